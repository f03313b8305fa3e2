/*
 * Gates the start of both ad services behind the player's consent. A check refreshes the consent
 * information, shows the form if required, and starts the services once requests are allowed; an
 * error at either step makes a later ask possible.
 */
using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Ads;

/// <summary>Asks for the player's consent to advertising, and starts the ad services once it is given.</summary>
public sealed class AdConsentHandler : Service<AdConsentHandler>
{
    private bool _isStepDue = true;

    private static IAdConsent? Consent => HostPlatform.Instance.Ads?.Consent;

    /// <summary>Asks once a launch, and again only after an error.</summary>
    public void AskConsentIfShould()
    {
        if (!StartAdsIfAllowed() && _isStepDue)
            CheckConsent();
    }

    public void CheckConsent()
    {
        Log.Info("Checking the consent to advertising.");
        // Cleared before the request, because a callback that fails at once sets it again through
        // Fail, and clearing it afterwards would lose that retry.
        _isStepDue = false;
        Consent?.UpdateInformation(isUnderAge: false, OnConsentInfoUpdated);
        // Consent remembered from before can start the ads without waiting for the update.
        StartAdsIfAllowed();
    }

    public void OnConsentInfoUpdated(string? error)
    {
        if (error is null)
        {
            Consent?.ShowFormIfRequired(OnFormDismissed);
            return;
        }

        Log.Info("The consent information could not be updated.");
        Fail(error);
    }

    private static bool StartAdsIfAllowed()
    {
        // A platform without ads has a null Consent, which fails this pattern too.
        if (Consent is not { CanRequestAds: true })
            return false;

        AdManager.Instance.Init();
        WorldAdsHandler.Instance.Init();
        return true;
    }

    private void OnFormDismissed(string? error)
    {
        if (error is null)
            StartAdsIfAllowed();
        else
            Fail(error);
    }

    private void Fail(string error)
    {
        Log.Error(error);
        _isStepDue = true;
    }
}
