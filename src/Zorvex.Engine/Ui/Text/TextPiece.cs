namespace Zorvex.Engine.Ui;

/// <summary>One letter, icon or line break of a text, in units at the label's own font size.</summary>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Indent">From the pen to the glyph: what centres a digit in its cell.</param>
internal readonly record struct TextPiece(Glyph Glyph, Sprite? Icon, PieceStyle Style, float Advance, float Indent = 0)
{
    private const float IconHeightInEms = 1.1f;

    public bool IsLetter => Glyph.Font is not null;
    public bool IsLineBreak => !IsLetter && Icon is null;
    public bool IsSpace => Glyph.Character == ' ';
    public bool IsDigit => Glyph.Character is >= '0' and <= '9';
    public Vector2 IconSize => new(Advance, Style.Size * IconHeightInEms);

    public static TextPiece Letter(Glyph glyph, PieceStyle style) =>
        new(glyph, null, style, glyph.Advance * style.Size);

    public static TextPiece Picture(Sprite icon, PieceStyle style) =>
        new(default, icon, style, style.Size * IconHeightInEms * icon.Size.X / icon.Size.Y);

    public static TextPiece LineBreak(PieceStyle style) => new(default, null, style, 0);
}

internal readonly record struct PieceStyle(float Size, float Rise, Color? Color, bool IsStruck);
