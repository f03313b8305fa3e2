/*
 * Carries the player's progress between the local save and a compressed text blob. On the way up,
 * InitializeFromLocalData fills the fields from the save and GetJson packs them; on the way down,
 * Parse unpacks and checks a blob, and SetLocalData writes it over the save. Restoring goes step
 * by step with no way back, so the item table is checked in Parse, before anything is written.
 * Absent values either clear the saved one or leave it alone, depending on the field.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Cloud;

namespace Zorvex.Game.Online.Account;

/// <summary>The cloud copy of the player's progress. The members' names are stored on servers and must never change.</summary>
public sealed class BackendDataSnapshot
{
    public int Gems;
    public int Coins;
    public int Tickets;
    public int XP;
    public int Level;
    public int Trophies;
    public string? Name;
    public int[]? LvlStars;
    public int[]? LvlStars2;

    /// <summary>The owned items of each equipment slot.</summary>
    public int[]?[]? Items;
    public int[]? Bikes;
    public Dictionary<string, string>? LevelGemRewards;
    public Dictionary<string, string>? LevelGemRewardsTwoStar;
    public Dictionary<string, string>? LevelGemRewardsOneStar;
    public Dictionary<int, int>? BikeUpgradeLevels;
    public Dictionary<string, string>? PvPWinLossData;
    public List<string>? BoughtIaps;
    public EventProgressData? EventProgressData;
    public LeagueSaveData? LeagueData;
    public LeagueHistoryData? LeagueHistory;
    public bool AdsRemoved;

    /// <summary>
    /// Items is filled in this array's order but read back by the slot's numeric value, so the two
    /// agree only while the enum's values run from 0 without gaps or duplicates.
    /// </summary>
    private static readonly ItemEquipmentSlot[] Slots = Enum.GetValues<ItemEquipmentSlot>();

    private static LocalDataManager Save => LocalDataManager.Instance;

    /// <summary>Reads a blob, and gives a snapshot only when the whole of it can be applied.</summary>
    /// <exception cref="FormatException">It cannot.</exception>
    public static BackendDataSnapshot Parse(string blob)
    {
        var snapshot = Downloads.Record<BackendDataSnapshot>(StringCompression.Decompress(blob));
        // RestoreBelongings indexes Items by slot without checking it, so a missing table or one
        // of another length is refused here. A blob stored under a different number of slots is
        // refused as well.
        return snapshot.Items?.Length == Slots.Length
            ? snapshot
            : throw new FormatException($"{nameof(Items)} does not hold {Slots.Length} lists.");
    }

    public string GetJson() => StringCompression.Compress(this);

    public void InitializeFromLocalData()
    {
        (Gems, Coins, Tickets) = (Save.Gems, Save.Coins, Save.TournamentTickets);
        (XP, Level, Trophies) = (Save.PlayerExperience, Save.PlayerLevel, Save.Trophies);
        Name = PlayerPrefsHelper.PlayerName;
        (LvlStars, LvlStars2) = (Save.LevelStars, Save.LevelStarsSecondRound);
        Items = [.. Slots.Select(Save.GetOwnedItems)];
        Bikes = Save.PlayerBikes;
        LevelGemRewards = Save.LevelGemRewards ?? [];
        LevelGemRewardsTwoStar = Save.LevelGemRewardsTwoStar ?? [];
        LevelGemRewardsOneStar = Save.LevelGemRewardsOneStar ?? [];
        BikeUpgradeLevels = Save.BikeUpgradeLevels ?? [];
        PvPWinLossData = Save.PvPWinLossData ?? [];
        BoughtIaps = Save.BoughtIaps;
        EventProgressData = Save.EventProgressData;
        (LeagueData, LeagueHistory) = (Save.LeagueSaveData, Save.LeagueHistoryData);
        AdsRemoved = Save.IapBought;
    }

    public void SetLocalData()
    {
        RestoreStanding();
        RestoreBelongings();
        RestoreLevels();
        RestoreRaces();
    }

    private void RestoreStanding()
    {
        Save.SetCurrency(Gems, Currency.Gems);
        Save.SetCurrency(Coins, Currency.Coins);
        Save.SetCurrency(Tickets, Currency.Tickets);
        (Save.PlayerExperience, Save.PlayerLevel) = (XP, Level);
        // Zero trophies leave the saved number standing, unlike the currencies above, where a
        // stored 0 overwrites it.
        if (Trophies > 0)
            Save.Trophies = Trophies;
        if (!Name.IsNullOrEmpty())
            PlayerPrefsHelper.PlayerName = Name;
    }

    private void RestoreBelongings()
    {
        foreach (var slot in Slots)
            Save.SetOwnedItems(slot, Items![(int)slot]);
        Save.PlayerBikes = Bikes ?? Save.PlayerBikes;
        Save.BikeUpgradeLevels = BikeUpgradeLevels ?? [];
        Save.IapBought = AdsRemoved;
        // A missing or empty purchase list keeps the one in the save, whereas AdsRemoved above is
        // written even when it is false.
        if (BoughtIaps is { Count: > 0 })
            Save.BoughtIaps = BoughtIaps;
    }

    private void RestoreLevels()
    {
        (Save.LevelStars, Save.LevelStarsSecondRound) = (LvlStars ?? [], LvlStars2 ?? []);
        // A missing dictionary becomes an empty one, so rewards recorded only in the local save
        // are dropped, not merged.
        Save.LevelGemRewards = LevelGemRewards ?? [];
        Save.LevelGemRewardsTwoStar = LevelGemRewardsTwoStar ?? [];
        Save.LevelGemRewardsOneStar = LevelGemRewardsOneStar ?? [];
    }

    private void RestoreRaces()
    {
        Save.PvPWinLossData = PvPWinLossData ?? [];
        // The event and league records replace the saved ones whole; where one is null, the save
        // keeps its own.
        if (EventProgressData is not null)
            Save.EventProgressData = EventProgressData;
        if (LeagueData is not null)
            Save.LeagueSaveData = LeagueData;
        if (LeagueHistory is not null)
            Save.LeagueHistoryData = LeagueHistory;
    }
}
