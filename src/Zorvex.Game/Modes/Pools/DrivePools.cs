using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Modes.Pools;

/// <summary>What the league's and the events' pools of drives have in common.</summary>
internal static class DrivePools
{
    /// <summary>The counted levels that this game has: anyone may have uploaded drives of others.</summary>
    public static List<int> KnownLevels(Dictionary<int, int> counts) =>
        [.. counts.Keys.Where(LevelDataManager.Instance.DoesLevelExist)];

    /// <summary>Gives a drive a made-up rider when it bears the player's own name, as the player's own uploads do.</summary>
    public static TrackData UnderAnotherName(TrackData drive)
    {
        if (drive.Profile.Name == PlayerPrefsHelper.PlayerName)
            drive.Profile = RandomRider();
        return drive;
    }

    public static PlayerProfileSimple RandomRider() =>
        new()
        {
            Name = PlayerPrefsHelper.GetDefaultPlayerName(),
            Flag = GameData.Instance.DEBUG_EDITOR_ONLY_GetRandomFlag(),
            IsMale = Dice.Looks.Chance(0.5f),
            Items = ItemDataManager.Instance.DEBUG_GetRandomCharacter(),
        };

    /// <summary>Calls a function that records a level's new count, and reads all the pool's counts from its answer.</summary>
    public static void ReportCount(
        string function,
        object request,
        Action<Dictionary<int, int>> onCounts,
        Action? onError
    )
    {
        CloudFunctions.CallFunction(function, request, OnAnswer, onError);

        void OnAnswer(string digits)
        {
            if (!string.IsNullOrEmpty(digits) && digits.All(char.IsAsciiDigit))
                onCounts(Downloads.DriveCounts(digits));
            else
                onError?.Invoke();
        }
    }
}
