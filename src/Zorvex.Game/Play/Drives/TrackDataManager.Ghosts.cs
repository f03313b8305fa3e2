using Zorvex.Game.Play.Ghosts;

namespace Zorvex.Game.Play.Drives;

public sealed partial class TrackDataManager
{
    private TrackData? _ghostData;

    /// <summary>A drive is waiting to be spawned as a ghost.</summary>
    public bool GhostDriveFound => _ghostData is not null;

    // Physics may differ between versions, so each keeps its own best drives.
    private static string BestDriveFile => $"Drives/{Helpers.ApplicationVersion.Replace('.', '_')}/{Run.LevelID}";

    /// <summary>Spawns the opponent's ghost, which waits for the level and the player's bike.</summary>
    public void SetOpponentData(TrackData data)
    {
        _ghostData = data;
        SpawnGhost();
    }

    /// <summary>Spawns the ghost of the player's best drive, if there is one and ghosts are on.</summary>
    public void LoadGhostData()
    {
        _ghostData = PlayerPrefsHelper.UseGhosts && !Run.CHEAT_IS_TEST_LEVEL ? LoadTrackData() : null;
        SpawnGhost();
    }

    public void SpawnGhost()
    {
        if (_ghostData is not { } drive)
            return;

        _ghostData = null;
        NewGhost("Ghost").Initialize(drive);
    }

    public GhostBikeController SpawnReplayGhost(
        TrackData data,
        Vector3 position,
        Quaternion rotation,
        bool shouldFollow
    )
    {
        var ghost = NewGhost(shouldFollow ? "MainGhost" : "Ghost");
        ghost.IsReplayGhost = shouldFollow;
        ghost.Initialize(data, position, rotation);
        return ghost;
    }

    public TrackData? LoadTrackData() => DriveFiles.Read(BestDriveFile);

    public void SaveTrackData(TrackData data) => DriveFiles.TryWrite(BestDriveFile, data);

    private static GhostBikeController NewGhost(string name)
    {
        // An opponent is named while its level is still loading, when any level in sight is the one being left.
        var level = Run.IsVersusLevel ? null : Run.MetaData?.Node;
        var node = level?.Add(new Node(name)) ?? Runtime.Current.Scenes.Main.Add(new Node(name));
        return node.Add(new GhostBikeController());
    }
}
