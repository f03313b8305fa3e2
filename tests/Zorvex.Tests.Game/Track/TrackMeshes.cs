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
}
