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
    private const float RowHeight = 104;

    /// <summary>One reward of the offer: its picture in a well, its name, and below in its colour what kind it is.</summary>
    public static readonly Template Row = new("Offer content", BuildRow);

    public static Node Build()
    {
        var screen = new WorldSpacePreviewUI();
        return Layer(
                Column(Title("", 72).Left().Into(out screen.titleLabel), Contents(out screen.infoContainer))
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

    private static Node Contents(out PreviewInfoContainer container)
    {
        container = new PreviewInfoContainer { itemTemplate = Row };
        return Column(Tight, container).Into(out container.itemList);
    }

    private static Node BuildRow()
    {
        var row = new PreviewInfoContainerItem();
        return Widgets
            .Row(
                Gap,
                row,
                Layer(Picture().Fill(new(8, 8)).Into(out row.icon), Photo().Fill().Into(out row.rawImageIcon))
                    .On(Surfaces.Card, Palette.Sunken)
                    .Size(RowHeight, RowHeight),
                Text("", 36).Left().Grow().Into(out row.nameLabel)
            )
            .Height(RowHeight);
    }
}
