using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvex.Engine.Rendering;

/// <summary>
/// A picture whose pixels are made only when it is first drawn: sRGB bytes in the order red, green, blue, alpha,
/// premultiplied, top row first. Texture coordinate (0, 0) is its bottom left.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    /// <summary>How many of the latest changes are remembered row by row; the renderer sends older ones whole.</summary>
    private const int RememberedChanges = 64;

    private readonly Lazy<byte[]> _pixels = new(paint);
    private (int Top, int Bottom)[]? _changedRows;

    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;
    public int Width => width;
    public int Height => height;
    public bool Repeats { get; init; } = true;

    /// <summary>For a strip such as a skyline: it repeats sideways only.</summary>
    public bool IsStrip { get; init; }
    public bool HasMipmaps { get; init; } = true;
    public byte[] Pixels => _pixels.Value;

    /// <summary>Tells the renderer that the pixels were written to.</summary>
    public int Version { get; private set; }

    /// <summary>A texture from a function of the texture coordinate.</summary>
    public static Texture Shaded(string name, int width, int height, Func<Vector2, Color> shade) =>
        new(name, width, height, () => Shade(width, height, shade));

    public void MarkChanged() => MarkChanged(0, height);

    /// <summary>Tells the renderer that only these rows were written to, so that it need send only those.</summary>
    public void MarkChanged(int top, int rows)
    {
        Version++;
        _changedRows ??= new (int, int)[RememberedChanges];
        _changedRows[Version % RememberedChanges] = (top, top + rows);
    }

    /// <summary>The first row and the number of rows that hold every change made after a version.</summary>
    public (int Top, int Rows) RowsChangedSince(int version)
    {
        if (_changedRows is null || version < Version - RememberedChanges)
            return (0, height);

        var (top, bottom) = (height, 0);
        for (int later = version + 1; later <= Version; later++)
        {
            var changed = _changedRows[later % RememberedChanges];
            (top, bottom) = (Math.Min(top, changed.Top), Math.Max(bottom, changed.Bottom));
        }
        return top < bottom ? (top, bottom - top) : (0, 0);
    }

    public byte[] ToPng()
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static byte[] Shade(int width, int height, Func<Vector2, Color> shade)
    {
        var bytes = new byte[width * height * 4];
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var color = shade(new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height));
            pixels[y * width + x] = (color * color.A).ToRgba();
        }
        return bytes;
    }
}
