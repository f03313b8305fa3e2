namespace Zorvex.Engine.Ui;

/// <summary>A value along a horizontal track. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Interactive
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Reaches from the left of its parent to the value.</summary>
    public UiRect? Fill;

    /// <summary>Stands at the value, along its parent.</summary>
    public UiRect? Knob;

    private float _value;

    /// <summary>Raised only when the value really changes, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get => Limited(_value);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public float Fraction => Scalar.InverseLerp(Min, Max, Value);

    internal override bool TakesDrags => IsInteractable;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetQuietly(float value) => _value = float.IsNaN(value) ? Min : Limited(value);

    public void ClearListeners() => ValueChanged = null;

    protected override void Activated() => LateFrameStep();

    protected override void LateFrameStep()
    {
        if (Fill is not null)
            (Fill.AnchorMin.X, Fill.AnchorMax.X) = (0, Fraction);
        if (Knob is not null)
            Knob.AnchorMin.X = Knob.AnchorMax.X = Fraction;
    }

    private protected override void Handle(PointerEvent happened, Vector2 canvasPoint)
    {
        var track = (Knob ?? Fill)?.Parent ?? Rect;
        if (happened is PointerEvent.Press or PointerEvent.Drag && track.FromCanvas(canvasPoint) is { } point)
            Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Box.Min.X, track.Box.Max.X, point.X));
    }

    private float Limited(float value) => Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
}
