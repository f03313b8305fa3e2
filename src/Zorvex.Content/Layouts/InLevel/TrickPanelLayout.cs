/*
 * Builds the combo pop-up and the two tween animators that move it. The words sit inside nested
 * layers, one for each kind of motion: scaling on words, opacity on fading and sliding on rising.
 * Sequences can therefore overlap without two of them driving the same property of one node.
 * TrickNotificationUI holds both animators and is called back when the appearing and the closing
 * sequences end.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Motion;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>The words that pop up for a combo, to the upper right of the rider.</summary>
internal static class TrickPanelLayout
{
    public static Node Build()
    {
        var panel = new TrickNotificationUI();
        var multiplier = Title("", 92).Into(out panel.multiplierText).Set<Label>(label => label.HasFixedDigits = true);
        var names = Title("", 64)
            .Shaded(Color.Lerp(Palette.Yellow, Palette.White, 0.4f), Palette.Orange)
            .Into(out panel.TrickText);
        var reward = Title("", 60).Shaded(Palette.Gain, Palette.Green).Into(out panel.rewardText);
        // Multiplier and reward share one rectangle: the reward is kept at scale 0 until the combo
        // is over.
        var words = Layer(
            names.Between(0, 0.56f, 1, 1),
            multiplier.Between(0, 0, 1, 0.62f),
            reward.Between(0, 0, 1, 0.62f)
        );
        var fading = Layer(words).Faded();
        var rising = Layer(fading);

        // It has its own animator so that the multiplier can hide, or jump from 1.7, independently
        // of the words around it.
        panel.trickMultiplierAnimator = new()
        {
            sequences =
            [
                Sequence(TrickNotificationUI.TrickAnimation, (multiplier, Scale(1.7f, 1, 0.25f))),
                Sequence(TweenAnimator.Type.Hide, (multiplier, Scale(1, 0, 0.1f, Easing.Linear))),
            ],
        };
        // Appear also resets what the last combo left behind: the zero-length steps put rising
        // back at its origin and shrink the reward to 0. In the combo-over sequence the rise runs
        // from 0.7 to 1.2 and the fade from 0.9 to 1.2, so OnCelebrationFinished comes when both
        // are done.
        panel.OwnAnimator = new()
        {
            sequences =
            [
                Sequence(
                    TweenAnimator.Type.Appear,
                    (words, Scale(0.3f, 1, 0.2f).Then(panel.OnAppearFinished)),
                    (fading, Fade(0, 1, 0.1f)),
                    (rising, Slide(Vector2.Zero, Vector2.Zero, 0)),
                    (reward, Scale(0, 0, 0))
                ),
                Sequence(TrickNotificationUI.TrickAnimation, (words, Scale(1.2f, 1, 0.25f))),
                Sequence(TweenAnimator.Type.Idle, (words, Scale(1, 0.92f, 0.4f, Easing.EaseInOutSine))),
                Sequence(
                    TrickNotificationUI.ComboOverAnimation,
                    (words, Scale(1.15f, 1, 0.25f)),
                    (reward, Scale(0, 1, 0.3f)),
                    (rising, Slide(Vector2.Zero, new(0, 0.35f), 0.5f, Easing.EaseInQuad).After(0.7f)),
                    (fading, Fade(1, 0, 0.3f).After(0.9f).Then(panel.OnCelebrationFinished))
                ),
            ],
        };
        return Layer(Layer(rising, panel, panel.OwnAnimator, panel.trickMultiplierAnimator).Turned(0, 0, 4))
            .Size(860, 180)
            .Pin(Anchor.Top, 400, 190)
            .Hidden();
    }
}
