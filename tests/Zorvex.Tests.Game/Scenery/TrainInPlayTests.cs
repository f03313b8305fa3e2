/*
 * Checks how a train behaves during a run: as an obstacle standing across the course, and as a
 * moving train that must be put back when the rider respawns. Two builders, Crossing and Beside,
 * make the railway, whose node joins the course before the game is entered. The respawn test reads
 * the train's place first, lets it move on, and then compares after Respawn.
 */
using Zorvex.Content.Templates.Scenery;
using Zorvex.Game.Scenery.Trains;
using static Zorvex.Game.Scenery.Trains.TrainCreator;

namespace Zorvex.Tests.Game.Scenery;

public sealed class TrainInPlayTests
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

    [Fact]
    public void After_a_fall_the_train_is_back_where_it_was_at_the_checkpoint_or_else_where_it_was_made()
    {
        using var game = FlatCourse.Entered(build: () => FlatCourse.Build().With(Beside().Node));
        var railway = game.Runtime.Scenes.Find<TrainCreator>()!;
        var made = railway.GetPathPosition(railway.Train.StartSpot01, dontLoop: false);

        // Waiting until the train has gone more than 10 along the course makes its return to the
        // start visible.
        game.RideUntil(() => railway.Cars[0].Position.Z > made.Z + 10);
        Respawn(game);
        Near.Equal(made, railway.Cars[0].Position, 0.01f);
        Assert.InRange(railway.Speed, 0, 0.5f);

        game.RideUntil(() => game.Run.IsCheckpointReached);
        var atCheckpoint = railway.Cars[^1].Position;
        // Riding on after noting the place gives the train time to leave it before the fall.
        game.RunSeconds(2);
        Respawn(game);
        Near.Equal(atCheckpoint, railway.Cars[^1].Position, 0.01f);
    }

    private static void Respawn(TestGame game)
    {
        game.Crash();
        // With no checkpoint reached, the start is made the checkpoint first, so the same button
        // click serves both cases.
        if (!game.Run.IsCheckpointReached)
            game.Run.SetStartAsCheckpoint();
        game.Run.SetCheckpointButtonClicked();
        game.RunFrames(2);
    }

    private static TrainCreator Beside()
    {
        // The start spot 0.3 on a line twice the goal's distance lies at 0.6 of the way to the
        // goal.
        var railway = new TrainCreator
        {
            TrainDataPrefab = Trains.Data,
            Path = { TrackPieces = [new TrackPiece { Length = 2 * FlatCourse.GoalAt }] },
            Train = { StartSpot01 = 0.3f },
        };
        new Node("Railway").At(-20, 0, 0).With(railway);
        railway.CreateBalls();
        railway.UpdateBalls();
        return railway;
    }

    // The train waits for a trigger that nobody passes, the middle of its locomotive across the course.
    private static TrainCreator Crossing()
    {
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
