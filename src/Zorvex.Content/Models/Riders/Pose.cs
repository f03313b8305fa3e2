using Zorvex.Engine.Animation;

namespace Zorvex.Content.Models.Riders;

/// <summary>An arm's angles in degrees: raised forward, raised sideways, turned outwards, and bent at the elbow.</summary>
internal readonly record struct ArmPose(float Forward = 2, float Out = 11, float Twist = 0, float Elbow = 14);

/// <summary>A standing rider's whole body at one moment. Angles are in degrees and lengths in centimetres.</summary>
internal sealed record Pose
{
    private const float LegLength = Skeleton.HipY - Skeleton.AnkleY;

    /// <summary>How far the thighs tip as the knees bend; the feet stay on the floor.</summary>
    public float Crouch { get; init; } = 4;

    /// <summary>How far the right leg is ahead and the left one behind.</summary>
    public float Stride { get; init; }

    public float Spread { get; init; } = 5;

    /// <summary>How far the hips are pushed to the right over the feet.</summary>
    public float Sway { get; init; }

    /// <summary>How far a knee is lifted: the right one when positive, the left one when negative.</summary>
    public float KneeLift { get; init; }

    public float Hop { get; init; }
    public float Spin { get; init; }

    /// <summary>Bowed forward, turned to the right, tilted to the left.</summary>
    public Vector3 Chest { get; init; }

    /// <inheritdoc cref="Chest"/>
    public Vector3 Head { get; init; }

    public ArmPose Left { get; init; } = new(Forward: 2);
    public ArmPose Right { get; init; } = new(Forward: 2);

    /// <summary>Sets both arms alike.</summary>
    public ArmPose Arms
    {
        init => Left = Right = value;
    }

    private Vector3 Hips
    {
        get
        {
            float height =
                LegLength * Scalar.CosDegrees(Crouch) * Scalar.CosDegrees(Stride) * Scalar.CosDegrees(Spread);
            return Bone.Pelvis.Joint + new Vector3(LegLength * Scalar.SinDegrees(Sway), height - LegLength + Hop, 0);
        }
    }

    /// <summary>A clip that passes through poses at the given seconds.</summary>
    public static AnimationClip Clip(string name, params (float Seconds, Pose Pose)[] keys)
    {
        Keyframe<T>[] Keys<T>(Func<Pose, T> value) =>
            [.. keys.Select(key => new Keyframe<T>(key.Seconds, value(key.Pose)))];

        var clip = new AnimationClip(name).Move(Bone.Pelvis.NodeName, Keys(pose => pose.Hips.InMetres));
        foreach (var bone in Skeleton.All)
            clip.Animate(bone.NodeName, AnimatedProperty.Rotation, Keys(pose => pose.TurnOf(bone)));
        return clip;
    }

    private Quaternion TurnOf(Bone bone)
    {
        float side = MathF.Sign(bone.Joint.X);
        var arm = side < 0 ? Left : Right;
        var twist = Quaternion.FromEuler(0, bone.LeftTwin == Bone.LeftUpperArm ? arm.Twist * side : 0, 0);
        return Quaternion.FromEuler(AnglesOf(bone, side, arm)) * twist;
    }

    private Vector3 AnglesOf(Bone bone, float side, ArmPose arm)
    {
        float lift = MathF.Max(KneeLift * side, 0);
        float roll = Spread * side - Sway;
        return bone.LeftTwin switch
        {
            Bone.Pelvis => new(0, Spin, 0),
            Bone.Stomach or Bone.Chest => Chest / 2,
            Bone.Head => Head,
            Bone.LeftUpperArm => new(-arm.Forward, 0, arm.Out * side),
            Bone.LeftForearm => new(-arm.Elbow, 0, 0),
            Bone.LeftThigh => new(-Crouch - Stride * side - lift, 0, roll),
            Bone.LeftShin => new(2 * Crouch + 1.7f * lift, 0, 0),
            Bone.LeftFoot => new(Stride * side * .6f - Crouch - lift * .4f, 7 * side, -roll),
            _ => Vector3.Zero,
        };
    }
}
