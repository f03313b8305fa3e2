using Zorvex.Engine.Cameras;
using Zorvex.Engine.Tweening;

namespace Zorvex.Game.Screens.Menu.Cameras;

/// <summary>Flies the camera round a bike that has just been upgraded, and then brings the upgrade screen back.</summary>
public sealed class DollyCartCamera : Component
{
    public VirtualCamera vcam = null!;

    /// <summary>Evenly spaced points of the flight, in the space of the camera's parent.</summary>
    public Vector3[] Path = [];

    /// <summary>The share of the path that is covered, over the share of the time.</summary>
    public FloatCurve dollyTrackFollowCurve = FloatCurve.Linear((0, 0), (1, 1));
    public float secondsUntilCameraPathFinished = 1;

    private float _secondsSinceStart;

    public void StartCameraShakeWithIntensityFor(float shakeIntensity, float shakeTime)
    {
        Noise(shakeIntensity);
        Tween.Delay(shakeTime, () => Noise(0)).OwnedBy(this);
    }

    public void Noise(float amplitudeGain) => vcam.Shake?.Amplitude = amplitudeGain;

    protected override void Activated()
    {
        _secondsSinceStart = 0;
        MoveAlongPath(0);
    }

    protected override void FrameStep()
    {
        _secondsSinceStart += Clock.FrameSeconds;
        MoveAlongPath(dollyTrackFollowCurve.Evaluate(_secondsSinceStart / secondsUntilCameraPathFinished));
        if (_secondsSinceStart < secondsUntilCameraPathFinished)
            return;

        MainMenuUI.Instance.SetMainMenuState(MainMenuState.UpgradeBike);
        MainMenuUI.Instance.EnableBikeUpgradeUI();
    }

    private void MoveAlongPath(float share)
    {
        float place = Scalar.Clamp01(share) * (Path.Length - 1);
        int from = Math.Min((int)place, Path.Length - 2);
        vcam.Node.LocalPosition = Vector3.Lerp(Path[from], Path[from + 1], place - from);
    }
}
