/*
 * Checks how the save manager changes, exchanges and announces currencies. The constructor adds a
 * fresh manager for each test and records its change events in a shared list, so a test can
 * compare what is stored with what was announced, and when.
 */
namespace Zorvex.Tests.Game.Core;

public sealed class CurrencyTests : TestRuntime
{
    private readonly LocalDataManager _save;
    private readonly List<(Currency, int Total, int Delta)> _announced = [];

    public CurrencyTests()
    {
        _save = Add(new LocalDataManager());
        _save.CurrencyChanged += change => _announced.Add((change.Currency, change.newTotal, change.delta));
    }

    [Fact]
    public void Only_gems_that_are_gained_count_towards_the_lifetime_total()
    {
        _save.ModifyCurrency(50, Currency.Gems);
        _save.ModifyCurrency(-70, Currency.Gems, animate: false);
        Assert.Equal(-20, _save.Gems);
        _save.SetCurrency(500, Currency.Gems);

        Assert.Equal(50, _save.TotalGemsGained);
        // The loss of 70 was not animated and is not announced. SetCurrency announces the new
        // total with a delta of 0, and its rise from -20 to 500 does not count as gained.
        Assert.Equal([(Currency.Gems, 50, 50), (Currency.Gems, 500, 0)], _announced);
    }

    [Fact]
    public void Tickets_turn_into_two_hundred_coins_each()
    {
        _save.ModifyCurrency(3, Currency.Tickets);
        _save.ExchangeTicketsToCoins();
        // With no tickets left, the second exchange adds no coins and announces nothing.
        _save.ExchangeTicketsToCoins();

        Assert.Equal([(Currency.Tickets, 3, 0), (Currency.Coins, 600, 600)], _announced);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_reward_is_stored_at_once_but_announced_after_its_fly_in_unless_its_page_has_closed(
        bool isPageOpen,
        int announcements
    )
    {
        _save.ModifyCurrency(5, Currency.Gems, animDelay: 1, animate: true, new() { RunCondition = () => isPageOpen });
        // The announcement falls between 1.7 and 1.9 seconds, that is, the delay of 1 second and
        // then the fly-in.
        RunSeconds(1.7);
        Assert.Equal((5, 0), (_save.Gems, _announced.Count));

        RunSeconds(0.2);
        Assert.Equal(announcements, _announced.Count);
    }

    [Fact]
    public void What_is_free_is_always_affordable_and_no_currency_is_an_error()
    {
        _save.Coins = 10;
        // Changing no currency logs an error and goes on, whereas asking below whether a price of
        // 1 in it can be paid throws.
        _save.ModifyCurrency(1, Currency.None);

        Assert.True(LocalDataManager.CanAffordOpenPopUp(Currency.Coins, 10));
        Assert.False(LocalDataManager.CanAfford(Currency.Coins, 11));
        Assert.True(LocalDataManager.CanAfford(Currency.None, 0));
        Assert.Throws<ArgumentException>(() => LocalDataManager.CanAfford(Currency.None, 1));
        ExpectError("Unsupported currency in ModifyCurrency: None");
    }
}
