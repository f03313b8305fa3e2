using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Account;

namespace Zorvex.Game.Online.Profiles;

/// <summary>What a player publishes for their friends: looks, bike and record.</summary>
public sealed class PlayerProfileExtended
{
    public string? Name;

    /// <summary>A two-letter country code, in either case.</summary>
    public string? Flag;
    public bool IsMale;

    /// <summary>The worn item of each equipment slot.</summary>
    public int[]? Items;
    public int Bike;
    public int BikeSkin;
    public int Trophies;
    public int Level;
    public string? RankedWins;
    public string? RankedLosses;
    public int CurrentLeagueWins;
    public int BestLeagueWins;

    /// <summary>How many seasons ended in each rank.</summary>
    public int[]? LeagueRankHistory;

    /// <summary>Stands in for a friend whose profile could not be fetched.</summary>
    public static PlayerProfileExtended GetDefault =>
        new()
        {
            Name = PlayerPrefsHelper.GetDefaultPlayerName(),
            Flag = BackendManager.CountryCode,
            IsMale = Helpers.RandomBool,
            Items = ItemDataManager.Instance.GetDefaultCharacter(),
        };
}
