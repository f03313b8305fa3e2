using System.Runtime.InteropServices;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Themes;
using Zorvex.Content.Themes.Land;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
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

    /// <summary>How many metres it runs on past each end of the course.</summary>
    public const float BeyondEnds = 60;

    private const float LevelReach = 2.9f;
    private const float UnderRoad = 0.08f;
    private const float FinestStep = 0.25f;
    private const float LongestStep = 2.5f;
    private const float GreatestSag = 0.006f;
    private const int RowsPerChunk = 32;
    private static readonly int[] PlainSteps = [2, 4, 8];
    private const float CliffAngle = 48;
    private const float LowestCliff = 0.15f;
    private const float FaceJitter = 0.025f;

    // The path's edges and the two wheel ruts are at fixed columns; the wobble moves the columns themselves.
    // csharpier-ignore
    private static readonly float[] Columns = [-11, -9, -6.6f, -4.6f, -2.9f, -2.2f, -2, -0.4f, 0.4f, 2, 2.2f, 2.9f, 4.6f, 6.6f, 9, 11];
    private static readonly Color RoadLine = Color.Hex(0xF2E6B8);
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

    /// <summary>
    /// Adds a stretch of the strip, and plainer copies of it for the distance that keep every other row, or every
    /// fourth or eighth, and always the first and last, which its neighbours share.
    /// </summary>
    private void AddChunk(Node parent, int firstRow, int lastRow)
    {
        var rows = Enumerable.Range(firstRow, lastRow - firstRow + 1).ToList();
        var full = ChunkOf(rows);
        var plainer = new List<PlainTwin>();
        var fewer = rows;
        foreach (int step in PlainSteps)
        {
            var kept = rows.Where(row => (row - firstRow) % step == 0 || row == lastRow).ToList();
            if (kept.Count == fewer.Count)
                break;
            var plain = ChunkOf(kept);
            float error = MathF.Max(
                PlainError(kept),
                TwoDetailMeshRenderer.TintMetres * TintStray(full, rows, plain, kept)
            );
            plainer.Add(new PlainTwin(plain, error));
            fewer = kept;
        }
        var renderer =
            plainer.Count > 0
                ? new TwoDetailMeshRenderer(full, plainer, _look.Ground.Cover)
                : new MeshRenderer(full, _look.Ground.Cover);
        (renderer.SecondMaterial, renderer.CastsShadows) = (_look.Ground.Bare, false);
        parent.Add(new Node("Ground") { Layer = Layers.Terrain }.With(renderer));
    }

    private Mesh ChunkOf(List<int> rows)
    {
        var chunk = new Vertigrid();
        foreach (var row in rows.Select(i => _rows[i]))
            chunk.AddVertices(
                [.. Columns.Select(side => PointOf(row, side + Wobble(row.Distance, side)))],
                makeSharp: true
            );

        chunk.UVs.Clear();
        (List<int> covered, List<int> bare) = ([], []);
        int trianglesPerRow = 2 * (Columns.Length - 1);
        for (int triangle = 0; triangle < chunk.Vertices.Count / 3; triangle++)
        {
            var (row, inRow) = Math.DivRem(triangle, trianglesPerRow);
            float jitter = 1 + FaceJitter * (2 * Noise.Cell(rows[row], inRow) - 1);
            bool isBare = Paint(chunk, 3 * triangle, inRow / 2, _rows[rows[row]].Distance, jitter);
            (isBare ? bare : covered).AddRange([3 * triangle, 3 * triangle + 1, 3 * triangle + 2]);
        }

        chunk.Tris = [.. covered, .. bare];
        var mesh = chunk.CreateMesh(null, "Ground");
        mesh.SecondPartStart = covered.Count;
        return mesh;
    }

    /// <summary>How far the colour of a plain triangle is from those of the full ones that it stands for.</summary>
    private static float TintStray(Mesh full, List<int> rows, Mesh plain, List<int> kept)
    {
        int perRow = 2 * (Columns.Length - 1);
        float stray = 0;
        for (int triangle = 0; 3 * triangle < full.Colors.Length; triangle++)
        {
            var (row, inRow) = Math.DivRem(triangle, perRow);
            int span = kept.FindLastIndex(first => first <= rows[row]);
            var offset = full.Colors[3 * triangle].ToVector() - plain.Colors[3 * (span * perRow + inRow)].ToVector();
            stray = MathF.Max(
                stray,
                MathF.Max(MathF.Abs(offset.X), MathF.Max(MathF.Abs(offset.Y), MathF.Abs(offset.Z)))
            );
        }
        return stray;
    }

    /// <summary>How far a left-out row lies from the line between the kept rows on either side of it.</summary>
    private float PlainError(List<int> kept)
    {
        float error = 0;
        for (int span = 0; span + 1 < kept.Count; span++)
        {
            var (before, after) = (_rows[kept[span]], _rows[kept[span + 1]]);
            for (int left = kept[span] + 1; left < kept[span + 1]; left++)
            {
                var row = _rows[left];
                float along = (row.Distance - before.Distance) / MathF.Max(after.Distance - before.Distance, 1e-4f);
                foreach (float side in Columns)
                    error = MathF.Max(
                        error,
                        Vector3.Distance(Place(row, side), Vector3.Lerp(Place(before, side), Place(after, side), along))
                    );
            }
        }
        return error;

        Vector3 Place((float Distance, float Height) row, float side) =>
            PointOf(row, side + Wobble(row.Distance, side));
    }

    /// <summary>Colours and textures one triangle, and tells whether it is bare of whatever covers the ground.</summary>
    private bool Paint(Vertigrid chunk, int firstVertex, int column, float distance, float jitter)
    {
        var corners = CollectionsMarshal.AsSpan(chunk.Vertices).Slice(firstVertex, 3);
        float side = MathF.Abs(Columns[column] + Columns[column + 1]) / 2;
        var span = _course.SpanAt(distance + Course.Tolerance);
        bool isPath = side < CourseSpan.PathWidth / 2 && (span.IsOnGround || !(span.Style.Pit > 0));
        bool isCliff =
            Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).AngleTo(Vector3.Up) > CliffAngle
            && Bounds.Around(corners).Size.Y > LowestCliff
            && !(isPath && span.IsOnGround);

        foreach (var corner in corners)
        {
            var colour =
                isCliff ? _look.CliffAt(corner)
                : isPath ? PathColour(side)
                : _look.VergeAt(corner);
            chunk.Colors.Add(colour * jitter);
            chunk.UVs.Add(new Vector2(corner.Z, corner.X + corner.Y) / GroundMaterials.TileMetres);
        }
        return isPath || isCliff;
    }

    /// <summary>Darker in the rut that wheels have worn, and along the edges.</summary>
    private Color PathColour(float side) =>
        _look.IsPaved && side > 1.8f
            ? RoadLine
            : _look.Path
                * (
                    side < 0.5f ? 0.93f
                    : side > 1.8f ? 0.88f
                    : 1
                );

    private float Wobble(float distance, float side) =>
        (Noise.Perlin(distance / 4.3, side * 0.4) - 0.5f) * (MathF.Abs(side) < LevelReach && !_look.IsPaved ? 0.7f : 0);

    /// <summary>Past its reach the strip turns down, to close any gap above the terrain.</summary>
    private Vector3 PointOf((float Distance, float Height) row, float side) =>
        _course.PointAt(
            row.Distance,
            side,
            HeightAt(_course, row.Distance, side, row.Height) - MathF.Max(0, MathF.Abs(side) - Reach)
        );
}
