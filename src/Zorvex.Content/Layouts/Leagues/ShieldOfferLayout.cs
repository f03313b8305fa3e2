/*
 * Lays out the shield popup: an explanation, a notice that the shield is full, and an offer to
 * watch a video. LeagueShieldOfferUI holds the notice, the divider and the offer as separate
 * nodes, while a ShieldButtonUI on the offer row holds its button and spinner.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Leagues;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Leagues;

/// <summary>The shield popup: what a shield does, and after a lost step the offer to keep it for a short video.</summary>
internal static class ShieldOfferLayout
{
    public static Node Build()
    {
        var adButton = new ShieldButtonUI();
        var offer = new LeagueShieldOfferUI { adShieldButton = adButton };
        // The button has no caption of its own. Its label is handed to ShieldButtonUI as
        // durationText, so text written there appears on the button. The spinner starts hidden
        // beside it.
        var watch = Row(
                20,
                Picture(Icons.Video, 56).Tint(Palette.Yellow),
                Column(
                        2,
                        Heading("Keep your step", 40).Left(),
                        Caption("Watch a short video and the lost race counts as won.", 28).Left()
                    )
                    .Grow(),
                ActionButton("", GenericButtonType.Highlight, InputType.accept)
                    .Into(out adButton.button)
                    .Set<GenericButton>(button => adButton.durationText = button.text)
                    .Width(360),
                Spinner(48).Into(out adButton.waitingIndicator).Hidden()
            )
            .With(adButton)
            .Height(110);
        // Notice, divider and offer are all laid out visible; this method does not choose between
        // them, but gives each to the offer object.
        return Column(
            offer,
            Row(
                    28,
                    Picture(Pictures.Shield, 150),
                    Paragraph(
                            "While a shield lasts, a lost race costs no step. Shields come as rewards on the league's ladder."
                        )
                        .Grow()
                )
                .Height(190),
            Heading("Your shield is full", 36).Tint(Palette.Cyan).Into(out offer.maxShieldReachedParent),
            Divider().Into(out offer.dividerParent),
            watch.Into(out offer.adParent)
        );
    }
}
