using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Ui;

/// <summary>Keeps a child of a canvas over a node of the world, as the main camera sees it.</summary>
public sealed class WorldPin : Component
{
    public Node Target = null!;

    /// <summary>From further than so many metres away it shrinks, as if it stood in the world.</summary>
    public float FullSizeWithin = 8;

    protected override void Activated() => StartRoutine(Follow());

    // The camera moves after the late frame hooks, and a pin that was placed before that would shake.
    private IEnumerator<Wait> Follow()
    {
        var rect = UiRect.Of(Node);
        while (IsRunning)
        {
            var view = Camera.Main?.PointToView(Target.Position) ?? default;
            rect.AnchorMin = rect.AnchorMax = new Vector2(view.X, view.Y);
            Node.LocalScale = new Vector3(view.Z > 0 ? MathF.Min(FullSizeWithin / view.Z, 1) : 0);
            yield return Wait.EndOfFrame;
        }
    }
}
