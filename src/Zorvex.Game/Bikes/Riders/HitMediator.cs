using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes.Riders;

/// <summary>Passes the push of an explosion on to a part of a fallen rider.</summary>
public sealed class HitMediator : Component
{
    public Body? rb;
    public bool shouldMediate;

    public void SetRb(Body body) => (rb, shouldMediate) = (body, true);

    public void MediateForce(Vector3 force, ForceKind kind)
    {
        if (shouldMediate)
            rb.OrNull()?.AddForce(force, kind);
    }
}
