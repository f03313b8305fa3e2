namespace Zorvex.Engine.Physics;

/// <summary>Hears, after each step, of solid contacts. The listener is a running component on the collider's node or on its body's.</summary>
public interface ICollisionListener
{
    void CollisionEntered(in Collision collision) { }

    /// <summary>In every step of the contact after its first.</summary>
    void CollisionStayed(in Collision collision) { }

    void CollisionExited(in Collision collision) { }
}

/// <summary>One step of the contact between two colliders, as one of them felt it.</summary>
public readonly ref struct Collision(Collider other, ReadOnlySpan<ContactPoint> points, Vector3 impulse)
{
    public Collider Other { get; } = other;
    public ReadOnlySpan<ContactPoint> Points { get; } = points;

    /// <summary>The push received from the other collider in this step, in N·s.</summary>
    public Vector3 Impulse { get; } = impulse;
}

/// <summary>Where two colliders touch. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);
