namespace Zorvex.Engine.Physics;

/// <summary>
/// Hands its node to the simulation, with the colliders on and below it as its shape. Writing the node's pose, or moving
/// a node above it, teleports the body and leaves its velocity alone.
/// </summary>
public sealed partial class Body : Component
{
    public bool UsesGravity = true;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag;
    public float AngularDrag = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed = 7;

    /// <summary>Shows the node between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates;

    /// <summary>Looks ahead for impacts, so that the body cannot pass through a thin collider at speed.</summary>
    public bool IsContinuous;

    private Vector3 _pendingVelocity;
    private Vector3 _pendingSpin;
    private Vector3 _pendingAngularImpulse;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Reweigh(ref field, MathF.Max(value, 1e-4f));
    } = 1;

    /// <summary>A local point; without one, the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Reweigh(ref field, value);
    }

    /// <summary>About the body's own axes, in kg·m²; without one, what the colliders suggest.</summary>
    public Vector3? Inertia
    {
        get;
        set => Reweigh(ref field, value);
    }

    public Freeze Freeze
    {
        get;
        set => Reweigh(ref field, value);
    }

    /// <summary>A kinematic body stands where its node is put, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            Reweigh(ref field, value);
            if (value)
                (_velocity, _angularVelocity) = (default, default);
            foreach (var collider in Colliders)
                collider.MarkStale();
        }
    }

    [NotCopied]
    public Vector3 Velocity
    {
        get => _velocity;
        set => Stir(ref _velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    [NotCopied]
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Stir(ref _angularVelocity, value);
    }

    public float Speed => _velocity.Length();

    public Vector3 WorldCenterOfMass => Node.Position + Node.Rotation * (CenterOfMass ?? _localCenter);

    public Vector3 VelocityAt(Vector3 point) => _velocity + Vector3.Cross(_angularVelocity, point - WorldCenterOfMass);

    public void Halt() => (Velocity, AngularVelocity) = (default, default);

    /// <summary>Pushes add up until the next step, wherever they come from.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        Stir(ref _pendingVelocity, _pendingVelocity + AsImpulse(force, kind) / Mass);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        var impulse = AsImpulse(force, kind);
        AddForce(impulse, ForceKind.Impulse);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, impulse), ForceKind.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (IgnoresMass(kind))
            Stir(ref _pendingSpin, _pendingSpin + torque * Duration(kind));
        else
            Stir(ref _pendingAngularImpulse, _pendingAngularImpulse + torque * Duration(kind));
    }

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private static float Duration(ForceKind kind) =>
        kind is ForceKind.Force or ForceKind.Acceleration ? Clock.StepSeconds : 1;

    private Vector3 AsImpulse(Vector3 force, ForceKind kind) => force * Duration(kind) * (IgnoresMass(kind) ? Mass : 1);

    private void Stir(ref Vector3 motion, Vector3 value)
    {
        // One NaN would spread through every contact and joint to the whole level.
        if (!float.IsFinite(value.LengthSquared()))
            throw new ArgumentOutOfRangeException(
                nameof(value),
                value,
                $"{this} was given a motion that is no number."
            );
        if (IsKinematic || motion == value)
            return;

        motion = value;
        Wake();
    }

    private void Reweigh<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        NoteShapeChanged();
    }
}
