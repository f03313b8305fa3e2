/*
 * Checks the pages around a run: lost, pause and won, with their four corner buttons, keys and
 * pad, window shapes and the ceremony of stars and experience. PageTest enters the level and
 * offers Start, WinIn and Crash to bring up a page quickly. Corners gives the button texts in
 * order with null for an empty corner, and Game.Texts holds what is on view. Most waits are there
 * to let an animation or a scene load finish before the page is judged.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Tests.Game.Screens.InLevel;

public sealed class PageTests : PageTest
{
    private static float ThreeStarTime => LevelDataManager.Instance.GetTargetTimeFor3Stars(TestGame.FirstLevel);
    private static InGameUI_Won Won => Pages.GetUI<InGameUI_Won>();

    /// <summary>
    /// Enter presses the fourth corner throughout, which is Restart, then Checkpoint, then
    /// Continue.
    /// </summary>
    [Fact]
    public void Crash_retry_finish_and_continue_need_only_the_keyboard()
    {
        Start();
        Crash(FailReason.Unknown);
        Assert.Equal(["Menu", null, null, "Restart"], Corners);
        Game.Tap(Key.Enter);
        // Restart loads the scene again, and riding may begin when that is done.
        Game.RunUntil(() => SceneController.Instance.IsReady);

        Game.RideUntil(() => Game.Run.IsCheckpointReached);
        Crash(FailReason.Unknown);
        // Reaching the checkpoint moves Restart to the second corner and gives the fourth to
        // Checkpoint.
        Assert.Equal(["Menu", "Restart", null, "Checkpoint"], Corners);
        Game.Tap(Key.Enter);

        Game.RideToGoal();
        Assert.Equal([null, null, "Restart", "Continue"], Corners);
        Game.RunFrames(2);
        // The ride to the goal held the gas, which must be let go once the won page is up.
        Assert.False(BikeInputWrapper.IsPressingGas());
        Game.Tap(Key.Enter);

        Assert.Equal(GameState.Null, Game.Run.GameState);
        Assert.False(Game.Sees("Time: "));
    }

    [Fact]
    public void A_pad_still_jumping_at_the_crash_does_not_leave_the_level_but_can_retry_at_once()
    {
        var pad = Devices.Instance.Connect();
        Game.RideUntil(() => Game.Run.IsCheckpointReached);
        Tap(PadControl.ButtonEast);
        Game.Crash();

        // The same button pressed right after the crash must be ignored, whereas ButtonSouth must
        // bring the bike back straight away.
        Tap(PadControl.ButtonEast);
        Tap(PadControl.ButtonSouth);

        Assert.True(Game.Bike.IsAlive);
        Assert.Same(Hud, Pages.CurrentPage);

        void Tap(PadControl button)
        {
            // Press and release are both set before a frame runs, so even a tap shorter than a
            // frame has to be noticed.
            pad.Set(button, 1);
            pad.Set(button, 0);
            Game.RunFrames(3);
        }
    }

    [Theory]
    [InlineData(FailReason.Killzone, "Out of track")]
    [InlineData(FailReason.Explosion, "Boom!")]
    [InlineData(FailReason.Hazard, "Ouch!")]
    [InlineData(FailReason.Unknown, "Crash")]
    public void The_lost_page_names_what_went_wrong(FailReason reason, string header)
    {
        Start();
        Crash(reason);

        Assert.Contains(header, Game.Texts);
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void A_held_escape_pauses_once_and_the_next_press_resumes()
    {
        Start();
        Game.Keyboard.Press(Key.Escape);
        Game.RunFrames(2);
        float pausedAt = Game.Run.GameTime;
        // The key stays down for a whole second; if holding it counted as further presses, the
        // game would resume and its time move on.
        Game.RunSeconds(1);

        Assert.Equal(pausedAt, Game.Run.GameTime);
        Assert.Equal(["Menu", "Restart", null, "Continue"], Corners);
        Assert.True(Game.CanClick("Continue"));
        // The fixed "0:" holds as long as the three-star time is below a minute.
        Assert.True(Game.Sees($"Finish under 0:{ThreeStarTime:00}"));
        Game.AssertScreenIsSound();

        Game.Keyboard.Release(Key.Escape);
        Game.Tap(Key.Escape);
        Assert.True(Game.Run.GameTime > pausedAt);
        Assert.Same(Hud, Pages.CurrentPage);
    }

    [Fact]
    public void A_double_click_on_pause_does_not_restart_and_leaving_from_there_lets_time_run_again()
    {
        Start();
        Game.Click("Pause");
        Game.RunSeconds(0.2);
        // The second click lands on the same spot, where the pause page may by now have a button
        // of its own, and must do nothing.
        Game.Mouse.Click(Game.Mouse.Position);
        Game.RunSeconds(0.5);
        Assert.IsType<InGameUI_Pause>(Pages.CurrentPage);

        var music = Pages.GetUI<InGameUI_Pause>().musicSlider;
        // Drags far enough right to reach the end of the slider, which is volume 100. The Menu
        // button must then restore the time scale that the pause had changed.
        Game.Drag(music.slider, new(900, 0));
        Game.Click("Menu");

        Assert.Equal((1, 100, GameState.Null), (Clock.TimeScale, SoundController.GetMusicVolume(), Game.Run.GameState));
    }

    [Fact]
    public void The_toast_of_a_money_box_found_just_before_a_pause_goes_in_its_time()
    {
        var box = Game.Find<SecretCollectible>();
        Game.RideUntil(box.GetIsCollected);
        Game.Click("Pause");
        Assert.True(Game.Sees("Money Box Found"));

        // The toast has to run out even though the game is paused.
        Game.RunSeconds(4);

        Assert.False(Game.Sees("Money Box Found"));
        Assert.IsType<InGameUI_Pause>(Pages.CurrentPage);
    }

    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    [InlineData(1280, 720)]
    public void The_pause_and_won_pages_stay_whole_and_in_reach_when_the_window_changes_shape(int width, int height)
    {
        Start();
        Game.Click("Pause");
        // The page is already open when the size changes, so it has to lay itself out again and
        // not just open correctly.
        Resize("Menu", "Restart", "Continue");
        Game.Click("Continue");

        WinIn(10);
        Game.RunSeconds(4);
        Resize("Restart", "Continue");
        Game.Click("Continue");
        Assert.Equal(GameState.Null, Game.Run.GameState);

        void Resize(params string[] buttons)
        {
            UiSystem.Instance.ScreenSize = new(width, height);
            Game.RunSeconds(0.5);
            Game.AssertScreenIsSound();
            Assert.All(buttons, button => Assert.True(Game.CanClick(button), button));
        }
    }

    /// <summary>
    /// Meeting the target time exactly still earns three stars, and a hundredth of a second more
    /// costs one.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.01f, 2)]
    [InlineData(60, 1)]
    public void The_won_page_lands_its_stars_and_counts_up_to_the_experience_that_was_granted(
        float overTarget,
        int stars
    )
    {
        // Both lists hold flips, wheelie and total: 40 + 15 = 55 points for 2 flips and 15 metres.
        Hud.AddToTrickPointsThisGame([40, 15, 55], [2, 15, 17]);
        WinIn(ThreeStarTime + overTarget);
        Game.RunSeconds(9);

        // A star counts as landed when its second image is fully opaque.
        int shownStars = Won.starAnimators.Count(star => star.Node.AllInChildren<Image>()[1].Alpha == 1);
        Assert.Equal(stars, shownStars);
        Assert.Subset(
            Game.Texts.ToHashSet(),
            new HashSet<string>([
                "Flips (2) : 40 XP",
                "Wheelie (15m) : 15 XP",
                $"Total: {LevelExperienceManager.Instance.TotalExpGainedDuringLevel} XP",
            ])
        );
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void Each_star_shakes_the_page_harder_than_the_last()
    {
        WinIn(1);
        List<float> shakes = [];
        // Gathers the peak of every shake, where a frame at rest separates one from the next.
        // Offsets of 0, 3, 4.6, 0 and 9 give the peaks 4.6 and 9, which round up to 5 and 10.
        for (int frame = 0, still = 1; frame < 150; frame++)
        {
            Game.RunFrames();
            float reach = MathF.Max(MathF.Abs(Won.shakeRect.LocalPosition.X), MathF.Abs(Won.shakeRect.LocalPosition.Y));
            if (reach > 0 && still > 0)
                shakes.Add(0);
            if (reach > 0)
                shakes[^1] = MathF.Max(shakes[^1], reach);
            still = reach > 0 ? 0 : 1;
        }

        Assert.Equal([5, 10, 15], shakes.Select(reach => MathF.Ceiling(reach / 5) * 5));
    }

    [Fact]
    public void The_bar_runs_through_every_level_that_was_reached_and_ends_where_the_player_stands()
    {
        Hud.AddToTrickPointsThisGame([1500, 0, 1500], [75, 0, 75]);
        WinIn(1);
        var (bar, player) = (Won.levelSliderUI, LevelExperienceManager.Instance);
        // Makes sure the points are enough to take the bar through several levels; otherwise the
        // test would prove little.
        Assert.True(player.GetCurrentLevel() >= 3);

        // The wait grows with the levels to fill: at level 3 it is 14 + 9 = 23 seconds.
        Game.RunSeconds(14 + 3 * player.GetCurrentLevel());

        Assert.Equal(
            ($"{player.GetCurrentLevel()}", player.GetCurrentExperience()),
            (bar.levelText.Text, bar.levelSlider.Value)
        );
        Assert.False(Game.Sees("Level"));
    }

    [Fact]
    public void A_slower_run_shows_the_stored_best_and_nothing_of_the_last_ceremony()
    {
        WinIn(12.5f);
        Game.RunSeconds(3);
        Assert.Subset(Game.Texts.ToHashSet(), new HashSet<string>(["New Personal Best!", "Time: 0:12.50"]));

        Game.Tap(Key.Q);
        Game.RunUntil(() => SceneController.Instance.IsReady);
        WinIn(90);
        // Looks before the new stars have landed, so a star still visible here would be left over
        // from the first win.
        Game.RunSeconds(0.3);

        Assert.True(Game.Sees("Personal best: 12.50"));
        Assert.All(Won.starAnimators, star => Assert.Equal(0, star.Node.AllInChildren<Image>()[1].Alpha));
        Game.RunSeconds(9);
        Assert.True(Game.Sees("Total: 250 XP"));
    }

    [Fact]
    public void The_corners_refuse_a_list_of_another_length()
    {
        // Three entries for four corners: the whole list is refused, so "One" must not appear
        // either.
        Pages.SetNavigationButtons(new("One", () => { }), null, null);

        Game.ExpectError("Wrong amount of navigation button args provided! Was: 3, should be: 4");
        Assert.Equal([null, null, null, null], Corners);
    }
}
