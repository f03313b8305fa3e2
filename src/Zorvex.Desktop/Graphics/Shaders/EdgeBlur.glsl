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

float brightness(vec2 offset)
{
    return dot(textureLod(picture, uv + offset * texel, 0.0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(-0.5, 0.5)) - brightness(vec2(0.5, -0.5));
    vec2 edge = vec2(-(rising + falling), rising - falling);

    // The nearer an edge runs to an axis, the longer its steps, and the farther the blur has to reach.
    vec2 reach = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.03), -3.5, 3.5) * (0.3 * texel);
    pixel = (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0)) * 0.5;
}

#endif
