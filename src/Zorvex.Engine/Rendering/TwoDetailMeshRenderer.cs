using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>
/// Draws a mesh, and a plainer one in its place wherever the two differ by less than two pixels on the screen: the
/// plainest of its twins that does. It is never merged with its neighbours, since a merged copy could not switch. It
/// stands for ground that reaches far, and where it is solid it hides from a camera what lies behind it.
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
        : this(mesh, [new PlainTwin(plain, plainError)], material) { }

    /// <param name="plainer">Twins from the least plain to the plainest, each of which strays further.</param>
    public TwoDetailMeshRenderer(Mesh mesh, IReadOnlyList<PlainTwin> plainer, Material? material)
        : base(mesh, material)
    {
        if (plainer.Count == 0)
            throw new ArgumentException("A mesh drawn in two details needs a plainer twin.", nameof(plainer));
        Plainer = plainer;
    }

    /// <summary>The plainer twins, from the least plain to the plainest, all in the same place as the full mesh.</summary>
    public IReadOnlyList<PlainTwin> Plainer { get; }

    /// <summary>The least plain twin.</summary>
    public Mesh Plain => Plainer[0].Mesh;

    /// <summary>The farthest that any point of the least plain twin strays from the full mesh, in metres.</summary>
    public float PlainError => Plainer[0].ErrorMetres;

    /// <summary>Whether it is solid ground, which hides from a camera what lies behind it.</summary>
    internal bool IsGround =>
        Material is { Blending: Blending.Opaque, IsTwoSided: false }
        && SecondMaterial is null or { Blending: Blending.Opaque, IsTwoSided: false };

    internal override void Submit(in View view, DrawList list)
    {
        if (ShownIn(view) is { } shown)
            Add(DrawOf(shown, Node.WorldMatrix) with { IsGround = IsGround }, shown, list);
    }

    /// <summary>The mesh that a view shows, if any: the plainest twin that looks the same as the full mesh.</summary>
    internal Mesh? ShownIn(in View view)
    {
        if (Mesh is not { IndexCount: > 0 } mesh)
            return null;

        float distance = Vector3.Distance(Bounds.ClosestPoint(view.Eye), view.Eye);
        for (int i = Plainer.Count - 1; i >= 0; i--)
            if (view.ScreenHeightOf(Plainer[i].ErrorMetres, distance) < UnseenShare)
                return Plainer[i].Mesh;
        return mesh;
    }
}

/// <summary>A plainer copy of a mesh, and the farthest that any point of it strays from the full one, in metres.</summary>
public readonly record struct PlainTwin(Mesh Mesh, float ErrorMetres);
