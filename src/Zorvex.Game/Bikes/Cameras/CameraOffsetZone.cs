/*
 * Fades a set of camera offsets in when a living bike enters the trigger, and out when it leaves
 * or a checkpoint is activated. Switch flips the state, registers the zone with CameraController
 * and starts Fade, which runs _timer. The getters scale the offsets by T01, worked out from that
 * timer at each read. The zone stays registered until its exit fade ends or it is deactivated.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play;

namespace Zorvex.Game.Bikes.Cameras;

/// <summary>A trigger volume that bends the bike camera's framing while the bike is inside, fading in and out.</summary>
public sealed class CameraOffsetZone : Component, ITriggerListener
{
    /// <summary>
    /// At or below this T01 is simply 1, so a fade time of 0 is never divided by.
    /// </summary>
    private const float InstantSeconds = 0.001f;

    public float FollowOffsetX = 5;
    public float FollowOffsetY;
    public float FollowOffsetZ;
    public float AimOffsetY;
    public float AimOffsetZ;
    public float FovOffset;
    public float EnterTime = 1.5f;
    public float ExitTime = 1.5f;
    public bool ShouldOverrideOffsetChangeSpeed;
    public float OverridedOffsetChangeSpeed = 10;

    private bool _isEnabled;
    /// <summary>
    /// Seconds since the last switch, counting up in both directions: 0.5 s into an exit of 1.5 s,
    /// T01 is 1 - 0.33 = 0.67.
    /// </summary>
    private float _timer;

    /// <summary>How much of its offsets the zone applies now.</summary>
    public float T01 =>
        FadeSeconds <= InstantSeconds ? 1
        : _isEnabled ? _timer / FadeSeconds
        : 1 - _timer / FadeSeconds;

    public float GetFovOffset => T01 * FovOffset;
    public float GetFollowOffsetX => T01 * FollowOffsetX;
    public float GetFollowOffsetY => T01 * FollowOffsetY;
    public float GetFollowOffsetZ => T01 * FollowOffsetZ;
    public float GetAimOffsetY => T01 * AimOffsetY;
    public float GetAimOffsetZ => T01 * AimOffsetZ;

    private float FadeSeconds => _isEnabled ? EnterTime : ExitTime;

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.Node.InParents<BikeController>() is { IsAlive: true })
            Switch(isOn: true);
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (other.Node.InParents<BikeController>() is { IsAlive: true })
            Switch(isOn: false);
    }

    protected override void Started() => LevelController.InstanceOrNull?.OnCheckpointActivated += SwitchOff;

    protected override void Deactivated()
    {
        // Set directly and not through Switch, since the zone lets go at once, with no fade.
        _isEnabled = false;
        CameraController.InstanceOrNull?.SetCameraOffsetZoneExit(this);
    }

    protected override void Destroyed() => LevelController.InstanceOrNull?.OnCheckpointActivated -= SwitchOff;

    private void SwitchOff() => Switch(isOn: false);

    private void Switch(bool isOn)
    {
        // A second collider of the same bike would otherwise restart the fade.
        if (_isEnabled == isOn)
            return;

        _isEnabled = isOn;
        if (isOn)
            CameraController.Instance.SetCameraOffsetZoneEnter(this);
        // An older fade left running would advance the same _timer as the new one.
        StopRoutines();
        StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        for (_timer = 0; _timer < FadeSeconds; _timer = MathF.Min(_timer + Clock.FrameSeconds, FadeSeconds))
            yield return Wait.NextFrame;

        // Released only now, so that the zone stays registered while its offsets shrink.
        if (!_isEnabled)
            CameraController.Instance.SetCameraOffsetZoneExit(this);
    }
}
