// Softens jagged edges by blurring along them. On a software renderer it costs far less than multisampling.
#ifdef VERTEX

void main()
{
    gl_Position = vec4(float(gl_VertexID & 1) * 2.0 - 1.0, float(gl_VertexID >> 1) * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;

out vec4 pixel;

float brightnessOf(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    // The eight texels round this one, each read once and only unfiltered, which costs a software renderer a quarter
    // of a filtered read. Rows and columns stop at the picture's edge.
    ivec2 middle = ivec2(gl_FragCoord.xy);
    ivec2 low = max(middle - 1, 0);
    ivec2 high = min(middle + 1, textureSize(picture, 0) - 1);
    vec4 here = texelFetch(picture, middle, 0);
    vec4 lowerLeft = texelFetch(picture, low, 0);
    vec4 under = texelFetch(picture, ivec2(middle.x, low.y), 0);
    vec4 lowerRight = texelFetch(picture, ivec2(high.x, low.y), 0);
    vec4 left = texelFetch(picture, ivec2(low.x, middle.y), 0);
    vec4 right = texelFetch(picture, ivec2(high.x, middle.y), 0);
    vec4 upperLeft = texelFetch(picture, ivec2(low.x, high.y), 0);
    vec4 over = texelFetch(picture, ivec2(middle.x, high.y), 0);
    vec4 upperRight = texelFetch(picture, high, 0);

    // The slope of brightness.
    float rising = (brightnessOf(upperLeft) + 2.0 * brightnessOf(over) + brightnessOf(upperRight))
        - (brightnessOf(lowerLeft) + 2.0 * brightnessOf(under) + brightnessOf(lowerRight));
    float across = (brightnessOf(lowerRight) + 2.0 * brightnessOf(right) + brightnessOf(upperRight))
        - (brightnessOf(lowerLeft) + 2.0 * brightnessOf(left) + brightnessOf(upperLeft));
    vec2 edge = vec2(-rising, across) * 0.25;

    // The nearer an edge runs to an axis, the longer its steps, and the farther the blur reaches along it, up to a
    // texel either way. The average of the picture a reach ahead and a reach behind, as filtered reads would give it,
    // is made of the texels already read: ahead and behind take the same neighbours on the axes, and opposite corners.
    vec2 reach = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.03), -3.5, 3.5) * 0.3;
    vec2 share = min(abs(reach), 1.0);
    vec4 corners = reach.x * reach.y >= 0.0 ? lowerLeft + upperRight : upperLeft + lowerRight;
    pixel = here * ((1.0 - share.x) * (1.0 - share.y))
        + ((left + right) * (share.x * (1.0 - share.y)) + (under + over) * ((1.0 - share.x) * share.y)
            + corners * (share.x * share.y)) * 0.5;
}

#endif
