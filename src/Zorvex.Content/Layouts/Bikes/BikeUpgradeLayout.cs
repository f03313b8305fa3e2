/*
 * Puts together the upgrade screen around one BikeUpgradeUI, whose fields are filled as the
 * widgets are built. Build creates that screen and its level preview, links them to each other,
 * and then has the helpers make the stats, paintjobs, levels, payment buttons and celebration. The
 * panels and the back button are also put in DisableDuringUpgradeCeremony, while the celebration
 * sequence and its burst stay out of that list. Marker and Unlock are the templates that the
 * preview receives for its small and big level signs.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Menu;
using Zorvex.Content.Templates.Garage;
using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Utilities;
using Zorvex.Game.Screens.Bikes;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Bikes;

/// <summary>
/// The upgrade screen: the stats with what the next level adds on the left, the paintjobs on the right, the row of
/// levels along the bottom and the ways to pay above the corner.
/// </summary>
internal static class BikeUpgradeLayout
{
    private const float MarkerWidth = 46;
    /// <summary>
    /// Three places depend on this height: the pill itself, the row that holds the pills, and the
    /// offset that lifts the paintjob label above them. The row is 30 + 54 = 84 high, and the
    /// label, 28 high and starting at 30 + 10 = 40, ends at 68.
    /// </summary>
    private const float MarkerHeight = 30;
    /// <summary>
    /// Measured from the bottom of the screen to the lower edge of the row of levels; the upper
    /// edge is MarkerHeight + 54 = 84 higher.
    /// </summary>
    private const float RowTop = Edge + 150;

    // The burst stands in front of the bike, so it is gone before the camera has come round to show the new level.
    private const float GlorySeconds = 1.6f;

    /// <summary>
    /// The templates hold the building methods, and each run of BuildMarker or BuildUnlock makes
    /// its own component along with its own nodes.
    /// </summary>
    public static readonly Template Marker = new("Upgrade level", BuildMarker);
    public static readonly Template Unlock = new("Paintjob level", BuildUnlock);

    public static Node Build(GarageSet garage, BikeSelectionUI bikes)
    {
        var screen = new BikeUpgradeUI { bikeCustomizationUI = bikes };
        // The preview needs the screen and the screen needs the preview, so the screen is created
        // first and receives its half of the link once the preview exists.
        var preview = new BikeUpgradeLevelPreview
        {
            SmallLevelPrefab = Marker,
            BigLevelPrefab = Unlock,
            bikeUpgradeUI = screen,
            enabledColor = Palette.Yellow,
            disabledColor = Palette.Slate.WithAlpha(0.7f),
        };
        screen.bikeUpgradeLevelPreview = preview;
        // Inactive children are searched too, so a cart camera that is switched off while the
        // screen is being built is still found. The shake cue allows for there being none.
        screen.DollyCarCamera = garage.Cameras.BikeUpgradeCeremonyCamera.InChildren<DollyCartCamera>(
            includeInactive: true
        );
        // The box that BikeStatsLayout creates goes straight into the screen's field, so the lines
        // below may use it only after this call.
        var stats = BikeStatsLayout
            .Build(bikes, out screen.bikeInfoBox)
            .Pin(Anchor.TopLeft, Edge, TopBarLayout.Height + Tight)
            .AddTo(screen.DisableDuringUpgradeCeremony);
        // The screen and the info box share this one array of four animators, in the order of the
        // stats table.
        screen.SliderAnimators = screen.bikeInfoBox.SliderAnimators;
        // Cues bound to screen methods need only the screen itself. The camera shake is a lambda,
        // so it reads DollyCarCamera when the cue fires, and with no camera the shake is skipped.
        // The slider starts at 0.45, just ahead of the text at 0.5, so a change to one time should
        // be weighed against the other.
        screen.UpgradeSequence = Celebration(screen);
        return Layer(
            screen,
            screen.UpgradeSequence,
            Glory().Into(out screen.UpgradeParticleSystem),
            stats,
            Paintjobs(screen)
                .Pin(Anchor.TopRight, Edge, TopBarLayout.Height + Tight)
                .AddTo(screen.DisableDuringUpgradeCeremony),
            Levels(preview).AddTo(screen.DisableDuringUpgradeCeremony),
            Payment(screen).Pin(Anchor.BottomRight, Edge, Edge).AddTo(screen.DisableDuringUpgradeCeremony),
            CornerButton(Corner.BottomLeft, "Back", key: InputType.decline)
                .Into(out screen.backButton)
                .AddTo(screen.DisableDuringUpgradeCeremony)
        );
    }

    /// <summary>The moments of the celebration, over the second that the camera takes to fly round the bike.</summary>
    private static CelebrationSequence Celebration(BikeUpgradeUI screen) =>
        new()
        {
            Cues =
            [
                new(0.05f, screen.EnableParticleSystem),
                new(0.1f, screen.FlashMeshes),
                new(0.1f, () => screen.DollyCarCamera?.StartCameraShakeWithIntensityFor(1.2f, 0.35f)),
                new(0.45f, screen.AnimateSlider),
                new(0.5f, screen.UpdateTextOnUpgrade),
            ],
        };

    /// <summary>
    /// The burst starts hidden and is untouchable, so it takes no taps from the controls it covers
    /// while it is showing.
    /// </summary>
    private static Node Glory() =>
        Layer(
                Sunburst(Palette.Yellow.WithAlpha(0.3f)).Size(1300, 1300),
                Glimmer(Palette.Yellow, perSecond: 20).Size(900, 600),
                Sparks(Palette.Yellow, count: 36, reach: 420)
            )
            .Untouchable()
            .Flares(GlorySeconds, from: 0.4f)
            .Hidden();

    private static Node Paintjobs(BikeUpgradeUI screen)
    {
        // HideSkinParent is the whole row and HideSkinText only its words, so hiding the parent
        // takes the lock picture away as well.
        var locked = Row(10, Picture(Icons.Lock, 30).Tint(Palette.Yellow), Text("", 28).Into(out screen.HideSkinText))
            .Height(44)
            .Into(out screen.HideSkinParent);
        // The arrows carry no words, so Named gives them names to go by. The paintjob's name grows
        // to fill what the two 70-unit buttons leave, which keeps the arrows in place however long
        // it is.
        var picker = Row(
            Tight,
            IconButton(Icons.ChevronLeft, size: 70)
                .Key(InputType.pageLeft)
                .Named("Previous paintjob")
                .Into(out screen.PreviousSkinButton),
            Heading("", 38).Grow().Into(out screen.BikeSkinName),
            IconButton(Icons.ChevronRight, size: 70)
                .Key(InputType.pageRight)
                .Named("Next paintjob")
                .Into(out screen.NextSkinButton)
        );
        // This has the form of a button but takes no presses. It is as high as Equip, so showing
        // one in place of the other leaves the panel's height unchanged.
        var cannot = ActionButton("Locked", GenericButtonType.Neutral)
            .Set<GenericButton>(button => button.IsInteractable = false)
            .Into(out screen.CantEquipButton);
        return Column(
                12,
                Row(10, Picture(Icons.Paint, 34).Tint(Palette.Muted), Caption("Paintjob", 30).Left().Grow()).Height(40),
                picker.Height(80),
                locked,
                ActionButton("Equip", GenericButtonType.Highlight, InputType.secondaryAction)
                    .Into(out screen.equipButton)
                    .Height(ButtonHeight),
                cannot.Height(ButtonHeight)
            )
            .Pad(Wide, Wide)
            .On(Surfaces.Panel, Palette.Glass)
            .Width(560);
    }

    /// <summary>
    /// The row is created empty and handed to the preview as singleUpgradeParent. It stretches
    /// across the screen, less Edge on either side. Bottom alignment, together with the markers'
    /// bottom pivot, keeps the pills on one base line, so one that is scaled up grows upwards.
    /// </summary>
    private static Node Levels(BikeUpgradeLevelPreview preview) =>
        Layer(
                preview,
                Row(6)
                    .Into(out preview.singleUpgradeParent)
                    .Height(MarkerHeight + 54)
                    .Set<StackLayout>(stack => stack.Alignment = Anchor.Bottom)
            )
            .Between(0, 0, 1, 0)
            .Set<UiRect>(rect => rect.SetOffsets(new(Edge, RowTop), new(-Edge, RowTop + MarkerHeight + 54)));

    /// <summary>
    /// The button that leads back to the upgrade starts hidden above the ways to pay. The no-ad and
    /// ad buttons both answer to bonusAction, while gems answer to accept, so a change to which
    /// buttons are visible has to take the shared key into account.
    /// </summary>
    private static Node Payment(BikeUpgradeUI screen) =>
        Column(
                Tight,
                ActionButton("Back to Upgrade", GenericButtonType.Neutral, InputType.pageLeftSecondary)
                    .Into(out screen.backToUpgradeButton)
                    .Hidden(),
                Row(
                    Tight,
                    ActionButton("No Ad", GenericButtonType.Neutral, InputType.bonusAction)
                        .Into(out screen.upgradeNoAdButton),
                    AdButton("Upgrade", key: InputType.bonusAction)
                        .Named("Upgrade with an ad")
                        .Into(out screen.upgradeAdButton),
                    PriceButton(Currency.Gems, key: InputType.accept)
                        .Named("Upgrade with gems")
                        .Set<GenericButton>(SaysUpgrade)
                        .Into(out screen.upgradeGemButton)
                )
            )
            .Set<StackLayout>(stack => stack.Alignment = Anchor.Right)
            .Loose();

    /// <summary>A price alone would not say what it buys.</summary>
    private static void SaysUpgrade(GenericButton button)
    {
        // The word's size follows ButtonHeight, so it keeps its proportion when the buttons are
        // resized.
        var word = Heading("Upgrade", ButtonHeight * 0.43f).Set<Label>(label => label.ShadowDrop = 0.06f);
        // The price label must already have a parent, which is why this runs on the finished
        // button.
        button.text.Node.Parent!.Add(word);
        // Add puts the word last, and taking over the label's index moves it in front of the
        // price. With an icon at 0 and the price at 1, the word arrives at 2, moves to 1 and
        // pushes the price to 2.
        word.SiblingIndex = button.text.Node.SiblingIndex;
    }

    /// <summary>One level: a slanted pill that lights up once bought and can be tapped to look ahead.</summary>
    private static Node BuildMarker()
    {
        // The component comes first because the face and the button below are written into its
        // fields as they are made.
        var marker = new BikeUpgradePreviewSingle
        {
            AnimateLowColor = Palette.Slate,
            AnimateHighColor = Palette.Gain,
            PreviewColor = Palette.Green,
            timeFromColorToColor = 0.55f,
            colorToColorCurve = FloatCurve.Smooth((0, 0), (1, 1)),
        };
        // The face starts in Slate, the same colour as AnimateLowColor, so an animation from low
        // to high begins without a jump.
        var face = Surface(Surfaces.Slanted, Palette.Slate).Size(MarkerWidth, MarkerHeight).Into(out marker.OwnImage);
        // The pivot is set on the outer clickable node, so scaling the marker carries the face and
        // its touch area along together.
        return Clickable(Layer(face), Surfaces.Slanted)
            .Size(MarkerWidth, MarkerHeight)
            .Into(out marker.OwnButton)
            .With(marker)
            .Set<UiRect>(rect => rect.Pivot = Anchor.Bottom);
    }

    /// <summary>Over a level that brings a paintjob: its palette and its number.</summary>
    private static Node BuildUnlock()
    {
        var label = new BikeUpgradeBigUI();
        var tag = Row(4, Picture(Icons.Paint, 20), Heading("", 20).Into(out label.LevelText))
            .On(Surfaces.Slanted, Palette.Slate)
            .Pad(6, 2)
            .Height(28);
        // Only the tag's own slanted background is listed for recolouring; the palette icon and
        // the number keep their colours.
        label.ImagesToColor = [tag.Require<Image>()];
        // The label sits 30 + 10 = 40 above the bottom of its layer, clear of the pill. It is
        // untouchable, so a tap on it is not kept from the marker.
        return Layer(label, tag.Pin(Anchor.Bottom, 0, MarkerHeight + 10)).Untouchable();
    }
}
