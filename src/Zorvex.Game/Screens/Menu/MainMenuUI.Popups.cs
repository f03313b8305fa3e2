/*
 * Decides which popup the menu opens and under what conditions. HandlePopUpsAfterLevel tries the
 * candidates in turn and stops at the first that opens. TryShowOffer holds the conditions that the
 * two paid offers share and notes in _offersShown what has been opened, while the free lunar
 * outfit has rules of its own. The Try methods return whether a popup was opened, which lets a
 * caller move on to the next candidate.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens.Settings;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Screens.Tournaments;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Menu;

// The offers and questions that the menu puts to the player by itself.
public sealed partial class MainMenuUI
{
    public IapItemSO removeAds = null!;
    public IapItemSO limitedTimeOffer1 = null!;
    public Sprite ticketIllustrationSprite = null!;

    /// <summary>
    /// With 5 levels completed no offer comes up by itself; with 6 it may.
    /// </summary>
    private const int LevelsBeforeOffers = 6;

    /// <summary>
    /// The order matters: the first entry stands for the whole outfit when ownership is checked.
    /// </summary>
    private static readonly (ItemEquipmentSlot Slot, int Id)[] LunarOutfit =
    [
        (ItemEquipmentSlot.Head, 30),
        (ItemEquipmentSlot.Torso, 26),
        (ItemEquipmentSlot.Legs, 15),
    ];

    private readonly HashSet<CustomContentType> _offersShown = [];

    private static bool IsReadyForOffers =>
        LevelDataManager.Instance.GetAmountOfLevelsCompleted() >= LevelsBeforeOffers;

    /// <summary>
    /// False both when there is no manager and when it has not finished initializing.
    /// </summary>
    private static bool IsStoreReady => IapManager.InstanceOrNull is { IsInitialized: true };

    /// <summary>
    /// Narrower than the test in SetMainMenuToTournamentState, which accepts each state but
    /// NotStarted.
    /// </summary>
    private static bool IsInTournament =>
        TournamentScreenUI.InstanceOrNull is { tournamentState: TournamentScreenUI.TournamentState.OnGoing };

    public void OpenSettingsScreen()
    {
        PopupController.Instance.Open<SettingsWindowUI>(
            CustomContentType.Settings,
            settings => settings.SetData(false)
        );
    }

    /// <summary>Opens at most one popup, and none in the middle of a competition.</summary>
    public void HandlePopUpsAfterLevel()
    {
        if (
            IsInTournament
            || State is MainMenuState.PvpScreen or MainMenuState.Friends or MainMenuState.Events or MainMenuState.League
        )
            return;

        // The order is the priority: the second offer is tried only if the first did not open, and
        // the rating request only if neither did.
        if (TryShowLimitedTimeOffer1Popup(forceOpen: false) || TryShowRemoveAdsPopup(forceOpen: false))
            return;

        RateMePopupController.TryOpenRateMe();
    }

    public bool TryShowLimitedTimeOffer1Popup(bool forceOpen) =>
        TryShowOffer(CustomContentType.LimitedTimeOffer1, limitedTimeOffer1, forceOpen);

    /// <summary>
    /// Once ads are removed, an unforced call ends before TryShowOffer and so leaves no mark in
    /// _offersShown.
    /// </summary>
    public bool TryShowRemoveAdsPopup(bool forceOpen) =>
        (forceOpen || !AdManager.AdsRemoved) && TryShowOffer(CustomContentType.RemoveAds, removeAds, forceOpen);

    public bool TryShowLimitedTimeLNYOfferPopup(bool forceOpen)
    {
        // Forcing skips the level requirement but not the season: outside LNY the result is false
        // either way.
        if (
            GlobalSettings.CurrentSeasonalEvent() != GlobalSettings.SeasonalEvent.LNY
            || !(forceOpen || IsReadyForOffers)
        )
            return false;

        // Each id must exist for its slot, since the list goes to the popup as it is.
        var outfit = LunarOutfit
            .Select(item => ItemDataManager.Instance.GetItemDataWithIdForSlot(item.Id, item.Slot)!)
            .ToList();
        // Owning the head item counts as having claimed all three.
        if (ItemDataManager.Instance.DoesPlayerOwnTheItem(LunarOutfit[0].Id, LunarOutfit[0].Slot))
        {
            if (forceOpen)
                ConfirmableTemplateProvider.SingleButton("Free Offer", "Free offer already claimed!");
            // A forced call has shown the notice and returns true; an unforced one stays silent
            // and returns false.
            return forceOpen;
        }

        PopupController.Instance.Open<FreeOfferContent>(
            CustomContentType.LimitedTimeOfferLNY,
            offer => offer.SetData(outfit)
        );
        return true;
    }

    public void OpenFreeTicketPopUp() =>
        new Confirmable.Builder()
            .SetTitleAndDescr("Daily free ticket", "You got a free ticket!")
            .SetImage(ticketIllustrationSprite)
            .SetStyle(GenericPopupUI.Style.Reward)
            .SetRightButton(new("Start tournament", width: 8, GenericButtonType.HighlightAnimated))
            .SetRightCallback(SetMainMenuToTournamentState)
            .SetLeftButton(new("Close", width: 4, GenericButtonType.Neutral))
            .BuildAndOpen();

    /// <summary>Opens the next popup of a fixed round, and returns what to pass the next time.</summary>
    public int DEBUG_ForceOpenPopUp(int prevIndex)
    {
        // Starting from -1, the round returns 0, 1, 2, 3 and 4. Passing 4 opens nothing and gives
        // -1, which starts it again.
        switch (prevIndex)
        {
            case -1:
                OpenFreeTicketPopUp();
                break;
            case 0:
                TryShowLimitedTimeOffer1Popup(forceOpen: true);
                break;
            case 1:
                TryShowRemoveAdsPopup(forceOpen: true);
                break;
            case 2:
                RateMePopupController.OpenRateMePopUp();
                break;
            case 3:
                // Not forced, so out of season or with the outfit owned nothing opens, yet the
                // round still moves on.
                TryShowLimitedTimeLNYOfferPopup(forceOpen: false);
                break;
            case 4:
                return -1;
        }
        return prevIndex + 1;
    }

    private static void OpenCheatMenu()
    {
        PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.CheatMenu));
    }

    /// <summary>Unless it is forced, an offer is made once between two launches.</summary>
    private bool TryShowOffer(CustomContentType popup, IapItemSO offer, bool forceOpen)
    {
        // The store is tested first, so ShouldOpen is not asked before purchases are ready.
        bool isDue = IsStoreReady && !_offersShown.Contains(popup) && IsReadyForOffers && offer.ShouldOpen(false);
        if (!forceOpen && !isDue)
            return false;

        PopupController.Instance.Open<IapOfferContent>(popup, content => content.SetData(offer));
        // Forced openings are noted too, so the same offer will not come up by itself later in the
        // run.
        _offersShown.Add(popup);
        return true;
    }
}
