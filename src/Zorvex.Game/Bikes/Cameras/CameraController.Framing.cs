/*
 * Fits the bike camera's field of view, follow offset and aim offset to the ride. FrameStep calls
 * FrameBySpeed, which glides towards values made from the speed and the running zone, and later
 * KeepAboveTerrain, which measures the ground below the camera. The lift found there reaches the
 * camera through _offsetDeltaY in the next frame's FrameBySpeed. FrameForStandstill sets the
 * resting values at once when a level is left.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Bikes.Cameras;

// The faster the bike, the wider the view, the farther the camera and the farther ahead it looks.
public sealed partial class CameraController
{
    /// <summary>
    /// In degrees, and not scaled by the frame time, unlike the speed of the offsets.
    /// </summary>
    private const float MaxFovChangePerFrame = 0.5f;
    private const float BuriedCameraSearchMetres = 20;

    public float MinFov = 40;
    public float MaxFov = 60;
    public float SpeedToReachMaxFovKMH = 100;
    public float MinFollowOffsetX = 4.5f;
    public float MaxFollowOffsetX = 9;
    public float MinAimOffsetZ = 1.6f;
    public float MaxAimOffsetZ = 4;

    /// <summary>Metres a second at which the offsets move to where they belong.</summary>
    public float MaxOffsetChengeSpeedd = 1;

    private Vector3 _originalOffset;
    private float _originalAimOffsetY;
    private CameraOffsetZone? _cameraOffsetZone;
    private bool _forceCameraAboveTerrain;
    private float _forceAboveTerrainAmount;
    private float _forceAboveTerrainSpeed;
    private float _offsetDeltaY;
    private bool _isCustomDampingSet;

    public float ZoneFovOffset => Zone?.GetFovOffset ?? 0;
    public float ZoneFollowOffsetX => Zone?.GetFollowOffsetX ?? 0;
    public float ZoneFollowOffsetY => Zone?.GetFollowOffsetY ?? 0;
    public float ZoneFollowOffsetZ => Zone?.GetFollowOffsetZ ?? 0;
    public float ZoneAimOffsetZ => Zone?.GetAimOffsetZ ?? 0;

    /// <summary>Unlike the other offsets, a zone's aim height replaces the usual one.</summary>
    public float ZoneAimOffsetY => Zone?.GetAimOffsetY ?? _originalAimOffsetY;

    /// <summary>
    /// A zone that has been entered but is not running counts as none, so the offsets above fall
    /// back to zero or to the usual aim height.
    /// </summary>
    private CameraOffsetZone? Zone => _cameraOffsetZone is { IsRunning: true } zone ? zone : null;

    public void SetCameraOffsetZoneEnter(CameraOffsetZone zone) => _cameraOffsetZone = zone;

    public void SetCameraOffsetZoneExit(CameraOffsetZone zone)
    {
        // Where zones overlap, the next may be entered before the last is left; that late exit
        // must not clear the newer zone.
        if (_cameraOffsetZone == zone)
            _cameraOffsetZone = null;
    }

    /// <summary>Keeps the camera this many metres above the terrain until the run has a result.</summary>
    public void SetFroceCameraAboveTerrain(float amount, float speed) =>
        (_forceCameraAboveTerrain, _forceAboveTerrainAmount, _forceAboveTerrainSpeed) = (true, amount, speed);

    private void FrameForStandstill()
    {
        BikeCam.FieldOfView = MinFov;
        BikeCam.Follow.Offset = _originalOffset with { X = MinFollowOffsetX };
        BikeCam.Aim.Offset = BikeCam.Aim.Offset with { Y = _originalAimOffsetY, Z = MinAimOffsetZ };
    }

    private void FrameBySpeed()
    {
        // After a crash the field of view belongs to CloseInOnRider, which this would otherwise
        // work against.
        if (Run.PlayerBike is null || !IsAlive)
            return;

        // With the default values, 50 km/h gives a pace of 0.5: a view of 50 degrees, a follow X
        // of 6.75 and an aim Z of 2.8, before the zone adds its share.
        float pace = Velocity.Length() * BikeController.KmhPerMetreASecond / SpeedToReachMaxFovKMH;
        float fov = Scalar.Lerp(MinFov, MaxFov, pace) + ZoneFovOffset;
        var follow = new Vector3(
            Scalar.Lerp(MinFollowOffsetX, MaxFollowOffsetX, pace) + ZoneFollowOffsetX,
            _originalOffset.Y + _offsetDeltaY + ZoneFollowOffsetY,
            _originalOffset.Z + ZoneFollowOffsetZ
        );
        var aim = BikeCam.Aim.Offset with
        {
            Y = ZoneAimOffsetY,
            Z = Scalar.Lerp(MinAimOffsetZ, MaxAimOffsetZ, pace) + ZoneAimOffsetZ,
        };

        float rate = Zone is { ShouldOverrideOffsetChangeSpeed: true } zone
            ? zone.OverridedOffsetChangeSpeed
            : MaxOffsetChengeSpeedd;
        BikeCam.FieldOfView = Scalar.MoveTowards(BikeCam.FieldOfView, fov, MaxFovChangePerFrame);
        BikeCam.Follow.Offset = BikeCam.Follow.Offset.MovedTowards(follow, rate * Clock.FrameSeconds);
        BikeCam.Aim.Offset = BikeCam.Aim.Offset.MovedTowards(aim, rate * Clock.FrameSeconds);
    }

    private void KeepAboveTerrain()
    {
        if (!_forceCameraAboveTerrain)
            return;

        // A ray from the camera finds ground that is too near; only if it hits nothing does a
        // second start 20 metres higher, for a camera that is under the surface.
        float? lift = MissingClearance(fromAbove: 0) ?? MissingClearance(BuriedCameraSearchMetres);
        _offsetDeltaY = lift ?? 0;
        if (lift is null && !_isCustomDampingSet)
            return;

        // Near the ground the camera cannot afford to lag.
        ref float damping = ref BikeCam.Follow.Damping.Y;
        damping = Scalar.MoveTowards(
            damping,
            lift is null ? _followDamping.Y : 0,
            _forceAboveTerrainSpeed * Clock.FrameSeconds
        );
        // Stays true until the damping is back at its usual value, so the steps that restore it go
        // on after the lift has ended.
        _isCustomDampingSet = damping != _followDamping.Y;
    }

    /// <summary>
    /// Returns the metres still to rise, or null if there is no terrain within reach. For a wanted
    /// height of 3, ground 1 metre below gives 2; a camera buried by 2 metres, searched from 20
    /// above, gives 23 - 18 = 5.
    /// </summary>
    private float? MissingClearance(float fromAbove)
    {
        var origin = BikeCam.Node.Position + Vector3.Up * fromAbove;
        float reach = fromAbove + _forceAboveTerrainAmount;
        return PhysicsWorld.Instance.CastRay(origin, Vector3.Down, out var hit, reach, LayerMask.Of(Layers.Terrain))
            ? reach - hit.Distance
            : null;
    }
}
