using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders;

/// <summary>The helmet shells and their fittings, in centimetres round the middle of the skull.</summary>
internal static class Helmets
{
    private const float SheetReach = 30;

    /// <summary>An off-road helmet: a jutting chin guard, a hollow for the goggles and a long peak.</summary>
    public static Shape Motocross()
    {
        const string Cuts =
            "-13 -9.5 17 19, -9.6 -14 20.5 24, -5.6 -16 19.4 26, -4 -16.4 17.6 26.4, -3.6 -16.4 11 26.4, "
            + "4.6 -16.2 11 26, 5.2 -16 14.4 25.8, 10 -13.2 11.4 21, 13.6 -8.2 6.2 13, 15 -1 -1 0";
        Vector3 PointChin(Vector3 p)
        {
            float chin = Scalar.InverseLerp(-2, -6, p.Y);
            return new(p.X * (1 - chin * .42f * Scalar.InverseLerp(6, 21, p.Z)), p.Y - chin * (p.Z + 4) * .13f, p.Z);
        }

        var peak = Sweep(
            Paths.Spline(Route("0 14.4, 9 13, 18 11.6, 27 11.4"), 2),
            Points("-1 -4.6, -.66 -.4, 0 .6, .66 -.4, 1 -4.6, .6 -1.5, 0 -.5, -.6 -1.5"),
            t => new(12.6f - t * t * 5, 1.15f - t * .75f)
        );
        var spoiler = Lying("-19 7 8 8, -14 4 10.6 13, -4 9 14 12", 3, 8, 1);
        return Group(Standing(Cuts, 2.15f, 18).Warp(PointChin).Smooth(50), peak, spoiler);
    }

    /// <summary>What an off-road helmet has in black: the mouth vent and the padding round the neck.</summary>
    public static Shape MotocrossTrim() =>
        (
            Box(5.6f, 5, 2, .7f).TurnX(-8).At(0, -11.4f, 19.8f) + Torus(8.6f, 2, 10, 4).TurnX(8).At(0, -12.6f, -.6f)
        ).Paint(Black);

    /// <summary>A round road helmet that is closed all the way round.</summary>
    public static Shape FullFace() =>
        Standing(
                "-13.6 -9 13.6 19, -10 -13.4 16.4 24, -4 -15.6 16 26.4, 4 -15.6 14.2 26, 10 -12.6 10.6 20.6, "
                    + "13.6 -7.4 5.6 12, 14.8 -1 -1 0",
                2.1f,
                16
            )
            .Smooth(60);

    /// <summary>A helmet or a hood that leaves the face free.</summary>
    public static Shape OpenFace(float size = 1)
    {
        const float Opening = 57;
        Vector2[] lip = [Outline.Polar(.72f, 90 - Opening), Outline.Polar(.95f, 93 - Opening)];
        return Lathe([.. lip, .. Outline.Arc(1, 88 - Opening, -90, 7)], 16)
            .TurnX(118)
            .Scale(12.6f, 14.2f, 14)
            .Warp(p => p with { Y = MathF.Max(p.Y, -10.5f) })
            .Smooth(50)
            .Scale(size)
            .At(0, .4f, -.6f);
    }

    public static Shape Goggles(uint frame, uint lens, uint strap) =>
        Group(
                Band(12.8f, 14, 16, 164, 10, 3.4f).Warp(OverTheNose).Paint(frame),
                Band(13.9f, 15.5f, 27, 153, 7.2f, 1.6f)
                    .Warp(OverTheNose)
                    .Paint(p => Color.Lerp(Color.Hex(lens) * .6f, Color.Hex(lens), p.Y / 5 + .5f)),
                Band(13.9f, 17.1f, 160, 380, 4.8f, 1.4f).Paint(strap)
            )
            .At(0, .4f, 0);

    public static Shape Visor(uint color) =>
        Band(13.4f, 15.7f, 0, 180, 9.4f, 2)
            .Warp(p => p with { Z = p.Z * (1 - p.Y * .012f) })
            .Paint(p => Color.Hex(color) * (.8f + p.Y * .05f)) + VisorPivot().Mirrored();

    /// <summary>A strip round part of an oval; 0° is the right ear and 90° the nose.</summary>
    public static Shape Band(
        float radiusX,
        float radiusZ,
        float fromDegrees,
        float toDegrees,
        float height,
        float thickness
    )
    {
        var arc = Outline.Arc(1, fromDegrees, toDegrees, 2 * (int)((toDegrees - fromDegrees) / 30));
        Vector3[] Ring(Vector2 way) =>
            [
                .. Outline
                    .Rectangle(thickness, height, thickness * .3f)
                    .Select(p => new Vector3(way.X * (radiusX + p.X), p.Y, way.Y * (radiusZ + p.X))),
            ];
        return Loft([.. arc.Select(Ring)]);
    }

    /// <summary>Lays a picture from <see cref="Paint"/> on a shell, as a side view cast straight through it.</summary>
    public static Shape Printed(Shape shell) =>
        shell.Uv(p => new Vector2(p.Z, p.Y) / (2 * SheetReach) + new Vector2(.5f));

    public static Texture Paint(string name, Action<Painter> paint) =>
        Painter.Texture(
            name,
            384,
            384,
            painter =>
            {
                painter.Frame(-SheetReach, -SheetReach, SheetReach, SheetReach);
                paint(painter);
            },
            repeats: false
        );

    private static Vector3 OverTheNose(Vector3 p) =>
        p with
        {
            Y = p.Y < 0 ? p.Y + 2.6f * Scalar.InverseLerp(4, 0, MathF.Abs(p.X)) : p.Y,
        };

    private static Shape VisorPivot() => Cylinder(2.6f, 1.4f, 8).TurnZ(-90).At(13.6f, .6f, .6f).Paint(Steel);
}
