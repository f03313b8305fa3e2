using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Customization;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The rider's wardrobe in each of its slots, with an item being tried on, and its popups.</summary>
internal static class WardrobeExhibits
{
    private static ItemDataManager Items => ItemDataManager.Instance;
    private static CustomizePlayerUI Wardrobe => MainMenuUI.Instance.CustomizePlayerUI;

    public static IEnumerable<Exhibit> All() =>
        [
            InWardrobe("screen-wardrobe"),
            InWardrobe("screen-wardrobe-torso", _ => Wardrobe.ToggleShirt()),
            InWardrobe("screen-wardrobe-legs", _ => Wardrobe.TogglePants()),
            InWardrobe("screen-wardrobe-trying", _ => Wardrobe.SingleItemList[4].OnItemClicked()),
            InWardrobe("screen-wardrobe-female", _ => Wardrobe.OnSwapGenderPressed()),
            InWardrobe("popup-wardrobe-watch-ad", _ => Wardrobe.OnFreeItemPressed()),
            InWardrobe("popup-wardrobe-free-item", _ => Wardrobe.OnFreeItemPressed(), game => game.Click("Watch")),
        ];

    private static Exhibit InWardrobe(string name, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.LaunchToMenu();
                GiveItems();
                MainMenuUI.Instance.OpenCharacterCustomization();
                game.RunSeconds(1.5);
                foreach (var step in steps)
                {
                    step(game);
                    game.RunSeconds(1.2);
                }
            }
        );

    /// <summary>A player who has collected a good part of the wardrobe.</summary>
    private static void GiveItems()
    {
        foreach (var slot in new[] { ItemEquipmentSlot.Head, ItemEquipmentSlot.Torso, ItemEquipmentSlot.Legs })
        foreach (var item in Items.GetAllCharacterItemsInSlot(slot).Where(item => item.ItemId % 3 != 1).Take(12))
            Items.OnItemAddedToInventory(item.ItemId, slot);
    }
}
