namespace Zorvex.Game.Ui;

/// <summary>Describes one tween of a node: what changes, from what to what, when, and what follows.</summary>
public sealed class TweenAnimationData : ICopiedWithOwner
{
    private static readonly FloatCurve Straight = FloatCurve.Linear((0, 0), (1, 1));

    public TweenType tweenType;

    /// <summary>In seconds; for <see cref="TweenType.Activate"/>, the time until the switch.</summary>
    public float delayedStart;

    /// <summary>With none, a scale, fade, colour or rotation follows its curves, over their own seconds and values.</summary>
    public Easing? easeType = Easing.EaseOutBack;
    public ActivationType action;

    /// <summary>A scale takes a value for each axis.</summary>
    public bool use3D;
    public FloatCurve curve = Straight;
    public FloatCurve curveX = Straight;
    public FloatCurve curveY = Straight;
    public FloatCurve curveZ = Straight;
    public float from;
    public float to = 1;
    public Vector3 from3D;
    public Vector3 to3D = Vector3.One;
    public Anchors fromAnchors;
    public Anchors toAnchors;

    /// <summary>Colours at even steps from the start to the end.</summary>
    public Color[] gradient = [Color.White];
    public float duration = 0.5f;

    /// <summary>How fast and how far a shake goes.</summary>
    public float frequency = 0.5f,
        amount = 0.5f;

    /// <summary>0 plays once, and a negative number for ever.</summary>
    public int loops;
    public LoopingType loopingType;
    public OnCompleteBehaviour onCompleteBehaviour;
    public Action? onCompleteEvent;

    /// <summary>Goes on while the game is paused, as what is not part of the ride should.</summary>
    public bool inRealTime;

    /// <summary>Logs every step.</summary>
    public bool debug;

    public enum TweenType
    {
        Scale = 0,
        Fade = 1,
        Color = 2,
        Rotate = 3,
        MoveAnchors = 4,
        Activate = 5,
        Shake = 6,
    }

    public enum LoopingType
    {
        Repeat = 0,
        PingPong = 1,
    }

    public enum OnCompleteBehaviour
    {
        DoNothing = 0,
        Disable = 1,
        Destroy = 2,
        Reset = 3,
        InvokeEvent = 4,
    }

    public enum ActivationType
    {
        Activate = 0,
        Deactivate = 1,
    }

    public TweenAnimationBase GetTweenAnimation(Node target) =>
        tweenType switch
        {
            TweenType.Scale => new TweenAnimationScale(this, target),
            TweenType.Fade => new TweenAnimationFade(this, target),
            TweenType.Color => new TweenAnimationColor(this, target),
            TweenType.Rotate => new TweenAnimationRotate(this, target),
            TweenType.MoveAnchors => new TweenAnimationMoveAnchors(this, target),
            TweenType.Activate => new TweenAnimationActivate(this, target),
            TweenType.Shake => new TweenAnimationShake(this, target),
            _ => throw new ArgumentOutOfRangeException(nameof(target), tweenType, "No such kind of tween."),
        };

    internal Vector3 CurvesAt(float time) => new(curveX.Evaluate(time), curveY.Evaluate(time), curveZ.Evaluate(time));

    public readonly record struct Anchors(float MinX, float MinY, float MaxX, float MaxY);
}
