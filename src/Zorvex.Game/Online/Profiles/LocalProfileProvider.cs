/*
 * Gathers the player's name, country, looks, bike and league record from the preferences and data
 * managers into a new profile object on each call. A profile is therefore a snapshot: after a
 * change, ask for another. GetExtended builds on GetSimple, so both describe the same rider.
 */
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Account;

namespace Zorvex.Game.Online.Profiles;

/// <summary>Builds the player's own profiles, and tells the menus when the name or level in them changes.</summary>
public sealed class LocalProfileProvider : Service<LocalProfileProvider>
{
    /// <summary>
    /// Null until someone subscribes. Subscribe with +=, as a plain assignment drops the handlers
    /// already there.
    /// </summary>
    public Action<string>? NameChanged { get; set; }

    public Action<int>? LevelChanged { get; set; }

    public static PlayerProfileSimple GetSimple() =>
        new()
        {
            Name = PlayerPrefsHelper.PlayerName,
            Flag = BackendManager.CountryCode,
            IsMale = LocalDataManager.Instance.SelectedBodyType == 0,
            Items = ItemDataManager.Instance.GetPlayerWornItems(),
        };

    public static PlayerProfileExtended GetExtended()
    {
        var save = LocalDataManager.Instance;
        var simple = GetSimple();
        // Read once, so that the bike and the skin looked up for it belong together.
        var bike = BikeDataManager.Instance.CurrentBike;
        var history = save.LeagueHistoryData;
        // The running league may already beat the stored record: 7 wins now against a highest of 5
        // gives a best of 7.
        int wins = save.LeagueSaveData.CurrentWins;
        return new PlayerProfileExtended
        {
            Name = simple.Name,
            Flag = simple.Flag,
            IsMale = simple.IsMale,
            Items = simple.Items,
            Bike = (int)bike,
            BikeSkin = ItemDataManager.Instance.GetWornSkinIdForBike(bike),
            Trophies = save.Trophies,
            Level = save.PlayerLevel,
            CurrentLeagueWins = wins,
            BestLeagueWins = Math.Max(wins, history.HighestWins),
            LeagueRankHistory = history.RanksAchieved,
        };
    }

    /// <summary>A made-up compatriot, to fill a bracket with.</summary>
    public static PlayerProfileSimple GetSimpleRandom() =>
        new()
        {
            Name = PlayerPrefsHelper.GetDefaultPlayerName(),
            Flag = BackendManager.CountryCode,
            IsMale = Helpers.RandomBool,
            Items = ItemDataManager.Instance.DEBUG_GetRandomCharacter(),
        };
}
