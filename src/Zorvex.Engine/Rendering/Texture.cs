using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvex.Engine.Rendering;

/// <summary>
/// A picture whose pixels are made only when it is first drawn: sRGB bytes in the order red, green, blue, alpha,
/// premultiplied, top row first. Texture coordinate (0, 0) is its bottom left.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    private readonly Lazy<byte[]> _pixels = new(paint);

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

    public void MarkChanged() => Version++;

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
