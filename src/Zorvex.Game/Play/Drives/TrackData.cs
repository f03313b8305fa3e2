using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Play.Drives;

/// <summary>A drive: the recording of one run, from which a ghost can ride it again.</summary>
public sealed class TrackData
{
    public PlayerProfileSimple Profile = new();

    /// <summary>The run clock at the goal.</summary>
    public float Time;

    /// <summary>The ghost clock at each death and each revival, in turn.</summary>
    public float[] DeathData = [];
    public Bike Bike;
    public int BikeSkin;
    public int LevelId;

    /// <summary>The rider's league wins at the time.</summary>
    public int Trophies;
    public TrackDataPoint[] Data = [];
    public ErrorCorrection[] CorrectionData = [];

    private TrackDataCompressed? compressed;

    /// <summary>The stored form, made once; none for a drive without samples.</summary>
    public TrackDataCompressed? GetCompressed() =>
        Data.Length == 0 ? null : compressed ??= TrackDataCompressed.Of(this);

    /// <summary>Whether the time is believable on that level.</summary>
    public bool VerifyData(int levelIndex) => Time > LevelDataManager.Instance.GetTargetTimeFor3Stars(levelIndex) / 2;
}
