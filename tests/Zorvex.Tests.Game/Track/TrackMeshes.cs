using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Game.Track;

internal static class TrackMeshes
{
    /// <summary>The volume that a mesh encloses, which is only right if it is closed and every face looks outwards.</summary>
    public static float Volume(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Positions[index])
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    public static Mesh MeshOf(this Node root, string name) => root.Find(name)!.Require<MeshRenderer>().Mesh!;

    public static Bounds BoundsOf(this Node root, string name) => root.Find(name)!.Require<MeshRenderer>().Bounds;

    /// <summary>Every mesh of that name below the root, in the order they were made.</summary>
    public static List<MeshRenderer> AllNamed(this Node root, string name) =>
        root.AllInChildren<MeshRenderer>().FindAll(renderer => renderer.Node.Name == name);

    /// <summary>The edges that only one triangle has, each as its two ends in order.</summary>
    public static HashSet<(Vector3, Vector3)> Outline(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            var (a, b) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]]);
            var edge = a.X < b.X || a.X == b.X && a.Z < b.Z ? (a, b) : (b, a);
            edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }
        return [.. edges.Where(edge => edge.Value == 1).Select(edge => edge.Key)];
    }
}
