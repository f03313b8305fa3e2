using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Caves;

/// <summary>
/// Builds rough rock from noise: walls, walls that bend over into a ceiling, domed hills, dripstones, and a wall with a
/// ceiling that hangs from a spline through control points. The builders run only when asked, by the level compiler
/// or by hand; in a running level a creator just holds what it made.
/// </summary>
/// <remarks>Child 0 holds what was made, and child 1, if there is one, the spline's control points.</remarks>
public sealed partial class CaveCreator : Component
{
    public enum CreationType
    {
        Plane,
        Dripstone,
        Shape,
        Custom,
    }

    public bool AddCollider;
    public bool DrawDebug = true;
    public CustomParameters CustomParams = new();

    /// <summary>Of the noise: how many of its cells span a thousand units of the builders' coordinates.</summary>
    public float Scale = 1;

    public float Seed = 22485;

    /// <summary>Metres: of a wall, or the length of a hill or dripstone.</summary>
    public float Height = 50;

    /// <summary>Metres: the length of a wall, or what a hill's or dripstone's radius profile is multiplied by.</summary>
    public float Width = 29;

    /// <summary>Metres of the largest displacement by noise; for hills and dripstones, a share of the radius.</summary>
    public float MaxDelta = 1.5f;

    public Material? Material;

    /// <summary>Metres forward and to the right over which the dripstone scatter spreads.</summary>
    public float X = 50;

    /// <inheritdoc cref="X"/>
    public float Y = 50;

    public float MinRadius = 1;
    public float MaxRadius = 3;

    /// <summary>A scattered dripstone is between so many times as long as its radius.</summary>
    public float MinLengthFactor = 1;

    /// <inheritdoc cref="MinLengthFactor"/>
    public float MaxLengthFactor = 3;

    public int NumberOfDripStones = 20;
    public float UvScale = 1;

    /// <summary>Metres that the ceiling of an L-shaped wall reaches back.</summary>
    public float CeilLength = 20;

    /// <summary>Samples per metre.</summary>
    public float Resolution = 1;

    /// <summary>The radius of a hill or a dripstone over its length, both 0..1.</summary>
    public FloatCurve Lol = FloatCurve.Constant(1);

    // Kept with a cave's settings, though no builder reads them.
    public CreationType CaveType;
    public float Width0 = 50;
    public float Width1 = 10;
    public float Testi;
    public float CurvedAngleX = 50;
    public PlaneParameters PlaneParams = new();

    [NotCopied]
    public List<Vector3> _stonePositions { get; } = [];

    [NotCopied]
    public List<float> _radiuses { get; } = [];

    public Node? BallTransform => Node.Children.Count > 1 ? Node.Children[1] : null;

    /// <summary>Gradient noise in 0..1 at a point of the builders' coordinates.</summary>
    public float Perlin(float u, float v) =>
        Scalar.Clamp01(Noise.Perlin(Seed + Scale * u / 1000, Seed + Scale * v / 1000));

    /// <summary>Clears what was made, then builds the plain wall.</summary>
    public void Create()
    {
        AbortChildren();
        CreateWall();
    }

    /// <summary>Left for a cave that a designer lays out stone by stone.</summary>
    public void CreateDripstones() { }

    /// <summary>Empties the container of what was made, making it first if there is none.</summary>
    public void AbortChildren()
    {
        if (Node.Children.Count == 0)
            new Node("CreatedStuff").SetParent(Node, keepWorldPose: true);
        Node.Children[0].DestroyAllChildrenImmediate();
    }

    private Node Container
    {
        get
        {
            if (Node.Children.Count == 0)
                AbortChildren();
            return Node.Children[0];
        }
    }

    private float Displacement(float u, float v) => MaxDelta * (2 * Perlin(u, v) - 1);

    /// <summary>Samples over a length; a single one would leave no fraction to spread them by, so there are two.</summary>
    private int CountOf(float length) => Math.Max(2, (int)MathF.Ceiling(length * Resolution));

    private Vertigrid NewGrid(bool withUvScale = false) =>
        new() { Material = Material, UvScale = withUvScale ? UvScale : 1 };

    private Mesh Finish(Vertigrid grid) => grid.CreateMesh(Container, "lol");

    /// <summary>The settings of a wall that hangs from the spline.</summary>
    public sealed class CustomParameters : ICopiedWithOwner
    {
        public bool SmoothCurve = true;
        public float WallHeight = 20;

        /// <summary>Degrees by which the wall leans, about the spline's direction.</summary>
        public float WallAngle;

        public bool DrawCeiling = true;
        public float CeilingLength = 10;
        public bool InvertCeilingDirection;
    }

    /// <summary>Settings of a flat cave that no builder reads.</summary>
    public sealed class PlaneParameters : ICopiedWithOwner
    {
        public float Width;
        public float Height;
        public bool DrawFloor;
        public bool DrawCeiling;
        public bool IsCurved;
        public float CurvatureAngleX = 50;
    }
}
