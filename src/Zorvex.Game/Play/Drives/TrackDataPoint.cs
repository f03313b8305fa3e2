namespace Zorvex.Game.Play.Drives;

/// <summary>One sample of a drive.</summary>
/// <param name="Time">The ghost clock, in seconds.</param>
/// <param name="Y">The height of the bike's body.</param>
/// <param name="Z">The share of the level's path covered, 0..1.</param>
/// <param name="AngleX">The pitch in degrees, positive with the nose up.</param>
public readonly record struct TrackDataPoint(
    float Time,
    float Y,
    float Z,
    float AngleX,
    bool Gas = false,
    bool Brake = false,
    bool FlipF = false,
    bool FlipB = false,
    bool Jump = false
);

/// <summary>The exact height and path share of a sample, which cancels the drift of the stored differences.</summary>
public readonly record struct ErrorCorrection(float Y, float Z)
{
    public const int SamplesPerCorrection = 100;
}
