/*
 * Draws the current weekly event from EventDataManager and passes the player's clicks back to it.
 * On activation, HandleScreenUpdateRequirements either draws everything and subscribes to the
 * manager's events, or opens a popup that tells why it can't. From then on a win, a loss or a
 * claim runs UpdateScreen again, while a free continue redraws just the lives and the play button.
 * Play asks the manager for a drive, and StartRace loads the race with it. Deactivation takes back
 * the subscriptions and stops the timer and the prize's motion.
 */
using System.Globalization;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Ladders;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Screens.Versus;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.WeeklyEvents;

/// <summary>
/// The weekly event: its name and time left, the lives, the ladder of prizes and the grand prize at its top, and the
/// button that starts a race. It keeps none of the event's state; it draws what <see cref="EventDataManager"/> has.
/// </summary>
public sealed partial class EventScreenUI : Component
{
    private const float FinalStepFadeSeconds = 0.5f;

    private static readonly TimerFormatter_DynamicDdHhMmSs TimeLeftFormat = new();

    public RewardLadderOSVController rewardLadderOSVController = null!;
    public EventLivesUI eventLivesUI = null!;
    public Node eventLiveParent = null!;
    public Node eventCompleteParent = null!;

    /// <summary>The preview stage's picture of the grand prize; its motion moves it about the stage's centre.</summary>
    public TextureView grandPrizeWorldImage = null!;

    public Slider winsCountSlider = null!;
    public Label winsCountText = null!;
    public Label grandPrizeText = null!;
    public Label livesText = null!;
    public Label eventNameText = null!;
    public Label timeLeftText = null!;
    public UiRect renderTextureParent = null!;
    public GenericCornerButton playButton = null!;
    public OpacityGroup finalStepCg = null!;
    public GenericButton winButton = null!;
    public GenericButton loseButton = null!;
    public GenericButton resetButton = null!;
    public GenericButton hideRenderTextureButton = null!;
    public GrandPrizeAnimationCurves grandPrizeAnimations = new();

    /// <summary>Says which key claims a prize, while there is one to claim.</summary>
    public Node claimHint = null!;

    /// <summary>
    /// The bar as last drawn, null before the first draw. Its lastWins tells the next UpdateScreen
    /// whether the wins have risen since.
    /// </summary>
    public RewardLadderOSVController.WinData? sliderData;
    public CountdownTimer? timer;
    public Tween? lastStepFadeIn;
    /// <summary>
    /// Null until UpdateScreen first sets it. SetGrandPrize, ShowOnStage and ShowNameAndTime rely
    /// on it being set, so they must not run earlier.
    /// </summary>
    public EventRewardLadderData? currentEvent;

    private static EventDataManager Events => EventDataManager.Instance;
    private static EventProgressData Progress => LocalDataManager.Instance.EventProgressData;
    private static MainMenuUI Menu => MainMenuUI.Instance;

    private static string Stopwatch => Helpers.GetIconString(IconNames.Stopwatch);

    public void HandleScreenUpdateRequirements()
    {
        if (EventDataManager.InstanceOrNull is not { } events)
            return;

        if (events.IsInitialized)
        {
            UpdateScreen();
            // Subscribed in this branch alone, yet Deactivated can remove them without asking
            // which branch ran, as removing a handler that was not added does nothing.
            events.GameWon += UpdateScreen;
            events.GameLost += UpdateScreen;
            events.RewardClaimed += UpdateScreen;
            events.FreeContinue += UpdateLives;
        }
        else if (events.IsVersionTooOld)
        {
            // Yes opens the store as well, but both answers end in the garage, and closing the
            // popup counts as no.
            ConfirmableTemplateProvider.YesNo(
                "Update required",
                "Playing events requires a game update, do you want to update now?",
                () =>
                {
                    Helpers.OpenStore();
                    LeaveForGarage();
                },
                LeaveForGarage,
                closeIsNo: true
            );
        }
        else
        {
            ConfirmableTemplateProvider.Offline(RetrySettings);
        }
    }

