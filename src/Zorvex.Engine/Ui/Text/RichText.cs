/*
 * Turns marked-up text into the flat list of pieces that TextBlock then spaces and breaks into
 * lines. Parse walks the characters once, and TryApply either adds a break or icon or changes the
 * TagStack. Every piece takes a snapshot of the stack's Style, so a tag affects only what follows
 * it. The caller owns the stack and the list, sets AreRead before parsing and clears the list
 * itself.
 */
using System.Globalization;
using System.Text;

namespace Zorvex.Engine.Ui;

/// <summary>
/// The tags that a label understands: sprite, color, size, voffset, s and br. They nest, need not be closed, and
/// anything that is not one of them shows as it stands.
/// </summary>
public static class RichText
{
    internal const char Invisible = '\u200B';

    /// <summary>Makes a text from outside, such as a rider's name, show letter for letter.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<" + Invisible, StringComparison.Ordinal) ?? "";

    /// <summary>
    /// Appends to pieces without clearing them. An unclosed tag holds to the end of the text, since
    /// Reset drops it only at the next parse.
    /// </summary>
    internal static void Parse(ReadOnlySpan<char> text, Font font, float size, TagStack tags, List<TextPiece> pieces)
    {
        tags.Reset(size);
        while (!text.IsEmpty)
        {
            int tagEnd = text[0] == '<' && tags.AreRead ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd], font, tags, pieces))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // Decoding whole runes keeps a surrogate pair as one glyph. A broken surrogate yields
            // the replacement character and still consumes one char, so the loop always advances.
            Rune.DecodeFromUtf16(text, out var character, out int length);
            if (character.Value == '\n')
                pieces.Add(TextPiece.LineBreak(tags.Style));
            else if (character.Value != Invisible && !Rune.IsControl(character))
                pieces.Add(TextPiece.Letter(font.GlyphFor(character.Value), tags.Style));
            text = text[length..];
        }
    }

    /// <summary>
    /// False means nothing was changed, so Parse shows the '&lt;' as a letter and reads on from the
    /// next character. An unknown icon, colour or length ends here too.
    /// </summary>
    private static bool TryApply(ReadOnlySpan<char> tag, Font font, TagStack tags, List<TextPiece> pieces)
    {
        int equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (name)
        {
            case "br":
                // The break carries the current style because an empty line takes its height from
                // it.
                pieces.Add(TextPiece.LineBreak(tags.Style));
                return true;
            case "sprite name" when FindIcon(font, value) is { } icon:
                pieces.Add(TextPiece.Picture(icon, tags.Style));
                return true;
            case "color" when ReadColor(value) is { } color:
                tags.Colors.Push(color);
                return true;
            // Percentages and ems count from the label's size, not the enclosing tag's, so nested
            // sizes don't compound. Zero and negative sizes are refused.
            case "size" when ReadLength(value, tags.BaseSize) is > 0 and var size:
                tags.Sizes.Push(size);
                return true;
            case "voffset" when ReadLength(value, tags.Style.Size) is { } rise:
                tags.Rises.Push(rise);
                return true;
            // Strike-through is a flag, not a stack, so one closing tag ends it however often it
            // was opened.
            case "s" or "/s":
                tags.IsStruck = name is "s";
                return true;
            case "/color":
                // A closing tag with nothing open is still swallowed.
                tags.Colors.TryPop(out _);
                return true;
            case "/size" or "/voffset":
                (name is "/size" ? tags.Sizes : tags.Rises).TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private static Sprite? FindIcon(Font font, ReadOnlySpan<char> name) =>
        font.Icons.TryGetAlternateLookup<ReadOnlySpan<char>>(out var icons) && icons.TryGetValue(name, out var icon)
            ? icon
            : null;

    /// <summary>
    /// With an em of 32, "50%" gives 50 * 0.32 = 16, "2em" gives 64 and a bare "20" stays 20.
    /// </summary>
    private static float? ReadLength(ReadOnlySpan<char> value, float em)
    {
        var (suffix, unit) =
            value.EndsWith("%") ? (1, em / 100)
            : value.EndsWith("em") ? (2, em)
            : (0, 1);
        bool isNumber = float.TryParse(value[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out float n);
        return isNumber && float.IsFinite(n) ? n * unit : null;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => new(0.62f, 0.65f, 0.7f),
            "red" => new(1, 0.3f, 0.3f),
            "green" => new(0.3f, 0.9f, 0.45f),
            "yellow" => new(1, 0.8f, 0.12f),
            ['#', ..] when Color.TryParse(value, out var color) => color,
            _ => null,
        };
}

/// <summary>The tags that are open at a point of a text.</summary>
internal sealed class TagStack
{
    public bool AreRead { get; set; }
    public float BaseSize { get; private set; }
    public bool IsStruck { get; set; }
    public Stack<Color> Colors { get; } = [];
    public Stack<float> Sizes { get; } = [];
    public Stack<float> Rises { get; } = [];

    /// <summary>
    /// Each property has its own stack, so tags may close in any order across kinds.
    /// </summary>
    public PieceStyle Style =>
        new(
            Sizes.TryPeek(out float size) ? size : BaseSize,
            Rises.TryPeek(out float rise) ? rise : 0,
            Colors.TryPeek(out var color) ? color : null,
            IsStruck
        );

    public void Reset(float size)
    {
        (BaseSize, IsStruck) = (size, false);
        Colors.Clear();
        Sizes.Clear();
        Rises.Clear();
    }
}
