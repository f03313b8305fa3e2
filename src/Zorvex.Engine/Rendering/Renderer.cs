using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;
    private bool _wasVisible;

    /// <summary>Raised when the renderer comes into the picture on the screen, or leaves it.</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>The material, which other renderers may share.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, after swapping it for a copy that only this renderer uses.</summary>
    public Material OwnMaterial =>
        _ownMaterial is not null && _ownMaterial == Material
            ? _ownMaterial
            : Material = _ownMaterial = (Material ?? Material.Fallback).Copy();

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Overrides of the material for this renderer alone; set it again after changing it outside a frame.</summary>
    public PropertyBlock? Properties { get; set; }

    /// <summary>The tint that it is drawn with: its own, times the colour that its properties pick.</summary>
    public Color DrawnTint =>
        Properties?.TintIndex is { } index && Material is { TintRamp.Length: > 0 } material
            ? Tint * material.TintAt(index)
            : Tint;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The box round it in the world, valid also while it is inert or switched off.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Higher orders are drawn later, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    internal int StageIndex { get; set; }
    internal DetailLevel? DetailLevel { get; set; }
    internal bool IsWatched => VisibilityChanged is not null;

    /// <summary>Adds to a picture that may show the renderer.</summary>
    internal abstract void Submit(in View view, DrawList list);

    internal void NoteVisibility(bool isVisible)
    {
        if (_wasVisible != isVisible)
            VisibilityChanged?.Invoke(_wasVisible = isVisible);
    }

    protected override void Activated()
    {
        DetailLevel = Node.InParents<DetailLevel>();
        Stage.Instance.Add(this);
    }

    protected override void Deactivated()
    {
        Stage.Instance.Remove(this);
        NoteVisibility(false);
    }

    /// <summary>A draw of a mesh with this renderer's settings.</summary>
    private protected Draw DrawOf(Mesh mesh, in Matrix4x4 matrix) =>
        new(mesh, Material ?? Material.Fallback, matrix, DrawnTint, ReceivesShadows, SortingOrder)
        {
            MainTextureTransform = Properties?.MainTextureTransform,
        };
}
