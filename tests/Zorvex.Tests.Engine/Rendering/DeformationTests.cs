/*
 * Checks meshes whose shape is worked out anew while the scene runs: skins, cloth, lines and
 * trails. Each test sets up a renderer on a TestStage, takes a picture, and reads the resulting
 * vertices or triangle count instead of pixels.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Lines;

namespace Zorvex.Tests.Engine.Rendering;

public sealed class DeformationTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_skin_takes_its_blend_shape_and_follows_bones_that_have_left_its_tree()
    {
        var mesh = TestStage.Square();
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        mesh.BoneWeights = [new(0), new(1), new(0, 1, 0.5f), new(0)];
        mesh.BlendShape = [default, default, default, new(2, 0, 0)];
        // The renderer itself goes to z = -500, far from these bones, so the expected places can
        // come only from the bones. The third corner is shared half and half: its height 1 plus
        // the mean of 0 and 2 gives 2.
        Node[] bones = [_stage.Add(new Node().At(0, 0, 10)), _stage.Add(new Node().At(0, 2, 10))];
        _stage.Put(
            new SkinnedMeshRenderer
            {
                Mesh = mesh,
                Bones = bones,
                BlendShapeWeight = 50,
            },
            0,
            -500
        );

        Assert.Equal([new(0, 0, 10), new(0, 3, 10), new(1, 2, 10), new(2, 0, 10)], _stage.LookAtMesh().Positions);
        // The blend shape at 50 adds half of (2, 0, 0) to the drawn corner, while the source mesh
        // must keep its own.
        Assert.Equal(new Vector3(1, 0, 0), mesh.Positions[3]);
    }

    [Fact]
    public void Cloth_blows_away_from_its_pins_without_stretching_and_stops_at_an_obstacle()
    {
        var banner = _stage.Put(new MeshRenderer(TestStage.Square(), null), 0, 10);
        // The top corners have no slack and stay pinned. The lower ones may stray 5 m, so only the
        // 1 m length of the cloth holds them, near z = 11.
        var cloth = banner.Node.Add(
            new Cloth { Slack = vertex => vertex.Y == 1 ? 0 : 5, Acceleration = new(0, 0, 200) }
        );

        var blown = Settle();
        Assert.Equal(new Vector3(0, 1, 10), blown[1]);
        Assert.InRange(blown[0].Z, 10.9f, 11.1f);

        cloth.Acceleration = Vector3.Zero;
        // The capsule's surface reaches z = 9.9 + 0.5 = 10.4, where the hanging edge comes to
        // rest.
        cloth.Obstacles = [_stage.Add(CapsuleCollider.Between(new(-1, 0, 9.9f), new(2, 0, 9.9f), radius: 0.5f))];
        Assert.InRange(Settle()[0].Z, 10.35f, 10.5f);

        Vector3[] Settle()
        {
            for (int i = 0; i < 180; i++)
            {
                _stage.RunFrames();
                _stage.Look();
            }
            return _stage.LookAtMesh().Positions;
        }
    }

    [Fact]
    public void A_line_turns_its_front_to_the_camera_and_a_cleared_trail_forgets_its_way()
    {
        var line = _stage.Add(new LineRenderer { Points = [new(-1, 0, 5), new(0, 0, 5), new(1, 0, 5)] });
        var band = _stage.LookAtMesh();
        var front = Vector3.Cross(band.Positions[1] - band.Positions[0], band.Positions[2] - band.Positions[0]);
        // Three points make two stretches of two triangles each.
        Assert.Equal((4, Vector3.Back), (band.TriangleCount, front.Normalized));
        // The line must go, or the later looks would find it beside the trail.
        line.DestroyNow();

        var trail = _stage.Put(new TrailRenderer(), 0, 5);
        for (int i = 0; i < 3; i++)
        {
            trail.Node.Position += Vector3.Right;
            _stage.RunFrames();
        }
        Assert.Equal(4, _stage.LookAtMesh().TriangleCount);

        trail.Clear();
        Assert.Empty(_stage.Look());
    }
}
