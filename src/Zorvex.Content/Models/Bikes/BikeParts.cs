using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Bikes;

/// <summary>The parts bin that all the bikes are built from, in centimetres.</summary>
internal static class BikeParts
{
    /// <summary>A round cover, boss or bolt that lies across the bike, centred on the origin.</summary>
    public static Shape Disc(float radius, float width, int sides = 12, float bevel = 0) =>
        Cylinder(radius, width, sides, bevel).At(0, -width / 2, 0).TurnZ(90);

    /// <summary>An arched strip along a curve that runs forwards, with its width at the start, the middle and the end.</summary>
    public static Shape Blade(string route, float startWidth, float middleWidth, float endWidth, float arch = 4)
    {
        float Width(float t) =>
            t < .5f
                ? float.Lerp(startWidth, middleWidth, t * 2)
                : float.Lerp(middleWidth, endWidth, MathF.Pow(t * 2 - 1, 2));
        return Sweep(Paths.Spline(Route(route), 3), Arch(), t => new(Width(t) / 2, arch * Width(t) / middleWidth))
            .Smooth(60);
    }

    /// <summary>A mudguard that hugs a wheel between two angles; 0° is straight ahead and 90° is up.</summary>
    public static Shape Mudguard(
        Vector3 axle,
        float radius,
        float fromDegrees,
        float toDegrees,
        float width,
        float skirt = 4
    )
    {
        var path = Paths.Arc(radius, toDegrees, fromDegrees, (int)((toDegrees - fromDegrees) / 14));
        return Sweep(path, Arch(), t => new Vector2(width / 2, skirt) * (t is 0 or 1 ? .75f : 1)).Smooth(60).At(axle);
    }

    /// <summary>Bars from the top clamp out to the grips, with their levers.</summary>
    public static Shape Handlebar(Vector3 head, Vector3 grip, uint color)
    {
        var inner = grip - new Vector3(9, .5f, -1.5f);
        var shoulder = inner with { X = MathF.Min(inner.X - 2, 17), Z = inner.Z + 2 };
        var bar = Tube(
            Paths.Bent([head + new Vector3(0, 4, 0), head + new Vector3(9, 4, 0), shoulder, grip], 4),
            1.4f,
            5
        );
        var lever = Tube([inner, inner + new Vector3(1, -1, 7), grip + new Vector3(6, -2, 7)], .7f, 4);
        var rubber = Rod(inner + new Vector3(2, 0, 0), grip + new Vector3(7, .4f, -1), 2, 6);
        return Group(bar.Paint(color), lever.Paint(Alloy), rubber.Paint(Black)).Mirrored();
    }

    public static Shape Pegs(Vector3 peg) =>
        (Box(11, 2, 5).At(peg) + Rod(peg with { X = 0 }, peg, 1.3f, 4)).Mirrored().Paint(Steel);

    public static Shape Mirrors(Vector3 grip, uint color) =>
        (Pipe("2 0 -10, 4 13 -7", .6f, sides: 4) + Ellipsoid(5, 3.8f, 2.2f, 8).At(-6, 15, 4))
            .At(grip)
            .Mirrored()
            .Paint(color);

    /// <summary>A round lamp's shell, with its lens on the origin and facing forward.</summary>
    public static Shape LampShell(float radius) =>
        Lathe([
                new(0, -radius * 1.5f),
                new(radius * .65f, -radius * 1.15f),
                new(radius, -radius * .4f),
                new(radius * 1.06f, .4f),
                new(radius * .86f, .4f),
            ])
            .TurnX(90);

    public static Shape Lens(float radius, uint color = 0xFFF4C8) =>
        Dome(radius * .88f, radius * .36f, radius * .88f, 10).TurnX(90).Paint(color);

    /// <summary>A silencer that ends at the pipe's outlet, with a cap and a dark bore.</summary>
    public static Shape Silencer(Vector3 from, Vector3 outlet, float radius, uint color, uint capColor = Black)
    {
        float length = Vector3.Distance(from, outlet);
        return Group(
                Lathe([new(radius * .4f, -3), new(radius, 3), new(radius, length - 6)], 8).Paint(color),
                Cone(radius * 1.04f, 6, 8, radius * .62f).At(0, length - 6, 0).Paint(capColor),
                Cylinder(radius * .45f, .3f, 6).At(0, length, 0).Paint(0x08080A),
                Cylinder(radius * 1.07f, 2.2f, 8).At(0, length * .4f, 0).Paint(capColor)
            )
            .Along(from, outlet);
    }

    /// <summary>A pair of plates that show the paintjob's number, reading forwards on both sides.</summary>
    public static Shape NumberPlates(string outline, float x, float rounding = 3)
    {
        var middle = Points(outline).Aggregate(Vector2.Add) / Points(outline).Length;
        var plates = Slab(outline, 1.6f, .5f, rounding).At(x, 0, 0).Mirrored();
        return plates.Uv(p => PaintSheet.PlateUv(new Vector2((p.Z - middle.X) * MathF.Sign(p.X), p.Y - middle.Y)));
    }

    /// <summary>The plate that faces the track ahead, leaning back with the fork.</summary>
    public static Shape FrontPlate(string outline, Vector3 at, float leanDegrees) =>
        Cutout(outline, 1.4f, .4f, rounding: 3)
            .Uv(p => PaintSheet.PlateUv(new Vector2(-p.X, p.Y)))
            .TurnX(-leanDegrees)
            .At(at);

    private static Vector2[] Arch() => Points("-1 -1, -.82 -.36, -.4 0, .4 0, .82 -.36, 1 -1, .6 -.62, -.6 -.62");
}
