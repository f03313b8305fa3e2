namespace Zorvex.Content.Models.Shapes;

/// <summary>Flat outlines to extrude, spin or sweep into shapes. They may run either way round.</summary>
public static class Outline
{
    /// <summary>Points from a plain list of coordinates: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(coordinates[2 * i], coordinates[2 * i + 1]);
        return points;
    }

    public static Vector2[] Circle(float radius, int sides) => Arc(radius, 0, 360, sides)[..^1];

    /// <summary>Part of a circle, both ends included; 0° is +X and 90° is +Y.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Polar(radius, float.Lerp(fromDegrees, toDegrees, (float)i / steps))),
        ];

    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(Scalar.CosDegrees(degrees), Scalar.SinDegrees(degrees));

    /// <summary>A rectangle round the origin, its corners cut off by the bevel.</summary>
    public static Vector2[] Rectangle(float width, float height, float bevel = 0)
    {
        var (x, y) = (width / 2, height / 2);
        if (bevel <= 0)
            return Of(x, y, -x, y, -x, -y, x, -y);

        // A little over the bevel, so that an inset by the same amount leaves the corners some length.
        var (innerX, innerY) = (x - bevel * 1.01f, y - bevel * 1.01f);
        return Of(x, innerY, innerX, y, -innerX, y, -x, innerY, -x, -innerY, -innerX, -y, innerX, -y, x, -innerY);
    }

    /// <summary>A figure within −1..1 that is a circle at squareness 2 and nears a square as that grows.</summary>
    public static Vector2[] Squircle(float squareness, int sides) =>
        Array.ConvertAll(
            Circle(1, sides),
            p =>
                p
                / MathF.Pow(
                    MathF.Pow(MathF.Abs(p.X), squareness) + MathF.Pow(MathF.Abs(p.Y), squareness),
                    1 / squareness
                )
        );

    /// <summary>A star or a cog, its first point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / points)),
        ];

    /// <summary>The outline with each corner turned into a curve that begins up to a distance before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float distance, int steps = 2)
    {
        List<Vector2> points = [];
        for (int i = 0; i < outline.Count; i++)
        {
            var corner = outline[i];
            var start = Towards(outline[Scalar.Wrap(i - 1, outline.Count)]);
            var end = Towards(outline[(i + 1) % outline.Count]);
            for (float step = 0; step <= steps; step++)
            {
                float t = step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }

            Vector2 Towards(Vector2 next) =>
                Vector2.Lerp(corner, next, MathF.Min(distance / Vector2.Distance(corner, next), .45f));
        }
        return [.. points];
    }

    /// <summary>The outline with every edge moved inwards by a distance.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        float inwards = Scalar.Sign(Area(outline));
        Vector2 NormalOf(int edge)
        {
            var along = outline[(edge + 1) % outline.Count] - outline[Scalar.Wrap(edge, outline.Count)];
            return new Vector2(-along.Y, along.X) * inwards / MathF.Max(along.Length(), 1e-9f);
        }

        return
        [
            .. outline.Select(
                (point, i) =>
                {
                    var (before, after) = (NormalOf(i - 1), NormalOf(i));
                    return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), .3f);
                }
            ),
        ];
    }

    /// <summary>The enclosed area, positive when the outline runs from +X towards +Y.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Triangles that fill the outline, hollows and all, each running the same way round as it does.</summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> outline)
    {
        float turn = Scalar.Sign(Area(outline));
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no true ear; cutting any corner still ends the work.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }
        return [.. triangles];

        int Corner(int place) => left[Scalar.Wrap(place, left.Count)];

        float Side(Vector2 from, Vector2 to, Vector2 point) => turn * Cross(to - from, point - from);

        bool IsEar(int place)
        {
            var (a, b, c) = (outline[Corner(place - 1)], outline[Corner(place)], outline[Corner(place + 1)]);
            bool Holds(Vector2 p) =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
            return Side(a, b, c) > 0 && !left.Exists(i => Holds(outline[i]));
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
