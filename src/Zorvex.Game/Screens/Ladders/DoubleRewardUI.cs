/*
 * Fills two reward cells from the same step, one at the plain amount and one doubled behind an
 * advertisement. Each cell does its own claiming and then calls Close, which informs the opener
 * and shuts the popup.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Ladders;

/// <summary>The choice between a step's reward now and twice as much after a short video.</summary>
public sealed class DoubleRewardUI : BaseCustomContent
{
    private const int Doubled = 2;

    public RewardElement normalReward = null!;
    public RewardElement adReward = null!;
    public Label normalRewardText = null!;
    public Label adRewardText = null!;

    private Action? onCloseCallback;

    public void SetData(RewardStepData step, Action clickCallback, int index)
    {
        normalRewardText.Text = AmountText(step.Reward, 1);
        // A reward of 50 reads 50 on one side and 100 on the other.
        adRewardText.Text = AmountText(step.Reward, Doubled);
        onCloseCallback = clickCallback;
        normalReward.SetContent(index, step, 1);
        adReward.SetContent(index, step, Doubled);
        // This also marks both cells as final choices, so a click claims at once and does not open
        // this popup again.
        normalReward.SetDoubleReward(showAd: false, Close);
        adReward.SetDoubleReward(showAd: true, Close);
    }

    private static string AmountText(RewardData reward, float multiplier) =>
        reward.GetAmount(multiplier).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Close()
    {
        // The opener is told first, so its own cell is refreshed before the popup goes.
        onCloseCallback?.Invoke();
        CloseFromContent();
    }
}
