/*
 * Covers what the shop offers, at what price, for how long and what a purchase grants. One gem
 * offer is tied to a discount list whose prices come from a dictionary, so a test can change a
 * price text and see the percentages follow. The other tests use the shipped catalogue, the
 * currency exchange or the seasonal calendar. Time moves only through the game's test clock, which
 * decides limited offers, timed discounts and seasons.
 */
using System.Globalization;
using Zorvex.Content.Catalogues;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Shop;
using Season = Zorvex.Game.Data.GlobalSettings.SeasonalEvent;

namespace Zorvex.Tests.Game.Data;

public class OfferTests : MenuTest
{
    private readonly Dictionary<string, string> _prices = new()
    {
        ["full"] = "$4.99",
        ["first"] = "2.99 €",
        ["winter"] = "$3.99",
    };
    private readonly ShopDiscountSO _discounts;
    private readonly IapItemSO _gems;

    public OfferTests()
    {
        // Prices are looked up when asked for, so later changes to the dictionary count. An id
        // missing from it throws.
        _discounts = new() { PriceTextOf = id => _prices[id] };
        _gems = new()
        {
            ProductID = "full",
            shopDiscountSO = _discounts,
            StoreItems = [Rewards.Gems(100)],
        };
        // Both discounts replace the price of the same offer; which one applies depends on earlier
        // purchases and the clock.
        _discounts.firstTimeDiscounts.Add(new("first", _gems));
        _discounts.timedDiscounts.Add(new("winter", _gems, new(2026, 12, 20), new(2027, 1, 1)));
    }

    [Fact]
    public void The_starter_pack_runs_out_and_then_makes_way_for_the_next()
    {
        var starter = Catalogue.Current.Store.Offer(IapItemSO.StarterPackId);
        var next = Catalogue.Current.Store.Offer(IapItemSO.TrailblazerPackId);
        (starter.limitedTimeHours, next.limitedTimeHours) = (24, 36);
        Assert.Equal(
            (24, true, false),
            (starter.GetTimeLeft().TotalHours, starter.ShouldOpen(false), next.ShouldOpen(false))
        );

        // The first showing starts the 24 hours. Showing the offer again after 30 hours must not
        // restart them, hence 24 - 30 = -6 hours left.
        starter.SetLimitedTimeOfferShown();
        Game.WallClock.Advance(TimeSpan.FromHours(30));
        starter.SetLimitedTimeOfferShown();
        Assert.Equal(
            (-6, false, false),
            (starter.GetTimeLeft().TotalHours, starter.ShouldOpen(false), next.ShouldOpen(false))
        );

        // The starter pack has run out by hour 30, yet the next pack is still closed; at hour 36
        // it opens.
        Game.WallClock.Advance(TimeSpan.FromHours(6));
        Assert.True(next.ShouldOpen(false));
    }

    [Fact]
    public void Every_shipped_offer_can_be_granted_and_one_with_looks_then_counts_as_bought()
    {
        foreach (var offer in Catalogue.Current.Store.Offers)
        {
            // The save is carried through the loop, so gems are compared as a difference for each
            // offer.
            int gems = Save.Gems;
            offer.GiveRewards();

            Assert.Equal(offer.GetCurrencyRewardAmount(Currency.Gems), Save.Gems - gems);
            // Each product id is recorded as bought, but HasBoughtThisIap answers true only for
            // offers with a preview.
            Assert.Equal(offer.ShowPreview, offer.HasBoughtThisIap());
            Assert.Contains(offer.ProductID, Save.BoughtIaps);
            // A bike in an offer is also equipped when granted. NoId marks offers without one.
            if (offer.GetBikeID() != IapItemSO.NoId)
                Assert.Equal((Bike)offer.GetBikeID(), Garage.CurrentBike);
        }
    }

    [Fact]
    public void An_offer_describes_its_contents()
    {
        var pack = new IapItemSO
        {
            Name = "Big Pack",
            StoreItems =
            [
                Rewards.Coins(20),
                Rewards.Of(ItemEquipmentSlot.Torso, 3),
                Rewards.Of(ItemEquipmentSlot.Head, 7),
                Rewards.Gems(5),
                Rewards.Of(Bike.Trial),
            ],
        };

        // The text has its own order, bike, clothes, gems, coins, whatever the order in
        // StoreItems, and two pieces of clothing make a single Outfit line.
        Assert.Equal(
            $"New bike '{Garage.GetBikeDataForBike(Bike.Trial).Name}'\nOutfit\n<sprite name=Gem> 5\n<sprite name=Coin> 20",
            pack.GetShopContentsText()
        );
        // Six places with the head first and the torso second; 0 marks an empty one. An offer
        // without clothes gives an empty list instead of six zeros.
        Assert.Equal([7, 3, 0, 0, 0, 0], pack.GetItemIDs());
        Assert.Equal("Congratulations! You unlocked Big Pack!", pack.GetPurchasedDescription());
        Assert.Empty(_gems.GetItemIDs());
    }

