namespace Zorvex.Engine.Rendering;

/// <summary>Makes its mesh only when its node first becomes active, so that a hidden set costs nothing to load.</summary>
public sealed class LazyMeshRenderer(Lazy<Mesh> mesh, Material material) : MeshRenderer(null, material)
{
    protected override void Created()
    {
        Mesh = mesh.Value;
        base.Created();
    }
}
