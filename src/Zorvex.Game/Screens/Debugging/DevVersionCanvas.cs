namespace Zorvex.Game.Screens.Debugging;

/// <summary>The banner of development builds, which a released game takes down as it starts.</summary>
public sealed class DevVersionCanvas : Component
{
    protected override void Created() => Node.IsActive = false;
}
