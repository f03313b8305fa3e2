/*
 * Describes street props as static properties, each with a function that builds its shape and, for
 * some, a plainer Far model and a separate Lights shape for what glows. The street lamps share
 * LampPost and the cars share Saloon, so the lit and unlit versions keep the same body. Both
 * builders take an isFar flag, which lowers the number of sides or drops rounded edges without
 * changing the overall size. Vehicles are built with their length along z and their front towards
 * +z, and Mirrored supplies the second side.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>The furniture and traffic of a street. Vehicles are modelled pale, and take their colour from a tint.</summary>
public static class Town
{
    /// <summary>
    /// The arm, the head, the lit panel, the halo and the light are all placed from these two
    /// numbers, so they move together when the lamp is resized.
    /// </summary>
    private const float LampHeight = 6;
    private const float LampReach = 1.7f;

    public static Prop StreetLamp { get; } =
        new("Street lamp", LampPost)
        {
            Far = () => LampPost(isFar: true),
            Footprint = 0.3f,
            Variety = 0,
        };

    /// <summary>
    /// The lit panel spans 5.83 to 5.97 in height and the head starts at 5.95, so the panel hangs
    /// below it with its top sunk in by 0.02. The light itself is placed apart from the panel, at
    /// (2.5, 5, 0).
    /// </summary>
    public static Prop LitStreetLamp { get; } =
        new("Lit street lamp", LampPost)
        {
            Far = () => LampPost(isFar: true),
            Footprint = 0.3f,
            Variety = 0,
            Lights = () => Box(0.62f, 0.14f, 0.3f).At(LampReach, LampHeight - 0.1f, 0).Paint(0xFFF4D2),
            Halo = new(new(LampReach, LampHeight - 0.15f, 0), 2.2f, Color.Hex(LampLight, 0.8f)),
            Life = () => Lamp(new(LampReach + 0.8f, LampHeight - 1, 0), 0xFFD08A, range: 13, intensity: 1.5f),
        };

    public static Prop Car { get; } =
        new("Car", Saloon)
        {
            Far = () => Saloon(isFar: true),
            Stance = Stance.Parked,
            Material = Finishes.Satin,
            Variety = 0,
            Sight = 110,
        };

    /// <summary>
    /// Repeats Car's settings, so a change to one must be copied to the other to keep them alike.
    /// The body ends at z 2.1 and a lamp reaches 2.13, which keeps its face clear of the bodywork.
    /// Paint binds to the second box alone: the front lamps stay uncoloured and the rear ones are
    /// red.
    /// </summary>
    public static Prop NightCar { get; } =
        new("Night car", Saloon)
        {
            Far = () => Saloon(isFar: true),
            Stance = Stance.Parked,
            Material = Finishes.Satin,
            Variety = 0,
            Sight = 110,
            Lights = () =>
                (
                    Box(0.36f, 0.14f, 0.1f).At(0.55f, 0.7f, 2.08f)
                    + Box(0.36f, 0.14f, 0.1f).At(0.55f, 0.72f, -2.08f).Paint(0xFF5040)
                ).Mirrored(),
        };

    /// <summary>
    /// The body's sides are at 1.2, and stripe and windows at 1.22, because surfaces in the same
    /// plane would flicker. Six panes 1.38 apart, each 1.15 long, take up 8.05 of the 9 length.
    /// </summary>
    public static Prop Bus { get; } =
        new(
            "Bus",
            () =>
                Box(2.4f, 2.6f, 9, 0.18f).At(0, 1.7f, 0).Paint(0xE03A2E)
                + Block(2.44f, 0.22f, 8.6f, Whitewash).At(0, 1.35f, 0)
                + (
                    Pane(1.15f, 0.9f, Glazing).Abreast(6, 1.38f).At(1.22f, 2.2f, 0)
                    + Wheel(0.5f, 0.3f).Abreast(2, 5.6f).At(1.1f, 0.5f, 0)
                ).Mirrored()
                + Pane(1.9f, 1, Glazing).At(0.02f, 2.2f, 0).OnEnds(9)
        )
        {
            Stance = Stance.Parked,
            Footprint = 2.6f,
            Variety = 0,
        };

    /// <summary>
    /// The seat is lifted by 0.42, the height of the leg blocks. Row repeats the back plank 0.2
    /// higher, at 0.58 and 0.78, and the posts behind are 0.9 tall.
    /// </summary>
    public static Prop Bench { get; } =
        new(
            "Bench",
            () =>
                Block(0.5f, 0.06f, 1.7f, Timber).At(0, 0.42f, 0)
                + Block(0.05f, 0.15f, 1.7f, Timber).At(-0.25f, 0.58f, 0).Row(2, Vector3.Up * 0.2f)
                + (Block(0.45f, 0.42f, 0.06f, Iron) + Block(0.06f, 0.9f, 0.06f, Iron).At(-0.3f, 0, 0)).Abreast(2, 1.4f)
        );

    /// <summary>
    /// The colour is chosen by the height of a face's centre. The limit of 0.4 is also the height
    /// of a ring, so the side below it is iron and the faces above are yellow, with no face on the
    /// border.
    /// </summary>
    public static Prop Bollard { get; } =
        new(
            "Bollard",
            () =>
                Spun(6, 0.08f, -0.1f, 0.07f, 0.4f, 0.07f, 0.5f, 0, 0.56f)
                    .PaintFaces(center => Color.Hex(center.Y > 0.4f ? 0xFFC62Eu : Iron))
        )
        {
            Variety = 0,
        };

    /// <summary>
    /// Rim faces have their centres more than 0.3 from the axis and come out light; the lid's
    /// triangles, which run from 0.32 to the middle, have theirs near 0.2 and come out dark.
    /// </summary>
    public static Prop Manhole { get; } =
        new(
            "Manhole",
            () =>
                Spun(10, 0.42f, -0.05f, 0.4f, 0.025f, 0.32f, 0.025f, 0, 0.03f)
                    .PaintFaces(center => Color.Hex(center.Horizontal.Length() > 0.3f ? 0x8A8F99u : 0x5C626Eu))
        )
        {
            Stance = Stance.Leaning,
            Sight = 30,
        };

    public static Prop Hydrant { get; } =
        new(
            "Hydrant",
            () =>
                (
                    Spun(7, 0.17f, 0, 0.12f, 0.08f, 0.12f, 0.5f, 0.17f, 0.54f, 0, 0.72f)
                    + Box(0.1f, 0.1f, 0.42f).At(0, 0.38f, 0)
                ).Paint(0xE8402F)
        );

    public static Prop Planter { get; } =
        new(
            "Planter",
            () =>
                Block(0.8f, 0.4f, 1.9f, 0xD9D4CA)
                + Lump(0.36f, 1, 0.16f, 5).At(0, 0.5f, 0).Abreast(3, 0.55f).Graded(0x2F8A35, 0x7CC24B)
                + Lump(0.09f, 1, 0, 4).At(0.26f, 0.7f, 0).Abreast(4, 0.42f).Paint(0xFF5A8A)
        );

    /// <summary>
    /// The lamps sit at 3, 3.32 and 3.64, within a head that spans 2.8 to 3.85. Green, the lowest,
    /// is bright and the other two are dim. At 0.38 wide they stand out of the 0.34 head on both
    /// sides.
    /// </summary>
    public static Prop TrafficLight { get; } =
        new("Traffic light", () => Stem(0.07f, 3, Iron) + Block(0.34f, 1.05f, 0.38f, 0xF2B21F).At(0, 2.8f, 0))
        {
            Lights = () =>
                Group(
                    new uint[] { 0x3BF07A, 0x5C4A1A, 0x5C2420 }.Select(
                        (color, i) => Box(0.38f, 0.22f, 0.22f).At(0, 3 + i * 0.32f, 0).Paint(color)
                    )
                ),
            Variety = 0,
        };

    /// <summary>
    /// The lit panels share the end walls' spacing of 3.4 and are 0.16 thick against 0.12, so they
    /// show on both faces of each wall.
    /// </summary>
    public static Prop BusShelter { get; } =
        new(
            "Bus shelter",
            () =>
                Block(0.06f, 2.3f, 3.4f, 0xA5D4EA).At(-0.6f, 0, 0)
                + Block(1.6f, 0.14f, 3.8f, 0x2C74E0).At(0, 2.3f, 0)
                + Block(1.2f, 2.3f, 0.12f, 0x2C74E0).Abreast(2, 3.4f)
                + Block(0.4f, 0.08f, 2.4f, Timber).At(-0.35f, 0.45f, 0)
        )
        {
            Lights = () => Box(0.9f, 1.6f, 0.16f).At(0, 1.25f, 0).Abreast(2, 3.4f).Graded(0xFF7A3D, 0xFFE27A),
        };

    /// <summary>
    /// The props pass LampPost by name as a function without arguments. A default value for isFar
    /// would not make that conversion compile, hence this overload.
    /// </summary>
    private static Shape LampPost() => LampPost(isFar: false);

    /// <summary>
    /// The pole's ends are hidden in its foot and its head. Far off, where the pole is a pixel or two wide, it has
    /// three sides, a little thicker so that it keeps its weight, and the foot four.
    /// </summary>
    private static Shape LampPost(bool isFar) =>
        Stem(0.16f, 0.9f, Iron, 0.1f, isFar ? 4 : 6)
        + Tube(
                Paths.Bent(Paths.Of(0, 0, 0, 0, LampHeight, 0, LampReach, LampHeight + 0.1f, 0), 0.9f),
                _ => isFar ? 0.078f : 0.065f,
                isFar ? 3 : 5,
                isCapped: false
            )
            .Paint(Iron)
        + Box(0.8f, 0.16f, 0.36f).At(LampReach, LampHeight + 0.03f, 0).Paint(0xC9CED6);

    private static Shape Saloon() => Saloon(isFar: false);

    /// <summary>Far off, where a wheel is a few pixels across, the body has square edges and the wheels fewer sides.</summary>
    private static Shape Saloon(bool isFar) =>
        Profile(Outline.Of(-2.1f, 0.28f, 2.1f, 0.28f, 2.1f, 0.78f, 1.1f, 0.95f, -2.1f, 0.95f), 1.75f, isFar ? 0 : 0.07f)
        + Profile(Outline.Of(-1.6f, 0.94f, 1.05f, 0.94f, 0.45f, 1.45f, -1.15f, 1.45f), 1.55f).Paint(0x39485C)
        + Block(1.58f, 0.06f, 1.65f, 0xFFFFFF).At(0, 1.44f, -0.35f)
        + Block(1.58f, 0.52f, 0.1f, 0xFFFFFF).At(0, 0.94f, -0.35f)
        + (isFar ? PlainWheel(0.35f, 0.24f) : Wheel(0.35f, 0.24f)).Abreast(2, 2.6f).At(0.8f, 0.35f, 0).Mirrored();
}
