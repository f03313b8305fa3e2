/*
 * Samples the player's bike on physics steps and turns the samples into a finished drive.
 * PhysicsStep picks RecordRiding, RecordDeath or RecordEnd from the state of the run. At the goal
 * RecordEnd takes a closing sample, StopRecording builds the drive through CreateTrackData, and
 * Route hands it to the manager for that kind of run. GetReplayForced builds a drive early and
 * skips both the worth check and the routing. Clear has to run between runs, so Started ties it to
 * the level's reset events.
 */
using Zorvex.Game.Bikes;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Screens.Tournaments;

namespace Zorvex.Game.Play.Drives;

/// <summary>Records the player's run, hands the finished drive to whoever wants it, and spawns ghosts from drives.</summary>
public sealed partial class TrackDataManager : Singleton<TrackDataManager>
{
    private const float LongestDriveSeconds = 120;
    private const float SlowestShareOfTargetTime = 2;

    /// <summary>Physics steps from one sample to the next.</summary>
    public int everyHowManyFrames = 2;

    private readonly DriveRecording _recording = new();
    private bool _isRecording;
    private bool _isForceStopped;
    private bool _isAlive = true;
    /// <summary>
    /// Allows a single closing sample when a run stops without a win; a riding sample sets it
    /// again.
    /// </summary>
    private bool oneMore = true;
    /// <summary>
    /// Starts below zero, so with a step count of 2 the first three riding steps (-2, -1, 0) are
    /// all sampled before the usual alternation begins. Clear leaves it as it is.
    /// </summary>
    private int frameCalc = -2;

    public event Action? TrackDataCreated;

    /// <summary>The drive of the run that has just ended.</summary>
    public TrackData? TrackData { get; private set; }

    private static LevelController Run => LevelController.Instance;

    /// <summary>Builds the drive now, for a challenge's result, and records no more until the next run.</summary>
    public TrackData GetReplayForced()
    {
        // The last regular sample may be a step old, so one more brings the drive up to this
        // moment.
        if (Run.PlayerBike is { } bike)
            RecordData(bike);
        (_isRecording, _isForceStopped) = (false, true);
        return CreateTrackData();
    }

    protected override void Started()
    {
        IsEnabled = !Run.DEBUG_TESTAUSTILA;
        Run.OnDataReset += Clear;
        Run.OnGameReseted += Clear;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // The level may be destroyed first, and then there is nothing left to unsubscribe from.
        if (LevelController.InstanceOrNull is not { } run)
            return;

        run.OnDataReset -= Clear;
        run.OnGameReseted -= Clear;
    }

    protected override void PhysicsStep()
    {
        // After a forced drive nothing is recorded until Clear. The bike check also covers a
        // missing level, so Run can be used below.
        if (_isForceStopped || LevelController.InstanceOrNull?.PlayerBike is not { } bike)
            return;

        if (!Run.IsGameRunning)
            RecordEnd(bike);
        else if (bike.IsAlive)
            RecordRiding(bike);
        else if (_isAlive)
            RecordDeath(bike);
    }

    private void Clear()
    {
        _recording.Clear();
        (_isRecording, _isForceStopped, _isAlive, TrackData) = (false, false, true, null);
    }

    private void RecordRiding(BikeController bike)
    {
        // The rider is back after a death. Setting the counter to 0 makes this very step give a
        // sample, so the drive has a point at the revival.
        if (!_isAlive)
        {
            (_isAlive, frameCalc) = (true, 0);
            _recording.AddDeathOrRevival(Run.GhostGameTime);
        }

        if (frameCalc <= 0)
        {
            if (!_isRecording)
                StartRecording();
            RecordData(bike);
            oneMore = true;
        }
        // With everyHowManyFrames at 2 this counts 0, 1, 0, 1 and the zeros are sampled; a setting
        // of 1 or less samples every step.
        frameCalc = frameCalc + 1 < everyHowManyFrames ? frameCalc + 1 : 0;
    }

