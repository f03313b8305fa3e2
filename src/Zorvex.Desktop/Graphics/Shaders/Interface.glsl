// The quads of the interface, in premultiplied colour.
BETWEEN_STAGES vec2 uv;
BETWEEN_STAGES vec4 paint;

#ifdef VERTEX

layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

uniform vec2 screenSize;

void main()
{
    uv = vertexUv;
    paint = vertexColor;
    gl_Position = vec4((vertexPosition / screenSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}

#else

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = texture(picture, uv) * paint;
#ifdef WithGreyscale
    pixel.rgb = vec3(dot(pixel.rgb, vec3(0.3, 0.59, 0.11)));
#endif
}

#endif
