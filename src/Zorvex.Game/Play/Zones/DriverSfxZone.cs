/*
 * Plays the rider's clip when a collider enters from which InParents finds a BikeSoundController,
 * then stays quiet until a checkpoint.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Effects;

namespace Zorvex.Game.Play.Zones;

/// <summary>A volume in which the rider whoops, once until the next checkpoint.</summary>
public sealed class DriverSfxZone : RunListener, ITriggerListener
{
    public DriverSFX SFX;

    private bool _triggered;

    public enum DriverSFX
    {
        Yeehaw,
    }

    public override void OnCheckpoint() => _triggered = false;

    void ITriggerListener.TriggerEntered(Collider other)
    {
        // Something without a voice leaves the flag alone, so it can't use up the one whoop.
        if (_triggered || other.Node.InParents<BikeSoundController>() is not { } voice)
            return;
        _triggered = true;
        if (SFX == DriverSFX.Yeehaw)
            voice.PlayYeehawClip();
    }
}
