/*
 * Ends a ride or carries it on as the bike meets hazards, checkpoints and the goal. Deadly touches
 * by wheels, body parts and trigger zones go through DieOf, which notes the killer and calls
 * KillPlayer; explosions and endless falls call KillPlayer directly. IsAlive is the shared gate:
 * once it is false, further deaths and triggers are ignored. ReachGoal also stores the entry speed
 * and modifier that GoalBrakeFactor reads while the bike brakes past the line.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Data;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Play.Props;

namespace Zorvex.Game.Bikes;

// How a ride ends or is saved: crashes, kill zones, checkpoints and the goal.
public sealed partial class BikeController : ITriggerListener
{
    private const float EndlessFallMetres = 500;
    private const float EndlessFallSpeed = 100;

    private static readonly LayerMask HarmlessToRider = LayerMask.Of(
        Layers.Bike,
        Layers.Ghost,
        Layers.Trash,
        Layers.Harmless
    );

    private bool _isGarageBike;
    private float _initialHeight;
    private float _goalEntrySpeed;
    private float _goalEntryBrakeModifier = 0.5f;
    private (Vector3 Linear, Vector3 Angular) _velocitiesBeforeFreeze;

    public event Action<DeathParameters>? OnPlayerDied;

    /// <summary>A wheel came down, with a strength of 0..1.</summary>
    public event Action<float>? OnJumpLanded;

    /// <summary>What the rider last touched to deadly effect, if the death came of a touch.</summary>
    public Node? Killer { get; private set; }

    /// <summary>A bike on show in a menu, which nothing can hurt.</summary>
    public void MarkAsGarageBike() => _isGarageBike = true;

    public void ReceiveWheelCollision(float magnitude01) => OnJumpLanded?.Invoke(magnitude01);

    public void SetBikeExploded() => KillPlayer(new DeathParameters { FailReason = FailReason.Explosion });

    public void SetWeelCollisionOnDeadlyStuff(Collider? ground = null) => DieOf(ground, FailReason.Unknown);

    public void ForceReachGoal() => IsGoalReached = true;

    public void SetBikeDustEffect(Theme theme)
    {
        Node.Get<BikeEffects>()?.SetDustByTheme(theme);
    }

    public void KillPlayer(DeathParameters death)
    {
        if (IsReplayBike || !IsAlive)
            return;

        var run = LevelController.InstanceOrNull;
        // Cleared before the push and the event, so that a listener which calls back into
        // KillPlayer is turned away by the guard above.
        IsAlive = false;
        // A node already noted by DieOf wins; KillerTransform only fills the gap for deaths that
        // arrive with their own parameters.
        Killer ??= death.KillerTransform;
        run?.LatestFailReason = death.FailReason;
        IsEnabled = false;

        foreach (var collider in Node.AllInChildren<Collider>())
            collider.Material = null;
        // Must come before the push: a body still frozen about Y and Z could not tumble sideways.
        Body.Freeze = Freeze.None;
        death.ForceParameters?.Push(Body, death.KillerTransform);

        OnPlayerDied?.Invoke(death);
        run?.SetPlayerDead();
    }

    /// <summary>Decides whether a touch of one of the rider's body parts is a crash.</summary>
    public void SetBodyCollision(Node source, Collider other)
    {
        // An angle over 90 degrees to Up puts the part under the bike's position, however the bike
        // is tilted.
        bool isBelowTheSeat = (source.Position - Position).AngleTo(Up) > 90;
        if (
            _isGarageBike
            || isBelowTheSeat
            || HarmlessToRider.Contains(other.Node.Layer)
            || other.Node.Tag == Tags.SafeZone
        )
            return;
        // Only a prop with a PhysicsObject that says it does not kill is spared; a prop without
        // one falls through and is deadly.
        if (other.Node.Layer == Layers.Props && other.Node.InParents<PhysicsObject>() is { ShouldKillPlayer: false })
            return;

        DieOf(other, FailReason.Unknown);
    }

    /// <summary>Stops the bike in mid-air, or lets it go on as it was.</summary>
    public void FreezePlayer()
    {
        // Each call toggles, with the body's kinematic state as the only record of which way to
        // go, so calls must come in pairs.
        if (Body.IsKinematic)
        {
            Body.IsKinematic = false;
            (Body.Velocity, Body.AngularVelocity) = _velocitiesBeforeFreeze;
        }
        else
        {
            _velocitiesBeforeFreeze = (Body.Velocity, Body.AngularVelocity);
            Body.IsKinematic = true;
        }
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (IsReplayBike || !IsAlive || _isGarageBike)
            return;

        switch (other.Node.Tag)
        {
            case Tags.KillZone:
                DieOf(other, other.Node.Get<KillZoneType>()?.FailReason ?? FailReason.Killzone);
                break;
            case Tags.Deadly:
                DieOf(other, FailReason.Unknown);
                break;
            case Tags.Checkpoint:
                LevelController.Instance.SetCheckpointReached(other.Node, false);
                break;
            case Tags.Goal:
                ReachGoal(other.Node);
                break;
        }
    }

    private void DieOf(Collider? touched, FailReason reason)
    {
        // KillPlayer has the same guard, but without this one a touch after death would overwrite
        // Killer.
        if (!IsAlive)
            return;

        Killer = touched?.Node;
        KillPlayer(new DeathParameters { FailReason = reason });
    }

    private void ReachGoal(Node finish)
    {
        // Stored ahead of the check below, so a goal already marked by ForceReachGoal still gets
        // its braking values. Entering at 10 m/s with the default modifier gives a factor of 10 /
        // 20 * 0.5 = 0.25.
        _goalEntrySpeed = Body.Speed;
        _goalEntryBrakeModifier = finish.Get<Goal>()?.GoalEntryBrakeModifier ?? _goalEntryBrakeModifier;
        if (IsGoalReached)
            return;

        IsGoalReached = true;
        LevelController.Instance.CrossFinishLine();
        finish.Get<Goal>()?.SetGoalReached();
        CameraController.InstanceOrNull?.OnGoalReached();
    }

    private void EndEndlessFall()
    {
        // Both limits must be passed: a bike whose initial height is 20 dies only below -480 and
        // while faster than 100.
        if (Position.Y >= _initialHeight - EndlessFallMetres || Body.Speed <= EndlessFallSpeed)
            return;

        Log.Error("Falling uncontrollably, self destructing");
        KillPlayer(new DeathParameters());
    }

    private void SlideWhileAlive(ref ContactTerms contact)
    {
        // Contacts still apart are dropped and the rest neither grip nor bounce. After death the
        // terms are left alone, so the wreck meets the ground with its ordinary friction.
        if (IsAlive)
            contact = contact with { Friction = 0, Bounciness = 0, IsIgnored = contact.Separation > 0 };
    }
}
