using System.Runtime.CompilerServices;

namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>
/// The six planes round all that a view can show. The sun's view for a shadow map also holds the planes of the camera
/// whose picture the map shades, and takes in only what can throw a shadow into that picture.
/// </summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Plane> _planes;
    private readonly InlineArray6<Plane> _shaded;
    private readonly Vector3 _shadowReach;
    private readonly bool _isForShadows;

    /// <param name="viewProjection">Takes the world to clip space, with depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (int i = 0; i < sides.Length; i++)
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    /// <param name="fromSun">Takes the world to the clip space of the sun's view of the shadow map.</param>
    /// <param name="shaded">The frustum of the camera whose picture the map shades.</param>
    /// <param name="shadowReach">The way that sunlight goes, as long as the longest shadow in the map.</param>
    public Frustum(in Matrix4x4 fromSun, in Frustum shaded, Vector3 shadowReach)
        : this(fromSun)
    {
        _shaded = shaded._planes;
        _shadowReach = shadowReach;
        _isForShadows = true;
    }

    public bool Touches(Vector3 center, float radius)
    {
        for (int i = 0; i < PlaneCount; i++)
            if (Plane.DotCoordinate(_planes[i], center) < -radius)
                return false;
        return !_isForShadows || ShadowTouchesShaded(center, Vector3.Zero, radius);
    }

    public bool Touches(in Bounds box) =>
        Touches(box, PlaneCount) && (!_isForShadows || ShadowTouchesShaded(box.Center, box.HalfSize, radius: 0));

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

    /// <summary>
    /// Whether the shadow of a box, or of a ball round its centre, can fall into the camera's view. The shadow is
    /// taken as the whole sweep of the thing away from the sun, which lies wholly outside a plane only if the thing
    /// does at both ends of its sweep.
    /// </summary>
    private bool ShadowTouchesShaded(Vector3 center, Vector3 halfSize, float radius)
    {
        for (int i = 0; i < PlaneCount; i++)
        {
            var plane = _shaded[i];
            float swept = MathF.Max(Vector3.Dot(plane.Normal, _shadowReach), 0);
            if (Plane.DotCoordinate(plane, center) + swept < -radius - Vector3.Dot(Vector3.Abs(plane.Normal), halfSize))
                return false;
        }
        return true;
    }
}
