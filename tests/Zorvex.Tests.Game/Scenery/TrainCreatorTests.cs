/*
 * Builds railways from track pieces and checks the rails and structures, then how the train speeds
 * up, brakes, loops and returns to a checkpoint. Railway() lays out the path, a test sets options
 * on the result, and Start() adds it to the runtime and runs frames, in which the meshes and cars
 * are made. Straights run from the origin along Z, so a car's Z is its distance along the line.
 * The train's progress comes from running frames or seconds, or from calling the creator directly.
 */
using Zorvex.Content.Templates.Scenery;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Trains;
using static Zorvex.Game.Scenery.Trains.TrainCreator;

namespace Zorvex.Tests.Game.Scenery;

public sealed class TrainCreatorTests : IDisposable
{
    private readonly TestRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_short_straight_is_one_chunk_of_two_rail_sections_and_sleepers_that_cast_no_shadow()
    {
        var railway = Railway(Straight(20));
        // The ditch is on by default, as the structures test shows. Without it only rails and
        // beams remain, and none of them has a collider.
        railway.Ditch.CreateDitch = false;

        Start(railway);

        var meshes = railway.CreatedStuff.AllInChildren<MeshRenderer>();
        Assert.Equal(["LeftTrack", "RightTrack", "TrackBeams"], meshes.Select(mesh => mesh.Node.Name));
        // Two sections, one at each end of the straight, have four vertices each.
        Assert.Equal(2 * 4, meshes[0].Mesh!.Positions.Length);
        Assert.All(meshes, mesh => Assert.False(mesh.CastsShadows || mesh.ReceivesShadows));
        Assert.Null(railway.CreatedStuff.InChildren<Zorvex.Engine.Physics.Collider>());
    }

    [Fact]
    public void Neighbouring_chunks_share_the_rail_section_at_their_boundary()
    {
        var railway = Railway(Straight(30));

        Start(railway);

        var rails = Named(railway, "LeftTrack");
        Assert.Equal(2, rails.Count);
        // The last four vertices of one chunk must equal the first four of the next, or the rail
        // would show a gap.
        Assert.Equal(rails[0].Positions[^4..], rails[1].Positions[..4]);
    }

