/*
 * Carries a bike by making its rig, the parent of the bike's node, a child of this node, so the
 * platform's motion moves both. Entering attaches the rig; leaving the volume does not detach it.
 * The physics step lets go only when the bike is out of reach of the colliders.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Platforms;

/// <summary>A volume on a platform that hangs the bike under itself, so that the two move as one, until the bike is well clear.</summary>
public sealed class ParentBikeZone : Component, ITriggerListener
{
    private const float ReachMetres = 4;
    private const float RestSeconds = 1;

    private List<Collider> _colliders = [];
    /// <summary>
    /// Null until the first release; the comparison with RestSeconds is then false, so the first
    /// entry is never refused.
    /// </summary>
    private int? _releasedAtStep;

    public BikeController? InsideBike
    {
        get => field.OrNull();
        private set;
    }

    public bool IsBikeInside => InsideBike is not null;

    private Node? CarriedRig => InsideBike?.Node.Parent is { } rig && rig.Parent == Node ? rig : null;

    public void ForceUnparent()
    {
        _releasedAtStep = Clock.StepCount;
        // The rig must move before InsideBike is cleared, because CarriedRig is found through
        // InsideBike.
        CarriedRig?.SetParent(LevelController.InstanceOrNull?.MetaData?.Node, keepWorldPose: true);
        InsideBike = null;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        bool isResting = (Clock.StepCount - _releasedAtStep) * Clock.StepSeconds < RestSeconds;
        if (isResting || Helpers.GetBike(other.Node) is not { } bike)
            return;

        InsideBike = bike;
        if (CarriedRig is null)
            bike.Node.Parent?.SetParent(Node, keepWorldPose: true);
    }

    /// <summary>
    /// An exit keeps the bike on record, since PhysicsStep still has to measure its distance.
    /// </summary>
    void ITriggerListener.TriggerExited(Collider other) => InsideBike = Helpers.GetBike(other.Node) ?? InsideBike;

    protected override void Started() => _colliders = Node.All<Collider>();

    protected override void PhysicsStep()
    {
        if (CarriedRig is not null && !Reaches(InsideBike!.Position))
            ForceUnparent();
    }

    private bool Reaches(Vector3 point)
    {
        foreach (var collider in _colliders)
            if (collider.ClosestPoint(point).Distance(point) <= ReachMetres)
                return true;
        return false;
    }
}
