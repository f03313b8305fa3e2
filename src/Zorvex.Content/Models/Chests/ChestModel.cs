/*
 * Builds treasure chests as a small node tree: a tub, and a lid hung on a hinge at the back so
 * that it can be turned open. One ChestModel per rarity is kept in a static list and holds the
 * colours and two Parts. A Part turns its shapes into meshes on first use and shares them among
 * the nodes that Of hands out. Planks and metal fittings stay separate shapes because they are
 * drawn with different finishes.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Rewards;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Chests;

/// <summary>A treasure chest that stands on the origin and faces −Z. The rarer it is, the more it is adorned.</summary>
public sealed class ChestModel
{
    public const string LidName = "Lid";
    public const float RimHeight = 0.66f;

    private const float Width = 1.36f;
    private const float Depth = 0.92f;
    private const float LidRadius = Depth / 2;
    private const float BandX = 0.41f;
    private const float Front = -Depth / 2;

    /// <summary>
    /// Of indexes this list with the enum's number, so the order here must follow the values of
    /// BoxRarity.
    /// </summary>
    private static readonly IReadOnlyList<ChestModel> ByRarity =
    [
        new(BoxRarity.Rare, wood: 0x1460CC, metal: 0xA3B4CF, jewel: 0x1FD9FF),
        new(BoxRarity.Epic, wood: 0x6A1FB8, metal: 0xF2A516, jewel: 0xFF2EB8),
        new(BoxRarity.Legendary, wood: 0xC21F12, metal: 0xFFB01A, jewel: 0x12E08A),
    ];

    private readonly BoxRarity _rarity;
    private readonly (Color Wood, Color Metal, Color Jewel) _colors;
    private readonly Part _tub;
    private readonly Part _lid;

    private ChestModel(BoxRarity rarity, uint wood, uint metal, uint jewel)
    {
        (_rarity, _colors) = (rarity, (Color.Hex(wood), Color.Hex(metal), Color.Hex(jewel)));
        _tub = new(Tub, TubFittings);
        // The lid is drawn centred over the tub, with y = 0 at the rim, and then moved so that the
        // hinge line becomes its origin.
        _lid = new(() => AtHinge(LidPlanks()), () => AtHinge(LidFittings()));
    }

    private static Vector3 Hinge => new(0, RimHeight, Depth / 2);

    /// <summary>A positive turn of the lid about X opens it.</summary>
    public static Node Of(BoxRarity rarity)
    {
        // Each call makes new nodes, so one chest's lid can turn without moving another's, while
        // the meshes come from the shared model.
        var model = ByRarity[(int)rarity];
        return model._tub.Build($"{rarity} chest").With(model._lid.Build(LidName).At(Hinge));
    }

    /// <summary>
    /// Undoes the Z of Hinge: −0.46 here and +0.46 on the lid's node bring the closed lid back over
    /// the tub. Change the two together.
    /// </summary>
    private static Shape AtHinge(Shape lid) => lid.At(0, 0, -Depth / 2);

    private static Shape Rivet() => Dome(0.028f, 0.02f, 0.028f, 8);

    /// <summary>A cut stone that faces −Z.</summary>
    private Shape Jewel(float radius) =>
        Cone(radius, radius * 0.6f, 6, topRadius: radius * 0.55f).TurnX(-90).Flat().Paint(_colors.Jewel).Jitter(0.2f);

    private Color Plank(int index) => _colors.Wood * (index % 2 == 0 ? 1 : 0.86f);

    private Shape Tub()
    {
        const float plank = 0.19f;
        // Three planks of 0.19 reach from 0.06 to 0.63; the metal rim, from 0.56 to 0.66, covers
        // their top edge.
        return Repeat(
            3,
            i => Box(Width - 0.06f, plank, Depth - 0.06f, 0.018f).At(0, 0.06f + plank * (i + 0.5f), 0).Paint(Plank(i))
        );
    }

    private Shape TubFittings()
    {
        var frame =
            Box(Width + 0.04f, 0.12f, Depth + 0.04f, 0.025f).At(0, 0.09f, 0) + Rim().At(0, RimHeight - 0.05f, 0);
        var post = Box(0.15f, RimHeight - 0.1f, 0.15f, 0.025f).At(Width / 2 - 0.06f, RimHeight / 2, Front + 0.06f);
        var foot = Box(0.24f, 0.16f, 0.24f, 0.04f).At(Width / 2 - 0.06f, 0.08f, Front + 0.06f);
        var band = Box(0.12f, RimHeight - 0.14f, Depth - 0.01f, 0.012f).At(BandX, RimHeight / 2, 0);
        var rivets = Rivet().TurnX(-90).At(BandX, 0.24f, Front).Row(2, new(0, 0.22f, 0));
        var handle =
            Torus(0.12f, 0.024f).TurnZ(100).At(Width / 2 + 0.01f, 0.34f, 0)
            + Sphere(0.05f).At(Width / 2 - 0.01f, 0.46f, 0);
        // Post and foot are drawn for one front corner; the mirror adds the other and the half
        // turn adds the back pair. Bands, rivets and handles need the mirror alone.
        var metal = frame + (post + foot).Mirrored().Around(Vector3.UnitY, 2) + (band + rivets + handle).Mirrored();
        // The metal is painted before the hoard and wings join it, since those bring their own
        // colours.
        return metal.Paint(_colors.Metal) + Hoard() + (_rarity == BoxRarity.Legendary ? Wings() : Nothing);
    }

    /// <summary>
    /// One long and one short side, repeated after a half turn, close the rectangle. Tub and lid
    /// both use it, so the two rims match where they meet.
    /// </summary>
    private static Shape Rim() =>
        (
            Box(Width + 0.06f, 0.1f, 0.11f, 0.02f).At(0, 0, Front + 0.025f)
            + Box(0.11f, 0.1f, Depth + 0.06f, 0.02f).At(Width / 2 - 0.025f, 0, 0)
        ).Around(Vector3.UnitY, 2);

    /// <summary>The heap of coins and stones that the lid hides.</summary>
    private Shape Hoard()
    {
        const float goldenAngle = 137.5f;
        const int coins = 46;
        var mound = Dome(0.6f, 0.17f, 0.38f).Paint(0xE89A12);
        var scattered = Repeat(
            coins,
            i =>
            {
                // The square root spreads the pieces evenly over the area instead of crowding the
                // middle: reach grows from 0.10 for the first to 0.99 for the last.
                float reach = MathF.Sqrt((i + 0.5f) / coins);
                var spot = Outline.Polar(reach, i * goldenAngle);
                var piece =
                    i % 8 == 3
                        ? Jewel(0.085f).TurnX(70)
                        : Cylinder(0.075f, 0.02f, 10).Paint(Color.Hex(0xFFD83D) * (1 - i % 3 * 0.07f));
                return piece
                    .TurnZ(12 + i % 4 * 7)
                    .TurnY(i * 77)
                    .At(spot.X * 0.52f, 0.18f * MathF.Sqrt(1 - reach * reach * 0.8f), spot.Y * 0.3f);
            }
        );
        return (mound + scattered).At(0, RimHeight - 0.04f, 0);
    }

    /// <summary>
    /// Each feather is moved out before it is turned, so the four fan out from a common root, at
    /// 52°, 31°, 10° and −11°.
    /// </summary>
    private Shape Wings() =>
        Repeat(
                4,
                i =>
                    Ellipsoid(0.36f - i * 0.055f, 0.075f, 0.04f, 10)
                        .At(0.3f - i * 0.05f, 0, 0)
                        .TurnZ(52 - i * 21)
                        .Paint(Color.Hex(0xFFF6DC) * (1 - i * 0.04f))
            )
            .At(Width / 2, 0.5f, Front + 0.12f)
            .Mirrored();

    private Shape LidPlanks()
    {
        const int planks = 6;
        const float span = 180f / planks;
        var vault = Repeat(
            planks,
            i =>
                Profile(
                        [.. Outline.Arc(LidRadius - 0.02f, i * span + 1.2f, (i + 1) * span - 1.2f, 2), new(0, 0.02f)],
                        Width - 0.06f
                    )
                    .Paint(Plank(i))
        );
        var lining = Profile(Outline.Arc(LidRadius - 0.04f, 0, 180, 12), Width - 0.08f).Paint(_colors.Wood * 0.45f);
        return (vault + lining).At(0, 0.03f, 0);
    }

    private Shape LidFittings()
    {
        var bands = Hoop(0.12f, 0.005f).At(BandX, 0.03f, 0) + Hoop(0.13f, 0.025f).At(Width / 2 - 0.05f, 0.03f, 0);
        var stud = _rarity == BoxRarity.Rare ? Rivet() : Cone(0.05f, 0.11f, 8);
        // Moving the stud to the lid's radius before turning it sets the four on the arch at −60°,
        // −20°, 20° and 60°, pointing outwards.
        var studs = Repeat(4, i => stud.At(BandX, LidRadius, 0).TurnX(-60 + i * 40)).At(0, 0.03f, 0);
        var clasp = Extrude(
            Outline.Rounded(Outline.Of(-0.17f, 0.15f, 0.17f, 0.15f, 0.17f, -0.1f, 0, -0.25f, -0.17f, -0.1f), 0.04f),
            0.08f,
            0.02f
        );
        var metal = Rim().At(0, 0.05f, 0) + (bands + studs).Mirrored() + clasp.At(0, 0, Front - 0.05f);
        return metal.Paint(_colors.Metal)
            + Jewel(0.105f).At(0, -0.02f, Front - 0.09f)
            + (_rarity == BoxRarity.Legendary ? Crown() : Nothing);
    }

    /// <summary>
    /// The inner arc runs backwards, from 180° to 0°, so that the two arcs join into one closed
    /// outline that does not cross itself.
    /// </summary>
    private static Shape Hoop(float width, float proud) =>
        Profile(
            [.. Outline.Arc(LidRadius + proud, 0, 180, 12), .. Outline.Arc(LidRadius - 0.09f, 180, 0, 12)],
            width,
            0.012f
        );

    private Shape Crown()
    {
        // Fifteen sides divide by the five points, so each point meets the band in the same way.
        var band = Cone(0.17f, 0.12f, 15, topRadius: 0.2f);
        var points = (Cone(0.065f, 0.15f, 4) + Sphere(0.028f, 8).At(0, 0.16f, 0))
            .TurnX(-14)
            .At(0, 0.1f, -0.15f)
            .Around(Vector3.UnitY, 5);
        return ((band + points).Paint(_colors.Metal) + Jewel(0.045f).At(0, 0.07f, -0.18f)).At(0, LidRadius - 0.01f, 0);
    }

    private sealed class Part(Func<Shape> planks, Func<Shape> fittings)
    {
        /// <summary>
        /// Lazy runs the builder once, when a value is first asked for, and keeps the mesh; an
        /// exception from the builder is kept and thrown again too.
        /// </summary>
        private readonly Lazy<Mesh> _planks = new(() => planks().ToMesh());
        private readonly Lazy<Mesh> _fittings = new(() => fittings().ToMesh());

        public Node Build(string name) =>
            new Node(name).With(
                new LazyMeshRenderer(_planks, Finishes.Satin),
                new Node("Fittings").With(new LazyMeshRenderer(_fittings, Finishes.Polished))
            );
    }
}
