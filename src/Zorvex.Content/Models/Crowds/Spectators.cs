using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Crowds.CrowdAtlas;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Crowds;

/// <summary>
/// The bodies of the crowd, in metres, standing on the origin and facing +z. Each is cut at the joints that its clips
/// move: the hips carry the legs and the chest, the chest the arms and the head. A plain body, for a spectator whose
/// head is a few pixels across, has fewer sides and no face.
/// </summary>
public static class Spectators
{
    public sealed record Build(
        float HipHeight,
        float ChestWidth,
        float Waist,
        float ShoulderHeight,
        float HeadRadius,
        bool IsMale
    )
    {
        public float NeckHeight => ShoulderHeight + 0.04f;
        public float HeadHeight => NeckHeight + 0.02f + HeadRadius;
        public float ShoulderX => ChestWidth / 2 + 0.045f;
        public float ArmLength => ShoulderHeight * 1.05f + 0.06f;
    }

    public static Build Male { get; } = new(0.92f, 0.4f, 0.34f, 0.52f, 0.122f, IsMale: true);
    public static Build Female { get; } = new(0.88f, 0.34f, 0.27f, 0.47f, 0.115f, IsMale: false);

    public static Shape Legs(Build body, bool isPlain = false)
    {
        float height = body.HipHeight;
        var leg = Cylinder(0.07f, height - 0.06f, isPlain ? 5 : 8)
            .Widen(p => 0.8f + 0.35f * p.Y / height)
            .At(0.085f, 0.06f - height, 0);
        var shoe = Box(0.11f, 0.08f, 0.24f, isPlain ? 0 : 0.03f).At(0.085f, 0.04f - height, 0.04f).In(Band.Shoes);
        var seat = Ellipsoid(body.Waist / 2 - 0.01f, 0.09f, 0.11f, isPlain ? 6 : 10).At(0, -0.01f, 0);
        return (leg.In(Band.Trousers) + shoe).Mirrored() + seat.In(Band.Trousers);
    }

    public static Shape Torso(Build body, bool isPlain = false)
    {
        var (top, waist, chest) = (body.ShoulderHeight, body.Waist, body.ChestWidth);
        Vector4[] cuts = body.IsMale
            ?
            [
                new(0, -0.1f, 0.09f, waist),
                new(top * 0.5f, -0.11f, 0.11f, chest * 0.95f),
                new(top * 0.92f, -0.1f, 0.09f, chest),
                new(top, -0.06f, 0.05f, chest * 0.55f),
            ]
            :
            [
                new(0, -0.1f, 0.09f, waist * 1.2f),
                new(top * 0.4f, -0.08f, 0.08f, waist),
                new(top * 0.72f, -0.09f, 0.12f, chest),
                new(top, -0.06f, 0.05f, chest * 0.5f),
            ];
        var trunk = Sketch.Standing(cuts, squareness: 2.4f, sides: isPlain ? 8 : 12);
        var neck = Cylinder(0.05f, 0.1f, isPlain ? 4 : 8).At(0, body.ShoulderHeight - 0.01f, 0).In(Band.Skin);
        return trunk.Printed(0, body.ShoulderHeight, body.ChestWidth / 2) + neck;
    }

    /// <summary>Hangs from the shoulder: sleeve, forearm, hand.</summary>
    public static Shape Arm(Build body, bool isPlain = false)
    {
        float length = body.ArmLength;
        int sides = isPlain ? 4 : 8;
        var sleeve = Cylinder(0.055f, length * 0.45f, sides).At(0, -length * 0.45f, 0).In(Band.Shirt);
        var forearm = Cylinder(0.042f, length * 0.5f, sides).At(0, -length * 0.9f, 0).In(Band.Skin);
        var hand = Ellipsoid(0.045f, 0.06f, 0.035f, sides).At(0, -length, 0).In(Band.Skin);
        return sleeve + Sphere(0.06f, sides).In(Band.Shirt) + forearm + hand;
    }

    public static Shape Head(Build body, bool isPlain = false)
    {
        float r = body.HeadRadius;
        var face = Ellipsoid(r * 0.92f, r, r, isPlain ? 6 : 12).In(Band.Skin);
        var hair = Hair(body, isPlain).In(Band.Hair);
        if (isPlain)
            return face + hair;

        var nose = Ellipsoid(0.018f, 0.025f, 0.02f, 6).At(0, -0.01f, r * 0.92f).In(Band.Skin);
        var eyes = Sphere(0.014f, 6).At(0.038f, 0.02f, r * 0.86f).Mirrored().Paint(0x201A18).In(Band.Skin);
        var ears = Ellipsoid(0.018f, 0.03f, 0.02f, 6).At(r * 0.9f, 0, 0).Mirrored().In(Band.Skin);
        return face + nose + eyes + ears + hair;
    }

    private static Shape Hair(Build body, bool isPlain)
    {
        float r = body.HeadRadius;
        var cap = Dome(r * 0.98f, r * 0.85f, r * 1.04f, isPlain ? 6 : 12).TurnX(-28).At(0, r * 0.12f, -r * 0.05f);
        if (body.IsMale)
            return cap;

        var back = Ellipsoid(r * 0.95f, r * 1.25f, r * 0.55f, isPlain ? 6 : 10).At(0, -r * 0.55f, -r * 0.55f);
        var tail = Ellipsoid(r * 0.35f, r * 0.9f, r * 0.35f, isPlain ? 4 : 8).TurnX(-25).At(0, -r * 0.6f, -r * 1.15f);
        return cap + back + tail;
    }
}