    [Fact]
    public void The_first_time_discount_comes_before_the_timed_one_which_ends_at_midnight()
    {
        // A decimal comma in the current culture must not change how price texts are read.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        Game.WallClock.UtcNow = new DateTime(2026, 12, 31, 23, 59, 0);
        // 2.99 against 4.99 saves 40.1 percent, shown as 40; the winter price of 3.99 saves 20.
        Assert.Equal(("2.99 €", 40, true), Terms());

        // The first purchase uses up the first-time discount. The second adds no duplicate to the
        // list of bought products.
        _gems.GiveRewards();
        _gems.GiveRewards();
        Assert.Equal(("$3.99", 20, false), Terms());
        Assert.Equal(["full"], Save.BoughtIaps);

        // The end date is exclusive: at midnight on 1 January the full price is back.
        Game.WallClock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(("$4.99", 0, false), Terms());

        (string, int, bool) Terms() =>
            (_gems.GetLocalizedPrice(), _gems.GetSalePercentage(), _gems.IsFirstTimeDiscount());
    }

    [Fact]
    public void Percentages_are_zero_where_a_price_is_unknown()
    {
        var big = new IapItemSO { ProductID = "big", StoreItems = [Rewards.Gems(30_000)] };
        _prices["big"] = "$1,000.00";
        // 100 gems for 4.99 is about 20 a dollar and 30,000 for 1,000 is 30, which is 49.7 percent
        // more and comes out as 50. The comparison uses the full price, not the first-time one.
        Assert.Equal(50, _discounts.GetExtraValuePercentage(_gems, big));

        _prices["full"] = "???";
        Assert.Equal((0, 0), (_discounts.GetExtraValuePercentage(_gems, big), _gems.GetSalePercentage()));
        Game.ExpectError("Failed to parse price");
    }

    [Fact]
    public void An_exchange_takes_its_whole_price_or_nothing()
    {
        var exchange = new CurrencyExchange();
        Save.Gems = 10;

        // The refused exchange leaves the 10 gems whole. They then buy 1,000 coins, 450 of which
        // buy two tickets, and the remaining 550 cannot cover 600.
        Assert.False(exchange.Purchase(CurrencyExchange.Type.GemToCoin, 11));
        Assert.True(exchange.Purchase(CurrencyExchange.Type.GemToCoin, 10));
        Assert.True(exchange.Purchase(CurrencyExchange.Type.CoinToTicket, 450));
        Assert.False(exchange.Purchase(CurrencyExchange.Type.CoinToTicket, 600));
        Assert.Equal((0, 550, 2), (Save.Gems, Save.Coins, Save.TournamentTickets));
    }

    /// <summary>
    /// The rows on 1 November mark a border: Halloween still holds at midnight and DOTD has taken
    /// over a minute later.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20 12:00", Season.Christmas)]
    [InlineData("2026-12-31 00:01", Season.None)]
    [InlineData("2026-11-01 00:00", Season.Halloween)]
    [InlineData("2026-11-01 00:01", Season.DOTD)]
    [InlineData("2024-09-15 12:00", Season.FriendWeek)]
    [InlineData("2027-02-15 12:00", Season.None)]
    public void Seasonal_offers_follow_the_calendar_of_the_year_of_launch_unless_one_is_forced(
        string now,
        Season season
    )
    {
        Assert.Equal(TimeSpan.MinValue, GlobalSettings.GetRemainingSeasonalEventDuration());
        Game.WallClock.UtcNow = DateTime.Parse(now, CultureInfo.InvariantCulture);
        _gems.seasonalEvent = season;
        // An offer whose season is None does not count as in season, even when no event is
        // running.
        Assert.Equal((season, season != Season.None), (GlobalSettings.CurrentSeasonalEvent(), _gems.IsInSeason()));

        // The forced event wins over the calendar, so an offer for the calendar's event drops out
        // of season.
        GameData.Instance.ForcedSeasonalEvent = GlobalSettings.GetSeasonalEventDataByEvent(Season.Easter)!;
        Assert.Equal((Season.Easter, false), (GlobalSettings.CurrentSeasonalEvent(), _gems.IsInSeason()));
    }
}
