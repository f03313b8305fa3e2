/*
 * Feeds two of the game's records from the same theme entries. BuildThemes takes the name,
 * colours, art and platforms and notes each line in the source map, while BuildDust takes only the
 * dust colours and notes nothing.
 */
using Zorvex.Content.Catalogues.Art;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Particles;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Looks;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>One line of themes.yaml.</summary>
internal sealed class ThemeEntry
{
    public SourceLine Line { get; init; }
    public required Theme Theme { get; init; }
    public required string Name { get; init; }
    public required Color Frame { get; init; }
    public required Color Background { get; init; }
    public required LevelThemeSO.LevelPlatformType Platforms { get; init; }
    public Color[] Dust { get; init; } = [];

    public static LevelThemeSO BuildThemes(ThemeEntry[] entries, SourceMap sources) =>
        new()
        {
            ThemeInfos = [.. entries.Select(entry => sources.Note(entry.Line, entry.BuildInfo()))],
            LevelPlatformPrefabs = Templates.Scenery.Platforms.Catalogue,
        };

    public static DustEffectSO BuildDust(ThemeEntry[] entries) =>
        new() { ThemeInfos = [.. entries.Select(entry => entry.BuildDust())] };

    private LevelThemeSO.ThemeInfo BuildInfo() => new(Name, Theme, Frame, Background, ThemeArt.Of(Theme), Platforms);

    /// <summary>
    /// Only the first and the last colour count: a single one serves as both, and those between are
    /// not read. With an empty list only the theme is set, and dust stays at the defaults of the
    /// record.
    /// </summary>
    private DustEffectSO.DustEffectParameters BuildDust() =>
        Dust.Length > 0
            ? new(Theme, IsDustEnabled: true, Dust[0], Dust[^1], ParticleMaterials.Puff)
            : new() { Theme = Theme };
}
