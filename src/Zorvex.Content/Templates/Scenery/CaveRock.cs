using Zorvex.Content.Textures;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>The rock of cave walls and dripstones: pale strata, to be dyed in each theme's cliff colour.</summary>
public static class CaveRock
{
    private const int Texels = 128;

    /// <summary>Seen from either side, as noise may turn a wall's face away from the camera.</summary>
    public static Material Rock { get; } =
        new("Cave rock")
        {
            Texture = Texture.Shaded("Cave rock", Texels, Texels, Strata),
            IsTwoSided = true,
            Gloss = 0.1f,
        };

    private static Color Strata(Vector2 uv)
    {
        float bands = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (uv.Y * 5 + 0.6f * TilingNoise.Smooth(uv, 3, 2, seed: 4)));
        float grit = TilingNoise.Ragged(uv, 8, 8, seed: 9);
        return Color.Grey(0.72f + 0.14f * bands + 0.2f * (grit - 0.5f));
    }
}
