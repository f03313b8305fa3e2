using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

// What a camera's view leaves out because the ground or a solid thing stands in front of it, worked out before
// anything is shaped for the picture.
public sealed partial class Stage
{
    /// <summary>
    /// Below this share of the picture's height a solid thing is left out of the occlusion: few of its faces could
    /// fill a cell.
    /// </summary>
    private const float SmallestOccluder = 0.1f;

    private readonly Occlusion _occlusion = new();

    /// <summary>Draws into the occlusion the ground in a camera's view, and the solid things that loom large in it.</summary>
    private Occlusion OcclusionIn(in View view)
    {
        _occlusion.Begin(view.ViewProjection);
        foreach (var renderer in _loose)
        {
            if (!IsIn(view, renderer, out var bounds))
                continue;

            if (renderer is TwoDetailMeshRenderer { IsGround: true } ground)
            {
                if (ground.ShownIn(view) is { } shown)
                    _occlusion.Add(shown, ground.Node.WorldMatrix);
            }
            else if (renderer is MeshScatter scatter)
                scatter.AddSolidCopies(view, _occlusion, SmallestOccluder);
            else if (IsSolid(renderer) && IsLarge(view, bounds))
                _occlusion.AddSolid(((MeshRenderer)renderer).Mesh!, renderer.Node.WorldMatrix);
        }

        foreach (var batch in _batcher.Batches)
            if (batch.Key.Material.Blending == Blending.Opaque && batch.IsIn(view))
                foreach (var member in batch.Members)
                    if (IsLarge(view, member.Bounds))
                        _occlusion.AddSolid(member.Mesh!, member.Node.WorldMatrix);

        _occlusion.Draw();
        return _occlusion;
    }

    /// <summary>Whether a renderer draws its mesh as it stands, with nothing to see through.</summary>
    private static bool IsSolid(Renderer renderer) =>
        renderer.GetType() == typeof(MeshRenderer)
        && renderer is MeshRenderer { IsRigid: true, Mesh.IndexCount: > 0 } mesh
        && (mesh.Material ?? Material.Fallback).Blending == Blending.Opaque
        && mesh.SecondMaterial is null or { Blending: Blending.Opaque };

    private static bool IsLarge(in View view, in Bounds bounds) =>
        view.ScreenHeightOf(bounds.Size.Length(), Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye))
        >= SmallestOccluder;
}
