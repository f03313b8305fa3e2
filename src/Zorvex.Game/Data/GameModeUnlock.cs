using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Play;

namespace Zorvex.Game.Data;

/// <summary>Which game modes the player may enter. Each opens once the level after its order number is completed.</summary>
public static class GameModeUnlock
{
    public const int FriendsUnlockLevel = 8;
    public const int EventUnlockLevel = 28;
    public const int LeagueUnlockLevel = 48;
    public const int TournamentUnlockLevel = 68;
    public const int RankedUnlockLevel = 88;

    public static bool IsGameModeOpen(GameType type)
    {
        int progress = LevelDataManager.Instance.GetHighestOpenLevelNumber();
        return type switch
        {
            GameType.FriendlyChallenge => progress > FriendsUnlockLevel || IsSocialAlready(),
            GameType.Event => progress > EventUnlockLevel,
            GameType.League => progress > LeagueUnlockLevel,
            GameType.Tournament => progress > TournamentUnlockLevel,
            GameType.Ranked => progress > RankedUnlockLevel,
            _ => true,
        };
    }

    /// <summary>A player who came by invitation, or has an account, need not wait for friends.</summary>
    private static bool IsSocialAlready() =>
        BackendLoginManager.Instance.BackendID != ""
        || PlayerPrefsHelper.HasAddedFriends
        || LocalDataManager.Instance.Friends is { Count: > 0 };
}
