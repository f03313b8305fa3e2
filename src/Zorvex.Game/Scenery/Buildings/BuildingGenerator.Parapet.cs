/*
 * Builds the low wall round the roof's edge and its box colliders. CreateParapet limits the wall's
 * size, finds or makes the child node that shows it, has Ring lay out the quads, with Flat adding
 * the level ones, and then places a box along each side. Nodes are looked up by name, so building
 * again updates those of the last build. BuildFacades calls it after the roof, with the same
 * height and footprint.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Buildings;

// The low wall that rings the roof, half below the roof's level and half above.
public sealed partial class BuildingGenerator
{
    private const float ThinnestParapet = 0.01f;

    public void CreateParapet(float height, float usedWidth, float usedDepth)
    {
        // The upper limit is just under half the shorter side: on a footprint 4 m wide the wall
        // gets at most 4 * 0.5 - 0.001 = 1.999 m.
        float t =
            parapetThickness < ThinnestParapet
                ? ThinnestParapet
                : MathF.Min(parapetThickness, MathF.Min(usedWidth, usedDepth) * 0.5f - 0.001f);
        float p = MathF.Max(parapetHeight, ThinnestParapet);

        var parapet = Node.Child(parapetName);
        if (parapet is null)
        {
            parapet = new Node(parapetName);
            parapet.SetParent(Node, keepWorldPose: false);
            parapet.With(new MeshRenderer());
        }

        parapetMesh = null;
        // Ring takes half the thickness because the wall straddles the roof's edge. With t = 0.5,
        // p = 1 and height 20 it reaches 0.25 m in and out, from y 19.5 to 20.5.
        parapetMesh = Ring(usedWidth, usedDepth, t / 2, height - p / 2, height + p / 2).ToMesh("ParapetMesh");
        parapet.Get<MeshRenderer>()?.Mesh = parapetMesh;

        BuildParapetColliders(parapet, usedWidth, usedDepth, parapetThickness, parapetHeight, height);
    }

    /// <summary>
    /// The boxes are centred on the edge lines and lengthened by t, so they overlap at the corners.
    /// For w = 20 and t = 0.5, the front box spans x from -0.25 to 20.25.
    /// </summary>
    public void BuildParapetColliders(Node parent, float w, float d, float t, float H, float height)
    {
        var colliders = EnsureChild(parent, "~ParapetColliders");
        EnsureBox(colliders, "Front", new(w / 2, height, 0), new(w + t, H, t));
        EnsureBox(colliders, "Right", new(w, height, d / 2), new(t, H, d + t));
        EnsureBox(colliders, "Back", new(w / 2, height, d), new(w + t, H, t));
        EnsureBox(colliders, "Left", new(0, height, d / 2), new(t, H, d + t));
    }

    public static Node EnsureChild(Node parent, string name)
    {
        if (parent.Child(name) is { } child)
            return child;
        child = new Node(name);
        child.SetParent(parent, keepWorldPose: false);
        return child;
    }

    public static BoxCollider EnsureBox(
        Node parent,
        string name,
        Vector3 centre,
        Vector3 size,
        ContactMaterial? material = null
    )
    {
        var box = EnsureChild(parent, name).GetOrAdd<BoxCollider>();
        (box.Center, box.Size) = (centre, size);
        // Without a material the box keeps the one it has.
        if (material is not null)
            box.Material = material;
        return box;
    }

    private static QuadList Ring(float w, float d, float c, float y0, float y1)
    {
        var ring = new QuadList();
        float p = y1 - y0;
        void Wall(Vector3 start, Vector3 end)
        {
            var rise = Vector3.Up * p;
            ring.AddTiled(start, end, end + rise, start + rise, Vector3.Distance(start, end), p);
        }

        Wall(new(-c, y0, -c), new(w + c, y0, -c));
        Wall(new(w + c, y0, -c), new(w + c, y0, d + c));
        Wall(new(w + c, y0, d + c), new(-c, y0, d + c));
        Wall(new(-c, y0, d + c), new(-c, y0, -c));
        // The inner walls run the opposite way to the outer ones, which turns them towards the
        // roof. They are left out where the two sides leave no gap.
        if (c < w - c)
            Wall(new(w - c, y0, c), new(c, y0, c));
        if (c < d - c)
            Wall(new(w - c, y0, d - c), new(w - c, y0, c));
        if (c < w - c)
            Wall(new(c, y0, d - c), new(w - c, y0, d - c));
        if (c < d - c)
            Wall(new(c, y0, c), new(c, y0, d - c));

        (float X0, float X1, float Z0, float Z1)[] strips =
        [
            (c, w - c, -c, c),
            (w - c, w + c, c, d - c),
            (c, w - c, d - c, d + c),
            (-c, c, c, d - c),
        ];
        (float X0, float X1, float Z0, float Z1)[] corners =
        [
            (w - c, w + c, -c, c),
            (w - c, w + c, d - c, d + c),
            (-c, c, d - c, d + c),
            (-c, c, -c, c),
        ];
        foreach (float y in (float[])[y1, y0])
        {
            // The exact comparison holds because y is a copy of y1, not a recalculated value.
            bool isTop = y == y1;
            foreach (var strip in strips)
                Flat(ring, strip, y, isTop, strip.X1 - strip.X0, strip.Z1 - strip.Z0);
            foreach (var corner in corners)
                Flat(ring, corner, y, isTop, c, c);
        }
        return ring;
    }

    private static void Flat(
        QuadList ring,
        (float X0, float X1, float Z0, float Z1) r,
        float y,
        bool isTop,
        float a,
        float b
    )
    {
        var (near, right, far, left) = (
            new Vector3(r.X0, y, r.Z0),
            new Vector3(r.X1, y, r.Z0),
            new Vector3(r.X1, y, r.Z1),
            new Vector3(r.X0, y, r.Z1)
        );
        // The underside goes round the other way so that it faces down. Its first edge then runs
        // along z, so the two texture lengths change places too.
        if (isTop)
            ring.AddTiled(near, right, far, left, a, b);
        else
            ring.AddTiled(near, left, far, right, b, a);
    }
}
