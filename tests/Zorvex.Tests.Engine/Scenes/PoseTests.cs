/*
 * Checks how a node's world pose follows from its parent's, and back again.
 */
namespace Zorvex.Tests.Engine.Scenes;

public sealed class PoseTests
{
    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var parent = new Node().Scaled(2);
        var child = parent.Add(new Node().At(0, 0, 1));
        Near.Equal(new(0, 0, 2), child.Position);

        parent.At(10, 0, 0).Turned(0, 90, 0);
        // The child's local z of 1 is doubled and turned onto x, so x = 10 + 2.
        Near.Equal(new(12, 0, 0), child.Position);

        child.SetParent(new Node().At(1, 2, 3).Turned(20, 30, 40).Scaled(0.5f), keepWorldPose: true);
        Near.Equal(new(12, 0, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(2), child.WorldScale);
        // A world scale of 2 under a parent of 0.5 takes 2 / 0.5 = 4.
        Near.Equal(new(4), child.LocalScale);
    }

    [Fact]
    public void A_flattened_parent_gives_no_NaN()
    {
        var child = new Node().Scaled(1, 1, 0).Add(new Node());
        child.Position = new Vector3(1, 2, 3);
        // No local z reaches 3 through a scale of 0, so only x and y are met.
        Near.Equal(new(1, 2, 0), child.Position);
    }
}
