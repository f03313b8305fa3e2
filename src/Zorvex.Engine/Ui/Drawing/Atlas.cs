using SkiaSharp;
using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Ui;

/// <summary>The sprites and glyphs that have been shown lately, as pixels on a few shared textures.</summary>
internal sealed class Atlas
{
    public const int LargestPicture = AtlasPage.Side - 2 * AtlasPage.Gutter;
    private const int ComfortablePages = 12;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(Sprite, Vector2), AtlasRegion> _sprites = [];
    private readonly Dictionary<GlyphShape, AtlasRegion> _glyphs = [];
    private readonly Dictionary<(Texture, Box2), bool> _opaqueParts = [];
    private AtlasRegion? _white;
    private int _pagesInUse;
    private int _crowdedAbove = ComfortablePages;
    private bool _wasJustCleared;

    public AtlasRegion White => _white ??= Add(new(4), canvas => canvas.DrawColor(SKColors.White));

    /// <summary>Starts over when too much has piled up, which costs one frame of drawing what is on show.</summary>
    public void BeginFrame()
    {
        // One frame's pictures must always fit, however large the screen.
        if (_wasJustCleared)
            _crowdedAbove = Math.Max(ComfortablePages, _pagesInUse * 2);

        _wasJustCleared = _pagesInUse > _crowdedAbove;
        if (!_wasJustCleared)
            return;

        _pages.ForEach(page => page.Clear());
        _sprites.Clear();
        _glyphs.Clear();
        _opaqueParts.Clear();
        (_white, _pagesInUse) = (null, 0);
    }

    public AtlasRegion Find(Sprite sprite, Vector2 pixels) =>
        _sprites.TryGetValue((sprite, pixels), out var region)
            ? region
            : _sprites[(sprite, pixels)] = Add(sprite, pixels);

    public AtlasRegion Find(GlyphShape shape) =>
        _glyphs.TryGetValue(shape, out var region) ? region : _glyphs[shape] = Add(shape);

    /// <summary>Whether every pixel of a part of a region, given in fractions of it, is opaque.</summary>
    public bool IsOpaque(in AtlasRegion region, Box2 part)
    {
        var onPage = new Box2(region.Uv.At(part.Min), region.Uv.At(part.Max));
        if (!_opaqueParts.TryGetValue((region.Page, onPage), out bool isOpaque))
        {
            var page = region.Page;
            _opaqueParts[(page, onPage)] = isOpaque =
                _pages.Find(candidate => candidate.Texture == page)?.IsOpaque(onPage) == true;
        }
        return isOpaque;
    }

    private AtlasRegion Add(Sprite sprite, Vector2 pixels)
    {
        var region = Add(
            pixels,
            canvas =>
            {
                canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
                sprite.Drawing!(canvas);
            }
        );

        // Magnified, the outermost pixels would blend with the clear ones beyond them and leave a pale rim.
        return sprite.IsSoft ? region with { Uv = region.Uv.Inset(0.5f / AtlasPage.Side) } : region;
    }

    private AtlasRegion Add(GlyphShape shape)
    {
        using var path = shape.Glyph.Font.Outline(shape.Glyph.Id, shape.PixelSize);
        path.Transform(SKMatrix.CreateTranslation(shape.Phase, 0));
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, shape.Outline + 1, shape.Outline + 1), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = shape.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = shape.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var pixels = Vector2.Min(new(bounds.Width, bounds.Height), new(LargestPicture));
        var region = Add(
            pixels,
            canvas =>
            {
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPath(path, paint);
            }
        );
        return region with { Offset = new(bounds.Left, -bounds.Top - pixels.Y) };
    }

    private AtlasRegion Add(Vector2 pixels, Action<SKCanvas> draw)
    {
        for (int i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new());

            if (_pages[i].TryAdd((int)pixels.X, (int)pixels.Y, draw) is { } region)
            {
                _pagesInUse = Math.Max(_pagesInUse, i + 1);
                return region;
            }
        }
    }
}

/// <param name="Uv">Measured from the lower left corner of the page's picture.</param>
/// <param name="Offset">For a glyph, the pixels from the pen to the lower left corner.</param>
internal readonly record struct AtlasRegion(Texture Page, Box2 Uv, Vector2 Pixels, Vector2 Offset = default);

/// <summary>A glyph at one size and weight, shifted right by a fraction of a pixel.</summary>
internal readonly record struct GlyphShape(Glyph Glyph, float PixelSize, float Outline, float Phase);
