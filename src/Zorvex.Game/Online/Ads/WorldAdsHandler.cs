/*
 * Prepares the in-level advertisements in a coroutine that lets a frame pass, hands over the
 * camera and the consent settings, and only then starts the service.
 */
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Ads;

/// <summary>Starts the service that fills billboards inside the levels, without tracking and without clicks.</summary>
public sealed class WorldAdsHandler : Service<WorldAdsHandler>
{
    private Routine? _starting;

    public void Init()
    {
        // A call does nothing when the platform has no ads, when the service has started, or while
        // an earlier start is still running.
        if (HostPlatform.Instance.Ads is { World.IsStarted: false } ads && _starting is not { IsRunning: true })
            _starting = CoroutineRunner.Run(Start(ads));
    }

    private static IEnumerator<Wait> Start(AdServices ads)
    {
        yield return Wait.NextFrame;
        ads.World.SetCamera(CameraController.InstanceOrNull?.Camera);
        ads.World.SetGdprApplies(ads.Consent.GdprApplies != 0);
        ads.World.SetGdprConsent(false);
        ads.World.SetInteractions(false);
        ads.World.Start();
        yield return Wait.NextFrame;
    }
}
