/*
 * Gives each seasonal event its own fog, or none, attaches the fogs to a node that also holds the
 * key light, and hands the same array to the caller, so that one can be picked by season.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Ambience;
using static Zorvex.Game.Data.GlobalSettings;

namespace Zorvex.Content.Templates.Garage;

/// <summary>The light and the haze of the workshop, which take a tinge from the season.</summary>
internal static class GarageAir
{
    /// <param name="fogs">Indexed by seasonal event.</param>
    public static Node Build(out FogParameters?[] fogs)
    {
        // Positions follow the order of the enum's values, so indexing by event holds only while
        // those run from 0 without a gap. A season without a haze keeps its place as null.
        fogs = [.. Enum.GetValues<SeasonalEvent>().Select(season => HazeOf(season) is { } haze ? Air(haze) : null)];
        return new Node("Air")
            .With(fogs)
            .With(new Node("Key light").Turned(50, 24, 0).With(new Light { Intensity = 1.3f }));
    }

    private static uint? HazeOf(SeasonalEvent season) =>
        season switch
        {
            SeasonalEvent.None => 0x141C30,
            SeasonalEvent.Christmas => 0x16223C,
            SeasonalEvent.Halloween or SeasonalEvent.DOTD => 0x2C1440,
            SeasonalEvent.LNY or SeasonalEvent.ValentinesDay => 0x381522,
            _ => null,
        };

    private static FogParameters Air(uint haze) =>
        new()
        {
            fogKind = FogKind.Density,
            fogColor = Color.Hex(haze),
            useDefinedEnvColors = true,
            ambientSkyColor = Color.Hex(0xBCC9E6),
            ambientEquatorColor = Color.Hex(0xB0AEB8),
            ambientGroundColor = Color.Hex(0x7C7A88),
        };
}
