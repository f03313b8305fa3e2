using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Ghosts;

namespace Zorvex.Game.Bikes.Riders;

/// <summary>Tells the bike what a part of its rider has run into; the bike decides whether that is a crash.</summary>
public sealed class BodyPartCollisionDetector : Component, ITriggerListener
{
    private GhostBikeController? _ghost;

    public void SetGhost(GhostBikeController ghost) => _ghost = ghost;

    public void TriggerEntered(Collider other)
    {
        if (other.IsTrigger)
            return;

        if (_ghost.Exists())
            _ghost.SetBodyCollision(other);
        else
            Node.InParents<BikeController>()?.SetBodyCollision(Node, other);
    }
}
