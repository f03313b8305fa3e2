using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Kit;

public static partial class Widgets
{
    public const float ButtonHeight = 88;

    private const string PulsingPart = "Pulse";

    private static readonly AnimatorGraph ButtonMotion = new AnimatorGraph()
        .State(new AnimationClip("Rest").Scale(PulsingPart, (0, 1)))
        .State(
            new AnimationClip("OnClick").Scale(PulsingPart, (0, 0.94f), (0.22f, 1, Easing.EaseOutBack)),
            then: "Rest"
        )
        .State(new AnimationClip("Highlight").Scale(PulsingPart, (0, 1), (0.55f, 1.045f), (1.1f, 1)).Looping())
        .When("Highlight", true, to: "Highlight", from: "Rest")
        .When("Highlight", false, to: "Rest", from: "Highlight");

    /// <summary>
    /// A <see cref="GenericButton"/>, as wide as its text. It has a key and a prompt only when it is given one;
    /// <see cref="InputType.none"/> is the key that goes with its type.
    /// </summary>
    public static Node ActionButton(
        string text = "",
        GenericButtonType type = GenericButtonType.Default,
        InputType? key = null,
        float height = ButtonHeight
    )
    {
        var button = new GenericButton { type = type, ButtonImages = Surfaces.Buttons };
        var face = Row(14, ButtonPrompt(button, key, height * 0.48f), ButtonLabel(button, text, height * 0.43f))
            .Pad(new(height * 0.36f, 0, height * 0.4f, height * 0.07f))
            .On(Surfaces.Buttons[(int)type], Palette.White)
            .Into(out button.background);
        return Assemble(button, face, Surfaces.Slanted)
            .Height(height)
            .Set<UiRect>(rect => rect.MinWidth = height * 2.2f);
    }

    /// <summary>An <see cref="ActionButton"/> for something a video pays for, its words led by the video's icon.</summary>
    public static Node AdButton(
        string words,
        GenericButtonType type = GenericButtonType.HighlightAnimated,
        InputType? key = null,
        float height = ButtonHeight
    ) =>
        ActionButton("", type, key, height)
            .Set<GenericButton>(button =>
                button.text.Node.With(new TextWithIcon { text = $"<sprite> {words}", iconName = IconNames.Ad })
            );

    /// <summary>A <see cref="GenericButton"/> that shows a price, in red while the player cannot pay it.</summary>
    public static Node PriceButton(Currency currency = Currency.Coins, int price = 0, InputType? key = null) =>
        ActionButton("", GenericButtonType.Currency, key)
            .Set<GenericButton>(b => (b.currency, b.price) = (currency, price));

    /// <summary>A <see cref="GenericCornerButton"/>, already in its corner, which slides in from beyond the edge.</summary>
    public static Node CornerButton(
        Corner corner,
        string text = "",
        GenericButtonType type = GenericButtonType.Default,
        InputType? key = null
    )
    {
        const float width = 470,
            height = 100;

        var button = new GenericCornerButton { type = type, ButtonImages = Surfaces.CornerButtons };
        var face = Layer(
            Surface(Surfaces.CornerButtons[(int)type], Palette.White).Into(out button.background),
            Row(ButtonPrompt(button, key, 46), ButtonLabel(button, text, 46)).Into(out button.labelArea)
        );
        var node = Assemble(button, face, light: null).Size(width, height);
        button.SetOrientation(corner);

        var anchor = node.Rect.Pivot;
        button.background.Node.Add(
            Surface(Surfaces.Slanted, Palette.White).Into(out node.Require<ControlLook>().Light)
        );
        return Layer(node.Pin(anchor))
            .Size(width, height)
            .Pin(anchor, 0, Edge)
            .SlidesIn(anchor.X == 0 ? -width : width, 0);
    }

    /// <summary>A plain <see cref="Button"/> with a symbol. It is silent: its listener plays the sound.</summary>
    public static Node IconButton(Sprite icon, Color? color = null, float size = 76) =>
        Clickable(
                Layer(Picture(icon).Fill(size * 0.22f)).On(Surfaces.Slanted, color ?? Palette.Glass),
                Surfaces.Slanted
            )
            .Size(size * 1.15f, size);

    /// <summary>Makes anything a plain <see cref="Button"/> that swells and lights up under the pointer.</summary>
    /// <param name="light">The shape of the light, which should be that of the face.</param>
    public static Node Clickable(Node face, Sprite? light = null) => Responsive(new Button(), face, light);

    /// <summary>The cap of the key or pad button for something, which follows the device in use.</summary>
    public static Node KeyPrompt(InputType key, float height = 40) =>
        Row(Lettering("", Fonts.Keys, height * 0.58f).Tint(Palette.Navy).Into(out Label name))
            .On(Surfaces.KeyCap, Palette.White)
            .Pad(new(height * 0.26f, 0, height * 0.26f, height * 0.1f))
            .Height(height)
            .Set<UiRect>(rect => rect.MinWidth = height)
            .With(new HotKeyUI { HotkeyText = name, inputType = key });

    /// <summary>A key and what it does, for a key that has no button.</summary>
    public static Node KeyHint(InputType key, string text) => Row(10, KeyPrompt(key, 36), Text(text, 26));

    private static Node ButtonPrompt(GenericButton button, InputType? key, float height)
    {
        (button.AutoSetInputListener, button.inputType) = (key is not null, key ?? InputType.none);
        return KeyPrompt(button.inputType, height).Into(out button.HotkeyUI).Hidden(key is null);
    }

    private static Node ButtonLabel(GenericButton button, string text, float size) =>
        Heading(text, size).Set<Label>(label => label.ShadowDrop = 0.06f).Into(out button.text);

    private static Node Assemble(GenericButton button, Node face, Sprite? light)
    {
        button.CurrencyButtonImages = Surfaces.PriceButtons;
        button.animator = new(ButtonMotion) { UsesRealTime = true };
        button.button = new();
        return Responsive(button.button, face.Named(PulsingPart), light).Named("Button").With(button, button.animator);
    }

    private static Node Responsive(Interactive control, Node face, Sprite? light)
    {
        var look = new ControlLook { Control = control, Group = new() };
        if (light is not null)
            face.Add(Surface(light, Color.White.WithAlpha(0)).Fill().Into(out look.Light));

        look.Body = Row(face.Grow()).With(look.Group);
        return Row(look.Body.Grow()).With(control, look);
    }
}
