using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;
using Corner = Zorvex.Game.Ui.GenericCornerButton.Orientation;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The screen over an offer shown full-screen on the preview stage: what it is, what it holds and its price.</summary>
internal static class OfferPreviewLayout
{
    private const float PanelWidth = 560;

    public static Node Build()
    {
        var screen = new WorldSpacePreviewUI();
        return Layer(
                Column(
                        Title("", 72).Left().Into(out screen.titleLabel),
                        Paragraph("").Left().Into(out screen.infoContainer)
                    )
                    .Width(PanelWidth)
                    .Pad(Wide)
                    .On(Surfaces.Panel, Palette.Glass)
                    .Pin(Anchor.Left, Edge, 0)
                    .SlidesIn(-PanelWidth, 0),
                CornerButton(Corner.BottomLeft, "Back", key: InputType.decline).Into(out screen.backButton),
                CornerButton(Corner.BottomRight, "-", key: InputType.accept).Into(out screen.buyButton)
            )
            .With(screen)
            .Named("Offer preview");
    }
}
