/*
 * Paints the text in up to three passes, back to front: shadow, outline, letters. Each pass walks
 * the lines from the top down and their pieces from left to right, with a Layer saying how it is
 * shifted, outlined and inked. Lines and pieces are measured at the nominal font size, so their
 * lengths are multiplied by the layer's scale on the way to the box. Vertical positions grow
 * upwards.
 */
namespace Zorvex.Engine.Ui;

public sealed partial class Label
{
    /// <summary>A rim round the letters, in ems.</summary>
    public float OutlineWidth;
    public Color OutlineColor = Color.Black;

    /// <summary>How far below the letters their shadow falls, in ems.</summary>
    public float ShadowDrop;
    public Color ShadowColor = new(0, 0, 0, 0.35f);

    private const int Ellipsis = '…';
    private const float StrikeThicknessInEms = 0.08f;

    internal override void Paint(Painter painter, Box2 box)
    {
        if (_length == 0)
            return;

        box = box.Inset(Margin);
        float size = FittedFontSize;
        float outline = OutlineWidth * size;
        // Text set at 24 and fitted at 18 gets a scale of 0.75.
        var layer = new Layer(size / FontSize, Vector2.Zero, 0, null);

        if (ShadowDrop > 0)
            Paint(
                painter,
                box,
                layer with
                {
                    Shift = new(0, -ShadowDrop * size),
                    Outline = outline,
                    Ink = ShadowColor,
                }
            );
        if (outline > 0)
            Paint(painter, box, layer with { Outline = outline, Ink = OutlineColor });
        Paint(painter, box, layer);
    }

    private void Paint(Painter painter, Box2 box, in Layer layer)
    {
        float scale = layer.Scale;
        float height = Break(box.Width, scale).Y * scale;
        // An alignment of 1 puts the text's top at the top of the box, and 0 puts its bottom at
        // the bottom.
        float top = box.Min.Y + (box.Height - height) * Alignment.Y + height;
        painter.Gradient = layer.Ink is null ? Gradient : null;

        foreach (var whole in Block.Lines)
        {
            // Text that has shrunk as far as it may and is still too long ends in an ellipsis.
            bool isCut = IsAutoSized && whole.Width * scale > box.Width + 1;
            var ellipsis = TextPiece.Letter(Font!.GlyphFor(Ellipsis), Block.Pieces[whole.Start].Style);
            // Room for the ellipsis is held back first, in unscaled units like the line's own
            // width.
            var line = isCut ? Shortened(whole, box.Width / scale - ellipsis.Advance) : whole;
            // A cut line counts as filling the box, so it starts at the left edge whatever the
            // alignment.
            float width = isCut ? box.Width : line.Width * scale;

            // Capitals sit in the middle of their line, which is where the eye looks for the middle of a text.
            var pen = layer.Shift;
            pen += new Vector2(
                box.Min.X + (box.Width - width) * Alignment.X,
                top - (line.Height + line.CapHeight) * scale / 2
            );
            painter.GradientBox = new(pen, pen + new Vector2(width, line.CapHeight * scale));

            foreach (ref readonly var piece in Block.Pieces[line.Start..line.End])
            {
                Paint(painter, piece, pen, layer);
                pen.X += piece.Advance * scale;
            }
            if (isCut)
                Paint(painter, ellipsis, pen, layer);
            top -= line.Height * scale;
        }
    }

    /// <summary>
    /// Drops whole pieces from the end until the rest fits. If not even the first fits, the line
    /// comes out empty and the ellipsis stands alone.
    /// </summary>
    private TextLine Shortened(TextLine line, float width)
    {
        while (line.Width > width && line.End > line.Start)
            line = line with { End = line.End - 1, Width = line.Width - Block.Pieces[line.End - 1].Advance };
        return line;
    }

    private void Paint(Painter painter, in TextPiece piece, Vector2 pen, in Layer layer)
    {
        float size = piece.Style.Size * layer.Scale;
        // The layer's ink wins over the piece's style, and that over the label's colour. The
        // label's opacity is set to 1 here because the next line multiplies by it; at 0.5 it would
        // otherwise count twice and give 0.25.
        var ink = layer.Ink ?? piece.Style.Color ?? Color with { A = 1 };
        painter.Color = ink with { A = ink.A * Color.A };
        pen.Y += piece.Style.Rise * layer.Scale;
        var middle = pen + new Vector2(piece.Advance * layer.Scale, size * Font!.CapHeight) / 2;

        if (piece.Icon is { } icon)
        {
            if (layer.Outline == 0)
                PaintIcon(painter, icon, Box2.Around(middle, piece.IconSize * layer.Scale), layer);
            return;
        }

        if (!piece.IsSpace)
            painter.DrawGlyph(piece.Glyph, pen + new Vector2(piece.Indent * layer.Scale, 0), size, layer.Outline);
        // The bar spans the whole advance, spaces included, so the bars of neighbouring pieces at
        // one size and rise join up.
        if (piece.Style.IsStruck)
            painter.Fill(Box2.Around(middle, new(piece.Advance * layer.Scale, size * StrikeThicknessInEms)));
    }

    private void PaintIcon(Painter painter, Sprite icon, Box2 box, in Layer layer)
    {
        var gradient = painter.Gradient;
        // An icon with colours of its own is painted white in the letters' pass, so that only the
        // label's opacity affects it. Monochrome icons and shadows keep the ink already set. The
        // gradient is put back afterwards for the rest of the line.
        if (!icon.IsMonochrome && layer.Ink is null)
            (painter.Color, painter.Gradient) = (Color.White with { A = Color.A }, null);

        painter.Draw(icon, box, Box2.Unit);
        painter.Gradient = gradient;
    }

    /// <summary>One pass over the text: its shadow, its outline or, without an ink of its own, the letters.</summary>
    private readonly record struct Layer(float Scale, Vector2 Shift, float Outline, Color? Ink);
}