    [Theory]
    [InlineData(-90, -20)]
    [InlineData(90, 20)]
    public void An_arc_turns_right_for_a_positive_angle_about_a_centre_radius_metres_to_that_side(
        float angle,
        float endX
    )
    {
        var railway = Railway(
            new TrackPiece
            {
                Type = TrackPiece.PieceType.Circle,
                Radius = 20,
                Angle = angle,
            }
        );

        Start(railway);

        // A quarter circle of radius 20 about a centre 20 to the side ends level with that centre
        // and 20 ahead: X 20 or -20, Z 20.
        Near.Equal(new Vector3(endX, 0, 20), railway.PathPositions[^1], 0.01f);
        Assert.Equal(20 * MathF.PI / 2, railway.PathTotalLength, 0.1f);
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 20)]
    public void Beyond_the_end_a_line_runs_straight_on_and_a_loop_comes_round_again(bool isLooping, float z)
    {
        var railway = Railway(Straight(40));
        railway.Train.IsLooping = isLooping;

        Start(railway);

        // A position is a share of the path, so 1.5 of 40 m is 60 m on a line; a loop drops the
        // whole round and gives 0.5, or 20 m.
        Assert.Equal(z, railway.GetPathPosition(1.5f, dontLoop: false).Z, 0.01f);
    }

    [Fact]
    public void Each_structure_is_built_to_its_measures()
    {
        var railway = Railway(Straight(20));
        (railway.ConcreteStand.CreateConcreteStand, railway.RollerCoaster.CreateRollerCoaster) = (true, true);

        Start(railway);

        Assert.Equal(
            [
                "LeftTrack",
                "RightTrack",
                "TrackBeams",
                "Ditch",
                "Concrete",
                "ConcreteStands",
                "RollerCoaster",
                "RollerCoasterStand",
            ],
            railway.CreatedStuff.Children.Select(child => child.Name)
        );
        var bank = Named(railway, "Ditch")[0].Positions;
        float bed = -Trains.Data.Prototype.Get<TrainData>()!.DefaultTrackParameters._BeamHeight;
        // Positions 0 to 5 cross the left bank from its foot to the bed and 6 to 11 the right one
        // outwards, each 6 across and 4 down.
        float inner = Trains.FreightGauge / 2 + 0.5f;
        Near.Equal(new Vector3(-inner - 6, bed - 4, 0), bank[0], 0.01f);
        Near.Equal(new Vector3(-inner, bed, 0), bank[5], 0.01f);
        Near.Equal(new Vector3(inner, bed - 0.2f, 0), bank[6], 0.01f);
        Near.Equal(new Vector3(inner + 6, bed - 4.2f, 0), bank[11], 0.01f);

        var deck = Named(railway, "Concrete")[0].Positions;
        Assert.Equal(20, deck.Max(v => v.X) - deck.Min(v => v.X), 0.01f);

        var legs = Named(railway, "RollerCoasterStand")[0].Positions;
        // Legs leaning 30 degrees over a height of 50 reach 28.9 to each side, 57.7 together, and
        // 1 more makes 58.7.
        Assert.Equal(
            2 * MathF.Tan(30 * Scalar.DegreesToRadians) * 50 + 1,
            legs.Max(v => v.X) - legs.Min(v => v.X),
            0.1f
        );
    }

    [Fact]
    public void A_train_speeds_up_to_its_top_speed_and_brakes_to_a_stop_before_the_end()
    {
        var railway = Railway(Straight(400));
        // 72 km/h is 20 m/s, the speed expected after six seconds.
        railway.Train.MaxSpeedKMH = 72;
        railway.Train.StopTheTrain = true;
        Start(railway);

        _game.RunSeconds(6);
        Assert.Equal(20, railway.Speed, 0.01f);
        AssertCoupled(railway);

        _game.RunSeconds(30);
        Assert.True(railway.IsBraking);
        Assert.Equal(0, railway.Speed, 0.2f);
        float stoppedAt = railway.Cars[0].Position.Z;
        Assert.InRange(stoppedAt, 400 - 30, 400);
        _game.RunSeconds(2);
        // The speed above may be slightly over 0, but the position must match exactly, so a
        // stopped train may not creep.
        Assert.Equal(stoppedAt, railway.Cars[0].Position.Z);
    }

    [Fact]
    public void Wagons_wait_hidden_at_the_start_until_the_train_pulls_them_onto_the_line()
    {
        var railway = Railway(Straight(200));
        Start(railway);
        Assert.All(railway.Cars.Skip(1), car => Assert.False(car.IsActive));

        _game.RunFrames(2);

        // Two frames are enough to show the last wagon, which then still stands at the very start
        // of the line.
        Assert.True(railway.Cars[^1].IsActive);
        Assert.Equal(0, railway.Cars[^1].Position.Z, 0.01f);
    }

    [Fact]
    public void On_a_loop_a_wagon_behind_the_seam_looks_towards_the_end_of_the_line()
    {
        var railway = Railway(Straight(100));
        railway.Train.IsLooping = true;
        // On a loop of 100 m, 1.01 comes round to 1 m past the seam, which leaves the first wagon
        // on the far side of it.
        railway.Train.StartSpot01 = 1.01f;
        railway.Train.StartTrainMethod = StartMethod.Trigger;
        Start(railway);

        railway.MoveTheTrain(0);

        Assert.Equal(1, railway.Cars[0].Position.Z, 0.01f);
        Assert.True(railway.TrainPositions[1] < 1);
        // The engine is at Z 1 and the wagon near the other end, so a wagon turned straight
        // towards the engine would face backwards.
        Near.Equal(Vector3.Forward, railway.Cars[1].Forward, 0.01f);
    }

    [Fact]
    public void A_respawn_before_any_checkpoint_puts_the_train_back_where_it_was_made()
    {
        var railway = Railway(Straight(300));
        // Halfway along 300 m there is line behind the engine for the wagons, so they can be
        // expected to show after the respawn.
        railway.Train.StartSpot01 = 0.5f;
        Start(railway);
        var made = railway.Cars[0].Position;

        _game.RunSeconds(3);
        railway.OnCheckpoint();

        Near.Equal(made, railway.Cars[0].Position, 0.01f);
        Assert.Equal(0, railway.Speed);
        Assert.All(railway.Cars, car => Assert.True(car.IsActive));
    }

    [Fact]
    public void A_checkpoint_keeps_the_train_where_it_was_and_how_fast_it_went()
    {
        var railway = Railway(Straight(600));
        Start(railway);
        _game.RunSeconds(3);
        railway.OnCheckpointReached();
        var (where, speed) = (railway.Cars[^1].Position, railway.Speed);

        _game.RunSeconds(4);
        railway.OnCheckpoint();

        // The last car is compared, so the restored place has to hold for the whole train and not
        // just for the engine.
        Assert.Equal((where, speed), (railway.Cars[^1].Position, railway.Speed));
    }

    [Fact]
    public void Cargo_rides_on_its_wagon_and_a_sack_is_an_error()
    {
        var railway = Railway(Straight(200));
        railway.Train.OverridedCarTypes = [0, 0, 1];
        railway.Train.Cargos =
        [
            new(),
            new() { Type = CargoParameters.Cargo.Prefab, Prefab = Trains.Container },
            new() { Type = CargoParameters.Cargo.Sack },
        ];

        Start(railway);

        // The sack logs one error and must not stop the rest, as the container is still found on
        // its wagon.
        Assert.Equal(1, _game.ExpectError("SACKS COMING SOON"));
        var wagon = railway.Cars[1];
        var load = wagon.Children.Single(child => child.Name == Trains.Container.Name);
        var deck = wagon.Get<Zorvex.Engine.Physics.Collider>()!.Bounds;
        Assert.True(load.Get<MeshRenderer>()!.Bounds.Min.Y >= deck.Max.Y - 0.01f);
    }

    private static void AssertCoupled(TrainCreator railway)
    {
        for (int i = 1; i < railway.Cars.Count; i++)
        {
            // Cars touch when the distance between neighbours equals the length of the one in
            // front. Reading both along Z works only on a straight.
            float gap = railway.Cars[i - 1].Position.Z - railway.Cars[i].Position.Z;
            Assert.Equal(railway.Cars[i - 1].InChildren<MeshRenderer>()!.Bounds.Size.Z, gap, 0.05f);
            Near.Equal(Vector3.Forward, railway.Cars[i - 1].Forward, 0.01f);
        }
    }

    /// <summary>
    /// The piece type is left at its default, which is a straight.
    /// </summary>
    private static TrackPiece Straight(float length) => new() { Length = length };

    private static TrainCreator Railway(params TrackPiece[] pieces)
    {
        // The nested initializer fills the Path the creator already has, so its other settings
        // stay. The balls must be created before they can be updated.
        var railway = new TrainCreator { TrainDataPrefab = Trains.Data, Path = { TrackPieces = [.. pieces] } };
        new Node("Railway").With(railway);
        railway.CreateBalls();
        railway.UpdateBalls();
        return railway;
    }

    /// <summary>
    /// Gives one mesh for each chunk, in the order of the children; a child of that name without a
    /// renderer would throw.
    /// </summary>
    private static List<Mesh> Named(TrainCreator railway, string name) =>
        [
            .. railway
                .CreatedStuff.Children.Where(child => child.Name == name)
                .Select(child => child.Get<MeshRenderer>()!.Mesh!),
        ];

    private void Start(TrainCreator railway)
    {
        _game.Add(railway.Node);
        _game.RunFrames();
    }
}
