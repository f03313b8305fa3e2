using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Ramps;
using Zorvex.Game.Track.Ropes;
using static Zorvex.Content.Textures.RampTextures;

namespace Zorvex.Content.Templates.Track;

/// <summary>What every ramp, stand and fence shares: the materials of the nine looks, and the chain.</summary>
public static class RampTemplates
{
    private const float MetalGloss = 0.35f;
    private const int LinksPerSegment = 32;
    private const float LinkPitch = ChainCreator.SegmentLength / LinksPerSegment;
    private const float LinkHalfWidth = 0.085f;
    private const float WireRadius = 0.032f;
    private const uint ChainColor = 0x69717B;
    private const float LinkWidth = 2 * (LinkHalfWidth + WireRadius);

    // Where a link is two pixels across, its hole and its wire are each under one, and the chain is a grey line.
    private const float PlainBelowPixels = 2;

    private static readonly Lazy<Mesh> ChainMesh = new(ModelChain);
    private static readonly Lazy<Mesh> PlainChainMesh = new(ModelPlainChain);

    private static readonly Material Wood = Matt(WoodBeam);
    private static readonly Material Snowy = Matt(SnowyBeam);
    private static readonly Material Mossy = Matt(MossyBeam);
    private static readonly Material Steel = Metal(SteelBeam);
    private static readonly Material Rusty = Matt(RustyBeam);

    /// <summary>A segment of chain, its links plain far off: a thin grey prism that runs where they do.</summary>
    public static Template Chain { get; } =
        new(
            "Chain",
            () =>
                new Node().With(
                    Plainer.Pair(
                        LinkWidth,
                        PlainBelowPixels,
                        new MeshRenderer(ChainMesh.Value, Finishes.Satin),
                        new MeshRenderer(PlainChainMesh.Value, Finishes.Satin)
                    )
                )
        );

    /// <summary>Carries the <see cref="RampData"/>.</summary>
    public static Template Data { get; } = new("RampData", () => new Node().With(Tables()));

    public static RampData Shared => Data.Prototype.Require<RampData>();

    private static RampData Tables() =>
        new()
        {
            RampMaterials =
            [
                null,
                Matt(WoodDeck),
                Matt(SnowyDeck),
                Matt(MossyDeck),
                Matt(Duckboard),
                Matt(BambooDeck),
                Matt(Plywood),
                Matt(ParticleBoard),
                Metal(SteelDeck),
                Matt(RustyDeck),
            ],
            BorderMaterials = [null, Wood, Snowy, Mossy, Steel, Rusty],
            SupportStandMaterials = [Steel, Wood, Snowy, Mossy, Matt(BambooBeam), Steel, Rusty],
            PlankMaterials = [null, Planks(WoodPlank), Planks(SnowyPlank), Planks(MossyPlank)],
            Curves =
            [
                new(new CurveKey(0, 0), new CurveKey(1, 1, InSlope: 2)),
                FloatCurve.Eased((0, 0), (0.5f, 1), (1, 0)),
            ],
            PhysicsMaterial = ContactMaterial.Default,
            SpriteChainPrefab = Chain,
        };

    private static Material Matt(Texture texture) => new(texture.Name) { Texture = texture };

    private static Material Metal(Texture texture) => new(texture.Name) { Texture = texture, Gloss = MetalGloss };

    // Planks have no underside, and a loop shows them from behind.
    private static Material Planks(Texture texture) => new(texture.Name) { Texture = texture, IsTwoSided = true };

    private static Mesh ModelChain()
    {
        const float pitch = LinkPitch;
        const float half = LinkHalfWidth;
        Vector3[] ring =
        [
            new(0, -0.03f, 0),
            new(half, 0.06f, 0),
            new(half, pitch - 0.06f, 0),
            new(0, pitch + 0.03f, 0),
            new(-half, pitch - 0.06f, 0),
            new(-half, 0.06f, 0),
            new(0, -0.03f, 0),
        ];
        var link = Shape.Tube(ring, WireRadius, sides: 3).Paint(ChainColor);
        return Shape.Repeat(LinksPerSegment, i => link.TurnY(90 * i + 30).At(0, pitch * i, 0)).ToMesh("Chain");
    }

    /// <summary>
    /// The links' whole run as a square prism, its sides in line with theirs. It is half as wide as a link, since the
    /// sky shows through the holes and past the thin wire: from afar the links look about as dark as this, and it is
    /// still a pixel wide where it takes over from them.
    /// </summary>
    private static Mesh ModelPlainChain()
    {
        const float side = LinkWidth / 2;
        var links = Bounds.Around(ChainMesh.Value.Positions);
        return PropParts
            .Stem(side / MathF.Sqrt(2), links.Size.Y, ChainColor, sides: 4)
            .Flat()
            .TurnY(-15)
            .At(0, links.Min.Y, 0)
            .ToMesh("Chain");
    }
}
