using System.Runtime.CompilerServices;

namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>The six planes round all that a view can show.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Plane> _planes;

    /// <param name="viewProjection">Takes the world to clip space, with depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (int i = 0; i < sides.Length; i++)
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in _planes)
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        return true;
    }

    public bool Touches(in Bounds box)
    {
        var (center, half) = (box.Center, box.HalfSize);
        foreach (var plane in _planes)
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), half))
                return false;
        return true;
    }
}
