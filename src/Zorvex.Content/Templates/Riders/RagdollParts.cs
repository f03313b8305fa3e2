/*
 * Adds physics to the rider's skeleton: three bodies along the middle and four on each side, with
 * joints that tie each to the nearest body above it. Bodies start kinematic and joints disabled,
 * so physics does not move the rider until other code releases them. Each bone also gets a trigger
 * capsule with a detector for contacts.
 */
using Zorvex.Content.Models;
using Zorvex.Content.Models.Riders;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Game.Bikes.Riders;

namespace Zorvex.Content.Templates.Riders;

/// <summary>Gives the rider eleven bodies, whose joints take hold when he or she falls off.</summary>
internal static class RagdollParts
{
    public static void AddTo(RiderFigure rider)
    {
        // Parents must come before children, as Add looks up the hierarchy for a body to connect
        // to. The pelvis comes first and has no joint.
        Add(Bone.Pelvis, kg: 15, from: -3, to: 12, radius: 12.5f, joint: null);
        Add(Bone.Chest, kg: 20, from: 6, to: 18, radius: 13.5f, Ball(swing: 28, twist: 20, stiffness: 90));
        Add(Bone.Head, kg: 5, from: 11, to: 12, radius: 14, Ball(swing: 32, twist: 40, stiffness: 22));
        // Side 0 is left and 1 is right, which relies on each right bone directly following its
        // left one in the enum.
        for (int side = 0; side < 2; side++)
        {
            Add(
                Bone.LeftUpperArm + side,
                kg: 3,
                from: -3,
                to: -25,
                radius: 5.5f,
                Ball(swing: 85, twist: 45, stiffness: 2)
            );
            // Elbows and knees bend in opposite directions, and both stop 4 degrees short of
            // straight.
            Add(Bone.LeftForearm + side, kg: 2.4f, from: -3, to: -32, radius: 4.8f, Hinge(-135, -4, stiffness: 1));
            Add(Bone.LeftThigh + side, kg: 8, from: -5, to: -38, radius: 8, Ball(swing: 68, twist: 20, stiffness: 5));
            Add(Bone.LeftShin + side, kg: 5, from: -3, to: -44, radius: 7, Hinge(4, 135, stiffness: 2));
        }

        // The capsule runs along the bone, from and to so many centimetres above its joint.
        void Add(Bone bone, float kg, float from, float to, float radius, Joint? joint)
        {
            var node = rider[bone];
            // For the pelvis the joint is null, so the right-hand side is not evaluated either.
            joint?.ConnectedBody = node.Parent!.InParents<Body>();
            joint?.IsEnabled = false;
            node.With(
                new Body
                {
                    Mass = kg,
                    IsKinematic = true,
                    Drag = .1f,
                    AngularDrag = 1.5f,
                    MaxAngularSpeed = 25,
                },
                joint
            );

            // The bike judges a crash by where the detector is, and a boot that brushes the ground must count as low.
            var capsule = CapsuleCollider.Between(
                Vector3.Zero,
                (Vector3.Up * (from - to)).InMetres,
                radius / Centimetres.PerMetre
            );
            capsule.IsTrigger = true;
            // The node sits at the bone's far end and the capsule reaches back towards the joint.
            // For a shin, from -3 to -44, the detector is 44 cm below the knee and the capsule
            // runs 41 cm up from it.
            node.Add(
                new Node($"{bone} feeler").At((Vector3.Up * to).InMetres).With(capsule, new BodyPartCollisionDetector())
            );
        }
    }

    /// <summary>
    /// The twist axis runs along the bone, as the capsules do.
    /// </summary>
    private static RagdollJoint Ball(float swing, float twist, float stiffness) =>
        new()
        {
            Axis = Vector3.Up,
            SecondaryAxis = Vector3.Forward,
            Swing = swing,
            Twist = AngleRange.Within(twist),
            Spring = Muscle(stiffness),
        };

    private static HingeJoint Hinge(float low, float high, float stiffness) =>
        new() { Limits = new AngleRange(low, high), Spring = Muscle(stiffness) };

    /// <summary>
    /// Damping grows with stiffness but never falls below .4 for a stiffness of zero or more: 90
    /// gives 7.9 and 2 gives about .57.
    /// </summary>
    private static JointSpring Muscle(float stiffness) => new(stiffness, Damping: .4f + stiffness / 12);
}
