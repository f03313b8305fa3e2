using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Core.Saving;

// The keys are what players' saves hold, so however odd one looks it must never change.
public sealed partial class LocalDataManager
{
    private const int StartingTrophies = 500;

    private static readonly DateTime FirstLeagueSeason = new(2025, 4, 1);

    // Account

    /// <summary>What the player logs in with: this installation's secret, until an account is recovered.</summary>
    public string BackendCustomID
    {
        get => GetData<string?>("jjjjjsad", null) ?? DeviceIdentifier;
        set => SaveData(value, "jjjjjsad");
    }

    public string? BackendId
    {
        get => GetData<string?>("sdofkfksof", null);
        set => SaveData(value, "sdofkfksof");
    }

    public string? CountryCode
    {
        get => GetData<string?>("maaKoodi", null);
        set => SaveData(value, "maaKoodi");
    }

    public bool UseBackendData
    {
        get => GetData("asdggksnmqwdkasasfdakf", false);
        set => SaveData(value, "asdggksnmqwdkasasfdakf");
    }

    public float UpdateVersionAgreedUpon
    {
        get => GetData("verasdkassd", 0f);
        set => SaveData(value, "verasdkassd");
    }

    // Currencies and the shop

    public int Gems
    {
        get => GetData("Gems", 0);
        set => SaveData(value, "Gems");
    }

    public int TotalGemsGained
    {
        get => GetData("TotalGems", 0);
        set => SaveData(value, "TotalGems");
    }

    public int Coins
    {
        get => GetData("Coins", 0);
        set => SaveData(value, "Coins");
    }

    public int TournamentTickets
    {
        get => GetData("TournamentTickets", 0);
        set => SaveData(value, "TournamentTickets");
    }

    public bool IapBought
    {
        get => GetData("apina", false);
        set => SaveData(value, "apina");
    }

    public List<string> BoughtIaps
    {
        get => GetData<List<string>>("jasdanbvwsdfksfma", []);
        set => SaveData(value, "jasdanbvwsdfksfma");
    }

    public Dictionary<string, DateTime> LimitedTimeOfferShowTimes
    {
        get => GetData<Dictionary<string, DateTime>>("LimitedTimeOfferShowTimes", []);
        set => SaveData(value, "LimitedTimeOfferShowTimes");
    }

    public GlobalSettings.SeasonalEvent LastSeasonalEventShopOpened
    {
        get => GetData("LastSeasonalEventNotif", GlobalSettings.SeasonalEvent.None);
        set => SaveData(value, "LastSeasonalEventNotif");
    }

    // Levels

    public int[] LevelStars
    {
        get => GetData<int[]>("LevelStars", []);
        set => SaveData(value, "LevelStars");
    }

    public int[] LevelStarsSecondRound
    {
        get => GetData<int[]>("LevelStarsSR", []);
        set => SaveData(value, "LevelStarsSR");
    }

    public float[] LevelTimes
    {
        get => GetData<float[]>("LevelTimes", []);
        set => SaveData(value, "LevelTimes");
    }

    public float[] LevelTimesSecondRound
    {
        get => GetData<float[]>("LevelTimesSR", []);
        set => SaveData(value, "LevelTimesSR");
    }

    public Dictionary<int, bool>? LevelProgressRewardsClaimed
    {
        get => GetData<Dictionary<int, bool>?>("LevelRewardsClaimed", null);
        set => SaveData(value, "LevelRewardsClaimed");
    }

    public Dictionary<string, string>? LevelGemRewards
    {
        get => GetData<Dictionary<string, string>?>("LevelGemRewards", null);
        set => SaveData(value, "LevelGemRewards");
    }

    public Dictionary<string, string>? LevelGemRewardsTwoStar
    {
        get => GetData<Dictionary<string, string>?>("LevelGemRewardsTwoStar", null);
        set => SaveData(value, "LevelGemRewardsTwoStar");
    }

    public Dictionary<string, string>? LevelGemRewardsOneStar
    {
        get => GetData<Dictionary<string, string>?>("LevelGemRewardsOneStar", null);
        set => SaveData(value, "LevelGemRewardsOneStar");
    }

