/*
 * Checks ray casts, closest points and sphere overlaps against colliders placed in a PhysicsLab.
 * No test runs a frame, so the queries must see each collider where it was last put, without a
 * simulation step between.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly PhysicsLab _lab = new();

    public void Dispose() => _lab.Dispose();

    [Theory]
    [InlineData("ball")]
    [InlineData("box")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void Queries_see_a_shape_where_it_was_just_put_and_rays_do_not_hit_it_from_inside(string kind)
    {
        var collider = _lab.Add(PhysicsLab.Shape(kind));
        Assert.True(_lab.World.CastRay(Vector3.Up * 5, Vector3.Down, out _));

        // After this move the same ray must miss at the origin and hit at the new place.
        var center = collider.Node.At(100, 0, -300).Turned(0, 30, 0).Scaled(2).Position;

        Assert.False(_lab.World.CastRay(Vector3.Up * 5, Vector3.Down, out _));
        Assert.True(_lab.World.CastRay(center + Vector3.Up * 5, Vector3.Down, out var hit));
        // Each shape reaches 0.5 up, doubled to 1 by the scale, so a ray from 5 above travels 4.
        // The limit of 3.9 below falls just short.
        Assert.Equal(4, hit.Distance, 0.02f);
        Near.Equal(Vector3.Up, hit.Normal, 0.02f);
        Assert.False(_lab.World.CastRay(center + Vector3.Up * 5, Vector3.Down, out _, maxDistance: 3.9f));
        Assert.False(_lab.World.CastRay(center, Vector3.Down, out _));
        Near.Equal(hit.Point, collider.ClosestPoint(center + Vector3.Up * 5), 0.02f);
        Assert.Equal(center, collider.ClosestPoint(center));
        // The probe's centre is 1 above the shape's top, so a radius of 1.1 touches it and 0.9
        // does not.
        Assert.Equal([collider], _lab.World.OverlapSphere(center + Vector3.Up * 2, 1.1f, []));
        Assert.Empty(_lab.World.OverlapSphere(center + Vector3.Up * 2, 0.9f, []));
    }

    [Fact]
    public void Rays_along_the_seams_of_a_mesh_and_of_a_row_of_boxes_all_hit()
    {
        // The floor now covers z from -80 to 0 and the boxes carry on from 0 to 40, with their
        // tops at height 0 too.
        _lab.AddFloor().Node.At(0, 0, -40);
        for (int i = 0; i < 40; i++)
            _lab.Add(new Node().At(0, -0.5f, i + 0.5f).With(new BoxCollider()));

        for (float z = -39; z < 39; z += 0.25f)
        {
            Assert.True(_lab.World.CastRay(new Vector3(0, 1, z), Vector3.Down, out var hit, 2));
            Near.Equal(Vector3.Up, hit.Normal);
        }
        // From below, the ray meets the back of the floor's triangles and must pass.
        Assert.False(_lab.World.CastRay(new Vector3(0, -1, -20), Vector3.Up, out _));
    }

    [Fact]
    public void All_hits_come_nearest_first_without_triggers_or_masked_layers()
    {
        // Places spheres on the diagonal that the rays follow. The farthest is added first, so the
        // order of adding cannot pass for the order of distance.
        Collider At(float z, int layer = 0, bool isTrigger = false) =>
            _lab.Add(new Node { Layer = layer }.At(z, 0, z)).Add(new SphereCollider { IsTrigger = isTrigger });
        var (far, near, ignored) = (At(900), At(20), At(10, PhysicsWorld.IgnoredByRaysLayer));
        At(5, isTrigger: true);

        var direction = new Vector3(1, 0, 1);
        Assert.Equal([near, far], _lab.World.CastRayAll(default, direction).Select(hit => hit.Collider));
        Assert.Equal(
            [ignored],
            _lab.World.CastRayAll(default, direction, mask: LayerMask.Of(2)).Select(hit => hit.Collider)
        );
    }
}
