using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Game.Scenery.Buildings;

/// <summary>
/// Keeps a flat sprite turned to the camera that is drawing. Each locked axis keeps the sprite's own bearing on it,
/// so locking y alone swings it round upright.
/// </summary>
public sealed class BillboardingSprite : Component
{
    /// <summary>Faces the sprite's front to the camera, where the usual half turn shows its back.</summary>
    public bool flip;

    /// <summary>Leaves it alone while no camera sees it.</summary>
    public bool optimize = true;

    public bool rotateX = true;
    public bool rotateY = true;
    public bool rotateZ = true;

    public Node? camTransform;
    public Node? myTransform;
    public Quaternion flipRotation = Quaternion.Identity;
    public bool isVisible;

    private Renderer? _renderer;

    public void SetCamera(Camera camera) => camTransform = camera.Node;

    protected override void Activated()
    {
        CameraProvider.Instance.CameraChanged += SetCamera;
        _renderer = Node.InChildren<Renderer>();
        _renderer?.VisibilityChanged += OnVisibilityChanged;
    }

    protected override void Deactivated()
    {
        CameraProvider.Instance.CameraChanged -= SetCamera;
        _renderer?.VisibilityChanged -= OnVisibilityChanged;
    }

    protected override void Started()
    {
        isVisible = false;
        myTransform = Node;
        camTransform = CameraProvider.Instance.GetMainCameraTransform();
        flipRotation = flip ? Quaternion.Identity : Quaternion.About(Vector3.Up, 180);
    }

    protected override void LateFrameStep()
    {
        if ((!isVisible && optimize) || !camTransform.Exists() || myTransform is null)
            return;

        // The bearing as it was before the half turn, or a locked sprite would spin round every frame.
        var own = (myTransform.Rotation * Quaternion.Inverse(flipRotation)).Forward;
        var toCamera = camTransform.Position - myTransform.Position;
        var look = new Vector3(
            rotateX ? own.X : toCamera.X,
            rotateY ? own.Y : toCamera.Y,
            rotateZ ? own.Z : toCamera.Z
        );
        if (look.LengthSquared() <= 0.0001f)
            return;

        myTransform.Rotation = Quaternion.Facing(look.Normalized, Vector3.Up) * flipRotation;
    }

    private void OnVisibilityChanged(bool visible) => isVisible = visible;
}
