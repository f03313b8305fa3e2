/*
 * Builds the node tree of the weekly event page and ties it to the EventScreenUI that runs it.
 * Build creates that screen object first and passes it to the helpers, which store the widgets
 * they make in its fields through Into(out ...). Labels for event data start empty, so the tree by
 * itself shows no event. The screen object joins the tree too, next to a hot key that calls it, so
 * layout and behaviour travel as one node.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Leagues;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.WeeklyEvents;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>
/// The weekly event: its name and countdown over the lives, the grand prize floating on its stage to the right, and
/// the ladder of prizes along the bottom, which fills as the player climbs it.
/// </summary>
internal static class EventLayout
{
    private const InputType ClaimKey = InputType.secondaryAction;
    private const int LifeIcons = 5;
    private const float StageSize = 250;
    private const float PrizeWidth = 560;

    // The prize stands below the banners over its stage, so that they never hide it.
    private const float BannerRoom = 76;

    // The ladder runs along the bottom, over the play button.
    private const float LadderBottom = 110;
    private const float LadderHeight = RewardLadderLayout.RowHeight;
    /// <summary>
    /// Header and GrandPrize both stop at this height above the bottom, which leaves one Gap clear
    /// over the ladder.
    /// </summary>
    private const float LadderTop = LadderBottom + LadderHeight + Gap;

    public static Node Build()
    {
        var screen = new EventScreenUI { grandPrizeAnimations = Framings() };
        // Docking to the right stretches the prize over the full height of the page, so its lower
        // edge is raised to LadderTop afterwards, with X left as docked.
        var page = Layer(
                Header(screen).Fill(new Insets(0, 0, PrizeWidth + Wide, LadderTop)),
                GrandPrize(screen)
                    .Dock(Anchor.Right, PrizeWidth)
                    .Set<UiRect>(rect => rect.OffsetMin = rect.OffsetMin with { Y = LadderTop }),
                Ladder(screen).Dock(Anchor.Bottom, LadderHeight, inset: LadderBottom),
                KeyHint(ClaimKey, "Claim the next prize").Pin(Anchor.BottomLeft, 0, 30).Into(out screen.claimHint),
                Debug(screen)
            )
            .Fill(MenuScreens.BetweenBars);
        // Play stands outside the page, and so is placed against the whole layer, not against the
        // area between the bars.
        return Layer(
            screen,
            new HotKey { Key = ClaimKey, Action = screen.ClaimFirstReward },
            page,
            CornerButton(Corner.BottomRight, "Play", GenericButtonType.Highlight, InputType.accept)
                .Named("Play")
                .Into(out screen.playButton)
        );
    }

    private static Node Header(EventScreenUI screen) =>
        Column(
                Gap,
                Title("", 84).Left().Into(out screen.eventNameText),
                Text("", 38).Tint(Palette.Yellow).Left().Into(out screen.timeLeftText),
                Lives(screen).Left().Into(out screen.eventLiveParent)
            )
            .Align(Anchor.TopLeft)
            .Loose();

    private static Node Lives(EventScreenUI screen)
    {
        var row = new EventLivesUI();
        // ToArray matters here: the icons are read twice, for row.Lives and for the children of
        // the row. A lazy query would build a second set, and the EventLivesUI would drive hearts
        // that are not on screen.
        var icons = Enumerable.Range(0, LifeIcons).Select(_ => Life()).ToArray();
        row.Lives = [.. icons.Select(icon => icon.Require<EventLifeUI>())];
        return Plate(
                Heading("", 36).Into(out screen.livesText),
                Row(Tight, icons).Height(70).With(row).Into(out screen.eventLivesUI)
            )
            .Height(96);
    }

    /// <summary>A red heart that bursts away when a race is lost, leaving its dark outline.</summary>
    private static Node Life()
    {
        // The full heart swells to 1.3 at 0.12 and is gone at 0.35; its outline overshoots to 1.1
        // at 0.2 and settles at 0.3, just before the heart has vanished.
        var life = new EventLifeUI
        {
            lifeLostCurveGameobject = FloatCurve.Smooth((0, 1), (0.12f, 1.3f), (0.35f, 0)),
            lifeLostUpscaleCurve = FloatCurve.Smooth((0, 0), (0.2f, 1.1f), (0.3f, 1)),
        };
        var full = Picture(Pictures.Heart).Into(out life.lifeImage).Into(out life.scaleParent);
        var lost = Picture(Pictures.Heart).Tint(Palette.Slate).Into(out life.scaleParentDeactive);
        // The outline comes first so that it lies under the full heart and is uncovered as that
        // shrinks to nothing.
        return Layer(lost, full, life).Size(70, 64);
    }

    private static Node GrandPrize(EventScreenUI screen)
    {
        // The photo is 400 by 174 (250 * 1.6 and 250 - 76) and stands on the bottom edge. The 76
        // left free above it is the 12 by which a banner is set down plus its height of 64.
        // Clipping cuts the much larger sunburst to the stage.
        var stage = Layer(
                Sunburst(Palette.Yellow).Faded(0.45f).Spins(30).Size(620, 620),
                Glimmer(Palette.Yellow, perSecond: 6).Size(StageSize, StageSize),
                Photo()
                    .Size(StageSize * 1.6f, StageSize - BannerRoom)
                    .Pin(Anchor.Bottom)
                    .Into(out screen.grandPrizeWorldImage)
            )
            .Clipped()
            .Into(out screen.renderTextureParent);
        // Starts at zero opacity. The completed banner is pinned to the same spot and drawn later,
        // so it covers this one if both are visible.
        var banner = Row(Picture(Icons.Star, 40).Tint(Palette.Ink), Heading("Final step!", 38).Tint(Palette.Ink))
            .On(Surfaces.Slanted, Palette.Yellow)
            .Pad(24, 6)
            .Height(64)
            .Faded(0)
            .Into(out screen.finalStepCg);
        var completed = Row(Picture(Icons.Check, 40), Heading("Claimed", 38))
            .On(Surfaces.Slanted, Palette.Green)
            .Pad(24, 6)
            .Height(64);
        return Panel(
            Caption("Grand prize", 30),
            Heading("", 46).Outlined().Into(out screen.grandPrizeText),
            Layer(
                    stage,
                    banner.Pin(Anchor.Top, 0, 12),
                    completed.Pin(Anchor.Top, 0, 12).Into(out screen.eventCompleteParent)
                )
                .Height(StageSize),
            Row(
                    Gap,
                    ProgressBar(Palette.Yellow, 26).Grow().Into(out screen.winsCountSlider),
                    Number("", 34).Into(out screen.winsCountText)
                )
                .Height(44)
        );
    }

    private static Node Ladder(EventScreenUI screen) =>
        RewardLadderLayout.Build(out screen.rewardLadderOSVController, ClaimKey);

    /// <summary>The screen's cheats, which the cheat menu offers instead; they stay out of sight.</summary>
    private static Node Debug(EventScreenUI screen) =>
        Row(
                ActionButton("Win").Into(out screen.winButton),
                ActionButton("Lose").Into(out screen.loseButton),
                ActionButton("Reset").Into(out screen.resetButton),
                ActionButton("Hide").Into(out screen.hideRenderTextureButton)
            )
            .Hidden();

    /// <summary>Each prize rises into place, and then bobs: a chest low and heavy, rider items higher and lighter.</summary>
    private static EventScreenUI.GrandPrizeAnimationCurves Framings()
    {
        // Begins and ends at 0, so that it can repeat without a jump. Bike, character and helmet
        // share this one curve object, while the box has a slower one that takes 4 instead of 3.2.
        var bob = FloatCurve.Smooth((0, 0), (1.6f, 1), (3.2f, 0));
        // The box starts at Y 300 and the others between -200 and -260, so it arrives from the
        // opposite side.
        return new()
        {
            GrandPrizeAppear = FloatCurve.Smooth((0, 0), (0.45f, 1.08f), (0.7f, 1)),
            GrandPrizeIdle = bob,
            AppearStartBike = new(0, -240, 0),
            IdleLowBike = new(0, -6, 0),
            IdleHighBike = new(0, 10, 0),
            GrandPrizeIdleCharacter = bob,
            AppearStartCharacter = new(0, -260, 0),
            IdleLowCharacter = new(0, -10, 0),
            IdleHighCharacter = new(0, 16, 0),
            GrandPrizeIdleBox = FloatCurve.Smooth((0, 0), (2, 1), (4, 0)),
            AppearStartBox = new(0, 300, 0),
            IdleLowBox = new(0, -12, 0),
            IdleHighBox = new(0, 4, 0),
            GrandPrizeIdleHelmet = bob,
            AppearStartHelmet = new(0, -200, 0),
            IdleLowHelmet = new(0, -4, 0),
            IdleHighHelmet = new(0, 20, 0),
        };
    }
}
