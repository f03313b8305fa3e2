namespace Zorvex.Content.Models.Shapes;

public sealed partial class Shape
{
    /// <summary>A box centred on the origin, its edges cut back by the bevel. Each face spans the whole texture.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        if (bevel > 0)
            return Extrude(Outline.Rectangle(width, height, bevel), depth, bevel).Flat();

        var side = Quad(1, 1).At(0, 0, -.5f);
        return Group(side.Around(Vector3.UnitY, 4), side.TurnX(90), side.TurnX(-90)).Scale(width, height, depth);
    }

    /// <summary>A one-sided rectangle in the XY plane that faces −Z and shows its texture upright from there.</summary>
    public static Shape Quad(float width, float height) =>
        Surface(1, 1, (u, v) => new Vector3((u - .5f) * width, (v - .5f) * height, 0));

    /// <summary>A flat one-sided polygon in the XY plane that faces −Z.</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> outline)
    {
        var face = Triangles(outline.Select(point => new Vector3(point, 0)), Outline.Triangulate(outline));
        return Outline.Area(outline) > 0 ? face.InsideOut() : face;
    }

    /// <summary>A box that reaches from one point to another: a plank, a brace, a girder.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float thickness, float bevel = 0)
    {
        float length = Vector3.Distance(from, to);
        return Box(width, length, thickness, bevel).At(0, length / 2, 0).Along(from, to);
    }

    /// <summary>A cylinder that stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) =>
        bevel > 0
            ? Lathe(
                [
                    new(0, 0),
                    new(radius - bevel, 0),
                    new(radius, bevel),
                    new(radius, height - bevel),
                    new(radius - bevel, height),
                    new(0, height),
                ],
                sides
            )
            : Cone(radius, height, sides, radius);

    /// <summary>A cone that stands on the origin, cut off when it has a top radius.</summary>
    public static Shape Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe([new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], sides);

    /// <summary>A cylinder that reaches from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    public static Shape Sphere(float radius, int sides = 12) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>An ellipsoid centred on the origin, given by its three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) =>
        Lathe(Outline.Arc(1, -90, 90, Math.Max(2, sides * 2 / 3)), sides).Scale(x, y, z).Smooth(180);

    /// <summary>The upper half of an ellipsoid, open below, standing on the origin.</summary>
    public static Shape Dome(float x, float y, float z, int sides = 12) =>
        Lathe(Outline.Arc(1, 0, 90, Math.Max(2, sides / 3)), sides).Scale(x, y, z).Smooth(180);

    /// <summary>A ring that lies flat round the Y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe([.. Outline.Arc(thickness, 0, 360, tubeSides).Select(p => p + new Vector2(radius, 0))], sides)
            .Smooth(180);

    /// <summary>A profile of (radius, height) points spun round the Y axis. An end at radius 0 is closed.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 12)
    {
        var circle = Outline.Circle(1, sides);
        var rings = profile.Select(step => circle.Select(p => new Vector3(p.X * step.X, step.Y, p.Y * step.X)));
        return Skin([.. rings.Select(ring => ring.ToArray())], isClosed: true).FacingOut().Smooth(CreaseFor(sides));
    }

    /// <summary>A lump with dents and bulges, different for each seed: a rock, a bush, a cloud.</summary>
    public static Shape Lump(float radius, int seed, float roughness = .2f, int sides = 7) =>
        Sphere(radius, sides).Roughen(radius * roughness, seed).Flat();

    /// <summary>The sides of a round thing blend into each other however few they are.</summary>
    private static float CreaseFor(int sides) => Math.Clamp(360f / sides + 5, DefaultCreaseDegrees, 80);
}
