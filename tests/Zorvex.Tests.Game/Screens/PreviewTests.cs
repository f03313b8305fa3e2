/*
 * Covers the stage on which riders and bikes are posed in the world and drawn either into a
 * texture for a picture or across the whole screen. Profiles, prizes, store offers and the popup
 * for won items each fill the stage in their own way; the tests check who stands on it, what the
 * rider wears and which camera looks on. They also check that the stage is closed again once its
 * user is gone.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Screens.Profiles;
using Zorvex.Game.Ui;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class PreviewTests : MenuTest
{
    private static WorldSpacePreview Stage => WorldSpacePreview.Instance;

    [Fact]
    public void A_profile_shows_its_rider_in_the_players_outfit_until_it_is_closed()
    {
        var helmet = Inventory.GetAllCharacterItemsInSlot(ItemEquipmentSlot.Head).Last();
        // The helmet is added to the inventory before it is put on, so that the player owns what
        // the rider wears.
        Inventory.OnItemAddedToInventory(helmet.ItemId, ItemEquipmentSlot.Head);
        Inventory.SetWornItemToSlot(helmet.ItemId, ItemEquipmentSlot.Head);

        Game.OpenPopup(CustomContentType.LocalProfile);
        Game.RunSeconds(0.5);

        var picture = Game.Find<ProfileCard>().worldImage;
        Assert.IsType<RenderTexture>(picture.Texture);
        // The picture shows the very texture the stage camera draws into, so comparing the
        // references proves that the two are connected.
        Assert.Same(picture.Texture, Stage.worldCamera.Target);
        Assert.True(Stage.ObjectParent.IsActive && Stage.Character.Node.IsActive);
        Assert.False(Stage.BikeSpot.IsActive);
        Assert.Equal(helmet.ItemId, Stage.Character.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);

        Game.Tap(Zorvex.Engine.Input.Key.Escape);
        Game.RunSeconds(1);

        Assert.False(Stage.ObjectParent.IsActive);
        Assert.False(Stage.worldCamera.Node.IsActive);
        // The camera must let go of the texture as well as being switched off.
        Assert.Null(Stage.worldCamera.Target);
    }

    /// <summary>
    /// A single head item gets the close shot of the helmet and two pieces show the whole rider,
    /// unless forceHead asks for the helmet all the same.
    /// </summary>
    [Theory]
    [InlineData(1, false, WorldSpacePreview.ObjectWorldState.Helmet)]
    [InlineData(2, false, WorldSpacePreview.ObjectWorldState.Character)]
    [InlineData(2, true, WorldSpacePreview.ObjectWorldState.Helmet)]
    public void Outfit_prizes_show_the_rider_wearing_them(
        int count,
        bool forceHead,
        WorldSpacePreview.ObjectWorldState state
    )
    {
        RewardData[] prizes =
        [
            new()
            {
                storeItemType = RewardData.Type.Character,
                equipSlot = ItemEquipmentSlot.Head,
                id = 3,
            },
            new()
            {
                storeItemType = RewardData.Type.Character,
                equipSlot = ItemEquipmentSlot.Legs,
                id = 2,
            },
        ];

        RenderTextureHandler.Instance.SetAccordingToRewardData(
            [.. prizes.Take(count)],
            Image(),
            null,
            false,
            forceHead
        );

        Assert.True(Stage.Character.Node.IsActive);
        Assert.False(Stage.BikeSpot.IsActive);
        Assert.Equal(3, Stage.Character.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);
        // With a count of 1 the trousers are not among the prizes, and the slot must show item 0
        // and not the 2 from the unused prize.
        Assert.Equal(count == 2 ? 2 : 0, Stage.Character.WornItemCopies[(int)ItemEquipmentSlot.Legs]!.itemId);
        // Where there is no HelmetRotate2D camera the expected value stands in for its state, so
        // this compares something only when the camera exists.
        Assert.Equal(
            state == WorldSpacePreview.ObjectWorldState.Helmet,
            Stage.vCameras.HelmetRotate2D?.Node.IsActive ?? state == WorldSpacePreview.ObjectWorldState.Helmet
        );
    }

    [Fact]
    public void A_bike_prize_shows_the_bike_alone_and_a_coin_prize_leaves_the_stage_closed()
    {
        var image = Image();
        RenderTextureHandler.Instance.SetAccordingToRewardData(
            [new() { storeItemType = RewardData.Type.Bike, bike = Bike.Chopper }],
            image,
            null,
            false,
            false
        );

        Assert.True(Stage.BikeSpot.IsActive);
        Assert.False(Stage.Character.Node.IsActive);
        Assert.True(Stage.spawnedBikes[(int)Bike.Chopper].IsActive);
        Assert.IsType<RenderTexture>(image.Texture);

        // Coins have nothing to put on the stage: the call logs an error and must also clear away
        // the bike left by the call before it.
        RenderTextureHandler.Instance.SetAccordingToRewardData(
            [new() { storeItemType = RewardData.Type.Currency, currency = Currency.Coins }],
            Image(),
            null,
            false,
            false
        );

        Game.ExpectError("Not supported type: Currency");
        Assert.False(Stage.ObjectParent.IsActive);
        Assert.False(Stage.spawnedBikes[(int)Bike.Chopper].IsActive, "A bike stays for the next time, hidden.");
    }

    [Theory]
    [InlineData(true, true, WorldSpacePreview.ObjectWorldState.Both)]
    [InlineData(true, false, WorldSpacePreview.ObjectWorldState.Bike)]
    [InlineData(false, true, WorldSpacePreview.ObjectWorldState.Character)]
    public void A_store_offer_fills_the_screen_with_its_bike_beside_the_rider_in_its_outfit(
        bool hasPaintjob,
        bool hasOutfit,
        WorldSpacePreview.ObjectWorldState expected
    )
    {
        // The offer names a paintjob and not a bike, so the stage has to work out from the item
        // that it belongs to the Chopper.
        int paintjob = Inventory.GetDefaultBikeItemForBike(Bike.Chopper);
        List<RewardData> contents = [];
        if (hasPaintjob)
            contents.Add(new() { storeItemType = RewardData.Type.BikeItem, id = paintjob });
        if (hasOutfit)
            contents.Add(
                new()
                {
                    storeItemType = RewardData.Type.Character,
                    equipSlot = ItemEquipmentSlot.Head,
                    id = 3,
                }
            );

        // This one fills the screen and draws no picture, so it takes no TextureView and moves the
        // menu to its own preview state.
        var state = Stage.SetAccordingToIapInfo(new IapItemSO { StoreItems = contents }, isThreeD: true);
        Game.RunSeconds(0.5);

        Assert.Equal(expected, state);
        Assert.Equal(MainMenuState.WorldSpacePreview, MainMenuUI.Instance.State);
        Assert.True(Stage.worldCamera.Node.IsActive && Stage.skyboxParent!.IsActive);
        Assert.Equal(hasPaintjob, Stage.BikeSpot.IsActive);
        Assert.Equal(hasOutfit, Stage.Character.Node.IsActive);
        // Only when both are shown do they stand apart, the rider half a unit to one side of the
        // middle and the bike half a unit to the other.
        if (expected == WorldSpacePreview.ObjectWorldState.Both)
            Assert.Equal((-0.5f, 0.5f), (Stage.Character.Node.LocalPosition.X, Stage.BikeSpot.LocalPosition.X));
        if (hasOutfit)
            Assert.Equal(3, Stage.Character.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);

        // Going to another menu screen is what closes the stage; the test does not close it
        // directly.
        MainMenuUI.Instance.OpenShopUI();
        Game.RunSeconds(0.5);
        Assert.False(Stage.ObjectParent.IsActive || Stage.worldCamera.Node.IsActive);
    }

    [Theory]
    [InlineData("Equip", true)]
    [InlineData("OK", false)]
    public void Won_outfit_items_are_shown_on_the_rider_and_equip_wears_them_all_for_good(string answer, bool wears)
    {
        var helmet = Inventory.GetAllCharacterItemsInSlot(ItemEquipmentSlot.Head).Last();
        var legs = Inventory.GetAllCharacterItemsInSlot(ItemEquipmentSlot.Legs).Last();
        // The items are owned but not yet worn, as they would be after a win, so wearing them
        // depends on the answer given.
        foreach (var won in new[] { helmet, legs })
            Inventory.OnItemAddedToInventory(won.ItemId, won.EquipmentSlot);
        // Copied into a new array, so that putting items on later cannot change what it is
        // compared with.
        int[] before = [.. Inventory.GetPlayerWornItems()];
        RewardData[] prizes = [.. new[] { helmet, legs }.Select(Prize)];

        PopupController.Instance.Open<WorldImageContent>(CustomContentType.WorldImage, popup => popup.SetData(prizes));
        Game.WaitFor("Put them on now?");
        var popup = Game.Find<WorldImageContent>();
        Assert.Same(popup.worldImage.Texture, Stage.worldCamera.Target);
        Assert.Equal(helmet.ItemId, Stage.Character.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);
        Game.AssertScreenIsSound();

        Game.Click(answer);
        Game.RunSeconds(1);

        Assert.Null(Game.Popup);
        Assert.False(Stage.worldCamera.Node.IsActive);
        // The restart makes the worn items come from the save, which is what "for good" asks for.
        Restart();
        var worn = Inventory.GetPlayerWornItems();
        // "Equip" must change both slots, and "OK" must leave both as they were before the popup.
        Assert.Equal(wears ? helmet.ItemId : before[(int)ItemEquipmentSlot.Head], worn[(int)ItemEquipmentSlot.Head]);
        Assert.Equal(wears ? legs.ItemId : before[(int)ItemEquipmentSlot.Legs], worn[(int)ItemEquipmentSlot.Legs]);

        static RewardData Prize(SingleItemData item) =>
            new()
            {
                storeItemType = RewardData.Type.Character,
                equipSlot = item.EquipmentSlot,
                id = item.ItemId,
            };
    }

    /// <summary>
    /// Makes a picture on a node of its own, outside any screen, so that a test can see which
    /// texture the handler gives it.
    /// </summary>
    private static TextureView Image() =>
        new Node("Picture").With(new UiRect(), new TextureView()).Require<TextureView>();
}
