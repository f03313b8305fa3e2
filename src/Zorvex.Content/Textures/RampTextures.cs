/*
 * Paints the textures of ramps and the road from formulas: a static property hands Texture.Shaded
 * a function from a texture coordinate to a colour. Deck, Plank and Beam settle the size and the
 * name, while functions such as Boards or TreadPlate give the bare material. Snowed, Mossed,
 * Sheets and OnTop take a colour already worked out and alter it, so the nesting of the calls is
 * the order of the layers. Line and Spot turn distances into the masks for gaps, nails and
 * stripes. Patterns along a deck go a whole number of times into the texture, or a seam would show
 * where it repeats.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Textures;

/// <summary>
/// The surfaces of ramps. A deck's texture spans its width and repeats along it, and its outer tenths also clothe the
/// side walls. A beam's wraps once round the four faces. A plank's runs side then top across it, and starts with the
/// end grain along it.
/// </summary>
public static class RampTextures
{
    private const int DeckSize = 256;
    private const int BeamSize = 64;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stay above the textures: a shader
    /// that ran before them would read default colours.
    /// </summary>
    private static readonly Color Pine = Color.Hex(0xD2A05E);
    private static readonly Color Timber = Color.Hex(0xA9713A);
    private static readonly Color Weathered = Color.Hex(0xAB8F6B);
    private static readonly Color Cane = Color.Hex(0xD3BC62);
    private static readonly Color Iron = Color.Hex(0xA7B2BC);
    private static readonly Color Rust = Color.Hex(0x9C5B38);
    private static readonly Color Moss = Color.Hex(0x6C9437);
    private static readonly Color Snow = Color.Hex(0xF3F7FC);
    private static readonly Color Nail = Color.Hex(0x4A3C33);

    public static Texture WoodDeck { get; } = Deck("Wood", uv => Boards(uv, Pine, count: 8, gap: 0.05f));
    /// <summary>
    /// Snow goes on after the boards, so it covers their gaps and nails too.
    /// </summary>
    public static Texture SnowyDeck { get; } = Deck("WoodSnowy", uv => Snowed(Boards(uv, Weathered, 8, 0.05f), uv, 4));
    public static Texture MossyDeck { get; } = Deck("WoodMossy", uv => Mossed(Boards(uv, Weathered, 8, 0.06f), uv, 4));
    public static Texture Duckboard { get; } = Deck("Duckboard", Slats);
    public static Texture BambooDeck { get; } = Deck("Bamboo", Canes);
    public static Texture Plywood { get; } = Deck("Plywood", uv => Sheets(uv, Veneer(uv)));
    public static Texture ParticleBoard { get; } = Deck("ParticleBoard", uv => Sheets(uv, Chips(uv)));
    public static Texture SteelDeck { get; } = Deck("Steel", uv => Sheets(uv, TreadPlate(uv, Iron)));
    public static Texture RustyDeck { get; } = Deck("MetalRusty", uv => Sheets(uv, TreadPlate(uv, Rusted(uv, 4))));

    public static Texture WoodPlank { get; } = Plank("Wood", uv => PlankOf(uv, Pine));
    public static Texture SnowyPlank { get; } = Plank("WoodSnowy", uv => OnTop(uv, PlankOf(uv, Weathered), Snowed));
    public static Texture MossyPlank { get; } = Plank("WoodMossy", uv => OnTop(uv, PlankOf(uv, Weathered), Mossed));

    public static Texture WoodBeam { get; } = Beam("Wood", uv => Timber * Grain(uv, 20, 1));
    public static Texture SnowyBeam { get; } =
        Beam("WoodSnowy", uv => Color.Lerp(Weathered, Snow, 0.3f * TilingNoise.Ragged(uv, 6, 2)) * Grain(uv, 20, 1));
    public static Texture MossyBeam { get; } =
        Beam("WoodMossy", uv => Color.Lerp(Weathered, Moss, 0.55f * Patches(uv, 4, 0.58f)) * Grain(uv, 20, 1));
    /// <summary>
    /// The joint lies at the whole numbers of uv.Y, so half of it is at either end of the texture
    /// and the repeat completes it.
    /// </summary>
    public static Texture BambooBeam { get; } = Beam("Bamboo", uv => Cane * (Grain(uv, 24, 1) * Knuckle(uv.Y)));
    public static Texture SteelBeam { get; } =
        Beam("Steel", uv => Color.Hex(0x7F8D9B) * (0.92f + 0.12f * TilingNoise.Smooth(uv, 8, 2)));
    public static Texture RustyBeam { get; } = Beam("MetalRusty", uv => Color.Lerp(Rusted(uv, 2), Rust, 0.55f));

    /// <summary>Asphalt with edge lines and a dashed middle, spanning the road's width.</summary>
    public static Texture Road { get; } = Texture.Shaded("Road", DeckSize, DeckSize, Asphalt);

    private static Texture Deck(string name, Func<Vector2, Color> shade) =>
        Texture.Shaded($"{name} deck", DeckSize, DeckSize, shade);

    private static Texture Plank(string name, Func<Vector2, Color> shade) =>
        Texture.Shaded($"{name} plank", BeamSize, DeckSize, shade);

    /// <summary>
    /// Multiplying uv.X by 4 puts whole numbers at the corners between the four faces, which are
    /// lightened there by up to 12% as if worn.
    /// </summary>
    private static Texture Beam(string name, Func<Vector2, Color> shade) =>
        Texture.Shaded($"{name} beam", BeamSize, BeamSize, uv => shade(uv) * (1 + 0.12f * Line(uv.X * 4, 0.08f)));

    private static Color Boards(Vector2 uv, Color wood, int count, float gap)
    {
        int board = (int)(uv.Y * count);
        // Sliding the grain by a different amount on each board stops the streaks from running on
        // across the gaps. The noise wraps, so any shift still meets itself at the edges.
        var shifted = uv with { X = uv.X + Noise.Cell(board, 1) };
        var colour = wood * ((0.86f + 0.16f * Noise.Cell(board, 2)) * Grain(shifted, 3, count * 9));

        // Both axes are in board widths, which keeps the nails round whatever the count. X is
        // mirrored about the middle and Y repeats twice a board, so one spot makes four nails: at
        // uv.X 0.13 and 0.87, a quarter and three quarters of the way over the board.
        var inBoard = new Vector2(MathF.Abs(uv.X - 0.5f) * count, Scalar.Wrap(uv.Y * count * 2, 1) / 2);
        colour = Color.Lerp(colour, Nail, Spot(inBoard, new Vector2(0.37f * count, 0.25f), 0.06f));
        return colour * (1 - 0.68f * Line(uv.Y * count, gap));
    }

    private static Color Slats(Vector2 uv)
    {
        const int slats = 12;
        // With no gap Boards darkens nothing between the slats, which leaves the wider openings to
        // be filled below.
        var slat = Boards(uv, Color.Hex(0xBD9468), slats, gap: 0);
        // Through the openings show two lighter bearers, centred on uv.X 0.13 and 0.87 under the
        // rows of nails, and near darkness elsewhere.
        var below = Timber * (MathF.Abs(MathF.Abs(uv.X - 0.5f) - 0.37f) < 0.035f ? 0.55f : 0.16f);
        return Color.Lerp(slat, below, Line(uv.Y * slats, 0.18f));
    }

    private static Color Canes(Vector2 uv)
    {
        const int canes = 16;
        int cane = (int)(uv.Y * canes);
        // The sine runs from 0 at the edges of a cane to 1 at its middle and is not negative in
        // between, as the root needs. The root steepens the sides, so the cane looks round.
        float roundness = MathF.Sqrt(MathF.Sin(MathF.PI * Scalar.Wrap(uv.Y * canes, 1)));
        var colour = Color.Lerp(Cane, Color.Hex(0x9FB04E), 0.7f * Noise.Cell(cane, 3));
        colour *= (0.45f + 0.58f * roundness) * Knuckle(uv.X * 5 + Noise.Cell(cane, 4));
        // A Y of 0 in both point and centre leaves only the distance across the deck, which draws
        // the spot out into a stripe.
        float lashing = Spot(new Vector2(MathF.Abs(uv.X - 0.5f), 0), new Vector2(0.37f, 0), 0.016f);
        return Color.Lerp(colour, Color.Hex(0x6B4A2B) * (0.6f + 0.4f * roundness), lashing);
    }

    private static Color Veneer(Vector2 uv)
    {
        float rings = MathF.Sin(MathF.Tau * (uv.X * 9 + 5 * TilingNoise.Smooth(uv, 5, 2, seed: 5)));
        return Color.Lerp(Color.Hex(0xE6C592), Color.Hex(0xC89A60), 0.55f * Scalar.SmoothStep(0, 1, rings))
            * Grain(uv, 70, 3);
    }

    private static Color Chips(Vector2 uv)
    {
        // Coarse noise picks which way the chips lie in each patch: 72 bumps one way and 20 the
        // other make slivers. Rounding to quarters then gives flat shades, so 0.6 becomes 2.4,
        // then 2, then 0.5.
        float chip =
            TilingNoise.Smooth(uv, 20, 20, seed: 6) > 0.5f
                ? TilingNoise.Smooth(uv, 72, 20, seed: 7)
                : TilingNoise.Smooth(uv, 20, 72, seed: 8);
        return Color.Lerp(Color.Hex(0xA5763C), Color.Hex(0xE4C07E), MathF.Round(chip * 4) / 4);
    }

    private static Color TreadPlate(Vector2 uv, Color metal)
    {
        const int lugs = 16;
        var cell = uv * lugs;
        var inCell = new Vector2(Scalar.Wrap(cell.X, 1), Scalar.Wrap(cell.Y, 1)) - new Vector2(0.5f);
        // Lugs lean the other way in alternate cells, like a chequerboard. The count must stay
        // even, or two alike would meet at the repeat.
        if (((int)cell.X + (int)cell.Y) % 2 == 0)
            inCell.X = -inCell.X;

        // Shrinking one diagonal to 0.3 stretches a round spot into a long lug. The second, darker
        // spot is set off to one side of it as its shade.
        var slanted = new Vector2(0.3f * (inCell.X + inCell.Y), inCell.X - inCell.Y);
        float relief = Spot(slanted, default, 0.17f) * 0.2f - Spot(slanted, new Vector2(0, 0.14f), 0.17f) * 0.16f;
        return metal * (0.86f + 0.1f * TilingNoise.Ragged(uv, 3, 3) + relief);
    }

    /// <summary>Cuts a surface into two sheets to a repeat, screwed down along their edges.</summary>
    private static Color Sheets(Vector2 uv, Color surface)
    {
        // Y is the distance from the middle of a sheet, at most 0.25, so 0.225 puts screws just
        // inside both edges. X gives six of them across.
        var grid = new Vector2(Scalar.Wrap(uv.X * 6, 1) / 6, MathF.Abs(Scalar.Wrap(uv.Y * 2, 1) - 0.5f) / 2);
        float screw = Spot(grid, new Vector2(1f / 12, 0.225f), 0.008f);
        return surface * ((1 - 0.5f * Line(uv.Y * 2, 0.012f)) * (1 - 0.5f * screw));
    }

    private static Color PlankOf(Vector2 uv, Color wood)
    {
        const float side = 0.1f;
        // The end grain is tested first, so it also takes the corner where both coordinates are
        // under 0.1.
        if (uv.Y < side)
            return wood * (0.74f + 0.08f * MathF.Sin(uv.X * 40 + uv.Y * 90));
        if (uv.X < side)
            return wood * (0.72f * Grain(uv, 30, 3));

        var top = (uv - new Vector2(side)) / (1 - side);
        // Stretching the length by 7 makes the nails round on a top seven times as long as it is
        // wide. They fall at 0.28 and 0.72 across and 0.1 and 0.9 along.
        var mirrored = new Vector2(MathF.Abs(top.X - 0.5f), MathF.Abs(top.Y - 0.5f) * 7);
        var colour = wood * (Grain(uv, 14, 3) * (1 - 0.12f * Line(top.X, 0.06f)));
        return Color.Lerp(colour, Nail, Spot(mirrored, new Vector2(0.22f, 2.8f), 0.055f));
    }

    /// <summary>
    /// The cover starts at 0.07, short of the top's edge at 0.1, so it hangs a little over the
    /// side. Swapping the axes makes Verge measure along the plank, which gathers the cover at its
    /// ends.
    /// </summary>
    private static Color OnTop(Vector2 uv, Color plank, Func<Color, Vector2, int, Color> cover) =>
        uv is { X: > 0.07f, Y: > 0.1f } ? cover(plank, new Vector2(uv.Y, uv.X / 5), 5) : plank;

    // Wheels keep the middle of a deck clear.
    private static float Verge(Vector2 uv) => MathF.Abs(uv.X - 0.5f);

    /// <summary>
    /// In the middle the noise adds at most 0.1, below the 0.14 where drifts begin, so only the
    /// even dusting of 0.15 is left.
    /// </summary>
    private static Color Snowed(Color under, Vector2 uv, int drifts) =>
        Color.Lerp(
            under,
            Snow,
            0.15f
                + Scalar.SmoothStep(0.14f, 0.4f, Verge(uv) + 0.2f * (TilingNoise.Ragged(uv, 3 * drifts, drifts) - 0.5f))
        );

    /// <summary>
    /// The threshold falls from 0.76 in the middle to 0.41 at the edges, so moss is rare where
    /// wheels run.
    /// </summary>
    private static Color Mossed(Color under, Vector2 uv, int clumps) =>
        Color.Lerp(under, Moss * Grain(uv, 40, 40), 0.85f * Patches(uv, clumps * 2, 0.76f - 0.7f * Verge(uv)));

    private static Color Rusted(Vector2 uv, int blotches) =>
        Color.Lerp(
            Color.Hex(0x8C8580),
            Rust * Grain(uv, 24, 24),
            Scalar.SmoothStep(0.25f, 0.55f, TilingNoise.Ragged(uv, blotches, blotches, 9))
        );

    private static Color Asphalt(Vector2 uv)
    {
        var colour =
            Color.Hex(0x55585F)
            * (0.9f + 0.1f * TilingNoise.Ragged(uv, 4, 4) + 0.1f * TilingNoise.Smooth(uv, 128, 128));
        var across = new Vector2(Verge(uv), 0);
        colour = Color.Lerp(colour, Color.Hex(0xE9E9E4), Spot(across, new Vector2(0.45f, 0), 0.012f));
        // Yellow fills only the first half of the repeat, which makes the dashes.
        return Color.Lerp(colour, Color.Hex(0xF2C230), uv.Y < 0.5f ? Spot(across, default, 0.012f) : 0);
    }

    /// <summary>A brightness near 1, in streaks.</summary>
    private static float Grain(Vector2 uv, int across, int up) =>
        0.88f + 0.22f * TilingNoise.Ragged(uv, across, up, seed: 3);

    private static float Patches(Vector2 uv, int count, float threshold) =>
        Scalar.SmoothStep(threshold - 0.05f, threshold + 0.05f, TilingNoise.Ragged(uv, count, count, seed: 12));

    private static float Knuckle(float along) => 1 - 0.35f * Line(along, 0.03f);

    /// <summary>1 at every whole number, fading to 0 within a half-width of it.</summary>
    private static float Line(float position, float halfWidth) =>
        halfWidth > 0
            ? Scalar.SmoothStep(1.3f * halfWidth, 0.6f * halfWidth, MathF.Abs(position - MathF.Round(position)))
            : 0;

    /// <summary>
    /// The larger edge comes first, so the mask falls with distance: a radius of 0.1 is solid to
    /// 0.07 and gone by 0.12.
    /// </summary>
    private static float Spot(Vector2 point, Vector2 centre, float radius) =>
        Scalar.SmoothStep(1.2f * radius, 0.7f * radius, Vector2.Distance(point, centre));
}
