/*
 * Exposes the player's progress as typed properties over the JSON texts that LocalDataManager
 * holds by key, so callers handle numbers, lists and records instead of key names. A getter passes
 * its entry in Keys to Get and a setter passes the same entry to Set, which keeps reading and
 * writing on one key and one type. The owned body items choose their entry by equipment slot,
 * BackendCustomID falls back to the device's secret, and PlayerLevel also raises an event. A value
 * read here is a copy, so a change to a list, array, dictionary or record has to be assigned back
 * through the property.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Core.Saving;

// One property for each key of the save, which reads and writes it by its entry in Keys.
public sealed partial class LocalDataManager
{
    // Account

    /// <summary>What the player logs in with: this installation's secret, until an account is recovered.</summary>
    public string BackendCustomID
    {
        // The fallback covers null alone and is not stored, so while no ID has been set the login
        // follows DeviceIdentifier, also after ClearData has emptied the save. An ID that was set
        // wins from then on.
        get => Get(Keys.BackendCustomID) ?? DeviceIdentifier;
        set => Set(Keys.BackendCustomID, value);
    }

    public string? BackendId
    {
        get => Get(Keys.BackendId);
        set => Set(Keys.BackendId, value);
    }

    public string? CountryCode
    {
        get => Get(Keys.CountryCode);
        set => Set(Keys.CountryCode, value);
    }

    public bool UseBackendData
    {
        get => Get(Keys.UseBackendData);
        set => Set(Keys.UseBackendData, value);
    }

    public float UpdateVersionAgreedUpon
    {
        get => Get(Keys.UpdateVersionAgreedUpon);
        set => Set(Keys.UpdateVersionAgreedUpon, value);
    }

    // Currencies and the shop

    public int Gems
    {
        // Stores what it is given, with no range check and no effect on TotalGemsGained. With 10
        // gems, Gems += 5 reads 10 and stores 15, and the running total has to be raised by a
        // separate assignment.
        get => Get(Keys.Gems);
        set => Set(Keys.Gems, value);
    }

    public int TotalGemsGained
    {
        get => Get(Keys.TotalGemsGained);
        set => Set(Keys.TotalGemsGained, value);
    }

    public int Coins
    {
        get => Get(Keys.Coins);
        set => Set(Keys.Coins, value);
    }

    public int TournamentTickets
    {
        get => Get(Keys.TournamentTickets);
        set => Set(Keys.TournamentTickets, value);
    }

    public bool IapBought
    {
        get => Get(Keys.IapBought);
        set => Set(Keys.IapBought, value);
    }

    /// <summary>
    /// BoughtIaps.Add(id) on its own changes a temporary list and is forgotten. Keep the list in a
    /// variable, add to it, then assign the variable back. Setting IapBought is a separate step, as
    /// neither property updates the other.
    /// </summary>
    public List<string> BoughtIaps
    {
        get => Get(Keys.BoughtIaps);
        set => Set(Keys.BoughtIaps, value);
    }

    /// <summary>
    /// SetLimitedTimeOfferShowTime adds to this dictionary and assigns it back when the product was
    /// not in it yet, which keeps the first time. Both offer methods use the result without a null
    /// check, so null must not be stored here.
    /// </summary>
    public Dictionary<string, DateTime> LimitedTimeOfferShowTimes
    {
        get => Get(Keys.LimitedTimeOfferShowTimes);
        set => Set(Keys.LimitedTimeOfferShowTimes, value);
    }

    public GlobalSettings.SeasonalEvent LastSeasonalEventShopOpened
    {
        get => Get(Keys.LastSeasonalEventShopOpened);
        set => Set(Keys.LastSeasonalEventShopOpened, value);
    }

    // Levels

    public int[] LevelStars
    {
        get => Get(Keys.LevelStars);
        set => Set(Keys.LevelStars, value);
    }

    public int[] LevelStarsSecondRound
    {
        get => Get(Keys.LevelStarsSecondRound);
        set => Set(Keys.LevelStarsSecondRound, value);
    }

    public float[] LevelTimes
    {
        get => Get(Keys.LevelTimes);
        set => Set(Keys.LevelTimes, value);
    }

    public float[] LevelTimesSecondRound
    {
        get => Get(Keys.LevelTimesSecondRound);
        set => Set(Keys.LevelTimesSecondRound, value);
    }

    /// <summary>
    /// Can be null, unlike the star and time arrays, so check before looking up a level. JSON has
    /// text keys, so level 7 is stored under "7" and turned back into the number on reading.
    /// </summary>
    public Dictionary<int, bool>? LevelProgressRewardsClaimed
    {
        get => Get(Keys.LevelProgressRewardsClaimed);
        set => Set(Keys.LevelProgressRewardsClaimed, value);
    }

    /// <summary>
    /// This dictionary and the ones for two stars and one star have separate keys in the save. A
    /// reward written to one does not show up in the others.
    /// </summary>
    public Dictionary<string, string>? LevelGemRewards
    {
        get => Get(Keys.LevelGemRewards);
        set => Set(Keys.LevelGemRewards, value);
    }

    public Dictionary<string, string>? LevelGemRewardsTwoStar
    {
        get => Get(Keys.LevelGemRewardsTwoStar);
        set => Set(Keys.LevelGemRewardsTwoStar, value);
    }

    public Dictionary<string, string>? LevelGemRewardsOneStar
    {
        get => Get(Keys.LevelGemRewardsOneStar);
        set => Set(Keys.LevelGemRewardsOneStar, value);
    }

    public Dictionary<int, string>? LevelSecretCollectibles
    {
        get => Get(Keys.LevelSecretCollectibles);
        set => Set(Keys.LevelSecretCollectibles, value);
    }

    // Experience

    public int PlayerExperience
    {
        get => Get(Keys.PlayerExperience);
        set => Set(Keys.PlayerExperience, value);
    }

    public int PlayerLevel
    {
        get => Get(Keys.PlayerLevel);
        set
        {
            // Stored before the event is raised, so a listener that reads PlayerLevel gets the new
            // level and not the previous one.
            Set(Keys.PlayerLevel, value);
            // Raised at each assignment, even when the level is the same as before, so listeners
            // must bear repeats. With no listener the call is skipped.
            LocalProfileProvider.Instance.LevelChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Kept apart from PlayerExperience, whose setter leaves it alone. If experience goes from 100
    /// to 150, this stays at 100 until it is assigned, and the difference of 50 remains known
    /// across restarts.
    /// </summary>
    public int LastShownPlayerExperience
    {
        get => Get(Keys.LastShownPlayerExperience);
        set => Set(Keys.LastShownPlayerExperience, value);
    }

    public int LastShownPlayerLevel
    {
        get => Get(Keys.LastShownPlayerLevel);
        set => Set(Keys.LastShownPlayerLevel, value);
    }

    // Bikes and outfits

    public int[] PlayerBikes
    {
        get => Get(Keys.PlayerBikes);
        set => Set(Keys.PlayerBikes, value);
    }

    public Dictionary<int, int> BikeUpgradeLevels
    {
        get => Get(Keys.BikeUpgradeLevels);
        set => Set(Keys.BikeUpgradeLevels, value);
    }

    public int SelectedBodyType
    {
        get => Get(Keys.SelectedBodyType);
        set => Set(Keys.SelectedBodyType, value);
    }

    /// <summary>
    /// Reads and writes the same entry as GetOwnedItems and SetOwnedItems with the Head slot, so
    /// the two ways of access can't drift apart. The properties for the other body slots work
    /// alike.
    /// </summary>
    public int[]? PlayerOwnedHeadItems
    {
        get => GetOwnedItems(ItemEquipmentSlot.Head);
        set => SetOwnedItems(ItemEquipmentSlot.Head, value);
    }

    /// <summary>
    /// The chest items are stored under the slot called Torso. Code that goes by slot has to pass
    /// that one to reach the same list.
    /// </summary>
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

    /// <summary>
    /// Keys.OwnedItems turns the slot into the entry to read, which lets callers loop over slots
    /// instead of naming a property for each. The result can be null, so check it before searching
    /// or extending it.
    /// </summary>
    public int[]? GetOwnedItems(ItemEquipmentSlot slot) => Get(Keys.OwnedItems(slot));

    /// <summary>
    /// Replaces the slot's whole list. To add item 12 to a list of 3 and 8, read the list, build an
    /// array of 3, 8 and 12, and pass that; passing 12 alone would drop the other two.
    /// </summary>
    public void SetOwnedItems(ItemEquipmentSlot slot, int[]? items) => Set(Keys.OwnedItems(slot), items);

    public int[]? PlayerOwnedBikeSkins
    {
        get => Get(Keys.PlayerOwnedBikeSkins);
        set => Set(Keys.PlayerOwnedBikeSkins, value);
    }

    public int[] PlayerWornItems
    {
        get => Get(Keys.PlayerWornItems);
        set => Set(Keys.PlayerWornItems, value);
    }

    /// <summary>
    /// Can be null, while PlayerWornItems is declared never to be, so code that handles both has to
    /// check this one.
    /// </summary>
    public int[]? PlayerWornBikeItems
    {
        get => Get(Keys.PlayerWornBikeItems);
        set => Set(Keys.PlayerWornBikeItems, value);
    }

    public List<int>? NotificationsForHead
    {
        get => Get(Keys.NotificationsForHead);
        set => Set(Keys.NotificationsForHead, value);
    }

    public List<int>? NotificationsForTorso
    {
        get => Get(Keys.NotificationsForTorso);
        set => Set(Keys.NotificationsForTorso, value);
    }

    public List<int>? NotificationsForLegs
    {
        get => Get(Keys.NotificationsForLegs);
        set => Set(Keys.NotificationsForLegs, value);
    }

    // Friends

    public bool ShouldInitializeFriendList
    {
        get => Get(Keys.ShouldInitializeFriendList);
        set => Set(Keys.ShouldInitializeFriendList, value);
    }

    /// <summary>
    /// The friends inside the list are copies too. After changing a field of one friend, assign the
    /// whole list back.
    /// </summary>
    public List<FriendListManager.Friend> Friends
    {
        get => Get(Keys.Friends);
        set => Set(Keys.Friends, value);
    }

    public List<string> FriendIdsWithDefaultProfile
    {
        get => Get(Keys.FriendIdsWithDefaultProfile);
        set => Set(Keys.FriendIdsWithDefaultProfile, value);
    }

    /// <summary>
    /// Open challenges and the sent and received histories share one type but not one key. Moving a
    /// challenge into a history takes an assignment to each list; made in the same frame, they
    /// reach the file in one write.
    /// </summary>
    public List<FriendListManager.FriendlyChallenge> FriendlyChallenges
    {
        get => Get(Keys.FriendlyChallenges);
        set => Set(Keys.FriendlyChallenges, value);
    }

    public List<FriendListManager.FriendlyChallenge> SentChallengesMatchHistory
    {
        get => Get(Keys.SentChallengesMatchHistory);
        set => Set(Keys.SentChallengesMatchHistory, value);
    }

    public List<FriendListManager.FriendlyChallenge> ReceivedChallengesMatchHistory
    {
        get => Get(Keys.ReceivedChallengesMatchHistory);
        set => Set(Keys.ReceivedChallengesMatchHistory, value);
    }

    public Dictionary<string, string> PvPWinLossData
    {
        get => Get(Keys.PvPWinLossData);
        set => Set(Keys.PvPWinLossData, value);
    }

    // Leagues, events and tournaments

    public int Trophies
    {
        get => Get(Keys.Trophies);
        set => Set(Keys.Trophies, value);
    }

    /// <summary>
    /// Stored beside Trophies and not applied to it by either setter. Being in the save, it can
    /// still be read after a restart.
    /// </summary>
    public int NegativeTrophiesInCaseOfRageQuit
    {
        get => Get(Keys.NegativeTrophiesInCaseOfRageQuit);
        set => Set(Keys.NegativeTrophiesInCaseOfRageQuit, value);
    }

    public LeagueSaveData LeagueSaveData
    {
        get => Get(Keys.LeagueSaveData);
        set => Set(Keys.LeagueSaveData, value);
    }

    public LeagueHistoryData LeagueHistoryData
    {
        get => Get(Keys.LeagueHistoryData);
        set => Set(Keys.LeagueHistoryData, value);
    }

    public List<Screens.Leagues.MatchHistoryData> LeagueMatchHistory
    {
        get => Get(Keys.LeagueMatchHistory);
        set => Set(Keys.LeagueMatchHistory, value);
    }

    public DateTime LeagueProtectionEnds
    {
        get => Get(Keys.LeagueProtectionEnds);
        set => Set(Keys.LeagueProtectionEnds, value);
    }

    /// <summary>
    /// A plain text, unlike LeagueMatchHistory with its typed entries. Whoever writes it also
    /// decides how the matches are laid out inside, and readers have to follow that layout.
    /// </summary>
    public string RankedMatchHistory
    {
        get => Get(Keys.RankedMatchHistory);
        set => Set(Keys.RankedMatchHistory, value);
    }

    public EventProgressData EventProgressData
    {
        get => Get(Keys.EventProgressData);
        set => Set(Keys.EventProgressData, value);
    }

    public DateTime LastFreeTicketReceivedTime
    {
        get => Get(Keys.LastFreeTicketReceivedTime);
        set => Set(Keys.LastFreeTicketReceivedTime, value);
    }

    public DateTime[] DailyTournamentRewardsReceived
    {
        get => Get(Keys.DailyTournamentRewardsReceived);
        set => Set(Keys.DailyTournamentRewardsReceived, value);
    }
}
