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

    private static readonly Lazy<Mesh> ChainMesh = new(ModelChain);

    private static readonly Material Wood = Matt(WoodBeam);
    private static readonly Material Snowy = Matt(SnowyBeam);
    private static readonly Material Mossy = Matt(MossyBeam);
    private static readonly Material Steel = Metal(SteelBeam);
    private static readonly Material Rusty = Matt(RustyBeam);

    public static Template Chain { get; } =
        new("Chain", () => new Node().With(new MeshRenderer(ChainMesh.Value, Finishes.Satin)));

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
        const float pitch = ChainCreator.SegmentLength / LinksPerSegment;
        const float half = 0.085f;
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
        var link = Shape.Tube(ring, radius: 0.032f, sides: 3).Paint(0x69717B);
        return Shape.Repeat(LinksPerSegment, i => link.TurnY(90 * i + 30).At(0, pitch * i, 0)).ToMesh("Chain");
    }
}
