using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>Water that streams across its surface, steadily or by curves, and may swell and settle.</summary>
public sealed class RiverFlow : Component
{
    // The flow was tuned as a share of the picture per frame at sixty frames a second.
    private const float TunedFramesPerSecond = 60;

    public float speedX;
    public float speedY = 0.1f;
    public bool UseCustomCurveOnX;
    public bool UseCustomCurveOnY;
    public FloatCurve? CustomCurveX;
    public FloatCurve? CustomCurveY;
    public float CustomCurveTimeX = 1;
    public float CustomCurveTimeY = 1;
    public float CustomCurveAmplitudeX = 1;
    public float CustomCurveAmplitudeY = 1;

    /// <summary>The water's material; left empty, the renderer's own copy of its material.</summary>
    public Material? riverMat;
    public FloatCurve? ScaleAnimationCurve;
    public float MaximumScale = 1.2f;
    public float MinimumScale = 1;
    public float ScaleCurveLength = 1;

    private float currentScalingTime;
    private float _timerX;
    private float _timerY;
    private Renderer? _ownedBy;
    private Material? _sharedBefore;

    protected override void Started()
    {
        if (riverMat is not null || Node.Get<Renderer>() is not { } renderer)
            return;

        (_ownedBy, _sharedBefore) = (renderer, renderer.Material);
        riverMat = renderer.OwnMaterial;
    }

    protected override void FrameStep()
    {
        if (riverMat?.Texture is null)
            return;

        float seconds = Clock.FrameSeconds;
        var offset = riverMat.Offset;
        riverMat.Offset = new Vector2(
            UseCustomCurveOnX
                ? Curved(ref _timerX, CustomCurveX, CustomCurveTimeX, CustomCurveAmplitudeX, seconds)
                : Flowed(offset.X, speedX, seconds),
            UseCustomCurveOnY
                ? Curved(ref _timerY, CustomCurveY, CustomCurveTimeY, CustomCurveAmplitudeY, seconds)
                : Flowed(offset.Y, speedY, seconds)
        );
        Swell(seconds);
    }

    /// <summary>Gives up the copy that it made; a material that the scene gave it belongs to others too.</summary>
    protected override void Destroyed()
    {
        if (_ownedBy is null || riverMat is null)
            return;

        if (_ownedBy.Material == riverMat)
            _ownedBy.Material = _sharedBefore;
        riverMat = null;
    }

    private void Swell(float seconds)
    {
        if (MaximumScale == MinimumScale)
            return;

        if (currentScalingTime > ScaleCurveLength)
            currentScalingTime = 0;
        float share = ScaleAnimationCurve?.Evaluate(currentScalingTime / ScaleCurveLength) ?? 0;
        Node.LocalScale = Node.LocalScale with { Y = MinimumScale + share * (MaximumScale - MinimumScale) };
        currentScalingTime += seconds;
    }

    private static float Flowed(float offset, float speed, float seconds)
    {
        offset += speed * TunedFramesPerSecond * seconds;
        return offset is < -1 or > 1 ? 0 : offset;
    }

    private static float Curved(ref float timer, FloatCurve? curve, float period, float amplitude, float seconds)
    {
        timer += seconds;
        if (timer > period)
            timer -= period;
        return (curve?.Evaluate(timer / period) ?? 0) * amplitude;
    }
}
