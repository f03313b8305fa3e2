namespace Zorvex.Game.Track.Ramps;

/// <summary>
/// The two solid halves of a loop, which cross on the ridden line: the way in would bar the way out, and the other
/// way round, so only one is there at a time.
/// </summary>
public sealed class LoopSwitch : Component
{
    public Node WayIn = null!;
    public Node WayOut = null!;

    public void Open(bool wayOut) => (WayIn.IsActive, WayOut.IsActive) = (!wayOut, wayOut);
}
