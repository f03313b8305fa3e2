using System.Runtime.InteropServices;
using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Ui;

/// <summary>One frame of the interface as textured quads, back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private readonly List<Box2> _covered = [];

    /// <summary>Four to a quad, in order round it. Mirrored quads run the other way, so none may be culled.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// Boxes in pixels from the top left corner that the quads cover with opaque pixels, so that what lies wholly
    /// behind one of them need not be drawn.
    /// </summary>
    public IReadOnlyList<Box2> Covered => _covered;

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _covered.Clear();
    }

    internal void Cover(Box2 pixels)
    {
        if (!pixels.IsEmpty)
            _covered.Add(pixels);
    }

    internal void Add(ReadOnlySpan<UiVertex> quad, Texture texture, Box2 clip, bool isGreyscale)
    {
        if (Batches is [.., var last] && (last.Texture, last.Clip, last.IsGreyscale) == (texture, clip, isGreyscale))
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new(texture, _vertices.Count / 4, 1, clip, isGreyscale));

        _vertices.AddRange(quad);
    }
}

/// <param name="Position">In pixels from the top left corner.</param>
/// <param name="Uv">From the texture's first row, which is the top of its picture.</param>
/// <param name="Color">Premultiplied sRGB bytes, red in the lowest.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that one call can draw. The clip is in whole pixels from the top left corner.</summary>
public readonly record struct UiBatch(Texture Texture, int FirstQuad, int QuadCount, Box2 Clip, bool IsGreyscale);
