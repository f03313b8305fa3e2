/*
 * Races the rider against recorded drives on FlatCourse, and keeps such drives in files and in the
 * replay bank. Most tests first ride a lap to record a drive, then enter the level again, where
 * that drive moves a ghost as best drive, rival or replay. Rides are steered by conditions on game
 * time and position, so the tolerances are about the length of a frame. The last tests need no
 * ride: they store SlowClimb in the slots of ReplayBank and look at what is left after a wrap or a
 * failed write.
 */
using Zorvex.Engine.Storage;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Core.Saving;
using Zorvex.Game.Core.Utilities;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;

namespace Zorvex.Tests.Game.Play;

public sealed class GhostTests
{
    [Fact]
    public void A_ghost_falls_where_its_rider_fell_and_comes_back_at_the_checkpoint()
    {
        using var game = FlatCourse.Entered();
        var drive = RecordWithAFall(game);

        // Entering again loads the drive just recorded as the ghost. The tap on the gas sets the
        // run going, and the rider does nothing more.
        game.Headless.EnterLevel(TestGame.FirstLevel);
        game.Tap(TestGame.Gas);
        var ghost = game.Run.Ghost!;
        game.RunUntil(() => !ghost.IsAlive);
        Assert.Equal(drive.DeathData[0], game.Run.GhostGameTime, 0.03f);

        game.RunUntil(() => ghost.IsAlive);
        Assert.Equal(FlatCourse.CheckpointAt, ghost.Position.Z, 0.5f);

        game.RunUntil(() => ghost.IsFinished);
        // Time runs on after the ghost's finish to show that it stays at rest and that its finish
        // does not end the player's own run.
        game.RunSeconds(5);
        Assert.Equal(drive.Time, ghost.FinishTime, 0.06f);
        Assert.Equal(Vector3.Zero, ghost.Velocity);
        Assert.Equal((GameState.Running, GameResult.Null), (game.Run.GameState, game.Run.GameResult));
    }

    /// <summary>
    /// Both laps are ridden the same way and differ only in how long the rider waits after the
    /// countdown. Whoever waits 1 second loses to whoever waits none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, GameResult.Defeat)]
    [InlineData(1, 0, GameResult.Victory)]
    public void A_race_starts_with_a_countdown_and_goes_to_whoever_is_first_over_the_line(
        float rivalDelay,
        float ownDelay,
        GameResult result
    )
    {
        using var game = FlatCourse.Entered();
        game.Run.StartCountdown();
        game.RunUntil(() => game.Run.GameTime > rivalDelay);
        game.RideToGoal();
        game.RunFrames(3);
        // Taken after the lap and a few more frames. It is the drive of the test's own rider, who
        // now becomes the rival.
        var rival = TrackDataManager.Instance.TrackData!;

        game.Headless.EnterLevel(
            TestGame.FirstLevel,
            run =>
            {
                run.SetLeague(rival);
                TrackDataManager.Instance.SetOpponentData(rival);
            }
        );
        // After 2.5 seconds the countdown must still hold the race back, though the start already
        // counts as a checkpoint.
        game.RunSeconds(2.5);
        Assert.Equal((GameState.NotStarted, true), (game.Run.GameState, game.Run.IsCheckpointReached));
        game.RunUntil(() => game.Run.GameTime > ownDelay);
        game.RideToGoal();

        Assert.Equal(result, game.Run.GameResult);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(18)]
    public void A_race_shows_one_time_for_the_rival_and_its_ghost_crosses_the_line_then(double framesPerSecond)
    {
        using var game = FlatCourse.Entered();
        game.FramesPerSecond = framesPerSecond;
        game.Run.StartCountdown();
        game.RunUntil(() => game.Run.GameTime > 0.3f);
        float line = 0;
        // Notes where the bike is at the moment of the finish, which the ghost's crossing is
        // measured against below.
        game.Run.OnGameFinished += () => line = game.Bike.Position.Z;
        game.RideToGoal();
        game.RunFrames(3);
        var rival = TrackDataManager.Instance.TrackData!;
        // The last sample may lie after the finish by up to one physics step, because the finish
        // falls between two samples. The extra one percent allows for rounding.
        Assert.InRange(rival.Data[^1].Time - rival.Time, 0, Clock.StepSeconds * 1.01f);

        game.Headless.EnterLevel(
            TestGame.FirstLevel,
            run =>
            {
                run.SetLeague(rival);
                TrackDataManager.Instance.SetOpponentData(rival);
            }
        );
        game.RunUntil(() => game.Run.GameTime > 1);
        var ghost = game.Run.Ghost!;
        game.RideUntil(() => ghost.Position.Z >= line);
        // The ghost is first seen beyond the line, so the time for the way past it is taken off.
        // At a speed of 10, being 0.3 past means that it crossed 0.03 seconds ago.
        float crossed = game.Run.GhostGameTime - (ghost.Position.Z - line) / ghost.Velocity.Z;
        float frame = (float)(1 / framesPerSecond);
        // One frame either way is allowed, about 0.056 seconds at 18 frames per second.
        Assert.InRange(crossed - rival.Time, -frame, frame);
        game.RideToGoal();
        game.RunSeconds(1);

        string time = game.Find<InGameUI_PVPGameEnd>().opponentNameHolder.Time.Text;
        Assert.EndsWith(Helpers.FormatRaceTime(rival.Time), time, StringComparison.Ordinal);
        game.Click("Continue");
        game.RunUntil(() => MainMenuUI.Instance.State == MainMenuState.PvpScreen);
        game.RunSeconds(1);
        // The result in the level and the screen after it must show the very same text, so neither
        // may work out or round the time in its own way.
        Assert.Equal(time, PVPUI.Instance.OpponentNameHolder.Time.Text);
    }

