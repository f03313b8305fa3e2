/*
 * Turns tables of body cross-sections into skinned meshes, one top and one pair of legs per Cut.
 * BuildTop and BuildLegs each make a middle piece and a right limb, with functions that give a
 * point's bone weights and its place on the female figure. Join adds the left limb by mirroring
 * and fills the mesh's vertex data. Everything is in centimetres on the standing rider until Join
 * converts it to metres.
 */
using System.Collections.Concurrent;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Riders.Skeleton;

namespace Zorvex.Content.Models.Riders;

/// <summary>The rider's two skinned meshes in any cut, each with the female figure as its blend shape.</summary>
internal static class BodyMeshes
{
    // Height, back, front and width.
    private const string Trunk =
        "94.5 -12.6 11 35.4, 103 -10.6 10.4 31.4, 112 -9.6 10.4 29.4, 121 -10.8 11.4 31.6, 127 -11.6 12.4 33.6, "
        + "133 -12.2 12.8 35.4, 141 -11.8 11.2 38, 147 -9.6 7.8 38, 150.4 -8 5.8 28, 153 -6.6 4.4 14";
    private const string Hips = "82.5 -4 3 4, 86 -8.6 7.2 17, 91 -11.2 9.2 28, 97 -11 9.6 31.6, 105 -8.8 8.8 27";

    // Height, radius across, radius from front to back, and how far the middle lies ahead of and outside the bone.
    private const string Arm =
        "89.5 3 3.2 0 0, 97 3.5 3.8 0 0, 106 4.5 4.9 0 0, 112 4.6 4.9 0 0, 116 4.4 4.7 0 0, 120 4.6 5 0 0, "
        + "126.5 5 5.6 .2 0, 127.5 5 5.6 .2 0, 136 5.4 6.2 0 0, 142 5.9 6.7 0 -.2, 146.4 5.6 6.4 -.4 -1.4, "
        + "149.2 4 4.8 -.8 -3.6, 150.2 0 0 -1 -6";
    /// <summary>
    /// The close rows at 56.5 and 57.5 straddle the hem of Cut.Shorts at 57, so cloth steps to skin
    /// within 1 cm; Arm does the same round 127 for Cut.Tee. A hem between distant rows would
    /// become a long slope. A radius of 0 closes the end.
    /// </summary>
    private const string Leg =
        "14 3.6 3.8 0 0, 27 4.4 4.6 -.4 0, 38 5.6 6 -.9 0, 46.5 5.9 6.4 -.2 0, 52 6.2 6.8 .4 0, 56.5 6.4 7 .2 0, "
        + "57.5 6.5 7.1 .2 0, 70 7.8 8.6 .3 0, 82 8.7 9.7 -.2 -.2, 90 8.6 10.8 -1.1 -.8, 96 7 9 -1 -1.6, 100 0 0 0 -2";

    /// <summary>Trouser legs are tucked into the boots below this height.</summary>
    private const float BootTop = 36;

    /// <summary>
    /// Cut is a record, so equal cuts find the same mesh, which callers then share. GetOrAdd may
    /// run a builder twice when threads race, but keeps one result.
    /// </summary>
    private static readonly ConcurrentDictionary<Cut, Mesh> Tops = new();
    private static readonly ConcurrentDictionary<Cut, Mesh> Trousers = new();

    public static Mesh Top(Cut cut) => Tops.GetOrAdd(cut, BuildTop);

    public static Mesh Legs(Cut cut) => Trousers.GetOrAdd(cut, BuildLegs);

    private static Mesh BuildTop(Cut cut)
    {
        var trunk = new Piece(Middle(Trunk, cut, GarmentSheet.Top), SpineWeight, FemaleTrunk);
        var arm = new Piece(
            Limb(
                Arm,
                ShoulderX,
                y => Ease(cut, y, ShoulderY, WristY) * Scalar.InverseLerp(ShoulderY + 12, ShoulderY - 6, y),
                GarmentSheet.Top
            ),
            ArmWeight,
            p => Slimmed(p, ShoulderX, .85f)
        );
        return Join("Top", trunk, arm);
    }

    private static Mesh BuildLegs(Cut cut)
    {
        var hips = new Piece(
            Middle(Hips, cut with { Looseness = cut.Looseness / 3 }, GarmentSheet.Legs),
            _ => new((int)Bone.Pelvis),
            FemaleTrunk
        );
        // No ease inside the boots, and none at the very top, where the leg runs up into the hips.
        float EaseAt(float y) =>
            y < BootTop ? 0 : Ease(cut, y, HipY, KneeY) * Scalar.InverseLerp(HipY + 2, HipY - 18, y);
        // The female leg is slimmed to .9 at the knee and not at all at the hip, where it has to
        // meet the hips piece.
        var leg = new Piece(
            Limb(Leg, HipX, EaseAt, GarmentSheet.Legs),
            p => Hinge(p.Y, KneeY, 7, Bone.RightThigh, Bone.RightShin),
            p => Slimmed(p, HipX, float.Lerp(.9f, 1, Scalar.InverseLerp(KneeY, HipY, p.Y)))
        );
        return Join("Legs", hips, leg);
    }

    private static Shape Middle(string cuts, Cut cut, GarmentSheet sheet)
    {
        // Ease pushes the back and the front out by itself but counts twice in the width, which
        // spans both sides. With 1.3, the row 94.5 -12.6 11 35.4 becomes 94.5 -13.9 12.3 38.
        float ease = cut.Looseness;
        var rings = Sketch
            .Rows(cuts)
            .Select(row => new Vector4(row[0], row[1] - ease, row[2] + ease, row[3] + 2 * ease));
        return Sketch.Standing(rings, 2.35f, 16).Uv((p, uv) => sheet.TrunkUv(uv.X, p.Y));
    }

