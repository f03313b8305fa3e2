/*
 * Paints the workshop's surfaces in code. Each texture is given a size in pixels and a callback,
 * which first calls Frame to choose its own units and then draws in them. Later paint covers
 * earlier paint, so the order of calls is part of the picture. Opacity holds until it is set
 * again, so a callback that changes it must set it before the next thing that needs another value.
 * Poster draws one unit-wide picture, which Posters places three times.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Workshop;

/// <summary>The painted surfaces of the workshop.</summary>
internal static class WorkshopTextures
{
    /// <summary>Four bricks by twelve.</summary>
    public static readonly Texture Bricks = Painter.Texture(
        "Workshop bricks",
        256,
        256,
        paint =>
        {
            uint[] clays = [0xA9573C, 0x9A4C36, 0xB5634A, 0x8F4835, 0xA45238];
            paint.Frame(0, 0, 4, 12);
            paint.Fill(0x5E4A44);
            // Odd rows are shifted by half a brick, so they need brick -1 to fill the left half:
            // it runs from -0.5 to 0.5. In even rows that brick falls outside the frame.
            for (int row = 0; row < 12; row++)
            for (int brick = -1; brick < 4; brick++)
            {
                float left = brick + row % 2 * 0.5f;
                // Bricks -1 and 3 are two halves of one brick when the texture repeats, so (brick
                // + 4) % 4 gives them the same clay: in row 1 both get (1 + 3 * 4) % 5 = 3. Adding
                // 4 also keeps the index from going negative.
                paint.Rectangle(
                    clays[(row * row + (brick + 4) % 4 * (row + 3)) % clays.Length],
                    left + 0.025f,
                    row + 0.07f,
                    left + 0.975f,
                    row + 0.93f
                );
            }
        }
    );

    /// <summary>Two floor tiles by two.</summary>
    public static readonly Texture Tiles = Painter.Texture(
        "Workshop tiles",
        128,
        128,
        paint =>
        {
            paint.Frame(0, 0, 2, 2);
            paint.Fill(0x363C4A);
            for (int tile = 0; tile < 4; tile++)
            {
                // Tiles 0 and 3 have x equal to y and are the light ones, which makes a diagonal
                // pattern that carries on across repeats.
                var (x, y) = (tile % 2, tile / 2);
                paint.Rectangle(x == y ? 0x6A7284u : 0x565D6E, x + 0.012f, y + 0.012f, x + 0.988f, y + 0.988f);
            }
        }
    );

    /// <summary>The top of the platform: plates of steel within a chequered ring.</summary>
    public static readonly Texture Platform = Painter.Texture(
        "Workshop platform",
        1024,
        1024,
        paint =>
        {
            // Keep this even, or the first and last chequers would fall in the same ring where
            // they meet. At 72 each spans 5 degrees.
            const int chequers = 72;
            paint.Frame(-1, -1, 1, 1);
            paint.Fill(0x1D2330);
            for (int i = 0; i < chequers; i++)
            {
                // Even steps fill the inner ring and odd ones the outer, and the dark fill shows
                // through as the other chequers.
                var (inner, outer) = i % 2 == 0 ? (0.86f, 0.915f) : (0.915f, 0.97f);
                var (from, to) = (360f * i / chequers, 360f * (i + 1) / chequers);
                paint.Polygon(
                    0xDDE2EA,
                    [
                        Outline.Polar(inner, from),
                        Outline.Polar(outer, from),
                        Outline.Polar(outer, to),
                        Outline.Polar(inner, to),
                    ]
                );
            }
            // The second disc covers all but the outer 0.02 of the first, which leaves a thin
            // yellow ring.
            paint.Circle(0xFFC01F, 0, 0, 0.845f);
            paint.Circle(0x69758C, 0, 0, 0.825f);
            // The faint discs shrink from 0.8 to about 0.32 and lie on top of each other, so the
            // steel grows lighter in steps towards the centre.
            paint.Opacity = 0.06f;
            for (float radius = 0.8f; radius > 0.3f; radius -= 0.04f)
                paint.Circle(0xB9C4D8, 0, 0, radius);
            paint.Opacity = 0.35f;
            for (int seam = 0; seam < 8; seam++)
                paint.Line(0x2B3242, 0.005f, [Vector2.Zero, Outline.Polar(0.825f, 22.5f + seam * 45)]);
        },
        repeats: false
    );

    /// <summary>The slats of the roller door, with the team's colours across them.</summary>
    public static readonly Texture Door = Painter.Texture(
        "Workshop door",
        1024,
        512,
        paint =>
        {
            // The frame is twice as wide as high, like the pixels, so shapes are not stretched.
            paint.Frame(0, 0, 4.4f, 2.2f);
            paint.Fade(new(0, 0), new(0, 2.2f), 0x17527E, 0x2287BF);
            paint.Opacity = 0.5f;
            // This band and the two after it all shift by 0.8 over the height of 2.2, which keeps
            // their edges parallel.
            paint.Polygon(0x123E63, 2.2f, 0, 2.9f, 0, 3.7f, 2.2f, 3, 2.2f);
            paint.Opacity = 0.9f;
            paint.Polygon(0xFFC01F, 3, 0, 3.3f, 0, 4.1f, 2.2f, 3.8f, 2.2f);
            paint.Polygon(0xF2EBDC, 3.38f, 0, 3.48f, 0, 4.28f, 2.2f, 4.18f, 2.2f);
            // The step is 2.2 / 16, one slat. Slats are painted after the bands so that their dark
            // and light edges cross the colours.
            for (float y = 0; y < 2.2f; y += 0.1375f)
            {
                paint.Opacity = 0.4f;
                paint.Rectangle(0x06182B, 0, y, 4.4f, y + 0.016f);
                paint.Opacity = 0.13f;
                paint.Rectangle(0xFFFFFF, 0, y + 0.1f, 4.4f, y + 0.1375f);
            }
        },
        repeats: false
    );

    /// <summary>The lit sign over the door.</summary>
    public static readonly Texture Sign = Painter.Texture(
        "Workshop sign",
        1024,
        192,
        paint =>
        {
            paint.Frame(-2.67f, -0.5f, 2.67f, 0.5f);
            paint.Fill(0x111827);
            for (int square = 0; square < 16; square++)
            {
                var (column, row) = (square / 4, square % 4);
                // Every other square gets an opacity of 0 and vanishes. The rest grow stronger
                // outwards by column: 0.25, 0.47, 0.69 and 0.91.
                paint.Opacity = (column + row) % 2 * (0.25f + 0.22f * column);
                var (x, y) = (1.87f + column * 0.2f, -0.4f + row * 0.2f);
                paint.Rectangle(0xFFFFFF, x, y, x + 0.2f, y + 0.2f);
                // The same square mirrored about the centre, which is x = 0 in this frame.
                paint.Rectangle(0xFFFFFF, -x - 0.2f, y, -x, y + 0.2f);
            }
            // Without this the lettering would not show, as the last square, column 3 and row 3,
            // leaves the opacity at 0.
            paint.Opacity = 1;
            // The darker copy goes first, slightly offset, as a shadow. Both copies need the same
            // size and widest value to line up.
            paint.Text(0xE8590C, "ZORVEX", 0.025f, -0.035f, 0.66f, widest: 3.5f);
            paint.Text(0xFFD23F, "ZORVEX", 0, 0, 0.66f, widest: 3.5f);
        },
        repeats: false
    );

    /// <summary>Three race posters side by side.</summary>
    public static readonly Texture Posters = Painter.Texture(
        "Workshop posters",
        768,
        384,
        paint =>
        {
            paint.Frame(0, 0, 3, 1.5f);
            paint.Fill(0xF2EBDC);
            Poster(paint, 0, "CANYON", "CLASSIC", sky: (0xFFE08A, 0xF2712B), land: 0x8F3219);
            Poster(paint, 1, "ICE PEAK", "TRIALS", sky: (0xE3F4FF, 0x2F7FD9), land: 0x24406E);
            Poster(paint, 2, "MIDNIGHT", "RUN", sky: (0xE860B0, 0x2A1F6B), land: 0x14123A);
        },
        repeats: false
    );

    /// <summary>
    /// Draws within a clip that is 0.05 inside the poster's edges, so the cream fill around it
    /// remains as a border. The land comes after the sky and sun to cover their lower parts, and
    /// the lettering comes last.
    /// </summary>
    private static void Poster(
        Painter paint,
        float left,
        string place,
        string race,
        (uint Low, uint High) sky,
        uint land
    ) =>
        paint.At(
            left,
            0,
            () =>
                paint.Within(
                    Outline.Of(0.05f, 0.05f, 0.95f, 0.05f, 0.95f, 1.45f, 0.05f, 1.45f),
                    () =>
                    {
                        paint.Fade(new(0, 0.5f), new(0, 1.45f), sky.Low, sky.High);
                        paint.Circle(0xFFF8DC, 0.62f, 1.02f, 0.2f);
                        paint.Polygon(
                            land,
                            0,
                            0,
                            0,
                            0.7f,
                            0.25f,
                            1,
                            0.45f,
                            0.68f,
                            0.62f,
                            0.85f,
                            0.8f,
                            0.62f,
                            1,
                            0.8f,
                            1,
                            0
                        );
                        paint.Text(0xFFFFFF, place, 0.5f, 0.42f, 0.14f, widest: 0.8f);
                        paint.Text(0xFFD23F, race, 0.5f, 0.22f, 0.14f, widest: 0.8f);
                    }
                )
        );
}
