using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Ladders;

/// <summary>A row of a recycled ladder: a reward cell and a checkpoint marker for the same step.</summary>
public sealed class EventRewardLadderElement : OSVElement
{
    public RewardElement rewardElement = null!;
    public CheckPointElement checkpointElement = null!;

    private RewardStepData? elementData;

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        if (data is not RewardStepData step)
            return;

        elementData = step;
        rewardElement.SetContent(index, step, 1);
        checkpointElement.SetContent(index, step);
        checkpointElement.UpdateElement();
    }

    public void SetIsCpActive(bool active) => checkpointElement.SetIsCpActive(active);
}
