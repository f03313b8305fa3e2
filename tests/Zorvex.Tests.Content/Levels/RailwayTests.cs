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
        var start = railway.Cars[0].Position;
        Assert.All(railway.Cars, car => Assert.True(car.IsActive));
        Assert.InRange(railway.Balls.Children.Min(ball => ball.Position.Y), -1, 3);

        game.RideUntil(() => railway.Speed > 0, withinSeconds: 10);

        Assert.InRange(game.Bike.Node.Position.Z, 55, 65);
        Assert.Equal(start, railway.Cars[0].Position);
        game.RunSeconds(2);
        Assert.True(railway.Cars[0].Position.Z > start.Z + 5);
    }

    [Fact]
    public void A_roller_coaster_goes_round_its_loop_for_ever()
    {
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
        Assert.InRange(Vector3.Distance(start, railway.Cars[0].Position), 0, MathF.Sqrt(30 * 30 + 24 * 24) + 1);
        Assert.Contains(railway.CreatedStuff.Children, part => part.Name == "RollerCoasterStand");
    }
}
