/*
 * Checks that two DetailLevel groups with adjoining limits replace each other as the camera backs
 * away. The test looks at the scene every 0.25 m, notes the material shown whenever it changes,
 * and then compares the screen share of one part at each change with the limits given to the
 * groups.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Tests.Engine.Rendering;

public sealed class DetailLevelTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Mesh _square = TestStage.Square();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_detailed_and_a_plain_group_hand_over_by_the_size_of_a_part_and_never_show_together()
    {
        var (detailed, plain) = (new Material("Detailed"), new Material("Plain"));
        // The mesh is 10 wide but PartSize is 0.1, so the limits are met by the part's size and
        // not by the mesh's.
        Node Group(Material material, float min, float max) =>
            new Node().With(
                new DetailLevel
                {
                    PartSize = 0.1f,
                    MinScreenHeight = min,
                    MaxScreenHeight = max,
                },
                new Node().Scaled(10, 1, 1).With(new MeshRenderer(_square, material))
            );
        _stage.Add(
            new Node().Scaled(2).With(Group(detailed, 0.01f, float.PositiveInfinity), Group(plain, 0.002f, 0.01f))
        );

        List<(string? Shown, float Distance)> changes = [];
        for (float distance = 10; distance < 150; distance += 0.25f)
        {
            _stage.Camera.Node.Position = new Vector3(10, 1, -distance);
            var shown = _stage.Look().Select(draw => draw.Material.Name).ToList();
            Assert.True(shown.Count <= 1, $"both show at {distance} m");
            if (changes.Count == 0 || changes[^1].Shown != shown.SingleOrDefault())
                changes.Add((shown.SingleOrDefault(), distance));
        }

        // Each part is 0.2 m across in the world, for the groups' node is scaled.
        var view = new View(_stage.Camera, _stage.Camera.Aspect);
        Assert.Equal(["Detailed", "Plain", null], changes.Select(change => change.Shown));
        // A change is noted at the first step past the limit, so the share lies just under 0.01.
        Assert.InRange(view.ScreenHeightOf(0.2f, changes[1].Distance), 0.0098f, 0.01f);
        Assert.InRange(view.ScreenHeightOf(0.2f, changes[2].Distance), 0.00196f, 0.002f);
    }
}
