/*
 * Tests trains beside, around and across a course in a running game. Each test compiles a short
 * course with one railway, finds its TrainCreator in the scene, and lets the game run with the
 * bike riding or standing still. Positions are then compared with ranges worked out from the
 * course text.
 */
using Zorvex.Game.Scenery.Trains;

namespace Zorvex.Tests.Content.Levels;

public sealed class RailwayTests
{
    [Fact]
    public void A_train_that_waits_leaves_as_the_bike_passes_its_place()
    {
        using var game = TestGame.InScene(
            TestLevels
                .Compile(
                    "dirt: 60, mark: go, dirt: 120",
                    "scenery: [{ railway: { at: 0, pieces: [400], start: 0.3, leaves: go } }]"
                )
                .Build
        );
        var railway = game.Runtime.Scenes.Find<TrainCreator>()!;
        // The cars must stand there from the beginning, so their place is noted before the bike
        // moves.
        var start = railway.Cars[0].Position;
        Assert.All(railway.Cars, car => Assert.True(car.IsActive));
        Assert.InRange(railway.Balls.Children.Min(ball => ball.Position.Y), -1, 3);

        game.RideUntil(() => railway.Speed > 0, withinSeconds: 10);

        // The mark go lies at 60 m, after the first dirt; the range allows 5 m on either side.
        Assert.InRange(game.Bike.Node.Position.Z, 55, 65);
        // When the speed first rises above zero the car has not moved yet, so the positions are
        // exactly equal; the movement shows in the two seconds that follow.
        Assert.Equal(start, railway.Cars[0].Position);
        game.RunSeconds(2);
        Assert.True(railway.Cars[0].Position.Z > start.Z + 5);
    }

    [Fact]
    public void A_roller_coaster_goes_round_its_loop_for_ever()
    {
        // Two straights of 30 and two half turns of radius 12 bring the line back to where it
        // began, which a coaster's bed requires.
        using var game = TestGame.InScene(
            TestLevels
                .Compile(
                    "dirt: 100",
                    "scenery: [{ railway: { bed: coaster, at: 0, pieces: [30, [12, -180], 30, [12, -180]], speed: 60 } }]"
                )
                .Build
        );
        var railway = game.Runtime.Scenes.Find<TrainCreator>()!;
        var start = railway.Cars[0].Position;

        game.RunSeconds(20);

        Assert.True(railway.TrainPositions[0] > 2);
        // The straights are 30 long and lie 2 * 12 = 24 apart, so the limit is their diagonal of
        // about 38.4 and 1 m more. A train that had left the loop would be far beyond it.
        Assert.InRange(Vector3.Distance(start, railway.Cars[0].Position), 0, MathF.Sqrt(30 * 30 + 24 * 24) + 1);
        Assert.Contains(railway.CreatedStuff.Children, part => part.Name == "RollerCoasterStand");
    }

    [Fact]
    public void A_line_across_the_course_is_laid_into_the_track_and_its_train_runs_down_a_bike_that_waits_on_it()
    {
        using var game = TestGame.InScene(
            TestLevels
                .Compile(
                    "dirt: 200",
                    "scenery: [{ railway: { at: 0, side: -30, turn: 90, pieces: [100], cars: 2, start: 0.05 } }]"
                )
                .Build
        );
        var railway = game.Runtime.Scenes.Find<TrainCreator>()!;
        // The line runs along x and the course along z, so the part nearest to x = 0 is the one in
        // the track.
        var crossing = railway.Balls.Children.MinBy(ball => MathF.Abs(ball.Position.X))!;
        Assert.InRange(MathF.Abs(crossing.Position.X), 0, 6);
        Assert.InRange(crossing.Position.Y, 0, 0.1f);
        // Elsewhere the line lies higher, which shows that it was lowered just for the crossing.
        Assert.True(railway.Balls.Children.Max(ball => ball.Position.Y) > crossing.Position.Y + 0.3f);

        // RunUntil gives no gas, so the bike stays at the start and can only be killed by what
        // comes to it.
        game.RunUntil(() => !game.Bike.IsAlive, withinSeconds: 8);

        Assert.InRange(railway.Cars[0].Position.X, -2, 20);
    }
}