    public Dictionary<int, string>? LevelSecretCollectibles
    {
        get => GetData<Dictionary<int, string>?>("LevelSecretCollectibles", null);
        set => SaveData(value, "LevelSecretCollectibles");
    }

    // Experience

    public int PlayerExperience
    {
        get => GetData("PlayerExperience", 0);
        set => SaveData(value, "PlayerExperience");
    }

    public int PlayerLevel
    {
        get => GetData("PlayerLevel", 1);
        set
        {
            SaveData(value, "PlayerLevel");
            LocalProfileProvider.Instance.LevelChanged?.Invoke(value);
        }
    }

    public int LastShownPlayerExperience
    {
        get => GetData("LastShownPlayerExperience", 0);
        set => SaveData(value, "LastShownPlayerExperience");
    }

    public int LastShownPlayerLevel
    {
        get => GetData("LastShownPlayerLevel", 1);
        set => SaveData(value, "LastShownPlayerLevel");
    }

    // Bikes and outfits

    public int[] PlayerBikes
    {
        get => GetData<int[]>("dghrghrfh", [(int)Bike.Motocross]);
        set => SaveData(value, "dghrghrfh");
    }

    public Dictionary<int, int> BikeUpgradeLevels
    {
        get => GetData<Dictionary<int, int>>("BikeUpgradeLevels", []);
        set => SaveData(value, "BikeUpgradeLevels");
    }

    public int SelectedBodyType
    {
        get => GetData("BodyType", 0);
        set => SaveData(value, "BodyType");
    }

    public int[]? PlayerOwnedHeadItems
    {
        get => GetOwnedItems(ItemEquipmentSlot.Head);
        set => SetOwnedItems(ItemEquipmentSlot.Head, value);
    }

    public int[]? PlayerOwnedChestItems
    {
        get => GetOwnedItems(ItemEquipmentSlot.Torso);
        set => SetOwnedItems(ItemEquipmentSlot.Torso, value);
    }

    public int[]? PlayerOwnedBackItems
    {
        get => GetOwnedItems(ItemEquipmentSlot.Back);
        set => SetOwnedItems(ItemEquipmentSlot.Back, value);
    }

    public int[]? PlayerOwnedLegItems
    {
        get => GetOwnedItems(ItemEquipmentSlot.Legs);
        set => SetOwnedItems(ItemEquipmentSlot.Legs, value);
    }

    public int[]? PlayerOwnedHandItems
    {
        get => GetOwnedItems(ItemEquipmentSlot.Hands);
        set => SetOwnedItems(ItemEquipmentSlot.Hands, value);
    }

    public int[]? PlayerOwnedFeetItems
    {
        get => GetOwnedItems(ItemEquipmentSlot.Feet);
        set => SetOwnedItems(ItemEquipmentSlot.Feet, value);
    }

    public int[]? GetOwnedItems(ItemEquipmentSlot slot) => GetData<int[]?>(OwnedItemsKey(slot), null);

    public void SetOwnedItems(ItemEquipmentSlot slot, int[]? items) => SaveData(items, OwnedItemsKey(slot));

    public int[]? PlayerOwnedBikeSkins
    {
        get => GetData<int[]?>("PlayerOwnedBikeSkins", null);
        set => SaveData(value, "PlayerOwnedBikeSkins");
    }

    public int[] PlayerWornItems
    {
        get => GetData("PlayerWornItems", new int[ItemDataAllSO.SlotCount]);
        set => SaveData(value, "PlayerWornItems");
    }

    public int[]? PlayerWornBikeItems
    {
        get => GetData<int[]?>("PlayerWornBikeItems", null);
        set => SaveData(value, "PlayerWornBikeItems");
    }

    public List<int>? NotificationsForHead
    {
        get => GetData<List<int>?>("NotificationsForHead", null);
        set => SaveData(value, "NotificationsForHead");
    }

    public List<int>? NotificationsForTorso
    {
        get => GetData<List<int>?>("NotificationsForTorso", null);
        set => SaveData(value, "NotificationsForTorso");
    }

    public List<int>? NotificationsForLegs
    {
        get => GetData<List<int>?>("NotificationsForLegs", null);
        set => SaveData(value, "NotificationsForLegs");
    }

