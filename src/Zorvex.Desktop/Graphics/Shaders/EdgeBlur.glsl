// Softens jagged edges by blurring along them. On a software renderer it costs far less than multisampling.
BETWEEN_STAGES vec2 uv;

#ifdef VERTEX

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform vec2 texel;

out vec4 pixel;

float brightnessAt(int x, int y)
{
    return dot(texelFetch(picture, ivec2(x, y), 0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    // The slope of brightness over the eight texels round this one, each read once: unfiltered reads cost a software
    // renderer a quarter of filtered ones. Rows and columns stop at the picture's edge.
    ivec2 middle = ivec2(gl_FragCoord.xy);
    ivec2 low = max(middle - 1, 0);
    ivec2 high = min(middle + 1, textureSize(picture, 0) - 1);
    float lowerLeft = brightnessAt(low.x, low.y), under = brightnessAt(middle.x, low.y);
    float lowerRight = brightnessAt(high.x, low.y), left = brightnessAt(low.x, middle.y);
    float right = brightnessAt(high.x, middle.y), upperLeft = brightnessAt(low.x, high.y);
    float over = brightnessAt(middle.x, high.y), upperRight = brightnessAt(high.x, high.y);
    float rising = (upperLeft + 2.0 * over + upperRight) - (lowerLeft + 2.0 * under + lowerRight);
    float across = (lowerRight + 2.0 * right + upperRight) - (lowerLeft + 2.0 * left + upperLeft);
    vec2 edge = vec2(-rising, across) * 0.25;

    // The nearer an edge runs to an axis, the longer its steps, and the farther the blur has to reach.
    vec2 reach = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.03), -3.5, 3.5) * (0.3 * texel);
    pixel = (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0)) * 0.5;
}

#endif