    public void UpdateScreen()
    {
        UpdateLives();

        // The bar stands one ahead of the wins: with 3 wins it is given 4.
        int wins = Progress.CurrentWins + 1;
        // On the first draw both numbers are equal, so no sound plays. When the wins then go from
        // 3 to 4, lastWins is still 4 and currentWins is 5, and it does. After a reset currentWins
        // is the lower one, and the redraw is silent.
        var bar = (sliderData ?? new(currentWins: wins, lastWins: wins)) with { currentWins = wins };
        if (bar.lastWins < bar.currentWins)
            SoundController.Instance.PlayRecieveRewardSound(pitch: 0.7f, volume: 0.7f, delay: 0);

        // Has to come before FirstWaitingStep, SetGrandPrize and ShowNameAndTime, which read this
        // field and do not ask the manager for the ladder.
        currentEvent = Events.GetCurrentEvent();
        rewardLadderOSVController.SetData(
            currentEvent,
            bar,
            includeGrandPrize: true,
            forceNewOsv: Events.GetShouldForceNewOSV()
        );
        // Stored after the ladder has received the bar, so the ladder still sees the old lastWins,
        // and a redraw without a new win finds no rise.
        sliderData = bar with { lastWins = bar.currentWins };
        claimHint.IsActive = FirstWaitingStep() >= 0;

        SetGrandPrize();
        ShowNameAndTime();
        eventCompleteParent.IsActive = Events.IsGrandPrizeClaimed;
        SetFinalStep();
        StartCountdown();
    }

    public void UpdateLives()
    {
        // Asked of the manager and not read from currentEvent, because UpdateScreen calls this
        // method before it sets that field.
        var ladder = Events.GetCurrentEvent();
        eventLiveParent.IsActive = !ladder.ShowOnlyCurrentCheckpoint;
        // With 3 lives and 1 loss, current is 2: two icons are full and the third is lost.
        int current = ladder.lives - Progress.CurrentLosses;
        eventLivesUI.SetLivesMaterial(current, ladder.lives);
        livesText.Text = "LIVES: " + current.ToString(CultureInfo.InvariantCulture);
        UpdatePlayButton();
    }

    public void UpdatePlayButton()
    {
        // Runs again when an ad has loaded, so the caption can turn from Play to Continue while
        // the screen is open. The caption does not decide what a click does; OnPlayClicked checks
        // CanPlayEvent itself.
        bool offersAd = !Events.CanPlayEvent && AdManager.Instance.IsAdAvailable(AdManager.AdType.event_continue);
        playButton.SetText(
            GenericButtonType.Highlight,
            offersAd ? $"{Helpers.GetIconString(IconNames.Ad)} Continue" : "Play"
        );
    }

    /// <summary>
    /// Needs currentEvent set and a ladder of at least one step, since the last step is taken as
    /// the grand prize.
    /// </summary>
    public void SetGrandPrize()
    {
        var ladder = currentEvent!;
        var grandPrize = ladder.rewards[^1];
        var reward = grandPrize.Reward;
        int steps = ladder.rewards.Count;

        ShowOnStage(grandPrize);
        winsCountText.Text = string.Create(CultureInfo.InvariantCulture, $"{Progress.CurrentWins}/{steps} Wins");
        grandPrizeText.Text = ladder.GrandPrizeName is "" ? reward.GetRewardName() : ladder.GrandPrizeName;
        grandPrizeText.Gradient = reward.GetTextRarityGradient();
        (winsCountSlider.Min, winsCountSlider.Max) = (0, steps);
        winsCountSlider.SetQuietly(Progress.CurrentWins);
        // Once there are as many wins as steps, no race is left: with 10 steps the button shows up
        // to 9 wins and is gone at 10.
        playButton.Node.IsActive = Progress.CurrentWins < steps;
        // Each redraw starts the appearance over, even if the prize has not changed.
        grandPrizeAnimations.AnimateWorldImageAppear(
            grandPrizeWorldImage,
            reward.storeItemType,
            isSingleItem: grandPrize.Rewards.Length == 1
        );
    }

    public void SetFinalStep()
    {
        // A fade still running is cancelled first, or it would go on writing to the opacity that
        // is set back to 0 here.
        lastStepFadeIn?.Cancel();
        finalStepCg.Alpha = 0;
        finalStepCg.Node.IsActive = Events.IsFinalStep;
        if (Events.IsFinalStep)
            lastStepFadeIn = Tween
                .Value(0, 1, FinalStepFadeSeconds, alpha => finalStepCg.Alpha = alpha)
                .OwnedBy(finalStepCg);
    }

