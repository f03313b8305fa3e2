/*
 * Plays races and replays through the real game pages and checks what they show and which game
 * state they leave behind. The constructor rides one drive to the goal and keeps its recording,
 * which the tests then use as rival or as replay. Race enters the level again with that recording
 * as the opponent and starts the ride, and AskToLeaveAndAnswer goes through the surrender
 * question. The recording must exist before a race is entered, so it is made in the constructor.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Tests.Game.Screens.InLevel;

public sealed class RacePageTests : PageTest
{
    /// <summary>
    /// The name begins with what reads as a size tag, and the tests look for the whole string, so a
    /// page that drops that part from its text fails.
    /// </summary>
    private const string RivalName = "<size=9>Rival";

    private readonly TrackData _rival;

    /// <summary>Records a rival who dawdles for two seconds after the start.</summary>
    public RacePageTests()
    {
        Start();
        Game.RunSeconds(2);
        Game.RideToGoal();
        Game.RunFrames(2);
        // The name is set on the kept recording itself, so a race or replay given _rival later
        // shows it.
        _rival = TrackDataManager.Instance.TrackData!;
        _rival.Profile.Name = RivalName;
        Game.Tap(Key.Enter);
    }

    private static InGameUI_PVPGameEnd Result => Pages.GetUI<InGameUI_PVPGameEnd>();

    [Fact]
    public void A_race_cannot_be_paused_and_leaving_it_needs_a_yes()
    {
        Race(run => run.SetLeague(_rival));
        // Escape during the ride must leave the HUD as the current page; the question comes up
        // only after the crash below.
        Game.Tap(Key.Escape);
        Assert.Same(Hud, Pages.CurrentPage);

        Crash(FailReason.Unknown);
        Assert.Equal(["Menu", null, null, "Checkpoint"], Corners);
        // Escape answers no and the run stays Running; Enter answers yes and the state becomes
        // Null.
        AskToLeaveAndAnswer(Key.Escape);
        Assert.Equal(GameState.Running, Game.Run.GameState);

        AskToLeaveAndAnswer(Key.Enter);
        Assert.Equal(GameState.Null, Game.Run.GameState);
    }

    [Fact]
    public void A_friendly_match_whose_challenge_is_gone_can_still_be_surrendered()
    {
        Race(run => run.SetFriendlyChallenge(_rival));
        Crash(FailReason.Unknown);

        AskToLeaveAndAnswer(Key.Enter);

        Assert.Equal(GameState.Null, Game.Run.GameState);
    }

    [Fact]
    public void The_rivals_time_runs_on_until_the_ghost_is_home()
    {
        Race(run => run.SetLeague(_rival));
        Game.RideToGoal();
        // The rival waited two seconds at the start, so 0.7 seconds after the player's finish the
        // ghost should still be riding and its shown time should be the player's time plus 0.7.
        Game.RunSeconds(0.7);
        // Assert.Subset takes the larger set first, so this asks that both strings are among the
        // texts shown.
        Assert.Subset(Game.Texts.ToHashSet(), new HashSet<string>(["Victory!", RivalName]));
        Assert.Equal(Game.Run.GameTime + 0.7, Seconds(Result.opponentNameHolder.Time.Text), 0.05);
        Game.AssertScreenIsSound();

        Game.RunSeconds(8);

        // Eight seconds on, the ghost is home and the clock must have stopped at the recorded time
        // instead of running on.
        Assert.Equal(_rival.Time, Seconds(Result.opponentNameHolder.Time.Text), 0.1);

        // Reads minutes, seconds and hundredths: "1:05.25" gives 65.25.
        static double Seconds(string time) =>
            TimeSpan.ParseExact(time, @"m\:ss\.ff", formatProvider: null).TotalSeconds;
    }

    [Fact]
    public void A_tournament_race_goes_on_by_itself()
    {
        Race(run => run.SetTournament(_rival));
        Game.RideToGoal();

        // No key is pressed from here on; leaving the level is up to the countdown.
        Game.WaitFor("Auto continue in: 1s");
        Game.AssertScreenIsSound();
        Game.RunSeconds(2.2);

        Assert.Equal(GameState.Null, Game.Run.GameState);
    }

    [Fact]
    public void A_replay_can_be_wound_back_after_its_end_and_left_by_key()
    {
        Game.Headless.EnterLevel(TestGame.FirstLevel, run => run.SetReplay(_rival, _rival));
        Pages.Switch<InGameUI_Replay>();
        var page = Pages.GetUI<InGameUI_Replay>();
        Game.WaitFor("2");
        Game.RunUntil(() => Game.Run.ReplayGhost!.IsFinished);
        Game.RunSeconds(1);
        // The replay's clock runs on after the ghost has finished: one second later it stands more
        // than 0.9 past the recorded time.
        Assert.True(Game.Run.GhostGameTime > _rival.Time + 0.9f);
        Assert.Contains(RivalName, Game.Texts);
        Game.AssertScreenIsSound();

        // A click on the slider is expected to land at its middle, which winds the replay back to
        // half the recorded time and makes the ghost unfinished again.
        Game.Click(page.slider);
        Assert.False(Game.Run.ReplayGhost!.IsFinished);
        Assert.Equal(_rival.Time / 2, Game.Run.GhostGameTime, 0.2f);

        var followed = Game.Run.ReplayGhost;
        Game.Tap(Key.Space);
        // Both ghosts come from the same recording, so only a comparison by reference can tell
        // that Space has changed the one followed.
        Assert.NotSame(followed, Game.Run.ReplayGhost);
        Game.Tap(Key.Escape);
        Assert.Equal(GameState.Null, Game.Run.GameState);
    }

    private void Race(Action<LevelController> setMode)
    {
        // The combined delegate runs its parts in order: the mode is set first, then the
        // opponent's data.
        Game.Headless.EnterLevel(
            TestGame.FirstLevel,
            setMode + (_ => TrackDataManager.Instance.SetOpponentData(_rival))
        );
        Start();
    }

    private void AskToLeaveAndAnswer(Key answer)
    {
        Game.Tap(Key.Escape);
        Game.WaitFor("Surrender Match?");
        Game.Tap(answer);
        // Gives the answer time to take effect before the caller reads the game state.
        Game.RunSeconds(0.6);
    }
}
