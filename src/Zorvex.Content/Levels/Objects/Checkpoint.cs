using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Templates.Course;

namespace Zorvex.Content.Levels.Objects;

/// <summary>Where a rider who has passed it comes back after a crash, at a standstill.</summary>
[LevelKind("checkpoint")]
public sealed class Checkpoint : LevelObject
{
    public override Node Build(Placing here, LevelSite level) =>
        here.Footing == Footing.Ground && level.Course.SpanAt(here.Distance).Surface == Surface.Air && On is null
            ? throw Refuse("this checkpoint stands over a gap")
            : CourseMarks
                .Checkpoint()
                .With(CourseBuilder.PlatformUnder(level, here.Distance, new(-2.7f, -0.7f), new(0, 0.7f)));
}
