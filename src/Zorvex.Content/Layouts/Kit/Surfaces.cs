using SkiaSharp;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>The stretchable shapes that panels and buttons are made of. The white ones are meant to be tinted.</summary>
public static class Surfaces
{
    /// <summary>The lean of the display font, which everything slanted shares.</summary>
    public const float Slant = 0.17f;

    public static readonly Sprite Slanted = Rounded("Slanted", radius: 7, Slant);
    public static readonly Sprite Panel = Rounded("Panel", radius: 18);
    public static readonly Sprite Card = Rounded("Card", radius: 10);

    /// <summary>As round at the ends as its height allows.</summary>
    public static readonly Sprite Pill = Rounded("Pill", radius: 40);

    public static readonly Sprite Disc = new("Disc", 64, 64, c => c.Disc(32, 32, 32, Color.White))
    {
        IsMonochrome = true,
    };

    /// <summary>An outline for a <see cref="Card"/>, to mark it as chosen.</summary>
    public static readonly Sprite CardFrame = new("Card frame", 32, 32, canvas => DrawFrame(canvas, radius: 10))
    {
        Border = 14,
    };

    /// <summary>A soft edge 48 units wide, for a shadow or a halo behind a panel.</summary>
    public static readonly Sprite Shadow = new("Shadow", 200, 200, DrawShadow) { Border = 96, IsSoft = true };

    public static readonly Sprite KeyCap = new("Key cap", 32, 40, DrawKeyCap) { Border = 12 };

    /// <summary>Indexed by <see cref="GenericButtonType"/>.</summary>
    internal static readonly Sprite[] Buttons = [.. ButtonColors.Select(color => Button(color))];

    /// <summary>Indexed by <see cref="Currency"/>. They are dark, so that a price in red can be read on them.</summary>
    internal static readonly Sprite[] PriceButtons =
    [
        .. new[] { Palette.Slate, Palette.Yellow, Palette.Violet, Palette.Cyan }.Select(rim =>
            Button(Palette.Raised, rim)
        ),
    ];

    internal static readonly Sprite[] CornerButtons =
    [
        .. ButtonColors.Select(
            (color, type) => CornerButton(type == (int)GenericButtonType.Default ? Palette.Navy : color)
        ),
    ];

    private static Color[] ButtonColors =>
        [Palette.Blue, Palette.Red, Palette.Slate, Palette.Raised, Palette.Orange, Palette.Green];

    /// <summary>A raised button face in any colour.</summary>
    public static Sprite Button(Color color, Color? rim = null) =>
        new("Button", 48, 88, canvas => DrawButton(canvas, color, rim)) { Border = 16, Slant = Slant };

    private static Sprite Rounded(string name, float radius, float slant = 0)
    {
        float side = radius * 2 + 8;
        return new(name, side, side, c => c.Slab(0, 0, side, side, radius, Color.White))
        {
            Border = radius + 2,
            Slant = slant,
        };
    }

    private static Sprite CornerButton(Color color)
    {
        const float height = GenericCornerButton.SpriteHeight;
        return new("Corner button", 160, height, Draw) { Border = new(64, 48), Slant = Slant };

        // The same way up and upside down, since the upper corners show it mirrored.
        void Draw(SKCanvas canvas)
        {
            canvas.Slab(
                0,
                0,
                160,
                height,
                28,
                color == Palette.Navy ? Palette.Yellow : Color.Lerp(color, Color.White, 0.65f)
            );
            canvas.Slab(38, 0, 122, height, 0, color);
        }
    }

    private static void DrawButton(SKCanvas canvas, Color color, Color? rim)
    {
        canvas.Slab(0, 0, 48, 88, 10, (rim ?? color) * 0.55f);
        canvas.Slab(0, 0, 48, 82, 10, (rim ?? Color.Lerp(color, Color.White, 0.45f), (rim ?? color) * 0.9f));
        float inset = rim is null ? 2 : 3.5f;
        canvas.Slab(
            inset,
            inset,
            48 - 2 * inset,
            82 - 2 * inset,
            10 - inset,
            (Color.Lerp(color, Color.White, 0.12f), color * 0.88f)
        );
    }

    private static void DrawFrame(SKCanvas canvas, float radius)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 4,
        };
        canvas.DrawRoundRect(2, 2, 28, 28, radius - 2, radius - 2, paint);
    }

    private static void DrawShadow(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 17);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur };
        canvas.DrawRoundRect(48, 48, 104, 104, 18, 18, paint);
    }

    private static void DrawKeyCap(SKCanvas canvas)
    {
        canvas.Slab(0, 0, 32, 40, 8, 0x8E9BB4);
        canvas.Slab(0, 0, 32, 36, 8, (0xFFFFFF, 0xDFE6F2));
    }
}
