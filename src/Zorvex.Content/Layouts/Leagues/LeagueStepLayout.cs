using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Leagues;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Leagues;

/// <summary>
/// One step of the league ladder, below the band where its division's banner rides: its number, its reward, and its
/// checkpoint. The player's step is outlined in yellow; steps behind carry a green stripe.
/// </summary>
internal static class LeagueStepLayout
{
    private const float RewardSize = 170;
    public const float BannerBand = 132;

    /// <summary>Claims the first reward in view that waits, and is shown on every such reward.</summary>
    public const InputType ClaimKey = InputType.pageRight;

    public static Node Build()
    {
        var step = new LeagueStepElement
        {
            inactiveColor = Palette.Muted,
            currentColor = Palette.Yellow,
            unlockedColor = Palette.White,
        };
        var current = Layer(
                Surface(Surfaces.CardFrame, Palette.Yellow).Fill(-4),
                Tag("You", Palette.Yellow, 26).Pin(Anchor.Bottom, 0, 22)
            )
            .Fill()
            .Untouchable();
        var completed = Surface(Surfaces.Slanted, Palette.Green).Dock(Anchor.Bottom, 10, inset: 10);
        var face = Layer(
                Surface(Surfaces.Card, Palette.Glass).Shaded(Color.White, Color.Grey(0.75f)).Fill(),
                Column(
                        14,
                        Title("", 64).Into(out step.stepNameText),
                        RewardCellLayout.Reward(RewardSize, out step.rewardElement, claimKey: ClaimKey)
                    )
                    .Loose()
                    .Pin(Anchor.Top, 0, 18),
                RewardCellLayout.Checkpoint(out step.checkpointElement).Width(190).Pin(Anchor.Bottom, 0, 60),
                completed.Into(out step.completedParent),
                current.Into(out step.currentParent),
                Sparks(Palette.Yellow, count: 26, reach: 160).Pin(Anchor.Centre).Hidden().Into(out step.winEffect)
            )
            .Fill(new(0, BannerBand, 0, 0));
        step.animations = new TweenAnimator
        {
            sequences =
            [
                Motion.Sequence(TweenAnimator.Type.Idle, (face, Motion.Scale(0.94f, 1, 0.5f))),
                Motion.Sequence(TweenAnimator.Type.Win, (face, Motion.Scale(1.18f, 1, 0.6f))),
                Motion.Sequence(TweenAnimator.Type.Lose, (face, Motion.Turn(-6, 0, 0.6f, Easing.EaseOutElastic))),
            ],
        };
        return Layer(face).Faded().With(step, step.animations);
    }
}
