/*
 * Collects the camera, air, sun, shadow and lamp values of one view in a struct that MeshPass
 * copies to the card byte for byte, so the order and size of the fields must match the shader's
 * block. Setters fill it in place, and spare W components carry extra numbers. SetSun must run
 * before SetShadows, since it overwrites both W values that SetShadows stores.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Desktop.Graphics.Passes;

/// <summary>The light and air of one view, laid out as the block in Scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneUniforms
{
    public const int LampCount = 4;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 TowardsSun;
    public Vector4 SunColor;
    public Vector4 SkyAmbient;
    public Vector4 EquatorAmbient;
    public Vector4 GroundAmbient;
    public Vector4 FogColor;
    public Vector4 FogShape;
    public Vector4 GlowColor;
    public Vector4 TowardsGlow;
    public InlineArray4<Vector4> LampPlaces;
    public InlineArray4<Vector4> LampColors;

    /// <summary>OpenGL wants depth from −1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public void LookThrough(in View view, bool isUpsideDown)
    {
        // Depth becomes 2z − w, so with w = 1 a z of 0 gives −1 and 1 stays 1; M22 = −1 turns the
        // picture over.
        WorldToClip = view.ViewProjection * (ToGlDepth with { M22 = isUpsideDown ? -1 : 1 });
        Eye = new Vector4(view.Eye, 1);
    }

    public void SetAir(Atmosphere air)
    {
        SkyAmbient = Linear(air.SkyAmbient);
        EquatorAmbient = Linear(air.EquatorAmbient);
        GroundAmbient = Linear(air.GroundAmbient);

        // The lower bound keeps the division finite when the fog ends where it starts. Fog from 20
        // to 120 gives 0.01 and −0.2, so distance · X + Y is 0.5 at 70.
        float depth = MathF.Max(air.FogEnd - air.FogStart, 0.001f);
        FogColor = air.FogColor.WithAlpha(air.HasFog ? air.FogLimit : 0).ToVector();
        FogShape = new Vector4(1 / depth, -air.FogStart / depth, air.FogDensity, 0);

        // The sun does not shine through thick fog.
        const float ThickFogMetres = 60;
        GlowColor = air
            .GlowColor.WithAlpha(air.GlowColor.A * Scalar.InverseLerp(ThickFogMetres, 2 * ThickFogMetres, air.FogEnd))
            .ToVector();
        TowardsGlow = new Vector4(air.GlowDirection.Normalized, 0);
    }

    public void SetSun(Light? sun)
    {
        TowardsSun = new Vector4(-sun?.Node.Forward ?? Vector3.Up, 0);
        SunColor = sun is null ? default : Linear(sun.Color) * sun.Intensity;
    }

    public void SetShadows(in View fromSun, float metres, int texels)
    {
        // Lifts what is looked up a few centimetres towards the sun.
        const float DepthBias = 0.0003f;
        // Brings x and y from −1..1 to the 0..1 of texture coordinates.
        WorldToShadow =
            fromSun.ViewProjection
            * Matrix4x4.CreateScale(0.5f, 0.5f, 1)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, -DepthBias);
        TowardsSun.W = 1f / texels;
        SunColor.W = metres / texels;
    }

    public void SetLamp(int index, Light lamp, float share)
    {
        // W holds one over the squared range, so LampsReach needs no root: with range 10, a box 5
        // away gives 25 · 0.01 = 0.25, below 1.
        LampPlaces[index] = new Vector4(lamp.Node.Position, 1 / (lamp.Range * lamp.Range));
        LampColors[index] = Linear(lamp.Color) * (lamp.Intensity * share);
    }

    /// <summary>Whether any lamp's light reaches into a box: beyond its range a lamp adds nothing at all.</summary>
    public readonly bool LampsReach(in Bounds box)
    {
        for (int i = 0; i < LampCount; i++)
        {
            // An unset slot has W = 0 too and would pass the distance test for every box, hence
            // the test on colour.
            var (place, colour) = (LampPlaces[i], LampColors[i]);
            var lamp = place.AsVector3();
            if (colour != Vector4.Zero && Vector3.DistanceSquared(box.ClosestPoint(lamp), lamp) * place.W < 1)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Squaring approximates the step from sRGB to linear light: 0.5 becomes 0.25. Alpha is squared
    /// as well.
    /// </summary>
    private static Vector4 Linear(Color color) => color.ToVector() * color.ToVector();
}
