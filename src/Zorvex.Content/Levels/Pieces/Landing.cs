using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>A downhill to land on: a rounded knuckle, an even slope and a gentle way out onto the level.</summary>
[LevelKind("landing")]
public sealed class Landing : TrackPiece
{
    private const float KnuckleShare = 0.12f;
    private const float RunOutShare = 0.35f;

    [YamlShorthand, YamlRange(3, 200)]
    public required float Length;

    /// <summary>Down to the foot of the latest kicker when left out.</summary>
    [YamlRange(0, GreatestRise)]
    public float? Drop;

    protected override void Draw(CourseWriter course)
    {
        float drop = Drop ?? course.Height - course.JumpBase;
        if (drop < -Course.Tolerance)
            throw Refuse("this landing starts below the foot of its kicker: give it a drop");

        float slope = -drop / (Length * (1 - (KnuckleShare + RunOutShare) / 2));
        course.Slope = 0;
        course.Sweep(Length * KnuckleShare, slope);
        course.Sweep(Length * (1 - KnuckleShare - RunOutShare), slope);
        course.Sweep(Length * RunOutShare, 0);
    }

    protected override Surface SurfaceOn(CourseWriter course) => On ?? course.JumpSurface;
}
