/*
 * Builds the gallery's pictures of the wardrobe and of the popups that its free item opens. Every
 * exhibit takes the same path: launch, fill the inventory, make advertisements available, open the
 * wardrobe, then run its own steps in order. The steps act on the game's singletons, which they
 * look up when they run and not when the list of exhibits is made.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens.Customization;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The rider's wardrobe in each of its slots, with an item being tried on, and its popups.</summary>
internal static class WardrobeExhibits
{
    private const double AdBreakSeconds = 8;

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
            InWardrobe("popup-wardrobe-free-item", _ => Wardrobe.OnFreeItemPressed(), WatchTheAdvertisement),
        ];

    /// <summary>
    /// The items and the advertisements come before the wardrobe is opened, so that it opens on a
    /// stocked inventory. The pause after each step lets its result appear before the next step, or
    /// the picture, relies on it.
    /// </summary>
    private static Exhibit InWardrobe(string name, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.LaunchToMenu();
                GiveItems();
                LetAdvertisementsIn(game);
                MainMenuUI.Instance.OpenCharacterCustomization();
                game.RunSeconds(1.5);
                foreach (var step in steps)
                {
                    step(game);
                    game.RunSeconds(1.2);
                }
            }
        );

    /// <summary>Rewarded advertisements come after the fourth level; the free item waits for one.</summary>
    private static void LetAdvertisementsIn(HeadlessGame game)
    {
        // Four levels with one star each make the progress that advertisements ask for. Progress
        // is reloaded afterwards to take up the new stars, and only then are the ads loaded.
        LocalDataManager.Instance.LevelStars = [.. Enumerable.Repeat(1, 4)];
        PlayerProgress.Reload();
        game.RunSeconds(0.1);
        AdManager.Instance.LoadBothAds();
        game.RunSeconds(0.1);
    }

    private static void WatchTheAdvertisement(HeadlessGame game)
    {
        // Needs the popup that the step before it opened; its middle button starts the
        // advertisement.
        game.Click(PopupController.Instance.Top!.middle.Node);
        game.RunSeconds(AdBreakSeconds);
    }

    /// <summary>A player who has collected a good part of the wardrobe, some of it not yet looked at.</summary>
    private static void GiveItems()
    {
        // Leaves gaps in the collection: were the ids of a slot to run from 0, it would give 0, 2,
        // 3, 5, 6, 8 and so on up to 17, and mark 0, 8 and 12 as new.
        foreach (var slot in new[] { ItemEquipmentSlot.Head, ItemEquipmentSlot.Torso, ItemEquipmentSlot.Legs })
        foreach (var item in Items.GetAllCharacterItemsInSlot(slot).Where(item => item.ItemId % 3 != 1).Take(12))
        {
            Items.OnItemAddedToInventory(item.ItemId, slot);
            if (item.ItemId % 4 == 0)
                Items.AddNotificationToItem(slot, item.ItemId);
        }
    }
}
