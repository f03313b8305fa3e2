/*
 * Waits out the inherited delay after a firing, and only then asks the cool-down whether the sound
 * may play at the node.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Triggers.Actions;

/// <summary>Plays one of the level sounds.</summary>
public sealed class Trigger_SFX : SFXBase, ITriggerable
{
    public SoundType type;

    void ITriggerable.Triggered(Collider? collider, Triggerable.ActivationType type) => delayHandler.Invoke(Play);

    public void Play()
    {
        if (TryStartCoolDown())
            SoundControllerWrapper.PlaySFX(type, Node, Node.Position, volume, GetPitch());
    }
}
