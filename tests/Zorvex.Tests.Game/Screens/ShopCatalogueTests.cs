/*
 * Checks which packs the shop proposes for a shortage of currency, and that its categories are
 * exactly as wide as their contents. The first test works on the purchase manager alone; the
 * second opens the shop and recomputes the widths from the layout's settings.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Shop;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class ShopCatalogueTests : MenuTest
{
    /// <summary>
    /// The amounts lie on both sides of a limit: a shortage of 80 gems is still covered by
    /// gems_pocket, while 81 moves on to the next pack.
    /// </summary>
    [Theory]
    [InlineData(Currency.Gems, 80, "gems_pocket", "gems_helmet")]
    [InlineData(Currency.Gems, 81, "gems_helmet", "gems_toolbox")]
    [InlineData(Currency.Gems, 1200, "gems_trailer", null)]
    [InlineData(Currency.Gems, 1201, null, null)]
    [InlineData(Currency.Coins, 12000, "coins_saddlebag", "coins_barrel")]
    [InlineData(Currency.Coins, 12001, "coins_barrel", null)]
    [InlineData(Currency.Coins, 36001, null, null)]
    public void A_shortage_is_offered_the_first_packs_that_cover_it(
        Currency currency,
        int missing,
        string? first,
        string? second
    )
    {
        var offers = Game.Here(() => IapManager.Instance.GetIapItemsForInsufficientCurrencyPopUp(missing, currency))!;

        string?[] ids = [.. offers.Select(offer => offer?.ProductID)];
        // For gems an absent pack keeps its place as null, so 1201 gives two nulls; for coins
        // absent packs are dropped, so 36001 gives an empty list.
        string?[] expected =
            currency == Currency.Gems ? [first, second] : [.. new[] { first, second }.OfType<string>()];
        Assert.Equal(expected, ids);
    }

    [Fact]
    public void A_grid_is_as_wide_as_its_columns_of_squares_and_a_row_as_its_cells_after_the_lead_in()
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        var shop = Game.Here(() => ShopController.Instance);
        int leadIn = shop.Catalogue.CategorySpacing;

        var helmets = shop.Categories.First(category => category.Type == ShopCategoryType.Head);
        var grid = helmets.layoutGroup;
        int cells = grid.Container.Node.Children.Count;
        // Rounds up, so a partly filled column counts: 7 cells in 2 rows give (7 + 1) / 2 = 4
        // columns.
        int columns = (cells + grid.settings.RowCount - 1) / grid.settings.RowCount;
        // Cells are square, so the height left after the gaps between rows, shared among the rows,
        // is also their width.
        float side =
            (grid.Container.Height - grid.settings.Spacing * (grid.settings.RowCount - 1)) / grid.settings.RowCount;
        Assert.Equal(
            side * columns + grid.settings.Spacing * (columns - 1) + leadIn,
            UiRect.Of(helmets.Node).Width,
            0.01f
        );
        Assert.Equal(side, UiRect.Of(grid.Container.Node.Children[^1]).Width, 0.01f);

        var gems = shop.Categories.First(category => category.Type == ShopCategoryType.Gems);
        var row = gems.layoutGroup.Container.Node.AllInChildren<ShopLayoutElement>();
        float cellsWidth = row.Sum(cell => cell.GetWidth()) + gems.layoutGroup.settings.Spacing * (row.Count - 1);
        Assert.Equal(leadIn + cellsWidth, UiRect.Of(gems.Node).Width, 0.01f);
        Assert.Equal(
            leadIn,
            UiRect.Of(row[0].Node).CanvasBounds.Min.X - UiRect.Of(gems.Node).CanvasBounds.Min.X,
            0.01f
        );
    }
}
