namespace Zorvex.Engine.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Pixels below half alpha are left out.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>What a material does with its second texture.</summary>
public enum Layering
{
    None,

    /// <summary>The two textures are mixed by the weights in the mesh's second texture coordinates.</summary>
    Weighted,

    /// <summary>The first texture, then the second, is laid over the colour by its alpha, like painted scenery.</summary>
    Stacked,

    /// <summary>Each channel of the second texture marks the part that one of the part colours dyes.</summary>
    PartMask,
}

/// <summary>
/// How a surface looks: its colour is <see cref="Color"/> times the texture times the mesh's vertex colours.
/// Content shares materials, so change only a <see cref="Copy"/> or a renderer's own.
/// </summary>
public sealed class Material(string name = "")
{
    /// <summary>What a renderer without a material shows.</summary>
    public static Material Fallback { get; } = new("Fallback") { Color = Color.Grey(0.7f) };

    public string Name { get; set; } = name;
    public Color Color { get; set; } = Color.White;
    public Color Emissive { get; set; } = Color.Black;
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    public Layering Layering { get; set; }
    public Texture? SecondTexture { get; set; }
    public Vector2 SecondTiling { get; set; } = Vector2.One;
    public Vector2 SecondOffset { get; set; }

    /// <summary>Slides the whole picture sideways, on top of the offsets of both textures.</summary>
    public float Shift { get; set; }

    /// <summary>The dyes of <see cref="Layering.PartMask"/>, by the channel that marks them.</summary>
    public (Color R, Color G, Color B, Color A) PartColors { get; set; }

    /// <summary>From 0, matt, to 1, polished with a highlight and a bright rim.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0, paint, to 1, chrome that mirrors the sky above a dark horizon. Only a glossy surface shows it.</summary>
    public float Metal { get; set; }

    /// <summary>
    /// Colours spread evenly from 0 to 1, which a renderer's <see cref="PropertyBlock.TintIndex"/> picks among, blending
    /// the neighbours; without them, or without an index, the colour stays as it is.
    /// </summary>
    public Color[] TintRamp { get; set; } = [];

    public Blending Blending { get; set; }
    public bool IsLit { get; set; } = true;
    public bool IsFogged { get; set; } = true;
    public bool IsTwoSided { get; set; }

    /// <summary>Lights every triangle as a flat face, even where the mesh shares its vertices.</summary>
    public bool IsFaceted { get; set; }

    /// <summary>
    /// Lays steep faces out in strata of rock, each facet a shade of its own, as bare cliffs are; ground that lies
    /// flat keeps its colour.
    /// </summary>
    public bool IsStratified { get; set; }

    /// <summary>Whether what lies behind shows through, so that it must be drawn from back to front.</summary>
    public bool IsSeeThrough => Blending is Blending.Transparent or Blending.Additive;

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>
    /// All that decides how a <see cref="Layering.PartMask"/> material draws but its dyes and its first texture's
    /// offset, which copies of one mesh can each have their own of. A property that is in neither would let one copy
    /// take another's look.
    /// </summary>
    internal UndyedLook Undyed =>
        new(
            Color,
            Emissive,
            Texture,
            Tiling,
            SecondTexture,
            SecondTiling,
            SecondOffset,
            Shift,
            Gloss,
            Metal,
            TintRamp,
            Blending,
            IsLit,
            IsFogged,
            IsTwoSided,
            IsFaceted,
            IsStratified
        );

    /// <summary>The colour of the ramp at a place from 0 to 1.</summary>
    public Color TintAt(float index)
    {
        if (TintRamp.Length == 0)
            return Color.White;

        float place = Scalar.Clamp01(index) * (TintRamp.Length - 1);
        int below = Math.Min((int)place, TintRamp.Length - 1);
        int above = Math.Min(below + 1, TintRamp.Length - 1);
        return Color.Lerp(TintRamp[below], TintRamp[above], place - below);
    }
}

/// <summary>The properties of a part-mask material apart from its name, dyes and first offset.</summary>
internal readonly record struct UndyedLook(
    Color Color,
    Color Emissive,
    Texture? Texture,
    Vector2 Tiling,
    Texture? SecondTexture,
    Vector2 SecondTiling,
    Vector2 SecondOffset,
    float Shift,
    float Gloss,
    float Metal,
    Color[] TintRamp,
    Blending Blending,
    bool IsLit,
    bool IsFogged,
    bool IsTwoSided,
    bool IsFaceted,
    bool IsStratified
);
