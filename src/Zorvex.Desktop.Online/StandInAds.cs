/*
 * Answers advertisement requests with a local overlay; the two kinds differ only in whether a
 * reward is announced. A break must be loaded before each showing, since showing uses up its
 * readiness, and the end of the overlay raises the closing events. Results of starting and loading
 * are posted to the runtime, not raised inside the call.
 */
using Zorvex.Content.Layouts.Online;
using Zorvex.Game.Online.Ads;

namespace Zorvex.Desktop.Online;

/// <summary>Stands in for an ad network: every advertisement is a short break with a riding tip, and none is ever capped.</summary>
internal sealed class StandInAds : IAdNetwork
{
    public IFullScreenAd CreateInterstitial(string unitId) => new Break(isRewarded: false);

    public IFullScreenAd CreateRewarded(string unitId) => new Break(isRewarded: true);

    public void Start(string appKey, Action<bool> onFinished) => Runtime.Current.Post(() => onFinished(true));

    public bool IsCapped(string placement) => false;

    private sealed class Break(bool isRewarded) : IFullScreenAd
    {
        private bool _isShowing;

        public event Action? Loaded;
        public event Action? LoadFailed;
        public event Action? Rewarded;
        public event Action? Closed;
        public event Action? DisplayFailed;

        public bool IsReady { get; private set; }

        public void Load() =>
            Runtime.Current.Post(() =>
            {
                // Read when the posted action runs, not when Load is called: a break still on
                // screen then makes the load fail.
                IsReady = !_isShowing;
                (IsReady ? Loaded : LoadFailed)?.Invoke();
            });

        public void Show(string? placement)
        {
            if (!IsReady)
            {
                DisplayFailed?.Invoke();
                return;
            }

            (IsReady, _isShowing) = (false, true);
            var overlay = Runtime.Current.Scenes.Persistent.Add(AdBreakLayout.Build(isRewarded));
            overlay.Require<AdBreakUI>().Ended += End;
        }

        private void End()
        {
            _isShowing = false;
            // The reward comes before Closed, so a listener to Closed can already tell whether it
            // was earned.
            if (isRewarded)
                Log.Guarded(Rewarded);
            Closed?.Invoke();
        }
    }
}
