using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Course;

/// <summary>The chequers, trusses and flags that the start, the checkpoints and the finish share.</summary>
internal static class RaceDressing
{
    public const uint Ink = 0x1B2230;
    public const uint Chalk = 0xF6F4EE;
    public const uint Steel = 0xC5CCD6;
    public const uint Red = 0xE8362A;
    public const uint Yellow = 0xFFC61A;
    public const uint Green = 0x2FCB62;

    private static readonly Material Fabric = new("Fabric") { IsTwoSided = true };

    /// <summary>Squares in the xy plane, facing −z, from the origin to the right and down.</summary>
    public static Shape Chequers(int columns, int rows, float square) =>
        Repeat(
            columns * rows,
            i =>
                Quad(square, square)
                    .At((i % columns + .5f) * square, -(i / columns + .5f) * square, 0)
                    .Paint((i % columns + i / columns) % 2 == 0 ? Ink : Chalk)
        );

    /// <summary>A chequered line painted across the ground.</summary>
    public static Shape Line() => Chequers(12, 3, .35f).At(-2.1f, .5f, 0).TwoSided().TurnX(90).At(0, .025f, 0);

    /// <summary>The width of a <see cref="Truss"/>, which is also the height of each of its bays.</summary>
    public const float TrussWidth = .36f;

    /// <summary>A square lattice mast standing on the origin; plain, it is only its four corners.</summary>
    public static Shape Truss(float height, bool isPlain = false)
    {
        int bays = (int)(height / TrussWidth / 1.3f);
        float half = TrussWidth / 2;
        var corner = Rod(new(half, 0, half), new(half, height, half), .03f, isPlain ? 3 : 5);
        var side = isPlain ? corner : corner + Repeat(bays, i => Rod(Joint(i), Joint(i + 1), .016f, 3));
        return side.Around(Vector3.Up, 4).Paint(Steel);

        Vector3 Joint(int i) => new(i % 2 == 0 ? half : -half, height * i / bays, half);
    }

    /// <summary>A pole that reaches below its origin, for ground that falls away beside the course.</summary>
    public static Shape Pole(float height, bool isPlain = false) =>
        Rod(new(0, -1.5f, 0), new(0, height, 0), .04f, isPlain ? 3 : 6).Paint(Steel)
        + Sphere(.08f, isPlain ? 4 : 6).At(0, height, 0).Paint(Yellow);

    /// <summary>A cloth pinned where the slack is 0.</summary>
    public static Node Hanging(string name, Mesh mesh, Cloth cloth) =>
        new Node(name).With(new MeshRenderer(mesh, Fabric), cloth);

    /// <summary>A flag whose mesh runs from its pole along +x, flying back along the course so the camera sees it whole.</summary>
    public static Node Flag(Mesh mesh) =>
        Hanging("Flag", mesh, new Cloth { Slack = point => point.X * .3f, Flutter = 14 }).Turned(0, 90, 0);
}
