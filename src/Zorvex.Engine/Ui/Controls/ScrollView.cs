namespace Zorvex.Engine.Ui;

/// <summary>Slides a content behind a viewport, by dragging, by the wheel or by code.</summary>
public sealed class ScrollView : Interactive
{
    public UiRect Viewport = null!;

    /// <summary>A child of the viewport.</summary>
    public UiRect Content = null!;

    public bool Horizontal;
    public bool Vertical;

    /// <summary>Shows along its parent which part of the content is in view; the parent hides when all of it is.</summary>
    public UiRect? Thumb;

    private const float FrictionPerSecond = 6;
    private const float RestingSpeed = 4;
    private const float WheelUnitsPerNotch = 180;
    private const float SpringSeconds = 0.3f;
    private const float OverdragShare = 0.35f;

    private Vector2 _grabbedAt;
    private Vector2 _contentAtGrab;
    private (Vector2 Position, Vector2 Size) _lastSeen;
    private bool _isOverdragged;

    /// <summary>The content has moved or changed its size, for whatever reason. Carries the normalised position.</summary>
    public event Action<Vector2>? Scrolled;

    public event Action? DragBegan;
    public event Action? DragEnded;

    /// <summary>The content's speed in units a second, which friction wears down.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>0..1 on each axis, from the content's left and from its bottom: the top of a list is y = 1.</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get
        {
            var (travel, passed) = (Travel, Viewport.Box.Min - ContentBox.Min);
            return new(travel.X > 0 ? passed.X / travel.X : 0, travel.Y > 0 ? passed.Y / travel.Y : 1);
        }
        set => Content.AnchoredPosition += (NormalizedPosition - value) * Travel * Axes;
    }

    [NotCopied]
    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    [NotCopied]
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    internal override bool TakesDrags => true;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Box2 ContentBox => Content.Box.Transformed(Content.ToParent(Viewport.Box));
    private Vector2 Travel => Vector2.Max(Vector2.Zero, ContentBox.Size - Viewport.Size);

    /// <summary>The move that would bring the content back inside its limits.</summary>
    private Vector2 Overrun
    {
        get
        {
            var (view, content) = (Viewport.Box, ContentBox);
            var spare = Vector2.Max(Vector2.Zero, view.Size - content.Size);
            var (min, max) = (content.Min - spare * Content.Pivot, content.Max + spare * (Vector2.One - Content.Pivot));
            return (Vector2.Min(Vector2.Zero, view.Min - min) + Vector2.Max(Vector2.Zero, view.Max - max)) * Axes;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    internal void Wheel(Vector2 notches)
    {
        // The wheel turns one way only, so on a sideways list down means onwards.
        var direction = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        if (IsInteractable)
            Velocity += direction * Axes * WheelUnitsPerNotch * FrictionPerSecond;
    }

    /// <summary>Keeps the content within its limits, once the layout has given it its size.</summary>
    internal void Settle()
    {
        var overrun = Overrun;
        if (!IsPressed && !_isOverdragged && overrun.LengthSquared() > 1e-4f)
        {
            Content.AnchoredPosition += overrun;
            StopMovement();
        }

        ShowThumb();
        if (_lastSeen == (Content.AnchoredPosition, Content.Size))
            return;

        _lastSeen = (Content.AnchoredPosition, Content.Size);
        Scrolled?.Invoke(NormalizedPosition);
        Layout.Rebuild(Content.Node);
    }

    protected override void LateFrameStep()
    {
        if (IsPressed)
            return;

        float step = Clock.RealFrameSeconds;
        if (_isOverdragged)
        {
            Content.AnchoredPosition += Overrun * Smoothing.ShareOfGap(SpringSeconds, step);
            _isOverdragged = Overrun.Length() > 0.5f;
            return;
        }

        float kept = MathF.Exp(-FrictionPerSecond * step);
        Content.AnchoredPosition += Velocity * Axes * (1 - kept) / FrictionPerSecond;
        Velocity = Velocity.Length() > RestingSpeed ? Velocity * kept : Vector2.Zero;
    }

    private protected override void Handle(PointerEvent happened, Vector2 canvasPoint)
    {
        var point = Viewport.FromCanvas(canvasPoint) ?? _grabbedAt;
        switch (happened)
        {
            case PointerEvent.Press:
                StopMovement();
                DragBegan?.Invoke();
                (_grabbedAt, _contentAtGrab) = (point, Content.AnchoredPosition);
                break;
            case PointerEvent.Drag:
                DragTo(point);
                break;
            case PointerEvent.Release:
                if (_isOverdragged)
                    StopMovement();
                DragEnded?.Invoke();
                break;
        }
    }

    private void DragTo(Vector2 point)
    {
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = _contentAtGrab + (point - _grabbedAt) * Axes;
        _isOverdragged = Overrun.Length() > 0.5f;
        Content.AnchoredPosition += Overrun * (1 - OverdragShare);

        if (Clock.RealFrameSeconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - before) / Clock.RealFrameSeconds, 0.5f);
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;

        int axis = Vertical ? 1 : 0;
        Thumb.Node.Parent!.IsActive = Travel[axis] > 1;
        float shown = Math.Clamp(Viewport.Size[axis] / MathF.Max(1, ContentBox.Size[axis]), 0.08f, 1);
        Thumb.AnchorMin[axis] = Scalar.Clamp01(NormalizedPosition[axis]) * (1 - shown);
        Thumb.AnchorMax[axis] = Thumb.AnchorMin[axis] + shown;
    }
}
