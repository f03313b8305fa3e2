/*
 * Turns the YAML catalogues into game records on first use and keeps them, so later callers share
 * the same instances. A property reads its file through Read, and the file's class builds the
 * record, often from other properties: Shop pulls in Store and Chests, and Bikes pulls in the
 * paintjobs. The builders note in Sources which line a record came from.
 */
using Zorvex.Content.Catalogues.Files;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Shop;

namespace Zorvex.Content.Catalogues;

/// <summary>
/// The files of content/catalogues as the game's records. Each is read when it is first asked for, and throws a
/// <see cref="ContentException"/> if it is faulty.
/// </summary>
public sealed class Catalogue(ContentFolder folder)
{
    /// <summary>The running game's own copy: granting a random item writes into its reward's record.</summary>
    public static Catalogue Current => Runtime.Current.Slot<Catalogue>() ??= new(ContentFolder.Shipped);

    /// <summary>
    /// Shared by the builders and the reward converter, so one map covers the records of different
    /// files.
    /// </summary>
    public SourceMap Sources { get; } = new();

    public BikeDataStorageSO Bikes => field ??= BikeFile.Build(Paintjobs, Sources);
    public BikeTestDriveUnlockAtLevel TestDrives => field ??= BikeFile.BuildTestDrives();
    public ItemDataAllSO Items => field ??= Read<OutfitFile>("outfits").Build(Paintjobs, Sources);
    public PlayerLevelDataSO PlayerLevels => field ??= Read<PlayerLevelFile>("player-levels").Build();
    public LevelProgressUnlocksSO LevelMapRewards =>
        field ??= LevelMapEntry.Build(Read<LevelMapEntry[]>("level-map"), Sources);
    public ChestSet Chests => field ??= Read<ChestFile>("chests").Build(Sources);
    public LeagueData League => field ??= DivisionEntry.Build(Read<DivisionEntry[]>("league"), Sources);
    public EventRewardLadderRotation Events => field ??= Read<EventFile>("events").Build(Sources);
    public Storefront Store => field ??= Read<OfferFile>("offers").Build(Sources);
    public ShopCatalogue Shop => field ??= ShopShelves.Build(Store, Chests);
    public LevelThemeSO Themes => field ??= ThemeEntry.BuildThemes(ThemeEntries, Sources);
    public DustEffectSO Dust => field ??= ThemeEntry.BuildDust(ThemeEntries);
    public UIColorsSO Colors => field ??= Read<ColorFile>("colors").Build(Sources);
    public NotificationDataSO Notifications =>
        field ??= NotificationEntry.Build(Read<NotificationEntry[]>("notifications"), Sources);

    /// <summary>
    /// Kept apart from Bikes because the test drives are built from the same file, which is thus
    /// parsed once.
    /// </summary>
    private BikeFile BikeFile => field ??= Read<BikeFile>("bikes");
    private PaintjobEntry[] Paintjobs => field ??= Read<PaintjobEntry[]>("paintjobs");
    private ThemeEntry[] ThemeEntries => field ??= Read<ThemeEntry[]>("themes");

    /// <summary>The line to blame for something that a file lacks.</summary>
    public static SourceLine TopOf(string name) => new($"content/{PathOf(name)}", 1);

    /// <summary>
    /// For example, "bikes" becomes catalogues/bikes.yaml, relative to the content folder.
    /// </summary>
    private static string PathOf(string name) => $"catalogues/{name}.yaml";

    /// <summary>
    /// Takes exactly two colours, the top one first; one or three are refused at the node.
    /// </summary>
    private static ColorGradient ReadGradient(YamlNode node) =>
        node.Items is [var top, var bottom]
            ? ColorGradient.Vertical(top.ToColor(), bottom.ToColor())
            : throw node.Refuse("a gradient is two colours");

    /// <summary>
    /// Reading a reward asks for Items, which loads the outfits and paintjobs first. Those two
    /// files must therefore hold no rewards, or Items would call itself without end.
    /// </summary>
    private T Read<T>(string name)
    {
        var reader = new YamlReader(new ContentProblems())
            .Converting<RewardData>(node => Sources.Note(node.Line, RewardNotation.Read(node, Items)))
            .Converting(ReadGradient);
        var file = reader.Read<T>(folder.Parse(PathOf(name)));
        // Must run before the return: a throw here leaves the property's field empty, so nothing
        // faulty is kept and the next access reads the file again.
        reader.Problems.ThrowIfAny();
        return file!;
    }
}
