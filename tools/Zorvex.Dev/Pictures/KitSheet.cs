/*
 * Lays out samples of the interface kit's widgets on a single debug screen, so that their looks
 * can be compared side by side. Build puts lettering and controls next to each other, with the
 * buttons and then the sprites below. The samples are plain node trees; where a widget needs a
 * value or state to show, Set reaches into its component. Icons and sprites are listed from the
 * kit itself, so new ones turn up without a change here.
 */
using System.Reflection;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Dev.Pictures;

/// <summary>Everything in the interface kit on one screen, for whoever writes a layout.</summary>
public static class KitSheet
{
    public static Node Build() =>
        Screen(
            "Kit",
            CanvasOrder.Debug,
            Surface(null, Color.White).Shaded(Palette.Blue, Palette.Green),
            Column(20, Row(Wide, Lettering().Grow(), Controls().Grow()), Buttons(), Sprites()).Pad(Edge, 0)
        );

    /// <summary>
    /// The samples include rich text on purpose: a sprite, struck and coloured words, Cyrillic
    /// letters and an unknown tag. The heading strings together the icon of each IconNames value.
    /// </summary>
    private static Node Lettering() =>
        Column(
            Title("Title: AVAST! Два"),
            Row(
                Plate(Number("<sprite name=Stopwatch> 0:23.48", 56)).Striped(Palette.Yellow),
                Plate(
                    Flag(32).Set<Image>(flag => flag.Sprite = Flags.Of("br")),
                    Text("Text <s>900</s> <color=#5DEB8F>450</color>")
                ),
                Tag("Tag", Palette.Yellow, 30).Height(44)
            ),
            Card(
                Heading(string.Concat(Enum.GetValues<IconNames>().Select(Helpers.GetIconString))),
                Paragraph(
                    "A paragraph wraps to its card, with <size=75%>smaller words</size> and <unknown> tags as they stand."
                ),
                Caption("Caption")
            )
        );

    /// <summary>
    /// The values are set away from the ends, such as 0.4 for the progress bar, so that both the
    /// filled and the empty part can be seen.
    /// </summary>
    private static Node Controls() =>
        Panel(
            TitledSlider().Set<GenericSlider>(slider => slider.SetSlider(new("Music", 0, 100, 65, null))),
            ProgressBar(Palette.Cyan).Set<Slider>(bar => bar.Value = 0.4f),
            Row(
                Switch(),
                Switch().Set<Toggle>(toggle => toggle.IsOn = true),
                IconButton(Icons.Settings, Palette.Slate).With(Badge()),
                Spinner(56)
            ),
            Row(TextBox("Your name").Grow(), KeyHint(InputType.pageLeft, "Previous"))
        );

    private static Node Buttons() =>
        Row(
            ActionButton("Default", key: InputType.pageRight),
            ActionButton("No", GenericButtonType.Negative, InputType.none),
            ActionButton("Neutral", GenericButtonType.Neutral),
            ActionButton("Ride", GenericButtonType.Highlight, InputType.accept),
            ActionButton("Claim", GenericButtonType.HighlightAnimated),
            PriceButton(Currency.Coins, 0),
            PriceButton(Currency.Gems, 950),
            ActionButton("Off").Set<Button>(button => button.IsInteractable = false)
        );

    private static Node Sprites() =>
        Well(
            Grid(15, new(112), 8, SpritesOf(typeof(Content.Layouts.Kit.Pictures))),
            Grid(32, new(48), 8, SpritesOf(typeof(Icons)))
        );

    /// <summary>
    /// Reads public static fields by reflection; null is passed as there is no instance. OfType
    /// drops nulls and fields of other types, while properties are not looked at, so a sprite must
    /// be a public field to be shown.
    /// </summary>
    private static IEnumerable<Node> SpritesOf(Type owner) =>
        owner
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<Sprite>()
            .Select(sprite => Picture(sprite));
}
