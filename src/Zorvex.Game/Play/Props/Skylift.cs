using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Game.Play.Props;

/// <summary>A round pad that throws a bike which has been on it for a moment straight up. Its volume is a sphere.</summary>
public sealed class Skylift : Component, ITriggerListener
{
    // In m/s for each metre off the centre.
    private const float CentringRate = 0.1f;

    /// <summary>In m/s.</summary>
    public float VelocityToBeAdded = 50;
    public float TimeDelay = 0.5f;
    public float CoolDownTime = 3;

    /// <summary>Shown during the cool-down.</summary>
    public Node[] ActivateThese = [];

    private BikeController? _bike;
    private bool _isCooldownOn;
    private float _radius;
    private float _insideTimer;
    private float _cooldownTimer;

    public void ToggleActivations(bool isOn) => ActivateThese.SetActive(isOn);

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (_bike is null && !_isCooldownOn)
            (_bike, _insideTimer) = (Helpers.GetBike(other.Node), 0);
    }

    protected override void Started() => _radius = Node.Require<SphereCollider>().Radius;

    protected override void PhysicsStep()
    {
        if (_isCooldownOn)
            CoolDown();
        else if (_bike.OrNull() is not { IsAlive: true } bike || bike.Position.DistanceIgnoreY(Node.Position) > _radius)
            _bike = null;
        else if ((_insideTimer += Clock.StepSeconds) > TimeDelay)
            Launch(bike);
    }

    private void CoolDown()
    {
        _isCooldownOn = (_cooldownTimer += Clock.StepSeconds) <= CoolDownTime;
        if (!_isCooldownOn)
            ToggleActivations(false);
    }

    private void Launch(BikeController bike)
    {
        (_bike, _isCooldownOn, _cooldownTimer) = (null, true, 0);
        var velocity = Vector3.Up * VelocityToBeAdded + (Node.Position - bike.Position).Horizontal * CentringRate;
        bike.Body.Velocity = velocity;

        // Wheels that kept their speed would drag the bike on, and flip it.
        foreach (var wheel in bike.Wheels)
            wheel.Node.Get<Body>()?.Velocity = velocity;
        ToggleActivations(true);
    }
}
