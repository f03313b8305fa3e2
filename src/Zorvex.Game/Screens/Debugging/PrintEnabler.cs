namespace Zorvex.Game.Screens.Debugging;

/// <summary>For finding out who switches a node on and off: add it to the node, and read the errors.</summary>
public sealed class PrintEnabler : Component
{
    protected override void Activated() => Log.Error("got enabled");

    protected override void Deactivated() => Log.Error("got disabled");
}
