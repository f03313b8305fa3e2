/*
 * Joins the HUD's parts into one page: it sets them up on entry, feeds them each frame and takes
 * them down on exit. Enter subscribes the riding buttons, the trick panels and the collectible
 * markers to the run's events, and StopListening removes those subscriptions. Time, progress, jump
 * cooldown and countdown are not event driven: the frame step reads them from the run.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.Debugging;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>The HUD: the page that is shown while the player rides.</summary>
public sealed partial class InGameUI_On : InGameUI_Base
{
    public Button pauseButton = null!;
    public Label gameTimeText = null!;
    public LevelProgressSliderHandler levelProgressSliderHandler = null!;
    public SecretCollectibleEffectUI secretCollectibleEffect = null!;
    public Node secretCollectibleParent = null!;
    public ShowFPS fpsCounter = null!;

    private List<CheatMenuHideThis> _cheatMenuHide = [];
    /// <summary>
    /// Outlives a level change: OnLevelLoaded applies it to the new level's markers.
    /// </summary>
    private bool _showCollectibles;

    public bool CHEAT_FPSCounterEnabled => fpsCounter.Node.IsActive;

    public override void Init(InGameUIController controller)
    {
        base.Init(controller);
        pauseButton.Clicked += OnPausePressed;
        // Inactive groups are gathered too, since the list is built once and they may be switched
        // on later.
        _cheatMenuHide = Node.AllInChildren<CheatMenuHideThis>(includeInactive: true);
    }

    public override void Enter()
    {
        Controller.HideAllNavigationButtons();
        // A versus level has neither pause nor money boxes; it shows the opponent's progress
        // instead.
        pauseButton.Node.IsActive = secretCollectibleParent.IsActive = !Run.IsVersusLevel;
        SetLevelProgressOpponentActivity(Run.IsVersusLevel);
        UpdateCurrentLevelSecretCollectibleText();

        // The key shares the button's handler, and with it the cooldown.
        InputManager.InstanceOrNull?.Jump += OnJumpDown;
        // A checkpoint or a data reset drops held gas, brake and flips, so the bike does not start
        // again with old input.
        Run.OnCheckpointActivated += ResetInput;
        Run.OnDataReset += ResetInput;
        // The trick events belong to the bike, so each new bike needs the listeners moved over
        // from the last one.
        Run.OnPlayerBikeSet += ListenToTricks;
        Run.OnGameFinished += StopListeningToTricks;
        Run.OnLevelLoaded += OnLevelLoaded;
        // Clears what was held when the page was last left, before the page is shown.
        ResetInput();
        Node.IsActive = true;

        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons(
            [
                new(Run.ForceWinGame, "[M] Win"),
                new(Run.ForceLoseGame, "Lose"),
                new(Run.OnPreviousCheckPoint, "[X] Prev CP"),
                new(Run.OnNextCheckPoint, "[V] Next CP"),
                new(CHEAT_ToggleCollectibleMarkers, "Show Collectibles"),
                new(Run.FreezePlayer, "[F] Freeze"),
            ],
            new(-0.03f, -0.075f)
        );
    }

    public override void Exit()
    {
        // Comes first, so that no run event reaches the page while it is being taken down.
        StopListening();
        ResetInput();
        Node.IsActive = false;
        // Cancels the reward's remaining steps, which would otherwise still be due after the page
        // is hidden.
        StopReward();
    }

    public void AnimateNewCollectedCollectible() => secretCollectibleEffect.AnimateNewCollectedCollectible();

    public void RunReward() => secretCollectibleEffect.RunReward();

    public void StopReward() => secretCollectibleEffect.StopReward();

    public void UpdateCurrentLevelSecretCollectibleText() =>
        secretCollectibleEffect.UpdateCurrentLevelSecretCollectibleText();

    public void SetLevelProgressPercent(float percent) => levelProgressSliderHandler.SetPlayerSliderPercent(percent);

    public void SetLevelProgressPercentOpponent(float percent) =>
        levelProgressSliderHandler.SetOpponenSliderPercent(percent);

    public void SetLevelProgressOpponentActivity(bool active) =>
        levelProgressSliderHandler.SetOpponenSlideActivity(active);

    public void CHEAT_ToggleFpsCounter() => fpsCounter.Node.IsActive = !CHEAT_FPSCounterEnabled;

    public void CHEAT_HideElements(bool isVisible) => _cheatMenuHide.ForEach(group => group.Hide(isVisible));

    public void CHEAT_ToggleCollectibleMarkers()
    {
        _showCollectibles = !_showCollectibles;
        // Applied at once, as the next level load may be far off.
        RefreshCollectibleMarkers();
    }

    protected override void FrameStep()
    {
        RaceClock.Show(gameTimeText, "<sprite name=Stopwatch> ", Run.GameTime);
        // The cooldown runs down in this page's frames, so with the default of 1 second a new jump
        // is possible after just over a second of them.
        CoolDownJump();
        ShowCountdown();

        // Without a bike the slider stands at 0, as does the opponent's without a ghost.
        SetLevelProgressPercent(Run.PlayerBike?.LevelProgress01 ?? 0);
        if (Run.IsVersusLevel)
            SetLevelProgressPercentOpponent(Run.Ghost?.PercentageOnPath ?? 0);
    }

    /// <summary>
    /// Covers a page destroyed without Exit. After an Exit it does no harm, since removing an
    /// absent handler does nothing.
    /// </summary>
    protected override void Destroyed() => StopListening();

    private void StopListening()
    {
        InputManager.InstanceOrNull?.Jump -= OnJumpDown;
        // At teardown the level controller may be gone before the page, and then there is nothing
        // left to unsubscribe from.
        if (LevelController.InstanceOrNull is not { } run)
            return;

        run.OnCheckpointActivated -= ResetInput;
        run.OnDataReset -= ResetInput;
        run.OnPlayerBikeSet -= ListenToTricks;
        run.OnGameFinished -= StopListeningToTricks;
        run.OnLevelLoaded -= OnLevelLoaded;
    }

    private void OnPausePressed()
    {
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        Controller.Switch<InGameUI_Pause>();
    }

    private void OnLevelLoaded()
    {
        UpdateCurrentLevelSecretCollectibleText();
        RefreshCollectibleMarkers();
    }

    /// <summary>
    /// An empty list takes the markers away when they are switched off.
    /// </summary>
    private void RefreshCollectibleMarkers() =>
        levelProgressSliderHandler.SetSecretCollectibles(_showCollectibles ? Run.GetSecretCollectiblePositions() : []);
}
