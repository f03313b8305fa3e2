// Every mesh in the world. Each feature is compiled in only where it is used, as a software renderer pays for all
// that a shader might do. Gamma is taken to be 2, which is close to sRGB and costs one multiplication.
#include Scene

uniform vec4 color;

// A software renderer works out, for every triangle in view, how each value handed to the fragment shader changes
// across it: the fewer of them, the cheaper the triangle. The texture coordinates go on as the mesh has them, to be
// tiled for each texture in turn, and a mix of two textures carries its weights in the same value.
BETWEEN_STAGES vec3 place;
BETWEEN_STAGES vec3 facing;
#ifdef WithWeighted
BETWEEN_STAGES vec4 meshUvAndWeights;
#define meshUv meshUvAndWeights.xy
#define weights meshUvAndWeights.zw
#else
BETWEEN_STAGES vec2 meshUv;
#endif

// A mesh whose triangles are each of one colour hands that on unblended, and one of a single colour not at all.
#if defined(WithFlatPaint)
flat BETWEEN_STAGES vec4 paint;
#elif defined(WithPlainPaint)
#define paint color
#else
BETWEEN_STAGES vec4 paint;
#endif

// Copies that each have their own dyes hand them on unblended, with where their first texture starts.
#ifdef WithDyed
flat BETWEEN_STAGES mat4 dyes;
flat BETWEEN_STAGES vec2 firstOffset;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec2 vertexSecondUv;

#ifdef WithCopies
layout(location = 5) in mat4 localToWorld;
layout(location = 9) in vec4 copyTint;
#define normalToWorld localToWorld
#else
uniform mat4 localToWorld;
uniform mat4 normalToWorld;
const vec4 copyTint = vec4(1.0);
#endif
#ifdef WithDyed
layout(location = 10) in mat4 copyDyes;
layout(location = 14) in vec2 copyOffset;
#endif

void main()
{
    place = (localToWorld * vec4(vertexPosition, 1.0)).xyz;
    facing = mat3(normalToWorld) * vertexNormal;
#ifndef WithPlainPaint
    paint = vertexColor * color * copyTint;
#endif
#ifdef WithWeighted
    meshUvAndWeights = vec4(vertexUv, vertexSecondUv);
#else
    meshUv = vertexUv;
#endif
#ifdef WithDyed
    dyes = copyDyes;
    firstOffset = copyOffset;
#endif
    gl_Position = worldToClip * vec4(place, 1.0);
}

#else

#include Lighting

uniform sampler2D firstTexture;
uniform sampler2D secondTexture;
uniform vec4 tiling;
uniform vec4 secondTiling;
#ifdef WithDyed
#define partColors dyes
#else
uniform mat4 partColors;
#endif
uniform vec4 emissive;
uniform float coverage;  // 0 adds light, 1 hides what is behind

out vec4 pixel;

#ifdef WithStratified
float strataShade(float index)
{
    // Steps of the golden ratio keep neighbouring layers apart.
    return fract(index * 0.618034);
}

// Rock in layers 1.6 m thick that tilt gently across the land, with a soft edge between them, and a shade for
// each facet, up to 8% either way. Ground that lies flat has none of it, and most ground does: it returns early,
// once the derivative is taken, which every pixel must reach.
float rockShade(vec3 normal)
{
    float layer = place.y / 1.6 + 0.8 * sin(place.x * 0.045 + place.z * 0.031);
    float blur = fwidth(layer);
    float steepness = smoothstep(0.9, 0.75, abs(normal.y));
    if (steepness <= 0.0)
        return 1.0;

    float below = floor(layer);
    float strata = 0.74 + 0.42 * mix(strataShade(below), strataShade(below + 1.0), smoothstep(0.85, 1.0, layer - below));
    // A dark seam under each layer, which fades where the layers grow too thin on screen to draw it cleanly.
    float seam = 1.0 - smoothstep(0.0, 0.06 + blur, layer - below);
    strata *= 1.0 - 0.3 * seam * (1.0 - smoothstep(0.04, 0.15, blur));
    float facet = 0.92 + 0.16 * fract(float(gl_PrimitiveID) * 0.618034);
    return mix(1.0, strata * facet, steepness);
}
#endif

// Textures are stored top row first.
vec2 tiled(vec4 scaleAndOffset)
{
    vec2 point = meshUv * scaleAndOffset.xy + scaleAndOffset.zw;
    return vec2(point.x, 1.0 - point.y);
}

vec4 surfaceColor()
{
#ifdef WithDyed
    vec2 uv = tiled(tiling + vec4(0.0, 0.0, firstOffset));
#else
    vec2 uv = tiled(tiling);
#endif
    vec2 secondUv = tiled(secondTiling);
#if defined(WithWeighted)
    vec3 mixed = texture(firstTexture, uv).rgb * weights.x + texture(secondTexture, secondUv).rgb * weights.y;
    return vec4(paint.rgb * mixed / max(weights.x + weights.y, 0.001), paint.a);
#elif defined(WithStacked)
    vec4 far = texture(firstTexture, uv);
    vec4 near = texture(secondTexture, secondUv);
    return vec4((paint.rgb * (1.0 - far.a) + far.rgb) * (1.0 - near.a) + near.rgb, paint.a);
#elif defined(WithPartMask)
    vec4 mask = texture(secondTexture, secondUv);
    vec3 dye = (partColors * mask).rgb + max(1.0 - dot(mask, vec4(1.0)), 0.0);
    return vec4(paint.rgb * texture(firstTexture, uv).rgb * dye, paint.a);
#elif defined(WithTextured) && (defined(WithCutout) || defined(WithSeeThrough))
    vec4 texel = texture(firstTexture, uv);
    return paint * vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#elif defined(WithTextured)
    return paint * texture(firstTexture, uv);
#else
    return paint;
#endif
}

void main()
{
    vec4 surface = surfaceColor();
#ifdef WithCutout
    if (surface.a < 0.5)
        discard;
#endif
#ifndef WithShadowCaster
    vec3 toEye = eye.xyz - place;
    float distanceSquared = dot(toEye, toEye);
    float nearness = inversesqrt(distanceSquared);
    toEye *= nearness;

#ifdef WithLit
#ifdef WithFaceted
    vec3 normal = normalize(cross(dFdx(place), dFdy(place)));
    normal = faceforward(normal, -toEye, normal);
#else
    vec3 normal = normalize(facing);
#endif
#ifdef WithTwoSided
    normal = gl_FrontFacing || dot(normal, toEye) > 0.0 ? normal : -normal;
#endif
#ifdef WithStratified
    surface.rgb *= rockShade(normal);
#endif
    vec3 shown = develop(lit(surface.rgb * surface.rgb, place, normal, toEye) + emissive.rgb * emissive.rgb);
#else
    vec3 shown = surface.rgb + emissive.rgb;
#endif

#ifdef WithFogged
    float fog = fogAmount(distanceSquared * nearness);
#ifdef WithSeeThrough
    shown = mix(shown, fogColorTowards(-toEye) * coverage, fog);
#else
    shown = mix(shown, fogColorTowards(-toEye), fog);
#endif
#endif

#ifdef WithSeeThrough
    pixel = vec4(shown, coverage) * surface.a;
#else
    pixel = vec4(shown, 1.0);
#endif
#endif
}

#endif
