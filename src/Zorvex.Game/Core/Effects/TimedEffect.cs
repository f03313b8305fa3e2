namespace Zorvex.Game.Core.Effects;

/// <summary>Switches an effect's node off once it has played, so that it costs nothing while it waits in its pool.</summary>
public sealed class TimedEffect : Component
{
    public float Seconds = 1;

    private float _endsAt;

    protected override void Activated() => _endsAt = Clock.Seconds + Seconds;

    protected override void FrameStep() => Node.IsActive = Clock.Seconds < _endsAt;
}
