/*
 * Fills the page shown after a failed ride. Enter listens for loaded ads so that SetNavButtons
 * runs again and the skip offer can turn up while the page is open; Exit stops listening. The
 * buttons and the header both follow from the state of the run.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>Says what went wrong, and offers the ways to go on.</summary>
public sealed class InGameUI_Lost : InGameUI_Base
{
    public Label headerText = null!;

    // On a pad the button that leaves the level is also the one that jumps, which a falling rider may be hammering.
    private const float LeavingGraceSeconds = 0.4f;

    /// <summary>
    /// A second-round level can reach this page with the goal crossed, which means that its
    /// missions were not met.
    /// </summary>
    private static bool HasFailedMissions => Run.IsSecondRoundLevel && Run.IsGoalReached;

    public override void Enter()
    {
        AdManager.Instance.AdLoaded += SetNavButtons;
        SetNavButtons();
        Node.IsActive = true;
        SetDeathText();
        if (InputManager.InstanceOrNull?.CurrentDevice is Gamepad)
            HotKeys.Instance.Ignore(InputType.decline, LeavingGraceSeconds);
    }

    public override void Exit()
    {
        // Being active marks that Enter has subscribed, so this is tested before the node is
        // switched off.
        if (Node.IsActive)
            AdManager.Instance.AdLoaded -= SetNavButtons;
        Node.IsActive = false;
    }

    public void SetNavButtons()
    {
        bool offersCheckpoint = Run.IsCheckpointReached && !HasFailedMissions;
        // Restart gets its own corner only when Checkpoint takes the main one. In a versus level
        // outside the second round, Checkpoint then stands without it.
        bool offersRestartToo = offersCheckpoint && (Run.IsSecondRoundLevel || !Run.IsVersusLevel);
        Controller.SetNavigationButtons(
            Controller.MenuButton,
            offersRestartToo ? Controller.RestartButton : null,
            GetShouldShowSkip() ? new("Skip Level", Controller.OnSkipLevelClicked, InputType.bonusAction) : null,
            offersCheckpoint ? Controller.CheckpointButton : Controller.RestartButton
        );
    }

    /// <summary>
    /// Failed missions come first, whatever fail reason is stored.
    /// </summary>
    public void SetDeathText() =>
        headerText.Text = Run.LatestFailReason switch
        {
            _ when HasFailedMissions => "Missions failed",
            FailReason.Killzone => "Out of track",
            FailReason.Explosion => "Boom!",
            FailReason.Hazard => "Ouch!",
            _ => "Crash",
        };

    public bool GetShouldShowSkip()
    {
        if (Run.LevelID < 0 || Run.IsVersusLevel || Run.IsTestRun)
            return false;

        var levels = LevelDataManager.Instance;
        int next = levels.GetNextMainLevelIDfromID(Run.LevelID, LevelSelectFilter.NoFilter);
        // Skipping is offered only if there is a next level, it is still locked and an ad is
        // ready.
        return next > 0 && levels.IsLevelLocked(next) && AdManager.Instance.IsAdAvailable(AdManager.AdType.skip_level);
    }
}
