using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>A run of a backdrop's triangles that lie in one direction from its middle, and the box round them.</summary>
public readonly record struct BackdropSector(Range Indices, Bounds Bounds);

/// <summary>
/// Draws a mesh round whichever camera looks, at its node's height, so that it can never be reached: a sky, a horizon.
/// </summary>
public sealed class Backdrop : Renderer
{
    private const float Boundless = 1e6f;

    public Mesh Mesh = null!;

    /// <summary>
    /// The mesh's sectors from <see cref="SortIntoSectors"/>, of which a view draws only those it faces; none to draw
    /// the whole mesh.
    /// </summary>
    public BackdropSector[] Sectors = [];

    // Drawn after everything solid, it costs only the pixels that are left.
    public Backdrop() => (CastsShadows, ReceivesShadows, SortingOrder) = (false, false, 10);

    public override Bounds Bounds => Bounds.Centered(Node.Position, new Vector3(Boundless));

    /// <summary>
    /// Sorts a ring's triangles, in place, by their bearing from its middle into sectors of equal angle. It is worth it
    /// where any one view sees a small part of many triangles: a horizon of hills.
    /// </summary>
    public static BackdropSector[] SortIntoSectors(Mesh mesh, int count)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        var triangles = Enumerable
            .Range(0, indices.Length / 3)
            .GroupBy(triangle => SectorOf(Middle(triangle)))
            .OrderBy(sector => sector.Key)
            .ToList();

        var sorted = new List<int>(indices.Length);
        var sectors = new List<BackdropSector>(triangles.Count);
        foreach (var sector in triangles)
        {
            int first = sorted.Count;
            foreach (int triangle in sector)
                sorted.AddRange(indices.AsSpan(triangle * 3, 3));
            var corners = sorted.GetRange(first, sorted.Count - first).ConvertAll(index => positions[index]);
            sectors.Add(new BackdropSector(first..sorted.Count, Bounds.Around([.. corners])));
        }

        mesh.Indices = [.. sorted];
        return [.. sectors];

        Vector3 Middle(int triangle) =>
            (
                positions[indices[triangle * 3]]
                + positions[indices[triangle * 3 + 1]]
                + positions[indices[triangle * 3 + 2]]
            ) / 3;

        int SectorOf(Vector3 point)
        {
            float turns = MathF.Atan2(point.X, point.Z) / MathF.Tau + 0.5f;
            return Math.Min((int)(turns * count), count - 1);
        }
    }

    internal override void Submit(in View view, DrawList list)
    {
        var matrix = Node.WorldMatrix with { Translation = view.Eye with { Y = Node.Position.Y } };
        if (Sectors.Length == 0)
        {
            list.Add(DrawOf(Mesh, matrix));
            return;
        }

        // Neighbouring sectors in view are drawn in one call.
        int? firstInView = null;
        for (int i = 0; i <= Sectors.Length; i++)
        {
            if (i < Sectors.Length && view.Frustum.Touches(Sectors[i].Bounds.Transformed(matrix)))
                firstInView ??= i;
            else if (firstInView is int first)
            {
                var indices = Sectors[first].Indices.Start..Sectors[i - 1].Indices.End;
                list.Add(DrawOf(Mesh, matrix) with { Indices = indices });
                firstInView = null;
            }
        }
    }
}
