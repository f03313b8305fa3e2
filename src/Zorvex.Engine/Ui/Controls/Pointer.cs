/*
 * Once per Step, finds the frontmost node under the mouse, climbs from it to the nearest control
 * and sends that control its events. Hovering is settled first, then a press or drag, then the
 * release and click. The pressed node is remembered between steps, so drags and the release reach
 * it wherever the mouse has gone, unless a list takes the press over.
 */
using Zorvex.Engine.Input;

namespace Zorvex.Engine.Ui;

/// <summary>Turns the mouse into hovers, presses, drags and clicks on the interface.</summary>
public sealed class Pointer
{
    /// <summary>How far a press may stray, in canvas units, before a list beneath it takes it as a drag.</summary>
    private const float DragThreshold = 14;

    /// <summary>
    /// Searched from its end, so the frontmost canvas must come last.
    /// </summary>
    private readonly List<Canvas> _canvases;
    private Node? _hovered;
    private Node? _pressed;
    private Vector2 _pressedAt;

    internal Pointer(List<Canvas> canvases) => _canvases = canvases;

    /// <summary>In canvas units from the window's lower left corner.</summary>
    public Vector2 Position
    {
        get
        {
            var (ui, pixels) = (UiSystem.Instance, Devices.Instance.Mouse.Position);
            // Mouse pixels count down from the top, so y is flipped before scaling: on a screen
            // 1080 high at scale 2, pixel (200, 80) becomes (100, 500).
            return new Vector2(pixels.X, ui.ScreenSize.Y - pixels.Y) / ui.Scale;
        }
    }

    /// <summary>The control that was last clicked or selected, until a press lands elsewhere.</summary>
    public Interactive? Selected { get; private set; }

    /// <summary>The frontmost control or blocking visual at a point of the canvas.</summary>
    public Node? NodeAt(Vector2 point)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (NodeAt(point, _canvases[i].Node, Placement.Above(_canvases[i])) is { } found)
                return found;
        }
        return null;
    }

    internal void Select(Interactive? control)
    {
        if (Selected == control)
            return;

        var previous = Selected;
        // Changed before the events go out, so listeners already see the new selection and
        // selecting the same control again does nothing.
        Selected = control;
        previous?.Receive(PointerEvent.Deselect, Position);
        control?.Receive(PointerEvent.Select, Position);
    }

    internal void Step()
    {
        var mouse = Devices.Instance.Mouse;
        var hit = NodeAt(Position);
        var target = hit?.InParents<Interactive>()?.Node;
        // While a press is held, only the pressed node can count as hovered.
        Hover(_pressed is null || _pressed == target ? target : null);

        if (mouse.Left.WentDown)
            Press(target);
        else if (_pressed is not null && mouse.Left.IsHeld)
            Drag();

        // Not an else of the press above: a button that went down and up within one frame still
        // gets its press, release and click here.
        if (_pressed is not null && !mouse.Left.IsHeld)
            Release(isClick: _pressed == target);

        // Starts from the hit rather than the target, so the wheel also scrolls a list while the
        // pointer is over a button in it.
        if (mouse.Wheel != Vector2.Zero && hit?.InParents<ScrollView>() is { IsRunning: true } list)
            list.Wheel(mouse.Wheel);
    }

    private static Node? NodeAt(Vector2 point, Node node, in Placement above)
    {
        var here = above.Enter(node);
        // Either condition rules out the node together with everything below it.
        if (!here.Clip.Contains(point) || node.Get<OpacityGroup>() is { IsEnabled: true, TakesPointer: false })
            return null;

        // Children are drawn after their parent and in order, so the last is tried first and the
        // node itself only after all of them.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Continues(node.Children[i]) && NodeAt(point, node.Children[i], here) is { } found)
                return found;
        }
        return TakesPointer(node) && here.Contains(point) ? node : null;
    }

    private static bool TakesPointer(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsEnabled: true } and (Interactive or Visual { BlocksPointer: true }))
                return true;
        }
        return false;
    }

    private void Hover(Node? target)
    {
        if (target == _hovered)
            return;

        Send(_hovered, PointerEvent.Exit);
        _hovered = target;
        Send(target, PointerEvent.Enter);
    }

    private void Press(Node? target)
    {
        // A press on empty space has a null target, which clears the selection and starts no drag.
        if (Selected?.Node != target)
            Select(null);

        (_pressed, _pressedAt) = (target, Position);
        Send(target, PointerEvent.Press);
    }

    private void Drag()
    {
        bool hasStrayed = Vector2.Distance(Position, _pressedAt) > DragThreshold;
        if (hasStrayed && _pressed!.Get<Interactive>() is not { TakesDrags: true } && ListAround(_pressed) is { } list)
        {
            // The control gets a release but no click, and the list a press at the current
            // position, from which it then measures the drag. The list takes drags itself, so it
            // is not handed on again.
            Send(_pressed, PointerEvent.Release);
            _pressed = list.Node;
            Send(_pressed, PointerEvent.Press);
        }
        Send(_pressed, PointerEvent.Drag);
    }

    private static ScrollView? ListAround(Node node) =>
        node.InParents<ScrollView>() is { IsRunning: true } list ? list : null;

    private void Release(bool isClick)
    {
        var pressed = _pressed;
        // Forgotten before the events, so a listener that throws cannot leave the press held.
        _pressed = null;

        // A control that was hidden and shown again under a held button has forgotten the press, and takes no click.
        bool wasPressed = pressed?.Get<Interactive>() is { IsPressed: true };
        Send(pressed, PointerEvent.Release);
        if (isClick && wasPressed)
            Send(pressed, PointerEvent.Click);
    }

    private void Send(Node? node, PointerEvent happened)
    {
        // With a null node the comparison is false, so nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is Interactive { IsRunning: true } control)
                control.Receive(happened, Position);
        }
    }
}
