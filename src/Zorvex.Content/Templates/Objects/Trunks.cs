using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Physics;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>Felled trees that lie across the track.</summary>
public static class Trunks
{
    private const float Length = 4.6f;
    private const float LeastRadius = .3f;
    private const uint Bark = 0x6B4023;
    private const uint Sapwood = 0xF2D49B;

    /// <param name="height">Of its top above the origin. A low one is sunk into the ground, and makes a round bump.</param>
    public static Node Across(float height)
    {
        float radius = MathF.Max(height * .55f, LeastRadius);
        var solid = new CapsuleCollider
        {
            Radius = radius,
            Height = Length,
            Axis = Vector3.Right,
        };
        return new Node().With(Model(Trunk, radius, Finishes.Matt).At(0, height - radius, 0).With(solid));
    }

    private static Shape Trunk(float radius)
    {
        // Each ring is a little longer than the one round it, so that it shows on both sawn ends.
        Shape Ring(float share, float proud, uint colour) =>
            Cylinder(radius * share, Length + 2 * proud, 10).At(0, -Length / 2 - proud, 0).Paint(colour);

        return Group(
                Ring(1, 0, Bark).Flat(),
                Ring(.86f, .02f, Sapwood),
                Ring(.55f, .03f, Pine),
                Ring(.25f, .04f, Timber)
            )
            .TurnZ(90);
    }
}
