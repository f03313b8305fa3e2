using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>A bolt whose picture crawls down it and which widens in jolts, then snaps back.</summary>
public sealed class LightningAnim : Component
{
    /// <summary>A share of the picture per frame, as the bolt was tuned.</summary>
    public float speedY = 0.1f;
    public float originalXscale = 1;
    public float scaleChange = 0.05f;
    public float scaleChangeLimit = 2.5f;

    private Material? lightninMat;

    protected override void Started()
    {
        lightninMat = Node.Get<Renderer>()?.OwnMaterial;
        originalXscale = Node.LocalScale.X;
    }

    protected override void FrameStep()
    {
        if (lightninMat?.Texture is null)
            return;

        lightninMat.Offset -= new Vector2(0, speedY);
        float width = Node.LocalScale.X + scaleChange;
        Node.LocalScale = Node.LocalScale with { X = width > scaleChangeLimit ? originalXscale : width };
    }
}
