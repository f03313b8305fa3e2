/*
 * Fills in the settings of a prop from its Type. SetValues sets the mass and the joint's axes,
 * lets ApplyPreset choose the limits and springs, then puts the pivot back. Freedoms, springs and
 * anchor reach the joint only when InitializePhysics runs afterwards.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;

namespace Zorvex.Game.Play.Props;

// The usual kinds of prop, for a template to start from.
public sealed partial class PhysicsObject
{
    private const float PresetKg = 50;
    private const float HingeStiffness = 300_000;

    public PhysicsObjectType Type = PhysicsObjectType.Floating;

    /// <summary>Hinges the preset about <see cref="CustomAxis"/> at <see cref="AxisPositionTransform"/>.</summary>
    public bool UseCustomAxis;
    public Axis CustomAxis;
    public Node? AxisPositionTransform;

    public enum PhysicsObjectType
    {
        None,
        FreeAfterTouch,
        Floating,
        HingeWithSpring,
        HingeWithoutSpring,
    }

    /// <summary>Overwrites the settings with those of <see cref="Type"/>.</summary>
    public void SetValues()
    {
        Body.Mass = PresetKg;
        (Joint.Axis, Joint.SecondaryAxis) = (Vector3.Right, Vector3.Up);
        // Held here because ApplyPreset may replace RotationAxis with a new object, which would
        // lose the pivot.
        var pivot = RotationAxis.OverrideAnchoredPositionTransform;
        ApplyPreset();

        if (UseCustomAxis)
        {
            // The pivot node is added only if none is set, so calling this again reuses the first
            // one.
            pivot = AxisPositionTransform ??= Node.Add(new Node("AxisPositionTransform"));
            (RotationAxis.Axis, RotationAxis.OverrideAnchoredPosition) = (CustomAxis, true);
        }
        RotationAxis.OverrideAnchoredPositionTransform = pivot;
    }

    private void ApplyPreset()
    {
        switch (Type)
        {
            case PhysicsObjectType.HingeWithSpring or PhysicsObjectType.HingeWithoutSpring:
                (FreezePosition, FreezeRotation, LimitRotation) = (true, false, true);
                // Without a maximum angle the one open axis, X by default, turns freely; the other
                // two stay locked.
                RotationAxis = new() { UseMaxAngle = false };
                if (Type == PhysicsObjectType.HingeWithSpring)
                    (RotationAxis.UseSpring, RotationAxis.SpringForce) = (true, HingeStiffness);
                break;
            // Bobs up to 0.5 m either way along Y and tilts up to 5 degrees either way about X,
            // those being the default axes, with springs on both.
            case PhysicsObjectType.Floating:
                (FreezePosition, LimitPosition, FreezeRotation, LimitRotation) = (false, true, false, true);
                MovingAxis = new()
                {
                    MoveAmount = 0.5f,
                    UseSpring = true,
                    SpringForce = 5000,
                };
                RotationAxis = new()
                {
                    MaxAngle = 5,
                    UseSpring = true,
                    SpringForce = HingeStiffness,
                };
                break;
            case PhysicsObjectType.FreeAfterTouch:
                // With nothing frozen or limited, the joint leaves all six motions free.
                FreezePosition = LimitPosition = FreezeRotation = LimitRotation = false;
                break;
            // None ends up here too: an error is logged and the freeze and limit settings stay as
            // they were.
            default:
                Log.Error("ERHE!!");
                break;
        }
    }
}
