namespace Zorvex.Engine.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Pixels below half alpha are left out.</summary>
    Cutout,
    Transparent,
    Additive,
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

    /// <summary>From 0, matt, to 1, polished with a highlight and a bright rim.</summary>
    public float Gloss { get; set; }

    public Blending Blending { get; set; }
    public bool IsLit { get; set; } = true;
    public bool IsFogged { get; set; } = true;
    public bool IsTwoSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
