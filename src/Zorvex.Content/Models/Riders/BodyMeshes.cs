using System.Collections.Concurrent;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Riders.Skeleton;

namespace Zorvex.Content.Models.Riders;

/// <summary>The rider's two skinned meshes in any cut, each with the female figure as its blend shape.</summary>
internal static class BodyMeshes
{
    private const string Trunk =
        "95 -12.6 11 34.4, 104 -10.2 10.3 30.6, 112 -9.6 10.4 29.4, 121 -10.8 11.4 31.6, 127 -11.6 12.4 33.6, "
        + "133 -12.2 12.8 35.4, 141 -12 11.2 36.4, 147.5 -10 7.6 34, 152 -7.2 4.6 18, 153.5 -6 4 12";
    private const string Hips = "81.5 -4 3 12, 84.5 -9.4 7 28, 90 -12.4 9.6 33.4, 97 -11.2 9.6 31.6, 105 -8.8 8.8 27";

    // Height, radius, and how far the muscle sits forward of the bone.
    private const string Arm =
        "89.5 3.1 0, 97 3.6 0, 106 4.6 0, 112 4.7 0, 116 4.5 0, 120 4.7 0, 126.5 5.2 .2, 127.5 5.2 .2, "
        + "136 5.8 0, 143 6.3 0, 147.5 5.6 0, 150.3 3.2 0, 151 0 0";
    private const string Leg =
        "14 3.8 0, 27 4.6 -.4, 38 5.8 -.9, 46.5 6.1 -.2, 52 6.5 .4, 56.5 6.7 .2, 57.5 6.8 .2, 70 8.2 .3, "
        + "83 9 0, 93 8.6 -.6, 98 5.6 -.5, 100 0 0";

    /// <summary>Trouser legs are tucked into the boots below this height.</summary>
    private const float BootTop = 36;

    private static readonly ConcurrentDictionary<Cut, Mesh> Tops = new();
    private static readonly ConcurrentDictionary<Cut, Mesh> Trousers = new();

    public static Mesh Top(Cut cut) => Tops.GetOrAdd(cut, BuildTop);

    public static Mesh Legs(Cut cut) => Trousers.GetOrAdd(cut, BuildLegs);

    private static Mesh BuildTop(Cut cut)
    {
        var trunk = new Piece(Middle(Trunk, cut, GarmentSheet.Top), SpineWeight, FemaleTrunk);
        var arm = new Piece(
            Limb(Arm, ShoulderX, y => Ease(cut, y, ShoulderY, WristY), GarmentSheet.Top),
            p => Hinge(p.Y, ElbowY, 5, Bone.RightUpperArm, Bone.RightForearm),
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
        float EaseAt(float y) =>
            y < BootTop ? 0 : Ease(cut, y, HipY, KneeY) * Scalar.InverseLerp(HipY + 2, HipY - 18, y);
        var leg = new Piece(
            Limb(Leg, HipX, EaseAt, GarmentSheet.Legs),
            p => Hinge(p.Y, KneeY, 7, Bone.RightThigh, Bone.RightShin),
            p => Slimmed(p, HipX, float.Lerp(.9f, 1, Scalar.InverseLerp(KneeY, HipY, p.Y)))
        );
        return Join("Legs", hips, leg);
    }

    private static Shape Middle(string cuts, Cut cut, GarmentSheet sheet)
    {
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
            float radius = row[1] == 0 ? 0 : row[1] + easeAt(row[0]);
            return new(row[0], row[2] - radius, row[2] + radius, radius * 1.9f);
        }

        return Sketch
            .Standing(Sketch.Rows(profile).Select(Ring), 2, 10)
            .Uv((p, uv) => sheet.LimbUv(uv.X, p.Y))
            .At(x, 0, 0);
    }

    private static float Ease(Cut cut, float y, float top, float bottom) =>
        y < cut.LimbEnd
            ? -.3f
            : cut.LimbLooseness + cut.Flare * MathF.Pow(Scalar.InverseLerp(top, MathF.Max(bottom, cut.LimbEnd), y), 2);

    private static BoneWeight SpineWeight(Vector3 p) => Hinge(p.Y, Bone.Chest.Joint.Y - 2, 14, Bone.Chest, Bone.Pelvis);

    private static BoneWeight Hinge(float y, float jointY, float softness, Bone above, Bone below) =>
        new((int)above, (int)below, Scalar.SmoothStep(jointY + softness, jointY - softness, y));

    private static Vector3 Slimmed(Vector3 p, float axisX, float factor) =>
        new(axisX + (p.X - axisX) * factor, p.Y, p.Z * factor);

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
        Piece[] pieces = [middle, limb, limb.Mirrored()];
        IEnumerable<T> PerVertex<T>(Func<Piece, Vector3, T> value) =>
            pieces.SelectMany(piece => piece.Shape.Vertices.Select(vertex => value(piece, vertex.Position)));

        var mesh = Shape.Group(pieces.Select(piece => piece.Shape)).ToMetreMesh(name)!;
        mesh.BoneWeights = [.. PerVertex((piece, p) => piece.Weight(p))];
        mesh.BlendShape = [.. PerVertex((piece, p) => (piece.Female(p) - p).InMetres)];
        mesh.BindPoses = [.. All.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint.InMetres))];
        mesh.SecondPartStart = middle.Shape.Indices.Count;
        return mesh;
    }

    private sealed record Piece(Shape Shape, Func<Vector3, BoneWeight> Weight, Func<Vector3, Vector3> Female)
    {
        public Piece Mirrored() =>
            new(Shape.Scale(-1, 1, 1), p => OnTheLeft(Weight(Flip(p))), p => Flip(Female(Flip(p))));

        private static Vector3 Flip(Vector3 p) => p with { X = -p.X };

        private static BoneWeight OnTheLeft(BoneWeight weight) =>
            new((int)((Bone)weight.Bone).LeftTwin, (int)((Bone)weight.SecondBone).LeftTwin, weight.SecondShare);
    }
}
