namespace Zorvex.Game.Data.Bikes;

/// <summary>The four riding stats, as indexes into a bike's stat arrays.</summary>
public enum BikeStats
{
    Acceleration,
    Rotation,
    TopSpeed,
    Brakes,
}
