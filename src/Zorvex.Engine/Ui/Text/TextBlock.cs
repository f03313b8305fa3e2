using System.Runtime.InteropServices;

namespace Zorvex.Engine.Ui;

/// <summary>A text turned into spaced pieces and broken into lines. It keeps its lists, so a ticking clock makes no garbage.</summary>
internal sealed class TextBlock
{
    private readonly List<TextPiece> _pieces = [];
    private readonly List<TextLine> _lines = [];
    private readonly TagStack _tags = new();
    private TextFormat _format;
    private float _brokenAt = float.NaN;

    public ReadOnlySpan<TextPiece> Pieces => CollectionsMarshal.AsSpan(_pieces);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The size of the lines as they were last broken.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size when only the text's own breaks end a line.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool HasSplitWord { get; private set; }

    public void Set(ReadOnlySpan<char> text, in TextFormat newFormat)
    {
        _format = newFormat;
        _pieces.Clear();
        _tags.AreRead = _format.IsRich;
        if (_format.Font is { } font)
            RichText.Parse(text, font, _format.Size, _tags, _pieces);

        Space(CollectionsMarshal.AsSpan(_pieces));
        _brokenAt = float.NaN;
        NaturalSize = BreakAt(float.PositiveInfinity);
    }

    public Vector2 BreakAt(float width)
    {
        if (width == _brokenAt)
            return Size;

        _brokenAt = width;
        Break(width);
        if (_format.IsBalanced && float.IsFinite(width) && _lines.Count > 1 && !HasSplitWord)
            Balance(width);
        return Size;
    }

    /// <summary>Narrows the lines as far as their number allows, so that no word is left alone on the last.</summary>
    private void Balance(float width)
    {
        int count = _lines.Count;
        for (float step = width / 4; step > _format.Size / 2; step /= 2)
        {
            Break(width - step);
            if (_lines.Count == count && !HasSplitWord)
                width -= step;
        }
        Break(width);
    }

    private void Break(float width)
    {
        (Size, HasSplitWord) = (Vector2.Zero, false);
        _lines.Clear();
        for (int start = 0; start < _pieces.Count; )
        {
            var (end, next) = FindBreak(start, width);
            AddLine(start, end);
            start = next;
        }
    }

    private void Space(Span<TextPiece> row)
    {
        for (int i = 0; i < row.Length; i++)
        {
            ref var piece = ref row[i];
            if (!piece.IsLetter)
                continue;

            var (font, size) = (piece.Glyph.Font, piece.Style.Size);
            float advance = piece.Advance;
            if (HasCell(piece))
            {
                advance = font.GlyphFor('0').Advance * size;
                piece = piece with { Indent = (advance - piece.Advance) / 2 };
            }
            else if (i + 1 < row.Length && row[i + 1].Glyph.Font == font && !HasCell(row[i + 1]))
                advance += font.Kerning(piece.Glyph, row[i + 1].Glyph) * size;

            piece = piece with { Advance = advance + _format.LetterSpacing * size };
        }
    }

    private bool HasCell(in TextPiece piece) => _format.HasFixedDigits && piece.IsDigit;

    /// <summary>Where the line that begins at a piece ends, and where the next one begins.</summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        // A label that was sized to its text must not wrap over a rounding error.
        const float slack = 0.05f;

        int lastSpace = -1;
        float used = 0;
        for (int i = start; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            if (piece.IsLineBreak)
                return (i, i + 1);

            used += piece.Advance;
            if (piece.IsSpace)
                lastSpace = i;
            else if (used > width + slack && i > start)
            {
                HasSplitWord |= lastSpace < 0;
                return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
            }
        }
        return (_pieces.Count, _pieces.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _pieces[end - 1].IsSpace)
            end--;

        float width = 0;
        float size = _pieces[start].Style.Size;
        foreach (ref readonly var piece in Pieces[start..end])
        {
            width += piece.Advance;
            size = MathF.Max(size, piece.Style.Size);
        }

        var line = new TextLine(start, end, width, size * _format.LineHeight, size * _format.Font!.CapHeight);
        _lines.Add(line);
        Size = new(MathF.Max(Size.X, width), Size.Y + line.Height);
    }
}

/// <summary>All that decides how a text is spaced, other than the text.</summary>
internal readonly record struct TextFormat(
    Font? Font,
    float Size,
    float LineHeight,
    float LetterSpacing,
    bool HasFixedDigits,
    bool IsRich,
    bool IsBalanced
);

internal readonly record struct TextLine(int Start, int End, float Width, float Height, float CapHeight);