    private void RecordDeath(BikeController bike)
    {
        // Clearing the flag keeps PhysicsStep from coming here again for the same death. Deaths
        // and revivals so alternate in the list, which is why DrivePlayback can read an odd count
        // as a rider who is down.
        _isAlive = false;
        _recording.AddDeathOrRevival(Run.GhostGameTime);
        RecordData(bike);
    }

    private void RecordEnd(BikeController bike)
    {
        if (!_isRecording)
            return;

        if (Run.GameResult == GameResult.Victory || (Run.IsVersusLevel && Run.IsGoalReached))
        {
            RecordData(bike);
            StopRecording();
        }
        else if (oneMore)
        {
            oneMore = false;
            RecordData(bike);
        }
    }

    private void RecordData(BikeController bike) => _recording.AddSample(bike, Run.GhostGameTime);

    private void StartRecording()
    {
        Clear();
        _isRecording = true;
    }

    private void StopRecording()
    {
        // Until the goal is reached the recording stays open, and RecordEnd can come back here on
        // a later step.
        if (!Run.IsGoalReached)
            return;

        _isRecording = false;
        if (IsWorthKeeping())
            Route(CreateTrackData());
    }

    /// <summary>
    /// The limit is twice the three-star time, but at most 120 seconds: a target of 40 allows 80,
    /// while a target of 70 allows 120 and not 140.
    /// </summary>
    private static bool IsWorthKeeping() =>
        Run is { CHEAT_IS_TEST_LEVEL: false, IsSecondRoundLevel: false, GameTime: <= LongestDriveSeconds }
        && Run.GameTime <= SlowestShareOfTargetTime * LevelDataManager.Instance.GetTargetTimeFor3Stars(Run.LevelID);

    private TrackData CreateTrackData()
    {
        // TrackData is set before its fields are filled, but listeners are called only when they
        // are complete. The bike must be set before the skin, which is looked up for it.
        var drive = TrackData = _recording.ToDrive();
        drive.Time = Run.GameTime;
        drive.LevelId = Run.LevelID;
        drive.Bike = BikeDataManager.Instance.CurrentBike;
        drive.BikeSkin = ItemDataManager.Instance.GetWornSkinIdForBike(drive.Bike);
        drive.Trophies = LocalDataManager.Instance.LeagueSaveData?.CurrentWins ?? 0;
        drive.Profile = LocalProfileProvider.GetSimple();

        TrackDataCreated?.Invoke();
        return drive;
    }

    private void Route(TrackData drive)
    {
        switch (Run.GameType)
        {
            case GameType.SinglePlayer:
                KeepSinglePlayerDrive(drive);
                break;
            case GameType.Tournament:
                // Without the bracket screen there are no indices to read, so round 0 of
                // tournament 0 is used.
                var bracket = TournamentScreenUI.InstanceOrNull;
                TournamentManager.Instance.SaveTournamentDrive(
                    drive,
                    drive.LevelId,
                    round: bracket?.CurrentRoundIndex ?? 0,
                    tournament: bracket?.CurrentTournamentIndex ?? 0
                );
                break;
            case GameType.League:
                LeagueManager.Instance.SaveLeagueDriveIfNeeded(drive);
                break;
            case GameType.Event:
                EventDataManager.Instance.SaveEventDriveIfNeeded(drive);
                break;
            case GameType.FriendlyChallenge:
                // Its drive went out with the result.
                break;
            default:
                Log.Error("What gamemode is this??");
                break;
        }
    }

    private void KeepSinglePlayerDrive(TrackData drive)
    {
        // Only a record goes to SaveTrackData; the three managers below are offered the drive
        // either way.
        if (Run.WasNewRecord)
            SaveTrackData(drive);

        TournamentManager.Instance.SaveDriveForTournamentSeedDriveIfNeeded(drive, drive.LevelId);
        LeagueManager.Instance.SaveSinglePlayerDriveForLeagueIdNeeded(drive);
        EventDataManager.Instance.SaveSinglePlayerDriveForEventIdNeeded(drive);
    }
}
