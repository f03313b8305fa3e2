namespace Zorvex.Desktop.Graphics;

/// <summary>What a picture asked of the graphics card.</summary>
public readonly record struct DrawCount(int Calls, int Triangles)
{
    public static DrawCount operator +(DrawCount a, DrawCount b) => new(a.Calls + b.Calls, a.Triangles + b.Triangles);
}
