/*
 * Builds the strip along the top of the menu: the profile card on the left, then the two balances
 * and the info and settings buttons on the right. Build creates the TopBarUI before the row, since
 * Balance registers its counter there and the buttons are stored in its fields. Player works apart
 * from that component, with its own display and profile button.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Screens.Profiles;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The player's card, balances, settings and information along the top of the menu.</summary>
internal static class TopBarLayout
{
    public const float Height = 120;

    private const float PlateHeight = 68;

    public static Node Build()
    {
        // The bar docks across the full width, so its left padding includes the side bar's width
        // to keep the profile card clear of the tabs.
        var bar = new TopBarUI();
        var row = Row(
            14,
            Player(),
            Spacer(),
            Balance(bar, Currency.Coins, 260, out bar.openCoinsShopButton),
            Balance(bar, Currency.Gems, 220, out bar.openGemsShopButton),
            IconButton(Icons.Info, size: PlateHeight).Named("Info").Into(out bar.infoButton),
            IconButton(Icons.Settings, size: PlateHeight).Named("Settings").Into(out bar.settingsButton)
        );
        // The name and balances arrive after the bar first shows, and the row starts over once they have.
        return row.Pad(new(SideBarLayout.Width + Wide, 0, Edge, 0))
            .Dock(Anchor.Top, Height)
            .With(bar, new ToggleLayout())
            .Named("Top bar");
    }

    private static Node Player()
    {
        var display = new LocalPlayerDisplay();
        var card = Plate(
                Picture(Icons.Helmet, 42).Tint(Palette.Yellow),
                Heading("", 32).Left().Width(230).Into(out display.nameText),
                // The number alone read as a score: the word above it says whose level it is.
                Column(
                        0,
                        Caption("LEVEL", 16).Tint(Palette.Yellow.WithAlpha(0.8f)),
                        Heading("", 28).Tint(Palette.Yellow).Into(out display.lvlText)
                    )
                    .Named("Player level")
            )
            .Striped(Palette.Yellow);
        return Clickable(card, Surfaces.Slanted)
            .Height(PlateHeight)
            .With(display, new OpenLocalProfileButton())
            .Named("Profile");
    }

    private static Node Balance(TopBarUI bar, Currency currency, float width, out Button more)
    {
        var plus = Layer(Picture(Icons.Plus).Fill(9)).On(Surfaces.Slanted, Palette.Green).Size(52, 48);
        // The vertical padding of 8 on both sides leaves 52 of the plate's 68, enough for the plus
        // sign's 48.
        var plate = Plate(CurrencyCounter(currency, 36).Grow().Into(out ResourceContainerUI counter), plus)
            .Pad(new(24, 8, 12, 8));
        // Arguments are evaluated from left to right, so the coins counter is registered before
        // the gems counter.
        bar.resourceContainers.Add(counter);
        // The whole plate is the button handed back through more; the plus sign is just a picture
        // on it.
        return Clickable(plate, Surfaces.Slanted).Size(width, PlateHeight).Named($"Buy {currency}").Into(out more);
    }
}
