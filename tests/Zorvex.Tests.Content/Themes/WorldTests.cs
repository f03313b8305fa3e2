/*
 * Builds the same course in each theme and checks the land and the scenery round it. Positions are
 * turned into a distance along the course and a side, where negative sides are the ones on which
 * the sea and the city blocks lie. The terrain is measured by casting rays in a running game, and
 * the result is compared with the heights that the site works out itself. Tests of scenery that
 * appears only in play put the whole site into a scene first.
 */
using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Scenery.Buildings;
using Zorvex.Game.Scenery.Props;
using Zorvex.Tests.Content.Levels;

namespace Zorvex.Tests.Content.Themes;

/// <summary>Every theme round one awkward course, which winds, climbs and has a pit.</summary>
public sealed class WorldTests
{
    public static TheoryData<Landscape> Landscapes => [.. Enum.GetValues<Landscape>()];

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void The_land_stays_under_the_track_and_its_props_stand_on_it_out_of_the_camera_s_way(Landscape theme)
    {
        var site = TestLevels.InTheme(theme);
        var course = site.Course;
        using var game = new TestRuntime();
        // Only the terrain is added, so that the rays cannot hit the track or a prop instead.
        game.Add(site.Root.Child("Terrain")!);
        game.RunFrames();

        // Steps of 1.3 m fall at different places within each metre, so the samples do not keep to
        // whole metres.
        for (float along = course.Start; along < course.End; along += 1.3f)
        {
            Assert.True(
                TerrainUnder(course.PointAt(along, 1.5f)) < course.GroundHeight(along),
                $"The terrain buries the track at {along} m."
            );
            // Far from the track, the ground that is collided with must agree with the height that
            // the site gives for placing things.
            var aside = course.PointAt(along, -37);
            Assert.Equal(site.TerrainHeight(aside), TerrainUnder(aside), tolerance: 0.02f);
        }

        // Scatters without a lit material or without copies are passed over.
        var scatters = site
            .Root.AllInChildren<MeshScatter>()
            .FindAll(scatter => scatter.Material is { IsLit: true } && scatter.Copies.Length > 0);
        Assert.InRange(scatters.DistinctBy(scatter => scatter.Mesh).Count(), 8, 40);
        foreach (var scatter in scatters)
        foreach (var (matrix, _) in scatter.Copies.Where(copy => copy.Matrix.Y.Y > 0))
        {
            // The matrix's translation is the copy's foot, and the length of its y axis is its
            // vertical scale: a mesh 2 m high at a scale of 1.5 stands 3 m high.
            var (along, side) = course.Locate(matrix.Translation);
            float height = scatter.Mesh.Bounds.Max.Y * matrix.Y.Length();
            // Between the ends of the course, from 2.5 m on one side to 12 m on the other, only
            // low props may stand. Beyond the ends there is no limit.
            bool isInLane = along >= course.Start && along <= course.End && side is > -2.5f and < 12;
            Assert.False(
                isInLane && height > Planter.LowMetres + 0.01f,
                $"{scatter.Node.Name} hides the bike at {along} m."
            );

            // Boats float on purpose, and a fence or a cable touches the ground at its ends.
            float ground =
                MathF.Abs(side) < GroundStrip.Reach
                    ? site.GroundHeight(along, side)
                    : site.TerrainHeight(matrix.Translation);
            // Two cases are let off: what lies more than 13 m out on the negative side where there
            // is a sea, and a mesh longer than 2.9 m that is also over five times as long as it is
            // wide.
            bool mayFloat =
                (site.World.Sea is not null && side < -13)
                || scatter.Mesh.Bounds.Size.Z > 2.9f && scatter.Mesh.Bounds.Size.Z > 5 * scatter.Mesh.Bounds.Size.X;
            Assert.True(mayFloat || matrix.Translation.Y < ground + 0.1f, $"{scatter.Node.Name} floats at {along} m.");
        }
    }

    [Fact]
    public void A_level_looks_the_same_at_every_load_and_its_own_scenery_gets_room()
    {
        var (first, second) = (TestLevels.InTheme(Landscape.Forest), TestLevels.InTheme(Landscape.Forest));

        // The lists are compared copy by copy, so the order of the scattering has to repeat as
        // well as the places.
        Assert.Equal(Copies(first), Copies(second));
        var lighthouse = first.Root.Find("Lighthouse")!.Position;
        // Height is left out of the distance, so a prop far below or above the lighthouse still
        // counts as too near.
        Assert.DoesNotContain(Copies(first), copy => (copy.Matrix.Translation - lighthouse).Horizontal.Length() < 5);

        static List<MeshCopy> Copies(LevelSite site) =>
            [.. site.Root.AllInChildren<MeshScatter>().SelectMany(scatter => scatter.Copies)];
    }

    [Fact]
    public void A_patch_in_a_level_file_is_strewn_onto_the_terrain()
    {
        var site = TestLevels.InTheme(Landscape.Meadow);
        using var game = TestGame.InScene(() => site.Root);

        var trees = game.Find<PrefabScatter>().scatteredObjects;

        Assert.InRange(trees.Count, 3, 12);
        Assert.All(trees, tree => Assert.InRange(tree.Position.Y - site.TerrainHeight(tree.Position), -0.1f, 0.1f));
        // One prop each, drawn in whichever of its models suits its size.
        Assert.All(
            trees,
            tree => Assert.Single(tree.AllInChildren<MeshRenderer>().Select(look => look.Mesh!.Name).Distinct())
        );
    }

    [Theory]
    [InlineData(Landscape.City, BuildingGenerator.GeneratorType.CityDay)]
    [InlineData(Landscape.Night, BuildingGenerator.GeneratorType.CityNight)]
    public void City_blocks_are_put_up_behind_the_shops_with_their_fronts_to_the_street(
        Landscape theme,
        BuildingGenerator.GeneratorType type
    )
    {
        var site = TestLevels.InTheme(theme);
        using var game = TestGame.InScene(() => site.Root);

        // The search starts at the root of the scene's tree, because the blocks need not lie below
        // the node that holds the level's data.
        var blocks = game.Find<LevelMetaData>().Node.Root.AllInChildren<BuildingGenerator>();
        Assert.InRange(blocks.Count, 4, 40);
        foreach (var block in blocks)
        {
            Assert.Equal(type, block.generatorType);
            Assert.NotNull(block.Node.Child("Roof")!.Require<MeshRenderer>().Mesh);
            var middle = block.Node.PointToWorld(new Vector3(block.width * 2, 0, block.depth * 2));
            var (along, side) = site.Course.Locate(middle);
            var front = block.Node.DirectionToWorld(Vector3.Back);
            Assert.InRange(side, -60, -33);
            // The front faces along the block's local back. It must point to within about 37
            // degrees of the nearest stretch of the course, measured on the level.
            Assert.True(Vector3.Dot(front, (site.Course.PointAt(along) - middle).Horizontal.Normalized) > 0.8f);
        }
    }

    /// <summary>
    /// Casts a ray down from 200 m above the point and returns the height where it lands. It asks
    /// the current physics world, so a game that holds the terrain must be running, and a miss
    /// fails the test.
    /// </summary>
    private static float TerrainUnder(Vector3 point)
    {
        Assert.True(PhysicsWorld.Instance.CastRay(point + Vector3.Up * 200, Vector3.Down, out var hit));
        return hit.Point.Y;
    }
}
