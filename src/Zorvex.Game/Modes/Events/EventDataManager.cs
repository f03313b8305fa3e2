/*
 * Keeps the player's standing on the event ladder and answers wins, losses, claims and refills.
 * Each of these edits the stored record through Change and then raises its event, so listeners
 * read the new state. The ladder is looked up by the ID in that record, which the week's set-up
 * must have filled in. Lives come back through RefillLives, reached either from a watched
 * advertisement or from a gem purchase.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Modes.Events;

/// <summary>
/// The weekly event: a ladder of prizes that the player climbs a win at a time. Each loss costs a life, and the last
/// life costs every step since the last checkpoint.
/// </summary>
public sealed partial class EventDataManager : Singleton<EventDataManager>
{
    private const int RefillPriceInGems = 10;

    /// <summary>
    /// Has to be assigned before Started runs, because the week is worked out from it.
    /// </summary>
    public EventRewardLadderRotation EventData = null!;

    /// <summary>
    /// Raised when a week begins and cleared by the first win, loss, claim or popup, so the
    /// invitation is not shown to someone who is already playing.
    /// </summary>
    private bool newEventThisSession;
    private int numberOfLossesOnCurrentSession;

    public event Action? GameWon;
    /// <summary>
    /// Not raised when a loss on the first step costs nothing.
    /// </summary>
    public event Action? GameLost;
    /// <summary>
    /// ResetEvent raises this too, so it does not prove that a prize was handed over.
    /// </summary>
    public event Action? RewardClaimed;

    /// <summary>The lives were refilled.</summary>
    public event Action? FreeContinue;

    /// <summary>Remote setting: whether claims are counted in the usage statistics.</summary>
    public bool GatherEventRealtimeData { get; set; }

    public int UnlockLevel => GameModeUnlock.EventUnlockLevel;
    public bool IsEventUnlocked => GameModeUnlock.IsGameModeOpen(GameType.Event);
    /// <summary>
    /// With 3 lives, play is open at 0 to 2 losses and closed at 3.
    /// </summary>
    public bool CanPlayEvent => Progress.CurrentLosses < GetCurrentEvent().lives;
    /// <summary>
    /// Uses HighestWins, so a completed ladder stays completed after a fall to a checkpoint.
    /// </summary>
    public bool IsEventCompleted => Progress.HighestWins >= StepCount;
    /// <summary>
    /// CurrentWins is also the index of the step being played: on a ladder of 10 steps this is true
    /// at 9 wins.
    /// </summary>
    public bool IsFinalStep => Progress.CurrentWins + 1 == StepCount;
    /// <summary>
    /// False for an empty record. The last entry stands for the last step only if the record is as
    /// long as the ladder, which BeginWeek and FixPrizeData see to.
    /// </summary>
    public bool IsGrandPrizeClaimed => Progress.PrizesClaimed is [.., 1];

    private static EventProgressData Progress
    {
        get => LocalDataManager.Instance.EventProgressData;
        set => LocalDataManager.Instance.EventProgressData = value;
    }

    private int StepCount => GetCurrentEvent().rewards.Count;

    /// <summary>The ladder of the week that the player is in, which stays until the game is next started.</summary>
    public EventRewardLadderData GetCurrentEvent() => EventData.GetEventByID(Progress.ID);

    public void OnEventRaceWon()
    {
        newEventThisSession = false;
        // The highest value moves only when it is passed: from 2 current and 5 highest a win gives
        // 3 and 5, from 5 and 5 it gives 6 and 6.
        Change(progress => progress.HighestWins = Math.Max(progress.HighestWins, ++progress.CurrentWins));
        GameWon?.Invoke();
    }

    public void OnEventRaceLost()
    {
        newEventThisSession = false;
        numberOfLossesOnCurrentSession++;
        var ladder = GetCurrentEvent();
        // On such a ladder there is nothing to fall from at the first step, so the loss takes no
        // life.
        if (ladder.ShowOnlyCurrentCheckpoint && Progress.CurrentWins == 0)
            return;

        Change(progress =>
        {
            // The losses stay at the limit after the fall, which keeps CanPlayEvent false until a
            // refill. HighestWins is left alone, so earned prizes stay earned.
            if (++progress.CurrentLosses >= ladder.lives)
                progress.CurrentWins = EventData.GetPreviousCheckpoint(progress.CurrentWins, progress.ID);
        });
        GameLost?.Invoke();
    }

    /// <summary>Offers new lives for an advertisement or, without one, for gems.</summary>
    public void OnFreeContinueClicked()
    {
        if (AdManager.Instance.IsAdAvailable(AdManager.AdType.event_continue))
            OfferRefillForAd();
        else
            OfferRefillForGems();
    }

    public void OnRewardAdWatched() => RefillLives();

    public void RefillLives()
    {
        // CurrentWins is not restored: the player goes on from the checkpoint reached by the fall.
        Change(progress => progress.CurrentLosses = 0);
        FreeContinue?.Invoke();
    }

    /// <summary>Records that a step has handed over its prize.</summary>
    public void OnRewardClaimed(int index)
    {
        newEventThisSession = false;
        Change(progress =>
        {
            // Only ever lengthens the record: claiming index 4 in a record of 3 makes it 5 long,
            // with entry 3 still unclaimed.
            Array.Resize(ref progress.PrizesClaimed, Math.Max(progress.PrizesClaimed.Length, index + 1));
            progress.PrizesClaimed[index] = 1;
        });
        RewardClaimed?.Invoke();

        string step = $"{GetStartFridayParameter()}/step_{index}";
        Report(statistic: step, analytics: step);
    }

    public bool TryToShowNewEventPopup()
    {
        // While events are locked the flag is kept, so the popup can still appear later in the
        // session.
        if (!IsEventUnlocked || !newEventThisSession)
            return false;

        newEventThisSession = false;
        new Confirmable.Builder()
            .SetTitleAndDescr("New Event Available", "New event with rewards available, try it now?")
            .SetRightCallback(() => MainMenuUI.Instance.SetMainMenuState(MainMenuState.Events))
            .BuildAndOpen();
        return true;
    }

    private static void Change(Action<EventProgressData> change)
    {
        // The record is assigned back after the edit so that the change passes through the setter
        // of LocalDataManager. The callback must edit the object it is given; a new Progress set
        // inside it would be overwritten here.
        var progress = Progress;
        change(progress);
        Progress = progress;
    }

    private void OfferRefillForAd() =>
        new Confirmable.Builder()
            .SetTitleAndDescr(
                "Free Continue",
                GetCurrentEvent().ShowOnlyCurrentCheckpoint
                    ? "Do you want to watch ad to continue?"
                    : "Do you want to watch an ad to refill lives?"
            )
            .SetRightButton(new Confirmable.ButtonArgs(isAd: true))
            .SetRightCallback(() =>
                AdManager.Instance.TryToShowRewarded(AdManager.AdType.event_continue, OnRewardAdWatched)
            )
            .BuildAndOpen();

    private void OfferRefillForGems() =>
        new Confirmable.Builder()
            .SetTitleAndDescr("Refill lives", "Do you want to refill lives?")
            .SetRightButton(new Confirmable.ButtonArgs(RefillPriceInGems, Currency.Gems))
            .SetRightCallback(BuyRefill)
            .BuildAndOpen();

    private void BuyRefill()
    {
        // The offer opens whatever the balance, so the check comes at the purchase. With too few
        // gems neither gems nor lives change.
        if (!LocalDataManager.CanAfford(Currency.Gems, RefillPriceInGems, flashNoResource: true))
            return;

        LocalDataManager.Instance.ModifyCurrency(-RefillPriceInGems, Currency.Gems);
        RefillLives();
    }

    private void Report(string statistic, string analytics)
    {
        string name = GetCurrentEvent().GetEventNameWithoutSpace();
        // The setting governs only the database count; the analytics event is sent either way.
        if (GatherEventRealtimeData)
            CloudDb.Instance.SetDatabaseStatistics(
                $"event_claim_data/{name}",
                statistic,
                isUnique: true,
                firstParam: "",
                isLevelEvent: false,
                includeVersion: false
            );
        CloudAnalytics.SetEventClaimData($"{name}_{analytics}");
    }
}
