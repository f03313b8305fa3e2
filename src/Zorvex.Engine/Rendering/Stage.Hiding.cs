using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

// What a camera's view leaves out because the ground or a solid thing stands in front of it, worked out before
// anything is shaped for the picture.
public sealed partial class Stage
{
    private readonly Occlusion _occlusion = new();

    /// <summary>
    /// Draws into the occlusion what covers a camera's view, the ground in it and the solid things that loom large in it.
    /// </summary>
    private Occlusion OcclusionIn(in View view)
    {
        _occlusion.Begin(view.ViewProjection, view.Covered);
        foreach (var renderer in _loose)
        {
            if (renderer is TwoDetailMeshRenderer { IsGround: true } ground)
            {
                if (IsIn(view, ground, out _) && ground.ShownIn(view) is { } shown)
                    _occlusion.Add(shown, ground.Node.WorldMatrix);
            }
            else if (renderer is MeshScatter scatter)
            {
                if (IsIn(view, scatter, out _))
                    scatter.AddSolidCopies(view, _occlusion);
            }
            else if (IsSolid(renderer, out var mesh) && IsIn(view, renderer, out var bounds))
            {
                var nearest = bounds.ClosestPoint(view.Eye);
                float share = view.ScreenHeightOf(bounds.Size.Length(), Vector3.Distance(nearest, view.Eye));
                if (Occlusion.IsWorthAddingSolid(share, mesh.TriangleCount))
                    _occlusion.AddSolid(mesh, renderer.Node.WorldMatrix);
            }
        }

        foreach (var batch in _batcher.Batches)
            batch.AddSolidMembers(view, _occlusion);

        _occlusion.Draw();
        return _occlusion;
    }

    /// <summary>Whether a renderer draws its mesh as it stands, with nothing to see through.</summary>
    private static bool IsSolid(Renderer renderer, out Mesh mesh)
    {
        mesh = null!;
        if (
            renderer.GetType() != typeof(MeshRenderer)
            || renderer is not MeshRenderer { IsRigid: true, Mesh: { IndexCount: > 0 } shown } solid
            || (solid.Material ?? Material.Fallback).Blending != Blending.Opaque
            || solid.SecondMaterial is not (null or { Blending: Blending.Opaque })
        )
            return false;

        mesh = shown;
        return true;
    }
}
