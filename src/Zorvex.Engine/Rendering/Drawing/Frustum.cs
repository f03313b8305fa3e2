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

    public bool Touches(in Bounds box) => Touches(box, PlaneCount);

    /// <summary>Whether a box reaches into the view's rectangle, however near or far it is.</summary>
    public bool TouchesSides(in Bounds box) => Touches(box, SideCount);

    /// <summary>The planes come in the order left, right, bottom, top, near, far.</summary>
    private const int SideCount = 4;
    private const int PlaneCount = 6;

    private bool Touches(in Bounds box, int planes)
    {
        var (center, half) = (box.Center, box.HalfSize);
        for (int i = 0; i < planes; i++)
            if (Plane.DotCoordinate(_planes[i], center) < -Vector3.Dot(Vector3.Abs(_planes[i].Normal), half))
                return false;
        return true;
    }
}
