using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>Draws a mesh at its node. Small ones that keep still are merged with their neighbours by themselves.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh? mesh, Material? material) => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }

    /// <summary>For the triangles from <see cref="Mesh.SecondPartStart"/> on; without it they take the first.</summary>
    public Material? SecondMaterial { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    internal BatchSeat Seat;
    internal Cloth? Cloth { get; set; }

    /// <summary>Whether the mesh is drawn as it is, so that a merged copy of it looks the same.</summary>
    internal virtual bool IsRigid => Cloth is null;

    internal override void Submit(in View view, DrawList list)
    {
        if (Mesh is not { IndexCount: > 0 } mesh)
            return;

        var (shape, matrix) = Shape(mesh);
        if (Cloth is not null)
            (shape, matrix) = (Cloth.Drape(shape, matrix), Matrix4x4.Identity);

        Add(DrawOf(shape, matrix), mesh, list);
    }

    /// <summary>Adds a draw of a mesh, as two where the second material takes the rest of its triangles.</summary>
    private protected void Add(in Draw draw, Mesh mesh, DrawList list)
    {
        if (SecondMaterial is not null && mesh.SecondPartStart is { } split)
        {
            list.Add(draw with { Indices = ..split });
            list.Add(draw with { Indices = split.., Material = SecondMaterial });
        }
        else
            list.Add(draw);
    }

    /// <summary>The mesh as it is shaped now, and what takes it to the world.</summary>
    private protected virtual (Mesh Shape, Matrix4x4 Matrix) Shape(Mesh mesh) => (mesh, Node.WorldMatrix);
}
