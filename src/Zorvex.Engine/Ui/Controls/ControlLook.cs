namespace Zorvex.Engine.Ui;

/// <summary>Makes a control answer the pointer: it swells and lights up under it, sinks when pressed, and greys when off.</summary>
public sealed class ControlLook : Component
{
    public Interactive Control = null!;

    /// <summary>What swells and sinks: a node inside the control, so that the pointer's target stays still.</summary>
    public Node? Body;

    /// <summary>Fades in under the pointer.</summary>
    public Visual? Light;

    /// <summary>Is greyed while the control is not interactable.</summary>
    public OpacityGroup? Group;

    public float HoverScale = 1.04f;
    public float PressedScale = 0.96f;
    public float LightAlpha = 0.16f;

    private const float SettleSeconds = 0.14f;
    private const float DisabledAlpha = 0.55f;

    private float _hover;
    private float _press;

    protected override void Activated()
    {
        _hover = _press = 0;
        Show();
    }

    protected override void LateFrameStep()
    {
        float share = Smoothing.ShareOfGap(SettleSeconds, Clock.RealFrameSeconds);
        _hover = Approach(_hover, Control is { IsHovered: true, IsInteractable: true }, share);
        _press = Approach(_press, Control.IsPressed, share);
        Show();
    }

    // It must arrive: only a control at exactly its own size has its text on whole pixels.
    private static float Approach(float value, bool isOn, float share) =>
        Scalar.MoveTowards(float.Lerp(value, isOn ? 1 : 0, share), isOn ? 1 : 0, 0.01f);

    private void Show()
    {
        Body?.LocalScale = new(float.Lerp(float.Lerp(1, HoverScale, _hover), PressedScale, _press));
        Light?.Alpha = LightAlpha * _hover * (1 - _press);
        Group?.IsGreyscale = !Control.IsInteractable;
        Group?.Alpha = Control.IsInteractable ? 1 : DisabledAlpha;
    }
}
