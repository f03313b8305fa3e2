/*
 * Rides a bike at full gas down a flat course into a train that stands across it, and checks that
 * the bike ends up just short of the railway and still near the ground.
 */
using Zorvex.Content.Templates.Scenery;
using Zorvex.Game.Scenery.Trains;
using static Zorvex.Game.Scenery.Trains.TrainCreator;

namespace Zorvex.Tests.Game.Scenery;

public sealed class TrainCrossingTests
{
    private const float CrossingAt = 80;
    private const float LineLength = 80;

    [Fact]
    public void A_train_standing_across_the_course_stops_the_bike()
    {
        using var game = FlatCourse.Entered(build: () => FlatCourse.Build().With(Crossing().Node));

        game.Keyboard.Press(TestGame.Gas);
        game.RunSeconds(8);

        Assert.InRange(game.Bike.Node.Position.Z, CrossingAt - 6, CrossingAt - 1);
        Assert.InRange(game.Bike.Node.Position.Y, 0, 2);
    }

    // The train waits for a trigger that nobody passes, the middle of its locomotive across the course.
    private static TrainCreator Crossing()
    {
        // The start spot is a share of the line's length: (40 + 8.5) / 80 is about 0.61, which is
        // 8.5 past the middle of the line, where the course crosses it.
        var railway = new TrainCreator
        {
            TrainDataPrefab = Trains.Data,
            Path = { TrackPieces = [new TrackPiece { Length = LineLength }] },
            Train = { StartSpot01 = (LineLength / 2 + 8.5f) / LineLength, StartTrainMethod = StartMethod.Trigger },
        };
        new Node("Railway").At(-LineLength / 2, 0, CrossingAt).Turned(0, 90, 0).With(railway);
        railway.CreateBalls();
        railway.UpdateBalls();
        return railway;
    }
}
