using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Online;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Ladders;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Leagues;

/// <summary>
/// A ladder of prizes as a sideways recycled list, over a bar that fills as the player climbs. The weekly event's
/// screen shows its ladder with it.
/// </summary>
public static class RewardLadderLayout
{
    private const float RowWidth = 200;

    /// <summary>How tall the ladder stands: a row's reward, its checkpoint and room for the claim tags.</summary>
    public const float RowHeight = 290;
    private const float RewardSize = 160;
    private const float Gap = 16;

    private static readonly Template BarTemplate = new("Ladder progress", Bar);

    /// <param name="claimKey">The key that the owner's screen claims with, shown on the claim tags.</param>
    public static Node Build(out RewardLadderOSVController ladder, InputType? claimKey = null)
    {
        ladder = new RewardLadderOSVController
        {
            elementPrefab = new Template("Ladder step", () => Row(claimKey)),
            backgroundSlider = BarTemplate,
        };
        var list = RecyclingList(Axis.Horizontal, new Vector2(RowWidth, RowHeight), gap: Gap)
            .Into(out ladder.osvLayout);
        ladder.contentParent = ladder.osvLayout.scrollView.Content.Node;
        ladder.gridLayout = ladder.contentParent.Get<GridLayout>()!;
        return list.Height(RowHeight).With(ladder);
    }

    private static Node Row(InputType? claimKey)
    {
        var row = new EventRewardLadderElement();
        var face = Column(
                12,
                RewardCellLayout.Reward(RewardSize, out row.rewardElement, claimKey: claimKey),
                RewardCellLayout.Checkpoint(out row.checkpointElement, labelOnFlag: true)
            )
            .Loose()
            .Pin(Anchor.Top, 0, 24);
        return Layer(face).Faded().With(row);
    }

    /// <summary>Behind the rows: the stretch that the player has climbed is lit.</summary>
    private static Node Bar()
    {
        var bar = new Slider { IsInteractable = false };
        var fill = Surface(Surfaces.Card, Palette.Yellow.WithAlpha(0.22f)).Into(out bar.Fill);
        return Layer(fill).On(Surfaces.Card, Palette.Sunken).With(bar);
    }
}
