namespace Zorvex.Engine.Ui;

/// <summary>Kerned text with icons and the other tags of <see cref="RichText"/>.</summary>
public sealed partial class Label : Visual, IMeasured
{
    public Font? Font;
    public float FontSize = 32;

    /// <summary>Where the text lies in the rectangle, as fractions from its lower left corner.</summary>
    public Vector2 Alignment = new(0.5f);
    public Insets Margin;
    public bool Wraps;
    public bool IsRichText = true;

    /// <summary>Gives every digit the same width, so that a running number stands still.</summary>
    public bool HasFixedDigits;

    /// <summary>In ems.</summary>
    public float LineHeight = 1.2f,
        LetterSpacing;

    /// <summary>Takes the largest size that fits, from <see cref="MaxFontSize"/> down to <see cref="MinFontSize"/>.</summary>
    public bool IsAutoSized;
    public float MinFontSize = 18;

    /// <summary>Without one, an auto-sized text only shrinks from <see cref="FontSize"/>.</summary>
    public float? MaxFontSize;

    private readonly TextBlock _block = new();
    private char[] _characters = [];
    private int _length;
    private string? _text = "";
    private TextFormat? _shapedAs;
    private (Vector2 Room, float Min, float Max, bool Wraps, float Size)? _lastFit;

    public string Text
    {
        get => _text ??= new(_characters, 0, _length);
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    /// <summary>What a player reads: the text without its tags and icons.</summary>
    public string PlainText =>
        string.Concat(
                Block
                    .Pieces.ToArray()
                    .Select(piece =>
                        piece.IsLineBreak ? " "
                        : piece.IsLetter ? char.ConvertFromUtf32(piece.Glyph.Character)
                        : ""
                    )
            )
            .Trim();

    /// <summary>The size that the text is drawn at, after auto-sizing.</summary>
    public float FittedFontSize => IsAutoSized ? BestFit(MinFontSize, MaxFontSize ?? FontSize) : FontSize;

    /// <summary>Whether the text is too large for its rectangle even so.</summary>
    public bool Overflows => !Fits(Room, FittedFontSize / FontSize);

    private Vector2 Room => Rect.Box.Inset(Margin).Size;

    private TextBlock Block
    {
        get
        {
            var format = new TextFormat(
                Font,
                FontSize,
                LineHeight,
                LetterSpacing,
                HasFixedDigits,
                IsRichText,
                IsBalanced: Alignment.X == 0.5f
            );
            if (_shapedAs != format)
            {
                _block.Set(_characters.AsSpan(0, _length), format);
                (_shapedAs, _lastFit) = (format, null);
            }
            return _block;
        }
    }

    /// <summary>Sets the text without making a string, for labels that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(_characters.AsSpan(0, _length)))
            return;

        if (_characters.Length < value.Length)
            _characters = new char[value.Length + 8];
        value.CopyTo(_characters);
        (_length, _text, _shapedAs) = (value.Length, null, null);
    }

    /// <summary>The room that the text asks for, margins included, when it may be no wider than given.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity)
    {
        float width = maxWidth - Margin.Horizontal;
        var size = Wraps && width < Block.NaturalSize.X ? Block.BreakAt(width) : Block.NaturalSize;
        return size + new Vector2(Margin.Horizontal, Margin.Vertical);
    }

    /// <summary>The largest font size within the limits at which the text fits the rectangle.</summary>
    public float BestFit(float min, float max)
    {
        const float precision = 0.5f;

        var (room, _) = (Room, Block);
        if (_lastFit is { } last && (last.Room, last.Min, last.Max, last.Wraps) == (room, min, max, Wraps))
            return last.Size;

        var (fitting, tooLarge) = (Fits(room, max / FontSize) ? max : MathF.Min(min, max), max);
        while (tooLarge - fitting > precision)
        {
            float size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(room, size / FontSize) ? (size, tooLarge) : (fitting, size);
        }
        _lastFit = (room, min, max, Wraps, fitting);
        return fitting;
    }

    /// <summary>The width of the first so many characters of a single line.</summary>
    internal float WidthOfFirst(int count)
    {
        float width = 0;
        foreach (ref readonly var piece in Block.Pieces[..Math.Min(count, Block.Pieces.Length)])
            width += piece.Advance;
        return width;
    }

    float IMeasured.MeasureWidth() => PreferredSize().X;

    float IMeasured.MeasureHeight(float width) =>
        MathF.Max(PreferredSize(width).Y, FontSize * LineHeight + Margin.Vertical);

    private bool Fits(Vector2 room, float scale)
    {
        const float slack = 0.5f;

        var size = Break(room.X, scale) * scale;
        return size.X <= room.X + slack && size.Y <= room.Y + slack && !Block.HasSplitWord;
    }

    private Vector2 Break(float width, float scale) => Block.BreakAt(Wraps ? width / scale : float.PositiveInfinity);
}
