using Zorvex.Game.Data;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Content.Themes;

/// <summary>What the track itself takes from a theme.</summary>
/// <param name="Path">The worn ground under the wheels.</param>
/// <param name="Verge">The ground beside it, which meets the terrain.</param>
/// <param name="Cliff">Ground too steep for anything to lie on.</param>
/// <param name="Ramps">The look of decks that name none.</param>
public sealed record ThemeLook(Color Path, Color Verge, Color Cliff, RampData.RampMaterial Ramps)
{
    private static readonly ThemeLook Meadow = new(
        Path: Color.Hex(0xC49A68),
        Verge: Color.Hex(0x7DB548),
        Cliff: Color.Hex(0x96724E),
        RampData.RampMaterial.Wood
    );

    // TODO(ThemeDressing): a look for each theme.
    public static ThemeLook Of(Theme theme) => Meadow;
}
