/*
 * Shows the result of a race and passes it on to the versus screen. Enter stores the result and
 * both times; while the ghost is on the track, FrameStep runs the opponent's clock through
 * FollowOpponent until it finishes. OnContinuePressed hands the times to PVPUI and leaves through
 * the controller's menu button, and in a tournament the countdown presses it without the rider.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Modes.Versus;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>The end of a race: both riders' times, the opponent's still running while the ghost is.</summary>
public sealed class InGameUI_PVPGameEnd : InGameUI_Base
{
    public Label gameTimeText = null!;
    public Animator playerNameAnimator = null!;
    public Animator opponentNameAnimator = null!;
    public PvpNameHolder playerNameHolder = null!;
    public PvpNameHolder opponentNameHolder = null!;
    public GenericButton continueButton = null!;
    public Label autoContinueText = null!;

    /// <summary>The button's word above the countdown, and the same where there is none.</summary>
    public Node upperContinueText = null!,
        centeredContinueText = null!;

    /// <summary>One of these is shown, by the result.</summary>
    public Node victoryBanner = null!,
        defeatBanner = null!;

    /// <summary>Real seconds until a tournament goes on by itself.</summary>
    public float timeToMoveOn = 5;

    private GameResult _result;
    private float _playerFinishedTime;
    private bool _continuesByItself;
    private float _moveOnTimeLeft;
    /// <summary>
    /// What PVPUI is told about the opponent; it stays "DNF" if the rider continues before the
    /// ghost has finished.
    /// </summary>
    private string _opponentTimeString = InGameUIController.DidNotFinish;
    private bool _shouldCheckOpponentTime;

    /// <summary>In a friend challenge the opponent's time is the one on record, not the ghost's.</summary>
    private static float? RecordedOpponentTime =>
        Run.IsFriendlyChallenge ? FriendListManager.Instance.CurrentChallenge?.GetOpponentFinishTime : null;

    public override void Init(InGameUIController controller)
    {
        base.Init(controller);
        // Added once here and not in Enter, where each visit would add another call for the same
        // press.
        continueButton.AddListener(OnContinuePressed);
    }

    public override void Enter()
    {
        _result = Run.GameResult;
        victoryBanner.IsActive = _result == GameResult.Victory;
        // Any result other than a victory shows the defeat banner.
        defeatBanner.IsActive = _result != GameResult.Victory;
        gameTimeText.Text = $"Time: {RaceClock.Format(Run.GameTime)}";
        SetTimes();

        (_continuesByItself, _moveOnTimeLeft) = (Run.IsTournament, timeToMoveOn);
        autoContinueText.Node.IsActive = upperContinueText.IsActive = _continuesByItself;
        centeredContinueText.IsActive = !_continuesByItself;
        Controller.HideAllNavigationButtons();
        Node.IsActive = true;
    }

    public override void Exit() => Node.IsActive = false;

    public void SetTimes()
    {
        playerNameAnimator.SetTrigger("Appear");
        opponentNameAnimator.SetTrigger("Appear");
        playerNameHolder.SetNameAndFlag(PlayerPrefsHelper.PlayerName, BackendManager.CountryCode);
        opponentNameHolder.SetNameAndFlag(Run.VersusOpponentData?.Profile);

        _playerFinishedTime = Run.GameTime;
        // Without a finished ghost the opponent is put one second behind, so 30 s against 31 s,
        // which makes the comparison below start the following. The next frame replaces the shown
        // time.
        float opponentTime = Run.Ghost is { IsFinished: true } ghost
            ? RecordedOpponentTime ?? ghost.FinishTime
            : _playerFinishedTime + 1;
        playerNameHolder.SetTime(RaceClock.Format(_playerFinishedTime));
        opponentNameHolder.SetTime(RaceClock.Format(opponentTime));

        // Also true for a ghost that has finished behind the rider; FollowOpponent then runs once,
        // takes its time and stops.
        _shouldCheckOpponentTime = _playerFinishedTime < opponentTime;
        _opponentTimeString = _shouldCheckOpponentTime
            ? InGameUIController.DidNotFinish
            : RaceClock.Format(opponentTime);
    }

    public void OnContinuePressed()
    {
        // A friend's recorded time is passed on even while the ghost is still riding.
        string opponentTime = RecordedOpponentTime is { } recorded
            ? Helpers.FormatRaceTime(recorded, 2)
            : _opponentTimeString;
        var versus = PVPUI.Instance;
        versus.SetState(_result == GameResult.Victory ? PVPUI.PVPUIState.Won : PVPUI.PVPUIState.Lost);
        versus.SetPlayerTimes(
            RaceClock.Format(_playerFinishedTime),
            opponentTime,
            enable: true,
            Run.GhostGameTime,
            Run.Ghost?.DataFinishTime ?? 0
        );
        if (!Run.IsEvent)
            MainMenuUI.Instance.openThisUponEnteringMenu = MainMenuState.PvpScreen;
        // Comes last because leaving resets the run that the lines above read. After a tournament
        // defeat it also gives up the tournament.
        Controller.OnMenuButtonClicked();
    }

    protected override void FrameStep()
    {
        if (_shouldCheckOpponentTime)
            FollowOpponent();
        if (_continuesByItself)
            CountDownToMovingOn();
    }

    /// <summary>Counts on the clock that the ghost rides by, and stops at the ghost's own time over the line.</summary>
    private void FollowOpponent()
    {
        // Turns false in the frame in which the ghost finishes, so the final time is written below
        // and following ends. With no ghost it ends at once and shows "DNF".
        _shouldCheckOpponentTime = Run.Ghost is { IsFinished: false };
        // Never shows less than the rider's time: with 30 s for the rider and 29.9 on the ghost's
        // clock it reads 30.
        float running = MathF.Max(_playerFinishedTime, Run.GhostGameTime);
        if (Run.Ghost is { IsFinished: true } ghost)
            _opponentTimeString = RaceClock.Format(RecordedOpponentTime ?? ghost.FinishTime);
        opponentNameHolder.SetTime(_shouldCheckOpponentTime ? RaceClock.Format(running) : _opponentTimeString);
    }

    private void CountDownToMovingOn()
    {
        // Tested before subtracting, so the press comes one frame after the time drops below zero.
        // The time is refilled first, so the press is not repeated each frame if the page stays
        // open.
        if (_moveOnTimeLeft < 0)
        {
            _moveOnTimeLeft = timeToMoveOn;
            OnContinuePressed();
            return;
        }

        _moveOnTimeLeft -= Clock.RealFrameSeconds;
        // The cast cuts off the fraction: 4.9 shows as 4, and the last second shows as 0.
        autoContinueText.Text = $"Auto continue in: {(int)_moveOnTimeLeft}{RaceClock.SmallSeconds}";
    }
}
