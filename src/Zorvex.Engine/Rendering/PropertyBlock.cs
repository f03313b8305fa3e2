namespace Zorvex.Engine.Rendering;

/// <summary>
/// What one renderer draws differently from the material that it shares, so that a scrolling or tinted prop costs no
/// copy of the material and keeps its place in a batch where it can.
/// </summary>
public sealed class PropertyBlock
{
    /// <summary>The main texture's tiling in x and y, then its offset in z and w, in place of the material's.</summary>
    public Vector4? MainTextureTransform { get; set; }

    /// <summary>A place from 0 to 1 along the material's <see cref="Material.TintRamp"/>.</summary>
    public float? TintIndex { get; set; }

    public bool IsEmpty => MainTextureTransform is null && TintIndex is null;

    public void Clear() => (MainTextureTransform, TintIndex) = (null, null);
}
