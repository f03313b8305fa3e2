using Zorvex.Game.Bikes;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Play.Drives;

/// <summary>The samples, corrections and deaths of the run under way.</summary>
internal sealed class DriveRecording
{
    // Two minutes of samples, so that the list does not grow while the player rides.
    private readonly List<TrackDataPoint> _record = new(6000);
    private readonly List<ErrorCorrection> _errorCorrection = new(60);
    private readonly List<float> _deathData = [];
    private int _prevLevelPathIndex;

    public void Clear()
    {
        _record.Clear();
        _errorCorrection.Clear();
        _deathData.Clear();
        _prevLevelPathIndex = 0;
    }

    public void AddDeathOrRevival(float time) => _deathData.Add(time);

    public void AddSample(BikeController bike, float time)
    {
        if (LevelPath.Instance is not { } path)
            return;

        var heading = Quaternion.About(Vector3.Up, path.IsCurvedLevel ? bike.YRotation : 0);
        var sample = new TrackDataPoint(
            time,
            Y: bike.Position.Y,
            Z: path.GetPercentageOnPath(bike.Position, ref _prevLevelPathIndex),
            AngleX: bike.Forward.SignedAngleTo(heading.Forward, heading.Right),
            bike.IsPressingGas,
            bike.IsPressingBrake,
            bike.IsPressingFlipForward,
            bike.IsPressingFlipBackward,
            bike.IsPressingJump
        );

        _record.Add(sample);
        if (_record.Count % ErrorCorrection.SamplesPerCorrection == 0)
            _errorCorrection.Add(new ErrorCorrection(sample.Y, sample.Z));
    }

    /// <summary>A drive of what was recorded, still without its rider, bike, level and time.</summary>
    public TrackData ToDrive() =>
        new()
        {
            Data = [.. _record],
            CorrectionData = [.. _errorCorrection],
            DeathData = [.. _deathData],
        };
}