    private static string OwnedItemsKey(ItemEquipmentSlot slot) =>
        slot switch
        {
            ItemEquipmentSlot.Head => "PlayerOwnedHeadItems",
            ItemEquipmentSlot.Torso => "PlayerOwnedChestItems",
            ItemEquipmentSlot.Back => "PlayerOwnedBackItems",
            ItemEquipmentSlot.Legs => "PlayerOwnedLegItems",
            ItemEquipmentSlot.Hands => "PlayerOwnedHandItems",
            ItemEquipmentSlot.Feet => "PlayerOwnedFeetItems",
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "There is no such outfit slot."),
        };

    // Friends

    public bool ShouldInitializeFriendList
    {
        get => GetData("sfiseofkosekf", false);
        set => SaveData(value, "sfiseofkosekf");
    }

    public List<FriendListManager.Friend> Friends
    {
        get => GetData<List<FriendListManager.Friend>>("fffisdoaodkoasd", []);
        set => SaveData(value, "fffisdoaodkoasd");
    }

    public List<string> FriendIdsWithDefaultProfile
    {
        get => GetData<List<string>>("afijfoijaoiefjoi", []);
        set => SaveData(value, "afijfoijaoiefjoi");
    }

    public List<FriendListManager.FriendlyChallenge> FriendlyChallenges
    {
        get => GetData<List<FriendListManager.FriendlyChallenge>>("challlllllllenge", []);
        set => SaveData(value, "challlllllllenge");
    }

    public List<FriendListManager.FriendlyChallenge> SentChallengesMatchHistory
    {
        get => GetData<List<FriendListManager.FriendlyChallenge>>("FriendlyMatchHistory", []);
        set => SaveData(value, "FriendlyMatchHistory");
    }

    public List<FriendListManager.FriendlyChallenge> ReceivedChallengesMatchHistory
    {
        get => GetData<List<FriendListManager.FriendlyChallenge>>("FriendlyMatchHistoryReceived", []);
        set => SaveData(value, "FriendlyMatchHistoryReceived");
    }

    public Dictionary<string, string> PvPWinLossData
    {
        get => GetData<Dictionary<string, string>>("winLossData", []);
        set => SaveData(value, "winLossData");
    }

    // Leagues, events and tournaments

    public int Trophies
    {
        get => GetData("perse", StartingTrophies);
        set => SaveData(value, "perse");
    }

    public int NegativeTrophiesInCaseOfRageQuit
    {
        get => GetData("sdfsfsdfkldfk", 0);
        set => SaveData(value, "sdfsfsdfkldfk");
    }

    public LeagueSaveData LeagueSaveData
    {
        get => GetData("leagueSaveData", new LeagueSaveData { TimeStarted = FirstLeagueSeason });
        set => SaveData(value, "leagueSaveData");
    }

    public LeagueHistoryData LeagueHistoryData
    {
        get =>
            GetData(
                "LeagueHistoryData",
                new LeagueHistoryData { RanksAchieved = new int[LeagueHistoryData.RankEntries] }
            );
        set => SaveData(value, "LeagueHistoryData");
    }

    public List<Screens.Leagues.MatchHistoryData> LeagueMatchHistory
    {
        get => GetData<List<Screens.Leagues.MatchHistoryData>>("LeagueMatchHistory", []);
        set => SaveData(value, "LeagueMatchHistory");
    }

    public DateTime LeagueProtectionEnds
    {
        get => GetData("ProtectionEnds", FirstLeagueSeason);
        set => SaveData(value, "ProtectionEnds");
    }

    public string RankedMatchHistory
    {
        get => GetData("RankedMatchHistory2", "");
        set => SaveData(value, "RankedMatchHistory2");
    }

    public EventProgressData EventProgressData
    {
        get => GetData("eventProgressData", new EventProgressData { ID = EventProgressData.NoEvent });
        set => SaveData(value, "eventProgressData");
    }

    public DateTime LastFreeTicketReceivedTime
    {
        get => GetData("lololololooooool", DateTime.MinValue);
        set => SaveData(value, "lololololooooool");
    }

    public DateTime[] DailyTournamentRewardsReceived
    {
        get => GetData<DateTime[]>("traalaalaaaaaa", []);
        set => SaveData(value, "traalaalaaaaaa");
    }
}
