using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Items;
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
        Inventory.OnItemAddedToInventory(helmet.ItemId, ItemEquipmentSlot.Head);
        Inventory.SetWornItemToSlot(helmet.ItemId, ItemEquipmentSlot.Head);

        Game.OpenPopup(CustomContentType.LocalProfile);
        Game.RunSeconds(0.5);

        var picture = Game.Find<ProfileCard>().worldImage;
        Assert.IsType<RenderTexture>(picture.Texture);
        Assert.Same(picture.Texture, Stage.worldCamera.Target);
        Assert.True(Stage.ObjectParent.IsActive && Stage.Character.Node.IsActive);
        Assert.False(Stage.BikeSpot.IsActive);
        Assert.Equal(helmet.ItemId, Stage.Character.WornItemCopies[(int)ItemEquipmentSlot.Head]!.itemId);

        Game.Tap(Zorvex.Engine.Input.Key.Escape);
        Game.RunSeconds(1);

        Assert.False(Stage.ObjectParent.IsActive);
        Assert.False(Stage.worldCamera.Node.IsActive);
        Assert.Null(Stage.worldCamera.Target);
    }
}
