/*
 * Packs pictures into one square texture on horizontal shelves that are stacked from the top and
 * filled from the left. TryAdd reserves a slot, lets the caller draw straight into the pixel array
 * and marks the touched rows as changed. Slots are not released singly; Clear empties the whole
 * page. Rows are stored from the top, whereas regions are measured from the bottom, so both TryAdd
 * and IsOpaque flip the vertical axis.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Ui;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int Side = 1024;

    /// <summary>The clear pixels round each picture.</summary>
    public const int Gutter = 2;

    private const int BytesPerPixel = 4;
    private const int ShelfHeightStep = 8;

    /// <summary>
    /// Pinned because the drawing surface writes through a raw address, which must not move.
    /// </summary>
    private readonly byte[] _pixels = GC.AllocateArray<byte>(Side * Side * BytesPerPixel, pinned: true);
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly Texture _texture;

    public AtlasPage() =>
        _texture = new("Interface atlas", Side, Side, () => _pixels) { Repeats = false, HasMipmaps = false };

    public Texture Texture => _texture;

    public void Clear()
    {
        _shelves.Clear();
        // TryAdd does not wipe its slot, so old pixels would otherwise show in gutters and under
        // translucent drawing.
        Array.Clear(_pixels);
        _texture.MarkChanged();
    }

    public AtlasRegion? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        if (Reserve(width + 2 * Gutter, height + 2 * Gutter) is not var (slotLeft, slotTop))
            return null;

        var (left, top) = (slotLeft + Gutter, slotTop + Gutter);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        nint corner = Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, (top * Side + left) * BytesPerPixel);
        using (var surface = SKSurface.Create(format, corner, Side * BytesPerPixel))
            draw(surface.Canvas);
        _texture.MarkChanged(slotTop, height + 2 * Gutter);

        // A picture 20 high at top 2 has its lower edge at 1024 - 2 - 20 = 1002.
        var min = new Vector2(left, Side - top - height);
        var size = new Vector2(width, height);
        return new(_texture, new(min / Side, (min + size) / Side), size);
    }

    /// <summary>Whether every pixel that a part of the page touches, in fractions from its lower left corner, is opaque.</summary>
    public bool IsOpaque(Box2 part)
    {
        // Edges are rounded outwards, so a pixel that is only partly touched counts too.
        int left = Math.Max(0, (int)MathF.Floor(part.Min.X * Side));
        int right = Math.Min(Side, (int)MathF.Ceiling(part.Max.X * Side));
        int top = Math.Max(0, Side - (int)MathF.Ceiling(part.Max.Y * Side));
        int bottom = Math.Min(Side, Side - (int)MathF.Floor(part.Min.Y * Side));
        for (int row = top; row < bottom; row++)
        {
            for (int column = left; column < right; column++)
                if (_pixels[(row * Side + column) * BytesPerPixel + 3] != byte.MaxValue)
                    return false;
        }
        return true;
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        // Rounds up to a multiple of 8, so 21 becomes 24, and pictures of similar height can share
        // a shelf.
        height = Math.Min(Side, (height + ShelfHeightStep - 1) / ShelfHeightStep * ShelfHeightStep);
        // A slot 24 high accepts shelves from 24 to 36 high, which limits the space wasted above
        // or below small pictures.
        int index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Side
        );
        if (index < 0)
        {
            int top = _shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height > Side)
                return null;

            index = _shelves.Count;
            _shelves.Add((top, height, 0));
        }

        var found = _shelves[index];
        _shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }
}
