using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects;

/// <summary>
/// Something that a level file places along its course. To add a kind, derive from this and mark the class with
/// <see cref="LevelKindAttribute"/>. An instance is shared by every build of its level, so building must not change it.
/// </summary>
public abstract class LevelObject : ILevelEntry
{
    private const int MostCopies = 400;
    private const float FarthestOffCourse = 300;

    public SourceLine Line;

    /// <summary>Within the course list, a bare number counts from where the line stands, and 0 may be left out.</summary>
    public Place? At;

    /// <summary>Metres to the right of the ridden line; scenery belongs on the left, away from the camera.</summary>
    [YamlRange(-600, 600)]
    public float? Side;

    /// <summary>Metres above its footing.</summary>
    [YamlRange(-300, 300)]
    public float Up;

    public Footing? On;

    /// <summary>Degrees to the right of the course's direction.</summary>
    public float Turn;

    /// <summary>Degrees nose up.</summary>
    public float Pitch;

    public float Roll;

    /// <summary>Leans with the slope of the track.</summary>
    public bool Align;

    [YamlRange(0.05f, 100)]
    public float Scale = 1;

    /// <summary>Copies in a row, <see cref="Every"/> metres apart.</summary>
    [YamlRange(1, MostCopies)]
    public int Count = 1;

    [YamlRange(0.1f, 1000)]
    public float? Every;

    /// <summary>With <see cref="Every"/>, where the row of copies ends; without, the far end of something long.</summary>
    public Place? Until;

    /// <summary>What other objects call this one. Copies share it, as may several objects.</summary>
    public string? Name;

    /// <summary>An object that carries this one about.</summary>
    public ObjectName? Parent;

    /// <summary>Starts switched off, for a trigger to switch on.</summary>
    public bool Hidden;

    /// <summary>Fields of the object's components, by component and field name.</summary>
    public YamlNode? Set;

    protected virtual float UsualSide => 0;

    /// <summary>When none, it is the track if that is there, and the ground otherwise.</summary>
    protected virtual Footing? UsualFooting => null;

    /// <summary>Builds one copy about the origin, standing on y = 0 and facing +z; the compiler puts it in place.</summary>
    /// <exception cref="ContentException">From <see cref="Refuse"/>, when the settings will not do.</exception>
    public abstract Node Build(Placing here, LevelSite level);

    /// <summary>Runs once all objects stand in place: the time to look others up, and to use world positions.</summary>
    public virtual void Link(Node node, Placing here, LevelSite level) { }

    internal IEnumerable<Placing> PlaceOn(Course course, float? origin)
    {
        float first = At is null ? origin ?? throw Refuse("'at' is missing") : course.DistanceOf(At, origin ?? 0);
        float? until = Until is null ? null : course.DistanceOf(Until, origin ?? 0);
        if (first < course.Start - FarthestOffCourse || (until ?? first) > course.End + FarthestOffCourse)
            throw Refuse("this lies far beyond the ends of the course");
        if (until < first)
            throw Refuse("'until' lies before 'at'");
        if (Count > 1 && Every is null)
            throw Refuse("a count needs 'every': the metres from one copy to the next");

        bool isRow = Every is not null;
        int count = isRow && until is { } last ? (int)((last - first + Course.Tolerance) / Every!.Value) + 1 : Count;
        if (count > MostCopies)
            throw Refuse($"that makes {count} copies; {MostCopies} is the most");

        float side = Side ?? UsualSide;
        return Enumerable
            .Range(0, count)
            .Select(i => (Index: i, Distance: first + i * (Every ?? 0)))
            .Select(copy => new Placing(
                this,
                copy.Index,
                copy.Distance,
                isRow ? 0 : (until ?? first) - first,
                side,
                On ?? UsualFooting ?? FootingAt(course, copy.Distance, side)
            ));
    }

    protected ContentException Refuse(string message) => new(Line, message);

    private static Footing FootingAt(Course course, float distance, float side) =>
        course.SpanAt(distance) is { Surface: not Surface.Air } span && MathF.Abs(side) <= span.Width / 2
            ? Footing.Track
            : Footing.Ground;
}
