using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Menu.Cameras;

/// <summary>Follows a drag of the pointer for a camera that it turns.</summary>
internal sealed class OrbitDrag
{
    /// <summary>So that one long frame cannot spin a rig right round.</summary>
    public const float MostDegreesPerFrame = 10;

    private Vector2 _previous;

    public bool IsUnderWay { get; private set; }

    /// <summary>Whether the drag began in this frame.</summary>
    public bool HasJustBegun { get; private set; }

    private static InputManager Input => InputManager.Instance;
    private static Vector2 Position => Input.GetTouchPosition().AsVector2();

    /// <summary>Call once a frame. A drag counts unless it begins on the interface.</summary>
    public void Follow() => Follow(static point => UiSystem.Instance.Pointer.NodeAt(point) is null);

    public void Follow(Func<Vector2, bool> mayBeginAt)
    {
        HasJustBegun = Input.IsTouching() && Input.TouchDown() && mayBeginAt(_previous = Position);
        IsUnderWay = HasJustBegun || (IsUnderWay && Input.IsTouching() && !Input.TouchDown());
    }

    /// <summary>How far the drag has turned the camera since this was last asked, sideways and upwards.</summary>
    public Vector2 TakeDegrees(float speed)
    {
        var moved = _previous - Position;
        _previous = Position;
        return moved * speed * Clock.FrameSeconds / UiSystem.Instance.ScreenSize.X;
    }
}
