using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering.Lines;

namespace Zorvex.Game.Play.Forces;

/// <summary>One of a gun's pooled shots, with the effect of its impact. It is enabled while it is in flight.</summary>
public sealed class Bullet : Component, ITriggerListener
{
    private const float HalfGravity = 4.9f;

    public Node BulletObject = null!;

    /// <summary>Plays whenever it is activated.</summary>
    public Node ImpactObject = null!;

    private float _speed;
    private float _flyingTime;
    private bool _useRaycast;

    public Bullet() => IsEnabled = false;

    public void SetBullet(Vector3 position, Vector3 forward, float speed, bool useRaycast)
    {
        BulletObject.SetPose(position, Quaternion.Facing(forward));
        (_speed, _useRaycast, _flyingTime) = (speed, useRaycast, 0);
        BulletObject.IsActive = IsEnabled = true;
        BulletObject.InParents<TrailRenderer>()?.Clear();
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (!other.IsTrigger)
            Strike();
    }

    protected override void FrameStep()
    {
        // The drop is taken whole in every frame, so it would go on behind the pause page.
        if (Clock.FrameSeconds <= 0)
            return;

        _flyingTime += Clock.FrameSeconds;
        var (from, forward) = (BulletObject.Position, BulletObject.Forward);
        var stride = forward * _speed * Clock.FrameSeconds + Vector3.Down * HalfGravity * _flyingTime.Square();

        if (_useRaycast && PhysicsWorld.Instance.CastRay(from, forward, out var hit, stride.Length(), LayerMask.All))
        {
            BulletObject.Position = hit.Point;
            Strike();
        }
        else
        {
            BulletObject.Position = from + stride;
        }
    }

    private void Strike()
    {
        IsEnabled = BulletObject.IsActive = ImpactObject.IsActive = false;
        ImpactObject.Position = BulletObject.Position;
        ImpactObject.IsActive = true;
    }
}
