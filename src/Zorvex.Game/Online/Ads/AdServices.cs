using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Online.Ads;

/// <summary>The three services behind advertising. All their callbacks come on the game's own thread.</summary>
public sealed record AdServices(IAdNetwork Network, IAdConsent Consent, IWorldAds World);

/// <summary>Serves full-screen advertisements.</summary>
public interface IAdNetwork
{
    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);

    /// <param name="onFinished">Hears whether the start succeeded.</param>
    void Start(string appKey, Action<bool> onFinished);

    bool IsCapped(string placement);
}

/// <summary>One slot for an advertisement, which is loaded anew after each showing.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Rewarded;
    event Action? Closed;
    event Action? DisplayFailed;

    bool IsReady { get; }

    void Load();

    void Show(string? placement);
}

/// <summary>Asks the player whether advertisements may be requested, and remembers the answer.</summary>
public interface IAdConsent
{
    bool CanRequestAds { get; }

    /// <summary>1 where the GDPR applies, 0 where it does not, and -1 when that is not known.</summary>
    int GdprApplies { get; }

    /// <param name="onDone">Gets an error, or null.</param>
    void UpdateInformation(bool isUnderAge, Action<string?> onDone);

    /// <param name="onDismissed">Gets an error, or null; also when no form was needed.</param>
    void ShowFormIfRequired(Action<string?> onDismissed);
}

/// <summary>Places advertisements on billboards inside the levels.</summary>
public interface IWorldAds
{
    bool IsStarted { get; }

    void SetCamera(Camera? camera);

    void SetGdprApplies(bool applies);

    void SetGdprConsent(bool consents);

    void SetInteractions(bool areEnabled);

    void Start();
}
