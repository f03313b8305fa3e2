/*
 * Assembles the menu's node tree and wires the MainMenuUI that drives it in the same pass. Build
 * makes that component first; then each part writes its node or component into one of its fields
 * through Into. The order of statements and arguments therefore matters: a field can be read only
 * after the part that fills it has been built. Later children are drawn over earlier ones, which
 * puts the bars and buttons above the screens.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Templates.Garage;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The menu's canvas: the screens, and the bars, buttons and shades that they share.</summary>
internal static class MenuLayout
{
    public static Node Build(GarageSet garage)
    {
        var catalogue = Catalogue.Current;
        // These fields come from the garage and the catalogue; the rest are filled below while the
        // tree is built.
        var menu = new MainMenuUI
        {
            MenuEnvironment = garage.Environment,
            CustomizationEnvironment = garage.Customization,
            PvpEnvironment = garage.Versus,
            MenuFogParameters = garage.Fogs,
            mainMenuCameraHandler = garage.Cameras,
            levelProgressUnlocksSO = catalogue.LevelMapRewards,
            removeAds = catalogue.Store.Offer(IapItemSO.RemoveAdsId),
            limitedTimeOffer1 = catalogue.Store.Offer(IapItemSO.StarterPackId),
            ticketIllustrationSprite = Pictures.Ticket,
        };
        var shell = Layer(
            new GarageUI { Garage = garage.Room },
            Layer(MenuScreens.Build(menu, garage)),
            TopBarLayout.Build().Into(out menu.resourcesUI),
            SideBarLayout.Build().Into(out menu.MenuSideBar).Into(out menu.SideBarUI),
            Header(menu),
            CornerButton(Corner.BottomRight, "Continue", GenericButtonType.Highlight, InputType.accept)
                .Into(out menu.continueButton),
            CornerButton(Corner.BottomLeft, "Back", key: InputType.decline).Into(out menu.backButton),
            Countdown(menu)
        );
        // Countdown fills this field while the shell is built, so the line has to stay below the
        // shell.
        menu.ReorderTheseToLastInOrder = [menu.TournamentTimeLeftObject];
        // Arguments run from left to right, and the CanvasGroupEnabler reads menu.BlurImage. Blur
        // must stay ahead of it, or the field is still null there.
        var canvas = Screen(
            "Menu",
            CanvasOrder.Menu,
            menu,
            Blur().Into(out menu.BlurImage),
            // The picture fills the window but stands clear over the garage, most of the time, and is put away there.
            new CanvasGroupEnabler { AffectObjects = true, AffectedGroups = [menu.BlurImage.OwnCanvasGroup] },
            Shade(Anchor.Top, 220, 0.55f).Into(out menu.VignetteUpper),
            Shade(Anchor.Bottom, 300, 0.6f).Into(out menu.VignetteLower),
            shell.Into(out menu.GarageUI)
        );
        return new Node("Menu").With(canvas, Screen("Rewards", CanvasOrder.Effects).Into(out menu.nonSafeAreaParent));
    }

    private static Node Shade(Vector2 side, float thickness, float opacity)
    {
        // The dark end lies at the window's edge: the upper shade goes from 0.55 down to 0, the
        // lower one from 0 up to 0.6.
        var (dark, clear) = (Color.White.WithAlpha(opacity), Color.White.WithAlpha(0));
        var shade = Surface(null, Palette.Ink).Dock(side, thickness);
        return side == Anchor.Top ? shade.Shaded(dark, clear) : shade.Shaded(clear, dark);
    }

    private static Node Blur()
    {
        var blur = new BlurImageOptions
        {
            LevelSelectSprite = MenuBackdrops.Dusk,
            SettingsSprite = MenuBackdrops.Steel,
            ShopSprite = MenuBackdrops.Velvet,
        };
        // The layer starts at opacity 0, with Dusk as its first picture, so nothing shows until
        // the canvas group is raised.
        return Layer(blur, Surface(MenuBackdrops.Dusk, Palette.White).Into(out blur.BlurImage))
            .Faded(0)
            .Into(out blur.OwnCanvasGroup);
    }

    /// <summary>
    /// The title slides while the layer around it is docked, so the movement and the placing act on
    /// different nodes.
    /// </summary>
    private static Node Header(MainMenuUI menu) =>
        Layer(Title("", 64).Into(out menu.HeaderText).SlidesIn(0, 80).Into(out menu.HeaderAnimator))
            .Dock(Anchor.Top, 120);

    /// <summary>
    /// The last two Into calls take different things from the same plate: its animator, and the
    /// node that Build moves to the front.
    /// </summary>
    private static Node Countdown(MainMenuUI menu) =>
        Plate(
                Picture(Icons.Stopwatch, 44).Tint(Palette.Yellow),
                Text("Next round in", 30),
                Number("", 48).Width(100).Into(out menu.TournamentTimeLeftText)
            )
            .Striped(Palette.Yellow)
            .Height(72)
            .Pin(Anchor.Top, 0, 24)
            .SlidesIn(0, 100)
            .Into(out menu.TimeLeftAnimator)
            .Into(out menu.TournamentTimeLeftObject);
}
