using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Content.Layouts.Kit;

// All text is centred, and shrinks rather than leave its rectangle.
public static partial class Widgets
{
    private const float SmallestShare = 0.6f;

    /// <summary>The one big word of a screen. It is outlined, so it can stand over the game.</summary>
    public static Node Title(string text = "", float size = 96) => Lettering(text, Fonts.Display, size).Outlined();

    public static Node Heading(string text = "", float size = 44) => Lettering(text, Fonts.Display, size);

    /// <summary>A heading whose digits stand still while it counts.</summary>
    public static Node Number(string text = "", float size = 44) =>
        Heading(text, size).Set<Label>(label => label.HasFixedDigits = true);

    /// <summary>One line of ordinary text.</summary>
    public static Node Text(string text = "", float size = 32) => Lettering(text, Fonts.Bold, size);

    /// <summary>Sentences, wrapped to the width that they are given.</summary>
    public static Node Paragraph(string text = "", float size = 34) =>
        Lettering(text, Fonts.Body, size).Set<Label>(label => (label.Wraps, label.LineHeight) = (true, 1.3f));

    public static Node Caption(string text = "", float size = 26) => Text(text, size).Tint(Palette.Muted);

    /// <summary>A word on a small coloured plate, such as "New" or a discount.</summary>
    public static Node Tag(string text, Color color, float size = 26) =>
        Row(Heading(text, size).Tint(color == Palette.Yellow ? Palette.Ink : Palette.White))
            .On(Surfaces.Slanted, color)
            .Pad(size * 0.6f, 3);

    /// <summary>The red dot that says there is news, for the corner of a button.</summary>
    public static Node Badge(string text = "!")
    {
        const float Side = 38;
        const float Rim = 14;

        // A word wider than a mark stretches the dot into a pill around it.
        var words = Heading(text, 26).Into(out Label label);
        var fit = new TextSizer
        {
            text = label,
            controlAxes = TextSizer.Mode.Horizontal,
            minSize = new(Side - Rim, 0),
            padding = new(Rim, 0),
        };
        return Layer(words).On(Surfaces.Pill, Palette.Red).With(fit).Size(Side, Side).Pin(Anchor.TopRight, -10, -10);
    }

    private static Node Lettering(string text, Font font, float size) =>
        Layer(
            new Label
            {
                Text = text,
                Font = font,
                FontSize = size,
                IsAutoSized = true,
                MinFontSize = size * SmallestShare,
                LineHeight = font == Fonts.Display ? 1.12f : 1.2f,
            }
        );
}
