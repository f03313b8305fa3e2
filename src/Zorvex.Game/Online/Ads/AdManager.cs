using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Ads;

/// <summary>Starts the ad network, keeps both kinds of advertisement loaded, and paces the ones that come unasked.</summary>
public sealed partial class AdManager : Service<AdManager>
{
    /// <summary>How many levels a new player completes before meeting each kind.</summary>
    public const int INTERSTITIAL_LOAD_LEVEL = 3;
    public const int REWARDED_LOAD_LEVEL = 4;

    public const string INTERSTITIAL_PLACEMENT_NAME = "ad_bflevel";

    // Placeholders: a build for a store puts in the ones that its ad network has given it.
    private const string APPKEY_ANDROID = "000000000";
    private const string APPKEY_IOS = "000000001";
    private const string AD_KEY_INTERSTITIAL_ANDROID = "interstitial0000";
    private const string AD_KEY_INTERSTITIAL_IOS = "interstitial0001";
    private const string AD_KEY_REWARDED_ANDROID = "rewarded00000000";
    private const string AD_KEY_REWARDED_IOS = "rewarded00000001";

    private const int InterstitialsPerLaunch = 10;
    private const float SecondsBetweenInterstitials = 150;
    private const float ExtraSecondsAfterRewarded = 90;

    private IAdNetwork _network = null!;
    private IFullScreenAd _interstitialAd = null!;
    private IFullScreenAd _rewardedAd = null!;
    private bool _isInitializing;
    private bool _isInterstitialNextToLoad;
    private int _interstitialsShown;
    private int _rewardedAdsShown;
    private float _lastInterstitialAt;

    /// <summary>A rewarded advertisement has become ready: time to show the buttons that offer one.</summary>
    public event Action? AdLoaded;

    /// <summary>The player has paid to be rid of interstitials. Rewarded advertisements stay on offer.</summary>
    public static bool AdsRemoved => LocalDataManager.Instance.IapBought;

    public bool IsInitialized { get; private set; }

    /// <summary>The level loader holds a level back while this is set.</summary>
    public bool IsTryingToShowInterstitialAd { get; private set; }

    public int Debug_RewardedLoaded { get; private set; }

    public int Debug_InterstitialLoaded { get; private set; }

    public bool CHEAT_AdsAvailable { get; set; } = true;

    private static int LevelsCompleted => LevelDataManager.Instance.GetAmountOfLevelsCompleted();

    /// <summary>Starts the ad network once, and never without the player's consent.</summary>
    public void Init()
    {
        if (IsInitialized || _isInitializing || HostPlatform.Instance.Ads is not { Consent.CanRequestAds: true } ads)
            return;

        _isInitializing = true;
        _network = ads.Network;
        _interstitialAd = _network.CreateInterstitial(
            Helpers.IsIOS ? AD_KEY_INTERSTITIAL_IOS : AD_KEY_INTERSTITIAL_ANDROID
        );
        _interstitialAd.Closed += OnInterstitialClosed;
        _rewardedAd = _network.CreateRewarded(Helpers.IsIOS ? AD_KEY_REWARDED_IOS : AD_KEY_REWARDED_ANDROID);
        _rewardedAd.Loaded += () => AdLoaded?.Invoke();
        _rewardedAd.Loaded += OnRewardedLoadEnded;
        _rewardedAd.LoadFailed += OnRewardedLoadEnded;
        _rewardedAd.Rewarded += () => _rewardedShow?.Grant();
        _rewardedAd.Closed += OnRewardedClosed;
        _rewardedAd.DisplayFailed += OnRewardedClosed;
        _network.Start(Helpers.IsIOS ? APPKEY_IOS : APPKEY_ANDROID, OnInitFinished);
    }

    /// <summary>The rewarded advertisement goes first, since a player may be waiting for that one.</summary>
    public void LoadBothAds()
    {
        if (!IsInitialized)
            return;

        if (_rewardedAd.IsReady)
            LoadInterstitial();
        else
            LoadRewarded(onAdLoadStarted: () => _isInterstitialNextToLoad = true, onLoadCanceled: LoadInterstitial);
    }

    public void LoadInterstitial()
    {
        if (!IsInitialized || LevelsCompleted < INTERSTITIAL_LOAD_LEVEL || _interstitialAd.IsReady)
            return;

        _interstitialAd.Load();
        Debug_InterstitialLoaded++;
    }

    public void LoadRewarded(Action? onAdLoadStarted = null, Action? onLoadCanceled = null)
    {
        if (!IsInitialized || LevelsCompleted < REWARDED_LOAD_LEVEL)
        {
            onLoadCanceled?.Invoke();
        }
        else if (!_rewardedAd.IsReady)
        {
            onAdLoadStarted?.Invoke();
            _rewardedAd.Load();
            Debug_RewardedLoaded++;
        }
    }

    public bool ShouldShowInterstitialAd() =>
        IsInitialized
        && !AdsRemoved
        && _interstitialsShown < InterstitialsPerLaunch
        && (
            _interstitialsShown + _rewardedAdsShown == 0
            || Clock.Seconds - _lastInterstitialAt > SecondsBetweenInterstitials
        );

    public void TryToShowInterstitial()
    {
        if (!IsInitialized)
            Init();
        else if (ShouldShowInterstitialAd())
            ShowOrLoadInterstitial();
    }

    public void CHEAT_ForceInterstitial() => _interstitialAd?.Show(placement: null);

    public void CHEAT_ForceRewarded() => _rewardedAd?.Show(placement: null);

    private static void MuteGame(bool isMuted) => SoundController.InstanceOrNull?.MuteAllAudioDuringAd(isMuted);

    private void ShowOrLoadInterstitial()
    {
        if (!_interstitialAd.IsReady)
        {
            LoadInterstitial();
            return;
        }

        IsTryingToShowInterstitialAd = true;
        MuteGame(true);
        _lastInterstitialAt = Clock.Seconds;
        _interstitialAd.Show(INTERSTITIAL_PLACEMENT_NAME);
        _interstitialsShown++;
    }

    private void OnInitFinished(bool hasSucceeded)
    {
        _isInitializing = false;
        IsInitialized = hasSucceeded;
        LoadBothAds();
    }

    private void OnRewardedLoadEnded()
    {
        if (_isInterstitialNextToLoad)
            LoadInterstitial();
        _isInterstitialNextToLoad = false;
    }

    private void OnInterstitialClosed()
    {
        LoadInterstitial();
        IsTryingToShowInterstitialAd = false;
        MuteGame(false);
    }
}
