/*
 * Plays through the shop with clicks and keys and checks the purse, the inventory and the menu's
 * state after purchases and refusals. A typical test opens the shop, lets the game run until the
 * screen has settled, acts on a cell and reads the save; where a result must last, it calls
 * Restart and reads again. The 3D previews share one stage, WorldSpacePreview, whose camera draws
 * into a texture beside the shop or in a popup and has no target in full screen. Real-money offers
 * end at the store's notice, so those tests check that nothing was granted.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Store;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class ShopTests : MenuTest
{
    /// <summary>
    /// Reads Instance on each access, so no controller is held across a Restart.
    /// </summary>
    private ShopController Shop => Game.Here(() => ShopController.Instance);
    private MainMenuUI Menu => Game.Here(() => MainMenuUI.Instance);

    [Fact]
    public void The_coin_counter_opens_the_coins_where_ten_gems_become_a_thousand_coins_that_stay_after_a_restart()
    {
        // 25 gems less the 10 that the exchange costs leave the 15 checked below, next to the 1000
        // coins bought.
        Save.ModifyCurrency(25, Currency.Gems);
        Game.Click(Game.Find<TopBarUI>().openCoinsShopButton);
        Game.RunSeconds(1);
        Assert.Equal(MainMenuState.Shop, Menu.State);
        Assert.Equal(ShopCategoryType.Coins, Shop.CurrentCategoryType);
        Game.AssertScreenIsSound();

        Game.Click("1,000");
        Game.WaitFor("Buy 1000 coins?");
        Assert.True(Game.Sees("Convert Gems"));
        Game.Tap(Key.Enter);
        Game.RunSeconds(2);

        Assert.Equal((15, 1000), (Save.Gems, Save.Coins));
        // Reading the balances again after a restart proves that the exchange was saved and not
        // only held in memory.
        Restart();
        Assert.Equal((15, 1000), (Save.Gems, Save.Coins));
    }

    [Fact]
    public void Without_the_gems_an_exchange_offers_the_two_gem_packs_that_cover_it_and_takes_nothing()
    {
        // The exchange costs 200 gems, so a player with 5 lacks 195; the packs of 220 and 500 are
        // the first two that cover this.
        Save.ModifyCurrency(5, Currency.Gems);
        Game.Click(Game.Find<TopBarUI>().openGemsShopButton);
        Game.RunSeconds(1);
        Assert.Equal(ShopCategoryType.Gems, Shop.CurrentCategoryType);

        Game.Click("Coins");
        Game.RunSeconds(1);
        Game.Click("20,000");
        Game.WaitFor("Not enough gems, do you want to buy some?");

        // The shortage popup has to replace the question about the exchange, not come on top of
        // it.
        Assert.False(Game.Sees("Convert Gems"));
        Assert.True(Game.Sees("220"), "The first pack with at least the 195 gems missing.");
        Assert.True(Game.Sees("500"), "And the pack after it.");
        Assert.False(
            Game.Sees(InsufficientFundsUI.BetterValue),
            "The first pack has its welcome discount, and the second none."
        );
        Game.AssertScreenIsSound();
        Assert.Equal((5, 0), (Save.Gems, Save.Coins));
    }

    [Fact]
    public void A_chest_bought_with_coins_opens_in_its_ceremony_and_one_for_gems_that_the_player_lacks_is_refused()
    {
        // 1600 coins pay for the Rare Box and leave the 100 checked below, and with no gems at all
        // the Epic Box is out of reach.
        Save.ModifyCurrency(1600, Currency.Coins, animate: false);
        Game.Click("Shop");
        Game.RunSeconds(1);
        Game.AssertScreenIsSound();

        // A refusal still opens a popup, so the test tells it from a purchase by the missing "Buy
        // Chest" and closes it before trying the other box.
        Game.Click("Epic Box");
        Game.RunSeconds(0.5);
        Assert.False(Game.Sees("Buy Chest"));
        Assert.NotNull(Game.Popup);
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);

        Game.Click("Rare Box");
        Game.WaitFor("Buy Chest");
        Game.AssertScreenIsSound();
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        Assert.Equal(MainMenuState.BoxCeremony, Menu.State);
        Assert.Equal(100, Save.Coins);
        RewardData? prize = null;
        // The number of taps that a ceremony needs is not fixed here, so the loop goes on until
        // the menu leaves it; the limit of 12 ends the test if it never does.
        for (int taps = 0; taps < 12 && Menu.State == MainMenuState.BoxCeremony; taps++)
        {
            Game.Click("Tap");
            Game.RunSeconds(1.5);
            // Keeps the first reward that turns up, so a later tap, when the chest's data may be
            // null, cannot erase it.
            prize ??= Game.Here(() => BoxCeremonyManager.Instance.CurrentChestData?.rewardGot);
        }
        Assert.NotEqual(MainMenuState.BoxCeremony, Menu.State);
        Assert.NotNull(prize);
        // Currency and items are kept in different places, so the prize's type decides where to
        // look. The balance is compared with "at least" because a prize in coins is added to the
        // 100 left over.
        bool kept =
            prize.storeItemType == RewardData.Type.Currency
                ? Save.Balance(prize.currency) >= prize.amount
                : Inventory.DoesPlayerOwnTheItem(prize.id, prize.equipSlot);
        Assert.True(kept, $"The chest's {prize.storeItemType} is the player's.");
    }

    [Fact]
    public void A_real_money_offer_says_that_purchases_are_not_available_and_grants_nothing()
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        Game.AssertScreenIsSound();
        Game.Click("Gems");
        Game.RunSeconds(1);

        Game.Click("$1.99");
        Game.WaitFor(PriceTableStore.NotAvailable);
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);

        // Enter only dismissed the notice: neither the gems nor the list of purchases may have
        // changed, and no popup may remain.
        Assert.Equal(0, Save.Gems);
        Assert.Empty(Save.BoughtIaps);
        Assert.Null(Game.Popup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_no_ads_offer_sells_only_to_a_player_who_still_has_ads(bool adsRemoved)
    {
        Save.IapBought = adsRemoved;

        // forceOpen brings the popup up in both cases, so a player without ads sees the same
        // offer, with a label where the buy button would be.
        Game.Here(() => Menu.TryShowRemoveAdsPopup(forceOpen: true));
        Game.WaitFor("No More Ads");
        Game.RunSeconds(1);

        var offer = Game.Popup!.Node.InChildren<IapOfferContent>()!;
        Assert.Equal(!adsRemoved, offer.buyButton.Node.IsLive);
        Assert.Equal(adsRemoved, Game.Sees("Ads removed"));
        Assert.Equal(!adsRemoved, Game.CanClick("$"));

        Game.Tap(Key.Escape);
        Game.RunSeconds(1);
        Assert.Null(Game.Popup);
    }

    [Fact]
    public void A_rider_item_for_coins_is_chosen_previewed_bought_and_leaves_its_category_for_good()
    {
        Save.ModifyCurrency(50000, Currency.Coins);
        Game.Click("Shop");
        Game.RunSeconds(1);
        // Three steps lead from the category in which the shop opens to the head items. A category
        // added in between would change this count, which the assertion below would reveal.
        Game.Tap(Key.E);
        Game.Tap(Key.E);
        Game.Tap(Key.E);
        Game.RunSeconds(1);
        Assert.Equal(ShopCategoryType.Head, Shop.CurrentCategoryType);

        // Passes over cells without an item, the item paid for by an advertisement and items
        // priced in gems, since the test pays in coins.
        var cell = Game.Here(() =>
            Shop
                .Node.AllInChildren<ShopItemUI_SingleItem>()
                .First(cell => cell is { isAdItem: false, Data: { } item } && item.GetCurrency() == Currency.Coins)
        );
        // Kept apart from its cell, because the cell leaves the category after the purchase while
        // the item's id, slot and price are still needed.
        var item = cell.Data!;
        Game.Click(cell);
        Game.RunSeconds(0.5);
        Assert.True(Game.Sees(item.ItemName));
        Assert.True(cell.selectedLook.IsActive);
        Game.AssertScreenIsSound();

        // The first Enter only asks the question; the coins are spent when the second one confirms
        // it.
        Game.Tap(Key.Enter);
        Game.WaitFor($"Do you want to buy {item.ItemName}?");
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);

        Assert.Equal(50000 - item.GetPrice(), Save.Coins);
        Assert.True(Inventory.DoesPlayerOwnTheItem(item.ItemId, item.EquipmentSlot));
        Assert.DoesNotContain(
            Game.Here(() => Shop.Node.AllInChildren<ShopItemUI_SingleItem>()),
            shown => shown.Data == item
        );
        Restart();
        Assert.True(Inventory.DoesPlayerOwnTheItem(item.ItemId, item.EquipmentSlot));
        Assert.Equal(50000 - item.GetPrice(), Save.Coins);
    }

    [Fact]
    public void The_preview_beside_the_shop_shows_the_players_rider_in_3D_wearing_the_chosen_item()
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        Game.Click("Outfits");
        Game.RunSeconds(1);
        // Index 1 passes over the first cell, which is where the item of the day stands when there
        // is one.
        var cell = Game.Here(() => Shop.Node.AllInChildren<ShopItemUI_SingleItem>()[1]);
        var item = cell.Data!;

        Game.Click(cell);
        Game.RunSeconds(0.5);

        var stage = Game.Here(() => WorldSpacePreview.Instance);
        var picture = Shop.previewController.characterWorldImage;
        Assert.IsType<RenderTexture>(picture.Texture);
        // The picture and the camera must share one texture, or the shop would not show what the
        // stage holds.
        Assert.Same(picture.Texture, stage.worldCamera.Target);
        Assert.True(stage.ObjectParent.IsActive && stage.Character.Node.IsActive);
        // The slot indexes both lists: the stage's rider wears the chosen item, while the player's
        // own outfit must still have something else in that slot. Choosing is only trying on.
        Assert.Equal(item.ItemId, stage.Character.WornItemCopies[(int)item.EquipmentSlot]!.itemId);
        Assert.NotEqual(item.ItemId, Inventory.GetPlayerWornItems()[(int)item.EquipmentSlot]);
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void The_preview_leaves_with_the_outfits_and_comes_back_with_the_chosen_item()
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        Game.Click("Outfits");
        Game.RunSeconds(1);
        var cell = Game.Here(() => Shop.Node.AllInChildren<ShopItemUI_SingleItem>()[1]);
        Game.Click(cell);
        Game.RunSeconds(0.5);
        Assert.True(Shop.previewController.Node.IsActive);

        // Leaving for a category without outfits has to switch the preview off, not just cover it.
        Shop.JumpToCategory(ShopCategoryType.Default);
        Game.RunSeconds(1);
        Assert.False(Shop.previewController.Node.IsActive);

        // No cell is clicked after the return, so the preview has to bring back the earlier choice
        // by itself.
        Game.Click("Outfits");
        Game.RunSeconds(1);
        Assert.True(Shop.previewController.Node.IsActive);
        Assert.True(Game.Sees(cell.Data!.ItemName));
    }

    [Fact]
    public void An_offer_with_a_bike_or_an_outfit_opens_its_preview_full_screen_and_back_leads_to_the_shop()
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        // Takes whichever offer with a preview comes first, so the checks below adapt to its
        // contents and do not assume a bike or an outfit.
        var cell = Game.Here(() =>
            Shop.Node.AllInChildren<ShopItemUI_Iap>().First(cell => cell.IapItem is { ShowPreview: true })
        );
        var offer = cell.IapItem!;

        Game.Click(cell);
        Game.RunSeconds(1);

        var stage = Game.Here(() => WorldSpacePreview.Instance);
        Assert.Equal(MainMenuState.WorldSpacePreview, Menu.State);
        Assert.True(Game.Sees(offer.Name));
        Assert.True(Game.Sees(offer.GetLocalizedPrice()));
        Assert.True(stage.worldCamera.Node.IsActive && stage.ObjectParent.IsActive);
        // Without a target the camera draws to the screen itself, unlike the preview beside the
        // shop, which needs a texture.
        Assert.Null(stage.worldCamera.Target);
        // A bike counts from id 1 and a paintjob from id 0, hence the different comparisons;
        // either of them puts a bike on the stage.
        var (outfit, hasBike) = Game.Here(() =>
            (offer.GetItemIDs(), offer.GetBikeID() > 0 || offer.GetBikeSkinID() >= 0)
        );
        Assert.Equal(hasBike, stage.BikeSpot.IsActive);
        // The rider appears for an outfit and also when there is no bike; only an offer with a
        // bike and no outfit hides the rider.
        Assert.Equal(outfit.Length > 0 || !hasBike, stage.Character.Node.IsActive);
        // The position of an id in the outfit is its equipment slot, so the id at index 2 must be
        // worn in slot 2.
        foreach (var (slot, id) in outfit.Index())
            Assert.Equal(id, stage.Character.WornItemCopies[slot]!.itemId);
        var rows = Game.Here(() =>
            WorldSpacePreviewUI.Instance.infoContainer.itemList.AllInChildren<PreviewInfoContainerItem>()
        );
        Assert.Equal(offer.StoreItems.Count, rows.Count);
        // The exclusive or fails a row that shows both pictures as well as one that shows neither.
        Assert.All(
            rows,
            row => Assert.True(row.icon.Node.IsActive ^ row.rawImageIcon.Node.IsActive, "Every row has one picture.")
        );
        foreach (var reward in offer.StoreItems)
            Assert.True(Game.Sees(Game.Here(reward.GetRewardPreviewContainerName)));
        Game.AssertScreenIsSound();

        // In the full-screen preview Enter asks to buy, which brings up the notice; the next Enter
        // must close only that notice and leave the preview open.
        Game.Tap(Key.Enter);
        Game.WaitFor(PriceTableStore.NotAvailable);
        Assert.True(
            stage.ObjectParent.IsActive && stage.worldCamera.Node.IsActive,
            "The offer stays behind the notice."
        );
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        Assert.Empty(Save.BoughtIaps);
        Assert.Equal(MainMenuState.WorldSpacePreview, Menu.State);
        Assert.True(stage.ObjectParent.IsActive);

        Game.Tap(Key.Escape);
        Game.RunSeconds(1);

        Assert.Equal(MainMenuState.Shop, Menu.State);
        // The stage is shared, so both its camera and its objects have to be switched off on the
        // way out.
        Assert.False(stage.worldCamera.Node.IsActive);
        Assert.False(stage.ObjectParent.IsActive);
        Assert.True(Game.Sees(offer.Name), "The offer's cell is in the shop again.");
    }

    [Fact]
    public void A_free_bike_is_shown_in_3D_and_put_to_use_is_ridden_and_shown_in_the_garage_with_its_paintjob()
    {
        // The popup is opened directly with a bike and one of its paintjobs, so the test does not
        // depend on when the gift is normally offered.
        var skin = Game.Here(() => Inventory.ItemDataAllSO.GetAllSkinsForBikeWithoutExclusive(Bike.Chopper).Last());
        PopupController.Instance.Open<FreeOfferContent>(
            CustomContentType.LimitedTimeOfferLNY,
            gift => gift.SetBikeData(Bike.Chopper, skin)
        );
        Game.WaitFor("A present for you!");
        var present = Game.Popup!.Node.InChildren<FreeOfferContent>()!;
        var stage = Game.Here(() => WorldSpacePreview.Instance);
        var picture = present.previewParent!.InChildren<TextureView>()!;
        Assert.Same(picture.Texture, stage.worldCamera.Target);
        // A gift of a bike shows the bike alone, so the rider must be off, and the flat gift
        // picture gives way to the 3D one.
        Assert.True(stage.worldCamera.Node.IsLive && stage.BikeSpot.IsLive && !stage.Character.Node.IsLive);
        Assert.False(present.giftPicture!.IsActive);

        Game.Click("Equip");
        Game.RunSeconds(1);

        var garage = Menu.CustomizeBikeUI;
        // Equipping has to reach the current bike, the garage's selection and the paintjob
        // recorded for that bike; the last is read again after the restart.
        Assert.Equal(Bike.Chopper, Game.Here(() => BikeDataManager.Instance.CurrentBike));
        Assert.Equal(skin.ItemId, garage.CurrentSkinId);
        Assert.Equal(skin.ItemId, Game.Here(() => Inventory.GetWornSkinIdForBike(Bike.Chopper)));
        Restart();
        Assert.Equal(skin.ItemId, Game.Here(() => Inventory.GetWornSkinIdForBike(Bike.Chopper)));
    }

    [Fact]
    public void The_item_of_the_day_comes_first_and_is_free_for_watching_an_advertisement()
    {
        Game.Here(() =>
        {
            // The stars are written straight into the save, so the progress has to be reloaded
            // before it takes them into account.
            Save.LevelStars = [.. Enumerable.Repeat(1, 4)];
            PlayerProgress.Reload();
            return AdManager.Instance;
        });
        Game.RunFrames(2);
        // Done before the shop is opened, so that an advertisement can be played when the cell is
        // used.
        Game.Here(() => AdManager.Instance).LoadBothAds();
        Game.Click("Shop");
        Game.RunSeconds(1);
        Game.Click("Outfits");
        Game.RunSeconds(1);

        var cell = Game.Here(() => Shop.Node.AllInChildren<ShopItemUI_SingleItem>()[0]);
        var item = cell.Data!;
        Assert.True(cell.isAdItem);
        Assert.Equal("<sprite name=Ad> Unlock", cell.priceLabel.Text);
        Game.Click(cell);
        Game.RunSeconds(0.5);
        Game.Tap(Key.Enter);
        Game.WaitFor($"Get {item.ItemName} for free!");
        Game.Tap(Key.Enter);
        // The item is granted only after the advertisement, so the test waits for ownership, for
        // up to 10 seconds, and not for a fixed time.
        Game.RunUntil(() => Inventory.DoesPlayerOwnTheItem(item.ItemId, item.EquipmentSlot), withinSeconds: 10);

        // The item cost nothing, and no currency came with it.
        Assert.Equal(0, Save.Coins + Save.Gems);
        Restart();
        Assert.True(Inventory.DoesPlayerOwnTheItem(item.ItemId, item.EquipmentSlot));
    }

    [Fact]
    public void A_rider_item_that_the_player_cannot_afford_asks_for_coins_and_the_way_to_the_shop_lands_on_them()
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        Game.Click("Outfits");
        Game.RunSeconds(1);
        var cell = Game.Here(() =>
            Shop
                .Node.AllInChildren<ShopItemUI_SingleItem>()
                .First(cell => cell is { isAdItem: false, Data: { } item } && item.GetCurrency() == Currency.Coins)
        );
        Game.Click(cell);
        Game.RunSeconds(0.5);
        // With an empty purse the same key that asks about a purchase in the other test leads to
        // the offer of coins.
        Game.Tap(Key.Enter);
        Game.WaitFor("Not enough coins, do you want to buy some?");
        Assert.False(Game.Sees("Purchase item"));
        Assert.False(Inventory.DoesPlayerOwnTheItem(cell.Data!.ItemId, cell.Data.EquipmentSlot));
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);

        // Starts from the garage, so that arriving in the shop can only come from confirming the
        // question.
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
        Game.Here(() => ConfirmableTemplateProvider.GoToShop(Currency.Coins));
        Game.WaitFor("Go to the shop and get more?");
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);

        Assert.Equal(MainMenuState.Shop, Menu.State);
        Assert.Equal(ShopCategoryType.Coins, Shop.CurrentCategoryType);
        Assert.Equal(0, Save.Coins);
    }

    [Fact]
    public void An_exchange_for_tickets_asks_about_tickets()
    {
        Game.Here(() =>
        {
            // Rewrites the first coin exchange in place before the shop is opened. Both the type
            // and the reward change, so that the exchange consistently stands for 3 tickets.
            var exchange = ShopController
                .Instance.Catalogue.GetCategory(ShopCategoryType.Coins)!
                .CurrencyExchangItems!.Array![0];
            exchange.type = CurrencyExchangItemSO.Type.GemToTicket;
            exchange.rewardData = new()
            {
                storeItemType = RewardData.Type.Currency,
                currency = Currency.Tickets,
                amount = 3,
            };
            return exchange;
        });
        // Enough gems for the exchange, so that its question comes up and not the shortage popup.
        Save.ModifyCurrency(100, Currency.Gems);
        Game.Click(Game.Find<TopBarUI>().openCoinsShopButton);
        Game.RunSeconds(1);

        Game.Click("3");
        Game.WaitFor("Buy 3 tickets?");
    }

    [Fact]
    public void The_starter_pack_popup_shows_its_paintjob_in_3D_counts_down_its_price_sells_nothing_and_enter_goes_on()
    {
        Game.Here(() => Menu.TryShowLimitedTimeOffer1Popup(forceOpen: true));
        // The offer lasts 48 hours, and once it has begun slightly less than two days remain,
        // which reads as 1d 23h.
        Game.WaitFor("1d 23h");
        Assert.True(Game.Sees("$2.99"));
        var offer = Game.Popup!.Node.InChildren<IapOfferContent>()!;
        var stage = Game.Here(() => WorldSpacePreview.Instance);
        var picture = offer.previewParent!.InChildren<TextureView>()!;
        Assert.IsType<RenderTexture>(picture.Texture);
        Assert.Same(picture.Texture, stage.worldCamera.Target);
        Assert.True(stage.worldCamera.Node.IsLive && stage.BikeSpot.IsLive);
        Assert.False(offer.offerPicture!.IsActive);
        Game.AssertScreenIsSound();
        Game.Click("$2.99");
        Game.WaitFor(PriceTableStore.NotAvailable);
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        Assert.True(Game.Sees("Starter Pack"), "The offer stays on view after the notice.");
        Assert.Equal(0, Save.Gems);

        // In this popup Enter moves on without buying, unlike in the full-screen preview, where it
        // asks to buy.
        Game.Tap(Key.Enter);
        Game.RunSeconds(1);
        Assert.False(Game.Sees(PriceTableStore.NotAvailable), "Enter asked to buy.");
        Assert.Null(Game.Popup);
        Assert.False(
            stage.worldCamera.Node.IsActive || stage.ObjectParent.IsActive,
            "The preview ends with the popup."
        );
    }

    [Fact]
    public void A_limited_offer_popup_opened_after_its_time_closes_itself()
    {
        Game.Here(() =>
        {
            // A start three days ago lies beyond the offer's 48 hours, so the popup finds no time
            // left even though it was forced open.
            Save.SetLimitedTimeOfferShowTime(IapItemSO.StarterPackId, DateTimeProvider.GetCurrentTime().AddDays(-3));
            return Menu.TryShowLimitedTimeOffer1Popup(forceOpen: true);
        });
        Game.RunSeconds(2);
        Assert.Null(Game.Popup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_limited_offer_that_runs_out_leaves_the_shop_and_only_a_player_in_the_shop_is_moved(bool isInShop)
    {
        Game.Click("Shop");
        Game.RunSeconds(1);
        Game.Click("No Ads");
        Game.RunSeconds(1);
        Game.Here(() =>
        {
            // An offer of 48 hours that began 48 hours less 2 seconds ago has 2 seconds to go.
            // Init then makes the shop take up the new start, and the run of 4 seconds below
            // passes the end.
            var left = TimeSpan.FromHours(48) - TimeSpan.FromSeconds(2);
            Save.SetLimitedTimeOfferShowTime(IapItemSO.StarterPackId, DateTimeProvider.GetCurrentTime() - left);
            ShopController.Instance.Init();
            return left;
        });
        Assert.Contains(ShopCategoryType.SpecialOffer, Shop.Categories.Select(category => category.Type));
        // In this case the offer ends while the player is in the garage, and the change must not
        // pull the player back to the shop.
        if (!isInShop)
            Menu.SetMainMenuState(MainMenuState.CustomizeBike);

        Game.RunSeconds(4);

        Assert.DoesNotContain(ShopCategoryType.SpecialOffer, Shop.Categories.Select(category => category.Type));
        Assert.Equal(isInShop ? MainMenuState.Shop : MainMenuState.CustomizeBike, Menu.State);
        // The player's place may have gone with the offer, so the shop falls back to the first
        // category that remains.
        if (isInShop)
            Assert.Equal(Shop.Categories.First().Type, Shop.CurrentCategoryType);
    }
}
