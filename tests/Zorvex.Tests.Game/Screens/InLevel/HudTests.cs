/*
 * Checks the page shown while riding: gas and jump input, clock, countdown, start lights, trick
 * scoring and the money box toast. PageTest supplies a run on the flat course, and Hud is the page
 * under test. Some tests ride or press keys, while others set the clock or feed tricks straight to
 * a panel to reach exact values. The scoring tables call TrickCombo and TimeModifier directly, and
 * the later panel tests rely on the same arithmetic.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Headless;
using static Zorvex.Game.Bikes.TrickTypes;

namespace Zorvex.Tests.Game.Screens.InLevel;

public sealed class HudTests : PageTest
{
    [Fact]
    public void The_mouse_can_hold_the_gas_and_the_clock_is_cut_not_rounded()
    {
        Game.Mouse.MoveTo(OnScreen.PointOn(Hud.gasButton.Node)!.Value);
        Game.Mouse.Press();
        Game.RunSeconds(2);
        Assert.True(Hud.levelProgressSliderHandler.PlayerSlider.Value > 0.01f);
        Game.AssertScreenIsSound();

        Game.Mouse.Release();
        // Time is frozen so that the two frames which redraw the clock do not move it on. Rounding
        // would turn 59.999 into 1:00.00; cutting gives 0:59.99.
        Clock.TimeScale = 0;
        Game.Run.ForceSetGameTime(59.999f);
        Game.RunFrames(2);
        Assert.False(BikeInputWrapper.IsPressingGas());
        Assert.Equal("<sprite name=Stopwatch> 0:59.99", Hud.gameTimeText.Text);
    }

    [Fact]
    public void A_jump_starts_the_run_and_the_next_waits_a_second()
    {
        int jumps = 0;
        Hud.OnJumpPressed += () => jumps++;

        Game.Tap(Key.Space);
        // The second press comes 0.8 seconds after the first and is ignored. A further 0.2 seconds
        // completes the second, the button pops up and the third press counts.
        Game.RunSeconds(0.8);
        Game.Tap(Key.Space);
        Assert.Equal((1, true), (jumps, Game.Run.IsGameRunning));

        Game.RunSeconds(0.2);
        Assert.False(Hud.jumpButton.PressedParent.IsActive);
        Game.Tap(Key.Space);
        Assert.Equal(2, jumps);
    }

    [Fact]
    public void Each_digit_of_the_countdown_fades_in_its_last_half_second_and_go_follows()
    {
        Game.Run.StartCountdown();

        Game.RunUntil(() => Game.Run.CountdownLeftTime <= 2.7f);
        Assert.Equal(("3", 1), (Hud.countdownText.Text, Hud.countdownText.Alpha));
        Game.RunUntil(() => Game.Run.CountdownLeftTime <= 2.3f);
        // With 2.3 seconds left, the digit 3 has 0.3 of its last 0.5 seconds to go, and 0.3 / 0.5
        // = 0.6. The tolerance covers the frame that oversteps the mark.
        Assert.Equal(0.6f, Hud.countdownText.Alpha, 0.05f);

        Game.WaitFor("GO!");
        Game.RunSeconds(1);
        Assert.False(Game.Sees("GO!") || Hud.countDownBg.IsActive);
    }

    [Fact]
    public void The_start_tower_is_red_until_the_last_second_of_the_countdown_amber_in_it_and_green_once_ridden()
    {
        var light = Game.Find<StartLight>();
        Assert.Equal((true, false, false), Lit());

        Game.Run.StartCountdown();
        Game.RunUntil(() => Game.Run.CountdownLeftTime <= 1.5f);
        Assert.Equal((true, false, false), Lit());
        Game.RunUntil(() => Game.Run.CountdownLeftTime <= 0.5f);
        Assert.Equal((false, true, false), Lit());
        Game.RunUntil(() => Game.Run.IsGameRunning);
        // The light gets one more frame to follow the change of state.
        Game.RunFrames(1);
        Assert.Equal((false, false, true), Lit());

        (bool Red, bool Amber, bool Green) Lit() =>
            (light.RedLit.IsActive && !light.RedDark.IsActive, light.AmberLit.IsActive, light.GreenLit.IsActive);
    }

    /// <summary>
    /// Points and amounts are listed as flips, wheel distance and total. A flip is worth 20, and
    /// every further kind adds half to the factor: one front and one back flip give 40 * 1.5 = 60.
    /// Fractions are cut, so 25 m beside flips of one kind gives 37.5, shown as 37. Exactly 10 m
    /// earns nothing, while 10.5 m earns 10. The last row has four kinds, a factor of 2.5, and fits
    /// stoppie metres counting double: (11 + 2 * 12) * 2.5 = 87.5, cut to 87.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, new[] { 0, 0, 0 }, new[] { 0, 10, 10 })]
    [InlineData(0, 0, 10.5f, 0, new[] { 0, 10, 10 }, new[] { 0, 10, 10 })]
    [InlineData(1, 1, 0, 0, new[] { 60, 0, 60 }, new[] { 2, 0, 2 })]
    [InlineData(0, 2, 25, 0, new[] { 60, 37, 97 }, new[] { 2, 25, 27 })]
    [InlineData(1, 1, 11, 12, new[] { 100, 87, 187 }, new[] { 2, 23, 25 })]
    public void A_combo_is_worth_more_for_each_kind_in_it(
        int front,
        int back,
        float wheelie,
        float stoppie,
        int[] points,
        int[] amounts
    )
    {
        var combo = new TrickCombo();
        // The 7 does not show in the results: a flip counts as one whatever amount comes with it.
        foreach (var flip in Enumerable.Repeat(FrontFlip, front).Concat(Enumerable.Repeat(BackFlip, back)))
            combo.Add(7, flip);
        combo.Add(wheelie, Wheelie);
        combo.Add(stoppie, Stoppie);

        Assert.Equal(points, combo.Points());
        Assert.Equal(amounts, combo.Amounts());
    }

    /// <summary>
    /// The rows fit a straight fall from 5 at 30 seconds to 1 at 80; 55 lies halfway and gives 3.
    /// Outside that span the modifier stays at 5 or 1.
    /// </summary>
    [Theory]
    [InlineData(29, 5)]
    [InlineData(55, 3)]
    [InlineData(80, 1)]
    [InlineData(500, 1)]
    public void The_time_bonus_falls_from_the_three_star_time(float time, float modifier) =>
        Assert.Equal(modifier, TrickNotificationUI.TimeModifier(time, threeStarTime: 30), 1e-4f);

    [Fact]
    public void A_running_combo_is_counted_once_however_often_it_is_asked_for()
    {
        Hud.trickNotificationUI[0].OnTrickAdded(1, BackFlip);

        // The first result is dropped on purpose; a combo added to the totals by asking would show
        // up twice in the second.
        Hud.GetGainedPointsDuringGame();

        Assert.Equal(new(count: 1, points: 20), Hud.GetGainedPointsDuringGame().Totals[^1]);
    }

    [Fact]
    public void A_combo_that_ends_before_its_panel_has_appeared_is_scored_after_all_even_across_a_pause()
    {
        var panel = Hud.trickNotificationUI[0];
        panel.OnTrickAdded(1, FrontFlip);
        // One flip and 12 whole metres are two kinds, so 20 * 1.5 + 12 * 1.5 = 48.
        panel.OnTrickAdded(12.4f, Wheelie);
        Assert.True(panel.OnLanding());

        // Pauses and resumes before the panel has appeared, which must not lose the combo.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);
        Game.WaitFor("+ 48 EXP", withinSeconds: 1);
        Assert.True(Game.Sees("1 X FrontFlip 12m Wheelie"));

        Game.RunSeconds(2);
        Assert.False(panel.Node.IsLive);
        Assert.Equal(48, Hud.GetGainedPointsDuringGame().Totals[^1].points);
    }

    [Fact]
    public void A_money_box_is_counted_the_moment_it_is_found_and_vanishes()
    {
        var box = Game.Find<SecretCollectible>();

        Game.RideUntil(box.GetIsCollected);
        Assert.StartsWith("1/", Hud.secretCollectibleEffect.SecretCollectibleText.Text, StringComparison.Ordinal);
        // Playing the animation again must not raise the count, which is why the text is checked a
        // second time.
        Hud.secretCollectibleEffect.AnimateText();
        Game.RunSeconds(1.2);

        Assert.False(box.Node.IsActive);
        Assert.StartsWith("1/", Hud.secretCollectibleEffect.SecretCollectibleText.Text, StringComparison.Ordinal);
        Assert.Equal("100", Hud.secretCollectibleEffect.CoinRewadText.PlainText);
    }
}
