/*
 * Builds a bike wheel as two shapes: the rim, and the tyre with its spokes and a brake disc or
 * sprocket. Both are drawn lying flat round the Y axis, and only the last step of Rim and Tyre
 * turns them by 90° onto the X axis, so the private helpers must return shapes in the flat pose.
 * RimRadius is the seam that both halves measure from.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Bikes;

internal enum Tread
{
    Smooth,
    Blocks,
    Knobs,
    Lugs,
}

/// <summary>A wheel round the X axis. With no spars it is laced with wire spokes.</summary>
internal sealed record WheelDesign(float Radius, float Width, float TyreHeight, Tread Tread, int Spars = 0)
{
    private const int Sides = 28;

    /// <summary>The tyre's texture is a palette of these three colours, so that a paintjob can colour the walls.</summary>
    public const int TreadSwatch = 0;
    public const int WallSwatch = 1;
    public const int PlainSwatch = 2;
    /// <summary>
    /// Swatch divides by this, so it has to grow with any swatch added above.
    /// </summary>
    public const int SwatchCount = 3;

    public float SparWidth { get; init; } = 3.5f;

    private float RimRadius => Radius - TyreHeight;
    /// <summary>
    /// Tyre takes this off the casing's crown and the blocks fill it again, so a deeper tread
    /// leaves the outer size near Radius.
    /// </summary>
    private float TreadDepth =>
        Tread switch
        {
            Tread.Blocks => 1.2f,
            Tread.Knobs => 2.4f,
            Tread.Lugs => 3.6f,
            _ => 0,
        };

    /// <summary>What takes the paintjob's rim colour.</summary>
    public Shape Rim()
    {
        var (edge, well, half) = (RimRadius + .4f, RimRadius - 2.8f, Width * .34f);
        var band = Lathe(
            [
                new(edge, -half),
                new(edge, half),
                new(well + .8f, half * .8f),
                new(well, 0),
                new(well + .8f, -half * .8f),
                new(edge, -half),
            ],
            Sides
        );
        var hub = Cylinder(5, Width * .7f + 3, 8, bevel: 1.2f).At(0, -Width * .35f - 1.5f, 0);
        // The factor falls from 1.25 at the axle to .75 at the well, so a spar tapers outwards;
        // the extra 1 of length buries its end in the band.
        var spar = Beam(new(0, 0, 3), new(0, 0, well + 1), SparWidth, Width * .3f).Widen(p => 1.25f - p.Z / well * .5f);
        return Group(band, hub, spar.Around(Vector3.UnitY, Spars)).TurnZ(90);
    }

    /// <summary>The tyre with everything that keeps its own colour: wire spokes, and a brake disc or a sprocket.</summary>
    public Shape Tyre(bool isDriven)
    {
        var (half, crown) = (Width / 2, Radius - TreadDepth);
        Vector2 At(float height, float side) => new(float.Lerp(RimRadius, crown, height), half * side);
        var casing = Lathe(
            [
                At(0, .66f),
                At(.28f, .96f),
                At(.62f, 1),
                At(.9f, .68f),
                At(1, 0),
                At(.9f, -.68f),
                At(.62f, -1),
                At(.28f, -.96f),
                At(0, -.66f),
            ],
            Sides
        );
        // Valid only before the final turn, while the axle is still Y. With a rim radius of 22 and
        // a crown of 30 the border lies at 22 + .56 × 8 = 26.48.
        bool IsWall(Vector3 point) => point.Horizontal.Length() < At(.56f, 0).X;

        var hardware = (isDriven ? Sprocket() : BrakeDisc()).At(0, -Width * .35f - 2.5f, 0) + WireSpokes();
        return Group(
                Swatch(casing.Where(point => !IsWall(point)) + Blocks(), TreadSwatch),
                Swatch(casing.Where(IsWall), WallSwatch),
                Swatch(hardware, PlainSwatch)
            )
            .TurnZ(90);
    }

    /// <summary>
    /// Puts all vertices on one point in the middle of a palette third: u is 1/6, 1/2 or 5/6.
    /// </summary>
    private static Shape Swatch(Shape shape, int swatch) => shape.Uv(_ => new((swatch + .5f) / SwatchCount, .5f));

    private Shape Blocks()
    {
        if (Tread == Tread.Smooth)
            return Nothing;

        int count = Tread switch
        {
            Tread.Lugs => 14,
            Tread.Knobs => 20,
            _ => 22,
        };
        // With Blocks and a radius of 30, the pitch is 188.5 / 22 ≈ 8.57 and a block takes 5.65 of
        // it.
        float length = Radius * MathF.Tau / count * (Tread == Tread.Blocks ? .66f : .42f);
        Shape Block(float side) =>
            Box(length, Width * .48f, TreadDepth + 3)
                .Where(p => p.Z > -TreadDepth / 2 - 1)
                .TurnZ(Tread == Tread.Lugs ? 22 * side : 0)
                .TurnX(-20 * side)
                .At(0, side * Width * .21f, Radius - TreadDepth / 2 - 1.4f - Width * .07f);
        // The second row is turned by half a pitch, so its blocks face the gaps of the first.
        return (Block(1) + Block(-1).TurnY(180f / count)).Around(Vector3.UnitY, count);
    }

    private Shape WireSpokes()
    {
        Shape Spoke(float side) => Rod(new(4 * side, side * Width * .3f, 1), new(0, 0, RimRadius - 2), .42f, 3);
        // Ten pairs stand 36° apart and 18° is half of that, which spaces the twenty spokes
        // evenly.
        return Spars > 0 ? Nothing : (Spoke(1) + Spoke(-1).TurnY(18)).Around(Vector3.UnitY, 10).Paint(Chrome);
    }

    private Shape BrakeDisc()
    {
        float radius = RimRadius * .52f;
        var ring = Lathe([new(radius * .68f, 0), new(radius, 0), new(radius, .6f), new(radius * .68f, .6f)], 14);
        // Each arm runs from .03 to .73 of the radius, just past the ring's inner edge at .68, so
        // the two join.
        var carrier = Box(2, .4f, radius * .7f).At(0, .2f, radius * .38f).Around(Vector3.UnitY, 5);
        return ring.Paint(Steel) + carrier.Paint(Gunmetal);
    }

    private Shape Sprocket() =>
        Extrude(Outline.Star(12, RimRadius * .44f, RimRadius * .38f), .6f).TurnX(90).Paint(Gunmetal);
}
