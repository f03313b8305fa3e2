using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Course;
using Zorvex.Content.Yaml;
using Zorvex.Game.Bikes;

namespace Zorvex.Content.Levels.Objects;

/// <summary>An unseen box that kills the rider; it runs from 'at' to 'until'. Gaps have theirs already.</summary>
[LevelKind("killzone")]
public sealed class KillZone : LevelObject
{
    private const float Width = 8;
    private const float ShortestLength = 1;

    [YamlRange(0.2f, 200)]
    public float Height = 1;

    public FailReason Reason = FailReason.Killzone;

    public override Node Build(Placing here, LevelSite level)
    {
        var size = new Vector3(Width, Height, MathF.Max(here.Length, ShortestLength));
        return new Node().With(CourseMarks.KillZone(size, Reason).At(0, size.Y / 2, size.Z / 2));
    }
}
