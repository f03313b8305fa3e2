using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes;

/// <summary>What the parts of a bike need to know of the ghost that plays a drive back on it.</summary>
public interface IGhostBike
{
    event Action<BikeController.DeathParameters>? OnGhostDied;
    event Action? OnBikeDestroyed;

    Body Body { get; }
    Wheel FrontWheel { get; }
    Wheel RearWheel { get; }
    float YRotation { get; }
    float PercentageOnPath { get; }

    /// <summary>Whether this is the ghost that a replay follows, which stands in for the player.</summary>
    bool IsReplayGhost { get; }

    void SetDeathAfterFinished();
}
