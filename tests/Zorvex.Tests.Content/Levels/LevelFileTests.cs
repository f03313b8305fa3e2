using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Yaml;
using Zorvex.Dev.Checking.Levels;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Authoring;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Track.Ramps;
using Zorvex.Game.Track.Stands;

namespace Zorvex.Tests.Content.Levels;

public class LevelFileTests
{
    [Theory]
    [InlineData("dirt: 20, hil: { length: 5, height: 1 }", "", 2, "unknown piece 'hil'; did you mean 'hill'?")]
    [InlineData("deck: { lenght: 20 }", "", 2, "unknown field 'lenght'")]
    [InlineData("dirt: 0", "", 2, "'length' must be from")]
    [InlineData("dirt: 9, goal", "", 2, "no track can follow the goal")]
    [InlineData("dirt: 9, bend: { left: 90 }, dirt: 20", "", 2, "past the end of the last bend")]
    [InlineData("dirt: 9, kicker, gap: { length: 5, rise: -4 }, landing: 9", "", 2, "give it a drop")]
    [InlineData("dirt: 9, bend: { left: 90 }, loop: 7, dirt: 200", "", 2, "a loop cannot stand in a bend")]
    [InlineData("dirt: 9, checkpoint, gap: 5, dirt: 5", "", 2, "over a gap")]
    [InlineData("dirt: 30, turn: { left: 180 }, turn: { left: 180 }, dirt: 9", "", 2, "comes back")]
    [InlineData("dirt: { length: 9, mark: jump }", "hints: [{ at: jumb.end }]", 3, "did you mean 'jump'?")]
    [InlineData("dirt: 9", "objects: [sign: gas]", 3, "'at' is missing")]
    [InlineData("dirt: 9", "objects: [stand: { at: 5, joins: other }]", 3, "unknown object 'other'")]
    [InlineData("dirt: 9", "scenery: [railway: { at: 0, pieces: [10] }]", 3, "from 20 to 3000 m long")]
    [InlineData("dirt: 9", "scenery: [railway: { at: 0, pieces: [[4, 90], 40] }]", 3, "radius of at least 8")]
    [InlineData(
        "dirt: 9",
        "scenery: [railway: { at: 0, bed: coaster, pieces: [40, [10, 180]] }]",
        3,
        "end where they begin"
    )]
    [InlineData("dirt: 9", "scenery: [railway: { at: 0, pieces: [40], leaves: nowhere }]", 3, "nowhere")]
    [InlineData("dirt: 9", "objects: [point: { at: 5, name: me, parent: me }]", 3, "cannot carry itself")]
    [InlineData("dirt: 9", "objects: [stand: { at: 5, scale: 2 }]", 3, "cannot be scaled")]
    [InlineData("dirt: 9", "objects: [secret: { at: 5, scale: 1.5 }]", 3, "a secret cannot be scaled")]
    [InlineData("dirt: 9", "objects: [chain: { at: 5, set: { Chain: {} } }]", 3, "unknown component 'Chain'")]
    [InlineData(
        "dirt: 9",
        "objects: [chain: { at: 5, set: { ChainCreator: { chainParams: { chainLength: 0 } } } }]",
        3,
        "longer than they are thick"
    )]
    [InlineData(
        "deck: { length: 9, stands: frames, set: { RampCreator: { supportBeamParams: { distanceBetweenHorizontalBeams: 0 } } } }",
        "",
        2,
        "DistanceBetweenHorizontalBeams must be"
    )]
    public void A_fault_is_refused_with_its_line(string course, string rest, int line, string message)
    {
        var problems = new ContentProblems();

        // Compiling and checking both run inside Try, so a fault lands in the same list whether
        // compiling refuses it or the rules find it afterwards.
        problems.Try(() => LevelRules.CheckLevel(TestLevels.Compile(course, rest), problems));

        Assert.Contains(
            problems,
            problem => problem.Line.Number == line && problem.Message.Contains(message, StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// A carrier scaled 1, 2, 1 is refused because it stretches what it carries. The slab's own
    /// height of 3 under an unscaled carrier is fine, and so is a carrier scaled 2 in all
    /// directions, which keeps the shape.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 1, false)]
    [InlineData(1, 1, 1, 3, true)]
    [InlineData(2, 2, 2, 1, true)]
    public void A_solid_mesh_may_be_stretched_by_itself_but_not_by_what_carries_it(
        float x,
        float y,
        float z,
        float ownHeight,
        bool isSound
    )
    {
        using var runtime = new TestRuntime();
        var level = LevelSite.Build(TestLevels.Compile("dirt: 9", "objects: [point: { at: 5, name: carrier }]"));
        var carrier = level.Root.Find("carrier")!;
        carrier.LocalScale = new Vector3(x, y, z);
        // The slab is added after the build, since what is tested is the scale it inherits, and a
        // point carries no mesh of its own.
        carrier.Add(
            new Node("Slab") { LocalScale = new Vector3(1, ownHeight, 1) }.With(
                new MeshCollider { Mesh = Shape.Box(1, 1, 1).ToMesh() }
            )
        );
        var problems = new ContentProblems();

        LevelRules.CheckScene(level, problems);

        Assert.Equal(
            isSound,
            !problems.Any(problem => problem.Line.Number == 3 && problem.Message.Contains("stretched"))
        );
    }

    /// <summary>
    /// The dirt covers 0 to 30, the kicker 30 to 38 and the deck 38 to 48, where the goal is. So
    /// big-jump.end + 2.5 is 40.5 and goal - 1 is 47. In big-jump-2 the first hyphen belongs to the
    /// name and the second is a minus: 30 - 2 = 28.
    /// </summary>
    [Theory]
    [InlineData("12.5", 12.5f)]
    [InlineData("big-jump", 30)]
    [InlineData("big-jump.mid", 34)]
    [InlineData("big-jump.end + 2.5", 40.5f)]
    [InlineData("big-jump-2", 28)]
    [InlineData("goal - 1", 47)]
    public void Places_count_from_marks(string place, float distance)
    {
        var level = TestLevels.Compile(
            "dirt: 30, kicker: { length: 8, mark: big-jump }, deck: 10",
            $"hints: [{{ at: {place} }}]"
        );

        Assert.Equal(distance, level.Hints[0].From);
    }

    [Fact]
    public void Objects_stand_on_the_course_and_take_overrides_and_references_by_name()
    {
        using var runtime = new TestRuntime();
        var root = TestLevels
            .Compile(
                "dirt: 10, turn: { right: 90, radius: 20, rise: 3 }, dirt: 10, point: { at: 2, side: -1, up: 0.5, name: here }, deck: { length: 9, set: { RampCreator: { rampParams: { width: 5 } } } }",
                "objects: [stand: { at: 0, until: 9, every: 4, name: row }, stand: { at: 5, set: { SupportStandCreator: { connectedStand: row } } }]"
            )
            .Build();

        // Ten metres ahead and a right turn of radius 20 lead to x 20, z 30, now facing along x
        // and 3 higher. Ten more metres and the point's own 2 give x 32; a side of -1 is to the
        // left, which adds 1 to z, and up adds 0.5 to the height.
        Near.Equal(new Vector3(32, 3.5f, 31), root.Find("here")!.Position);
        Assert.Equal(5, root.InChildren<RampCreator>()!.RampParams.Width);
        var stands = root.AllInChildren<SupportStandCreator>();
        // Every 4 until 9 gives 0, 4 and 8, as 12 would be past the end; the 5 is the second
        // entry. Z equals the place because the course begins with ten straight metres.
        Assert.Equal([0, 4, 8, 5], stands.Select(stand => stand.Node.Position.Z));
        // Three stands bear the name row, and the reference takes the first of them.
        Assert.Same(stands[0], stands[3].ConnectedStand);
    }

    [Fact]
    public void An_adjustment_nudges_and_turns_every_object_of_its_name_along_its_own_axes_and_is_gone_in_the_ride()
    {
        var level = TestLevels.Compile(
            "dirt: 30",
            "objects: [point: { at: 10, turn: 90, name: post, every: 10, count: 2 }, adjust: { at: 10, target: post, shift: [0, 0, 2], rotate: [0, 30, 0] }]"
        );
        // The scene is built inside the game, so its root is caught from within the builder.
        Node root = null!;
        using var game = TestGame.InScene(() => root = level.Build());
        game.RunFrames(3);

        var posts = root.Find("Objects")!.Children.Where(node => node.Name == "post").ToList();
        Assert.Equal(2, posts.Count);
        // The posts are turned by 90 degrees, so a shift of 2 along their own z moves them along
        // the world's x. The turns add up to 90 + 30 = 120 degrees.
        Near.Equal(new Vector3(2, 0, 10), posts[0].Position);
        Near.Equal(new Vector3(2, 0, 20), posts[1].Position);
        Assert.All(posts, post => Near.Equal(Quaternion.FromEuler(0, 120, 0), post.Rotation));
        Assert.Null(root.InChildren<AdjustPrefabPosition>());
    }

    [Fact]
    public void Every_kind_of_track_is_solid_exactly_on_its_line_and_has_sound_meshes()
    {
        var level = LevelLibrary.Shipped.Load("TrackKinds");
        using var game = TestGame.InScene(level.Build);
        game.RunFrames(3);

        var course = level.Course;
        // Takes about 27 samples in each metre, from just past 3 m up to the goal.
        for (float distance = 3.013f; distance < course.GoalDistance; distance += 0.037f)
        {
            // Gaps have no ground to hit, and in a loop the track is not simply below its line, so
            // neither can be measured from above.
            if (course.SpanAt(distance) is { Surface: Surface.Air } or { Piece: Zorvex.Content.Levels.Pieces.Loop })
                continue;
            // The ray starts 1 m above the line, so a hit at a distance of 1 is exactly on it. A
            // hit at 0.97 means track 3 cm too high, which still passes.
            PhysicsWorld.Instance.CastRay(course.PointAt(distance) + Vector3.Up, Vector3.Down, out var hit, 2);
            Assert.True(
                MathF.Abs(hit.Distance - 1) < 0.05f,
                $"At {distance} m the track is {1 - hit.Distance} m off its line."
            );
        }

        var meshes = game.Find<LevelMetaData>()
            .Node.AllInChildren<MeshRenderer>()
            .Select(renderer => renderer.Mesh)
            .OfType<Mesh>();
        // One number that is infinite or not a number spoils the whole sum, so a single test
        // covers all components of a vector.
        Assert.All(
            meshes,
            mesh =>
                Assert.True(
                    mesh.Positions.Concat(mesh.Normals).All(vector => float.IsFinite(Vector3.Sum(vector)))
                        && mesh.Uvs.All(uv => float.IsFinite(uv.X + uv.Y)),
                    mesh.Name
                )
        );
    }
}
