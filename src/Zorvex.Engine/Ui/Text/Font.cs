using System.Collections.Concurrent;
using System.Collections.Frozen;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Zorvex.Engine.Ui;

/// <summary>A typeface, opened on first use and shared by every game in the process. All lengths are in ems.</summary>
public sealed class Font(string path)
{
    private readonly Lazy<Face> _face = new(() => new(path));
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly ConcurrentDictionary<(int, int), float> _kerning = [];

    /// <summary>Asked for the characters that this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>The pictures that sprite tags can name.</summary>
    public FrozenDictionary<string, Sprite> Icons { get; init; } = FrozenDictionary<string, Sprite>.Empty;

    public float CapHeight => _face.Value.CapHeight;

    /// <summary>For lettering that is painted into a picture.</summary>
    public SKTypeface Typeface => _face.Value.Typeface;

    internal Glyph GlyphFor(int character) =>
        _glyphs.GetOrAdd(character, static (character, font) => font.Find(character) ?? font.GlyphFor('?'), this);

    /// <summary>What to add to the first glyph's advance when the second follows it.</summary>
    internal float Kerning(in Glyph first, in Glyph second) =>
        _kerning.GetOrAdd(
            (first.Character, second.Character),
            static (pair, font) => font._face.Value.Kerning(pair.Item1, pair.Item2),
            this
        );

    internal SKPath Outline(ushort glyph, float pixelSize)
    {
        using var sized = new SKFont(_face.Value.Typeface, pixelSize) { Hinting = SKFontHinting.None };
        return sized.GetGlyphPath(glyph) ?? new SKPath();
    }

    private Glyph? Find(int character)
    {
        var shaper = _face.Value.Shaper;
        return shaper.TryGetNominalGlyph(character, out uint id)
            ? new(this, character, (ushort)id, shaper.GetHorizontalGlyphAdvance(id) / _face.Value.UnitsPerEm)
            : Fallback?.Find(character);
    }

    private sealed class Face
    {
        // Ligatures would join the pair that is being measured into one glyph.
        private static readonly Shaping.Feature[] WithoutLigatures = [Shaping.Feature.Parse("-liga")];

        public Face(string path)
        {
            var tables = new Shaping.Face(Shaping.Blob.FromFile(path), 0);
            Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("Cannot open a font.", path);
            UnitsPerEm = tables.UnitsPerEm;
            Shaper = new(tables);
            Shaper.TryGetNominalGlyph('H', out uint capital);
            Shaper.TryGetGlyphExtents(capital, out var extents);
            CapHeight = extents.YBearing / UnitsPerEm;
        }

        public SKTypeface Typeface { get; }
        public Shaping.Font Shaper { get; }
        public float UnitsPerEm { get; }
        public float CapHeight { get; }

        public float Kerning(int first, int second)
        {
            using var pair = new Shaping.Buffer();
            pair.AddUtf32([first, second]);
            pair.GuessSegmentProperties();
            Shaper.Shape(pair, WithoutLigatures);
            if (pair.Length != 2)
                return 0;

            int plain = Shaper.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint);
            return (pair.GlyphPositions[0].XAdvance - plain) / UnitsPerEm;
        }
    }
}

/// <summary>A character as the font that has it draws it.</summary>
internal readonly record struct Glyph(Font Font, int Character, ushort Id, float Advance);
