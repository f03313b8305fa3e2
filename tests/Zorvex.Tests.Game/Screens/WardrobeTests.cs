/*
 * Drives the running game through its wardrobe screen, tapping and pressing keys as a player
 * would, then compares the screen with the stored state. Two outfits have to be told apart
 * throughout: WornHead reads the one recorded by the item manager, while GarageRider is the
 * dressed figure on screen, which also shows items being tried on. Most tests prepare coins or
 * owned items first, open the screen with OpenWardrobe, act, and let game time run before
 * asserting. ForSale picks an affordable subject, Own fills a slot, and Buy builds on OfferToBuy
 * to complete a purchase.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Customization;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Ui;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class WardrobeTests : MenuTest
{
    /// <summary>
    /// These properties look up the instance at each access, so after a restart they reach the new
    /// menu instead of a stale one.
    /// </summary>
    private static MainMenuUI Menu => MainMenuUI.Instance;
    private static CustomizePlayerUI Wardrobe => Menu.CustomizePlayerUI;
    private static SingleItemPreviewUI[] Tiles => Wardrobe.SingleItemList;
    private static int WornHead => ItemDataManager.Instance.GetItemIdOfCurrentlyWornItemInSlot(ItemEquipmentSlot.Head);

    [Fact]
    public void A_bought_helmet_is_worn_in_the_garage_and_still_after_a_restart()
    {
        var helmet = ForSale(ItemEquipmentSlot.Head);
        // Coins match the price exactly, so a balance of zero afterwards proves that the price was
        // taken once and in full.
        Save.Coins = helmet.GetPrice();
        OpenWardrobe();

        Buy(helmet);

        Assert.Equal(helmet.ItemId, WornHead);
        Assert.Equal(0, Save.Coins);
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
        Game.RunSeconds(1);
        // Worn copies are indexed by the slot's number, and an empty slot holds null.
        Assert.Equal(helmet.ItemId, GarageRider.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);

        // Ownership, the recorded outfit and the dressed figure are checked separately after the
        // restart, since each could be lost without the others.
        Restart();
        Assert.True(Inventory.DoesPlayerOwnTheItem(helmet.ItemId, ItemEquipmentSlot.Head));
        Assert.Equal(helmet.ItemId, WornHead);
        Assert.Equal(helmet.ItemId, GarageRider.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);
    }

    [Fact]
    public void Friends_are_sent_the_new_outfit_once_when_the_wardrobe_closes_and_nothing_when_it_is_unchanged()
    {
        var helmet = ForSale(ItemEquipmentSlot.Head);
        Save.Coins = helmet.GetPrice();
        Game.LogIn();
        PlayerPrefsHelper.HasAddedFriends = true;
        // Logging in may send requests of its own, so the log is emptied here to make ProfilesSent
        // start from zero.
        Game.Backend.Requests.Clear();
        OpenWardrobe();
        // The first visit leaves without a change, which has to send nothing.
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
        Game.RunSeconds(1);
        Assert.Equal(0, ProfilesSent);

        OpenWardrobe();
        Buy(helmet);
        // The purchase already changes the outfit, yet the count must stay at zero until the
        // screen is left.
        Assert.Equal(0, ProfilesSent);
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
        Game.RunSeconds(1);

        Assert.Equal(1, ProfilesSent);
    }

    [Fact]
    public void A_helmet_that_costs_more_than_the_player_has_is_not_granted()
    {
        var helmet = ForSale(ItemEquipmentSlot.Head);
        // One coin short is the closest balance that must still be refused.
        Save.Coins = helmet.GetPrice() - 1;
        OpenWardrobe();

        // Buy would not do here, because it waits for the ceremony that follows a successful
        // purchase.
        OfferToBuy(helmet);
        Game.Click(Game.Popup!.right);
        Game.RunSeconds(1);

        Assert.False(Inventory.DoesPlayerOwnTheItem(helmet.ItemId, ItemEquipmentSlot.Head));
        Assert.Equal(helmet.GetPrice() - 1, Save.Coins);
        Assert.NotEqual(helmet.ItemId, WornHead);
    }

    [Fact]
    public void A_tapped_tile_is_tried_on_and_only_worn_once_equipped_by_mouse_or_key()
    {
        // Four extra helmets guarantee tiles other than the worn one to tap, and a neighbour for
        // the arrow key to reach.
        Own(ItemEquipmentSlot.Head, 4);
        OpenWardrobe();
        int before = WornHead;
        var tile = Tiles.First(tile => tile.Node.IsActive && tile.ownItemId != before);

        Game.Click(tile);
        Game.RunSeconds(0.5);
        Assert.True(Game.Sees(tile.currentSingleItemData.ItemName));
        // The figure shows the tapped helmet while the recorded one stays as it was: trying on is
        // a preview.
        Assert.Equal(tile.ownItemId, GarageRider.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);
        Assert.Equal(before, WornHead);
        Game.AssertScreenIsSound();

        // Moving to another slot drops the preview, so the figure goes back to the recorded
        // helmet.
        Game.Click("Torso");
        Game.RunSeconds(0.5);
        Assert.Equal(before, GarageRider.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);

        // Q has to lead back from the torso to the head slot, as the helmet equipped below is read
        // from the head.
        Game.Tap(Key.Q);
        Game.Tap(Key.RightArrow);
        Game.RunSeconds(0.5);
        // Single also fails if two tiles are selected for the latest item, so it checks the
        // selection as well as finding it.
        var chosen = Tiles.Single(tile => tile.IsSelected && tile.ownItemId == Wardrobe.latestItemId);
        Game.Tap(Key.Space);
        Game.RunSeconds(0.5);
        Assert.Equal(chosen.ownItemId, WornHead);
        Assert.True(Game.Sees("Equipped"));
    }

    [Fact]
    public void Swapping_the_body_keeps_the_outfit_and_the_item_being_tried_on()
    {
        Own(ItemEquipmentSlot.Head, 2);
        OpenWardrobe();
        // The spread copies the ids into a new array, so the later comparisons are against the
        // outfit as it was at this moment.
        int[] worn = [.. Inventory.GetPlayerWornItems()];

        Game.Click("Body");
        Game.RunSeconds(0.5);
        Assert.False(GarageRider.IsMale);
        Assert.Equal(1, Save.SelectedBodyType);
        // An empty slot counts as id 0 here, to match the form in which the inventory lists worn
        // items.
        Assert.Equal(worn, GarageRider.WornItemCopies.Select(item => item?.itemId ?? 0));

        var tried = Tiles.First(tile => tile.ownItemId != worn[(int)ItemEquipmentSlot.Head]);
        Game.Click(tried);
        // Z swaps the body back by key, this time with a preview on, which must survive the swap
        // without being recorded as worn.
        Game.Tap(Key.Z);
        Game.RunSeconds(0.5);
        Assert.True(GarageRider.IsMale);
        Assert.Equal(tried.ownItemId, GarageRider.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);
        Assert.Equal(worn, Inventory.GetPlayerWornItems());
    }

    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 1)]
    public void The_next_page_opens_only_when_there_are_more_than_nine_items(int owned, bool hasNext, int onNextPage)
    {
        // One torso item is owned from the start, so adding one fewer gives the wanted total,
        // which is confirmed below. With 10 owned, nine fill the first page and one is left for
        // the second.
        Own(ItemEquipmentSlot.Torso, owned - 1);
        OpenWardrobe();
        Game.Click("Torso");
        Game.RunSeconds(0.5);
        Assert.Equal(owned, Inventory.GetOwnedSlotItems(ItemEquipmentSlot.Torso).Count);
        Assert.Equal(hasNext, Wardrobe.NextItemPageButton.IsInteractable);

        // With nine items the button is disabled and the click changes nothing, so the same nine
        // tiles stay and the previous button remains disabled too.
        Game.Click(Wardrobe.NextItemPageButton);
        Game.RunSeconds(0.5);
        Assert.Equal(onNextPage, Tiles.Count(tile => tile.Node.IsActive));
        Assert.Equal(hasNext, Wardrobe.PreviousItemPageButton.IsInteractable);
    }

    /// <summary>
    /// The position of the price in the array decides the currency: in these cases index 1 means
    /// coins and index 2 gems. When no entry is above zero the tile reports -1 with coins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 150 }, 150, Currency.Gems)]
    [InlineData(new[] { 0, 300 }, 300, Currency.Coins)]
    [InlineData(new[] { 0, 0 }, -1, Currency.Coins)]
    public void A_tile_asks_the_first_price_above_nothing(int[] prices, int price, Currency currency)
    {
        OpenWardrobe();
        var item = Inventory.GetItemDataWithIdForSlot(0, ItemEquipmentSlot.Head);
        // A separate item carries the test prices, borrowing the name and prefab of a real one so
        // that the tile has something to show.
        var priced = new SingleItemData
        {
            ItemId = 0,
            EquipmentSlot = ItemEquipmentSlot.Head,
            ItemName = item.ItemName,
            ItemPrefab = item.ItemPrefab,
            ItemPrice = prices,
        };

        Tiles[0].SetItem(priced, Wardrobe, highlightSelected: false);

        Assert.Equal((price, currency), (Tiles[0].price, Tiles[0].resourceType));
    }

    [Fact]
    public void Changing_the_item_hides_the_box_and_brings_it_back_with_the_new_name()
    {
        Own(ItemEquipmentSlot.Head, 3);
        OpenWardrobe();
        var (first, second) = (Tiles[0], Tiles[1]);
        Game.Click(first);
        Game.RunSeconds(0.5);

        Game.Click(second);
        // The box is caught in the middle of hiding, so this wait must stay shorter than the hide
        // animation; the longer one below lets the new name appear.
        Game.RunSeconds(0.05);
        Assert.True(Wardrobe.ItemInfoBox.waiting);
        Assert.Equal("Hide", Wardrobe.ItemInfoBox.OwnAnimator.CurrentState);
        Game.RunSeconds(0.3);

        Assert.False(Wardrobe.ItemInfoBox.waiting);
        Assert.Equal("Appear", Wardrobe.ItemInfoBox.OwnAnimator.CurrentState);
        Assert.Equal(second.currentSingleItemData.ItemName, Wardrobe.ItemInfoBox.NameText.Text);
    }

    [Fact]
    public void Tiles_show_the_items_own_pictures_taken_one_a_frame_and_each_once()
    {
        Own(ItemEquipmentSlot.Head, 5);
        var icons = RunTimeSpriteHandler.Instance;
        OpenWardrobe();
        Game.RunSeconds(0.5);

        Assert.Equal(0, icons.PendingCount);
        // A tile still showing this texture would mean that its own picture never arrived.
        var placeholder = Inventory.ItemDataAllSO.UnknownItem;
        var shown = Tiles.Where(tile => tile.Node.IsActive).ToList();
        Assert.All(shown, tile => Assert.NotSame(placeholder, tile.VisualItem.ItemImage.Texture));
        Assert.Equal(shown.Count, shown.Select(tile => tile.VisualItem.ItemImage.Texture).Distinct().Count());

        var item = shown[0].currentSingleItemData;
        var answers = new List<Engine.Rendering.Texture>();
        // The picture exists already, so the answer must come within the call itself; no frame is
        // run before the check.
        icons.AddScreenshotRequest(item, answers.Add);
        Assert.Single(answers);
        Assert.Same(item.GetSavedTexture(), answers[0]);
    }

    [Fact]
    public void Two_requests_for_a_new_icon_in_one_frame_take_one_picture_whose_key_colour_is_clear()
    {
        var item = Inventory.GetAllCharacterItemsInSlot(ItemEquipmentSlot.Legs).Last();
        var icons = RunTimeSpriteHandler.Instance;
        var answers = new List<Engine.Rendering.Texture>();

        icons.AddScreenshotRequest(item, answers.Add);
        icons.AddScreenshotRequest(item, answers.Add);
        // Requests are queued singly, even for the same item, and one is served per frame. The
        // second is then answered with the picture taken for the first, which the identity check
        // below proves.
        Assert.Equal(2, icons.PendingCount);
        Game.RunFrames(1);
        Assert.Single(answers);
        Game.RunFrames(1);

        Assert.Equal(2, answers.Count);
        Assert.Same(answers[0], answers[1]);
        // Pixels hold four values each, so the filter below picks indices 3, 7, 11 and so on,
        // which are the alpha values.
        Assert.Equal((256, 256), (answers[0].Width, answers[0].Height));
        // Without a window the camera sees only its background, which is the key colour.
        Assert.All(answers[0].Pixels.Where((_, i) => i % 4 == 3), alpha => Assert.Equal(0, alpha));
    }

    [Fact]
    public void The_daily_free_item_is_granted_after_its_advertisement()
    {
        // Rewarded advertisements come after the fourth level.
        Save.LevelStars = [.. Enumerable.Repeat(1, 4)];
        // The stars were written straight into the save, so progress has to be read again before
        // the advertisements count those four levels.
        PlayerProgress.Reload();
        Game.RunFrames(2);
        // The advertisement is loaded before the wardrobe opens, so that the free item can be
        // offered as available.
        AdManager.Instance.LoadBothAds();
        Game.RunFrames(3);
        OpenWardrobe();
        Assert.True(Wardrobe.freeItemID >= 0, "The first day offers a helmet for an advertisement.");
        Assert.True(AdManager.Instance.IsAdAvailable(AdManager.AdType.item_reward));
        var item = Inventory.GetItemDataWithIdForSlot(Wardrobe.freeItemID, ItemEquipmentSlot.Head);
        Assert.Equal("<sprite name=Ad> Get", Wardrobe.FreeItemButton.text.Text);

        Game.Click("Get");
        Game.WaitFor("Watch Ad?");
        Assert.True(Game.Sees($"Get {item.ItemName} for free!"));
        Game.AssertScreenIsSound();
        // The middle button starts the advertisement, unlike a purchase, which is accepted on the
        // right. The long wait covers its playing time.
        Game.Click(Game.Popup!.middle);
        Game.WaitFor("Free item", withinSeconds: 40);

        Assert.True(Game.Sees($"You got {item.ItemName}!"));
        Assert.True(Inventory.DoesPlayerOwnTheItem(item.ItemId, ItemEquipmentSlot.Head));
        // The reward is put on as well as granted, without a separate step to equip it.
        Assert.Equal(item.ItemId, WornHead);
        Assert.False(Wardrobe.FreeItemButton.Node.IsActive, "An owned item is no longer free.");
        Game.Click("Nice!");
    }

    private static Zorvex.Game.Bikes.Dressing.CharacterVisualController GarageRider => Wardrobe.CharacterVisuals;

    /// <summary>
    /// Searches the operation and the body together, case-sensitively, because the name may stand
    /// in either. The count covers what has been logged since the requests were last cleared.
    /// </summary>
    private int ProfilesSent =>
        Game.Backend.Requests.Count(request =>
            $"{request.Operation} {request.Json}".Contains("addProfile", StringComparison.Ordinal)
        );

    [Fact]
    public void The_outfit_button_of_the_own_profile_puts_the_profile_away_and_opens_the_wardrobe()
    {
        Game.Click("Profile");
        Game.RunSeconds(1);
        Assert.NotNull(Game.Popup);

        Game.Click("Outfit");
        Game.RunSeconds(1.5);

        // The profile is itself a popup, so a null here shows that it was closed and not left
        // lying over the wardrobe.
        Assert.Null(Game.Popup);
        Assert.Equal(MainMenuState.CustomizeCharacter, Menu.State);
    }

    [Fact]
    public void A_new_item_is_marked_with_a_badge_wide_enough_for_its_word()
    {
        var helmet = ForSale(ItemEquipmentSlot.Head);
        Inventory.OnItemAddedToInventory(helmet.ItemId, ItemEquipmentSlot.Head);
        // Owning the item puts it on a tile, while the notification is a separate mark that brings
        // up the badge; the test needs both before the screen opens.
        Inventory.AddNotificationToItem(ItemEquipmentSlot.Head, helmet.ItemId);
        OpenWardrobe();

        var badge = Tiles.Single(tile => tile.ownItemId == helmet.ItemId).NotificationIndicator!;
        var word = badge.InChildren<Label>()!;
        Assert.True(badge.IsLive);
        Assert.Equal("New", word.PlainText);
        // Equal sizes mean that the word did not have to be shrunk to fit the badge.
        Assert.Equal(word.FontSize, word.FittedFontSize);
        var size = UiRect.Of(badge).Size;
        Assert.True(size.X > size.Y, $"{size}");
    }

    /// <summary>
    /// Needs the menu to be showing its Rider button. The state is asserted after the transition,
    /// so a failure to open is reported here instead of in a later step.
    /// </summary>
    private void OpenWardrobe()
    {
        Game.Click("Rider");
        Game.RunSeconds(1.5);
        Assert.Equal(MainMenuState.CustomizeCharacter, Menu.State);
    }

    /// <summary>
    /// Takes the first unlocked, unowned item with a price in coins, so setting Save.Coins is
    /// enough to afford it. First throws when nothing qualifies. Once bought, that item no longer
    /// matches, so callers keep the result.
    /// </summary>
    private SingleItemData ForSale(ItemEquipmentSlot slot) =>
        Inventory
            .GetAllCharacterItemsInSlot(slot)
            .First(item =>
                item.GetCurrency() == Currency.Coins
                && item.GetPrice() > 0
                && !item.IsItemLocked()
                && !Inventory.DoesPlayerOwnTheItem(item.ItemId, slot)
            );

    /// <summary>
    /// Adds up to count items that the player lacks, on top of those already owned; Take gives
    /// fewer without complaint if the slot runs out.
    /// </summary>
    private void Own(ItemEquipmentSlot slot, int count)
    {
        foreach (var item in Inventory.GetSlotItemsSortedByRarityWithoutOwned(slot).Take(count))
            Inventory.OnItemAddedToInventory(item.ItemId, slot);
    }

    /// <summary>Says yes to the offer and taps through the ceremony of the new item.</summary>
    private void Buy(SingleItemData item)
    {
        OfferToBuy(item);
        Game.Click(Game.Popup!.right);
        Game.WaitFor(item.ItemName);
        Game.Click("Tap");
        Game.RunSeconds(1);
    }

    /// <summary>As the shop asks.</summary>
    private void OfferToBuy(SingleItemData item)
    {
        new ItemConfirmable.ItemBuilder()
            .SetItem(item.ItemId, item.EquipmentSlot)
            .SetTitleAndDescr("Purchase item", $"Buy {item.ItemName}?")
            .SetPrice(item.GetPrice(), item.GetCurrency())
            .SetRightButton(new(item.GetPrice(), item.GetCurrency()))
            .BuildAndOpen();
        // Callers use Game.Popup directly after this, so the offer needs time to open first.
        Game.RunSeconds(0.5);
    }
}
