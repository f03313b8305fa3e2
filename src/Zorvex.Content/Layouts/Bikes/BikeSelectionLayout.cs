/*
 * Builds the garage screen, the strip of owned bikes and the bike buttons for both. Build and
 * Strip each create the component that runs their part first, then compose the nodes around it and
 * store the ones it needs in its fields, through Into and out arguments. Arrows, direction keys
 * and the preview call back into that component. The buttons in the two rows come from the
 * templates Card and SmallCard, which share BuildCard and differ only in name and size.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Menu;
using Zorvex.Content.Templates.Garage;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Screens.Bikes;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Bikes;

/// <summary>
/// The garage: the bike's stats on the left, what can be done with it on the right, and the row of all bikes along
/// the bottom between two arrows. The bike itself stands in the middle, in the workshop behind.
/// </summary>
internal static class BikeSelectionLayout
{
    private const float CardWidth = 200;
    private const float CardHeight = 124;
    private const float RowGap = 14;
    private const float SmallCardWidth = 150;
    private const float SmallCardHeight = 92;
    /// <summary>
    /// Sets the width of the opened strip: 3 cards of 150, each with a gap of 14, make 3 × 164 =
    /// 492.
    /// </summary>
    private const int StripCardsInView = 3;

    /// <summary>Room at the bottom right for the continue button, which the menu draws.</summary>
    private const float ContinueRoom = 470 + Edge + Wide;

    public static readonly Template Card = new("Bike button", () => BuildCard(CardWidth, CardHeight));

    /// <summary>The bike buttons of the strip of owned bikes, which stands over other screens.</summary>
    public static readonly Template SmallCard = new(
        "Small bike button",
        () => BuildCard(SmallCardWidth, SmallCardHeight)
    );

    /// <summary>
    /// Reads Catalogue.Current, which must be in place before the call. The caller gets the root
    /// node as the result and the screen, which is also part of that node, through the out
    /// parameter.
    /// </summary>
    public static Node Build(GarageSet garage, out BikeSelectionUI screen)
    {
        var catalogue = Catalogue.Current;
        screen = new BikeSelectionUI
        {
            BikeDataStorageSO = catalogue.Bikes,
            BikeSpot = garage.BikeSpot,
            BikeSelectButtonPrefab = Card,
            bikeTestDriveUnlockAtLevelSO = catalogue.TestDrives,
            levelProgressUnlocksSO = catalogue.LevelMapRewards,
            MoveCharacter = garage.Walker,
            CharacterAnimations = garage.Rider.InChildren<CharacterAnimationController>(includeInactive: true),
            RowSpacing = RowGap,
        };
        // A lambda cannot capture an out parameter, so the callbacks use this local, which refers
        // to the same screen.
        var page = screen;
        return Layer(
            screen,
            new DirectionKeys { Previous = page.SelectPreviousBike, Next = () => page.SelectNextBike(true) },
            BikeStatsLayout
                .Build(screen, out screen.BikeInfoBox)
                .Pin(Anchor.TopRight, Edge, MenuScreens.BetweenBars.Top),
            Actions(screen).Pin(Anchor.BottomRight, Edge, Edge + 150),
            BikeRow(screen),
            CornerButton(Corner.BottomRight, "", GenericButtonType.Highlight, InputType.accept)
                .Set<GenericCornerButton>(button =>
                {
                    // The button is made with an empty caption, so its node is named by hand. Text
                    // set later may wrap and shrink to fit, but not below size 22.
                    button.Node.Name = "Test drive";
                    (button.text.IsAutoSized, button.text.MinFontSize, button.text.Wraps) = (true, 22, true);
                    button.HotkeyUI.Node.Width(120);
                })
                .Into(out screen.testDriveButton)
        );
    }

    /// <summary>
    /// Hands each button to the screen through one of its fields. Upgrade and Paintjobs listen to
    /// the same key, bonusAction, so a change to when one of them shows has to reckon with the
    /// other.
    /// </summary>
    private static Node Actions(BikeSelectionUI screen) =>
        Column(
                Tight,
                PriceButton(key: InputType.secondaryAction).Named("Buy").Into(out screen.purchaseButton),
                ActionButton("Upgrade", GenericButtonType.Default, InputType.bonusAction)
                    .Into(out screen.UpgradeButton),
                ActionButton("Paintjobs", GenericButtonType.Default, InputType.bonusAction).Into(out screen.skinsButton)
            )
            .Width(400)
            .Loose()
            .Set<StackLayout>(stack => stack.Alignment = Anchor.Right);

    private static Node BikeRow(BikeSelectionUI screen)
    {
        var content = Row(RowGap).Into(out screen.BikeSelectButtonParent);
        var scroll = Scroll(Axis.Horizontal, content);
        // The same object is kept by the screen and attached to the scroll node further down, so
        // what the screen does through its field acts on the component in the tree. The snap below
        // is shared in the same way.
        var focus = new ScrollRectFocus { scrollView = scroll.Require<ScrollView>() };
        screen.BikeSelectionScroll = focus;
        screen.BikeSelectionSnap = new ScrollSnap();
        var page = screen;
        return Row(
                Tight,
                Arrow(Icons.ChevronLeft, InputType.pageLeft, out screen.PreviousBikeAnimator)
                    .Named("Previous bike")
                    .OnClick(page.SelectPreviousBike),
                Layer(scroll.With(focus, screen.BikeSelectionSnap)).Grow().Into(out screen.BikeSelectionButtonsRect),
                Arrow(Icons.ChevronRight, InputType.pageRight, out screen.NextBikeAnimator)
                    .Named("Next bike")
                    .OnClick(() => page.SelectNextBike(true))
            )
            .Between(0, 0, 1, 0)
            .Set<UiRect>(rect =>
            {
                rect.Pivot = Anchor.Bottom;
                // Both anchors lie on the bottom edge, so the offsets alone give the height: from
                // Edge to Edge + CardHeight, which is 124. On the right the row stops short by
                // ContinueRoom, to keep clear of the continue button.
                rect.SetOffsets(new(MenuScreens.BetweenBars.Left, Edge), new(-ContinueRoom, Edge + CardHeight));
            });
    }

    private static Node Arrow(Sprite icon, InputType key, out Animator animator)
    {
        // The click starts at a scale of 0.85, springs back to 1 by 0.25 and then passes to Rest,
        // which holds 1. The animator goes out to the caller, because the screen keeps one for
        // each arrow.
        animator = new Animator(
            new AnimatorGraph()
                .State(new AnimationClip("Rest").Scale("", (0, 1)))
                .State(new AnimationClip("OnClick").Scale("", (0, 0.85f), (0.25f, 1, Easing.EaseOutBack)), then: "Rest")
        )
        {
            UsesRealTime = true,
        };
        return IconButton(icon, size: 84).Key(key).With(animator);
    }

    /// <summary>
    /// The equipped bike, which opens a strip of the other owned bikes beside it; the direction keys step through them.
    /// </summary>
    public static Node Strip()
    {
        // Made before any node, because the calls below fill its fields and the callbacks capture
        // it.
        var strip = new BikeSelectionSlider
        {
            BikeDataStorageSO = Catalogue.Current.Bikes,
            BikeSelectButtonPrefab = SmallCard,
            ButtonWidth = SmallCardWidth,
        };
        // One row fills two fields: the parent of the bike buttons and the layout that spaces
        // them.
        var content = Row(RowGap).Into(out strip.BikeSelectButtonParent).Into(out strip.horizontalLayout);
        var scroll = Scroll(Axis.Horizontal, content).Into(out strip.BikeButtonScroll);
        strip.BikeSelectionScroll = new ScrollRectFocus { scrollView = strip.BikeButtonScroll };
        // Built directly and not through SmallCard, because the slider needs the BikeSelectButton
        // of this very card for the equipped bike.
        var preview = BuildCard(SmallCardWidth, SmallCardHeight);
        strip.EquippedBikePreview = preview.Require<BikeSelectButton>();
        // The scroll area starts hidden and is stored as the slider's Content. A click on the
        // preview, or its key, calls Toggle, while the direction keys step through the bikes by
        // SelectNextBike.
        return Row(
                RowGap,
                strip,
                new DirectionKeys
                {
                    Previous = () => strip.SelectNextBike(false),
                    Next = () => strip.SelectNextBike(true),
                },
                Column(
                    Tight,
                    Caption("Your bike", 26).Tint(Palette.Yellow).Outlined(),
                    preview.OnClick(strip.Toggle).Key(InputType.secondaryAction)
                ),
                Layer(scroll.With(strip.BikeSelectionScroll))
                    .Size(StripCardsInView * (SmallCardWidth + RowGap), SmallCardHeight)
                    .Hidden()
                    .Into(out strip.Content)
            )
            .Loose();
    }

    /// <summary>
    /// Every card is built with all its marks, the check, the lock, the "Try" label and the yellow
    /// frame, and none is hidden here; the BikeSelectButton receives each through a field. The
    /// check and the lock have the same size and corner, so they cover each other if both show.
    /// </summary>
    private static Node BuildCard(float width, float height)
    {
        var card = new BikeSelectButton();
        var face = Layer(
                Picture().Fill(new(14, 10)).Into(out card.BikeImage),
                Layer(Picture(Icons.Check, 24))
                    .On(Surfaces.Disc, Palette.Green)
                    .Size(36, 36)
                    .Pin(Anchor.TopRight, 8, 8)
                    .Into(out card.OwnedImage),
                Layer(Picture(Icons.Lock, 22).Tint(Palette.Muted))
                    .On(Surfaces.Disc, Palette.Ink)
                    .Size(36, 36)
                    .Pin(Anchor.TopRight, 8, 8)
                    .Into(out card.BikeLocked),
                Row(4, Picture(Icons.Video, 22), Heading("Try", 22))
                    .On(Surfaces.Slanted, Palette.Violet)
                    .Pad(8, 2)
                    .Height(30)
                    .Pin(Anchor.BottomLeft, 8, 8)
                    .Into(out card.AdImage),
                Surface(Surfaces.CardFrame, Palette.Yellow).Fill().Into(out card.HighlightImage)
            )
            .On(Surfaces.Card, Palette.Glass);
        // By the time the component joins the node, the calls of Into have filled its fields, the
        // button included. Keep With last, so that it is never attached half filled.
        return Clickable(face, Surfaces.Card).Size(width, height).Into(out card.Button).With(card);
    }
}
