using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Crowds.CrowdAtlas;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Crowds;

/// <summary>How much of a spectator's body is modelled, by how large it looks.</summary>
public enum BodyDetail
{
    /// <summary>For a head two or three pixels across: three or four sides to each part, and no hands.</summary>
    Speck,

    /// <summary>For a head a few pixels across: fewer sides, and no face.</summary>
    Plain,

    /// <summary>For a head a dozen or two pixels across: a few sides fewer, and a face of small solids.</summary>
    Middle,
    Full,
}

/// <summary>
/// The bodies of the crowd, in metres, standing on the origin and facing +z. Each is cut at the joints that its clips
/// move: the hips carry the legs and the chest, the chest the arms and the head.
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

    public static Shape Legs(Build body, BodyDetail detail = BodyDetail.Full)
    {
        float height = body.HipHeight;
        var leg = Cylinder(0.07f, height - 0.06f, Sides(detail, 8, 6, 5, 3))
            .Widen(p => 0.8f + 0.35f * p.Y / height)
            .At(0.085f, 0.06f - height, 0);
        float toe = detail == BodyDetail.Full ? 0.03f : 0;
        var shoe = Box(0.11f, 0.08f, 0.24f, toe).At(0.085f, 0.04f - height, 0.04f).In(Band.Shoes);
        var seat = Ellipsoid(body.Waist / 2 - 0.01f, 0.09f, 0.11f, Sides(detail, 10, 8, 6, 4)).At(0, -0.01f, 0);
        return (leg.In(Band.Trousers) + shoe).Mirrored() + seat.In(Band.Trousers);
    }

    public static Shape Torso(Build body, BodyDetail detail = BodyDetail.Full)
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
        var trunk = Sketch.Standing(cuts, squareness: 2.4f, sides: Sides(detail, 12, 10, 8, 6));
        var neck = Cylinder(0.05f, 0.1f, Sides(detail, 8, 6, 4, 3)).At(0, body.ShoulderHeight - 0.01f, 0).In(Band.Skin);
        return trunk.Printed(0, body.ShoulderHeight, body.ChestWidth / 2) + neck;
    }

    /// <summary>Hangs from the shoulder: sleeve, forearm, hand; a speck's forearm reaches to the fingers.</summary>
    public static Shape Arm(Build body, BodyDetail detail = BodyDetail.Full)
    {
        float length = body.ArmLength;
        int sides = Sides(detail, 8, 6, 4, 3);
        if (detail == BodyDetail.Speck)
        {
            // Up to where the shoulder's top would be, and down to the fingers.
            var upper = Cylinder(0.055f, length * 0.45f + 0.06f, sides).At(0, -length * 0.45f, 0).In(Band.Shirt);
            return upper + Cylinder(0.045f, length * 0.6f + 0.06f, sides).At(0, -length - 0.06f, 0).In(Band.Skin);
        }

        var sleeve = Cylinder(0.055f, length * 0.45f, sides).At(0, -length * 0.45f, 0).In(Band.Shirt);

        var forearm = Cylinder(0.042f, length * 0.5f, sides).At(0, -length * 0.9f, 0).In(Band.Skin);
        var hand = Ellipsoid(0.045f, 0.06f, 0.035f, sides).At(0, -length, 0).In(Band.Skin);
        return sleeve + Sphere(0.06f, sides).In(Band.Shirt) + forearm + hand;
    }

    public static Shape Head(Build body, BodyDetail detail = BodyDetail.Full)
    {
        float r = body.HeadRadius;
        var face = Ellipsoid(r * 0.92f, r, r, Sides(detail, 12, 10, 6, 4)).In(Band.Skin);
        var hair = Hair(body, detail).In(Band.Hair);
        if (detail <= BodyDetail.Plain)
            return face + hair;

        // Where the head is a dozen or two pixels across, its eyes, nose and ears are two or three.
        int features = detail == BodyDetail.Full ? 6 : 4;
        var nose = Ellipsoid(0.018f, 0.025f, 0.02f, features).At(0, -0.01f, r * 0.92f).In(Band.Skin);
        var eyes = Sphere(0.014f, features).At(0.038f, 0.02f, r * 0.86f).Mirrored().Paint(0x201A18).In(Band.Skin);
        var ears = Ellipsoid(0.018f, 0.03f, 0.02f, features).At(r * 0.9f, 0, 0).Mirrored().In(Band.Skin);
        return face + nose + eyes + ears + hair;
    }

    private static Shape Hair(Build body, BodyDetail detail)
    {
        float r = body.HeadRadius;
        var cap = Dome(r * 0.98f, r * 0.85f, r * 1.04f, Sides(detail, 12, 10, 6, 4))
            .TurnX(-28)
            .At(0, r * 0.12f, -r * 0.05f);
        if (body.IsMale)
            return cap;

        var back = Ellipsoid(r * 0.95f, r * 1.25f, r * 0.55f, Sides(detail, 10, 8, 6, 4)).At(0, -r * 0.55f, -r * 0.55f);
        var tail = Ellipsoid(r * 0.35f, r * 0.9f, r * 0.35f, Sides(detail, 8, 6, 4, 3))
            .TurnX(-25)
            .At(0, -r * 0.6f, -r * 1.15f);
        return cap + back + tail;
    }

    private static int Sides(BodyDetail detail, int full, int middle, int plain, int speck) =>
        detail switch
        {
            BodyDetail.Full => full,
            BodyDetail.Middle => middle,
            BodyDetail.Plain => plain,
            _ => speck,
        };
}
