namespace Zorvex.Game.Track.Paths;

/// <summary>A point on a path. It is a value, since the bike and every ghost ask for one in each physics step.</summary>
/// <param name="Position">On a curved level its height is 0, and the caller supplies its own.</param>
/// <param name="Angle">The heading in degrees from +z, growing towards +x.</param>
/// <param name="Percentage01">0 at the start, 1 at the goal.</param>
public record struct PathPosition(Vector3 Position, float Angle, float Percentage01)
{
    internal static float HeadingOf(Vector3 direction) =>
        Vector3.Forward.SignedAngleTo(direction.Horizontal, Vector3.Up);
}
