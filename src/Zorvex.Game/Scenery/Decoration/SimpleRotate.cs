namespace Zorvex.Game.Scenery.Decoration;

/// <summary>Turns for ever about its own axes: a pinwheel, a weathervane.</summary>
public sealed class SimpleRotate : Component
{
    /// <summary>Degrees a second about the local x, y and z axes.</summary>
    public Vector3 delta;

    protected override void FrameStep() => Node.Turn(Quaternion.FromEuler(delta * Clock.FrameSeconds));
}
