/*
 * Builds the screen where the rider's clothes are chosen, around one CustomizePlayerUI that every
 * part refers to. A fixed set of tiles is made once, and the screen shows the items of the open
 * slot page by page in them. Mouse clicks and arrow keys both end in a tile's OnItemClicked: the
 * keys get there through Step, which also turns the page at either end. Tabs and Cycle change the
 * slot, and the info box, body switch and free item call back into their own components or the
 * screen.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Screens.Customization;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>
/// The rider's wardrobe: the rider stands on the left in the garage, the tiles of the open slot on the right, and the
/// item being tried on is named at the bottom.
/// </summary>
internal static class WardrobeLayout
{
    private const float PanelWidth = 640;
    /// <summary>
    /// Three tiles and two gaps make a grid of 3 × 164 + 2 × 14 = 520, which fits the panel's 640.
    /// Check that sum when changing any of these sizes.
    /// </summary>
    private const float TileSize = 164;
    private const float TileGap = 14;

    public static Node Build(CharacterVisualController rider)
    {
        var screen = new CustomizePlayerUI
        {
            CharacterVisuals = rider,
            ItemPageButtonAvailableColor = Palette.White,
            ItemPageButtonUnavailableColor = Palette.White.WithAlpha(0.25f),
        };
        // Made into an array because the tiles are used twice, for SingleItemList and for the
        // grid. A lazy query would create a second set, and the screen would then control tiles
        // that are not in the grid. The grid's area has room for three rows of three, so PageSize
        // should not exceed 9.
        var tiles = Enumerable.Range(0, CustomizePlayerUI.PageSize).Select(_ => Tile(screen)).ToArray();
        screen.SingleItemList = [.. tiles.Select(tile => tile.Require<SingleItemPreviewUI>())];

        var wardrobe = Panel(
                Tabs(screen),
                Grid(3, new(TileSize, TileSize), TileGap, tiles)
                    .Size(3 * TileSize + 2 * TileGap, 3 * TileSize + 2 * TileGap)
                    .Into(out screen.ItemParentRect),
                Pages(screen)
            )
            .Width(PanelWidth)
            .Pin(Anchor.TopRight, MenuScreens.BetweenBars.Right, MenuScreens.BetweenBars.Top)
            .SlidesIn(80, 0);

        // The key handlers are lambdas, so Step looks at the screen's tiles and page when a key is
        // pressed, not while the layout is built.
        return Layer(
            screen,
            new DirectionKeys
            {
                Axis = Axis.Horizontal,
                Previous = () => Step(screen, -1),
                Next = () => Step(screen, 1),
            },
            wardrobe,
            InfoBox(screen).Pin(Anchor.BottomLeft, MenuScreens.BetweenBars.Left, 150),
            Column(
                    16,
                    BodySwitch(screen),
                    FreeItem(screen),
                    ActionButton("Shop", GenericButtonType.Default)
                        .OnClick(screen.OnGoToShopPressed)
                        .Into(out screen.goToShopButton)
                )
                .Pin(Anchor.TopLeft, MenuScreens.BetweenBars.Left, MenuScreens.BetweenBars.Top)
                .Left()
                .SlidesIn(-80, 0)
        );
    }

    /// <summary>The arrow keys walk through the tiles, and on to the next or the previous page.</summary>
    private static void Step(CustomizePlayerUI screen, int by)
    {
        // Inactive tiles are left out, so the positions below count just the tiles in view.
        var shown = screen.SingleItemList.Where(tile => tile.Node.IsActive).ToList();
        int at = shown.FindIndex(tile => tile.ownItemId == screen.latestItemId);
        // When the latest item is not on this page, FindIndex gives -1 and either arrow key starts
        // at the first tile.
        int next = at < 0 ? 0 : at + by;
        // Here endIndex counts as the position of the last item shown. With 20 items and an
        // endIndex of 8, 8 < 19 means that there is another page. The item list is fetched just
        // when the step leaves the page, because the first condition is tested before it.
        if (next >= shown.Count && screen.endIndex < ItemCount(screen) - 1)
        {
            screen.OnNextRowPressed();
            next = 0;
        }
        else if (next < 0 && screen.startIndex > 0)
        {
            // Going backwards continues from the last tile of the previous page.
            screen.OnPreviousRowPressed();
            next = CustomizePlayerUI.PageSize - 1;
        }

        // Read again, because turning the page may have changed which tiles are active.
        shown = [.. screen.SingleItemList.Where(tile => tile.Node.IsActive)];
        // The clamp keeps the step inside a page that is not full, and stops it at both ends of
        // the list. With four tiles shown and no further page, a step from index 3 gives 4, which
        // becomes 3 again, so the last tile is clicked once more. An empty slot has nothing to
        // click.
        if (shown.Count > 0)
            shown[Math.Clamp(next, 0, shown.Count - 1)].OnItemClicked();
    }

    private static int ItemCount(CustomizePlayerUI screen) =>
        Zorvex.Game.Data.Items.ItemDataManager.Instance.GetOwnedSlotItems(screen.currentSlot).Count;

    /// <summary>
    /// The two page keys drawn at the ends of the row are the ones that move between the tabs
    /// through Cycle.
    /// </summary>
    private static Node Tabs(CustomizePlayerUI screen) =>
        Row(
                10,
                KeyPrompt(InputType.pageLeft, 40),
                Tab("Helmet", Icons.Helmet, screen.ToggleHelmet, out screen.HeadTab).Grow(),
                Tab("Torso", Icons.Shirt, screen.ToggleShirt, out screen.TorsoTab).Grow(),
                Tab("Pants", Icons.Rider, screen.TogglePants, out screen.PantsTab).Grow(),
                KeyPrompt(InputType.pageRight, 40)
            )
            .With(
                new HotKey { Key = InputType.pageLeft, Action = () => Cycle(screen, -1) },
                new HotKey { Key = InputType.pageRight, Action = () => Cycle(screen, 1) }
            );

    /// <summary>
    /// Opens the neighbouring tab and wraps round at the ends. The array must keep the same order
    /// as the numbers in the switch and the tabs on screen.
    /// </summary>
    private static void Cycle(CustomizePlayerUI screen, int by)
    {
        Action[] tabs = [screen.ToggleHelmet, screen.ToggleShirt, screen.TogglePants];
        // Any slot other than torso or legs counts as the helmet tab.
        int open = screen.currentSlot switch
        {
            Zorvex.Game.Data.Items.ItemEquipmentSlot.Torso => 1,
            Zorvex.Game.Data.Items.ItemEquipmentSlot.Legs => 2,
            _ => 0,
        };
        // The length is added because the remainder of a negative number is negative in C#. From
        // the helmet tab, a step back gives (0 - 1 + 3) % 3 = 2, the pants; from the pants, a step
        // forward gives (2 + 1 + 3) % 3 = 0.
        tabs[(open + by + tabs.Length) % tabs.Length]();
    }

    private static Node Tab(string name, Sprite icon, Action open, out Animator look)
    {
        // Both clips drive the opacity of the child named Lit, so that name must match the surface
        // in the face below. Rest has a single key at 0 and switches the light off at once, while
        // Active takes 0.15 seconds to bring it up.
        var rest = new AnimationClip("Rest").Value<OpacityGroup>("Lit", (group, alpha) => group.Alpha = alpha, (0, 0));
        var lit = new AnimationClip("Active").Value<OpacityGroup>(
            "Lit",
            (group, alpha) => group.Alpha = alpha,
            (0, 0),
            (0.15f, 1)
        );
        // The screen receives this animator through the out parameter. The IsActive flag alone
        // moves it between the two states, and the name of the flag has to match wherever it is
        // set.
        look = new Animator(
            new AnimatorGraph(rest, lit)
                .When("IsActive", true, to: "Active", from: "Rest")
                .When("IsActive", false, to: "Rest", from: "Active")
        );
        var face = Layer(
            Surface(Surfaces.Slanted, Palette.Raised),
            Surface(Surfaces.Slanted, Palette.Blue).Named("Lit").Faded(0),
            Row(10, Picture(icon, 34), Heading(name, 28))
        );
        return Clickable(face, Surfaces.Slanted).Named(name).Height(68).OnClick(open).With(look);
    }

    /// <summary>
    /// Builds one reusable tile from two components: the visual holds the images of the item, and
    /// the tile holds the rarity, the marks and the click.
    /// </summary>
    private static Node Tile(CustomizePlayerUI screen)
    {
        var tile = new SingleItemPreviewUI { CustomizePlayerUI = screen };
        var visual = new VisualItemUI();
        tile.VisualItem = visual;
        // The photo's margin of 34 leaves room for the rarity caption, which is 30 high with an
        // inset of 4. The selection frame has a negative margin, so it stands 5 outside the card
        // on all sides.
        var face = Layer([
            .. ItemCard(visual, photoMargin: new(12, 10, 12, 34)),
            Surface(Surfaces.CardFrame, Palette.Yellow).Fill(-5).Hidden().Into(out visual.SelectedImage),
            Caption("", 20).Tint(Palette.White).Dock(Anchor.Bottom, 30, inset: 4).Into(out tile.ItemRarity),
            Picture(Icons.Check, 30).Tint(Palette.Gain).Pin(Anchor.TopLeft, 10, -10).Into(out tile.ItemOwned),
            Badge("New").Pin(Anchor.TopRight, -6, -6).Hidden().Into(out tile.NotificationIndicator),
        ]);
        return Clickable(face, Surfaces.Card)
            .Set<Button>(button => button.Clicked += tile.OnItemClicked)
            .With(tile, visual);
    }

    private static Node Pages(CustomizePlayerUI screen) =>
        Row(
            24,
            PageArrow(
                    Icons.Previous,
                    screen.OnPreviousRowPressed,
                    out screen.PreviousItemBg,
                    out screen.PreviousItemArrow
                )
                .Named("Previous page")
                .Into(out screen.PreviousItemPageButton),
            KeyHint(InputType.navigation, "Choose"),
            PageArrow(Icons.Next, screen.OnNextRowPressed, out screen.NextItemBg, out screen.NextItemArrow)
                .Named("Next page")
                .Into(out screen.NextItemPageButton)
        );

    /// <summary>
    /// Hands out the background and the arrow separately from the button, so the screen can colour
    /// them by itself.
    /// </summary>
    private static Node PageArrow(Sprite icon, Action turn, out Image background, out Image arrow) =>
        Clickable(
                Layer(
                    Surface(Surfaces.Slanted, Palette.Raised).Into(out background),
                    Picture(icon).Fill(14).Into(out arrow)
                ),
                Surfaces.Slanted
            )
            .Size(96, 64)
            .OnClick(turn);

    private static Node InfoBox(CustomizePlayerUI screen)
    {
        // The box and the screen refer to each other, so both links have to be set here.
        var box = new ItemInfoBoxUI { CustomizePlayerUI = screen };
        screen.ItemInfoBox = box;
        // The box is fully opaque after 0.12 seconds but keeps growing until 0.25, so the
        // overshoot of the scale is visible.
        var appear = new AnimationClip("Appear")
            .Scale("", (0, 0.9f), (0.25f, 1, Easing.EaseOutBack))
            .Fade((0, 0), (0.12f, 1));
        var hide = new AnimationClip("Hide").Fade((0, 1), (0.12f, 0));
        // Neither trigger names a state to start from, unlike the transitions of the tabs, which
        // go from one given state to the other.
        box.OwnAnimator = new Animator(
            new AnimatorGraph(appear, hide).On("Appear", to: "Appear").On("Hide", to: "Hide")
        );
        return Plate(
                Text("", 28).Into(out box.RarityText),
                Heading("", 52).Into(out box.NameText),
                Row(
                    14,
                    Tag("Equipped", Palette.Green).Into(out box.EquippedText),
                    ActionButton("Equip", GenericButtonType.Highlight, InputType.secondaryAction)
                        .OnClick(box.OnEquipPressed)
                        .Into(out box.EquipItemButton)
                )
            )
            .Faded()
            .With(box, box.OwnAnimator);
    }

    /// <summary>
    /// Both halves belong to one button, so a click on either swaps the body; it does not pick the
    /// half that was clicked.
    /// </summary>
    private static Node BodySwitch(CustomizePlayerUI screen)
    {
        var look = new SwitchButton { ActiveColor = Palette.Blue, DeactiveColor = Palette.Raised };
        screen.GenderSwitchButton = look;
        var face = Row(4, Half("Male").Into(out look.LeftImage), Half("Female").Into(out look.RightImage));
        return Clickable(face, Surfaces.Slanted)
            .Named("Body")
            .OnClick(screen.OnSwapGenderPressed)
            .Key(InputType.pageLeftSecondary, showsPrompt: false)
            .With(look, KeyPrompt(InputType.pageLeftSecondary, 30).Pin(Anchor.Right, -42))
            .Size(300, 64);

        static Node Half(string text) => Layer(Heading(text, 26)).On(Surfaces.Slanted, Palette.Glass).Grow();
    }

    private static Node FreeItem(CustomizePlayerUI screen)
    {
        var visual = new VisualItemUI();
        screen.FreeItem = visual;
        // Reuses the card of the tiles but not their selection frame, so SelectedImage stays
        // unassigned on this visual.
        var picture = Layer(ItemCard(visual, photoMargin: 8)).With(visual).Size(120, 120);
        return Row(
                16,
                picture,
                Column(
                    8,
                    Heading("Free today", 30),
                    AdButton("Get", key: InputType.bonusAction, height: 72)
                        .OnClick(screen.OnFreeItemPressed)
                        .Into(out screen.FreeItemButton)
                )
            )
            .On(Surfaces.Card, Palette.Glass)
            .Pad(14, 12)
            .Named("Free item");
    }

    /// <summary>An item's photograph on a card in the colour of its rarity, which the visual tints.</summary>
    private static Node[] ItemCard(VisualItemUI visual, Insets photoMargin) =>
        [
            Surface(Surfaces.Card, Palette.Slate).Into(out visual.BackGroundImage),
            Surface(Surfaces.Card, Palette.White)
                .Shaded(Color.White.WithAlpha(0), Color.White.WithAlpha(0.55f))
                .Into(out visual.GradientImage),
            Photo().Fill(photoMargin).Into(out visual.ItemImage),
            Surface(Surfaces.CardFrame, Palette.White).Into(out visual.FrameImage),
        ];
}
