namespace Zorvex.Game.Scenery.Props;

/// <summary>Removes a node that only helps to lay out a level, once the level starts.</summary>
public sealed class DeleteOnAwake : Component
{
    protected override void Started() => Node.Destroy();
}
