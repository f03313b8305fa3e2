/*
 * Builds the material for the sky's walls and cap from two noise textures, shaded pixel by pixel
 * and stacked. Of hands Strip a shading function for each, and both functions read Tiling, whose
 * noise joins up at the side edges. SkyDome keeps the result and scrolls a copy of it in each
 * level.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Themes.Skies;

/// <summary>The two pictures that slide over a sky's own colours: thin cloud high up, and a bank of it along the ground.</summary>
internal static class SkyStrips
{
    public static Material Of(Daylight light) =>
        new("Sky")
        {
            Texture = Strip("High cloud", 384, 96, uv => Veil(light, uv)),
            SecondTexture = Strip("Low cloud", 512, 128, uv => Bank(light, uv)),
            Layering = Layering.Stacked,
            IsLit = false,
            IsFogged = false,
        };

    private static Texture Strip(string name, int width, int height, Func<Vector2, Color> shade) =>
        new(name, width, height, () => Texture.Shaded(name, width, height, shade).Pixels)
        {
            IsStrip = true,
            HasMipmaps = false,
        };

    private static Color Veil(Daylight light, Vector2 uv)
    {
        // A higher light.Veil lowers the noise needed for cloud: at 0.5 it starts at 0.47 instead
        // of 0.62.
        float cover = Scalar.SmoothStep(0.62f - light.Veil * 0.3f, 0.85f, Tiling(uv, across: 5, up: 11));
        return light.CloudTop.WithAlpha(
            cover * 0.6f * Scalar.SmoothStep(0.1f, 0.35f, uv.Y) * Scalar.SmoothStep(0.98f, 0.7f, uv.Y)
        );
    }

    private static Color Bank(Daylight light, Vector2 uv)
    {
        const float Highest = 0.36f;
        if (uv.Y > Highest || light.Clouds == 0)
            return Color.Clear;

        // Noise sets the top of the bank, and depth is the distance below it: noise of 0.55 puts
        // the top at 0.18, so at uv.Y 0.1 the depth is 0.08.
        float depth = Scalar.InverseLerp(0.3f, 0.8f, Tiling(uv, across: 7, up: 9)) * Highest - uv.Y;
        return light.CloudTop.WithAlpha(
            0.5f * Scalar.SmoothStep(0, 0.09f, depth) * Scalar.SmoothStep(0.02f, 0.14f, uv.Y)
        );
    }

    /// <summary>Noise that fades into its own beginning towards the right edge.</summary>
    private static float Tiling(Vector2 uv, float across, float up)
    {
        float here = Noise.Layered(uv.X * across, uv.Y * up, 3);
        float share = Scalar.SmoothStep(0.8f, 1, uv.X);
        // At uv.X 1 the second sample reads x = 0, just as the left edge does, so the repeats meet
        // without a seam.
        return share == 0 ? here : float.Lerp(here, Noise.Layered((uv.X - 1) * across, uv.Y * up, 3), share);
    }
}
