using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>
/// Slides a renderer's picture along one axis, once round a second at speed 1, through its own property block so that
/// the material stays shared with everything else that wears it.
/// </summary>
public sealed class TextureScroller : Component
{
    public enum ScrollAxis
    {
        X = 0,
        Y = 1,
    }

    public ScrollAxis scrollAxis = ScrollAxis.Y;
    public float scrollSpeed = 1;

    private Renderer? _renderer;
    private PropertyBlock? _propBlock;
    private Vector2 _currentOffset;

    public Vector2 CurrentOffset => _currentOffset;

    protected override void Activated()
    {
        _renderer = Node.Get<Renderer>();
        _propBlock = new PropertyBlock();
    }

    protected override void FrameStep()
    {
        if (_renderer is null || _propBlock is null)
            return;

        float turned = Clock.Seconds * scrollSpeed;
        float share = Scalar.Wrap(turned, 1);
        _currentOffset = scrollAxis == ScrollAxis.X ? new Vector2(share, 0) : new Vector2(0, share);
        _propBlock.MainTextureTransform = new Vector4(1, 1, _currentOffset.X, _currentOffset.Y);
        _renderer.Properties = _propBlock;
    }

    protected override void Deactivated()
    {
        if (_renderer is null || _propBlock is null)
            return;

        _propBlock.Clear();
        _renderer.Properties = _propBlock;
    }
}
