/*
 * Settles at start-up which week the stored progress belongs to, then either begins a new week or
 * repairs the current one's record. Started goes straight to SetEventDataOnStart when the stored
 * week is still running; a new week first waits in AwaitSettings for the remote settings.
 * BeginWeek replaces Progress, hands out what last week left unclaimed and raises the flags that
 * the popup and the event screen consume. Week number, ladder and start date are asked of
 * EventData with the same cheatDayAddition, so the cheat moves them together.
 */
using System.Globalization;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Modes.Events;

// A week runs from Friday 03:00 UTC, and is looked at once, when the game starts.
public sealed partial class EventDataManager
{
    /// <summary>
    /// Two cheat steps forward make this two weeks, and going back sets it to 0. It lives in memory
    /// only.
    /// </summary>
    private int cheatDayAddition;
    private bool shouldCreateNewOsv;

    /// <summary>The remote settings ask for a newer game, so events stay closed.</summary>
    public bool IsVersionTooOld { get; private set; }

    /// <summary>
    /// Tests for a different week number, not a higher one, so a clock set back or a cheat undone
    /// also begins a week.
    /// </summary>
    public bool IsNewEventAvailable =>
        Progress.ID == EventProgressData.NoEvent || Progress.FridaysSince != GetFridaysSinceFirstFriday();

    private static DateTime Now => DateTimeProvider.GetCurrentTime();

    public int GetFridaysSinceFirstFriday() => EventData.GetFridaysSinceFirstFriday(cheatDayAddition, Now);

    public EventRewardLadderData? GetCurrentEventByDate() =>
        EventData.GetCurrentEventByDate(cheatDayAddition, Now, ignoreForced: false);

    /// <summary>
    /// Unlike GetCurrentEventByDate this passes ignoreForced: true, so the two can name different
    /// ladders in the same week.
    /// </summary>
    public int GetCurrentEventIDByDate() =>
        EventData.GetCurrentEventByDate(cheatDayAddition, Now, ignoreForced: true)?.ID ?? EventProgressData.NoEvent;

    public TimeSpan GetTimeLeftTillNextEvent()
    {
        const long week = EventRewardLadderRotation.DaysPerWeek * TimeSpan.TicksPerDay;
        // The remainder keeps the sign of its left side, so a time before firstFriday needs the
        // second step: one day before gives -1, then 6 days into the week, and 1 day is left.
        // Exactly at the start a whole week is left, not zero.
        long intoWeek = ((Now - EventData.firstFriday).Ticks % week + week) % week;
        return new TimeSpan(week - intoWeek);
    }

    public string GetStartFridayParameter() => DateText(EventData.GetStartTime(cheatDayAddition, Now));

    public string GetEndFridayParameter() =>
        DateText(EventData.GetStartTime(cheatDayAddition, Now).AddDays(EventRewardLadderRotation.DaysPerWeek));

    /// <summary>Whether the event screen must rebuild its ladder. It answers yes only once.</summary>
    public bool GetShouldForceNewOSV()
    {
        bool should = shouldCreateNewOsv;
        shouldCreateNewOsv = false;
        return should;
    }

    /// <summary>Sets the week up once the remote settings have said that this version may take part.</summary>
    public void StartCloudSettingWait() => CoroutineRunner.Run(AwaitSettings());

    public void SetEventDataOnStart()
    {
        if (IsNewEventAvailable)
            BeginWeek();
        else
            FixPrizeData();
        CheckLevelAmountsFromCloud();
    }

    /// <summary>A cheat: goes on to next week's event, or back to today's.</summary>
    public void CheatNewEvent(bool addDays) => CoroutineRunner.Run(ChangeWeek(addDays));

    /// <summary>A cheat: starts this week's event afresh.</summary>
    public void ResetEvent()
    {
        // NoEvent forces SetEventDataOnStart into BeginWeek, and there it also keeps the discarded
        // progress from paying out prizes.
        Progress = new EventProgressData { ID = EventProgressData.NoEvent };
        SetEventDataOnStart();
        RewardClaimed?.Invoke();
    }

    protected override void Started()
    {
        if (LevelController.Instance.DEBUG_TESTAUSTILA)
            return;

        // Only joining a new week waits for the settings; a player already in this week's event
        // goes on without them.
        if (IsNewEventAvailable)
            StartCloudSettingWait();
        else
            SetEventDataOnStart();
    }