    [Fact]
    public void A_replay_can_be_wound_back_over_a_fall_and_the_finish_and_watched_from_either_bike()
    {
        using var game = FlatCourse.Entered();
        var drive = RecordWithAFall(game);
        // Both bikes replay the same drive, so they fall and finish alike and can be told apart
        // only by which one is being watched.
        game.Headless.EnterLevel(TestGame.FirstLevel, run => run.SetReplay(drive, drive));
        var (first, second) = (game.Run.ReplayGhost!, game.Run.Ghost!);

        game.RunUntil(() => !first.IsAlive);
        // Winds back to 1 second, before the fall. The ghost must be alive again and near the
        // start, not at the checkpoint.
        game.Run.OverrideGameTime(1);
        game.RunFrames(2);
        Assert.True(first.IsAlive);
        Assert.InRange(first.Position.Z, 1, 10);

        // Swaps the two: the ghost that was second becomes ReplayGhost, and the game's bike node
        // becomes its transform.
        game.Run.ToggleReplayBike();
        game.RunUntil(() => !second.IsAlive, withinSeconds: 5);
        game.RunUntil(() => first.IsFinished && second.IsFinished);
        Assert.Same(second, game.Run.ReplayGhost);
        Assert.Same(second.Transform, game.Bike.Node);

        game.Run.OverrideGameTime(1);
        // Once more after the finish. The bike must leave the goal and go on to fall again, so its
        // finish must not stick.
        second.Resummon();
        game.RunFrames(2);
        Assert.InRange(second.Position.Z, 1, 10);
        game.RunUntil(() => !second.IsAlive, withinSeconds: 5);
    }

    [Fact]
    public void A_damaged_best_drive_is_logged_and_the_level_plays_without_a_ghost()
    {
        using var game = FlatCourse.Entered();
        // The text breaks off before its closing brace, as a file cut short would.
        game.Folder.WriteText("Drives/1_0/85", """{"T":9000,"D":"bm90IGd6aXA=""");

        SceneController.Instance.RestartGame();
        game.RunUntil(() => SceneController.Instance.IsReady);
        game.RideToGoal();

        game.ExpectError("Drives/1_0/85 is unreadable");
        Assert.Null(game.Run.Ghost);
    }

