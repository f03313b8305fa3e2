uniform sampler2DShadow shadowMap;
uniform float gloss;
uniform float metal;

#ifdef WithShadowed
float sunlightAt(vec3 point, vec3 normal)
{
    // Looking a little off the surface keeps it from shading itself.
    vec3 inMap = (worldToShadow * vec4(point + normal * (1.6 * sunColor.w), 1.0)).xyz;
    vec2 fromMiddle = abs(inMap.xy - 0.5);
    float strength = clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 14.0, 0.0, 1.0);

    // Two filtered looks, most of a texel apart across a slant, soften an edge to the eye as three or four did, and a
    // look is most of the cost of a shaded pixel on a software renderer.
    vec3 apart = vec3(0.6, 0.35, 0.0) * towardsSun.w;
    float light = textureLod(shadowMap, inMap + apart, 0.0) + textureLod(shadowMap, inMap - apart, 0.0);
    return mix(1.0, light * 0.5, strength);
}
#else
float sunlightAt(vec3 point, vec3 normal) { return 1.0; }
#endif

vec3 ambientFrom(float height)
{
    return mix(equatorAmbient.rgb, height > 0.0 ? skyAmbient.rgb : groundAmbient.rgb, abs(height));
}

vec3 lampLight(vec3 point, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < LAMP_COUNT; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - point;
        float distanceSquared = dot(toLamp, toLamp) + 0.0001;
        float reach = max(1.0 - distanceSquared * lampPlaces[i].w, 0.0);
        float lean = max(dot(normal, toLamp) * inversesqrt(distanceSquared) * 0.8 + 0.2, 0.0);
        light += lampColors[i].rgb * (reach * reach * lean);
    }
    return light;
}

vec3 lit(vec3 albedo, vec3 point, vec3 normal, vec3 toEye)
{
    float lean = max(dot(normal, towardsSun.xyz), 0.0);
    vec3 sun = sunColor.rgb * sunlightAt(point, normal);
    vec3 light = ambientFrom(normal.y) + sun * lean;
#ifdef WithLamps
    light += lampLight(point, normal);
#endif
    vec3 result = albedo * light;

#ifdef WithGlossy
    float highlight = pow(max(dot(normal, normalize(towardsSun.xyz + toEye)), 0.0), 14.0 + 90.0 * gloss * gloss);
    float rim = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float height = reflect(-toEye, normal).y;
    vec3 mirrored = ambientFrom(clamp(height * 3.0, -1.0, 1.0));
    // The horizon lies low, so that a flat side seen from a little above still catches the sky.
    float scenery = mix(0.02 - 0.3 * height * height * height, 0.8 - 0.42 * height, smoothstep(-0.5, -0.05, height));
    result = mix(result, albedo * (mirrored + sunColor.rgb * 0.3 + sun * 0.15) * scenery, metal);
    result += gloss * (sun * (highlight * min(lean * 4.0, 1.0) * 0.9) + mirrored * (0.02 + 0.55 * rim * rim * rim));
#endif
    return result;
}

// Like film: a little more contrast in the shade, and highlights that roll off instead of clipping.
vec3 develop(vec3 light)
{
    vec3 exposed = light * (1.7 * light + 0.3);
    // The root of a / b, as a / root(a b): one reciprocal root in place of a division and a root, which a software
    // renderer pays for on every pixel. Black stays black.
    vec3 a = 1.06 * exposed;
    return a * inversesqrt(max(a * (exposed + 0.55), 1e-12));
}

float fogAmount(float metres)
{
#ifdef WithDensityFog
    return (1.0 - exp(-metres * fogShape.z)) * fogColor.a;
#else
    return clamp(metres * fogShape.x + fogShape.y, 0.0, 1.0) * fogColor.a;
#endif
}

vec3 fogColorTowards(vec3 direction)
{
    float glow = max(dot(direction, towardsGlow.xyz), 0.0);
    glow *= glow;
    glow *= glow;
    glow *= glow;
    return mix(fogColor.rgb, glowColor.rgb, glow * glow * glowColor.a);
}
