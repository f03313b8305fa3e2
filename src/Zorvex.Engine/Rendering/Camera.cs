namespace Zorvex.Engine.Rendering;

/// <summary>Looks along its node's forward axis and draws what it sees while it is running.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView = 60;
    public float Near = 0.1f;
    public float Far = 1000;
    public LayerMask CullingMask = LayerMask.All;

    /// <summary>Shows where nothing is drawn. In a render texture it may be transparent.</summary>
    public Color Background = Color.Black;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTexture? Target;

    /// <summary>The screen shows one camera: that of the highest priority and, among those, the latest to start.</summary>
    public int Priority;

    /// <summary>For a camera that must look the same whatever the weather in the scene.</summary>
    public Atmosphere? OwnAtmosphere;

    /// <summary>Asks for the picture's depth to be kept for effects. None of ours reads it yet.</summary>
    public bool KeepsDepth;

    /// <summary>The camera that the screen shows.</summary>
    public static Camera? Main => Stage.Instance.ScreenCamera;

    public (int Width, int Height) PixelSize =>
        Target is null ? Stage.Instance.ScreenSize : (Target.Width, Target.Height);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.Width / (float)PixelSize.Height;

    /// <summary>Where a point appears, as 0..1 from the bottom left, with its distance ahead in metres as z.</summary>
    public Vector3 PointToView(Vector3 world)
    {
        var local = Node.DirectionToLocal(world - Node.Position);
        float height = 2 * local.Z * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
        return height == 0
            ? default
            : new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    /// <summary>Takes one picture now, running or not. A game that is not being drawn gives plain background.</summary>
    public Texture Photograph(int width, int height)
    {
        if (Stage.Instance.Photographer is { } photographer)
            return photographer(this, width, height);

        var background = Background;
        return Texture.Shaded("Photograph", width, height, _ => background);
    }

    protected override void Activated() => Stage.Instance.Cameras.Add(this);

    protected override void Deactivated() => Stage.Instance.Cameras.Remove(this);
}
