using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Objects;
using Zorvex.Content.Themes;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Levels.Building;

/// <summary>
/// One build of a level's scene, and what themes and objects have to work with while it goes up. The scene stays
/// inert until it is finished: nothing in it runs, and rays find nothing.
/// </summary>
public sealed class LevelSite
{
    private readonly Dictionary<Node, SourceLine> _lines = [];
    private readonly List<(Placing Placing, Node Node)> _objects = [];
    private readonly List<(YamlNode Fields, Node Node)> _overrides = [];
    private readonly FinishingWork _finishing = new();
    private readonly ThemeDressing _dressing;
    private readonly List<(Vector3 Center, float Radius)> _clearings = [];

    private LevelSite(CompiledLevel level)
    {
        Level = level;

        Random = new Random(File.Seed);
        _dressing = ThemeDressing.Of(level);
        Root = new Node(File.Name).With(_dressing.BuildSetting());
    }

    public CompiledLevel Level { get; }
    public LevelFile File => Level.File;
    public Course Course => Level.Course;
    public World World => _dressing.World;
    public ThemeLook Look => World.Look;
    public Node Root { get; }

    /// <summary>Seeded by the level, so that it looks the same every time.</summary>
    public Random Random { get; }

    public float TerrainHeight(Vector3 point) => _dressing.Land.HeightAt(point);

    /// <summary>Keeps the theme's props out of a circle. Whatever an object already draws when it is placed is kept clear anyway.</summary>
    public void KeepClear(Vector3 center, float radius) => _clearings.Add((center, radius));

    /// <exception cref="ContentException">With every reference and override that names something that is not there.</exception>
    public static LevelSite Build(CompiledLevel level)
    {
        var site = new LevelSite(level);
        var problems = new ContentProblems();

        CourseBuilder.Build(site);
        site.PlaceObjects(problems);
        problems.ThrowIfAny();

        site.Record(site.Root, level.File.Line, level.File.Set);
        site.LinkObjects(problems);
        site.ApplyOverrides(problems);
        problems.ThrowIfAny();

        site.Plant();

        // Last in the tree, so that it starts after the terrain and everything else has.
        site.Root.Add(new Node("Finishing work").With(site._finishing));
        return site;
    }

    /// <summary>The ground that is seen at a place: the ridden strip near the line, the terrain farther out.</summary>
    public float GroundHeight(float distance, float side)
    {
        float terrain = TerrainHeight(Course.PointAt(distance, side));
        return MathF.Abs(side) < GroundStrip.Reach
            ? MathF.Max(terrain, GroundStrip.HeightAt(Course, distance, side))
            : terrain;
    }

    public Vector3 PointOn(Footing footing, float distance, float side = 0) =>
        Course.PointAt(
            distance,
            side,
            footing switch
            {
                Footing.Track => Course.SurfaceHeight(distance),
                Footing.Ground => GroundHeight(distance, side),
                _ => 0,
            }
        );

    /// <summary>Puts off work that needs rays or the level path until the scene has started; loading waits for it.</summary>
    public void WhenLive(Action work) => _finishing.Add(work);

    /// <summary>Every object that goes by a name.</summary>
    /// <exception cref="ContentException">None does.</exception>
    public List<Node> FindAll(ObjectName name)
    {
        List<Node> found =
        [
            .. _objects.Where(placed => placed.Placing.Object.Name == name.Name).Select(placed => placed.Node),
        ];
        var known = File.AllObjects.Select(placed => placed.Name).OfType<string>().Distinct();
        return found.Count > 0
            ? found
            : throw new ContentException(name.Line, YamlNames.Unknown("object", name.Name, known));
    }

    /// <inheritdoc cref="FindAll(ObjectName)"/>
    public Node Find(ObjectName name) => FindAll(name)[0];

    /// <summary>The components of a type in every object that goes by a name.</summary>
    /// <exception cref="ContentException">There is none.</exception>
    public List<T> FindAll<T>(ObjectName name)
        where T : class => [.. FindAll(name, typeof(T)).Cast<T>()];

