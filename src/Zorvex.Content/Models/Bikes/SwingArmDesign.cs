using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Bikes;

/// <summary>The arm that carries the rear wheel, with its chain, and the spring between it and the frame.</summary>
/// <param name="Depth">The height of the arm's section at its thickest.</param>
/// <param name="SpringTop">Where the spring meets the frame; off the middle, there is one on each side.</param>
/// <param name="SpringSeat">Where it meets the arm, from 0 at the pivot to 1 at the axle.</param>
internal sealed record SwingArmDesign(
    Vector3 Pivot,
    float Spread,
    float Depth,
    uint Color,
    Vector3 SpringTop,
    float SpringSeat
)
{
    public uint SpringColor { get; init; } = Yellow;

    public Vector3 SpringFoot(Vector3 axle) => Vector3.Lerp(Pivot, axle, SpringSeat);

    public Shape Arm(Vector3 axle)
    {
        float length = Vector3.Distance(Pivot, axle);
        Vector2[] side =
        [
            new(-Depth * .35f, -3),
            new(Depth * .35f, -3),
            new(Depth * .62f, length * .3f),
            new(2.2f, length + 6),
            new(-2.2f, length + 6),
            new(-Depth * .42f, length * .3f),
        ];
        var beams = Profile(side, 3.6f, .8f).At(Spread, 0, 0).Mirrored() + Box(2 * Spread, 8, Depth * .6f).At(0, 8, 0);
        var nuts = BikeParts.Disc(2.2f, 2 * Spread + 6, 6).Row(2, new(0, length, 0)).Paint(Gold);
        Shape ChainRun(float up) => Beam(new(Spread - 3, -6, up * 4.5f), new(Spread - 3, length, up * 10), 1.4f, 1.5f);
        return Group(beams.Paint(Color), nuts, (ChainRun(1) + ChainRun(-1)).Paint(0x8A7444)).Along(Pivot, axle);
    }

    public Shape Spring(Vector3 axle)
    {
        var (top, foot) = (SpringTop with { X = 0 }, SpringFoot(axle));
        float length = Vector3.Distance(top, foot);
        float radius = SpringTop.X == 0 ? 4.2f : 2.9f;
        var unit = Group(
            Tube(Paths.Helix(radius, length * .7f, 5, 6), radius * .24f, 4).At(0, length * .14f, 0).Paint(SpringColor),
            Cylinder(radius * .45f, length, 5).Paint(Charcoal),
            Cylinder(radius * 1.15f, length * .14f, 6).Paint(Alloy)
        );
        return (SpringTop.X == 0 ? unit : unit.At(SpringTop.X, 0, 0).Mirrored()).Along(top, foot);
    }
}
