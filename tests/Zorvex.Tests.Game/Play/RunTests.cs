/*
 * Plays whole runs of the game, from the first key to the goal, and checks the result, the clock
 * and what is stored. Most tests enter FlatCourse, ride with TestGame's helpers and then read
 * game.Run, the data managers or the game's folder. Stored results are read a few frames after the
 * goal. The shadow test stands apart: it feeds ShadowQuality with frame rates in a bare engine.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Core.Saving;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Tests.Game.Play;

public sealed class RunTests
{
    /// <summary>
    /// Added to a level's ID, it gives the ID of that level's second round.
    /// </summary>
    private const int SecondRound = 1_000_000;
    /// <summary>
    /// Where the drive that belongs to the best time of the first level is stored in the game's
    /// folder.
    /// </summary>
    private const string BestDrive = "Drives/1_0/85";

    [Fact]
    public void A_new_player_is_put_on_a_bike_and_the_clock_waits_for_the_first_key()
    {
        using var game = TestGame.Launched();
        game.RunSeconds(1);
        // A second has passed without a key, yet the time must be exactly 0.
        Assert.Equal(
            (TestGame.FirstLevel, GameState.NotStarted, 0f),
            (game.Run.LevelID, game.Run.GameState, game.Run.GameTime)
        );

        game.RideToGoal();
        game.RunFrames(3);

        Assert.Equal(GameResult.Victory, game.Run.GameResult);
        Assert.Equal(game.Run.GetStarsGot(), LevelDataManager.Instance.GetStarsFromLevel(TestGame.FirstLevel));
        Assert.Equal(game.Run.GameTime, LevelDataManager.Instance.GetBestLevelTime(TestGame.FirstLevel));
        Assert.True(game.Folder.Exists(BestDrive));
    }

    [Fact]
    public void A_crash_after_a_checkpoint_resumes_there_with_the_clock_running()
    {
        using var game = FlatCourse.Entered();
        game.RideUntil(() => game.Bike.Position.Z > FlatCourse.CheckpointAt + 10);
        game.Crash();
        float timeAtCrash = game.Run.GameTime;
        // A crash sets the result to Defeat but leaves the state at Running, which is why the run
        // can go on from the checkpoint and still be won.
        Assert.Equal((GameState.Running, GameResult.Defeat), (game.Run.GameState, game.Run.GameResult));

        game.RunSeconds(1);
        game.Click("Checkpoint");
        game.RunFrames(2);

        Assert.True(game.Bike.IsAlive);
        Assert.Equal(FlatCourse.CheckpointAt, game.Bike.Position.Z, 0.1f);
        // The second spent waiting after the crash counts towards the time, so a respawn does not
        // turn the clock back.
        Assert.True(game.Run.GameTime > timeAtCrash + 1);
        game.RideToGoal();
        Assert.Equal(GameResult.Victory, game.Run.GameResult);
    }

    /// <summary>
    /// What lies on the checkpoint is cleared by 0.05 m, so a height of 1.5 gives a lift of 1.55.
    /// The lift ends at 2, which is what a height of 5 gets.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.55f)]
    [InlineData(5, 2)]
    public void A_respawn_is_lifted_over_what_has_come_to_lie_on_the_checkpoint(float heightAbove, float lift)
    {
        using var game = FlatCourse.Entered();
        game.RideUntil(() => game.Bike.Position.Z > FlatCourse.CheckpointAt + 10);
        var respawn = game.Run.GetCurrentCheckPointPosition();
        // A box centred at half its height has its bottom at the respawn point and its top
        // heightAbove over it.
        game.Add(
            new Node()
                .At(respawn + Vector3.Up * heightAbove / 2)
                .With(new BoxCollider { Size = new(2, heightAbove, 2) })
        );

        game.Run.SetCheckpointButtonClicked();

        Assert.Equal(respawn.Y + lift, game.Run.GetCurrentCheckPointPosition().Y, 0.01f);
    }

    /// <summary>
    /// Target 0 is the time for three stars and target 1 the time for two. A time equal to the
    /// target still earns the stars, and 0.01 more costs one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(0, 0.01f, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 0.01f, 1)]
    public void A_time_on_a_target_earns_its_stars_and_a_hundredth_more_does_not(int target, float over, int stars)
    {
        using var game = FlatCourse.Entered();
        var level = LevelDataManager.Instance.GetLevelData(TestGame.FirstLevel);
        // Sets the clock directly, so a time can be hit exactly, which a ride could not do.
        game.Run.ForceSetGameTime((target == 0 ? level.TargetTimeFor3Stars : level.TargetTimeFor2Stars) + over);
        Assert.Equal(stars, game.Run.GetStarsGot());
    }

    [Fact]
    public void A_slower_win_keeps_the_best_time_and_its_drive()
    {
        using var game = FlatCourse.Entered();
        game.RideToGoal();
        game.RunFrames(3);
        // Kept from the first win, because the second run replaces the time in game.Run and could
        // overwrite the file.
        var (best, drive) = (game.Run.GameTime, game.Folder.ReadText(BestDrive));

        game.Headless.EnterLevel(TestGame.FirstLevel);
        // The tap starts the clock, and the 2 s without gas then make this run the slower one.
        game.Tap(TestGame.Gas);
        game.RunSeconds(2);
        game.RideToGoal();
        game.RunFrames(3);

        Assert.False(game.Run.WasNewRecord);
        Assert.Equal(best, LevelDataManager.Instance.GetBestLevelTime(TestGame.FirstLevel));
        Assert.Equal(drive, game.Folder.ReadText(BestDrive));
    }

    /// <summary>
    /// The ride to the goal makes no flips. Reaching the goal then ends the run with GameOver and
    /// Defeat, unlike a crash, which leaves it Running.
    /// </summary>
    [Fact]
    public void A_second_round_without_its_flips_is_lost_at_the_goal_and_stores_nothing()
    {
        using var game = FlatCourse.Entered(SecondRound + TestGame.FirstLevel);
        game.RideToGoal();
        game.RunFrames(3);

        Assert.Equal((GameState.GameOver, GameResult.Defeat), (game.Run.GameState, game.Run.GameResult));
        Assert.False(LevelDataManager.Instance.IsLevelCompleted(game.Run.LevelID));
        Assert.Null(TrackDataManager.Instance.TrackData);
    }

    [Fact]
    public void The_test_level_stores_nothing_under_the_last_id_and_is_forgotten_when_it_is_left()
    {
        using var game = FlatCourse.Entered();
        // The same level is entered normally first, so its ID is the last one in use when the test
        // scene starts. A win stored under that ID would show up in the checks below.
        game.Headless.EnterTestScene($"{TestGame.FirstLevel}");
        // The level must still count as a test level after a restart, so the ride to the goal
        // comes after one.
        SceneController.Instance.RestartGame();
        game.RunUntil(() => SceneController.Instance.IsReady);
        game.RideToGoal();
        game.RunFrames(3);

        Assert.False(LevelDataManager.Instance.IsLevelCompleted(TestGame.FirstLevel));
        Assert.False(game.Folder.Exists(BestDrive));

        game.Headless.EnterLevel(TestGame.FirstLevel);
        // Entering a level in the normal way clears the mark.
        Assert.False(game.Run.CHEAT_IS_TEST_LEVEL);
    }

    [Fact]
    public void A_money_box_pays_once_and_is_gone_on_the_next_visit()
    {
        using var game = FlatCourse.Entered();
        int coins = LocalDataManager.Instance.Coins;
        game.RideUntil(() => game.Bike.Position.Z > FlatCourse.MoneyBoxAt + 5);
        SecretCollectibleManager.Instance.SaveSecretCollectibleData();
        // Saving a second time must not pay again: the coins rise by 100, not 200.
        SecretCollectibleManager.Instance.SaveSecretCollectibleData();

        Assert.Equal(coins + 100, LocalDataManager.Instance.Coins);
        Assert.StartsWith(
            "01",
            LocalDataManager.Instance.LevelSecretCollectibles![TestGame.FirstLevel],
            StringComparison.Ordinal
        );
        game.Headless.EnterLevel(TestGame.FirstLevel);
        Assert.Empty(game.Run.GetSecretCollectiblePositions());
    }

    /// <summary>
    /// The course has one checkpoint, so the second step forward stays there, and the step back
    /// leads to the start at 0.
    /// </summary>
    [Fact]
    public void The_cheats_step_between_the_start_and_the_checkpoints_and_no_further()
    {
        using var game = FlatCourse.Entered();
        Assert.Equal(
            [FlatCourse.CheckpointAt, FlatCourse.CheckpointAt, 0],
            new Action[] { game.Run.OnNextCheckPoint, game.Run.OnNextCheckPoint, game.Run.OnPreviousCheckPoint }.Select(
                cheat =>
                {
                    // Select is lazy, so the cheats run one after another while Assert.Equal reads
                    // the sequence, and the position is taken before the next one runs.
                    cheat();
                    game.RunFrames(2);
                    return MathF.Round(game.Bike.Position.Z);
                }
            )
        );
    }

    [Fact]
    public void A_creator_that_never_finishes_is_reported_once_and_the_level_still_starts()
    {
        // EndlessCreator stays unfinished, so the level can start just by giving up the wait for
        // it.
        using var game = TestGame.InScene(() => FlatCourse.Build().With(new EndlessCreator()));

        Assert.Equal(1, game.ExpectError("Slow creation!"));
        Assert.True(game.Bike.IsAlive);
    }

    [Fact]
    public void A_second_press_of_restart_does_not_load_the_level_twice()
    {
        using var game = FlatCourse.Entered();
        // Both calls come in the same frame, before the first restart can make progress. A second
        // load would leave two LevelMetaData in the scenes.
        SceneController.Instance.RestartGame();
        SceneController.Instance.RestartGame();
        game.RunSeconds(1);

        Assert.Single(game.Runtime.Scenes.FindAll<LevelMetaData>());
    }

    /// <summary>
    /// At 55 frames per second the phone is too slow even without shadows. At 60 it keeps them if
    /// the rate holds, and loses them if it falls to 40.
    /// </summary>
    [Theory]
    [InlineData(55, 55, false)]
    [InlineData(60, 60, true)]
    [InlineData(60, 40, false)]
    public void A_phone_keeps_shadows_only_if_it_is_still_fast_with_them(
        int withoutShadows,
        int withShadows,
        bool keeps
    )
    {
        using var game = new TestRuntime { FramesPerSecond = withoutShadows };
        var shadows = new ShadowQuality();
        shadows.ApplyStoredChoice(isAndroid: true);
        while (Clock.Seconds < 8)
        {
            // The change of rate after 3.1 s plays the cost of the shadows; nothing is really
            // drawn slower.
            game.FramesPerSecond = Clock.Seconds > 3.1f ? withShadows : withoutShadows;
            game.RunFrames();
            shadows.Measure(Clock.Seconds);
        }

        // The choice has to be stored in both cases, also when it is against shadows.
        Assert.Equal((true, keeps), (PlayerPrefsHelper.IsUseShadowsSet, PlayerPrefsHelper.UseShadows));
        // Applying the stored choice on another platform must not change it.
        shadows.ApplyStoredChoice(isAndroid: false);
        Assert.Equal(keeps, PlayerPrefsHelper.UseShadows);
    }

    /// <summary>
    /// Reports itself as unfinished for good, since OnBake does nothing and the tests do not set
    /// IsCreated.
    /// </summary>
    private sealed class EndlessCreator : Component, Zorvex.Game.Track.ICreatable
    {
        public bool IsCreated { get; set; }

        public void OnBake() { }
    }
}
