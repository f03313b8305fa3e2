using Zorvex.Engine.Animation.Constraints;

namespace Zorvex.Game.Bikes.Riders;

// The animator moves only a marker; the hips and the back are posed from how far it has got.
public sealed partial class DriverAnimations
{
    /// <summary>Its local Z is the lean: −1 fully back, 0 riding along, 1 fully forward.</summary>
    public Node AnimationHelperTransform = null!;
    public float SpeedFactorOnEndToEndAnimations = 0.5f;

    /// <summary>Its own Z axis points up and its Y axis backwards.</summary>
    public PositionConstraint HipConstraint = null!;
    public Vector3 BackwardPosition;
    public Vector3 IdlePosition;
    public Vector3 ForwardPosition;

    /// <summary>Each aims at the first child of its node.</summary>
    public AimConstraint[] HipRotationConstraints = [];
    public bool OverrideHipRotation;
    public RotationConstraints HipRotationConstraintsData = new([], [], []);

    /// <summary>Where each of the aim constraints points at an angle of 0.</summary>
    public Node[] HipRotationTargets = [];

    public FloatCurve JumpHipPositionCurve = FloatCurve.Constant(0);
    public float JumpAnimationTime = 0.5f;
    public float JumpAnimationAmplitude = 0.5f;

    /// <summary>The helper, which the hips follow, follows the target as long as they stay above the minimum.</summary>
    public Node HipPositionTarget = null!;
    public Node HipPositionHelper = null!;
    public Node MinAllowedHipYPosition = null!;

    private float _hipOffset;
    private float? _jumpSeconds;
    private bool _wasForwardHeld;
    private bool _wasBackwardHeld;
    private bool _isAnimatingLeft;
    private bool _isAnimatingRight;

    private float Lean => AnimationHelperTransform.LocalPosition.Z;
    private bool IsForwardHeld => _ghost?.IsFlipForwardDown ?? BikeInputWrapper.GetIsPressingFlipForward();
    private bool IsBackwardHeld => _ghost?.IsFlipBackwardDown ?? BikeInputWrapper.GetIsPressingFlipBackward();

    public void OnJump() => _jumpSeconds = 0;

    public void SetHipOffset(float offset) => _hipOffset = offset;

    /// <summary>Turns the hips as the lean asks; a template calls it to seat its rider before the first frame.</summary>
    public void PlaceHips()
    {
        float share = Scalar.Clamp01(MathF.Abs(Lean));
        var hips = Vector3.Lerp(IdlePosition, Lean > 0 ? ForwardPosition : BackwardPosition, share);
        HipConstraint.Offset = new Vector3(0, -hips.Z, hips.Y + AdvanceJump() + _hipOffset);

        var angles = HipRotationConstraintsData;
        var leaning = Lean > 0 ? angles.ForwardRotationDeltaOffsets : angles.BackwardRotationDeltaOffsets;
        for (int i = 0; OverrideHipRotation && i < HipRotationConstraints.Length; i++)
            Aim(
                HipRotationConstraints[i],
                HipRotationTargets[i],
                float.Lerp(angles.IdleRotationDeltaOffsets[i], leaning[i], share)
            );
    }

    private static void Aim(AimConstraint aim, Node reference, float degrees)
    {
        var pivot = aim.Constrained.Position;
        aim.Node.Children[0].Position =
            pivot + Quaternion.About(aim.Constrained.Right, -degrees) * (reference.Position - pivot);
    }

    private static bool HasBegun(bool isHeld, ref bool wasHeld)
    {
        bool hasBegun = isHeld && !wasHeld;
        wasHeld = isHeld;
        return hasBegun;
    }

    private void KeepHipsAboveSeat()
    {
        HipPositionHelper.SetPose(HipPositionTarget.Position, HipPositionTarget.Rotation);
        float lowest = MinAllowedHipYPosition.LocalPosition.Y - HipConstraint.Offset.Z;
        if (HipPositionHelper.LocalPosition.Y < lowest)
            HipPositionHelper.LocalPosition = HipPositionHelper.LocalPosition with { Y = lowest };
    }

    private void FollowLeanControls()
    {
        if (_ghost?.WasFlipForwardDownedThisFrame ?? HasBegun(IsForwardHeld, ref _wasForwardHeld))
            BeginLean("Right", out _isAnimatingRight);
        else if (_ghost?.WasFlipBackwardDownedThisFrame ?? HasBegun(IsBackwardHeld, ref _wasBackwardHeld))
            BeginLean("Left", out _isAnimatingLeft);

        if (IsForwardHeld || IsBackwardHeld)
            return;

        if (_isAnimatingLeft)
            Trigger("FromLeft");
        if (_isAnimatingRight)
            Trigger("FromRight");
        _isAnimatingLeft = _isAnimatingRight = false;
        SetAnimatorSpeed(1);
    }

    /// <summary>The way from one end to the other is twice as long, and is given more time.</summary>
    private void BeginLean(string trigger, out bool isLeaning)
    {
        isLeaning = true;
        Trigger(trigger);
        float way = MathF.Abs((IsBackwardHeld ? -1 : 1) - Lean);
        SetAnimatorSpeed(Scalar.Lerp(1, SpeedFactorOnEndToEndAnimations, way - 1));
    }

    private void Trigger(string name)
    {
        foreach (var animator in DrivenAnimators)
            animator.SetTrigger(name);
    }

    private float AdvanceJump()
    {
        if (_jumpSeconds is not { } seconds)
            return 0;

        float next = seconds + Clock.FrameSeconds;
        _jumpSeconds = next > JumpAnimationTime ? null : next;
        return JumpAnimationAmplitude * JumpHipPositionCurve.Evaluate(seconds / JumpAnimationTime);
    }

    /// <summary>For each aim constraint, how many degrees it tips back in each of the three poses.</summary>
    public sealed record RotationConstraints(
        float[] ForwardRotationDeltaOffsets,
        float[] IdleRotationDeltaOffsets,
        float[] BackwardRotationDeltaOffsets
    );
}
