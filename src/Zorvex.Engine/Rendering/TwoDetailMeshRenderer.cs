using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>
/// Draws a mesh, and a plainer one in its place wherever the two differ by less than a pixel on the screen. It is never
/// merged with its neighbours, since a merged copy could not switch. It stands for ground that reaches far, and
/// where it is solid it hides from a camera what lies behind it.
/// </summary>
public sealed class TwoDetailMeshRenderer : MeshRenderer
{
    /// <summary>
    /// Two pixels of a picture 720 high. What changes by less than this on the screen, as far off as that is, goes
    /// unseen in the haze.
    /// </summary>
    private const float UnseenShare = 0.0028f;

    /// <summary>For a plain mesh whose colours stray: one that strays by a tenth shows about as much as 0.6 m of shape.</summary>
    public const float TintMetres = 6;

    public TwoDetailMeshRenderer(Mesh mesh, Mesh plain, float plainError, Material? material)
        : base(mesh, material) => (Plain, PlainError) = (plain, plainError);

    /// <summary>The plainer mesh, in the same place as the full one.</summary>
    public Mesh Plain { get; set; }

    /// <summary>The farthest that any point of the plainer mesh strays from the full one, in metres.</summary>
    public float PlainError { get; set; }

    /// <summary>Whether it is solid ground, which hides from a camera what lies behind it.</summary>
    internal bool IsGround =>
        Material is { Blending: Blending.Opaque, IsTwoSided: false }
        && SecondMaterial is null or { Blending: Blending.Opaque, IsTwoSided: false };

    internal override void Submit(in View view, DrawList list)
    {
        if (ShownIn(view) is { } shown)
            Add(DrawOf(shown, Node.WorldMatrix) with { IsGround = IsGround }, shown, list);
    }

    /// <summary>The mesh that a view shows, if any: the plain one where the two look the same.</summary>
    internal Mesh? ShownIn(in View view)
    {
        if (Mesh is not { IndexCount: > 0 } mesh)
            return null;

        float distance = Vector3.Distance(Bounds.ClosestPoint(view.Eye), view.Eye);
        bool isPlainEnough = view.ScreenHeightOf(PlainError, distance) < UnseenShare;
        return isPlainEnough ? Plain : mesh;
    }
}
