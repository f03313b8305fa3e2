/*
 * Builds a stand from a drum lying along Node.Right, its collars, a rod down from each collar and
 * beams back to the stand before. SpawnCylidnerStand places the pieces, and SpawnCylidner makes
 * the drum and collars alike. A cylinder is two meshes, mantle and caps, with the same ring points
 * but different UVs, so AddRing fills both together.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Stands;

// A drum with a collar near each end, carried on two rods.
public sealed partial class SupportStandCreator
{
    private void SpawnCylidnerStand(Vector3 top, int index)
    {
        float ribbon = Cylinder.RibbonWidth;
        var material = GetMaterial(Cylinder.Material, Cylinder.OverridedMaterial);
        SpawnCylidner(
            top,
            Cylinder.Radius,
            Params.Width / 2 + Cylinder.OusideRibbonAmount,
            material,
            Params.AddCollider
        );

        foreach (var collar in Sides(top, HalfWidth))
        {
            // SpawnCylidner multiplies the size by Radius: a Radius of 0.5 and a ribbon of 0.2
            // give a drum of 0.25 and a collar of 0.35.
            SpawnCylidner(collar, Cylinder.Radius + ribbon, ribbon / 2, material: null, addCollider: false);
            SpawnCube(new BoxBeam(collar, collar - Node.Up * Params.Length, Node.Right, ribbon));
            // The first stand has none before it to be joined to.
            if (index > 0)
                SpawnCube(new BoxBeam(collar, collar - Spacing, Node.Up, ribbon), drawEnds: true);
        }
    }

    /// <param name="size">Times the drum's <see cref="CylinderParameters.Radius"/>, this is the true radius.</param>
    private void SpawnCylidner(Vector3 centre, float size, float halfLength, Material? material, bool addCollider)
    {
        var mantle = new Vertigrid { Material = material ?? _cubeVertigrid.Material };
        var caps = new Vertigrid { Material = mantle.Material };
        int points = Cylinder.NumberOfSides > 1 ? Cylinder.NumberOfSides : 0;
        float radius = size * Cylinder.Radius;
        // The last point falls on the first, so 9 points make 8 faces of 45 degrees, and the
        // doubled seam lets the texture run on without jumping back.
        float degreesPerPoint = 360f / (points - 1);
        var toEnd = Node.Right * halfLength;

        float chord = 2 * radius * Scalar.SinDegrees(degreesPerPoint / 2);
        AddRing(centre + toEnd, new Vector2(chord, 0), Cylinder.Radius);
        AddRing(centre - toEnd, new Vector2(MathF.Tau * Cylinder.Radius / points, 2 * halfLength), size);

        // The centres must follow both rings, since the cap triangles expect them at 2 * points
        // and 2 * points + 1.
        caps.Vertices.AddRange([centre + toEnd, centre - toEnd]);
        caps.UVs.AddRange([Vector2.Zero, Vector2.Zero]);
        for (int i = 0; i < points - 1; i++)
        {
            mantle.Tris.AddRange([i, points + i, i + 1, i + 1, points + i, points + i + 1]);
            // The second cap is wound the opposite way, so that the two face away from each other.
            caps.Tris.AddRange([i, i + 1, 2 * points, points + i + 1, points + i, 2 * points + 1]);
        }

        var mesh = mantle.CreateMesh(Node, "Cylinder");
        caps.CreateMesh(Node, "Cylinder2");
        // The convex hull of both rings closes the ends as well, so the caps need no collider.
        // With no rings there is nothing to enclose.
        if (addCollider && points > 0)
            mantle.CreatedObject!.Add(new MeshCollider { Mesh = mesh, Convex = true });

        void AddRing(Vector3 middle, Vector2 uvStep, float capUvRadius)
        {
            for (int i = 0; i < points; i++)
            {
                float angle = degreesPerPoint * i;
                var point = middle - Quaternion.About(Node.Right, angle) * Node.Up * radius;
                mantle.Vertices.Add(point);
                mantle.UVs.Add(new Vector2(uvStep.X * i, uvStep.Y) * Cylinder.UvScale);
                caps.Vertices.Add(point);
                caps.UVs.Add(
                    new Vector2(Scalar.SinDegrees(angle), -Scalar.CosDegrees(angle)) * (capUvRadius * Cylinder.UvScale)
                );
            }
        }
    }
}
