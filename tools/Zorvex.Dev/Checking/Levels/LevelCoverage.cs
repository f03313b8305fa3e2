/*
 * Finds what the level files as a whole fail to use, such as codes, themes, pieces, ramp looks and
 * stands. Gaps reads all levels once, gathers what they contain and hands each kind to Missing,
 * which compares it with the full set and words the result. TooFewSecrets instead compares a total
 * with the greatest demand among the outfits. Each returns null when there is no gap.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Objects.Structures;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Themes;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Track.Ramps;
using Zorvex.Game.Track.Stands;

namespace Zorvex.Dev.Checking.Levels;

/// <summary>What the levels, taken together, leave out of the game. No single file is to blame for these.</summary>
public static class LevelCoverage
{
    // The boot and the tournaments name these.
    private static readonly int[] FixedIds =
    [
        85,
        0,
        1,
        2,
        3,
        4,
        6,
        7,
        8,
        10,
        25,
        27,
        154,
        157,
        160,
        223,
        227,
        230,
        231,
        233,
        237,
    ];

    /// <summary>One line for each kind of thing that is missing.</summary>
    public static IEnumerable<string> Gaps(ContentFolder folder)
    {
        var library = new LevelLibrary(folder);
        LevelFile[] files = [.. library.Paths.Select(library.Read)];
        LevelFile[] normal = [.. files.Where(file => !file.Code.IsBonus)];
        // Union drops repeats within a level, which does no harm, since these entries are only
        // asked whether a kind occurs.
        object[] entries = [.. files.SelectMany(file => file.Course.Union(file.AllObjects))];
        TrackStyle[] styles = [.. entries.OfType<TrackStyle>()];
        // A ramp look counts as used if a style names it or a level's theme brings it along. The
        // cast to a nullable type lets the two sequences join, and OfType below drops the nulls of
        // styles without a look.
        var looks = styles
            .Select(style => style.Look)
            .Concat(files.Select(file => (RampData.RampMaterial?)World.Of(file.GameTheme).Look.Ramps));
        // DefaultIfEmpty supplies 0 when there are no normal levels, where Max would throw; the
        // range of expected codes is then empty.
        int lastCode = normal.Select(file => file.Code.Number).DefaultIfEmpty().Max();

        string?[] gaps =
        [
            Missing("ids of normal levels", FixedIds, normal.Select(file => file.Id)),
            Missing("codes", Enumerable.Range(1, lastCode), normal.Select(file => file.Code.Number)),
            Missing("themes", Enum.GetValues<Landscape>(), files.Select(file => file.Theme)),
            Missing("pieces and objects", LevelKinds.All.Select(kind => kind.Name), entries.Select(LevelKinds.NameOf)),
            Missing("ramp looks", AllButFirst<RampData.RampMaterial>(), looks.OfType<RampData.RampMaterial>()),
            Missing(
                "deck stands",
                AllButFirst<DeckSupport>(),
                styles.Select(style => style.Stands).OfType<DeckSupport>()
            ),
            Missing(
                "stand types",
                AllButFirst<SupportStandCreator.SupportStandType>(),
                entries.OfType<Stand>().Select(stand => stand.Type)
            ),
            TooFewSecrets(files.Sum(file => file.ToRecord().NumberOfSecretCollectibles), new Catalogue(folder)),
        ];
        // OfType drops the nulls, so only real gaps are returned.
        return gaps.OfType<string>();
    }

    private static string? TooFewSecrets(int placed, Catalogue catalogue)
    {
        // This is the largest demand of a single outfit, not the sum: demands of 5, 10 and 20 need
        // 20 boxes. A list too short to have this entry counts as 0.
        int needed = catalogue
            .Items.GetAllItemsInAList()
            .Max(item => item.UnlockRequirements.ElementAtOrDefault((int)ItemUnlockRequirementType.HiddenCollectibles));
        return placed < needed ? $"An outfit asks for {needed} hidden boxes, but the levels hold {placed}." : null;
    }

    /// <summary>
    /// Drops the enum's lowest value, which no level is asked to use.
    /// </summary>
    private static IEnumerable<T> AllButFirst<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    /// <summary>
    /// Except yields each unused value once. With codes 1 to 4 expected and 1, 2 and 4 used, the
    /// line ends in 3; with nothing left over, the joined text has no length and the result is
    /// null.
    /// </summary>
    private static string? Missing<T>(string what, IEnumerable<T> all, IEnumerable<T> used) =>
        string.Join(", ", all.Except(used)) is { Length: > 0 } unused ? $"No level has these {what}: {unused}." : null;
}
