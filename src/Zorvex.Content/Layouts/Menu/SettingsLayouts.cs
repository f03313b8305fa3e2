/*
 * Builds the contents of three popups: settings, game information and the request for a rating.
 * Each method first makes the component that runs its popup, then builds a column that holds it
 * and fills its fields through Into, out parameters or AddTo. Labels left blank here get their
 * text from that component later. Volume, Setting and Link make the repeated rows, and each draws
 * or binds its keys in its own way, so check them before you change a key.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Levels.Objects.Logic;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Settings;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The settings, the information about the game, and the request for a rating.</summary>
internal static class SettingsLayouts
{
    public static Node Settings()
    {
        // Made before any widget, because the click handlers and the out arguments below refer to
        // it.
        var window = new SettingsWindowUI();
        // The whole plate is one button and the two arrows are only pictures on it, so a click on
        // either side makes the same call. The prompt is off because the Setting row around it
        // already draws the one for pageRight.
        var graphics = Clickable(
                Row(
                        Picture(Icons.Previous, 28),
                        Heading("", 30).Grow().Into(out window.GraphicsText),
                        Picture(Icons.Next, 28)
                    )
                    .On(Surfaces.Slanted, Palette.Blue)
                    .Pad(12, 0),
                Surfaces.Slanted
            )
            .Size(200, 56)
            .Named("Graphics")
            .Key(InputType.pageRight, showsPrompt: false)
            .OnClick(window.OnGraphicsChanged);
        // Volume gets the slider fields as out arguments and so fills the window directly. The
        // last child has a Button but no picture of its own, and its negative offsets put it
        // beyond the column's top left corner, clear of the cards.
        return Column(
            window,
            Card(
                    Volume(
                        window,
                        (Icons.Music, Icons.MusicOff),
                        ToggleButtonUI.ToggleButtonType.Music,
                        out window.musicSlider
                    ),
                    Volume(
                        window,
                        (Icons.Volume, Icons.VolumeOff),
                        ToggleButtonUI.ToggleButtonType.SFX,
                        out window.sfxSlider
                    )
                )
                .Pad(28, 20),
            Card(
                    Setting(Icons.Ghost, "Ghosts", InputType.pageLeftSecondary, Switch().Into(out window.ghostToggle)),
                    Divider(),
                    Setting(
                        Icons.Bell,
                        "Notifications",
                        InputType.pageLeft,
                        Switch().Into(out window.notificationToggle)
                    ),
                    Divider(),
                    Setting(Icons.Eye, "Graphics", InputType.pageRight, graphics)
                )
                .Pad(28, 14),
            Row(
                    ActionButton("Account", GenericButtonType.Negative, InputType.secondaryAction)
                        .Grow()
                        .Into(out window.accountButtonRed),
                    ActionButton("Account", GenericButtonType.HighlightAnimated, InputType.secondaryAction)
                        .Grow()
                        .Into(out window.accountButtonGreen),
                    ActionButton("Redeem code", key: InputType.bonusAction).Grow().Into(out window.redeemCodeButton)
                )
                .Pad(0, Tight),
            Layer(new Button())
                .Set<Button>(hidden => hidden.Clicked += window.OnCheatButtonPressed)
                .Named("Hidden button")
                .Size(120, 80)
                .Pin(Anchor.TopLeft, -30, -90)
        );
    }

    public static Node Info()
    {
        // AddTo collects the three links in the order written: Community, Videos, News. Code that
        // goes through socialButtons by index depends on that order, so a link moved in the row
        // also moves in the list.
        var popup = new InfoContentUI();
        return Column(
            popup,
            Title("ZORVEX", 120).Shaded(Palette.Yellow, Palette.Orange),
            Caption("", 30).Into(out popup.versionNumberLabel),
            Spacer(),
            Link(Icons.Mail, "Contact support", Palette.Blue, InputType.accept).Into(out popup.supportEmailButton),
            Row(
                Link(Icons.Friends, "Community", Palette.Raised, InputType.pageLeft).Grow().AddTo(popup.socialButtons),
                Link(Icons.Video, "Videos", Palette.Raised, InputType.pageRight).Grow().AddTo(popup.socialButtons),
                Link(Icons.Bell, "News", Palette.Raised, InputType.secondaryAction).Grow().AddTo(popup.socialButtons)
            )
        );
    }

    public static Node RateMe()
    {
        var popup = new RateMePopupContent();
        // The middle star is the largest and the sizes fall off evenly to both sides: 86, 98, 110,
        // 98, 86. The first argument of PopsIn climbs from 0.15 to 0.47, so the stars follow one
        // another from left to right. The query is lazy and would make new pictures each time it
        // is walked, so pass it to one row only.
        var stars = Enumerable
            .Range(0, 5)
            .Select(i => Picture(Pictures.Star, 110 - 12 * Math.Abs(i - 2)).PopsIn(0.15f + i * 0.08f, from: 0));
        return Column(
            24,
            popup,
            Row(Tight, stars).Height(130),
            Paragraph("Having a good ride? A rating helps other riders find the game. Would you leave one?").Grow(),
            // Enter goes on everywhere else, so here it puts the rating off: Yes leaves the game for the store page,
            // which a player should choose and not stumble into on the way to the next level.
            Row(
                ActionButton("Never", GenericButtonType.Neutral, InputType.bonusAction).Into(out popup.neverButton),
                ActionButton("No", GenericButtonType.Default, InputType.accept).Into(out popup.noButton),
                ActionButton("Yes", GenericButtonType.HighlightAnimated, InputType.secondaryAction)
                    .Into(out popup.yesButton)
            )
        );
    }

    /// <summary>
    /// Builds one sound row: symbol, slider and mute box. The slider goes back to the caller, while
    /// the mute button is registered with the window here.
    /// </summary>
    private static Node Volume(
        SettingsWindowUI window,
        (Sprite Sounding, Sprite Muted) symbols,
        ToggleButtonUI.ToggleButtonType type,
        out GenericSlider slider
    )
    {
        // The row's symbol is struck through while its sound is muted, by the button or by a slider at nought.
        var symbol = new SwitchImageButton { PrimarySprite = symbols.Sounding, SecondarySprite = symbols.Muted };
        // Holds the state of the mute box; the frame and the check mark built next are written
        // into its fields.
        var mute = new ToggleButtonUI
        {
            OwnType = type,
            ToggledColor = Palette.Yellow,
            NotToggledColor = Palette.Slate,
        };
        var box = Layer(
            Surface(Surfaces.CardFrame, Palette.Slate).Into(out mute.ToggleFrame),
            Picture(Icons.Check).Fill(7).Into(out mute.ToggleCheckMark)
        );
        // Keeps the symbol in step with the mute button: when Shown reports false, rightActive
        // becomes true and the muted sprite replaces the sounding one. Without this link the
        // symbol would stay as it was first drawn.
        mute.Shown += sounding => symbol.ToggleButtonTo(rightActive: !sounding);
        // The window reaches the mute buttons through this list. Settings calls Volume for music
        // first, so music comes before the effects in it.
        window.muteButtons.Add(mute);
        return Row(
                20,
                Picture(symbols.Sounding, 40).Tint(Palette.Muted).Into(out symbol.ImageToSwitch).With(symbol),
                TitledSlider().Grow().Into(out slider),
                Clickable(box, Surfaces.Card)
                    .Size(48, 48)
                    .Named($"Mute {type}")
                    .OnClick(mute.OnButtonPressed)
                    .With(mute)
            )
            .Height(64);
    }

    /// <summary>
    /// Lays out one row: icon, name, key prompt and control. The prompt is only a picture of the
    /// key; the key itself is bound below for a switch, or by the caller for other controls.
    /// </summary>
    private static Node Setting(Sprite icon, string name, InputType key, Node control)
    {
        // A control without a Toggle, such as the graphics button, skips this branch and must bind
        // its own key, or the prompt would promise a key that does nothing. For a switch the hot
        // key flips IsOn, so on becomes off and off becomes on.
        if (control.Get<Toggle>() is { } toggle)
            control.Named(name).With(new SFXUI(), new HotKey { Key = key, Action = () => toggle.IsOn = !toggle.IsOn });
        return Row(20, Picture(icon, 40).Tint(Palette.Muted), Text(name).Left().Grow(), KeyPrompt(key, 34), control)
            .Height(72);
    }

    /// <summary>
    /// The prompt stands inside the row, so Key is told not to add a second one. No click handler
    /// is set here; callers hand the button to the popup instead.
    /// </summary>
    private static Node Link(Sprite icon, string text, Color color, InputType key) =>
        Clickable(
                Row(12, KeyPrompt(key, 36), Picture(icon, 38), Heading(text, 32))
                    .On(Surfaces.Button(color), Palette.White)
                    .Pad(new(20, 0, 20, 6)),
                Surfaces.Slanted
            )
            .Height(ButtonHeight)
            .Key(key, showsPrompt: false)
            .WithClickSound();
}
