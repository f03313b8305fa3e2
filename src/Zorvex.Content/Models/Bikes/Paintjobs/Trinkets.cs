/*
 * Builds the small shapes that paintjobs attach to bikes, by moving, turning, painting and joining
 * Shape primitives. Parts that differ in colour are painted before they are joined, and Mirrored
 * follows the sideways move it is meant to reflect, so the order of each chain matters. Halo and
 * Cover take their size from the WheelDesign, while the others have sizes of their own. Nothing is
 * kept between calls.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes.Paintjobs;

/// <summary>The ornaments of paintjobs, in centimetres. Each stands on the origin.</summary>
internal static class Trinkets
{
    /// <summary>Something at the top of a springy rod, which reaches down into the bodywork.</summary>
    public static Shape OnAerial(Shape top, float height) =>
        Rod(new(0, -10, 0), new(0, height, -height * .2f), .6f, 4).Paint(Chrome) + top.At(0, height, -height * .2f);

    public static Shape Pennant(params uint[] bands)
    {
        // Gives a point on one band, with u running along the flag and v across the band. At u 0
        // the bands together span y 0 to -20; at u 1 the factor is .1, so they narrow to -9 to
        // -11. The sine adds a ripple of up to 2 sideways. One band's v 1 equals the next band's v
        // 0, so they meet without a gap.
        Vector3 At(int band, float u, float v) =>
            new(MathF.Sin(u * 6) * 2, -10 + ((band + v) / bands.Length - .5f) * -20 * (1 - u * .9f), 1.6f - u * 34);
        return OnAerial(
            Repeat(bands.Length, band => Surface(4, 1, (u, v) => At(band, u, v)).TwoSided().Paint(bands[band])),
            70
        );
    }

    /// <summary>
    /// The ball's centre is about 2.8 from the horn's last point, less than its radius of 3, so the
    /// tip ends inside it.
    /// </summary>
    public static Shape Feelers(uint color) =>
        (
            Horn("0 -4 5 .6, 2 14 8 .6, 10 26 12 .6", 4).Paint(Black) + Sphere(3, 8).At(12, 26, 10).Paint(color)
        ).Mirrored();

    public static Shape Duck() =>
        Group(
            (
                Ellipsoid(5.6f, 4.8f, 7.6f, 8).At(0, 4, 0)
                + Sphere(4.2f, 8).At(0, 11, 4)
                + Cone(3, 6, 5).TurnX(-55).At(0, 5, -5)
            ).Paint(Yellow),
            Ellipsoid(2.4f, 1, 3, 6).At(0, 10.2f, 8.4f).Paint(Orange),
            Sphere(.8f, 4).At(2.9f, 12.2f, 6.4f).Mirrored().Paint(Black)
        );

    /// <summary>
    /// One lobe, set 5.6 out from the axis, is repeated seven times round it. Neighbours are about
    /// 4.9 apart and each is 10 wide, so they overlap into a ribbed body.
    /// </summary>
    public static Shape Pumpkin() =>
        Ellipsoid(5, 9, 6, 6).At(0, 8, 5.6f).Around(Vector3.Up, 7).Paint(Orange)
        + Horn("0 15 0 2, -2 21 0 1", 5).Paint(Green);

    public static Shape Horns(uint color) =>
        Horn("0 0 0 2.6, 2 1 14 2.4, 10 7 24 1.6, 18 16 24 0", 6).Mirrored().Paint(color);

    /// <summary>
    /// The last profile point has radius 0, which closes the top at 9.6.
    /// </summary>
    public static Shape Beacon(uint color) =>
        Lathe([new(4.4f, 0), new(4.2f, 6), new(2.6f, 9), new(0, 9.6f)], 8).Paint(color);

    /// <summary>
    /// Faces are coloured by their Y before a caller turns the board, so the red stripe turns with
    /// it.
    /// </summary>
    public static Shape Surfboard() =>
        Lying("-70 -3 3 1, -56 -14 14 3.4, 0 -20 20 4.4, 50 -14 14 3.4, 76 -1 1 1", 2, 12)
            .PaintFaces(p => Color.Hex(MathF.Abs(p.Y) < 7 ? Red : Cream));

    /// <summary>A lit ring on each side of a wheel's rim.</summary>
    public static Shape Halo(WheelDesign wheel, uint color) =>
        Torus(wheel.Radius - wheel.TyreHeight - .6f, 1, 24, 4)
            .TurnZ(90)
            .At(wheel.Width * .36f, 0, 0)
            .Mirrored()
            .Paint(color);

    /// <summary>A cover over a wheel's spokes, in quarters of two colours.</summary>
    public static Shape Cover(WheelDesign wheel, uint first, uint second) =>
        Cone(wheel.Radius - wheel.TyreHeight - 1, wheel.Width * .4f + 3.4f, 16, 11)
            .PaintFaces(p => Color.Hex(p.X * p.Z > 0 ? first : second))
            .TurnZ(90)
            .Mirrored();
}
