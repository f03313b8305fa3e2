namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>One call to the graphics card.</summary>
/// <param name="Geometry">A <see cref="Mesh"/> or a <see cref="StaticBatch"/>.</param>
public readonly record struct Draw(
    object Geometry,
    Material Material,
    Matrix4x4 Matrix,
    Color Tint,
    bool ReceivesShadows,
    int SortingOrder
)
{
    /// <summary>The part of the geometry's indices to draw.</summary>
    public Range Indices { get; init; } = Range.All;

    /// <summary>The main texture's tiling and offset, when the renderer overrides the material's.</summary>
    public Vector4? MainTextureTransform { get; init; }

    /// <summary>A run of the list's copies that stand in for the matrix; none for a single mesh.</summary>
    public (int First, int Count) Copies { get; init; }

    /// <summary>Where the copies' own dyes start among the list's, for copies that each have their own.</summary>
    public int? FirstDye { get; init; }

    /// <summary>The box in the world round all that the draw shows, or more.</summary>
    public Bounds Bounds { get; init; }

    /// <summary>Whether it is a piece of solid ground, which is few triangles for the pixels it fills.</summary>
    public bool IsGround { get; init; }
}
