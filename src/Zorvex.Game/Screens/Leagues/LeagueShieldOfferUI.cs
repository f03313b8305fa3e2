using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>The shield popup: after a lost step it offers to keep the step for an advertisement, and says when the shield is full.</summary>
public sealed class LeagueShieldOfferUI : BaseCustomContent
{
    public Node adParent = null!;
    public Node maxShieldReachedParent = null!;
    public Node dividerParent = null!;
    public ShieldButtonUI adShieldButton = null!;

    private bool wasOpenedAutomatically;
    private bool wasShieldUsed;
    private bool shouldRefreshShield;

    public void SetData(bool openedAutomatically)
    {
        wasOpenedAutomatically = openedAutomatically;
        bool offersAd = wasOpenedAutomatically && AdManager.Instance.IsAdAvailable(AdManager.AdType.league_keep_rank);
        adParent.IsActive = dividerParent.IsActive = offersAd;
        maxShieldReachedParent.IsActive = LeagueController.Instance.IsShieldAtMax();
    }

    protected override void Started() => adShieldButton.SetButton(_ => OnAdShieldClicked(), "Single Use Shield");

    protected override void Deactivated() =>
        LeagueController.InstanceOrNull?.OnShieldPopUpClosed?.Invoke(wasShieldUsed, shouldRefreshShield);

    private void OnAdShieldClicked() =>
        AdManager.Instance.TryToShowRewarded(AdManager.AdType.league_keep_rank, OnKeepRankWatched);

    private void OnKeepRankWatched()
    {
        (wasShieldUsed, shouldRefreshShield) = (true, true);
        // The lost step comes back as a won match; the loss stays on the record.
        LeagueController.Instance.OnMatchCompleted(true);
        CloseFromContent();
    }
}