    public void OnUpdateTimeLeft(string text) =>
        timeLeftText.Text = Events.IsEventCompleted ? $"Next event in {Stopwatch} {text}" : $"{Stopwatch} {text}";

    /// <summary>The screen stays as it is: the new week begins at the next start of the game.</summary>
    public void OnTimeEnded() { }

    public void OnPlayClicked()
    {
        if (!Events.CanPlayEvent)
        {
            OnFreeContinueClicked();
            return;
        }

        // Hidden while the opponent is looked for, so that a second click can't ask for another
        // replay. StartRace and OnNoOpponent both show it again, and a new outcome of the search
        // would have to do the same.
        playButton.Node.IsActive = false;
        Events.GetEventReplay(StartRace, OnNoOpponent);
    }

    public void OnFreeContinueClicked() => Events.OnFreeContinueClicked();

    /// <summary>Hands over the grand prize; rider items are then shown worn on the stage of a popup.</summary>
    public void OnGrandPrizeClaimed()
    {
        var ladder = Events.GetCurrentEvent();
        var grandPrize = ladder.rewards[^1];
        grandPrize.OnRewardClaimed(ladder.rewards.Count - 1, multiplier: 1);
        // Matches two or more rewards of which the first is a Character item; a prize of a single
        // item opens no popup.
        if (grandPrize.Rewards is [{ storeItemType: RewardData.Type.Character }, _, ..])
            PopupController.Instance.Open<WorldImageContent>(
                CustomContentType.WorldImage,
                popup => popup.SetData(grandPrize.Rewards)
            );
    }

    /// <summary>For the keyboard and the pad: claims the lowest step whose prize waits, bringing it into view.</summary>
    public void ClaimFirstReward()
    {
        int step = FirstWaitingStep();
        // The pattern also fails on a null list, so a key pressed before the list is built claims
        // nothing.
        if (step < 0 || rewardLadderOSVController.List is not { IsInitialized: true } list)
            return;

        // A step may have no element at the moment; jumping to it is meant to bring one, and if
        // there is still none the click is dropped. Clicking the hit box sends the key down the
        // same path as a click on the prize itself.
        if (list.GetElementByIndex(step) is null)
            list.JumpToIndex(step);
        (list.GetElementByIndex(step) as EventRewardLadderElement)?.rewardElement.hitBox.Click();
    }

    public void ShowOffline() => ConfirmableTemplateProvider.Offline();

    public void DEBUG_Win() => Events.OnEventRaceWon();

    public void DEBUG_Lose() => Events.OnEventRaceLost();

    public void DEBUG_Reset() => Events.ResetEvent();

    public void DEBUG_HideRender() => grandPrizeWorldImage.Node.IsActive = false;

    /// <summary>
    /// The buttons' listeners last from creation to destruction, while the subscriptions to the
    /// managers are made and removed with each showing. A listener added here needs its counterpart
    /// in Destroyed.
    /// </summary>
    protected override void Created()
    {
        playButton.AddListener(OnPlayClicked);
        winButton.AddListener(DEBUG_Win);
        loseButton.AddListener(DEBUG_Lose);
        resetButton.AddListener(DEBUG_Reset);
        hideRenderTextureButton.AddListener(DEBUG_HideRender);
    }

    protected override void Activated()
    {
        HandleScreenUpdateRequirements();
        AdManager.Instance.AdLoaded += UpdatePlayButton;
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons(
            [
                new(Events.OnEventRaceWon, "Win"),
                new(Events.OnEventRaceLost, "Lose"),
                new(Events.ResetEvent, "Reset"),
                new(() => Events.CheatNewEvent(true), "Next Event"),
            ],
            Vector2.Zero
        );
    }

    protected override void Deactivated()
    {
        // The manager may already be gone when the screen closes, so it is looked up in the way
        // that allows for null.
        if (EventDataManager.InstanceOrNull is { } events)
        {
            events.GameWon -= UpdateScreen;
            events.GameLost -= UpdateScreen;
            events.RewardClaimed -= UpdateScreen;
            events.FreeContinue -= UpdateLives;
        }
        AdManager.Instance.AdLoaded -= UpdatePlayButton;
        grandPrizeAnimations.Dispose();

        // Each showing makes its own countdown; this one would only write to a hidden text during the races.
        timer?.Stop();
    }

