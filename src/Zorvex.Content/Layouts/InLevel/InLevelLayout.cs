/*
 * Assembles the canvas of a level under one InGameUIController. Build makes the corner buttons
 * first, because both the controller and the animation enabler refer to them, then the pages, and
 * finally stacks pages, missions, corners and the development banner. Pages and navigation buttons
 * start hidden. Shade, Ribbon and LevelName are shared pieces for pages, and Lost uses the first
 * two.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>The canvas of a level: its six pages, the missions and the corner buttons.</summary>
internal static class InLevelLayout
{
    public static Node Build()
    {
        // One button is made for each Orientation value, so a new value brings its button along
        // without a change here.
        List<Node> corners =
        [
            .. Enum.GetValues<GenericCornerButton.Orientation>()
                .Select(corner => CornerButton(corner, key: InputType.none)),
        ];
        // The animators are listed backwards: corners A, B, C give C, B, A. Reverse works on the
        // selected sequence, so corners itself keeps its order for the controller below.
        var enabler = new UIViewAnimationEnabler
        {
            NormalAnimators = [.. corners.Select(corner => corner.Require<Animator>()).Reverse()],
            AnimationNormalAppearDelay = 0.04f,
        };
        var controller = new InGameUIController
        {
            buttonAnimationEnabler = enabler,
            navigationButtons = corners.ConvertAll(corner => corner.InChildren<GenericCornerButton>()!),
        };
        // Hiding comes after the lookup above, which does not ask for inactive children. It is the
        // button's node that is hidden, and it may lie below the corner's outer node.
        controller.navigationButtons.ForEach(button => button.Node.Hidden());

        Node[] pages =
        [
            HudLayout.Build(),
            PauseLayout.Build(),
            Lost(),
            WonLayout.Build(),
            RaceLayouts.Replay(),
            RaceLayouts.Result(),
        ];
        // Missions and corners come after the pages and so lie over them, inside a safe area of
        // their own.
        return Screen(
            "In level",
            CanvasOrder.Level,
            controller,
            Layer(pages.Select(page => page.Hidden())),
            Layer(new SafeArea { alwaysApplyBothSides = true }, MissionsLayout.Build(), Layer(corners).With(enabler)),
            DebugOverlays.DevBanner()
        );
    }

    /// <summary>Darkens the edges of the picture, so that a page stands out without hiding the rider.</summary>
    public static Node Shade(Color color, float opacity) =>
        Surface(Pictures.Vignette, color.WithAlpha(opacity)).Fill().FadesIn();

    /// <summary>A page's word on a wide ribbon with chequered ends.</summary>
    public static Node Ribbon(Node title, Color color, float width = 900, float height = 150)
    {
        // Both ends are the same piece; half a turn about the ribbon's centre carries the chequers
        // from the right edge to the left.
        return Layer(End(), End().Turned(0, 0, 180), title.Fill(new(Wide, 0)))
            .On(Surfaces.Slanted, color)
            .Shaded(Color.White, Color.Grey(0.8f))
            .Size(width, height);

        // The outer Layer makes that turn work, since rotating the picture alone would leave it at
        // the right. Its width is 10/3 of the height, so a ribbon 150 high gets chequers 500 wide.
        Node End() =>
            Layer(
                Picture(Pictures.Chequers)
                    .Tint(Palette.White.WithAlpha(0.2f))
                    .Size(height * 10 / 3, height)
                    .Pin(Anchor.Right, 1)
            );
    }

    /// <summary>The level's number and name.</summary>
    public static Node LevelName(Node text) => text.With(new LevelInfoUI { LevelName = text.Require<Label>() });

    private static Node Lost()
    {
        // The title is built empty and kept as headerText, so the page supplies the words when it
        // is shown.
        var page = new InGameUI_Lost();
        return Layer(
                page,
                Shade(Color.Lerp(Palette.Red, Palette.Ink, 0.72f), 0.9f),
                Ribbon(Title("", 104).Into(out page.headerText), Palette.Red, width: 920)
                    .Pin(Anchor.Top, 0, 190)
                    .PopsIn(from: 1.5f)
            )
            .Named("Lost");
    }
}
