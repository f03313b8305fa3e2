using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Pools;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Modes.Leagues;

// The player's own drives become other players' opponents.
public sealed partial class LeagueManager
{
    private const float SlowestSecondsOverTarget = 180;

    // While a rank knows fewer levels than this, others are likely to be adding more.
    private const int WellStockedRookieLevels = 10;
    private const int WellStockedLevels = 50;

    public bool IsShadowBanned { get; private set; }

    /// <summary>From now on none of this player's drives is uploaded.</summary>
    public void SetShadowBanned() => IsShadowBanned = true;

    /// <summary>Whether a time suits the rank of whoever rode it: low ranks take no fast drives.</summary>
    public bool IsDriveGoodForCloud(TrackData drive)
    {
        var level = LevelDataManager.Instance.GetLevelData(drive.LevelId);
        float fastestUnderTarget = GetRank(drive.Trophies) switch
        {
            LeagueRank.Rookie => 0,
            LeagueRank.Bronze => 5,
            _ => 15,
        };
        return !level.IsBonusLevel
            && drive.Time > level.TargetTimeFor3Stars - fastestUnderTarget
            && drive.Time < level.TargetTimeFor3Stars + SlowestSecondsOverTarget;
    }

    public bool HasLevelEnoughDrives(LeagueRank rank, int level)
    {
        if (_numberOfLevels.TryGetValue(rank, out var counts))
            return counts.GetValueOrDefault(level) >= GetNumberOfDrivesPerLevelInRange(rank);

        Log.Error("???");
        return true;
    }

    public void SaveLeagueDriveIfNeeded(TrackData drive)
    {
        if (IsDriveGoodForCloud(drive))
            SaveDataToCloud(drive, mayReplace: true);
    }

    /// <summary>Fills a free slot of the player's rank with a single-player win.</summary>
    public void SaveSinglePlayerDriveForLeagueIdNeeded(TrackData drive)
    {
        if (!IsDriveGoodForCloud(drive))
            return;

        drive.Trophies = CurrentWins;
        SaveDataToCloud(drive, mayReplace: false);
    }

    public void UpdateLeagueDriveAmount(
        string? playerId,
        LeagueRank rank,
        int level,
        int number,
        Action? callback = null,
        Action? errorCallback = null
    )
    {
        var request = new
        {
            version = CloudCommon.DataSet,
            gameVersion = CloudDb.AppVersion,
            playerId,
            trophyRange = GetRangeName(rank),
            level,
            number,
        };
        DrivePools.ReportCount("updateRankedDriveAmounts", request, OnCounts, errorCallback);

        void OnCounts(Dictionary<int, int> counts)
        {
            SaveLevelCounts(rank, counts);
            callback?.Invoke();
        }
    }

    private void SaveDataToCloud(TrackData drive, bool mayReplace)
    {
        var (rank, level) = (GetRank(drive.Trophies), drive.LevelId);
        if (IsShadowBanned)
            return;
        if (!_numberOfLevels.TryGetValue(rank, out var counts))
        {
            // Usual on a new player's first level and while offline: the counts are not read yet.
            Log.Warning("?????");
            return;
        }

        bool isFull = HasLevelEnoughDrives(rank, level);
        if (isFull && !mayReplace)
            return;

        int slot = isFull
            ? Dice.Play.Range(0, GetNumberOfDrivesPerLevelInRange(rank))
            : counts.GetValueOrDefault(level);
        CloudDb.Instance.SendLeagueDrive(drive, GetRangeName(rank), level, slot, () => OnUploaded(rank, level));
    }

    private void OnUploaded(LeagueRank rank, int level)
    {
        var counts = _numberOfLevels[rank];
        if (!HasLevelEnoughDrives(rank, level))
        {
            counts[level] = counts.GetValueOrDefault(level) + 1;
            UpdateLeagueDriveAmount(LocalDataManager.Instance.BackendId, rank, level, counts[level]);
        }
        else if (counts.Count < (rank == LeagueRank.Rookie ? WellStockedRookieLevels : WellStockedLevels))
        {
            RefreshRange(rank);
        }
    }
}
