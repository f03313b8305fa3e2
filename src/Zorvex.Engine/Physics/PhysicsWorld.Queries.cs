using Zorvex.Engine.Physics.Detection;

namespace Zorvex.Engine.Physics;

// Queries see every collider as it stands at that moment, however recently it was made or moved.
public sealed partial class PhysicsWorld
{
    /// <summary>The layer that a query skips unless it is given a mask of its own.</summary>
    public const int IgnoredByRaysLayer = 2;

    private const float LongestRay = 100_000;

    private static readonly LayerMask DefaultMask = LayerMask.AllBut(IgnoredByRaysLayer);

    private readonly List<Collider> _candidates = [];
    private readonly List<int> _triangles = [];
    private readonly PlacedShape _probe = new();

    /// <summary>The nearest solid collider along a ray. One that the ray starts inside is not hit.</summary>
    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null
    )
    {
        var ray = Aim(origin, direction, ref maxDistance, mask);
        hit = default;
        foreach (var collider in _candidates)
            if (!collider.IsTrigger && collider.Shape.CastRay(ray, maxDistance, out float distance, out var normal))
                (hit, maxDistance) = (new RayHit(collider, ray.At(distance), normal, distance), distance);
        return hit.Collider is not null;
    }

    /// <summary>The first hit on each solid collider along a ray, nearest first.</summary>
    public List<RayHit> CastRayAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null
    )
    {
        var ray = Aim(origin, direction, ref maxDistance, mask);
        List<RayHit> hits = [];
        foreach (var collider in _candidates)
            if (!collider.IsTrigger && collider.Shape.CastRay(ray, maxDistance, out float distance, out var normal))
                hits.Add(new RayHit(collider, ray.At(distance), normal, distance));
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>Replaces a list's contents with the colliders, triggers too, that reach into a sphere; oldest first.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? mask = null)
    {
        CatchUp();
        _probe.Set(ConvexShape.Rounded(Vector3.Zero, radius), center, Quaternion.Identity);
        _grid.FindNear(_probe.Bounds, mask ?? LayerMask.All, _candidates);
        found.Clear();
        foreach (var collider in _candidates)
            if (Impact.Overlap(_probe, collider.Shape, _triangles))
                found.Add(collider);
        return found;
    }

    private Ray Aim(Vector3 origin, Vector3 direction, ref float length, LayerMask? mask)
    {
        CatchUp();
        var ray = new Ray(origin, direction.Normalized);
        length = MathF.Min(length, LongestRay);
        var layers = ray.Direction == Vector3.Zero ? LayerMask.None : mask ?? DefaultMask;
        _grid.FindNear(Bounds.Around(origin, ray.At(length)).Grown(1e-3f), layers, _candidates);
        return ray;
    }
}