    protected override void Destroyed()
    {
        playButton.RemoveListener(OnPlayClicked);
        winButton.RemoveListener(DEBUG_Win);
        loseButton.RemoveListener(DEBUG_Lose);
        resetButton.RemoveListener(DEBUG_Reset);
        hideRenderTextureButton.RemoveListener(DEBUG_HideRender);
        grandPrizeAnimations.Dispose();
    }

    private static void LeaveForGarage() => Menu.SetMainMenuState(MainMenuState.CustomizeBike);

    /// <summary>
    /// Asks for the settings again, has the manager wait for them and leaves. Whether they have
    /// come is checked at the next activation.
    /// </summary>
    private static void RetrySettings()
    {
        CloudDb.Instance.GetAllSettingsFromCloud();
        Events.StartCloudSettingWait();
        LeaveForGarage();
    }

    /// <summary>The index of the lowest step whose prize waits to be claimed, or -1.</summary>
    private int FirstWaitingStep()
    {
        // Before the first draw there is no ladder, and the empty list gives -1. With steps that
        // are claimed, unclaimed and unclaimed, the result is 1.
        var steps = currentEvent?.rewards ?? [];
        return Enumerable
            .Range(0, steps.Count)
            .FirstOrDefault(index => steps[index].GetRewardStatus(index) == RewardStepData.ElementStatus.Unclaimed, -1);
    }

    /// <summary>
    /// A bike or a chest stands on the preview stage as it is; rider items are worn by the rider, all those of the
    /// ladder together.
    /// </summary>
    private void ShowOnStage(EventRewardStepData grandPrize)
    {
        var reward = grandPrize.Reward;
        // Null marks a kind that can't be staged: it is logged, and the method returns with the
        // stage and the picture as they were.
        var (prizes, forceHead) = reward.storeItemType switch
        {
            RewardData.Type.Bike or RewardData.Type.Box => (grandPrize.Rewards, false),
            RewardData.Type.Character => (currentEvent!.GetAllItemPrizes(), true),
            _ => (null, false),
        };
        if (prizes is null)
        {
            Log.Error("unknown grand prize type: " + reward.storeItemType);
            return;
        }
        RenderTextureHandler.InstanceOrNull?.SetAccordingToRewardData(
            prizes,
            grandPrizeWorldImage,
            renderTextureParent,
            isThreeD: false,
            forceHead
        );
        // Needed because DEBUG_HideRender may have switched the picture off.
        grandPrizeWorldImage.Node.IsActive = true;
    }

    /// <summary>The time is written as the countdown will write it, so that its first tick changes nothing.</summary>
    private void ShowNameAndTime()
    {
        eventNameText.Text = Events.IsEventCompleted ? "Event completed!" : currentEvent!.EventName;
        OnUpdateTimeLeft(TimeLeftFormat.Format(Events.GetTimeLeftTillNextEvent()));
    }

    private void StartCountdown()
    {
        // UpdateScreen comes here again after each win, loss or claim. The old timer is detached
        // and stopped first, or two of them would write to the same text.
        if (timer is not null)
        {
            timer.RemoveAllListeners();
            timer.Stop();
        }
        timer = new CountdownTimer(Events.GetTimeLeftTillNextEvent(), TimeSpan.FromSeconds(1), TimeLeftFormat);
        timer.TimerUpdateString += OnUpdateTimeLeft;
        timer.TimerEnd += OnTimeEnded;
        timer.Start();
    }

    /// <summary>
    /// Called back by the manager with the drive it found. The drive goes both to the run, as an
    /// event race, and to the versus screen, so that the two agree on the opponent. The button
    /// hidden by the click is shown again for the player's return.
    /// </summary>
    private void StartRace(TrackData drive)
    {
        RenderTextureHandler.InstanceOrNull?.Close();
        PVPUI.LoadRace(drive, MainMenuState.Events, run => run.SetEvent(drive));
        PVPUI.Instance.SetData(drive, GameType.Event);
        InGameUIController.Instance.OnStartLevel();
        playButton.Node.IsActive = true;
    }

    /// <summary>
    /// The other outcome of the search: no race is loaded, and with the button back the player can
    /// try again.
    /// </summary>
    private void OnNoOpponent()
    {
        playButton.Node.IsActive = true;
        ConfirmableTemplateProvider.Offline();
    }
}
