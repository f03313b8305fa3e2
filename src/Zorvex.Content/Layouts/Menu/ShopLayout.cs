/*
 * Builds the shop screen and the store component behind it. Build makes the ShopController, then
 * the strip, its scroll area, the preview and the tabs, and connects them through the controller's
 * fields, some of which are read again a line later. The Row and Grid templates make the panels
 * for the categories, each with an empty container for cells. The Tabs table decides both which
 * buttons exist and which tab a category belongs to.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Store;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Category = Zorvex.Game.Screens.Shop.ShopCategoryType;
using TabMap = Zorvex.Game.Screens.Shop.ShopTabButtonsController.ShopTabMap;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The shop: tabs over a sideways strip of categories, and the preview of a rider item at the right.</summary>
internal static class ShopLayout
{
    private const float TabHeight = 76;
    /// <summary>
    /// The scroll area and each category panel use the same height, so a panel fills the strip
    /// exactly. The title band is a tenth of it, 80 units.
    /// </summary>
    private const float StripHeight = 800;
    private const float PreviewWidth = 480;

    /// <summary>
    /// A tab is known by its position here: Head, Torso, Legs and Costume all belong to tab 3.
    /// Moving an entry moves its button and its mapping together. A category left out gets no entry
    /// in the map.
    /// </summary>
    private static readonly (string Name, Category[] Categories)[] Tabs =
    [
        ("Offers", [Category.Seasonal, Category.SpecialOffer, Category.Pack, Category.Default]),
        ("Gems", [Category.Gems]),
        ("Coins", [Category.Coins, Category.Tickets]),
        ("Outfits", [Category.Head, Category.Torso, Category.Legs, Category.Costume]),
        ("No Ads", [Category.Ads]),
    ];

    /// <summary>A category whose cells stand in one row.</summary>
    public static readonly Template Row = new("Shop row", () => Panel(new ShopCategory_Horizontal_LayoutGroup()));

    /// <summary>A category of square cells in rows.</summary>
    public static readonly Template Grid = new("Shop grid", () => Panel(new ShopCategory_Grid_LayoutGroup()));

    public static Node Build()
    {
        var shop = new ShopController { catalogue = Catalogue.Current.Shop };
        var strip = Widgets.Row(0).Loose().Align(Anchor.BottomLeft).Named("Strip").Into(out shop.content);
        var scroll = Scroll(Axis.Horizontal, strip).Into(out shop.scrollRect);
        // Scroll has to run first, since the viewport is read from the scrollRect it has just
        // handed over.
        shop.viewport = shop.scrollRect.Viewport;
        var preview = Preview(out shop.previewController);
        // Needs both the viewport and the preview controller, so it comes after the two. Require
        // expects a ClipArea on the viewport's node.
        shop.previewController.viewportMask = shop.viewport.Node.Require<ClipArea>();
        // The preview is docked over the right 480 units of the scroll layer and comes after the
        // strip, so it covers the cells there instead of narrowing the strip.
        return Layer(
                shop,
                Column(
                    Gap,
                    TabRow(out shop.tabsController).Height(TabHeight),
                    Layer(scroll, preview.Dock(Anchor.Right, PreviewWidth)).Height(StripHeight)
                )
            )
            .Fill(MenuScreens.BetweenBars)
            .Named("Shop");
    }

    /// <summary>The store front, whose store knows the prices of offers.yaml and sells nothing.</summary>
    public static Node StoreFront()
    {
        // The catalogue is read at the time of the call, as in Build, so goods and prices agree as
        // long as both calls see the same one.
        var store = Catalogue.Current.Store;
        return new Node("Store").With(
            new IapManager
            {
                shopCatalogue = Catalogue.Current.Shop,
                discountsSO = store.Discounts,
                iapsOutsideShop = [.. store.OutsideShop],
                store = new PriceTableStore(store.PriceTexts),
            }
        );
    }

    private static Node Panel(ShopCategoryLayoutGroup group)
    {
        // The group passed in becomes part of this one panel, so each call needs a new one, which
        // the templates' factories provide. Its cells go into the empty layer at the end.
        var category = new ShopCategoryUI { layoutGroup = group };
        return Layer(
                category,
                group,
                Column(
                        0,
                        Heading("", 42).Outlined().Into(out category.title),
                        Text("", 24).Tint(Palette.Muted).Outlined().Into(out category.subtitle)
                    )
                    .Loose()
                    .Left()
                    .Pad(new(Catalogue.Current.Shop.CategorySpacing, 0, 0, 0))
                    .Dock(Anchor.Top, StripHeight * 0.1f),
                Layer().Named("Cells").Into(out group.container)
            )
            .Height(StripHeight);
    }

    private static Node TabRow(out ShopTabButtonsController tabs)
    {
        // Flattens the table into one entry per category: Coins and Tickets both get index 2, for
        // example.
        tabs = new ShopTabButtonsController
        {
            tabMap = [.. Tabs.SelectMany((tab, i) => tab.Categories.Select(category => new TabMap(category, i)))],
        };
        // The buttons come from the same table in the same order, so the position of a button
        // under buttonsParent equals the index used in the map.
        var row = Widgets.Row(Tight, Tabs.Select(tab => Tab(tab.Name))).Loose().Left().Into(out tabs.buttonsParent);
        // C# does not let a lambda capture an out parameter, so the hot keys below use this local,
        // which refers to the same controller.
        var controller = tabs;
        return Widgets
            .Row(Gap, KeyPrompt(InputType.pageLeft, 44), row, KeyPrompt(InputType.pageRight, 44), Spacer())
            .With(
                controller,
                new HotKey { Key = InputType.pageLeft, Action = () => controller.StepTab(-1) },
                new HotKey { Key = InputType.pageRight, Action = () => controller.StepTab(1) }
            );
    }

    private static Node Tab(string name)
    {
        var tab = new ShopTabButton { defaultTextColor = Palette.Muted, selectedTextColor = Palette.Ink };
        // Both plates are present from the start, with the selected one hidden, so choosing a tab
        // only switches nodes. The text comes after the plates and stays readable on either.
        var face = Layer(
            Surface(Surfaces.Slanted, Palette.Glass).Into(out tab.defaultGO),
            Surface(Surfaces.Slanted, Palette.Yellow).Into(out tab.selectedGO).Hidden(),
            Heading(name, 36).Into(out tab.text),
            Badge().Pin(Anchor.TopRight, -10, -10).Into(out tab.contentNotification).Hidden()
        );
        return Clickable(face, Surfaces.Slanted).With(tab).Into(out tab.button).Size(220, TabHeight).Named(name);
    }

    private static Node Preview(out ShopCharacterPreviewController preview)
    {
        preview = new ShopCharacterPreviewController();
        // The panel lies over part of the strip, which is why it is marked as blocking. The name
        // starts blank and the photo without a picture; both are reached through the controller's
        // fields.
        return Column(
                Gap,
                Heading("", 44).Outlined().Height(64).Into(out preview.itemNameLabel),
                Layer(
                        Picture(Pictures.Glow).Tint(Palette.Blue.WithAlpha(0.5f)),
                        Photo()
                            .Set<TextureView>(photo => photo.Fit = ImageFit.Contain)
                            .Into(out preview.characterWorldImage)
                    )
                    .Grow(),
                PriceButton(key: InputType.accept).Into(out preview.buyButton)
            )
            .On(Surfaces.Panel, Palette.Glass)
            .Pad(Wide)
            .Blocking()
            .With(preview)
            .Named("Preview");
    }
}
