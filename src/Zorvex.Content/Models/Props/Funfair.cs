/*
 * Builds fairground props, each from a function for its still shape and, for the rides and the
 * cannon, a `Life` function for the nodes that move or fire. Turning parts are lazy meshes kept in
 * static fields, so that they are built once and then shared. Static fields are initialised from
 * top to bottom: `Candy` has to stay above the wheel cars and the stalls that read it, and
 * `CannonAim` above `Bore`. Private helpers make the pieces that several props or several copies
 * need, some of them in a simpler version for far off.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Core.Components;
using Zorvex.Game.Scenery.Decoration;
using static Zorvex.Content.Models.Props.PropParts;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>The rides, tents and bunting of a fairground.</summary>
public static class Funfair
{
    /// <summary>
    /// The poles, the cord between them and the prop's `Span` all use this length, so the bunting
    /// stays joined up when it changes.
    /// </summary>
    private const float BuntingMetres = 9;

    private const uint Red = 0xEE3A44;
    private const uint Cream = 0xFFF6E2;
    private const uint Gold = 0xFFC62E;
    private const uint Teal = 0x1FBFC4;
    private const uint Violet = 0x9B59E8;
    private const uint Pink = 0xFF7AB8;
    /// <summary>
    /// The rim's lowest point is 16.5 - 13.5 = 3 m up and the cars hang below that, so change the
    /// height and the radius together.
    /// </summary>
    private const float HubHeight = 16.5f;
    private const float WheelRadius = 13.5f;
    private const float CannonLength = 3.2f;
    private const float CannonSecondsApart = 6;

    // Up at 40°, along the course, so that its confetti never blows into the rider's view.
    private static readonly Quaternion CannonAim = Quaternion.About(Vector3.Right, 50);
    /// <summary>
    /// A unit vector along the barrel. Its upward part is cos 50°, about 0.64, which is a climb of
    /// 40°.
    /// </summary>
    private static readonly Vector3 Bore = Vector3.Transform(Vector3.Up, CannonAim);
    /// <summary>
    /// The foot of the barrel. Both the barrel and the muzzle node are placed from here, so they
    /// move together.
    /// </summary>
    private static readonly Vector3 Breech = new(0, 0.95f, -0.6f);

    /// <summary>
    /// The balloons index this directly up to 5 and the stalls take the first four, so it needs at
    /// least six colours. Other users wrap round with a remainder.
    /// </summary>
    private static readonly uint[] Candy = [Red, Gold, Teal, Violet, Pink, 0x58C94A];

    /// <summary>
    /// As many as the wheel has spokes, so that a car hangs at the end of each, 360 / 12 = 30°
    /// apart. With six colours, each comes round twice.
    /// </summary>
    private const int CarsOnWheel = 12;

    /// <summary>
    /// Modelled lying flat, with its axle along y, and tipped over at the end so that the axle lies
    /// along x, the axis it turns about. `Row` doubles rims and spokes at -0.9 and 0.9 m; the star
    /// is added after it, so there is one hub through both.
    /// </summary>
    private static readonly Lazy<Mesh> BigWheel = new(() =>
        (
            (
                Torus(WheelRadius, 0.2f, 24, 3).Paint(Red)
                + Torus(WheelRadius * 0.6f, 0.14f, 12, 3).Paint(Gold)
                + Strut(default, Vector3.Right * WheelRadius, 0.17f, Cream).Around(Vector3.Up, 12)
            )
                .At(0, -0.9f, 0)
                .Row(2, Vector3.Up * 1.8f) + Extrude(Outline.Star(8, 2.4f, 1.3f), 2.4f).TurnX(90).Paint(Gold)
        )
            .TurnZ(90)
            .ToMesh("Big wheel")
    );

    // Round, so that they look the same from every side while they hang straight down in the world's axes.
    private static readonly Lazy<Mesh>[] WheelCar = [.. Candy.Select(color => WheelCarMesh(color, isPlain: false))];
    /// <summary>
    /// Runs parallel to `WheelCar`: the same index gives the same colour, and `WheelCars` picks
    /// from both with one index. Keep the two equally long, or a car may change colour when its
    /// plain version takes over.
    /// </summary>
    private static readonly Lazy<Mesh>[] PlainWheelCar = [.. Candy.Select(color => WheelCarMesh(color, isPlain: true))];

    /// <summary>
    /// The width of the roof, and also the size by which `Plainer.Pair` decides when to swap. A
    /// wider car therefore keeps its full version to a greater distance.
    /// </summary>
    private const float WheelCarWidth = 2.8f;

    /// <summary>
    /// Eight horses stand 45° apart, by turns at 1.2 and 1.7 m. The lower ones' feet reach 1.2 -
    /// 0.5 = 0.7 m, clear of the platform's top at 0.5 m, and the 4 m poles end at the canopy's
    /// underside. Moving `At` after `TurnY` would heap them all in one place.
    /// </summary>
    private static readonly Lazy<Mesh> Gallopers = new(() =>
        (
            Spun(12, 0, 4, 4.6f, 4, 4.7f, 4.7f, 1.6f, 5.8f, 0, 7.2f).Flat().Wedged(12, Pink, Cream)
            + Repeat(
                8,
                i =>
                    (Stem(0.05f, 4, Gold, sides: 3) + Horse(Candy[i % Candy.Length]).At(0, 1.2f + i % 2 * 0.5f, 0))
                        .At(3.5f, 0, 0)
                        .TurnY(i * 45)
            )
        ).ToMesh("Gallopers")
    );

    /// <summary>
    /// One leg makes four: `Around` adds the one diagonally opposite, and `Mirrored` adds the other
    /// two. Their feet start at -2 m inside the base, which goes as deep and so hides them on
    /// uneven ground.
    /// </summary>
    public static Prop FerrisWheel { get; } =
        new(
            "Ferris wheel",
            () =>
                Strut(new(2.6f, -2, 7), new(1.6f, HubHeight, 0), 0.6f, Cream).Around(Vector3.Up, 2).Mirrored()
                + Block(6, 3, 15, Teal).At(0, -2, 0)
        )
        {
            Life = () => Turning(BigWheel, Vector3.Up * HubHeight, Vector3.Right, 45, Finishes.Matt).With(WheelCars()),
            Stance = Stance.Rooted,
            Footprint = 13,
            Variety = 0,
        };

    /// <summary>The cars, hung from the rim of the big wheel, which stay upright while it turns.</summary>
    private static IEnumerable<Node> WheelCars() =>
        Enumerable
            .Range(0, CarsOnWheel)
            .Select(i =>
                new Node("Car")
                    .At(Quaternion.About(Vector3.Right, i * 360f / CarsOnWheel) * (Vector3.Up * WheelRadius))
                    .With(
                        Plainer.Pair(
                            WheelCarWidth,
                            plainBelow: 14,
                            new MeshRenderer(WheelCar[i % WheelCar.Length].Value, Finishes.Matt),
                            new MeshRenderer(PlainWheelCar[i % WheelCar.Length].Value, Finishes.Matt)
                        )
                    )
                    .With(new KeepRotation())
            );

    /// <summary>A car with a roof; plain, it has fewer sides and no rounded rim.</summary>
    private static Lazy<Mesh> WheelCarMesh(uint color, bool isPlain) =>
        new(() =>
            (
                Stem(0.09f, 0.8f, Cream, sides: 4).At(0, -0.8f, 0)
                + Cone(WheelCarWidth / 2, 0.5f, isPlain ? 6 : 10).At(0, -1.05f, 0).Paint(color)
                + Cylinder(1.15f, 0.35f, isPlain ? 6 : 10).At(0, -1.4f, 0).Paint(Cream)
                + Cylinder(1.15f, 1.0f, isPlain ? 6 : 10, isPlain ? 0 : 0.15f).At(0, -2.4f, 0).Paint(color)
            ).ToMesh("Wheel car")
        );

    /// <summary>
    /// The column is 4.2 m high and so ends inside the turning canopy, whose underside is at 4 m.
    /// The platform goes 1 m into the ground.
    /// </summary>
    public static Prop Carousel { get; } =
        new(
            "Carousel",
            () =>
                Cylinder(4.6f, 1.5f, 12).At(0, -1, 0).Paint(Teal)
                + Stem(1.1f, 4.2f, Gold, sides: 8).Flat().Wedged(8, Gold, Red)
        )
        {
            Life = () => Turning(Gallopers, default, Vector3.Up, 11),
            Variety = 0,
        };

    public static Prop BigTop { get; } = Marquee("Big top", Red, size: 1);
    /// <summary>
    /// The big top's model at 0.42 of its size: the peak drops from 13.5 to about 5.7 m, and the
    /// part below ground from 2 to 0.84 m.
    /// </summary>
    public static Prop SideShow { get; } = Marquee("Side show", 0x3F7DE8, size: 0.42f);

    /// <summary>
    /// The warp draws the slide in by 2.5% for each metre of height, to follow the tapering tower.
    /// At the foot the radii are 2.6 and 2.3 m, at 10.5 m about 1.92 and 1.6 m, so the gap stays
    /// near 0.3 m and the tube, 0.5 m in radius, keeps touching the wall.
    /// </summary>
    public static Prop HelterSkelter { get; } =
        new(
            "Helter-skelter",
            () =>
                Stem(2.3f, 12, Cream, 1.5f, 10).Flat().Wedged(10, Red, Cream)
                + Tube(Paths.Helix(2.6f, 10.5f, 3, 10), 0.5f, 4)
                    .Warp(point => point * new Vector3(1 - point.Y * 0.025f, 1, 1 - point.Y * 0.025f))
                    .Paint(Gold)
                + Spun(10, 0, 12, 2.3f, 12, 0.8f, 13.4f, 0, 15.2f).Flat().Paint(Teal)
                + Pennant(Gold).At(0, 15, 0)
        )
        {
            Variety = 0,
        };

    /// <summary>
    /// One prop for each of the first four colours, all with the same name. Both models of a stall
    /// capture the same colour, so it doesn't change with distance.
    /// </summary>
    public static Prop[] Stalls { get; } =
    [
        .. Candy[..4]
            .Select(color => new Prop("Stall", () => Stall(color))
            {
                Far = () => Stall(color, isFar: true),
                Variety = 0,
            }),
    ];

    /// <summary>
    /// The pole has rings at 1, 2, 3 and 4 m so that the metre-high bands change colour at an edge.
    /// The flags are added after `Abreast`, which would otherwise double them.
    /// </summary>
    public static Prop Bunting { get; } =
        new(
            "Bunting",
            () =>
                Spun(5, 0.06f, -0.5f, 0.06f, 1, 0.06f, 2, 0.06f, 3, 0.06f, 4, 0.06f, 4.6f)
                    .Banded(1, Red, Cream)
                    .Abreast(2, BuntingMetres) + Repeat(14, Flag)
        )
        {
            Material = Sheet,
            Span = BuntingMetres,
            Sight = 120,
        };

    /// <summary>
    /// Scale and tilt are applied about the foot of the string, so all six strings meet at one
    /// point while the balloons spread 60° apart. Sizes go 1, 1.12, 1.24 and tilts 5° and 10°.
    /// </summary>
    public static Prop Balloons { get; } =
        new(
            "Balloons",
            () =>
                Repeat(
                    6,
                    i =>
                        (
                            Stem(0.008f, 2, Cream, sides: 3)
                            + Ellipsoid(0.24f, 0.3f, 0.24f, 7).At(0, 2.25f, 0).Paint(Candy[i])
                        )
                            .Scale(1 + i % 3 * 0.12f)
                            .TurnX(5 + i % 2 * 5)
                            .TurnY(i * 60)
                )
        )
        {
            Material = Finishes.Satin,
            Variety = 0,
            Sight = 70,
        };

    /// <summary>It flies high above its place on the ground.</summary>
    public static Prop HotAirBalloon { get; } =
        new(
            "Hot-air balloon",
            () =>
                (
                    Spun(12, 1, 3, 4.6f, 7.5f, 5.8f, 11, 5, 14.4f, 2.8f, 16.4f, 0, 17).Wedged(12, Candy)
                    + Block(1.6f, 1.2f, 1.6f, DarkTimber)
                    + Country.Trestle(0.7f, 0.7f, 2, Iron, 1, 0.07f).At(0, 1.1f, 0)
                ).At(0, 26, 0)
        )
        {
            // The whole model starts 26 m up, so the footprint describes the spot on the ground
            // and not the envelope, which is 5.8 m in radius.
            Stance = Stance.Rooted,
            Footprint = 1,
            Variety = 0,
        };

    /// <summary>A circus cannon that salutes the fair with a bang and a cloud of confetti every few seconds.</summary>
    public static Prop SaluteCannon { get; } =
        new(
            "Salute cannon",
            () =>
                (
                    Stem(0.42f, CannonLength, Red, topRadius: 0.34f)
                    + Torus(0.36f, 0.07f, 10, 4).At(0, CannonLength, 0).Paint(Gold)
                )
                    .Turn(CannonAim)
                    .At(Breech)
                + Block(1.3f, 0.6f, 1.9f, Teal).At(0, 0.5f, 0)
                + Wheel(0.75f, 0.18f, hub: Gold).At(0.85f, 0.75f, 0).Mirrored()
        )
        {
            // The muzzle node lies 3.2 + 0.3 = 3.5 m along the bore, just outside the barrel, and
            // faces along it so that the jet leaves in line. The emitter doesn't play on
            // activation; `RepeatFire` on the same node sets the rhythm.
            Stance = Stance.Upright,
            Variety = 0,
            Life = () =>
                new Node("Muzzle") { LocalRotation = Quaternion.Facing(Bore, Vector3.Up) }
                    .At(Breech + Bore * (CannonLength + 0.3f))
                    .With(
                        new ParticleEmitter
                        {
                            PlaysWhenActivated = false,
                            Burst = 40,
                            Duration = 0,
                            Shape = EmitterShape.Jet(25),
                            Speed = (7, 15),
                            Drag = 1.6f,
                            Gravity = 2.5f,
                            Wander = 1,
                            Size = (0.12f, 0.22f),
                            Spin = (-400, 400),
                            Lifetime = (1.6f, 2.6f),
                            StartColor = (Color.Hex(Pink), Color.Hex(Gold)),
                            Material = ParticleMaterials.Square,
                        },
                        new RepeatFire { secondInterval = CannonSecondsApart, AudioClips = [SoundEffects.Gun] }
                    ),
        };

    /// <summary>
    /// Pieces lie from 0.2 to 0.98 m out, each 137° on from the last, so that neighbours in the
    /// sequence never line up. Moving a piece out before `TurnY` is what swings it round the
    /// centre.
    /// </summary>
    public static Prop Confetti { get; } =
        new(
            "Confetti",
            () =>
                Repeat(
                    14,
                    i =>
                        Quad(0.09f, 0.06f)
                            .TurnX(70)
                            .At(0, 0.04f, 0.2f + 0.06f * i)
                            .TurnY(i * 137)
                            .Paint(Candy[i % Candy.Length])
                )
        )
        {
            Stance = Stance.Leaning,
            Material = Sheet,
            Sight = 22,
        };

    /// <summary>
    /// Scales the near and the far model alike, so that the tent keeps its size when one replaces
    /// the other.
    /// </summary>
    private static Prop Marquee(string name, uint color, float size) =>
        new(name, () => Marquee(color, isFar: false).Scale(size))
        {
            Far = () => Marquee(color, isFar: true).Scale(size),
            Stance = Stance.Rooted,
            Variety = 0,
        };

    /// <summary>Far off, the tent has no underside to its eaves, which is then under a pixel high from the road.</summary>
    private static Shape Marquee(uint color, bool isFar) =>
        Spun(20, 10.5f, -2, 10.5f, 4.2f, 11.4f, 4, 11.4f, 4.9f, 5, 8, 1.2f, 11.5f, 0, 13.5f)
            .Flat()
            .Wedged(20, color, Cream)
            .Where(centre => !(isFar && centre.Y is > 4 and < 4.2f))
        + Gabled(3.4f, 2.6f, 3, 1.4f, Gold).TurnY(90).At(10.4f, 0, 0)
        + Pane(2.2f, 2.7f, 0x3A1830).At(11.93f, 1.35f, 0)
        + Pennant(Gold).Scale(1.6f).At(0, 13, 0);

    /// <summary>
    /// Only the sweets differ far off. An odd number of awning stripes puts the stall's own colour
    /// at both ends, and the sweets start one colour further on in `Candy`. They sit at 1.26 m,
    /// with a radius of 0.19 m, to rest on the counter's top at 1.08 m.
    /// </summary>
    private static Shape Stall(uint color, bool isFar = false) =>
        Block(2, 1.3f, 3.4f, color).At(0, -0.3f, 0)
        + Block(2.2f, 0.08f, 3.6f, Cream).At(0, 1, 0)
        + Block(0.1f, 2.6f, 3.4f, 0x5A2C52).At(-0.95f, 0, 0)
        + Block(0.09f, 2.6f, 0.09f, Cream).At(0.95f, 0, 0).Abreast(2, 3.3f)
        + Stripes(Gabled(2.7f, 0.3f, 0.54f, 0.8f, Cream), 7, 0.54f, i => i % 2 == 0 ? color : Cream).At(0, 2.35f, 0)
        + Repeat(5, i => Sweet(i, isFar).At(0.5f, 1.26f, (i - 2) * 0.6f).Paint(Candy[(i + 1) % Candy.Length]));

    /// <summary>
    /// A sweet on the counter. Far off, where it is a few pixels, it is a rough octahedron, made larger so that it
    /// covers as much as the round one.
    /// </summary>
    private static Shape Sweet(int seed, bool isFar) =>
        isFar ? Lump(0.24f, seed, 0.05f, 4) : Lump(0.19f, seed, 0.05f, 5);

    /// <summary>
    /// A side view given as x, y pairs from the hind foot round to the rump, then made 0.3 m thick.
    /// The feet reach 0.5 m below the origin, which matters for the height at which the carousel
    /// hangs it.
    /// </summary>
    private static Shape Horse(uint color) =>
        Profile(
                Outline.Of(
                    -0.7f,
                    -0.5f,
                    -0.5f,
                    -0.5f,
                    -0.35f,
                    0,
                    0.3f,
                    0,
                    0.65f,
                    -0.4f,
                    0.75f,
                    -0.3f,
                    0.55f,
                    0.55f,
                    0.9f,
                    0.55f,
                    0.5f,
                    1,
                    0.25f,
                    0.45f,
                    -0.6f,
                    0.4f
                ),
                0.3f
            )
            .Paint(color);

    /// <summary>
    /// The mast starts at the origin, so callers place it a little below a roof's peak to bury its
    /// foot, as at 15 m under the helter-skelter's 15.2 m.
    /// </summary>
    private static Shape Pennant(uint color) =>
        Stem(0.05f, 1.8f, Cream, sides: 3) + Profile(Outline.Of(0, 1.1f, 0, 1.8f, -1.4f, 1.45f), 0.04f).Paint(color);

    private static Shape Flag(int index)
    {
        // A flag's end is computed just as the next one's start, so the 14 flags meet without gaps
        // from pole to pole.
        var (from, to) = (Cord(index / 14f), Cord((index + 1) / 14f));
        return Triangles([from, to, (from + to) / 2 + Vector3.Down * 0.55f], [0, 1, 2])
            .Paint(Candy[index % Candy.Length]);

        // A parabola for the sagging cord, with `share` from 0 to 1. Both ends are at 4.5 m, where
        // the poles stand, and the middle is at 4.5 - 2.6 × 0.25 = 3.85 m.
        static Vector3 Cord(float share) => new(0, 4.5f - 2.6f * share * (1 - share), (share - 0.5f) * BuntingMetres);
    }
}
