namespace Zorvex.Game.Bikes.Parts;

/// <summary>A part that follows a wheel of the bike or ghost above it, until the rider dies and the wheel comes off.</summary>
public abstract class WheelFollower : Component
{
    private Wheel? _followed;

    protected Wheel Followed => _followed!;

    protected abstract Wheel? FindWheel();

    protected override void Started()
    {
        _followed = FindWheel();
        _followed?.OnWheelDestroyed += SwitchOff;
        IsEnabled = _followed is not null;
    }

    protected override void Destroyed() => _followed?.OnWheelDestroyed -= SwitchOff;

    private void SwitchOff() => IsEnabled = false;
}
