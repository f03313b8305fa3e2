using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;

namespace Zorvex.Game.Bikes.Riders;

/// <summary>The rider's body parts: feelers that ride along until the crash, and a jointed body that falls after it.</summary>
internal sealed class Ragdoll
{
    /// <summary>Parts the rider from the bike when nothing else does, in m/s² for one step.</summary>
    private const float PartingAcceleration = 100;

    private readonly List<(Body Body, Collider Collider)> _parts;

    public Ragdoll(Node bike, LayerMask layers)
    {
        var colliders = bike.AllInChildren<BodyPartCollisionDetector>(includeInactive: true)
            .ConvertAll(detector => detector.Node.Require<Collider>());
        _parts =
        [
            .. from body in bike.AllInChildren<Body>(includeInactive: true)
            where body.Node != bike && layers.Contains(body.Node.Layer)
            join collider in colliders on body equals collider.Node.InParents<Body>()
            select (body, collider),
        ];
        foreach (var (body, collider) in _parts)
            (body.IsKinematic, collider.IsTrigger) = (true, true);
    }

    public Node? Root => _parts.Count > 0 ? _parts[0].Body.Node : null;

    public void LetGo(Body bike, ContactMaterial? material, int layer)
    {
        foreach (var (body, collider) in _parts)
        {
            Loosen(body.Node.Get<Joint>());
            body.Node.SetParent(bike.Node.Parent, keepWorldPose: true);
            (body.IsKinematic, body.Interpolates, body.IsContinuous, body.Velocity) = (
                false,
                true,
                true,
                bike.Velocity
            );
            (collider.IsTrigger, collider.Material) = (false, material);
            collider.Node.Layer = body.Node.Layer = layer;
            collider.Node.GetOrAdd<HitMediator>().SetRb(body);
        }
    }

    public void Push(BikeController.DeathParameters death, Vector3 bikePosition)
    {
        foreach (var (body, _) in _parts)
        {
            if (death.ForceParameters is { } push)
                body.AddForce(push.GetForce(body.Node, death.KillerTransform) / _parts.Count, push.ForceMode);
            else
                body.AddForce(
                    (body.Node.Position - bikePosition).Normalized * PartingAcceleration,
                    ForceKind.Acceleration
                );
        }
    }

    /// <summary>
    /// A joint counts its limits from the pose in which it takes hold, but those of a knee or an elbow are given from
    /// the straight limb, so they move by however far it is bent at this moment.
    /// </summary>
    private static void Loosen(Joint? joint)
    {
        if (joint is HingeJoint { Limits: { } limits } hinge)
        {
            float bend = Vector3.Dot(hinge.Node.LocalRotation.ToRotationVector(), hinge.Axis);
            hinge.Limits = new AngleRange(MathF.Min(limits.Low - bend, 0), MathF.Max(limits.High - bend, 0));
        }
        joint?.IsEnabled = true;
    }
}
