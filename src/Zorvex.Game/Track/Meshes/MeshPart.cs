using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Track.Meshes;

/// <summary>Copies of a part of a mesh, such as the plainer twins that far ground is drawn with.</summary>
public static class MeshPart
{
    /// <summary>A mesh of some of another's triangles, with only the vertices that they use.</summary>
    /// <param name="triangles">Indices into the whole mesh's vertices, three to a triangle.</param>
    public static Mesh Of(Mesh whole, IReadOnlyList<int> triangles)
    {
        var used = new SortedSet<int>(triangles);
        var place = new Dictionary<int, int>();
        foreach (int vertex in used)
            place[vertex] = place.Count;

        return new Mesh
        {
            Name = whole.Name,
            Positions = Pick(whole.Positions),
            Normals = Pick(whole.Normals),
            Uvs = Pick(whole.Uvs),
            SecondUvs = Pick(whole.SecondUvs),
            Colors = Pick(whole.Colors),
            Indices = [.. triangles.Select(vertex => place[vertex])],
        };

        T[] Pick<T>(T[] all) => all.Length == 0 ? [] : [.. used.Select(vertex => all[vertex])];
    }
}
