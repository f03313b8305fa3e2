/*
 * Lays out a popup that offers one reward in two ways, each with its own key. Build creates the
 * DoubleRewardUI first, and the tree then fills its reward and amount fields through out arguments
 * while both Choice columns are made. The amounts start empty, so they need to be set through
 * those labels before they show anything.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Ladders;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Leagues;

/// <summary>The doubling popup: the reward as it is, or twice as much after a video, side by side.</summary>
internal static class DoubleRewardLayout
{
    private const float TileSize = 220;

    public static Node Build()
    {
        var popup = new DoubleRewardUI();
        // The popup is a component, so it goes on the column's own node and takes no place among
        // the stacked children.
        return Column(
            popup,
            Paragraph("Take your reward now, or watch a short video and take twice as much.").Width(820),
            Row(
                    80,
                    Choice(
                        "Take it",
                        Icons.Check,
                        RewardCellLayout
                            .Reward(TileSize, out popup.normalReward, hasClaimTag: false)
                            .Key(InputType.accept),
                        out popup.normalRewardText
                    ),
                    Choice(
                        "Double it",
                        Icons.Video,
                        RewardCellLayout
                            .Reward(TileSize, out popup.adReward, hasClaimTag: false)
                            .Key(InputType.secondaryAction),
                        out popup.adRewardText
                    )
                )
                .Grow()
        );
    }

    /// <summary>
    /// Each column is 260 wide, so two with the gap of 80 take 600, within the paragraph's 820.
    /// </summary>
    private static Node Choice(string title, Sprite icon, Node tile, out Label amount) =>
        Column(
                30,
                Row(10, Picture(icon, 40).Tint(Palette.Yellow), Heading(title, 40)).Loose(),
                tile,
                Number("", 48).Tint(Palette.Yellow).Into(out amount)
            )
            .Width(TileSize + 40);
}
