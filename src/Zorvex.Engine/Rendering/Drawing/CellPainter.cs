namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// A coarse picture of depth through a camera, drawn on the processor: each cell keeps the nearest depth that a face
/// was found to reach all across it. What a face must do to count for a cell is up to each kind of painter.
/// </summary>
internal abstract class CellPainter
{
    public const int Columns = 160;
    public const int Rows = 90;

    // Nearer than this nothing is drawn: a triangle that reaches behind the eye is left out, which only ever hides
    // less.
    private const float NearestW = 0.01f;

    private Vector3[] _corners = [];

    public float[] Depth { get; } = new float[Columns * Rows];

    /// <summary>Whether anything has been drawn since the last <see cref="Clear"/>.</summary>
    public bool IsEmpty { get; protected set; } = true;

    public void Clear()
    {
        Array.Fill(Depth, float.PositiveInfinity);
        IsEmpty = true;
    }

    /// <summary>Draws the faces of a mesh that look towards the eye.</summary>
    public abstract void Paint(Mesh mesh, in Matrix4x4 toClip, bool isMirrored);

    /// <summary>
    /// A point in cells across and up the picture, with its depth; a depth of NaN if it is not ahead of the eye, or
    /// nearer than the camera draws anything, where the graphics card cuts the triangle short.
    /// </summary>
    public static Vector3 ToCells(Vector4 clip) =>
        clip.W < NearestW || clip.Z < 0
            ? new Vector3(0, 0, float.NaN)
            : new Vector3(
                (clip.X / clip.W * 0.5f + 0.5f) * Columns,
                (clip.Y / clip.W * 0.5f + 0.5f) * Rows,
                clip.Z / clip.W
            );

    /// <summary>Where each corner of a mesh falls in the picture, in cells.</summary>
    protected Vector3[] CornersOf(Mesh mesh, in Matrix4x4 toClip)
    {
        int vertices = mesh.VertexCount;
        if (_corners.Length < vertices)
            _corners = new Vector3[vertices];

        var positions = mesh.Positions;
        for (int v = 0; v < vertices; v++)
            _corners[v] = ToCells(Vector4.Transform(new Vector4(positions[v], 1), toClip));
        return _corners;
    }

    /// <summary>Twice the area of a triangle on the screen; below 0 where it winds clockwise, as faces that look at the eye do.</summary>
    protected static float TwiceAreaOf(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
