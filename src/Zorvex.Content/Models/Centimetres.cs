using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models;

/// <summary>Bikes and riders are drawn in centimetres; this is where they become the scene's metres.</summary>
internal static class Centimetres
{
    public const float PerMetre = 100;

    extension(Vector3 point)
    {
        public Vector3 InMetres => point / PerMetre;
    }

    extension(Shape shape)
    {
        /// <summary>The shape as a mesh whose origin lies at a point of the drawing; none for an empty shape.</summary>
        public Mesh? ToMetreMesh(string name, Vector3 origin = default) =>
            shape.TriangleCount == 0 ? null : shape.At(-origin).Scale(1 / PerMetre).ToMesh(name);
    }

    /// <summary>A node that draws a mesh, or none when there is no mesh.</summary>
    public static Node? Drawn(Mesh? mesh, Material material) =>
        mesh is null
            ? null
            : new Node(mesh.Name).With(new MeshRenderer(mesh, material) { CastsShadows = !material.IsSeeThrough });
}
