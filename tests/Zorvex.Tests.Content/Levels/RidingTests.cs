/*
 * Rides whole courses in a running game to show that they can be finished, or that they kill where
 * they should. RideWithoutCrashing holds the gas until the goal or a crash and then insists that
 * the bike is alive. The courses are mostly compiled from text in the test, while the first test
 * takes a shipped level.
 */
using Zorvex.Content.Levels;

namespace Zorvex.Tests.Content.Levels;

public class RidingTests
{
    [Fact]
    public void The_first_level_is_won_by_holding_the_gas()
    {
        using var game = TestGame.InLevel();

        RideWithoutCrashing(game);

        // The upper limit is read from the level file, so changing its star times also changes
        // what this test demands.
        Assert.InRange(game.Run.GameTime, 10, LevelLibrary.Shipped.Load(TestGame.FirstLevel).File.Stars.X);
    }

    [Theory]
    [InlineData("dirt: 70, loop: 7, dirt: 30")]
    [InlineData(
        "dirt: 20, turn: { left: 40, radius: 60, rise: 1 }, turn: { right: 70, radius: 80 }, dirt: 30, loop: 6, dirt: 9"
    )]
    [InlineData(
        "use: { pit: 8 }, deck: 20, bend: { right: 50 }, deck: { length: 45, rise: 1.5 }, deck: { length: 50, rise: -2 }"
    )]
    [InlineData("road: 20, turn: { left: 30, rise: 1 }, road: { length: 40, rise: -1, pit: 6 }, deck: 20, dirt: 20")]
    public void Pieces_join_into_track_that_can_be_ridden(string course)
    {
        using var game = TestGame.InScene(TestLevels.Compile(course).Build);

        RideWithoutCrashing(game);
    }

    [Fact]
    public void A_ghost_gets_round_a_loop_while_the_player_waits_at_the_start()
    {
        using var game = new TestGame();
        // Puts a short course with a loop in the place of the shipped level, so that entering it
        // leads here.
        game.Runtime.Scenes.Register(
            "85",
            TestLevels.Compile("dirt: 20, turn: { left: 20 }, dirt: 40, loop: 7, dirt: 30").Build
        );
        game.Headless.EnterLevel(TestGame.FirstLevel);
        RideWithoutCrashing(game);
        // Kept now, because entering the level again starts another run.
        float time = game.Run.GameTime;
        game.RunFrames(3);

        game.Headless.EnterLevel(TestGame.FirstLevel);
        // One tap sets the run going but does not carry the bike along, so only the ghost travels
        // the course.
        game.Tap(TestGame.Gas);
        var ghost = game.Run.Ghost!;
        // No piece of this course rises except the loop, so such a height proves that the ghost
        // went up it.
        game.RunUntil(() => ghost.Position.Y > 12.5f);
        game.RunUntil(() => ghost.IsFinished);

        Assert.Equal(time, ghost.FinishTime, 0.06f);
    }

    [Fact]
    public void Falling_into_a_gap_is_death()
    {
        using var game = TestGame.InScene(TestLevels.Compile("dirt: 6, gap: 40, dirt: 20").Build);

        // The wait is the test itself: the bike has to die within 4 seconds.
        game.RideUntil(() => !game.Bike.IsAlive, withinSeconds: 4);
    }

    private static void RideWithoutCrashing(TestGame game)
    {
        // A crash ends the ride too, so that the line below can report where it happened instead
        // of the time running out.
        game.RideUntil(() => game.Run.IsGoalReached || !game.Bike.IsAlive, withinSeconds: 30);
        Assert.True(game.Bike.IsAlive, $"Crashed at {game.Bike.Node.Position}.");
    }
}
