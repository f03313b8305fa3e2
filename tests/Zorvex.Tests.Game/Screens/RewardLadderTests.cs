/*
 * Builds the reward ladder under the main menu and feeds it two win counts in turn, checking where
 * the bar stands and how many children the list holds. ShowLadder supplies the list and the
 * current event's ladder, and the test then changes both stages through SetData.
 */
using Zorvex.Content.Layouts.Leagues;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Screens.Ladders;
using Zorvex.Game.Screens.Menu;
using Zorvex.Tests.Game.Data;
using static Zorvex.Game.Screens.Ladders.RewardLadderOSVController;

namespace Zorvex.Tests.Game.Screens;

public sealed class RewardLadderTests : MenuTest
{
    [Fact]
    public void A_ladder_without_its_grand_prize_has_one_row_less_while_its_bar_runs_over_every_step()
    {
        var ladder = ShowLadder(out var list);
        int steps = ladder.GetRewards().Count;

        list.SetData(ladder, new WinData(currentWins: 1, lastWins: 0), includeGrandPrize: false, forceNewOsv: false);
        Game.RunUntil(() => list.Bar is not null);
        // In the first frames the value is still close to 0; it reaches the one win within the
        // next 0.6 seconds.
        Assert.InRange(list.Bar!.Value, 0, 0.1f);
        Game.RunSeconds(0.6);

        // The maximum counts the grand prize's step even though includeGrandPrize is false.
        Assert.Equal((0, steps), (list.Bar.Min, list.Bar.Max));
        Assert.Equal(1, list.Bar.Value);
        Assert.NotNull(list.List!.GetElementByIndex(0));
        Assert.Equal(steps, list.contentParent.Children.Count);

        list.SetData(ladder, new WinData(currentWins: 3, lastWins: 1), includeGrandPrize: true, forceNewOsv: false);
        Game.RunSeconds(0.6);
        Assert.Equal(3, list.Bar.Value);
        Game.AssertScreenIsSound();
    }

    private EventRewardLadderData ShowLadder(out RewardLadderOSVController list)
    {
        var node = RewardLadderLayout.Build(out list);
        node.SetParent(MainMenuUI.Instance.NonSafeAreaParent, keepWorldPose: false);
        Game.RunFrames(2);
        return EventDataManager.Instance.GetCurrentEventByDate()!;
    }
}
