using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Pools;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Modes.Events;

// The event's opponents. Each level holds three drives, one for each third of the ladder.
public sealed partial class EventDataManager
{
    public const int NumberOfDrivesPerLevel = 3;

    private const int MaxLevelRedraws = 500;
    private const int BeginnersLevels = 16;
    private const int LossesPerEasierTier = 2;
    private const int WellStockedLevels = 50;

    private static readonly RecentLevels Recent = new("previouslyDrivenLevelsInEvent");

    private Dictionary<int, int> _numberOfLevels = [];
    private Action<TrackData>? _onDriveDownloadedCallback;

    /// <summary>The drive counts have been read, so races can be started.</summary>
    public bool IsInitialized { get; private set; }

    private static LevelDataManager Levels => LevelDataManager.Instance;

    /// <summary>The difficulty tier, 0..2, of the step that the player stands on.</summary>
    public int GetCloudSlot()
    {
        if (StepCount > 0)
            return Math.Clamp(Progress.CurrentWins * NumberOfDrivesPerLevel / StepCount, 0, NumberOfDrivesPerLevel - 1);

        Log.Error("What event is this??");
        return 0;
    }

    public void CheckLevelAmountsFromCloud() =>
        CloudDb.Instance.GetEventsLevelCount(counts => (_numberOfLevels, IsInitialized) = (counts, true));

    public void RefreshLevelAmounts() => CloudDb.Instance.GetEventsLevelCount(SaveLevelCounts);

    public void SaveLevelCounts(Dictionary<int, int> levelCounts) => _numberOfLevels = levelCounts;

    /// <summary>Downloads an opponent for the player's tier, or an easier one after a run of losses.</summary>
    public void GetEventReplay(Action<TrackData> onDrive, Action? onError)
    {
        _onDriveDownloadedCallback = onDrive;
        if (DrivePools.KnownLevels(_numberOfLevels) is [])
        {
            onError?.Invoke();
            return;
        }

        int level = GetLevelIndex();
        int slot = Math.Max(GetCloudSlot() - numberOfLossesOnCurrentSession / LossesPerEasierTier, 0);
        if (slot >= _numberOfLevels[level])
            slot = Dice.Play.Range(0, _numberOfLevels[level]);
        CloudDb.Instance.GetEventsDrive(level, slot, OnDriveDownloaded, onError);

        if (!Progress.HasTriedEvent)
            Report(statistic: $"{GetStartFridayParameter()}/first_start", analytics: "first_start");
        Change(progress => progress.HasTriedEvent = true);
    }

    /// <summary>Draws the next race's level: on the lowest tier, one of the early ones.</summary>
    public int GetLevelIndex()
    {
        bool isBeginner = GetCloudSlot() == 0;
        return Recent.Draw(
            DrivePools.KnownLevels(_numberOfLevels),
            MaxLevelRedraws,
            level => !isBeginner || Levels.GetLevelOrderNumber(level) < BeginnersLevels
        );
    }

    public void OnDriveDownloaded(TrackData drive) =>
        _onDriveDownloadedCallback?.Invoke(DrivePools.UnderAnotherName(drive));

    public bool HasLevelEnoughDrives(int level) => _numberOfLevels.GetValueOrDefault(level) >= NumberOfDrivesPerLevel;

    /// <param name="checkTime">Keeps drives that would earn two stars out of the lowest tier.</param>
    public bool IsDriveGoodForCloud(TrackData drive, bool checkTime)
    {
        var level = Levels.GetLevelData(drive.LevelId);
        bool isTooFastForTier = checkTime && GetCloudSlot() == 0 && drive.Time < level.TargetTimeFor2Stars;
        return !level.IsBonusLevel && !isTooFastForTier && drive.Time is > 5 and < 300;
    }

    public void SaveEventDriveIfNeeded(TrackData drive)
    {
        if (IsDriveGoodForCloud(drive, checkTime: true))
            SaveDataToCloud(drive);
    }

    /// <summary>Fills a free slot with a single-player win.</summary>
    public void SaveSinglePlayerDriveForEventIdNeeded(TrackData drive)
    {
        // Before the counts are read every level looks empty, and its drives would be overwritten.
        if (IsInitialized && IsDriveGoodForCloud(drive, checkTime: false) && !HasLevelEnoughDrives(drive.LevelId))
            SaveDataToCloud(drive);
    }

    public void UpdateEventsDriveAmounts(
        string? playerId,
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
            level,
            number,
        };
        DrivePools.ReportCount("updateEventsDriveAmounts", request, OnCounts, errorCallback);

        void OnCounts(Dictionary<int, int> counts)
        {
            SaveLevelCounts(counts);
            callback?.Invoke();
        }
    }

    private void SaveDataToCloud(TrackData drive)
    {
        int level = drive.LevelId;
        int slot = HasLevelEnoughDrives(level) ? GetCloudSlot() : _numberOfLevels.GetValueOrDefault(level);
        CloudDb.Instance.SendEventsDrive(drive, level, slot, () => OnUploaded(level));
    }

    private void OnUploaded(int level)
    {
        if (!HasLevelEnoughDrives(level))
        {
            _numberOfLevels[level] = _numberOfLevels.GetValueOrDefault(level) + 1;
            UpdateEventsDriveAmounts(LocalDataManager.Instance.BackendId, level, _numberOfLevels[level]);
        }
        else if (_numberOfLevels.Count < WellStockedLevels)
        {
            RefreshLevelAmounts();
        }
    }
}
