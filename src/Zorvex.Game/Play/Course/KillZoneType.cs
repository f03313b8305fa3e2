using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Course;

/// <summary>Says what the rider dies of in the kill zone on this node.</summary>
public sealed class KillZoneType : Component
{
    public FailReason FailReason = FailReason.Killzone;
}
