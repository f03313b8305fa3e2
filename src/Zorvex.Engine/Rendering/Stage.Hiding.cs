using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

// What a camera's view leaves out because the ground stands in front of it, worked out before anything is shaped for
// the picture. Only the ground hides: it has no holes, where a tree drawn into cells this coarse would hide what shows
// between its boughs.
public sealed partial class Stage
{
    private readonly Occlusion _occlusion = new();

    /// <summary>Draws the ground in a camera's view into the occlusion.</summary>
    private Occlusion GroundIn(in View view)
    {
        _occlusion.Begin(view.ViewProjection);
        foreach (var renderer in _loose)
            if (
                renderer is TwoDetailMeshRenderer { IsGround: true } ground
                && IsIn(view, ground, out _)
                && ground.ShownIn(view) is { } shown
            )
                _occlusion.Add(shown, ground.Node.WorldMatrix);
        _occlusion.Draw();
        return _occlusion;
    }
}