    /// <summary>
    /// The invariant culture keeps the text the same on every device, as in 2025_03_07, because it
    /// becomes part of a statistics key.
    /// </summary>
    private static string DateText(DateTime date) => date.ToString("yyyy_MM_dd", CultureInfo.InvariantCulture);

    private IEnumerator<Wait> AwaitSettings()
    {
        yield return Wait.Until(() => CloudDb.Instance.AreSettingsFetched);
        // When the version is too old the record stays untouched, so last week's unclaimed prizes
        // remain in it.
        if (LevelController.Instance.ForcedEventVersion > Helpers.GetGameVersion())
            IsVersionTooOld = true;
        else
            SetEventDataOnStart();
    }

    private void BeginWeek()
    {
        if (GetCurrentEventByDate() is not { } ladder)
            return;

        // Kept because the next statement overwrites the record that GiveUnclaimedPrizes needs.
        var lastWeek = Progress;
        Progress = new EventProgressData
        {
            ID = ladder.ID,
            FridaysSince = GetFridaysSinceFirstFriday(),
            PrizesClaimed = new int[ladder.rewards.Count],
        };
        newEventThisSession = shouldCreateNewOsv = true;

        if (lastWeek.ID != EventProgressData.NoEvent)
            GiveUnclaimedPrizes(lastWeek);
        CoroutineRunner.Run(AnnounceInMenu());
    }

    /// <summary>Chests are forfeited: they cannot be opened without their ceremony.</summary>
    private void GiveUnclaimedPrizes(EventProgressData week)
    {
        // The first HighestWins steps are the earned ones: with 3, steps 0, 1 and 2 are checked.
        // CurrentWins would miss prizes earned before a fall to a checkpoint.
        var unclaimed = StepsWithClaims(week).Take(week.HighestWins).Where(step => !step.IsClaimed);
        foreach (var reward in unclaimed.SelectMany(step => step.Rewards))
            if (reward.storeItemType != RewardData.Type.Box)
                reward.GiveReward(equip: false, showRewardEffect: false, giveReplacementReward: false);
    }

    /// <summary>Fits the record to a ladder that has grown, and gives back claimed items that have gone missing.</summary>
    private void FixPrizeData()
    {
        // New entries are 0, so added steps start unclaimed. This comes before StepsWithClaims,
        // which stops at the shorter of ladder and record.
        if (Progress.PrizesClaimed.Length < StepCount)
            Change(progress => Array.Resize(ref progress.PrizesClaimed, StepCount));

        var items = ItemDataManager.Instance;
        foreach (var step in StepsWithClaims(Progress))
        {
            // Looks at a step's first reward only, and passes over the step unless that is a
            // character.
            if (step is not { IsClaimed: true, Rewards: [{ storeItemType: RewardData.Type.Character } item, ..] })
                continue;
            if (items.DoesPlayerOwnTheItem(item.id, item.equipSlot))
                continue;

            items.OnItemAddedToInventory(item.id, item.equipSlot);
            items.SaveAllOwnedItems();
        }
    }

    private IEnumerable<(RewardData[] Rewards, bool IsClaimed)> StepsWithClaims(EventProgressData week) =>
        EventData.GetEventByID(week.ID).rewards.Zip(week.PrizesClaimed, (step, claim) => (step.Rewards, claim != 0));

    private IEnumerator<Wait> AnnounceInMenu()
    {
        yield return Wait.Until(() => MainMenuUI.InstanceOrNull is not null);
        if (IsEventUnlocked)
            MainMenuUI.Instance.ShowSidebarNotification(true, MainMenuState.Events);
        var season = GlobalSettings.GetCurrentSeasonalEventData().Event;
        // The default value means that no season is running; otherwise the shop is announced until
        // it has been opened for this season.
        if (season == default || season == LocalDataManager.Instance.LastSeasonalEventShopOpened)
            yield break;

        MainMenuUI.Instance.ShowSidebarNotification(true, MainMenuState.Shop);
    }

    private IEnumerator<Wait> ChangeWeek(bool addDays)
    {
        yield return Wait.NextFrame;
        if (addDays)
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.CustomizeBike);

        yield return Wait.NextFrame;
        // The week changes while the menu is away from the events screen, with a frame between the
        // moves.
        cheatDayAddition = addDays ? cheatDayAddition + EventRewardLadderRotation.DaysPerWeek : 0;
        SetEventDataOnStart();

        yield return Wait.NextFrame;
        if (addDays)
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.Events);
    }
}
