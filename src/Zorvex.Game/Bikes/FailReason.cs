namespace Zorvex.Game.Bikes;

/// <summary>Why a rider died.</summary>
public enum FailReason
{
    Unknown,
    Killzone,
    Explosion,
    Hazard,
}