    /// <inheritdoc cref="FindAll{T}"/>
    public T Find<T>(ObjectName name)
        where T : class => FindAll<T>(name)[0];

    /// <summary>The line of the level file that a node comes from.</summary>
    public SourceLine LineOf(Node? node) =>
        node is null ? File.Line
        : _lines.TryGetValue(node, out var line) ? line
        : LineOf(node.Parent);

    /// <summary>Notes the line that a node comes from, and the fields that are to be set on its components.</summary>
    internal void Record(Node node, SourceLine line, YamlNode? overrides)
    {
        _lines[node] = line;
        if (overrides is not null)
            _overrides.Add((overrides, node));
    }

    internal List<Component> FindAll(ObjectName name, Type type)
    {
        var components = FindAll(name).SelectMany(node => node.AllInChildren<Component>(includeInactive: true));
        return components.Where(type.IsInstanceOfType).ToList() is { Count: > 0 } found
            ? found
            : throw new ContentException(name.Line, $"'{name.Name}' has no {type.Name}");
    }

    private void PlaceObjects(ContentProblems problems)
    {
        var parent = Root.Add(new Node("Objects"));
        foreach (var placing in Level.Placings)
            problems.Try(() => _objects.Add((placing, parent.Add(Place(placing)))));
    }

    private Node Place(Placing here)
    {
        var placed = here.Object;
        var node = placed.Build(here, this);
        float pitch = placed.Pitch + (placed.Align ? Course.PitchAt(here.Distance) : 0);
        var rotation = Course.RotationAt(here.Distance) * Quaternion.FromEuler(-pitch, placed.Turn, placed.Roll);
        var position = PointOn(here.Footing, here.Distance, here.Side) + Vector3.Up * placed.Up;

        // A template's own offset from its origin, such as a checkpoint's height, is kept.
        node.SetPose(position + rotation * (node.LocalPosition * placed.Scale), rotation * node.LocalRotation);
        node.LocalScale *= placed.Scale;
        node.IsActive &= !placed.Hidden;
        node.Name = placed.Name ?? (node.Name == "" ? LevelKinds.NameOf(placed) : node.Name);
        Record(node, placed.Line, placed.Set);
        return node;
    }

    private void LinkObjects(ContentProblems problems)
    {
        foreach (var (placing, node) in _objects)
            problems.Try(() => placing.Object.Link(node, placing, this));

        foreach (var (placing, node) in _objects)
        {
            if (placing.Object.Parent is { } name)
                problems.Try(() => node.SetParent(CarrierOf(node, name), keepWorldPose: true));
        }
    }

    private Node CarrierOf(Node node, ObjectName name) =>
        Find(name) is var carrier && !carrier.IsWithin(node)
            ? carrier
            : throw new ContentException(name.Line, "an object cannot carry itself");

    private void Plant()
    {
        const float Margin = 0.5f;
        foreach (
            var box in _objects
                .SelectMany(placed => placed.Node.AllInChildren<MeshRenderer>(includeInactive: true))
                .Select(part => part.Bounds)
        )
        {
            // A chain of circles follows something long and thin better than one large circle would.
            var size = box.Size;
            var length = size.X > size.Z ? Vector3.Right * (size.X - size.Z) : Vector3.Forward * (size.Z - size.X);
            float radius = MathF.Min(size.X, size.Z) / 2 + Margin;
            int steps = Scalar.CeilToInt(length.Length() / radius);
            for (int i = 0; i <= steps; i++)
                KeepClear(box.Center + length * (steps == 0 ? 0 : i / (float)steps - 0.5f), radius);
        }
        Root.Add(_dressing.BuildProps(_clearings));
    }

    private void ApplyOverrides(ContentProblems problems)
    {
        var overrides = new FieldOverrides(this, problems);
        foreach (var (fields, node) in _overrides)
            overrides.Apply(fields, node);
    }
}
