namespace Zorvex.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh? mesh, Material? material) => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);
}
