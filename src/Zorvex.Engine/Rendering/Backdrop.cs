using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>
/// Draws a mesh round whichever camera looks, at its node's height, so that it can never be reached: a sky, a horizon.
/// </summary>
public sealed class Backdrop : Renderer
{
    private const float Boundless = 1e6f;

    public Mesh Mesh = null!;

    // Drawn after everything solid, it costs only the pixels that are left.
    public Backdrop() => (CastsShadows, ReceivesShadows, SortingOrder) = (false, false, 10);

    public override Bounds Bounds => Bounds.Centered(Node.Position, new Vector3(Boundless));

    internal override void Submit(in View view, DrawList list) =>
        list.Add(DrawOf(Mesh, Node.WorldMatrix with { Translation = view.Eye with { Y = Node.Position.Y } }));
}
