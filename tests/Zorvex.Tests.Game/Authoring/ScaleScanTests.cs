/*
 * Checks two authoring tools that search a level for badly scaled objects: ScanNonUniformScales
 * for mesh colliders and FindSecretCollectibleScales for collectibles. The first is called by hand
 * on nodes built around it, the second runs with the frames of the runtime. Both report through
 * error messages in the log, which the tests match word for word with ExpectError. The helpers at
 * the end build a holder with a scaled part inside, since it is the parent's scale that matters.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Authoring;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Play.Course;

namespace Zorvex.Tests.Game.Authoring;

public sealed class ScaleScanTests
{
    /// <summary>
    /// The first case stretches the carrier and is reported. In the second the slab alone is
    /// stretched, in the third the carrier is scaled evenly, and in the last the slab's 0.5 undoes
    /// the carrier's 2, which leaves (1, 1, 1).
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 1, 1, 1, true)]
    [InlineData(1, 1, 1, 1, 2, 1, false)]
    [InlineData(2, 2, 2, 1, 1, 1, false)]
    [InlineData(2, 1, 1, 0.5f, 1, 1, false)]
    public void A_mesh_collider_stretched_unevenly_by_its_parents_is_reported_and_its_own_stretch_is_not(
        float parentX,
        float parentY,
        float parentZ,
        float ownX,
        float ownY,
        float ownZ,
        bool isReported
    )
    {
        using var runtime = new TestRuntime();
        runtime.Runtime.MakeCurrent();
        var scan = new ScanNonUniformScales();
        new Node("Level 7").With(
            new LevelMetaData(),
            scan,
            new Node("Carrier") { LocalScale = new(parentX, parentY, parentZ) }.With(
                new Node("Slab") { LocalScale = new(ownX, ownY, ownZ) }.With(new MeshCollider())
            )
        );

        scan.Scan();

        // The summary is logged as an error even when nothing was found, with both counts at zero.
        Assert.Equal(isReported ? ["Level 7"] : [], scan.NonUniformLevels.Select(level => level.name));
        int found = isReported ? 1 : 0;
        runtime.ExpectError(
            $"all done, found: {found} non uniform levels with a total of: {found} non uniform colliders"
        );
    }

    [Fact]
    public void Stretched_colliders_are_grouped_by_their_level_inactive_ones_too_and_one_without_a_level_is_noted()
    {
        using var runtime = new TestRuntime();
        runtime.Runtime.MakeCurrent();
        var scan = new ScanNonUniformScales();
        new Node("World").With(
            scan,
            Level("Level 1", Stretched(), Stretched(isActive: false)),
            Level("Level 2", Stretched()),
            Stretched()
        );

        scan.Scan();

        // The collider outside both levels gets a group of its own besides the message about it,
        // so there are three groups and 2 + 1 + 1 = 4 colliders.
        Assert.Equal(
            [("Level 1", 2), ("Level 2", 1), ("", 1)],
            scan.NonUniformLevels.Select(level => (level.name, level.NonUniformColliders.Count))
        );
        runtime.ExpectError("wtf meta is null?");
        runtime.ExpectError("all done, found: 3 non uniform levels with a total of: 4 non uniform colliders");
    }

    [Fact]
    public void Money_boxes_not_at_half_size_are_reported_with_their_place_once_each_time_it_is_switched_on()
    {
        using var runtime = new TestRuntime();
        var finder = runtime.Add(new FindSecretCollectibleScales { run = true });
        // The scale that counts is the product: 1 times 0.5 is right, while 2 times 0.5 and 1
        // times 1 both come to 1.
        runtime.Add(
            new Node("Level").With(
                Box("Right size", parentScale: 1, ownScale: .5f),
                Box("Doubled", parentScale: 2, ownScale: .5f),
                Box("Full size", parentScale: 1, ownScale: 1)
            )
        );

        // Two frames, so that a second search would show: the flag must be down after the first,
        // and the list of places logged just once.
        runtime.RunFrames(2);

        Assert.False(finder.run);
        runtime.ExpectError("FOUND DIFFEREN! Doubled <1, 1, 1>");
        runtime.ExpectError("FOUND DIFFEREN! Full size <1, 1, 1>");
        Assert.Equal(
            1,
            runtime.ExpectError(
                "/Level/Doubled holder/Doubled where scale is: <1, 1, 1>\n/Level/Full size holder/Full size where scale is: <1, 1, 1>\n"
            )
        );
        Assert.DoesNotContain(runtime.Log, entry => entry.Message.Contains("Right size", StringComparison.Ordinal));
    }

    private static Node Level(string name, params Node[] parts) => new Node(name).With(new LevelMetaData()).With(parts);

    /// <summary>
    /// The carrier has the uneven scale and the slab none, so the collider inherits its stretch.
    /// The slab may be inactive and still has to be found.
    /// </summary>
    private static Node Stretched(bool isActive = true) =>
        new Node("Carrier") { LocalScale = new(1, 3, 1) }.With(
            new Node("Slab") { IsActive = isActive }.With(new MeshCollider())
        );

    // Switched off, as a box that a trigger shows would be, and since the scan must find those too.
    private static Node Box(string name, float parentScale, float ownScale) =>
        new Node($"{name} holder")
            .Scaled(parentScale)
            .With(new Node(name) { IsActive = false, LocalScale = new(ownScale) }.With(new SecretCollectible()));
}
