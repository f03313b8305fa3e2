using Zorvex.Engine.Physics;
using Zorvex.Engine.Tweening;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data;

namespace Zorvex.Game.Bikes.Garage;

/// <summary>Turns a bike into one that only stands there to be looked at: it settles on the floor and then freezes.</summary>
public sealed class MenuBikeParts : Component
{
    private const float SettleAfterSeconds = 0.1f;
    private const float FreezeAfterSeconds = 2;
    private const float DropHeight = 1.5f;
    private const Freeze AllButHeightAndPitch = Freeze.All & ~Freeze.PositionY & ~Freeze.RotationX;

    public Node[] DisplayObjects = [];
    public Vector3 OffsetForBikeParts;
    public Vector3 OffsetRotationForBikeParts;

    /// <summary>What a bike needs only for riding.</summary>
    public Component?[] componentsToDisable = [];
    public Node?[] gameObjectsToDisable = [];
    public Wheel?[] wheels = [];
    public Body?[] RbsToKinematic = [];
    public Body ownRb = null!;

    private Tween[] _pending = [];

    /// <summary>Where the bike stood under its parent when it became a display bike.</summary>
    public Vector3 OriginalPosition { get; private set; }

    private IEnumerable<Body> LooseBodies => RbsToKinematic.Where(body => body.Exists())!;

    /// <summary>For each display object, its own and all its ancestors' local positions added up.</summary>
    public Vector3[] GetDisplayObjectPositions()
    {
        static Vector3 Summed(Node? node) => node is null ? Vector3.Zero : node.LocalPosition + Summed(node.Parent);
        return Array.ConvertAll(DisplayObjects, Summed);
    }

    public void MakeIntoGarageBike(Bike bike)
    {
        var controller = Node.InChildren<BikeController>(includeInactive: true);
        controller?.MarkAsGarageBike();
        controller?.SetBikeType(bike);
        Node.InChildren<BikeVisualController>(includeInactive: true)?.SetAllWornItems();

        OriginalPosition = Node.LocalPosition;
        foreach (var component in componentsToDisable)
            component.OrNull()?.IsEnabled = false;
        foreach (var node in gameObjectsToDisable)
            node.OrNull()?.IsActive = false;

        StandStill();
        foreach (var body in LooseBodies.Append(ownRb))
            body.Interpolates = false;
        CoroutineRunner.Run(Settle());
    }

    public void ReDropGarageBike()
    {
        Node.Parent?.LocalPosition += Vector3.Up * (DropHeight - (FloorDistance() ?? 0));
        Node.LocalEuler = Vector3.Zero;
        Release();
        FreezeGarageBike();
    }

    public void FreezeGarageBike()
    {
        CancelPending();
        _pending = [Later(0.05f, StopSpinning), Later(0.1f, StopSpinning), Later(FreezeAfterSeconds, StandStill)];
    }

    protected override void Deactivated() => CancelPending();

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(SettleAfterSeconds);
        if (!ownRb.Exists())
            yield break;

        // A preview may float in front of the sky, where a bike that was let go would fall out of the picture.
        if (FloorDistance() is not null)
            Release();

        yield return Wait.NextFrame;
        if (this.Exists())
            FreezeGarageBike();
    }

    private float? FloorDistance() =>
        PhysicsWorld.Instance.CastRay(
            ownRb.Node.Position,
            Vector3.Down,
            out var floor,
            DropHeight,
            BikeController.LayerMask
        )
            ? floor.Distance
            : null;

    private void Release()
    {
        ownRb.Freeze = AllButHeightAndPitch;
        SetLoose(true);
        foreach (var body in LooseBodies)
            body.Halt();
    }

    /// <summary>The wheels are what holds the body up, so it must stop with them.</summary>
    private void StandStill()
    {
        ownRb.Freeze = Freeze.All;
        SetLoose(false);
    }

    private void SetLoose(bool isLoose)
    {
        foreach (var body in LooseBodies)
            body.IsKinematic = !isLoose;
        foreach (var wheel in wheels)
            wheel.OrNull()?.IsEnabled = isLoose;
    }

    private void StopSpinning()
    {
        foreach (var body in LooseBodies)
            body.AngularVelocity = Vector3.Zero;
    }

    private Tween Later(float seconds, Action action) => Tween.Delay(seconds, action).OwnedBy(this);

    private void CancelPending()
    {
        foreach (var call in _pending)
            call.Cancel();
    }
}
