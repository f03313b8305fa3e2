/*
 * Fills a list cell with one league step and shows its state and its animation. SetContent binds
 * the cell: it writes the label, calls SetState for colours and markers, and then sets up reward
 * and checkpoint. SetState in turn calls SetAnimation, which callers can also use alone to play a
 * result on a bound cell.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Screens.Ladders;
using Zorvex.Game.Ui;
using static Zorvex.Game.Modes.Leagues.LeagueController;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>One step of the league ladder: its number, its reward and its checkpoint, in the look of the player's progress.</summary>
public sealed class LeagueStepElement : OSVElement
{
    public Label stepNameText = null!;
    public Node completedParent = null!;
    public Node currentParent = null!;
    public Node winEffect = null!;
    public CheckPointElement checkpointElement = null!;
    public RewardElement rewardElement = null!;
    public TweenAnimator animations = null!;
    public Color inactiveColor;
    public Color currentColor;
    public Color unlockedColor;

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        if (data is not LeagueStep step)
            return;

        var league = LeagueController.Instance;
        // With 50 steps, index 49 shows the difference from Legend, such as +3, while index 0
        // shows 1.
        bool isLast = index >= league.LeagueData.GetTotalStepsCount() - 1;
        stepNameText.Text = isLast ? $"+{league.GetWinDifferenceFromLegend()}" : $"{index + 1}";
        SetState(league.GetStepState(index));
        // A recycled cell may still carry a scale from an earlier animation.
        stepNameText.Node.LocalScale = Vector3.One;

        rewardElement.Node.IsActive = step.Rewards.Length > 0;
        if (step.Rewards.Length > 0)
            rewardElement.SetContent(index, step, multiplier: 1);
        checkpointElement.SetContent(index, step);
        checkpointElement.Node.IsActive = step.Checkpoint;
        winEffect.IsActive = false;
        // SetState above has already run SetAnimation, which calls ActivateCp(true), so this has
        // to come after it for a freshly bound cell to start with it off.
        checkpointElement.ActivateCp(false);
    }

    public void SetState(LeagueStepState state)
    {
        stepNameText.Color = state switch
        {
            LeagueStepState.Locked => inactiveColor,
            LeagueStepState.Current => currentColor,
            _ => unlockedColor,
        };
        completedParent.IsActive = state == LeagueStepState.Completed;
        currentParent.IsActive = state == LeagueStepState.Current;
        SetAnimation(state == LeagueStepState.Current ? TweenAnimator.Type.Idle : TweenAnimator.Type.None);
    }

    public void SetAnimation(TweenAnimator.Type type)
    {
        animations.Play(type);
        winEffect.IsActive = type == TweenAnimator.Type.Win;
        checkpointElement.ActivateCp(true);
    }
}
