using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Buildings;

/// <summary>
/// Quads of a building, each given bottom-start, bottom-end, top-end, top-start, which faces it away from a viewer
/// who sees those corners go round clockwise.
/// </summary>
internal sealed class QuadList
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int Count => _positions.Count / 4;

    public void Add(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs)
    {
        int q = _positions.Count;
        _positions.AddRange(corners);
        _uvs.AddRange(uvs);
        _indices.AddRange([q, q + 2, q + 1, q, q + 3, q + 2]);
    }

    /// <summary>An upright quad on a side that runs from a start point in a direction.</summary>
    public void AddUpright(
        Vector3 start,
        Vector3 along,
        float x0,
        float x1,
        float y0,
        float y1,
        float u0,
        float u1,
        float v0,
        float v1
    ) =>
        Add(
            [
                start + along * x0 + Vector3.Up * y0,
                start + along * x1 + Vector3.Up * y0,
                start + along * x1 + Vector3.Up * y1,
                start + along * x0 + Vector3.Up * y1,
            ],
            [new(u0, v0), new(u1, v0), new(u1, v1), new(u0, v1)]
        );

    /// <summary>A quad whose texture spans so many metres, at a quarter of a tile a metre.</summary>
    public void AddTiled(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float first, float other) =>
        Add([a, b, c, d], [new(0, 0), new(first * 0.25f, 0), new(first * 0.25f, other * 0.25f), new(0, other * 0.25f)]);

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. _positions],
            Uvs = [.. _uvs],
            Indices = [.. _indices],
        };
        mesh.RecalculateNormals();
        return mesh;
    }
}
