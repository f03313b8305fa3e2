using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Play.Ghosts;

/// <summary>Reads a drive at any moment. It remembers nothing, so the clock may jump either way.</summary>
public static class DrivePlayback
{
    private const float NearlyUpsideDownDegrees = 130;

    extension(TrackData drive)
    {
        /// <summary>The height, path share and pitch at a time, between the samples on either side of it.</summary>
        public TrackDataPoint PoseAt(float time)
        {
            int index = Math.Min(LastBefore(drive.Data, time), drive.Data.Length - 2);
            var (from, to) = (drive.Data[index], drive.Data[index + 1]);
            float t = Scalar.InverseLerp(from.Time, to.Time, time);

            // Upside down, the pitch jumps between 180 and −180.
            float pitch =
                MathF.Abs(from.AngleX) > NearlyUpsideDownDegrees
                    ? Scalar.LerpAngle(from.AngleX, to.AngleX, t)
                    : float.Lerp(from.AngleX, to.AngleX, t);
            return new TrackDataPoint(time, float.Lerp(from.Y, to.Y, t), float.Lerp(from.Z, to.Z, t), pitch);
        }

        /// <summary>The sample whose controls were held at a time.</summary>
        public TrackDataPoint ControlsAt(float time) => drive.Data[LastBefore(drive.Data, time)];

        /// <summary>How many deaths and revivals have happened by a time: an odd number while the rider is down.</summary>
        public int DeathEntriesBy(float time)
        {
            int count = 0;
            while (count < drive.DeathData.Length && drive.DeathData[count] <= time)
                count++;
            return count;
        }
    }

    /// <summary>The last sample taken before a time, or the first of all.</summary>
    private static int LastBefore(TrackDataPoint[] samples, float time)
    {
        var (low, high) = (0, samples.Length - 1);
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = samples[middle].Time < time ? (middle, high) : (low, middle - 1);
        }
        return low;
    }
}
