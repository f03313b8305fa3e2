/*
 * Supplies the floors, shapes and bodies that physics tests put into a running engine. Tests add
 * them here, run frames or seconds through the base class, and query World or read the components.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Engine.Physics;

/// <summary>A bare engine with the furniture of physics tests.</summary>
internal sealed class PhysicsLab : TestRuntime
{
    /// <summary>
    /// One frame is thus 0.01 s.
    /// </summary>
    public PhysicsLab() => FramesPerSecond = 100;

    public PhysicsWorld World => PhysicsWorld.Instance;

    /// <summary>A level square of 80 m at height 0, with seams along both axes through the origin.</summary>
    public static Mesh FloorMesh()
    {
        // 41 corners a side, 2 m apart, run from -40 to 40. Corner 840 is column 20 of row 20,
        // which lands on the origin.
        const int side = 41;
        var corners = Enumerable.Range(0, side * side);
        return new Mesh
        {
            Positions = [.. corners.Select(i => new Vector3(i % side - 20, 0, i / side - 20) * 2)],
            Indices =
            [
                .. corners
                    .Where(i => i % side < side - 1 && i / side < side - 1)
                    .SelectMany(i => new[] { i, i + side, i + 1, i + 1, i + side, i + side + 1 }),
            ],
        };
    }

    public static Collider Shape(string kind) =>
        kind switch
        {
            "ball" => new SphereCollider(),
            "box" => new BoxCollider(),
            "capsule" => new CapsuleCollider { Axis = Vector3.Forward },
            _ => new MeshCollider { Mesh = Cube(), Convex = true },
        };

    /// <summary>
    /// The box is 0.1 thick and centred at -0.05, so its top lies at height 0 like the mesh.
    /// </summary>
    public Collider AddFloor(string kind = "mesh") =>
        kind == "mesh"
            ? Add(new MeshCollider { Mesh = FloorMesh() })
            : Add(new BoxCollider { Center = new Vector3(0, -0.05f, 0), Size = new Vector3(80, 0.1f, 80) });

    public Body AddBody(Vector3 position, Body body, params Component[] parts)
    {
        Add(new Node("Body").At(position).With(body).With(parts));
        return body;
    }

    /// <summary>
    /// The bits of i pick the corner: 5 gives (1, 0, 1), moved to (0.5, -0.5, 0.5). The single
    /// triangle does not describe the faces, so the mesh suits a convex collider only.
    /// </summary>
    private static Mesh Cube() =>
        new()
        {
            Positions =
            [
                .. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)),
            ],
            Indices = [0, 1, 2],
        };
}
