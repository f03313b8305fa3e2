/*
 * Builds the nodes whose components give the game its data, filling them mostly from
 * Catalogue.Current. Components that name the same catalogue property get the same record, because
 * the catalogue keeps what it has built. The first call to need a catalogue also loads its file,
 * so a ContentException can surface here.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Content.Templates.Track;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;

namespace Zorvex.Content.Catalogues;

/// <summary>The components that hold the catalogues and the player's progress over them, ready for their scenes.</summary>
public static class DataManagers
{
    /// <summary>
    /// The reader ignores which resource it is asked for and hands back the shipped level table.
    /// </summary>
    public static Node LevelTable() =>
        new Node("Level table").With(new LevelDataManager { ReadResource = _ => Levels.LevelTable.Shipped });

    /// <summary>
    /// The flag for RussianCode is filtered out of FlagSprites and given in a field of its own, so
    /// code that goes through the list alone won't meet it.
    /// </summary>
    public static Node SharedContent() =>
        new Node("Game data").With(
            new GameData
            {
                BikeDataStorageSO = Catalogue.Current.Bikes,
                UIColors = Catalogue.Current.Colors,
                DustEffect = Catalogue.Current.Dust,
                GhostMaterial = BikeTemplates.GhostMaterial,
                RampData = RampTemplates.Shared,
                OfflineIllustration = Pictures.Offline,
                FlagSprites = [.. Flags.All.Where(flag => flag.Name != GameData.RussianCode)],
                RussianFlag = Flags.Of(GameData.RussianCode),
                CurrencySprites = new(
                    Pictures.SmallGemStack,
                    Pictures.MediumGemStack,
                    Pictures.BigGemStack,
                    Pictures.SmallCoinStack,
                    Pictures.MediumCoinStack,
                    Pictures.BigCoinStack
                ),
                weatherPrefabs = WeatherEffects.All,
            }
        );

    /// <summary>
    /// The league's manager and controller must work on one LeagueData, and the cached property
    /// gives both the same object.
    /// </summary>
    public static Node Modes() =>
        new Node("Modes").With(
            new LeagueManager { leagueData = Catalogue.Current.League },
            new LeagueController { leagueData = Catalogue.Current.League },
            new TournamentManager(),
            new EventDataManager { EventData = Catalogue.Current.Events }
        );

    /// <summary>
    /// BikeDataManager receives the very storage that SharedContent puts into GameData, so a change
    /// to a bike's record is seen through both.
    /// </summary>
    public static Node Progress() =>
        new Node("Progress").With(
            new BikeDataManager { BikeDataStorageSO = Catalogue.Current.Bikes },
            new ItemDataManager { ItemDataAllSO = Catalogue.Current.Items },
            new LevelExperienceManager { PlayerLevelDataSO = Catalogue.Current.PlayerLevels }
        );
}
