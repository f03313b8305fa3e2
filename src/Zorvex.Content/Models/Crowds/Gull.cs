/*
 * Models a gull as two separate shapes, so that the wings can move against the body. Body is
 * placed whole on the ground, while Wing has its own origin at the shoulder. ShoulderX and
 * ShoulderHeight say where that origin belongs on the body, so they must follow any change to its
 * size.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Crowds;

/// <summary>A herring gull, in metres, standing on the origin and flying towards −z.</summary>
public static class Gull
{
    public const float ShoulderHeight = 0.27f;
    public const float ShoulderX = 0.07f;

    private const uint Plumage = 0xF7F7F4;
    private const uint Mantle = 0xA7B1BA;
    private const uint Tips = 0x24262B;
    private const uint Beak = 0xF2C230;
    private const uint Legs = 0xE8A27C;

    /// <summary>
    /// The soles lie at y = 0 and the legs end at 0.16, inside the belly, which hides the joint.
    /// </summary>
    public static Shape Body() =>
        Ellipsoid(0.085f, 0.09f, 0.2f, 10).TurnX(-8).At(0, 0.22f, 0).Paint(Plumage)
        + Ellipsoid(0.07f, 0.06f, 0.14f, 8).At(0, 0.27f, 0.06f).Paint(Mantle)
        + Box(0.1f, 0.02f, 0.13f, 0.008f).TurnX(12).At(0, 0.23f, 0.22f).Paint(Tips)
        + Sphere(0.062f, 10).At(0, 0.34f, -0.17f).Paint(Plumage)
        + Ellipsoid(0.05f, 0.08f, 0.05f, 8).TurnX(30).At(0, 0.3f, -0.15f).Paint(Plumage)
        + Cone(0.02f, 0.075f, 6).TurnX(-90).At(0, 0.335f, -0.22f).Paint(Beak)
        + Sphere(0.011f, 5).At(0.045f, 0.355f, -0.2f).Mirrored().Paint(Tips)
        + (
            Rod(new(0.035f, 0.01f, -0.01f), new(0.03f, 0.16f, 0), 0.008f, 4)
            + Box(0.035f, 0.006f, 0.05f).At(0.035f, 0.003f, -0.025f)
        )
            .Mirrored()
            .Paint(Legs);

    /// <summary>The right wing, spread out along +x from the shoulder; the left is the same turned over.</summary>
    public static Shape Wing() =>
        Extrude(Outline.Of(0, 0.05f, 0.26f, 0.06f, 0.48f, 0.0f, 0.56f, -0.06f, 0.3f, -0.07f, 0, -0.08f), 0.022f, 0.006f)
            .TurnX(-90)
            .Paint(p => Color.Hex(p.X > 0.42f ? Tips : Mantle));
}