    private static Shape Limb(string profile, float x, Func<float, float> easeAt, GarmentSheet sheet)
    {
        Vector4 Ring(float[] row)
        {
            // A closing row gets no ease, or the limb's end would open into a hole.
            float ease = row[1] == 0 ? 0 : easeAt(row[0]);
            return new(row[0], row[3] - row[2] - ease, row[3] + row[2] + ease, 2 * (row[1] + ease));
        }

        float[][] rows = [.. Sketch.Rows(profile)];
        // A ring has no place for the sideways offset, so Warp looks it up again from the row
        // nearest in height.
        float Outwards(float y) => rows.MinBy(row => MathF.Abs(row[0] - y))![4];

        return Sketch
            .Standing(rows.Select(Ring), 2, 10)
            .Uv((p, uv) => sheet.LimbUv(uv.X, p.Y))
            .Warp(p => p with { X = p.X + x + Outwards(p.Y) })
            .Smooth(60);
    }

    /// <summary>
    /// Below LimbEnd the limb is bare and drawn in by .3. Above it the flare grows with the square
    /// of the way down and is complete at the hem or the lower joint, whichever is higher: Robe has
    /// .6 + 5 × .25 = 1.85 halfway and 5.6 at the wrist.
    /// </summary>
    private static float Ease(Cut cut, float y, float top, float bottom) =>
        y < cut.LimbEnd
            ? -.3f
            : cut.LimbLooseness + cut.Flare * MathF.Pow(Scalar.InverseLerp(top, MathF.Max(bottom, cut.LimbEnd), y), 2);

    private static BoneWeight SpineWeight(Vector3 p) => Hinge(p.Y, Bone.Chest.Joint.Y - 2, 14, Bone.Chest, Bone.Pelvis);

    /// <summary>The top of the shoulder stays with the chest, so that it slopes into the neck in any pose.</summary>
    private static BoneWeight ArmWeight(Vector3 p) =>
        p.Y > ShoulderY - 10
            ? Hinge(p.Y, ShoulderY + 3, 6, Bone.Chest, Bone.RightUpperArm)
            : Hinge(p.Y, ElbowY, 5, Bone.RightUpperArm, Bone.RightForearm);

    /// <summary>
    /// The lower bone's share is 0 at softness above the joint, one half at the joint and 1 at
    /// softness below it.
    /// </summary>
    private static BoneWeight Hinge(float y, float jointY, float softness, Bone above, Bone below) =>
        new((int)above, (int)below, Scalar.SmoothStep(jointY + softness, jointY - softness, y));

    private static Vector3 Slimmed(Vector3 p, float axisX, float factor) =>
        new(axisX + (p.X - axisX) * factor, p.Y, p.Z * factor);

    /// <summary>
    /// Trunk and hips both use this, so they narrow alike where they overlap. The waist is tightest
    /// near 113, by about .16: a half width of 14.7 becomes 12.4. The bust is added in front only
    /// and fades in from z = 2 to 10, which avoids a ridge at the sides.
    /// </summary>
    private static Vector3 FemaleTrunk(Vector3 p)
    {
        float Bump(float middle, float spread) => MathF.Exp(-MathF.Pow((p.Y - middle) / spread, 2));
        float narrowing = .15f * Bump(113, 11) + .12f * Bump(140, 16);
        float bust = p.Z > 0 ? 3.6f * Bump(131, 6) * Scalar.InverseLerp(2, 10, p.Z) : 0;
        return new(p.X * (1 - narrowing), p.Y, p.Z * (1 - narrowing * .8f) + bust);
    }

    /// <summary>The middle piece, then the limb and its mirror image, which can take a second material.</summary>
    private static Mesh Join(string name, Piece middle, Piece limb)
    {
        // PerVertex walks the pieces in the order in which Group joins them, so weights and
        // offsets line up with the vertices. The middle has to come first, since SecondPartStart
        // is its index count.
        Piece[] pieces = [middle, limb, limb.Mirrored()];
        IEnumerable<T> PerVertex<T>(Func<Piece, Vector3, T> value) =>
            pieces.SelectMany(piece => piece.Shape.Vertices.Select(vertex => value(piece, vertex.Position)));

        var mesh = Shape.Group(pieces.Select(piece => piece.Shape)).ToMetreMesh(name)!;
        mesh.BoneWeights = [.. PerVertex((piece, p) => piece.Weight(p))];
        // Offsets from the male position, not positions.
        mesh.BlendShape = [.. PerVertex((piece, p) => (piece.Female(p) - p).InMetres)];
        mesh.BindPoses = [.. All.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint.InMetres))];
        mesh.SecondPartStart = middle.Shape.Indices.Count;
        return mesh;
    }

    private sealed record Piece(Shape Shape, Func<Vector3, BoneWeight> Weight, Func<Vector3, Vector3> Female)
    {
        /// <summary>
        /// The functions know the right side only, so a left point is flipped over, evaluated
        /// there, and its result flipped back or given to the left twin bones.
        /// </summary>
        public Piece Mirrored() =>
            new(Shape.Scale(-1, 1, 1), p => OnTheLeft(Weight(Flip(p))), p => Flip(Female(Flip(p))));

        private static Vector3 Flip(Vector3 p) => p with { X = -p.X };

        private static BoneWeight OnTheLeft(BoneWeight weight) =>
            new((int)((Bone)weight.Bone).LeftTwin, (int)((Bone)weight.SecondBone).LeftTwin, weight.SecondShare);
    }
}
