/*
 * Builds short paths and straight roads in a test world and checks the positions, heights, meshes
 * and decorations that come out. xUnit makes a new instance of the class for each case, so every
 * case gets its own TestRuntime, and Dispose takes it down again. The road tests start from
 * Straight, which adds a road without building it; they then set parameters and call Create,
 * because the points, meshes and decorations they read depend on that call.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Track.Paths;
using Zorvex.Game.Track.Roads;

namespace Zorvex.Tests.Game.Track;

public sealed class RoadTests : IDisposable
{
    private readonly TestRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(90, 15)]
    [InlineData(-90, -15)]
    public void A_piece_path_turns_right_for_a_positive_angle_and_follows_a_mover(float angle, float x)
    {
        var path = _runtime.Add(
            new PiecePath
            {
                PathPieces = [new() { Length = 30 }, new() { Type = PathPiece.PieceType.Circle, Angle = angle }],
            }
        );
        // The straight piece ends at z 30 and the quarter circle, of radius 15, adds 15 forwards
        // and 15 to the side: (15, 0, 45) for 90 degrees, (-15, 0, 45) for -90.
        Near.Equal(new Vector3(x, 0, 45), path.GetPathPosition(1).Position);
        Assert.Equal(angle, path.GetPathPosition(1).Angle, 0.01f);

        var mover = new Node();
        // The bend begins at 30 / (30 + 7.5π), about 0.56, so 0.55 and 0.6 lie on either side of
        // the join. The shares also run backwards at the end, and the mover floats one unit above
        // the path, so neither direction nor height may upset the lookup.
        foreach (float share in new[] { 0.3f, 0.55f, 0.6f, 0.9f, 0.7f, 0.5f })
        {
            mover.Position = path.GetPathPosition(share).Position + Vector3.Up;
            Assert.Equal(share, path.GetPathPosition(mover).Percentage01, 1e-3f);
        }
    }

    [Fact]
    public void A_long_road_is_built_in_chunks_and_comes_out_the_same_from_its_stored_points()
    {
        var road = Straight(500);
        road.BankParams = new()
        {
            TriCount = 4,
            MaxRandomTriangleDeltaSize = 9,
            RandomAngleAmount = 5,
        };
        road.Create(createVertices: true);
        // Kept for comparison, since the banks are randomised: a rebuild that drew new random
        // values would give other positions.
        var first = road.Node.MeshOf("BankLeft_2").Positions;

        road.Node.IsActive = false;
        Assert.Empty(road.Node.Children);
        road.Node.IsActive = true;

        Assert.Equal(9, road.Node.AllInChildren<MeshCollider>().Count);
        // The 500 units are cut into 49 steps of about 10.2, and the second chunk starts at step
        // 20, near z 204.1.
        Assert.Equal(20 * 500 / 49f, road.Node.BoundsOf("Road_1").Min.Z, 0.01f);
        Assert.Equal(first, road.Node.MeshOf("BankLeft_2").Positions);
        Assert.All(road.Node.MeshOf("BankLeft_0").Normals, normal => Assert.True(normal.X < 0));
    }

    [Theory]
    [InlineData(Road.RaycastSmoothing.None, 0, 9)]
    [InlineData(Road.RaycastSmoothing.UseMaxValue, 9, 9)]
    [InlineData(Road.RaycastSmoothing.Smooth, 3, 3)]
    public void New_points_are_fitted_to_the_ground(Road.RaycastSmoothing smoothing, float beside, float over)
    {
        _runtime.Add(new BoxCollider { Center = new Vector3(3, 6, 44.4f), Size = new Vector3(2) });
        var road = Straight(100);
        (road.RoadParams.RaycastSmoothingType, road.RoadParams.SmoothingWindow) = (smoothing, 1);

        road.Create(createVertices: true);

        // Each row has two points, so the slice holds rows 2 to 4, and the box is under row 4
        // alone. With a window of one row to each side, the maximum lifts row 3 to 9 as well,
        // while averaging gives (0 + 0 + 9) / 3 = 3 for row 3 and (0 + 9 + 0) / 3 = 3 for row 4.
        Assert.Equal(
            [0, 0, beside, beside, over, over],
            road.RoadPoints[4..10].Select(point => MathF.Round(point.Y, 3))
        );
    }

    [Fact]
    public void Height_handles_ease_the_road_up_and_it_keeps_those_heights_without_them()
    {
        var road = Straight(100);
        road.ControlPointsGap = 40;
        road.Create(createVertices: true);
        road.SetHeightManually();
        road.UpdateControlPoints();

        road.ControlPoints[1].Position += new Vector3(5, 8, 0);
        road.UpdateControlPoints();
        road.OnBake();
        road.Refresh();

        // The handle's rise of 8 is reached at row 4 by a quadratic ease in and out: a quarter of
        // the way gives 2 · 0.25² · 8 = 1, half gives 4 and three quarters gives 8 - 1 = 7. The
        // heights are read after OnBake and Refresh, so they have to survive both.
        Assert.Equal([0, 1, 4, 7, 8], road.RoadPoints.Chunk(2).Take(5).Select(row => MathF.Round(row[0].Y, 3)));
    }

    [Theory]
    [InlineData(10, 9)]
    [InlineData(0, 99)]
    public void Decorations_stand_along_the_road_at_least_a_metre_apart(float interval, int count)
    {
        var road = Straight(100);
        road.Decorations =
        [
            new(),
            new()
            {
                ObjectToSpawn = new Template("Post", () => new Node()),
                SpawnInterval = interval,
                PositionOffset = new Vector3(1, 0, -0.1f),
            },
        ];
        road.Create(createVertices: true);

        road.SpawnDecorations();

        _runtime.ExpectError("Decoration object is null at index 0");
        // A post stands at each whole interval short of the end: 100 / 10 - 1 = 9. An interval of
        // 0 is treated as 1, which gives 99. The empty first entry is reported by its index and
        // doesn't stop the second.
        Assert.Equal(count, road.Node.Child("RoadDecorations")!.Children.Count);
    }

    [Fact]
    public void A_trail_stops_and_starts_at_its_toggles()
    {
        var trail = new LevelTrailCreator { TogglePositions01 = [0.2f, 0.5f] };

        // The trail starts switched on, and a toggle counts only once it has been passed: 0.2
        // itself is still on and 0.5 itself still off.
        Assert.Equal([true, false, false, true], new[] { 0.2f, 0.3f, 0.5f, 0.9f }.Select(trail.IsPathOn));
    }

    private Road Straight(float length)
    {
        var road = new Road { Path = new PiecePath { PathPieces = [new() { Length = length }] } };
        _runtime.Add(new Node().With(road.Path, road));
        return road;
    }
}
