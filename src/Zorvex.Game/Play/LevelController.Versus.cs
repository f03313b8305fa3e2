using Zorvex.Game.Play.Drives;
using Zorvex.Game.Play.Ghosts;

namespace Zorvex.Game.Play;

// The kind of run, its opponent, and replays. The menus set these after starting the level's load.
public sealed partial class LevelController
{
    private TrackData? _mainReplay;
    private TrackData? _secondaryReplay;

    public GameType GameType { get; private set; } = GameType.SinglePlayer;
    public bool IsVersusLevel => GameType != GameType.SinglePlayer;
    public bool IsTournament => GameType == GameType.Tournament;
    public bool IsRanked => GameType == GameType.Ranked;
    public bool IsLeague => GameType == GameType.League;
    public bool IsEvent => GameType == GameType.Event;
    public bool IsFriendlyChallenge => GameType == GameType.FriendlyChallenge;
    public bool IsReplay => GameType == GameType.Repaly;

    /// <summary>A single-player run of a tournament's level, which saves no progress.</summary>
    public bool IsTournamentPractise { get; private set; }

    public TrackData? VersusOpponentData { get; private set; }
    public string? LatestChallengeFriendId { get; set; }

    /// <summary>The ghost that is raced against; in a replay, the one that the camera does not follow.</summary>
    public GhostBikeController? Ghost
    {
        get => field.OrNull();
        private set;
    }

    public GhostBikeController? ReplayGhost
    {
        get => field.OrNull();
        private set;
    }

    public void SetTournament(TrackData opponent) => SetRace(GameType.Tournament, opponent);

    public void SetLeague(TrackData opponent) => SetRace(GameType.League, opponent);

    public void SetEvent(TrackData opponent) => SetRace(GameType.Event, opponent);

    public void SetRanked(TrackData opponent) => SetRace(GameType.Ranked, opponent);

    public void SetFriendlyChallenge(TrackData opponent) =>
        (GameType, VersusOpponentData) = (GameType.FriendlyChallenge, opponent);

    public void SetReplay(TrackData mainReplay, TrackData? secondaryReplay) =>
        (GameType, _mainReplay, _secondaryReplay) = (GameType.Repaly, mainReplay, secondaryReplay);

    public void SetIsTournamentPractise() => IsTournamentPractise = true;

    public void SetFriendId(string id) => LatestChallengeFriendId = id;

    public void SetGhost(GhostBikeController ghost) => Ghost = ghost;

    public void SpawnReplayBike(Vector3 position, Quaternion rotation)
    {
        if (GameState != GameState.Null || _mainReplay is null)
            return;

        var drives = TrackDataManager.Instance;
        ReplayGhost = drives.SpawnReplayGhost(_mainReplay, position, rotation, shouldFollow: true);
        ReplayGhost.SetReplayGhost();
        if (_secondaryReplay is not null)
            drives.SpawnReplayGhost(_secondaryReplay, position, rotation, shouldFollow: false);
        BeginLevel();
    }

    /// <summary>Follows the other rider of a replay.</summary>
    public void ToggleReplayBike()
    {
        if (!IsReplay || ReplayGhost is not { } followed || Ghost is not { } other)
            return;

        followed.RevertIsReplayBike();
        other.RevertIsReplayBike();
        (Ghost, ReplayGhost) = (followed, other);
    }

    /// <summary>Returns the level's objects to their start, as the rider's respawn did in the recorded run.</summary>
    public void SetReplayCheckpoint() => Raise(OnCheckpointActivated);

    public void OverrideGameTime(float time) => GameTime = GhostGameTime = time;

    private void SetRace(GameType type, TrackData opponent)
    {
        (GameType, VersusOpponentData) = (type, opponent);
        SetStartAsCheckpoint();
    }
}
