namespace Zorvex.Engine.Rendering;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>The material, which other renderers may share.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, after swapping it for a copy that only this renderer uses.</summary>
    public Material OwnMaterial =>
        _ownMaterial is not null && _ownMaterial == Material
            ? _ownMaterial
            : Material = _ownMaterial = (Material ?? Material.Fallback).Copy();

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The box round it in the world, valid also while it is inert or switched off.</summary>
    public abstract Bounds Bounds { get; }
}
