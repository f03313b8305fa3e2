using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Themes;
using Zorvex.Engine.Physics;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Content.Levels.Building;

/// <summary>
/// The ground under and just beside the line, meshed far more finely than any terrain: a worn path, level from side
/// to side, with shoulders that slope away into the landscape.
/// </summary>
public sealed class GroundStrip
{
    /// <summary>From the line to the strip's edge, in metres.</summary>
    public const float Reach = 9;

    /// <summary>How far the edge lies below <see cref="Course.LandHeight"/>, so that it dips into the terrain.</summary>
    public const float EdgeDepth = 0.3f;

    private const float LevelReach = 2.9f;
    private const float BeyondEnds = 60;
    private const float UnderRoad = 0.08f;
    private const float FinestStep = 0.25f;
    private const float LongestStep = 2.5f;
    private const float GreatestSag = 0.006f;
    private const int RowsPerChunk = 32;
    private const float CliffAngle = 48;
    private const float FaceJitter = 0.05f;

    // The path's edges and the two wheel ruts are at fixed columns; the wobble moves the columns themselves.
    private static readonly float[] Columns =
    [
        -9,
        -6.6f,
        -4.6f,
        -2.9f,
        -2.2f,
        -1.5f,
        -0.55f,
        0.55f,
        1.5f,
        2.2f,
        2.9f,
        4.6f,
        6.6f,
        9,
    ];
    private static readonly float[] SolidColumns = [-9, -6.6f, -4.6f, -2.9f, 2.9f, 4.6f, 6.6f, 9];

    private readonly Course _course;
    private readonly ThemeLook _look;
    private readonly List<(float Distance, float Height)> _rows = [];

    private GroundStrip(Course course, ThemeLook look)
    {
        (_course, _look) = (course, look);
        AddRows(course.Start - BeyondEnds, course.Start, _ => Bed(course, course.Start));
        foreach (var span in course.Spans)
            AddRows(span.From, span.To, distance => Bed(course, span, distance));
        AddRows(course.End, course.End + BeyondEnds, _ => Bed(course, course.End));
    }

    public static Node Build(Course course, ThemeLook look)
    {
        var strip = new GroundStrip(course, look);
        var node = new Node("Ground") { Layer = Layers.Terrain, Tag = Tags.Terrain };
        node.Add(strip.Collider());
        for (int first = 0; first < strip._rows.Count - 1; first += RowsPerChunk)
            strip.AddChunk(node, first, Math.Min(first + RowsPerChunk, strip._rows.Count - 1));
        return node;
    }

    /// <summary>The strip's surface at a place within its reach.</summary>
    public static float HeightAt(Course course, float distance, float side) =>
        HeightAt(course, distance, side, Bed(course, distance));

    private static float HeightAt(Course course, float distance, float side, float bed)
    {
        float edge = MathF.Min(course.LandHeight(distance), bed) - EdgeDepth;
        return float.Lerp(
            bed,
            edge,
            Scalar.SmoothStep(LevelReach, Reach + 1, MathF.Abs(side)) / Scalar.SmoothStep(LevelReach, Reach + 1, Reach)
        );
    }

    private static float Bed(Course course, float distance) => Bed(course, course.SpanAt(distance), distance);

    // Asking the span, not the course, gives a sheer step its two heights.
    private static float Bed(Course course, CourseSpan span, float distance) =>
        span.IsOnGround
            ? span.HeightAt(distance) - (span.Surface == Surface.Road ? UnderRoad : 0)
            : course.GroundHeight(MathF.Min(distance, span.To - Course.Tolerance));

    /// <summary>Adds rows as far apart as the ground's curvature allows.</summary>
    private void AddRows(float from, float to, Func<float, float> height)
    {
        if (_rows is not [.., var last] || MathF.Abs(last.Height - height(from)) > Course.Tolerance)
            _rows.Add((from, height(from)));

        while (from < to)
        {
            float remaining = to - from;
            float step = remaining / MathF.Ceiling(remaining / LongestStep);
            while (step > 2 * FinestStep && (Sag(step, 0.33f) > GreatestSag || Sag(step, 0.67f) > GreatestSag))
                step *= 0.7f;
            from = step > remaining - FinestStep / 2 ? to : from + step;
            _rows.Add((from, height(from)));
        }

        float Sag(float step, float share) =>
            MathF.Abs(height(from + step * share) - float.Lerp(height(from), height(from + step), share));
    }

    private MeshCollider Collider()
    {
        var solid = new Vertigrid();
        foreach (var row in _rows)
            solid.AddVertices([.. SolidColumns.Select(side => PointOf(row, side))]);
        return new MeshCollider { Mesh = solid.CreateMesh(null, "Ground", smooth: false) };
    }

    private void AddChunk(Node parent, int firstRow, int lastRow)
    {
        var chunk = new Vertigrid { Material = Finishes.Matt };
        for (int i = firstRow; i <= lastRow; i++)
        {
            var row = _rows[i];
            chunk.AddVertices(
                [.. Columns.Select(side => PointOf(row, side + Wobble(row.Distance, side)))],
                makeSharp: true
            );
        }

        int trianglesPerRow = 2 * (Columns.Length - 1);
        for (int triangle = 0; triangle < chunk.Vertices.Count / 3; triangle++)
        {
            var (a, b, c) = (
                chunk.Vertices[3 * triangle],
                chunk.Vertices[3 * triangle + 1],
                chunk.Vertices[3 * triangle + 2]
            );
            var (row, inRow) = Math.DivRem(triangle, trianglesPerRow);
            var colour = ColourOf(inRow / 2, _rows[firstRow + row].Distance, Vector3.Cross(b - a, c - a));
            colour *= 1 + FaceJitter * (2 * Noise.Cell(firstRow + row, inRow) - 1);
            chunk.Colors.AddRange([colour, colour, colour]);
        }

        chunk.UVs.Clear();
        chunk.CreateMesh(parent, "Ground");
        chunk.CreatedObject!.Layer = Layers.Terrain;
    }

    private Color ColourOf(int column, float distance, Vector3 normal)
    {
        float side = MathF.Abs(Columns[column] + Columns[column + 1]) / 2;
        var span = _course.SpanAt(distance + Course.Tolerance);
        bool isPath = side < CourseSpan.PathWidth / 2;
        if (normal.AngleTo(Vector3.Up) > CliffAngle && !(isPath && span.IsOnGround))
            return _look.Cliff;
        if (!isPath || span.Style.Pit > 0 && !span.IsOnGround)
            return side < LevelReach && span.IsOnGround ? Color.Lerp(_look.Verge, _look.Path, 0.3f) : _look.Verge;
        return side < 0.5f ? _look.Path * 0.94f : _look.Path;
    }

    private static float Wobble(float distance, float side) =>
        (Noise.Perlin(distance / 4.3, side * 1.7) - 0.5f) * (MathF.Abs(side) < LevelReach ? 0.7f : 0);

    private Vector3 PointOf((float Distance, float Height) row, float side) =>
        _course.PointAt(row.Distance, side, HeightAt(_course, row.Distance, side, row.Height));
}
