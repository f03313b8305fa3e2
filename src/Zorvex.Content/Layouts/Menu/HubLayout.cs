/*
 * Builds the row of game mode cards and the notice for the ranked mode. Build creates the
 * GameModeSelectionUI first, because each call of Mode returns a card for the row and also fills
 * one of its fields with the button, padlock and level label of that card. The finished row
 * carries the hub object, so the two stay together. Each card has a key of its own, which must
 * stay distinct within the row.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The cards of the competitive modes, in the order in which they open.</summary>
internal static class HubLayout
{
    /// <summary>The share of a card's width that its pitch keeps clear at either side.</summary>
    private const float PitchMargin = 0.07f;

    public static Node Build()
    {
        var hub = new GameModeSelectionUI();
        Node[] cards =
        [
            Mode(
                "Friends",
                "Send your best ride and dare them to beat it.",
                Emblem(Icons.Friends),
                Palette.Green,
                InputType.pageLeft,
                out hub.friends
            ),
            Mode(
                "Events",
                "A new ladder of prizes every week.",
                Picture(Pictures.EpicChest),
                Palette.Violet,
                InputType.pageRight,
                out hub.events
            ),
            Mode(
                "League",
                "Win duels and climb through the divisions.",
                Picture(Pictures.Shield),
                Palette.Blue,
                InputType.secondaryAction,
                out hub.league
            ),
            Mode(
                "Tournament",
                "Knockout rounds. One rider takes the cup.",
                Picture(Pictures.Trophy),
                Palette.Orange,
                InputType.accept,
                out hub.tournament
            ),
            Mode(
                "Ranked",
                "For those who have ridden it all.",
                Emblem(Icons.Crown),
                Palette.Red,
                InputType.bonusAction,
                out hub.ranked
            ),
        ];
        // SlidesIn moves the card itself, so each card gets a plain layer around it for the row to
        // size and place. The last argument staggers the cards by index: 0 for the first, 0.16 for
        // the fifth.
        return Row(22, cards.Select((card, index) => Layer(card.SlidesIn(0, -60, index * 0.04f)).Grow().Height(780)))
            .With(hub);
    }

    /// <summary>Ranked racing has no screen yet, and an empty one would look broken.</summary>
    public static Node RankedNotice() =>
        Panel(
                Picture(Icons.Crown, 110).Tint(Palette.Yellow),
                Heading("Ranked", 64),
                Paragraph("No ranked season is running. Until one is, the league is where to prove yourself.")
            )
            .Width(760)
            .Pin(Anchor.Centre)
            .PopsIn();

    /// <summary>
    /// Draws the icon twice, a dark copy offset by 8 under a shaded one, which gives a flat icon
    /// some depth beside the full pictures on other cards.
    /// </summary>
    private static Node Emblem(Sprite icon) =>
        Layer(
            Picture(icon).Tint(Palette.Ink.WithAlpha(0.35f)).Fill(new(0, -8, 0, 8)),
            Picture(icon).Shaded(Palette.White, Color.Hex(0xFFE9A8))
        );

    private static Node Mode(
        string name,
        string pitch,
        Node emblem,
        Color color,
        InputType key,
        out GameModeSelectionUI.ModeButton mode
    )
    {
        var art = Layer(Sunburst(Palette.White).Faded(0.55f).Size(620, 620), emblem.Size(210, 210)).Clipped();
        // Order is depth here. The second surface is inset by 3, so the paler one behind it shows
        // as a rim. Measured from the bottom, the pitch takes 95 to 210 and the title 215 to 285,
        // which keeps them 5 apart.
        var face = Layer(
            Surface(Surfaces.Panel, Color.Lerp(color, Palette.White, 0.35f)).Shaded(Color.White, Color.Grey(0.3f)),
            Surface(Surfaces.Panel, color).Shaded(Color.White, Color.Grey(0.16f)).Fill(3),
            art.Fill(new(4, 8, 4, 230)),
            Title(name, 50).Pad(10, 0).Dock(Anchor.Bottom, 70, inset: 215),
            Paragraph(pitch, 27)
                .Align(Anchor.Top)
                .With(new CustomTextMargin { left = PitchMargin, right = PitchMargin })
                .Dock(Anchor.Bottom, 115, inset: 95),
            KeyPrompt(key).Pin(Anchor.Bottom, 0, 34)
        );
        // The veil is blocking, so it takes the clicks that would otherwise reach the card beneath
        // it.
        var padlock = Layer(
            Surface(Surfaces.Panel, Palette.Ink.WithAlpha(0.35f)).Blocking(),
            Picture(Icons.Lock, 64).Pin(Anchor.Top, 0, 36),
            Row(Heading("", 25).Tint(Palette.Yellow).Grow().Into(out Label level))
                .On(Surfaces.Card, Palette.Ink)
                .Pad(10, 0)
                .Fill(12)
                .Height(72)
                .Into(out Node notice)
        );
        // Docking stretches the notice across the padlock, which makes SizeDelta.X relative: -28
        // means 28 narrower than the padlock, or 14 a side, like the inset below. It must be set
        // after Dock.
        notice.Dock(Anchor.Bottom, 72, inset: 14).Rect.SizeDelta.X = -28;
        // The face already draws a KeyPrompt for this key, so the button is told not to add
        // another.
        var card = Clickable(face, Surfaces.Panel)
            .Named(name)
            .Key(key, showsPrompt: false)
            .WithClickSound()
            .Into(out Button button);
        mode = new(button, padlock, level);
        // The padlock is a sibling laid over the card, not a child of it, so it can be shown or
        // hidden without touching the button.
        return Layer(card, padlock);
    }
}
