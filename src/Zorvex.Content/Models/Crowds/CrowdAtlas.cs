using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Crowds;

/// <summary>
/// The picture that every spectator wears: four variants side by side, each a column of bands for skin, shirt,
/// trousers, shoes and hair. A mask in the second texture marks which of the four part colours dyes each band.
/// </summary>
public static class CrowdAtlas
{
    public enum Band
    {
        Skin,
        Shirt,
        Trousers,
        Shoes,
        Hair,
    }

    private const int ColumnPixels = 32;
    private const int Pixels = 64;

    // From the bottom of the picture up: where each band begins and ends.
    private static readonly (float From, float To)[] Bands =
    [
        (0, 0.2f),
        (0.2f, 0.45f),
        (0.45f, 0.65f),
        (0.65f, 0.75f),
        (0.75f, 1),
    ];

    private static readonly uint[] HairColors = [0x4A2E1C, 0x1E1A18, 0xD9B25F, 0xA8532A];

    public static Material Material { get; } =
        new("Crowd")
        {
            Texture = Painter.Texture("Crowd atlas", ColumnPixels * 4, Pixels, Paint, repeats: false),
            Layering = Layering.PartMask,
            SecondTexture = new Texture("Crowd part mask", ColumnPixels * 4, Pixels, Mask) { Repeats = false },
        };

    /// <summary>The same point of one band for every vertex: a part of a single colour.</summary>
    public static Shape In(this Shape shape, Band band) => shape.Uv(_ => new Vector2(0.125f, Middle(band)));

    /// <summary>The shirt's print, laid on from the front over the given height.</summary>
    public static Shape Printed(this Shape shape, float bottom, float top, float halfWidth)
    {
        var (from, to) = Bands[(int)Band.Shirt];
        return shape.Uv(p => new Vector2(
            0.01f + 0.23f * Scalar.Clamp01(0.5f + p.X / (2 * halfWidth)),
            Scalar.Lerp(from + 0.02f, to - 0.02f, Scalar.Clamp01((p.Y - bottom) / (top - bottom)))
        ));
    }

    private static float Middle(Band band) => (Bands[(int)band].From + Bands[(int)band].To) / 2;

    private static void Paint(Painter painter)
    {
        painter.Fill(0xFFFFFF);
        for (int variant = 0; variant < 4; variant++)
        {
            float left = variant * 0.25f;
            painter.Rectangle(HairColors[variant], left, Bands[(int)Band.Hair].From, left + 0.25f, 1);
            PaintShirt(painter, variant, left, Bands[(int)Band.Shirt]);
        }
    }

    // Plain, hooped, with a band across the chest, and with a number.
    private static void PaintShirt(Painter painter, int variant, float left, (float From, float To) band)
    {
        float height = band.To - band.From;
        switch (variant)
        {
            case 1:
                for (int hoop = 0; hoop < 4; hoop++)
                {
                    float bottom = band.From + height * (0.1f + hoop * 0.22f);
                    painter.Rectangle(0x8C8C8C, left, bottom, left + 0.25f, bottom + height * 0.1f);
                }
                break;
            case 2:
                painter.Rectangle(0xFFFFFF, left, band.From + height * 0.55f, left + 0.25f, band.From + height * 0.72f);
                painter.Rectangle(0x6E6E6E, left, band.From, left + 0.25f, band.From + height * 0.3f);
                break;
            case 3:
                painter.Text(0x5A5A5A, "7", left + 0.125f, band.From + height * 0.6f, height * 0.45f);
                break;
        }
    }

    private static byte[] Mask()
    {
        var bytes = new byte[ColumnPixels * 4 * Pixels * 4];
        for (int row = 0; row < Pixels; row++)
        {
            // Textures are stored top row first.
            float v = 1 - (row + 0.5f) / Pixels;
            int band = Array.FindIndex(Bands, b => v >= b.From && v < b.To);
            for (int column = 0; column < ColumnPixels * 4; column++)
            {
                int at = (row * ColumnPixels * 4 + column) * 4;
                if (band < 4)
                    bytes[at + band] = 255;
            }
        }
        return bytes;
    }
}
