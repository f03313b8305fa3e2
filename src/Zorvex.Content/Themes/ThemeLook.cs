using Zorvex.Content.Themes.Land;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Content.Themes;

/// <summary>The colours of a theme's ground, which the track shares with the terrain.</summary>
/// <param name="Path">The worn ground under the wheels.</param>
/// <param name="Verge">The ground beside it.</param>
/// <param name="Patches">What the verge shades into here and there.</param>
/// <param name="Cliff">Ground too steep for anything to lie on.</param>
/// <param name="Ground">One of <see cref="GroundMaterials"/>.</param>
/// <param name="Ramps">The look of decks that name none.</param>
public sealed record ThemeLook(
    Color Path,
    Color Verge,
    Color Patches,
    Color Cliff,
    Grain Ground,
    RampData.RampMaterial Ramps
)
{
    private const float PatchMetres = 23;
    private const float MottleMetres = 4.3f;

    /// <summary>A paved path has straight edges, with lines painted along them.</summary>
    public bool IsPaved => Ground == GroundMaterials.Paving;

    public Color VergeAt(Vector3 point) =>
        Color.Lerp(
            Verge,
            Patches,
            Scalar.SmoothStep(0.42f, 0.66f, Noise.Layered(point.X / PatchMetres, point.Z / PatchMetres, 2))
        ) * (0.87f + 0.26f * Noise.Perlin(point.X / MottleMetres, point.Z / MottleMetres));

    /// <summary>Rock lies in bands, broader than the strata that its material lays over steep faces.</summary>
    public Color CliffAt(Vector3 point) => Cliff * (0.88f + 0.24f * Noise.Perlin(point.Y / 7.3, 0.37));
}
