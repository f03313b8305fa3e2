namespace Zorvex.Engine.Input;

/// <summary>A key or button in this frame. A quick tap both went down and went up.</summary>
public struct ButtonState
{
    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    internal void BeginFrame() => WentDown = WentUp = false;

    internal bool Set(bool isHeld)
    {
        if (isHeld == IsHeld)
            return false;

        IsHeld = isHeld;
        WentDown |= isHeld;
        WentUp |= !isHeld;
        return true;
    }
}