    [Fact]
    public void A_best_drive_whose_time_was_changed_fails_its_seal_and_the_level_plays_without_a_ghost()
    {
        using var game = FlatCourse.Entered();
        game.RideToGoal();
        string file = game.Folder.ReadText("Drives/1_0/85");
        // The searched text is four characters long, so this is the place of the first digit of
        // the time.
        int at = file.IndexOf("\"T\":", StringComparison.Ordinal) + 4;
        // Changes that digit and nothing else: a 1 becomes 2, any other digit becomes 1. The file
        // stays valid JSON with a believable time, so only the seal can tell.
        game.Folder.WriteText("Drives/1_0/85", file[..at] + (file[at] == '1' ? '2' : '1') + file[(at + 1)..]);

        SceneController.Instance.RestartGame();
        game.RunUntil(() => SceneController.Instance.IsReady);

        game.ExpectError("Drives/1_0/85 is unreadable. Its content has changed since it was written.");
        Assert.Null(game.Run.Ghost);
    }

    [Fact]
    public void The_replay_bank_keeps_one_slot_for_an_address_and_reuses_its_oldest()
    {
        using var game = new TestRuntime();
        var replay = DriveFormatTests.SlowClimb();
        // Starts at the last slot, so that the second save has to wrap round to the first.
        PlayerPrefsHelper.ReplayBankSaveIndex = ReplayBank.MAX_REPLAY_COUNT - 1;

        ReplayBank.SaveReplayToLocalData(replay, "a");
        ReplayBank.SaveReplayToLocalData(replay, "b");
        ReplayBank.SaveReplayToLocalData(replay, "a");

        // The second save of a must land in the slot it already has. If it took the next one, the
        // list would read b, a, a.
        Assert.Equal(["b", "a"], PlayerPrefsHelper.ReplayBankFiles!.Where(address => address != ""));
        TrackData? found = null;
        ReplayBank.GetReplay("a", drive => found = drive, errorCallback: null);
        Assert.Equal(replay.Data.Length, found?.Data.Length);
    }

    [Fact]
    public void A_replay_that_cannot_be_written_over_the_oldest_leaves_it_and_the_list_as_they_were()
    {
        using var game = new TestRuntime();
        var folder = new FailingFolder();
        DataFolder.Current = folder;
        var replay = DriveFormatTests.SlowClimb();
        PlayerPrefsHelper.ReplayBankSaveIndex = ReplayBank.MAX_REPLAY_COUNT - 1;
        ReplayBank.SaveReplayToLocalData(replay, "a");
        ReplayBank.SaveReplayToLocalData(replay, "b");
        var addresses = PlayerPrefsHelper.ReplayBankFiles!;

        // Points back at the last slot, which holds a, so the failing save is one that would
        // overwrite a good replay.
        PlayerPrefsHelper.ReplayBankSaveIndex = ReplayBank.MAX_REPLAY_COUNT - 1;
        folder.ChangesLeft = 0;
        ReplayBank.SaveReplayToLocalData(replay, "c");
        folder.ChangesLeft = int.MaxValue;

        game.ExpectError("could not be saved");
        // The replay, the list and the index must agree after a failure. An address listed for a
        // replay that was not written would lead to the wrong drive.
        Assert.Equal(addresses, PlayerPrefsHelper.ReplayBankFiles);
        Assert.Equal(ReplayBank.MAX_REPLAY_COUNT - 1, PlayerPrefsHelper.ReplayBankSaveIndex);
        Assert.Equal(
            replay.Data.Length,
            ReplayBank.GetReplayFromLocalData(ReplayBank.MAX_REPLAY_COUNT - 1)?.Data.Length
        );
    }

    /// <summary>
    /// Rides past the checkpoint before crashing, so that the rider can go on from there, and
    /// returns the finished drive with its fall. The game must already be in the level. The last
    /// frames run before the drive is loaded back from TrackDataManager.
    /// </summary>
    private static TrackData RecordWithAFall(TestGame game)
    {
        game.RideUntil(() => game.Bike.Position.Z > FlatCourse.CheckpointAt + 10);
        game.Crash();
        game.RunSeconds(1);
        game.Click("Checkpoint");
        game.RideToGoal();
        game.RunFrames(3);
        return TrackDataManager.Instance.LoadTrackData()!;
    }
}
