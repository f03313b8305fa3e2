using Zorvex.Engine.Physics;
using Zorvex.Game.Data;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Has the player's wheels throw up the dust of another theme.</summary>
public sealed class Trigger_OverrideWheelDust : Component, ITriggerable
{
    public Theme overrideTheme;

    public void Triggered(Collider? collider, Triggerable.ActivationType type) =>
        LevelController.InstanceOrNull?.PlayerBike?.SetBikeDustEffect(overrideTheme);
}
