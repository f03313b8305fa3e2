using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>
/// Fades a flat sprite out as the camera comes round to see it edge-on, where it would show as a hard thin line: a
/// shaft of light, a painted cut-out.
/// </summary>
public sealed class FadeSpriteByCameraAngle : Component
{
    private const float SamePlaceMetres = 1e-5f;

    public Renderer? spriteRenderer;
    public Node? cameraTransform;
    public float falloff = 2;
    public float fullTransparentAngle = 90;
    public float fullVisibleAngle;

    /// <summary>Its opacity when seen face-on; a sprite found at start brings its own.</summary>
    public float maxAlpha = 1;

    /// <summary>Degrees off face-on, as last measured: 0 from either side, 90 edge-on.</summary>
    public float angle;
    public float alpha;

    protected override void Started()
    {
        cameraTransform = CameraProvider.Instance.GetMainCameraTransform();
        if (spriteRenderer is not null)
            return;

        spriteRenderer = Node.Get<Renderer>();
        if (spriteRenderer is not null)
            maxAlpha = spriteRenderer.Tint.A;
    }

    protected override void Activated() => CameraProvider.Instance.CameraChanged += TakeCamera;

    protected override void Deactivated() => CameraProvider.Instance.CameraChanged -= TakeCamera;

    protected override void FrameStep()
    {
        if (!cameraTransform.Exists() || spriteRenderer is null)
            return;

        var toCamera = cameraTransform!.Position - Node.Position;
        float distance = toCamera.Length();
        var direction = distance > SamePlaceMetres ? toCamera / distance : Vector3.Zero;
        angle = Scalar.AcosDegrees(MathF.Abs(Vector3.Dot(direction, Node.Rotation.Forward)));
        alpha = OpacityAt(angle);
        spriteRenderer.Tint = spriteRenderer.Tint with { A = alpha };
    }

    /// <summary>The opacity seen from an angle: all of <see cref="maxAlpha"/> face-on, none edge-on.</summary>
    public float OpacityAt(float degrees)
    {
        float seen =
            fullTransparentAngle == fullVisibleAngle
                ? 0
                : Scalar.Clamp01(
                    (Math.Clamp(degrees, fullVisibleAngle, fullTransparentAngle) - fullTransparentAngle)
                        / (fullVisibleAngle - fullTransparentAngle)
                );
        float share = Scalar.Clamp01(seen / maxAlpha);
        return maxAlpha * (1 - MathF.Pow(1 - share, falloff));
    }

    private void TakeCamera(Camera camera) => cameraTransform = camera.Node;
}
