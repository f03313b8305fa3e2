using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>
/// Lets the mesh on the same node, rigid or skinned, hang and flutter. It is only for the eye, so it moves only while
/// it is drawn and pushes nothing.
/// </summary>
public sealed class Cloth : Component
{
    /// <summary>
    /// How many metres a vertex may stray from where the mesh puts it, given its position in the mesh. 0 pins it.
    /// </summary>
    public Func<Vector3, float> Slack = _ => 0;

    /// <summary>A steady push in the world besides gravity, in m/s².</summary>
    public Vector3 Acceleration;

    /// <summary>The strength of the changing breeze, in m/s².</summary>
    public float Flutter = 4;

    /// <summary>The share of its speed that the cloth loses to the air in a second.</summary>
    public float Damping = 2;

    /// <summary>What the cloth cannot pass through.</summary>
    public IReadOnlyList<CapsuleCollider> Obstacles = [];

    private MeshRenderer? _renderer;
    private ClothWeave? _weave;
    private int _lastFrame;
    private int _lastPicture;

    protected override void Activated()
    {
        _renderer = Node.Require<MeshRenderer>();
        _renderer.Cloth = this;
        _weave = null;
    }

    protected override void Deactivated() => _renderer?.Cloth = null;

    /// <summary>The shape in the world after the cloth has had its way with it.</summary>
    internal Mesh Drape(Mesh shape, in Matrix4x4 matrix)
    {
        if (_weave?.Source != _renderer!.Mesh)
            (_weave, _lastPicture) = (new ClothWeave(_renderer.Mesh!, Slack), -1);

        if (_lastPicture != Stage.Instance.PictureCount)
        {
            bool wasJustDrawn = _lastPicture >= 0 && Clock.FrameCount - _lastFrame <= 1;
            _weave!.Follow(shape, matrix, isContinuous: wasJustDrawn);
            _weave.Advance(this, Clock.FrameCount == _lastFrame ? 0 : Clock.FrameSeconds);
            (_lastFrame, _lastPicture) = (Clock.FrameCount, Stage.Instance.PictureCount);
        }
        return _weave!.Draped;
    }
}
