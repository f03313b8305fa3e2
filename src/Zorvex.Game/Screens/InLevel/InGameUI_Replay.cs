/*
 * Plays back recorded drives under a slider that works both ways. Each frame FrameStep writes the
 * followed ghost's time and both riders' progress, and FollowClock moves the slider along quietly.
 * Dragging the slider instead raises OnSliderValueChanged, which moves the game clock; FollowClock
 * notices a step back and brings finished ghosts back onto the track.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Ghosts;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>Watching two recorded drives: a clock, a slider to scrub with, and the choice of whom to follow.</summary>
public sealed class InGameUI_Replay : InGameUI_Base
{
    public Label gameTimeText = null!;
    public Label countdownText = null!;
    public Label toggleBikeText = null!;
    public Button togglePlayerButton = null!;
    public Slider slider = null!;
    public LevelProgressSliderHandler levelProgressSliderHandler = null!;
    public Node countdownObject = null!;
    public GenericButton exitButton = null!;

    private const float LastResummonFraction = 0.99f;
    private const float SmallestRewind = 0.0001f;

    /// <summary>
    /// The fraction of the frame before, kept to notice when the clock has gone back.
    /// </summary>
    private float _prevSliderValue;

    public override void Init(InGameUIController controller)
    {
        base.Init(controller);
        exitButton.AddListener(OnExitPressed);
        togglePlayerButton.Clicked += OnTogglePressed;
    }

    public override void Enter()
    {
        Controller.HideAllNavigationButtons();
        SetLevelProgressOpponentActivity(Run.Ghost is not null);
        SetToggleBikeText();
        // Added on each visit and removed by Exit, which clears the slider's listeners, so a drag
        // is handled once.
        slider.ValueChanged += OnSliderValueChanged;
        Node.IsActive = true;
    }

    public override void Exit()
    {
        slider.ClearListeners();
        Node.IsActive = false;
    }

    public void OnTogglePressed()
    {
        Run.ToggleReplayBike();
        SetToggleBikeText();
    }

    public void OnExitPressed()
    {
        // Stops the countdown while the run is still there, as the next call may unload the level.
        Run.StopCountdown();
        Controller.OnMenuButtonClicked();
    }

    /// <summary>
    /// The value is a fraction of the followed drive: 0.5 of a 40 s drive sets the clock to 20 s.
    /// Without a followed ghost it does nothing.
    /// </summary>
    public void OnSliderValueChanged(float value)
    {
        if (Run.ReplayGhost is { } followed)
            Run.OverrideGameTime(value * followed.DataFinishTime);
    }

    public void SetLevelProgressPercent(float percent) => levelProgressSliderHandler.SetPlayerSliderPercent(percent);

    public void SetLevelProgressPercentOpponent(float percent) =>
        levelProgressSliderHandler.SetOpponenSliderPercent(percent);

    public void SetLevelProgressOpponentActivity(bool setActive) =>
        levelProgressSliderHandler.SetOpponenSlideActivity(setActive);

    public void ToggleCountdownObject(bool enabled) => countdownObject.IsActive = enabled;

    public void SetCountdownText(string text) => countdownText.Text = text;

    public void SetCountdownTextColor(Color color) => countdownText.Color = color;

    protected override void Activated() => Run.OnLevelLoaded += OnLevelLoaded;

    /// <summary>
    /// The level controller may already be gone when the page is deactivated, hence InstanceOrNull.
    /// </summary>
    protected override void Deactivated() => LevelController.InstanceOrNull?.OnLevelLoaded -= OnLevelLoaded;

    protected override void FrameStep()
    {
        // Stands before the return so that the countdown is updated even when a ghost is missing.
        Controller.GetUI<InGameUI_On>().ShowCountdown();
        if (Run is not { GameState: not GameState.Null, Ghost: { } other, ReplayGhost: { } followed })
            return;

        // Written to the stack to avoid a new string each frame. After the finish the ghost's own
        // time is shown, so the clock text stops there.
        Span<char> time = stackalloc char[16];
        (followed.IsFinished ? followed.FinishTime : Run.GhostGameTime).TryFormat(
            time,
            out int length,
            "0.0",
            CultureInfo.InvariantCulture
        );
        gameTimeText.SetText(time[..length]);
        SetLevelProgressPercent(followed.PercentageOnPath);
        SetLevelProgressPercentOpponent(other.PercentageOnPath);
        FollowClock(followed, other);
    }

    // The page may be entered while the level is still loading, before its riders exist.
    private void OnLevelLoaded() =>
        CoroutineRunner.WaitOneFrame(() =>
        {
            SetLevelProgressOpponentActivity(Run.Ghost is not null);
            SetToggleBikeText();
        });

    private void FollowClock(GhostBikeController followed, GhostBikeController other)
    {
        float fraction = Run.GhostGameTime / followed.DataFinishTime;
        // Going from 0.5 to 0.25 counts as a rewind, while a drop of up to 0.0001 is ignored. From
        // 0.99 on nothing is resummoned, since the drive is all but over.
        if (fraction < LastResummonFraction && fraction + SmallestRewind < _prevSliderValue)
        {
            if (followed.IsFinished)
                followed.Resummon();
            // The other ghost returns only if the clock is before its own finish: if it finished
            // at 30 s, going from 38 s to 35 s leaves it finished.
            if (other.IsFinished && Run.GhostGameTime < other.FinishTime)
                other.Resummon();
        }

        // Set quietly, since a normal change would call OnSliderValueChanged and override the game
        // clock every frame.
        slider.SetQuietly(fraction);
        _prevSliderValue = fraction;
    }

    private void SetToggleBikeText()
    {
        // The name is escaped because the label reads markup, as the sprite tags show, and a name
        // with brackets could be taken for a tag.
        if (Run.ReplayGhost is { } followed)
            toggleBikeText.Text = $"<sprite name=Previous> {RichText.Escape(followed.PlayerName)} <sprite name=Next>";
    }
}
