using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>The pieces that many props are put together from.</summary>
internal static class PropParts
{
    public const uint Bark = 0x6B452B;
    public const uint Timber = 0xB9854C;
    public const uint DarkTimber = 0x7A5230;
    public const uint Whitewash = 0xF6F1E7;
    public const uint Iron = 0x3A414D;
    public const uint Glazing = 0x35577D;
    public const uint LampLight = 0xFFE2A0;

    /// <summary>For leaves and cloth that are a single sheet.</summary>
    public static Material Sheet { get; } = new("Sheet") { IsTwoSided = true };

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float x, float y, float z, uint color, float bevel = 0) =>
        Box(x, y, z, bevel).At(0, y / 2, 0).Paint(color);

    /// <summary>An open tube that narrows from the ground up: a trunk, a pole.</summary>
    public static Shape Stem(float radius, float height, uint color, float topRadius = -1, int sides = 5) =>
        Lathe([new(radius, 0), new(topRadius < 0 ? radius : topRadius, height)], sides).Paint(color);

    /// <summary>A cone without a bottom.</summary>
    public static Shape Spike(float radius, float height, int sides = 5) =>
        Stem(radius, height, 0xFFFFFF, 0, sides).Flat();

    public static Shape Spun(int sides, params ReadOnlySpan<float> radiiAndHeights) =>
        Lathe(Outline.Of(radiiAndHeights), sides);

    public static Shape Strut(Vector3 from, Vector3 to, float thickness, uint color) =>
        Stem(thickness * 0.7f, Vector3.Distance(from, to), color, sides: 4).Flat().Along(from, to);

    /// <summary>A rectangle that faces +x: a window, a door, a sign.</summary>
    public static Shape Pane(float width, float height, uint color) => Quad(width, height).TurnY(-90).Paint(color);

    public static Shape Window(float width, float height, uint glass = Glazing, uint frame = Whitewash) =>
        Pane(width + 0.24f, height + 0.24f, frame).At(0.03f, 0, 0) + Pane(width, height, glass).At(0.06f, 0, 0);

    /// <summary>Something that faces +x, put on both ends of a building of a length.</summary>
    public static Shape OnEnds(this Shape shape, float length) =>
        shape.At(length / 2, 0, 0).TurnY(90).Around(Vector3.Up, 2);

    /// <summary>Copies side by side along z, centred on the origin.</summary>
    public static Shape Abreast(this Shape shape, int count, float spacing) =>
        shape.At(0, 0, -spacing * (count - 1) / 2).Row(count, Vector3.Forward * spacing);

    /// <summary>Walls with a gable at each end.</summary>
    public static Shape Gabled(float width, float height, float length, float rise, uint color) =>
        Extrude(
                Outline.Of(-width / 2, 0, width / 2, 0, width / 2, height, 0, height + rise, -width / 2, height),
                length
            )
            .Paint(color);

    /// <summary>A pitched roof whose eaves lie level with the origin, with its ridge along z.</summary>
    public static Shape Roof(float width, float length, float rise, uint color, float thickness = 0.22f)
    {
        float eaves = width / 2 + 0.45f;
        float drop = -0.45f * rise / (width / 2);
        var section = Outline.Of(
            -eaves,
            drop,
            0,
            rise,
            eaves,
            drop,
            eaves,
            drop + thickness,
            0,
            rise + thickness,
            -eaves,
            drop + thickness
        );
        return Extrude(section, length + 0.8f).Paint(color);
    }

    /// <summary>A wheel on an axle along x.</summary>
    public static Shape Wheel(float radius, float width, uint hub = 0xC9CED6) =>
        (
            Cylinder(radius, width, 9).Paint(0x23262C)
            + Cylinder(radius * 0.52f, width + 0.04f, 6).At(0, -0.02f, 0).Paint(hub)
        )
            .At(0, -width / 2, 0)
            .TurnZ(90);

    /// <summary>A wheel for the distance, a few pixels across: six-sided, its hub a square on its outer face.</summary>
    public static Shape PlainWheel(float radius, float width, uint hub = 0xC9CED6) =>
        Cylinder(radius, width, 6).Paint(0x23262C).At(0, -width / 2, 0).TurnZ(90)
        + Pane(radius * 0.9f, radius * 0.9f, hub).At(width / 2 + 0.02f, 0, 0);

    /// <summary>A leaf that arches out along +z and is folded along its rib, or flat for the distance.</summary>
    /// <param name="isPointed">
    /// Whether its foot comes to a point, in a triangle fewer for each strip across it: for where the foot is a pixel
    /// or two wide, or hidden where the leaves of a plant meet. The point lies as low as the corners of the foot, so
    /// that a plant graded from its foot up keeps its colours.
    /// </param>
    public static Shape Frond(
        float length,
        float width,
        float rise,
        float droop,
        int steps = 4,
        bool isFolded = true,
        bool isPointed = false
    ) =>
        Surface(
            isFolded ? 2 : 1,
            steps,
            (across, along) =>
            {
                float half = width / 2 * MathF.Sin(MathF.PI * (0.08f + 0.92f * along));
                if (isPointed && along == 0)
                    return new Vector3(0, -half * 0.45f, 0);

                float x = (across * 2 - 1) * half;
                return new Vector3(
                    x,
                    rise * along * (2 - along) - droop * along * along * along - MathF.Abs(x) * 0.45f,
                    length * along
                );
            }
        );

    /// <summary>Copies that fan out round the y axis, each a little different.</summary>
    public static Shape Fan(int count, Func<float, Shape> make) =>
        Repeat(count, i => make(Noise.Cell(i, count)).TurnY((i + Noise.Cell(count, i) * 0.5f) * 360 / count));

    /// <summary>Shaded from one colour at the bottom to another at the top.</summary>
    public static Shape Graded(this Shape shape, uint bottom, uint top)
    {
        var box = Bounds.Around([.. shape.Vertices.Select(vertex => vertex.Position)]);
        return shape.Paint(point =>
            Color.Lerp(Color.Hex(bottom), Color.Hex(top), Scalar.InverseLerp(box.Min.Y, box.Max.Y, point.Y))
        );
    }

    /// <summary>In wedges of alternating colours round the y axis.</summary>
    public static Shape Wedged(this Shape shape, int wedges, params uint[] colors) =>
        shape.PaintFaces(center =>
            Color.Hex(
                colors[(int)(Scalar.Wrap(Scalar.Atan2Degrees(center.Z, center.X), 360) / 360 * wedges) % colors.Length]
            )
        );

    /// <summary>In bands of alternating colours from the ground up.</summary>
    public static Shape Banded(this Shape shape, float height, params uint[] colors) =>
        shape.PaintFaces(center => Color.Hex(colors[Scalar.Wrap(Scalar.FloorToInt(center.Y / height), colors.Length)]));

    /// <summary>With another colour on the faces that look up: snow, moss.</summary>
    public static Shape Capped(this Shape shape, uint color, float fromSlope = 0.55f) =>
        shape.Flat().Recolor(vertex => vertex.Normal.Y > fromSlope ? Color.Hex(color) : vertex.Color);

    public static Node Lamp(Vector3 place, uint color, float range, float intensity) =>
        new Node("Lamp")
            .At(place)
            .With(
                new Light
                {
                    Kind = LightKind.Lamp,
                    Color = Color.Hex(color),
                    Range = range,
                    Intensity = intensity,
                }
            );

    /// <summary>
    /// A part that turns steadily about an axis through a place: a sheet seen from both sides, such as sails, unless
    /// it is given the finish of a closed solid, whose far sides need not be drawn.
    /// </summary>
    public static Node Turning(
        Lazy<Mesh> mesh,
        Vector3 place,
        Vector3 axis,
        float secondsPerTurn,
        Material? finish = null
    )
    {
        var part = new Node("Turning").At(place).With(new MeshRenderer(mesh.Value, finish ?? Sheet));
        var turn = new AnimationClip("Turn").Value(
            degrees => part.LocalEuler = axis * degrees,
            (0, 0),
            (secondsPerTurn, 360)
        );
        return part.With(new Animator(turn.Looping()));
    }
}
