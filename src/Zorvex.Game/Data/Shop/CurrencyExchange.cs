/*
 * Exchanges gems for coins and coins for tickets. The lists hold only prices; yields are worked
 * out from them by CoinsFor and TicketsFor, which the purchases use too, so the amount shown and
 * the amount paid out agree. Purchase picks the exchange by type, and each exchange checks the
 * balance before it takes the price and adds the yield through the save.
 */
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Data.Shop;

/// <summary>The fixed rates at which gems buy coins and coins buy tickets, and the amounts on offer.</summary>
public sealed class CurrencyExchange
{
    /// <summary>
    /// In gems: at a rate of 100, an entry of 5 yields 500 coins.
    /// </summary>
    public List<int> GemToCoinConversionsPrices = [];

    /// <summary>Coins for one gem.</summary>
    public int GemToCoinConversionRate = 100;

    /// <summary>
    /// In coins, and best kept to multiples of the ticket rate, since a yield is rounded down.
    /// </summary>
    public List<int> CoinToTicketConversionsPrices = [];

    /// <summary>Coins for one ticket.</summary>
    public int CoinToTicketConversionRate = 200;

    public enum Type
    {
        GemToCoin,
        CoinToTicket,
    }

    private static LocalDataManager Save => LocalDataManager.Instance;

    public List<int> GetAllPricesForCoinExchange() => GemToCoinConversionsPrices;

    /// <summary>
    /// Keeps the order of the price list, so the same index in both gives one conversion.
    /// </summary>
    public List<int> GetAllPossibleYieldsFromCoinExchange() => GemToCoinConversionsPrices.ConvertAll(CoinsFor);

    public List<int> GetAllPricesForTicketExchange() => CoinToTicketConversionsPrices;

    public List<int> GetAllPossibleYieldsFromTicketExchange() => CoinToTicketConversionsPrices.ConvertAll(TicketsFor);

    /// <summary>
    /// An unknown type gives an empty list here, whereas CanAfford and Purchase throw.
    /// </summary>
    public List<(int Price, int Yield)> GetConversions(Type type) =>
        type switch
        {
            Type.GemToCoin => GemToCoinConversionsPrices.ConvertAll(gems => (gems, CoinsFor(gems))),
            Type.CoinToTicket => CoinToTicketConversionsPrices.ConvertAll(coins => (coins, TicketsFor(coins))),
            _ => [],
        };

    public bool CanAfford(Type type, int price) =>
        type switch
        {
            Type.GemToCoin => LocalDataManager.CanAfford(Currency.Gems, price),
            Type.CoinToTicket => LocalDataManager.CanAfford(Currency.Coins, price),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not an exchange."),
        };

    /// <summary>Tells whether the player could pay, as do the two below.</summary>
    public bool Purchase(Type type, int price) =>
        type switch
        {
            Type.GemToCoin => BuyCoinsWithGems(price),
            Type.CoinToTicket => BuyTicketsWithCoins(price),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not an exchange."),
        };

    /// <summary>
    /// A balance equal to the price is enough, and a refusal returns before either currency is
    /// touched.
    /// </summary>
    public bool BuyCoinsWithGems(int gems)
    {
        if (Save.Gems < gems)
            return false;

        int coins = CoinsFor(gems);
        // The payment passes no fly-in; only the coins gained below get one.
        Save.ModifyCurrency(-gems, Currency.Gems, 0, animate: true, null);
        Save.ModifyCurrency(
            coins,
            Currency.Coins,
            0,
            animate: true,
            FlyIn.Of(coins, Currency.Coins, "Currency Exchanged")
        );
        return true;
    }

    /// <summary>Takes all the coins, also those left over from the last whole ticket.</summary>
    public bool BuyTicketsWithCoins(int coins)
    {
        if (Save.Coins < coins)
            return false;

        Log.Info("[CurrencyExchange] BuyTicketsWithCoins");
        Save.ModifyCurrency(-coins, Currency.Coins, 0, animate: true, null);
        Save.ModifyCurrency(TicketsFor(coins), Currency.Tickets, 0, animate: true, null);
        return true;
    }

    private int CoinsFor(int gems) => gems * GemToCoinConversionRate;

    /// <summary>
    /// Integer division drops the remainder: 450 coins at 200 each give 2 tickets. The check for a
    /// zero rate avoids a DivideByZeroException.
    /// </summary>
    private int TicketsFor(int coins) => CoinToTicketConversionRate == 0 ? 0 : coins / CoinToTicketConversionRate;
}
