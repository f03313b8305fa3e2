/*
 * Describes cave props as static properties, with solid parts in the main shape and glowing ones
 * in Lights, sometimes joined by a halo or a light. Dripstone, crystals, mushrooms and the cart
 * rely on private builders for shapes they repeat or simplify. The light shaft works differently:
 * its main shape is just the moss, and its Life function, Shaft, creates a node that draws the
 * shared Beam mesh with the Daylight material. Those two fields are initialised after the
 * LightShaft property, which is fine as long as Shaft is stored there and not called during
 * initialisation.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Decoration;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>What grows in a cave, and what its miners left there.</summary>
public static class Underground
{
    private const uint Dark = 0x57497F;
    private const uint Pale = 0xA596CC;

    /// <summary>
    /// The two side cones are scaled by luck: 0.5 gives 0.475 of full size. The far model drops
    /// them but keeps the main cone's foot radius, its start at -0.3 and its tip at 4.8, so the
    /// outline changes little.
    /// </summary>
    public static Prop Dripstone { get; } =
        new(
            "Dripstone",
            () =>
                (Drip() + Fan(2, luck => Drip().Scale(0.35f + luck * 0.25f).At(0, 0, 1.1f)))
                    .Graded(Dark, Pale)
                    .Jitter(0.07f)
        )
        {
            Stance = Stance.Rooted,

            // A cave's roof holds hundreds of them, most of them far off.
            Far = () => Rocks.Pillar(4, 1.05f, -0.3f, 0.4f, 2, 0, 4.8f).Graded(Dark, Pale),
        };

    /// <summary>Tall enough to reach any roof.</summary>
    public static Prop Column { get; } =
        new(
            "Column",
            () =>
                Rocks
                    .Pillar(7, 5, -1, 2.6f, 2.5f, 1.5f, 7, 1.7f, 11, 3.2f, 16, 5.5f, 21, 6, 50)
                    .Paint(0x74659F)
                    .Jitter(0.1f)
        )
        {
            Stance = Stance.Rooted,
        };

    public static Prop BlueCrystals { get; } = Crystals("Blue crystals", 0x1F62D6, 0x9CFAFF, 0x3FC8FF);
    public static Prop PinkCrystals { get; } = Crystals("Pink crystals", 0x8A26C9, 0xFFB4F2, 0xF05CE0);

    /// <summary>
    /// Stems and caps go through Caps separately, and match only while both calls get the same luck
    /// from Fan. A stem is 0.34 tall and the cap's underside is at about 0.3, which hides the
    /// stem's end.
    /// </summary>
    public static Prop GlowCaps { get; } =
        new("Glow caps", () => Caps(Stem(0.04f, 0.34f, 0xD7F2EA, sides: 4)))
        {
            Lights = () => Caps(Spun(7, 0, 0.3f, 0.19f, 0.29f, 0.12f, 0.4f, 0, 0.44f).Graded(0x1FB592, 0x9CFFD4)),
            Halo = new(new(0, 0.42f, 0), 0.8f, Color.Hex(0x3BF0B4, 0.35f)),
            Footprint = 0.35f,
        };

    /// <summary>Daylight that falls through a crack in the roof onto a patch of moss, and fades when seen edge-on.</summary>
    public static Prop LightShaft { get; } =
        new(
            "Light shaft",
            () => Polygon(Outline.Circle(1.5f, 9)).TurnX(90).At(0, 0.04f, 0).Paint(0xA8C98A).Jitter(0.2f)
        )
        {
            Stance = Stance.Leaning,
            Variety = 0.1f,
            Life = Shaft,
        };

    public static Prop Lantern { get; } =
        new(
            "Lantern",
            () =>
                Block(0.2f, 3.2f, 0.2f, Timber)
                + Block(1.2f, 0.16f, 0.16f, Timber).At(0.45f, 2.95f, 0)
                + Strut(new(0, 2.3f, 0), new(0.6f, 3, 0), 0.1f, Timber)
                + Cone(0.22f, 0.2f, 4).At(0.9f, 2.72f, 0).Paint(Iron)
        )
        {
            // The glass is centred at 2.56 and 0.32 tall, so its top meets the iron cap at 2.72.
            // Move the cap, glass and halo together.
            Lights = () => Box(0.22f, 0.32f, 0.22f).At(0.9f, 2.56f, 0).Paint(0xFFE9B0),
            Halo = new(new(0.9f, 2.56f, 0), 1.7f, Color.Hex(0xFFB347, 0.8f)),
            Life = () => Lamp(new(1.8f, 2.7f, 0), 0xFFB868, range: 12, intensity: 1.7f),
            Footprint = 0.3f,
            Variety = 0,
        };

    /// <summary>
    /// The hopper's rim is at 0.45 + 0.8 = 1.25, and the glowing heap is centred just above it at
    /// 1.28; it needs lifting if the hopper gets taller.
    /// </summary>
    public static Prop MineCart { get; } =
        new("Mine cart", () => Cart(isFar: false))
        {
            Far = () => Cart(isFar: true),
            Lights = () =>
                Lump(0.33f, 2, 0.2f, 5).At(0, 1.28f, 0).Abreast(3, 0.48f).Graded(0xC97F14, 0xFFE066).Jitter(0.15f),
            Stance = Stance.Parked,
            Footprint = 2,
        };

    /// <summary>
    /// The dark block stands for the tunnel mouth. It is 2.4 wide, and the posts leave 2.3 between
    /// them, so its edges are tucked behind the timber; its front also lies 0.1 behind theirs.
    /// </summary>
    public static Prop Adit { get; } =
        new(
            "Adit",
            () =>
                Lump(4.6f, 4, 0.14f).Scale(0.75f, 1, 1.2f).At(-1.4f, 1, 0).Graded(Dark, Pale).Jitter()
                + (
                    Block(2, 3, 2.4f, 0x120E24).At(-0.9f, 0, 0)
                    + Block(0.4f, 3.2f, 0.4f, Timber).Abreast(2, 2.7f)
                    + Block(0.5f, 0.45f, 3.7f, Timber).At(0, 3, 0)
                ).At(2.6f, 0, 0)
        )
        {
            Stance = Stance.Rooted,
        };

    /// <summary>A cart on its rails; far off, where a wheel is a few pixels across, the wheels are plain.</summary>
    private static Shape Cart(bool isFar) =>
        Block(0.07f, 0.1f, 6, 0x8A8F99).At(0.45f, 0.08f, 0).Mirrored()
        + Block(1.4f, 0.1f, 0.22f, DarkTimber).Abreast(7, 0.85f)
        + Cone(0.72f, 0.8f, 4, 0.92f).TurnY(45).Scale(0.9f, 1, 1.35f).Flat().At(0, 0.45f, 0).Paint(0xB0623A)
        + (isFar ? PlainWheel(0.22f, 0.1f) : Wheel(0.22f, 0.1f)).Abreast(2, 0.85f).At(0.5f, 0.4f, 0).Mirrored();

    private static Shape Drip() => Rocks.Pillar(5, 1.05f, -0.3f, 0.5f, 1.3f, 0.3f, 3, 0, 4.8f);

    /// <summary>
    /// Each copy is scaled and tilted about its own foot before it is moved out, so the feet stay
    /// on the ground.
    /// </summary>
    private static Shape Caps(Shape one) => Fan(3, luck => one.Scale(0.6f + luck).TurnX(12).At(0, 0, 0.16f));

    /// <summary>
    /// The rock at the foot is the solid model, and the shards are in Lights. Their colour is
    /// scaled by the normal's z: 1.1 facing +z, 0.9 sideways and 0.7 facing away, which tells the
    /// facets apart.
    /// </summary>
    private static Prop Crystals(string name, uint root, uint tip, uint glow) =>
        new(name, () => Lump(0.75f, 6, 0.2f, 5).Scale(1, 0.4f, 1).Paint(Dark))
        {
            Lights = () =>
                Rocks.Shards().Graded(root, tip).Recolor(vertex => vertex.Color * (0.9f + 0.2f * vertex.Normal.Z)),
            Halo = new(new(0, 1.3f, 0), 2.3f, Color.Hex(glow, 0.45f)),
            Stance = Stance.Rooted,
        };

    private const float ShaftHeight = 15;

    /// <summary>
    /// Built on first use and then shared by all shafts. The sheet is centred on x and narrows from
    /// 4.2 at the foot to 2.2 at the top.
    /// </summary>
    private static readonly Lazy<Mesh> Beam = new(() =>
        Surface(1, 6, (u, v) => new Vector3((u - 0.5f) * float.Lerp(4.2f, 2.2f, v), v * ShaftHeight, 0))
            .Paint(0xFFFFFF)
            .ToMesh("Light shaft")
    );

    /// <summary>
    /// Opacity climbs from 0 at either edge to full a quarter of the way across, then is scaled
    /// from half at uv.Y 0 to full at 1. At uv (0.125, 1) it is 0.5. The beam is a single sheet, so
    /// it must be two-sided to show from behind.
    /// </summary>
    private static readonly Material Daylight = new("Light shaft")
    {
        Texture = Texture.Shaded(
            "Light shaft",
            32,
            64,
            uv => Color.Hex(0xFFF4D6, Scalar.SmoothStep(0, 0.5f, 1 - MathF.Abs(uv.X * 2 - 1)) * (0.5f + 0.5f * uv.Y))
        ),
        Blending = Blending.Transparent,
        IsLit = false,
        IsTwoSided = true,
    };

    // Its face is turned to the course, so that the camera passes it face-on.
    private static Node Shaft() =>
        new Node("Shaft") { LocalRotation = Quaternion.About(Vector3.Up, 90) }.With(
            new MeshRenderer(Beam.Value, Daylight)
            {
                Tint = Color.Hex(0xFFFFFF, 0.5f),
                CastsShadows = false,
                ReceivesShadows = false,
            },
            new FadeSpriteByCameraAngle()
        );
}
