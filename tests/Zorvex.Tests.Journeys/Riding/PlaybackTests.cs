/*
 * Rides a course with the automatic rider, enters the level again and checks that the ghost
 * follows the recorded line. The first ride notes a time and a position in each frame; the second
 * waits for each of those times and compares the ghost's position.
 */
using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;

namespace Zorvex.Tests.Journeys.Riding;

public sealed class PlaybackTests
{
    [Theory]
    [InlineData("dirt: 50, kicker: 17, gap: 12, landing: 60, dirt: 40")]
    [InlineData("dirt: 30, turn: { left: 60 }, hill: { length: 60, height: 2 }, turn: { right: 80 }, dirt: 20")]
    [InlineData("dirt: 60, loop: 7, dirt: 30")]
    public void A_stored_run_is_ridden_again_along_its_line_and_in_its_time(string course)
    {
        var level = CompiledLevel.Parse(
            $$"""
            id: 85
            code: 1
            name: Playback
            theme: meadow
            difficulty: easy
            stars: [20, 25]
            missions: { backFlips: 1 }
            course: [{{course}}, goal]
            """
        );
        using var game = FlatCourse.Entered(build: level.Build);
        var rider = new AutoRider(level);
        List<(float Time, Vector3 Position)> line = [];
        // Steering comes before the recording in each check, and the check that finds the goal
        // reached ends the ride.
        game.RunUntil(() =>
        {
            rider.Steer();
            line.Add((game.Run.GhostGameTime, game.Bike.Position));
            return game.Run.IsGoalReached;
        });
        rider.Steer();
        float time = game.Run.GameTime;
        game.RunFrames(3);

        game.Headless.EnterLevel(TestGame.FirstLevel);
        // The tap starts the second run, whose clock the ghost is compared against.
        game.Tap(TestGame.Gas);
        var ghost = game.Run.Ghost!;
        // Leaves out the first half second and the last tenth. The remaining times rise, so each
        // wait in the loop goes forward.
        foreach (var (when, where) in line.Where(point => point.Time > 0.5f && point.Time < time - 0.1f))
        {
            game.RunUntil(() => game.Run.GhostGameTime > when - 0.005f);

            // The two runs' frames fall differently between the steps, which at top speed is half a metre.
            Near.Equal(where, ghost.Position, tolerance: 0.9f);
        }

        game.RunUntil(() => ghost.IsFinished, withinSeconds: 1);
        // The finish may differ by a few hundredths of a second, as the frames of the two runs do
        // not coincide.
        Assert.Equal(time, ghost.FinishTime, 0.06f);
    }
}
