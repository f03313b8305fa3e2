namespace Zorvex.Engine.Rendering;

/// <summary>Looks along its node's forward axis and draws what it sees while it is running.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView = 60;
    public float Near = 0.1f;
    public float Far = 1000;
    public LayerMask CullingMask = LayerMask.All;
    public Color Background = Color.Black;
}
