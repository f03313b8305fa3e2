using Zorvex.Engine.Rendering;

namespace Zorvex.Dev.Riding;

/// <summary>
/// Finds the drawn scenery that stands on a line of sight, triangle by triangle, as the screen would show it: faces
/// seen from behind are culled, and see-through materials hide nothing.
/// </summary>
internal sealed class Sightlines
{
    // Breakables and debris come and go; a second is soon enough to see them.
    private const int RefreshFrames = 60;
    private const int ChunkTriangles = 32;

    /// <summary>What the bike is passing through or striking is part of the ride, not scenery in the way.</summary>
    private const float AtTheRiderMetres = 1.5f;

    /// <summary>Loose things that fly about the bike: debris, props it knocks over, boxes it collects.</summary>
    private static readonly LayerMask Loose = LayerMask.Of(Layers.Trash, Layers.Props, Layers.Collectible);

    private readonly Dictionary<Mesh, Chunks> _chunks = [];
    private readonly Dictionary<MeshScatter, Bounds[]> _copyBounds = [];
    private List<Renderer> _renderers = [];
    private int _framesSinceRefresh = RefreshFrames;

    /// <summary>Takes stock of the scenery now and then; call once a frame.</summary>
    public void Refresh()
    {
        if (++_framesSinceRefresh < RefreshFrames)
            return;

        _framesSinceRefresh = 0;
        _renderers = Runtime.Current.Scenes.FindAll<Renderer>();
        _copyBounds.Clear();
    }

    /// <summary>The scenery nearest the eye that hides the point, leaving out whatever lies within one node.</summary>
    public Renderer? FirstInTheWay(Camera camera, Vector3 point, Node left)
    {
        var (eye, nearest) = (camera.Node.Position, (Renderer?)null);
        float reach = Vector3.Distance(eye, point) - camera.Near - AtTheRiderMetres;
        if (reach <= 0)
            return null;

        var direction = (point - eye).Normalized;
        eye += direction * camera.Near;
        foreach (var renderer in _renderers)
        {
            if (!IsScenery(renderer, camera, left) || !Segment.Crosses(renderer.Bounds, eye, direction, reach))
                continue;

            if (Hit(renderer, eye, direction, reach) is { } distance)
                (nearest, reach) = (renderer, distance);
        }
        return nearest;
    }

    private static bool IsScenery(Renderer renderer, Camera camera, Node left) =>
        renderer is MeshRenderer and not SkinnedMeshRenderer or MeshScatter
        && renderer.IsRunning
        && renderer.Material is not { IsSeeThrough: true }
        && camera.CullingMask.Contains(renderer.Node.Layer)
        && renderer.Node.Layer != Layers.Ghost
        && !Loose.Contains(renderer.Node.Layer)
        && !renderer.Node.IsWithin(left);

    private float? Hit(Renderer renderer, Vector3 eye, Vector3 direction, float reach)
    {
        if (renderer is MeshRenderer { Mesh: { } mesh } drawn)
            return HitPlaced(mesh, drawn.Node.WorldMatrix, TwoSided(drawn), eye, direction, reach);
        if (renderer is not MeshScatter scatter)
            return null;

        if (!_copyBounds.TryGetValue(scatter, out var boxes))
            _copyBounds[scatter] = boxes = Array.ConvertAll(
                scatter.Copies,
                copy => scatter.Mesh.Bounds.Transformed(copy.Matrix)
            );

        float? nearest = null;
        for (int i = 0; i < boxes.Length; i++)
        {
            if (!Segment.Crosses(boxes[i], eye, direction, reach))
                continue;
            if (HitPlaced(scatter.Mesh, scatter.Copies[i].Matrix, TwoSided(scatter), eye, direction, reach) is { } at)
                nearest = reach = at;
        }
        return nearest;
    }

    private static bool TwoSided(Renderer renderer) => renderer.Material?.IsTwoSided ?? false;

    /// <summary>Where along the line a mesh placed by a matrix is first met, in the line's own metres.</summary>
    private float? HitPlaced(Mesh mesh, in Matrix4x4 matrix, bool twoSided, Vector3 eye, Vector3 direction, float reach)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return null;

        // In the mesh's own axes the line keeps its share of the way, though not its metres.
        var from = Vector3.Transform(eye, inverse);
        var way = Vector3.Transform(eye + direction * reach, inverse) - from;
        float facing = matrix.GetDeterminant() < 0 ? -1 : 1;
        return Chunked(mesh).FirstHit(from, way, twoSided, facing) is { } share ? share * reach : null;
    }

    private Chunks Chunked(Mesh mesh)
    {
        if (!_chunks.TryGetValue(mesh, out var chunks) || chunks.Version != mesh.Version)
            _chunks[mesh] = chunks = new Chunks(mesh, ChunkTriangles);
        return chunks;
    }

    /// <summary>A mesh's triangles in runs, each with the box round it, so that a line skips most of them.</summary>
    private sealed class Chunks
    {
        private readonly Mesh _mesh;
        private readonly Bounds[] _boxes;
        private readonly int _size;

        public Chunks(Mesh mesh, int size)
        {
            (_mesh, _size, Version) = (mesh, size, mesh.Version);
            int triangles = mesh.TriangleCount;
            _boxes = new Bounds[(triangles + size - 1) / size];
            for (int chunk = 0; chunk < _boxes.Length; chunk++)
            {
                var box = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
                for (int i = chunk * size * 3; i < Math.Min((chunk + 1) * size, triangles) * 3; i++)
                    box = box.Including(mesh.Positions[mesh.Indices[i]]);
                _boxes[chunk] = box;
            }
        }

        public int Version { get; }

        /// <summary>The share of the way at which the line first meets a face that it sees from the front.</summary>
        public float? FirstHit(Vector3 from, Vector3 way, bool twoSided, float facing)
        {
            float length = way.Length();
            if (length == 0)
                return null;

            var (direction, nearest) = (way / length, (float?)null);
            float reach = length;
            var (positions, indices) = (_mesh.Positions, _mesh.Indices);
            for (int chunk = 0; chunk < _boxes.Length; chunk++)
            {
                if (!Segment.Crosses(_boxes[chunk], from, direction, reach))
                    continue;

                int end = Math.Min((chunk + 1) * _size, _mesh.TriangleCount) * 3;
                for (int i = chunk * _size * 3; i < end; i += 3)
                {
                    var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
                    if (Segment.MeetsTriangle(from, direction, reach, a, b, c, twoSided, facing) is { } at)
                        nearest = reach = at;
                }
            }
            return nearest / length;
        }
    }
}
