/*
 * Runs the shield's countdown, opens the shield popup and spawns the shield-used effect.
 * OpenShieldOffer subscribes to the controller's closing callback and OnShieldPopUpClosed removes
 * itself again, so one opening gives one call. That handler also plays the result that
 * UpdateContent held back when it opened the popup.
 */
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Leagues;

// The rank shield: its countdown, the popup that offers one, and the effect when one has kept a step.
public sealed partial class LeagueUI
{
    private const float ShieldPopupAnimationDelay = 0.2f;

    public Template shieldUsedPrefab = null!;

    // Lives as long as the menu, so the offer opens by itself once a game unless an advertisement can pay for it.
    private bool keepRankShownThisSession;
    /// <summary>
    /// Set from the controller when a match completes and cleared once the effect is spawned.
    /// </summary>
    private bool wasShieldUsed;

    private static bool IsKeepRankAdAvailable => AdManager.Instance.IsAdAvailable(AdManager.AdType.league_keep_rank);

    private void OpenShieldPopUpThroughButton() => OpenShieldOffer(openedAutomatically: false);

    private void OpenShieldOffer(bool openedAutomatically)
    {
        League.OnShieldPopUpClosed += OnShieldPopUpClosed;
        PopupController.Instance.Open<LeagueShieldOfferUI>(
            CustomContentType.LeagueShieldOffer,
            offer => offer.SetData(openedAutomatically)
        );
    }

    private void OnShieldPopUpClosed(bool wasUsed, bool refresh)
    {
        League.OnShieldPopUpClosed -= OnShieldPopUpClosed;
        SetAnimations(ShieldPopupAnimationDelay);
        if (refresh)
            SetShieldTimer();
        if (wasUsed)
            ShowShieldUsed();
    }

    private void ShowShieldUsed()
    {
        shieldUsedPrefab.Spawn(MainMenuUI.Instance.NonSafeAreaParent);
        wasShieldUsed = false;
    }

    private void SetShieldTimer()
    {
        // The old timer must be silenced first, or it could go on writing to the same label beside
        // the new one.
        shieldTimer?.Stop();
        shieldTimer?.RemoveAllListeners();
        shieldTimer = League.GetShieldTimer();
        if (shieldTimer is null)
        {
            OnShieldEnded();
            return;
        }

        shieldImage.IsGreyscale = false;
        shieldAnimator.Play(TweenAnimator.Type.Appear);
        shieldTimer.TimerUpdateString += time =>
            shieldActiveText.Text = "Shield Active <sprite name=Stopwatch> " + time;
        shieldTimer.TimerEnd += OnShieldEnded;
        // Started after the listeners are in place, so that none of its events can be missed.
        shieldTimer.Start();
        buyShieldButton.Node.IsActive = !League.IsShieldActive;
    }

    /// <summary>
    /// Reached from SetShieldTimer when there is no timer, and from TimerEnd when one runs out.
    /// </summary>
    private void OnShieldEnded()
    {
        shieldActiveText.Text = "No Shield";
        shieldAnimator.Play(TweenAnimator.Type.Custom, "AppearInactive");
        shieldImage.IsGreyscale = true;
        buyShieldButton.Node.IsActive = !League.IsShieldActive;
    }
}
