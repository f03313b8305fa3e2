/*
 * Ties each saved value to its type, its name in the save and the value that stands in while
 * nothing is stored. Get and Set take a Key, so reading and writing a value share one name and one
 * type, and a mismatch does not compile. The name string alone finds the stored value: a field
 * here can be renamed freely, but a changed string makes existing saves read as if they held
 * nothing. Stored element types and enum numbers are part of the same contract.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Friends;

namespace Zorvex.Game.Core.Saving;

public sealed partial class LocalDataManager
{
    /// <summary>
    /// Missing runs on every read, even when the save holds the key, so it must stay cheap and free
    /// of side effects.
    /// </summary>
    private T Get<T>(Key<T> key) => GetData(key.Name, key.Missing());

    private void Set<T>(Key<T> key, T value) => SaveData(value, key.Name);

    /// <summary>A key of the save, and what it reads as while the save holds none, made afresh at each reading.</summary>
    private readonly record struct Key<T>(string Name, Func<T> Missing);

    /// <summary>
    /// Every key of the save, by the property that reads and writes it. They are what players' saves hold, so however
    /// odd one looks it must never change.
    /// </summary>
    private static class Keys
    {
        /// <summary>
        /// Also what an existing save reads as while it holds no trophies, so a change here reaches
        /// those players too.
        /// </summary>
        private const int StartingTrophies = 500;

        /// <summary>
        /// Fixed rather than the current time, so that a league start or protection end that was
        /// never stored reads the same each time.
        /// </summary>
        private static readonly DateTime FirstLeagueSeason = new(2025, 4, 1);

        // Account

        public static readonly Key<string?> BackendCustomID = new("jjjjjsad", () => null);
        public static readonly Key<string?> BackendId = new("sdofkfksof", () => null);
        public static readonly Key<string?> CountryCode = new("maaKoodi", () => null);
        public static readonly Key<bool> UseBackendData = new("asdggksnmqwdkasasfdakf", () => false);
        public static readonly Key<float> UpdateVersionAgreedUpon = new("verasdkassd", () => 0f);

        // Currencies and the shop

        public static readonly Key<int> Gems = new("Gems", () => 0);
        /// <summary>
        /// ModifyCurrency raises this for gains only: from zero, 50 gems gained and 20 spent leave
        /// Gems at 30 and this at 50. SetCurrency does not touch it.
        /// </summary>
        public static readonly Key<int> TotalGemsGained = new("TotalGems", () => 0);
        public static readonly Key<int> Coins = new("Coins", () => 0);
        /// <summary>
        /// ExchangeTicketsToCoins empties this at 200 coins a ticket, so 3 tickets become 600
        /// coins.
        /// </summary>
        public static readonly Key<int> TournamentTickets = new("TournamentTickets", () => 0);
        public static readonly Key<bool> IapBought = new("apina", () => false);
        public static readonly Key<List<string>> BoughtIaps = new("jasdanbvwsdfksfma", () => []);
        public static readonly Key<Dictionary<string, DateTime>> LimitedTimeOfferShowTimes = new(
            "LimitedTimeOfferShowTimes",
            () => []
        );
        public static readonly Key<GlobalSettings.SeasonalEvent> LastSeasonalEventShopOpened = new(
            "LastSeasonalEventNotif",
            () => GlobalSettings.SeasonalEvent.None
        );

        // Levels

        public static readonly Key<int[]> LevelStars = new("LevelStars", () => []);
        /// <summary>
        /// Both rounds ride the same scenes, since LoadLevel subtracts the second round's offset,
        /// so the second round's results need keys of their own.
        /// </summary>
        public static readonly Key<int[]> LevelStarsSecondRound = new("LevelStarsSR", () => []);
        public static readonly Key<float[]> LevelTimes = new("LevelTimes", () => []);
        public static readonly Key<float[]> LevelTimesSecondRound = new("LevelTimesSR", () => []);
        /// <summary>
        /// Null tells a save that never held this from one that holds an empty dictionary.
        /// </summary>
        public static readonly Key<Dictionary<int, bool>?> LevelProgressRewardsClaimed = new(
            "LevelRewardsClaimed",
            () => null
        );
        public static readonly Key<Dictionary<string, string>?> LevelGemRewards = new("LevelGemRewards", () => null);
        public static readonly Key<Dictionary<string, string>?> LevelGemRewardsTwoStar = new(
            "LevelGemRewardsTwoStar",
            () => null
        );
        public static readonly Key<Dictionary<string, string>?> LevelGemRewardsOneStar = new(
            "LevelGemRewardsOneStar",
            () => null
        );
        public static readonly Key<Dictionary<int, string>?> LevelSecretCollectibles = new(
            "LevelSecretCollectibles",
            () => null
        );

        // Experience

        public static readonly Key<int> PlayerExperience = new("PlayerExperience", () => 0);
        public static readonly Key<int> PlayerLevel = new("PlayerLevel", () => 1);
        public static readonly Key<int> LastShownPlayerExperience = new("LastShownPlayerExperience", () => 0);
        /// <summary>
        /// Starts at 1 like PlayerLevel, so a new save shows no level gained.
        /// </summary>
        public static readonly Key<int> LastShownPlayerLevel = new("LastShownPlayerLevel", () => 1);

        // Bikes and outfits

        public static readonly Key<int[]> PlayerBikes = new("dghrghrfh", () => [(int)Bike.Motocross]);
        public static readonly Key<Dictionary<int, int>> BikeUpgradeLevels = new("BikeUpgradeLevels", () => []);
        public static readonly Key<int> SelectedBodyType = new("BodyType", () => 0);
        public static readonly Key<int[]?> PlayerOwnedBikeSkins = new("PlayerOwnedBikeSkins", () => null);
        /// <summary>
        /// One entry per outfit slot from the start, so that an index below SlotCount is valid on a
        /// new save.
        /// </summary>
        public static readonly Key<int[]> PlayerWornItems = new(
            "PlayerWornItems",
            () => new int[ItemDataAllSO.SlotCount]
        );
        public static readonly Key<int[]?> PlayerWornBikeItems = new("PlayerWornBikeItems", () => null);
        public static readonly Key<List<int>?> NotificationsForHead = new("NotificationsForHead", () => null);
        public static readonly Key<List<int>?> NotificationsForTorso = new("NotificationsForTorso", () => null);
        public static readonly Key<List<int>?> NotificationsForLegs = new("NotificationsForLegs", () => null);

        /// <summary>
        /// The names do not all follow the enum: Torso gives "PlayerOwnedChestItems". A new slot
        /// needs its own arm here, or the lookup throws. Null means that nothing was ever stored
        /// for the slot.
        /// </summary>
        public static Key<int[]?> OwnedItems(ItemEquipmentSlot slot) =>
            new(
                slot switch
                {
                    ItemEquipmentSlot.Head => "PlayerOwnedHeadItems",
                    ItemEquipmentSlot.Torso => "PlayerOwnedChestItems",
                    ItemEquipmentSlot.Back => "PlayerOwnedBackItems",
                    ItemEquipmentSlot.Legs => "PlayerOwnedLegItems",
                    ItemEquipmentSlot.Hands => "PlayerOwnedHandItems",
                    ItemEquipmentSlot.Feet => "PlayerOwnedFeetItems",
                    _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "There is no such outfit slot."),
                },
                () => null
            );

        // Friends

        public static readonly Key<bool> ShouldInitializeFriendList = new("sfiseofkosekf", () => false);
        public static readonly Key<List<FriendListManager.Friend>> Friends = new("fffisdoaodkoasd", () => []);
        public static readonly Key<List<string>> FriendIdsWithDefaultProfile = new("afijfoijaoiefjoi", () => []);
        public static readonly Key<List<FriendListManager.FriendlyChallenge>> FriendlyChallenges = new(
            "challlllllllenge",
            () => []
        );
        public static readonly Key<List<FriendListManager.FriendlyChallenge>> SentChallengesMatchHistory = new(
            "FriendlyMatchHistory",
            () => []
        );
        public static readonly Key<List<FriendListManager.FriendlyChallenge>> ReceivedChallengesMatchHistory = new(
            "FriendlyMatchHistoryReceived",
            () => []
        );
        public static readonly Key<Dictionary<string, string>> PvPWinLossData = new("winLossData", () => []);

        // Leagues, events and tournaments

        public static readonly Key<int> Trophies = new("perse", () => StartingTrophies);
        public static readonly Key<int> NegativeTrophiesInCaseOfRageQuit = new("sdfsfsdfkldfk", () => 0);
        public static readonly Key<LeagueSaveData> LeagueSaveData = new(
            "leagueSaveData",
            () => new LeagueSaveData { TimeStarted = FirstLeagueSeason }
        );
        /// <summary>
        /// The longer name for RankEntries is needed because, in an expression here, plain
        /// LeagueHistoryData means this key and not the type. EventProgressData below does the same
        /// for NoEvent.
        /// </summary>
        public static readonly Key<LeagueHistoryData> LeagueHistoryData = new(
            "LeagueHistoryData",
            () => new LeagueHistoryData { RanksAchieved = new int[Modes.Leagues.LeagueHistoryData.RankEntries] }
        );
        public static readonly Key<List<Screens.Leagues.MatchHistoryData>> LeagueMatchHistory = new(
            "LeagueMatchHistory",
            () => []
        );
        public static readonly Key<DateTime> LeagueProtectionEnds = new("ProtectionEnds", () => FirstLeagueSeason);
        public static readonly Key<string> RankedMatchHistory = new("RankedMatchHistory2", () => "");
        /// <summary>
        /// The ID is set to NoEvent so that a new save does not appear to hold progress in an
        /// event.
        /// </summary>
        public static readonly Key<EventProgressData> EventProgressData = new(
            "eventProgressData",
            () => new EventProgressData { ID = Modes.Events.EventProgressData.NoEvent }
        );
        /// <summary>
        /// The earliest possible time, so a player who has had no free ticket reads as having
        /// waited longest.
        /// </summary>
        public static readonly Key<DateTime> LastFreeTicketReceivedTime = new(
            "lololololooooool",
            () => DateTime.MinValue
        );
        public static readonly Key<DateTime[]> DailyTournamentRewardsReceived = new("traalaalaaaaaa", () => []);
    }
}
