using System.Globalization;

namespace Zorvex.Content.Models.Shapes;

/// <summary>
/// Shapes drawn from the side, as on a drawing board. Points are written as text, "z y, z y, …", which keeps an outline
/// on one line; a path may give a point's x as a third number, and later points keep it.
/// </summary>
public static class Sketch
{
    /// <summary>A point in the order of a side view.</summary>
    public static Vector3 Point(float z, float y, float x = 0) => new(x, y, z);

    public static Vector2[] Points(string points) => [.. Rows(points).Select(row => new Vector2(row[0], row[1]))];

    public static Vector3[] Route(string points)
    {
        float x = 0;
        return [.. Rows(points).Select(row => Point(row[0], row[1], x = row.Length > 2 ? row[2] : x))];
    }

    /// <summary>A side view cut from a slab, its corners rounded from a distance.</summary>
    public static Shape Slab(string outline, float width, float bevel = 0, float rounding = 0) =>
        Shape.Profile(Rounded(outline, rounding), width, bevel);

    /// <summary>A side view blown up like a cushion. Its middle must be able to see the whole outline.</summary>
    public static Shape Pod(string outline, float width, float rounding = 0)
    {
        (float Size, float Out)[] layers = [(0, -1), (.6f, -.96f), (.9f, -.76f), (1, -.36f)];
        var rim = Rounded(outline, rounding);
        var middle = rim.Aggregate(Vector2.Add) / rim.Length;
        Vector3[] Ring(float size, float x) =>
            [.. rim.Select(p => Vector2.Lerp(middle, p, size)).Select(p => Point(p.X, p.Y, x * width / 2))];

        var rings = layers.Concat(layers.Reverse().Select(layer => layer with { Out = -layer.Out }));
        return Shape.Loft([.. rings.Select(layer => Ring(layer.Size, layer.Out))]).Smooth(55);
    }

    /// <summary>Straight tubing with bends that begin a distance before each corner.</summary>
    public static Shape Pipe(string route, float radius, float bend = 0, int sides = 6) =>
        Shape.Tube(bend > 0 ? Paths.Bent(Route(route), bend) : Route(route), radius, sides);

    /// <summary>A tube on a smooth curve whose points are written "z y x radius".</summary>
    public static Shape Horn(string points, int sides = 8, int steps = 2)
    {
        var curve = Paths.Spline([.. Rows(points).Select(row => new Vector4(row[2], row[1], row[0], row[3]))], steps);
        float RadiusAt(float t) => MathF.Max(curve[Scalar.RoundToInt(t * (curve.Length - 1))].W, 0);
        return Shape.Tube([.. curve.Select(p => p.AsVector3())], RadiusAt, sides);
    }

    /// <summary>A lying body through cuts written "z bottom top width".</summary>
    public static Shape Lying(string cuts, float squareness = 2.5f, int sides = 12, int steps = 2) =>
        Shape.Hull(
            [.. Rows(cuts).Select(row => new Section(row[0], row[1], row[2], row[3]))],
            squareness,
            sides,
            steps
        );

    /// <summary>A standing body through cuts written "y back front width".</summary>
    public static Shape Standing(string cuts, float squareness = 2, int sides = 12, int steps = 1) =>
        Standing(Rows(cuts).Select(row => new Vector4(row)), squareness, sides, steps);

    /// <summary>The same from numbers. Its texture's u runs from the left side round the back, the right and the front.</summary>
    public static Shape Standing(IEnumerable<Vector4> cuts, float squareness, int sides, int steps = 1) =>
        Shape
            .Hull([.. cuts.Select(cut => new Section(cut.X, -cut.Z, -cut.Y, cut.W))], squareness, sides, steps)
            .TurnX(-90)
            .Scale(-1, 1, 1);

    /// <summary>A profile written "radius y" spun round the Y axis.</summary>
    public static Shape Spun(string profile, int sides = 12) => Shape.Lathe(Points(profile), sides);

    /// <summary>A front view, written "x y", given a depth along Z.</summary>
    public static Shape Cutout(string outline, float depth, float bevel = 0, float rounding = 0) =>
        Shape.Extrude(Rounded(outline, rounding), depth, bevel);

    /// <summary>The numbers between each pair of commas.</summary>
    public static IEnumerable<float[]> Rows(string text) =>
        text.Split(',')
            .Select(row => row.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            .Select(numbers => Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture)));

    private static Vector2[] Rounded(string outline, float rounding) =>
        rounding > 0 ? Outline.Rounded(Points(outline), rounding) : Points(outline);
}
