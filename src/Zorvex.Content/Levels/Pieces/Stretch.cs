using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>Plain track, level or easing to a new height. All but <c>run</c> also choose the surface from here on.</summary>
[LevelKind("run")]
public class Stretch : TrackPiece
{
    [YamlShorthand, YamlRange(ShortestLength, LongestLength)]
    public required float Length;

    [YamlRange(-GreatestRise, GreatestRise)]
    public float Rise;

    /// <summary>The pitch at the far end, in degrees; the next piece carries on from it.</summary>
    [YamlRange(-SteepestAngle, SteepestAngle)]
    public float Angle;

    /// <summary>An even slope with a sharp edge at each end.</summary>
    public bool Straight;

    protected virtual Surface? NewSurface => null;

    protected override void Draw(CourseWriter course)
    {
        course.Surface = NewSurface ?? course.Surface;
        if (Straight)
            course.Line(Length, Rise);
        else
            course.Curve(Length, Rise, SlopeOf(Angle));
    }

    [LevelKind("dirt")]
    public sealed class OfDirt : Stretch
    {
        protected override Surface? NewSurface => Surface.Dirt;
    }

    [LevelKind("deck")]
    public sealed class OfDeck : Stretch
    {
        protected override Surface? NewSurface => Surface.Deck;
    }

    [LevelKind("road")]
    public sealed class OfRoad : Stretch
    {
        protected override Surface? NewSurface => Surface.Road;
    }
}
