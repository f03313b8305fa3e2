using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Game.Screens.Bikes;

public sealed class BikeRowTests : BikeScreenTest
{
    private const float CardsApart = 214;

    private static ScrollView Row => Shown.BikeSelectionScroll.scrollView;

    [Fact]
    public void A_dragged_row_comes_to_rest_with_a_card_in_the_middle_and_chooses_no_bike()
    {
        var shown = Shown.CurrentBike;

        // The garage opens on the first bike, with the row at its start: a short drag or one back springs back there.
        foreach (float drag in (float[])[-60, CardsApart])
        {
            DragRow(drag);
            Game.RunSeconds(0.5);
            Assert.Equal(0, Row.HorizontalPosition, 0.001f);
        }

        foreach (
            var (drag, card) in ((float, int)[])
                [(-2 * CardsApart + 60, 3), (-60, 3), (CardsApart - 60, 2), (-CardsApart + 60, 3)]
        )
        {
            DragRow(drag);
            Game.RunSeconds(0.5);
            AssertInTheMiddle(card);
        }

        Assert.Equal(shown, Shown.CurrentBike);
    }

    [Fact]
    public void A_clicked_card_and_the_arrows_still_bring_the_chosen_bike_to_the_middle_between_drags()
    {
        DragRow(-2 * CardsApart);
        Game.RunSeconds(0.5);

        var card = Shown.BikeSelectButtons[5];
        Game.Click(card);
        Game.RunSeconds(0.5);
        Assert.Equal(card.GetID(), Shown.CurrentBike);
        AssertInTheMiddle(5);

        // A drag counts from the chosen card, not from where the last drag left the row.
        DragRow(CardsApart - 60);
        Game.RunSeconds(0.5);
        AssertInTheMiddle(4);

        // Straight after a drag, while the row is still settling.
        DragRow(2 * CardsApart);
        Game.Click("Next bike");
        Game.RunSeconds(0.5);
        AssertInTheMiddle(6);

        Game.Click("Previous bike");
        Game.Tap(Key.Q);
        Game.RunSeconds(0.5);
        AssertInTheMiddle(4);
    }

    /// <summary>Takes the row by the card in its middle, as a player's mouse would.</summary>
    private void DragRow(float by) => Game.Drag(Shown.BikeSelectButtons[CardNearestTheMiddle()], new(by, 0));

    private static int CardNearestTheMiddle()
    {
        float middle = Row.Viewport.CanvasBounds.Centre.X;
        var distances = Shown.BikeSelectButtons.Select(card => MathF.Abs(CentreOf(card.Node) - middle)).ToList();
        return distances.IndexOf(distances.Min());
    }

    private static void AssertInTheMiddle(int card) =>
        Assert.Equal(Row.Viewport.CanvasBounds.Centre.X, CentreOf(Shown.BikeSelectButtons[card].Node), 0.5f);

    private static float CentreOf(Node card) => UiRect.Of(card).CanvasBounds.Centre.X;
}
