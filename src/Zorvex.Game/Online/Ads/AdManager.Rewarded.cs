namespace Zorvex.Game.Online.Ads;

// The advertisements that the player asks for, and when watching one pays.
public sealed partial class AdManager
{
    /// <summary>A player who watched for longer is paid even if the network forgets to say so.</summary>
    private static readonly TimeSpan LongEnoughToPay = TimeSpan.FromSeconds(20);

    private RewardedShow? _rewardedShow;

    public bool IsAdAvailable(AdType type) =>
        CHEAT_AdsAvailable && IsInitialized && _rewardedAd.IsReady && !IsAdCapped(type);

    public bool IsAdCapped(AdType type) => !IsInitialized || _network.IsCapped(type.ToString());

    /// <summary>When no advertisement can be shown, neither callback runs.</summary>
    /// <param name="onComplete">Runs at most once, when the reward is due.</param>
    public void TryToShowRewarded(AdType type, Action? onComplete, Action? onClosed = null)
    {
        if (!IsInitialized)
            Init();
        else if (!_rewardedAd.IsReady)
            LoadRewarded();
        else if (!IsAdCapped(type))
            ShowRewarded(type, new RewardedShow(onComplete, onClosed));
    }

    private void ShowRewarded(AdType type, RewardedShow show)
    {
        // The show is remembered past its close, because a network may announce the reward late.
        _rewardedShow = show;
        MuteGame(true);
        _rewardedAd.Show(type.ToString());
        _rewardedAdsShown++;
        AdjustNextInterstitial();
    }

    /// <summary>Adds to whatever is left of the wait for the next interstitial.</summary>
    private void AdjustNextInterstitial() =>
        _lastInterstitialAt =
            MathF.Max(_lastInterstitialAt, Clock.Seconds - SecondsBetweenInterstitials) + ExtraSecondsAfterRewarded;

    private void OnRewardedClosed()
    {
        if (_rewardedShow is not { IsClosed: false } show)
            return;

        LoadRewarded();
        show.Close();
        MuteGame(false);
    }

    private sealed class RewardedShow(Action? onComplete, Action? onClosed)
    {
        private readonly DateTime _timeStarted = Clock.UtcNow;
        private bool _isRewardGranted;

        public bool IsClosed { get; private set; }

        public void Grant()
        {
            if (_isRewardGranted)
                return;

            _isRewardGranted = true;
            onComplete?.Invoke();
        }

        public void Close()
        {
            IsClosed = true;
            onClosed?.Invoke();
            if (Clock.UtcNow - _timeStarted > LongEnoughToPay)
                Grant();
        }
    }
}
