using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Objects;
using Zorvex.Content.Levels.Objects.Ambience;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels;

/// <summary>A level with its course laid and every place worked out. It never changes, and builds any number of scenes.</summary>
public sealed class CompiledLevel
{
    /// <exception cref="ContentException">A piece does not fit, or something stands at a place that is not there.</exception>
    public CompiledLevel(LevelFile file)
    {
        File = file;
        var problems = new ContentProblems();
        var writer = new CourseWriter();
        List<(LevelObject Object, float? Origin)> objects = [];
        foreach (var entry in file.Course)
        {
            // An entry may be both: a bridge lays the gap that it spans.
            if (entry is LevelObject placed)
                objects.Add((placed, writer.Distance));
            if (entry is ICoursePiece piece)
                problems.Try(() => piece.Lay(writer));
        }
        problems.ThrowIfAny();
        if (!writer.HasGoal)
            throw new ContentException(file.Line, "the course must end with a goal");
        Course = writer.Finish();

        objects.AddRange(file.Objects.Concat(file.Scenery).Select(placed => (placed, (float?)null)));
        List<Placing> placings = [];
        foreach (var (placed, origin) in objects)
            problems.Try(() => placings.AddRange(placed.PlaceOn(Course, origin)));
        foreach (var hint in file.Hints)
            problems.Try(() => hint.Resolve(Course));
        problems.ThrowIfAny();
        placings.AddRange(StandsAtTheEnds.For(Course, placings, file.Line));
        Placings = placings;
    }

    public LevelFile File { get; }
    public Course Course { get; }

    /// <summary>Every copy of every object, in the order written.</summary>
    public IReadOnlyList<Placing> Placings { get; }

    public IReadOnlyList<RiderHint> Hints => File.Hints;

    /// <summary>Compiles a level that is not in a file, such as a test's.</summary>
    public static CompiledLevel Parse(string text, string name = "level.yaml") =>
        new(LevelFile.Read(YamlParser.Parse(text, name)));

    /// <summary>Builds the level's scene, inert, and returns its root.</summary>
    /// <exception cref="ContentException">A reference or an override names something that is not there.</exception>
    public Node Build() => LevelSite.Build(this).Root;
}
