/*
 * Builds one prop from two parts: Crag returns the still rock, and Water returns a node tree for
 * the moving water. The three water meshes are lazy, so Water's first call builds them and later
 * calls share them, as they share the FallingWater material. Motion therefore comes from the
 * components on the nodes. Drop and Lip place both rock and water, so the two move together when
 * either changes.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Themes.Land;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Decoration;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Props;

/// <summary>Water that falls over a mossy crag into a pool, which streams and foams where it lands.</summary>
public static class Waterfalls
{
    private const float Drop = 6.2f;
    private const float Width = 2.4f;
    private const float PoolRadius = 2.8f;
    private const float Lip = 1.1f;

    /// <summary>The sheet's picture is 3 m tall, so this falls at about 4.5 m/s.</summary>
    private const float FallingPicturesPerSecond = 1.5f;
    private const float PoolDriftSeconds = 30;

    /// <summary>
    /// The curtain bulges outwards and narrows on its way down: at v = 1 it is 2.88 m wide at x =
    /// 1.1, at v = 0 it is 2.4 m wide at x = 1.45.
    /// </summary>
    private static readonly Lazy<Mesh> Sheet = new(() =>
        Surface(
                4,
                8,
                (u, v) => new Vector3(Lip + 0.35f * (1 - v) * (1 - v), v * Drop, (u - 0.5f) * Width * (1 + 0.2f * v))
            )
            .Uv(p => new Vector2(p.Z / 2.5f, p.Y / 3))
            .Paint(0xBDEBF2)
            .ToMesh("Falling water")
    );

    /// <summary>
    /// The circle has to be laid flat before the Uv step, which reads X and Z. Its middle is at x =
    /// 2.5, so the sheet's foot at 1.45 lands inside the rim at -0.3.
    /// </summary>
    private static readonly Lazy<Mesh> Pool = new(() =>
        Polygon(Outline.Circle(PoolRadius, 14))
            .TurnX(90)
            .At(Lip + 1.4f, 0.06f, 0)
            .Uv(p => new Vector2(p.X / 3, p.Z / 3))
            .Paint(0x39B1C4)
            .ToMesh("Pool")
    );

    /// <summary>
    /// Built round its own origin and moved into place by its node, so that scaling swells it about
    /// its own middle.
    /// </summary>
    private static readonly Lazy<Mesh> Foam = new(() =>
        Group(Enumerable.Range(0, 5).Select(i => Dome(0.55f, 0.4f, 0.55f, 8).At(0, 0, (i - 2) * 0.5f)))
            .Uv(p => new Vector2(p.X, p.Z))
            .Paint(0xFFFFFF)
            .ToMesh("Foam")
    );

    /// <summary>
    /// Two-sided because the sheet has no thickness and would vanish from behind.
    /// </summary>
    private static readonly Material FallingWater = new("Falling water")
    {
        Texture = GroundMaterials.Water.Texture,
        Color = GroundMaterials.Water.Color,
        Gloss = 0.5f,
        IsTwoSided = true,
    };

    public static Prop JungleFalls { get; } =
        new("Jungle falls", Crag)
        {
            Stance = Stance.Rooted,
            Variety = 0.05f,
            Life = Water,
        };

    /// <summary>
    /// Moss green goes on whatever is above 5.6 m or further out than x = 2.6, grey on the rest;
    /// the small outlying lump at x = 4.7 is thus green though it lies low.
    /// </summary>
    private static Shape Crag() =>
        Group(
                Lump(2.2f, 1).Scale(1, 1.7f, 1.2f).At(-0.6f, 2.6f, -2.1f),
                Lump(2.4f, 2).Scale(1, 1.6f, 1.1f).At(-0.8f, 2.8f, 2.2f),
                Lump(1.9f, 3).Scale(1.1f, 1, 1.5f).At(-0.9f, Drop - 0.9f, 0),
                Lump(1.2f, 4).At(Lip + 0.2f, 0.3f, -2.3f),
                Lump(1, 5).At(Lip + 0.6f, 0.2f, 2.5f),
                Lump(0.7f, 6).At(Lip + 3.6f, 0.1f, -1.2f)
            )
            .Paint(p => Color.Hex(p.Y > Drop - 0.6f || p.X > Lip + 1.5f ? 0x5FA344u : 0x7C858Cu))
            .Flat();

    /// <summary>
    /// The pool's offset runs to one whole picture, where a repeating texture looks as it did at
    /// zero, so the wrap does not show. The foam's scale curve starts and ends at 0 for the same
    /// reason.
    /// </summary>
    private static Node Water() =>
        new Node("Falls").With(
            // The sheet slides through its own property block, so that every fall shares the one material.
            new Node("Falling").With(
                new MeshRenderer(Sheet.Value, FallingWater) { CastsShadows = false },
                new TextureScroller { scrollSpeed = FallingPicturesPerSecond }
            ),
            new Node("Pool").With(
                new MeshRenderer(Pool.Value, FallingWater) { CastsShadows = false },
                new TextureAnimation
                {
                    offsetMode = TextureAnimation.AnimationMode.Repeat,
                    offsetMax = Vector2.One,
                    offsetSpeed = 1 / PoolDriftSeconds,
                    tilingMode = TextureAnimation.AnimationMode.PingPong,
                    tilingMax = new(1.12f, 1.12f),
                    tilingSpeed = 0.3f,
                    tilingCurve = FloatCurve.Smooth((0, 0), (1, 1)),
                }
            ),
            new Node("Foam")
                .At(Lip + 0.5f, 0, 0)
                .With(
                    new MeshRenderer(Foam.Value, FallingWater) { CastsShadows = false },
                    new RiverFlow
                    {
                        speedX = 0.004f,
                        speedY = 0,
                        MinimumScale = 0.75f,
                        MaximumScale = 1.2f,
                        ScaleCurveLength = 0.8f,
                        ScaleAnimationCurve = FloatCurve.Smooth((0, 0), (0.5f, 1), (1, 0)),
                    }
                )
        );
}
