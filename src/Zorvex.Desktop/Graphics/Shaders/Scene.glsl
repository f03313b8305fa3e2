// What all the draws of one view share. SceneUniforms.cs mirrors it.
const int LAMP_COUNT = 4;

layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 towardsSun;   // w: the size of a shadow texel in the map
    vec4 sunColor;     // w: the same in metres
    vec4 skyAmbient;
    vec4 equatorAmbient;
    vec4 groundAmbient;
    vec4 fogColor;     // a: the most that fog hides
    vec4 fogShape;     // linear scale, linear bias, density
    vec4 glowColor;
    vec4 towardsGlow;
    vec4 lampPlaces[LAMP_COUNT];  // w: 1 / range squared
    vec4 lampColors[LAMP_COUNT];
};
