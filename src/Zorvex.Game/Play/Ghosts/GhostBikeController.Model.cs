/*
 * Builds the ghost's bike from its drive and takes control of it away from the player's scripts.
 * Initialize starts Appear, which waits for the level and then calls SpawnModel; ResetOnCheckpoint
 * calls SpawnModel again for a fresh bike. SpawnModel dresses the bike, takes over its body and
 * rider, and makes it a solid rival or a see-through ghost. The fields for the model, wheels,
 * heading and collider parent refer to the current bike, so they are replaced with each spawn.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Bikes.Garage;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Play.Ghosts;

// A ghost's bike is a player's bike, stripped of its controls before they have started.
public sealed partial class GhostBikeController
{
    // Fast flips turn further in one step than a body's usual limit allows.
    private const float MaxRadiansPerSecond = 100;

    private Node _model = null!;
    private Node? _colliderParent;
    private Level _heading = null!;
    private Wheel[] _wheels = [];

    public Node FrontWheelTransform => FrontWheel.VisualTransform;
    public Node RearWheelTransform => RearWheel.VisualTransform;

    /// <summary>The root of the rider's ragdoll.</summary>
    public Node RagdollTarget => Transform.Require<DriverAnimations>().RagdollTransform;

    // The player's own ghost appears when the run starts, a rival as soon as there is a bike to stand beside.
    private static bool IsTimeToAppear =>
        Run.IsReplay
        || (Run.PlayerBike is not null && Run.MetaData is not null && (Run.IsVersusLevel || Run.IsGameRunning));

    /// <summary>Sets the ghost up once its level is there, by default where the player's bike stands.</summary>
    public void Initialize(TrackData data, Vector3? overridePosition = null, Quaternion? overrideRotation = null)
    {
        _trackData = data;
        // PoseAt reads a sample and the one after it, so a single sample would give it an index of
        // -1.
        if (data.Data.Length < 2)
            Log.Error("A ghost cannot ride a drive of fewer than two samples.");
        else
            StartRoutine(Appear(overridePosition, overrideRotation));
    }

    /// <summary>Replaces the bike with a fresh one.</summary>
    public void ResetOnCheckpoint(Vector3 position, Quaternion rotation)
    {
        // Listeners are told while the old bike still exists. The handlers are then dropped, so
        // whoever wants events from the new bike has to subscribe again.
        OnBikeDestroyed?.Invoke();
        (OnBikeDestroyed, OnGhostDied, OnJumpPressed) = (null, null, null);
        _model.DestroyNow();

        SpawnModel(position, rotation);
        if (IsReplayGhost)
            SetReplayGhost();
    }

    private IEnumerator<Wait> Appear(Vector3? position, Quaternion? rotation)
    {
        yield return Wait.Until(() => IsTimeToAppear);

        // This is read only after the wait, and before SpawnModel, which chooses the look and the
        // effects by it.
        _isVersus = Run.IsVersusLevel;
        Node.SetParent(Run.MetaData?.Node, keepWorldPose: true);
        // In a replay the wait does not ask for a player's bike, so if there is none the caller
        // must have given both position and rotation.
        SpawnModel(position ?? Run.PlayerBike!.Node.Position, rotation ?? Run.PlayerBike!.Node.Rotation);
        // SetFinished does nothing until this is set, so a ghost cannot finish before it has a
        // body and wheels.
        _isInitialized = true;
    }

    private void SpawnModel(Vector3 position, Quaternion rotation)
    {
        // A fresh rider may fall again, and SetDeathAfterFinished would refuse while this is set.
        _hasFallen = false;
        _model = Run.SpawnBike(position, rotation, Run.MetaData?.Node, _trackData.Bike);
        _model.SetParent(Node, keepWorldPose: true);
        // A replay ghost stays off the ghost layer, since SetReplayGhost puts it on the bike layer
        // and makes it stand in for the player.
        if (!IsReplayGhost)
        {
            _model.SetLayerRecursively(Layers.Ghost);
            Run.SetGhost(this);
        }

        // Dressing comes first because it needs BikeEffects, which TakeOverBody destroys.
        DressBike();
        TakeOverBody(_model.InChildren<BikeController>()!);
        TakeOverRider();
        if (_isVersus)
            BecomeRival();
        else
            BecomeSeeThrough();
    }

    private void DressBike()
    {
        _model.InChildren<BikeVisualController>()!.SetGhostBike(_trackData.Bike, _trackData.BikeSkin);
        if (!_isVersus)
            _model.InChildren<BikeEffects>()!.DisableExhaustEffect();
    }

    private void TakeOverBody(BikeController bike)
    {
        (_wheels, _colliderParent, _heading) = (bike.Wheels, bike.ColliderParent, bike.BikeLevel.Require<Level>());
        // The parts are taken from the controller before the loop below destroys it.
        // StandInForPlayer later builds a new controller from the same wheels, heading and
        // collider parent.
        Rigidbody = bike.Node.Require<Body>();
        Rigidbody.Freeze = Freeze.None;
        Rigidbody.MaxAngularSpeed = MaxRadiansPerSecond;

        // The parts go at once, before they can start and act on the player's input or sounds.
        foreach (var part in _model.AllInChildren<Component>(includeInactive: true))
            if (part is BikeController or TrickController or BikeEffects or BikeSoundController or MenuBikeParts)
                part.DestroyNow();
        foreach (var wheel in _wheels)
            wheel.SetGhostWheel(this);
        _heading.ForceUpdateGhost();
    }

    private void TakeOverRider()
    {
        foreach (var detector in _model.AllInChildren<BodyPartCollisionDetector>())
            detector.SetGhost(this);
        Transform.Require<DriverAnimations>().SetGhostGhostBike(this);
        _model.InChildren<CharacterVisualController>()!.SetGhost(_trackData);
    }

    private void BecomeRival()
    {
        Path.Goal?.StartToListenGhostFinish(this);
        _model.InChildren<BikeCanvas>(includeInactive: true)?.Set(PlayerName, _trackData.Profile.Flag);
    }

    private void BecomeSeeThrough()
    {
        // Inactive renderers are included, so a part that is shown later is see-through as well.
        foreach (var renderer in _model.AllInChildren<MeshRenderer>(includeInactive: true))
            (renderer.Material, renderer.SecondMaterial, renderer.CastsShadows) = (
                GameData.Instance.GhostMaterial,
                null,
                false
            );
    }
}
