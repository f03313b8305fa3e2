/*
 * Runs the wardrobe from opening to closing and pages through the owned items of currentSlot.
 * Activated fills the head slot, the info box and the free offer, and notes the outfit worn;
 * Deactivated takes off what was only tried on, saves, and renews the friends profile if the
 * outfit changed. startIndex and endIndex mark the page, from which SetSingleItemPreviewSlots
 * fills the tiles. The latest fields remember the item picked last, for equipping and for changing
 * the body type.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Customization;

/// <summary>
/// The wardrobe: dresses the menu rider with owned items of the head, torso and legs, one page of tiles at a time.
/// A tapped item is only tried on; it is saved as worn when equipped.
/// </summary>
public sealed partial class CustomizePlayerUI : Component
{
    public const int PageSize = 9;
    /// <summary>
    /// Stands for the absence of an item, in latestItemId as well as in freeItemID.
    /// </summary>
    private const int NoItem = -1;

    public SingleItemPreviewUI[] SingleItemList = [];
    public UiRect ItemParentRect = null!;
    public Button NextItemPageButton = null!;
    public Button PreviousItemPageButton = null!;
    public GenericButton FreeItemButton = null!;
    public ItemInfoBoxUI ItemInfoBox = null!;
    public SwitchButton GenderSwitchButton = null!;
    public VisualItemUI FreeItem = null!;
    public CharacterVisualController CharacterVisuals = null!;
    public UIViewAnimationEnabler? UIAnimationEnabler;
    public Animator HeadTab = null!;
    public Animator TorsoTab = null!;
    public Animator PantsTab = null!;
    public Image NextItemBg = null!;
    public Image PreviousItemBg = null!;
    public Image NextItemArrow = null!;
    public Image PreviousItemArrow = null!;
    public Color ItemPageButtonAvailableColor = Color.White;
    public Color ItemPageButtonUnavailableColor = Color.Grey(0.4f);
    public GenericButton goToShopButton = null!;
    public ItemEquipmentSlot currentSlot;
    public int startIndex;
    /// <summary>
    /// Inclusive, and moved together with startIndex. On the last page it may point beyond the
    /// owned items.
    /// </summary>
    public int endIndex = PageSize - 1;
    public bool applicationQuitting;
    /// <summary>
    /// The outfit at opening, against which HasOutfitChanged compares at closing.
    /// </summary>
    public int[] wornItemsAtStart = [];
    public int latestItemId = NoItem;
    public int latestPrice = NoItem;
    public Currency latestResource;
    public SingleItemData? latestItemData;
    public int freeItemID = NoItem;

    private static ItemDataManager Items => ItemDataManager.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;

    /// <summary>
    /// Reached through the menu, so the menu must exist. InstanceOrNull is for callers that may run
    /// without it.
    /// </summary>
    public static CustomizePlayerUI Instance => Menu.CustomizePlayerUI;

    public static CustomizePlayerUI? InstanceOrNull => MainMenuUI.InstanceOrNull?.CustomizePlayerUI;

    public int GetLatestItemId() => latestItemId;

    public void RefreshInventory() => SetSingleItemPreviewSlots(highlight: true);

    public void PopulateItemsAccordingToState(ItemEquipmentSlot slot)
    {
        // Set before the tiles are filled, as they are read from this slot. The page goes back to
        // the first, because the new slot may own fewer items than the old page started at.
        currentSlot = slot;
        (startIndex, endIndex) = (0, PageSize - 1);
        SetSingleItemPreviewSlots(highlight: true);
    }

    public void OnNextRowPressed()
    {
        // With 20 items owned, the pages end at 8, 17 and 26: 8 and 17 are below 19 and allow
        // another page, 26 does not. With exactly 9 items there is no second page.
        if (endIndex < Items.GetOwnedSlotItems(currentSlot).Count - 1)
            TurnPage(PageSize);
    }

    public void OnPreviousRowPressed()
    {
        if (startIndex > 0)
            TurnPage(-PageSize);
    }

    public void BackToPreviouslySelectedUI() => Menu.SetMainMenuState(MainMenuState.Levels);

    protected override void Created() => GenderSwitchButton.ToggleButtonTo(rightActive: false);

    protected override void Activated()
    {
        // Comes first because it sets currentSlot, which the free item and the info box below
        // read.
        PopulateItemsAccordingToState(ItemEquipmentSlot.Head);
        SetFreeItemButton();
        UIAnimationEnabler?.Trigger();
        GenderSwitchButton.ToggleButtonTo(rightActive: !CharacterVisuals.IsMale);
        // Paired with the removal in Deactivated; without that, each visit would add one more call
        // for every advertisement loaded.
        AdManager.Instance.AdLoaded += SetFreeItemButton;
        SetItemInfoBoxToWornItem(currentSlot, isOnEnable: true);
        // Copied into a new array, so that equipping items during the visit cannot alter the
        // outfit noted here.
        wornItemsAtStart = [.. Items.GetPlayerWornItems()];
        Menu.SetContinueButtonCallback(BackToPreviouslySelectedUI);
        OfferCheats();
        // Forgets the pick of an earlier visit, so that a change of body type dresses the open
        // slot in its worn item.
        latestItemData = null;
    }

    protected override void Deactivated()
    {
        if (applicationQuitting)
            return;

        // The open slot is enough, since OpenSlot has already reverted each slot that was left.
        // This way the rider does not go on wearing an unsaved item in the menu.
        RevertSlotToWornItem(currentSlot);
        Items.SaveWornItems();
        AdManager.Instance.AdLoaded -= SetFreeItemButton;
        if (HasOutfitChanged() && PlayerPrefsHelper.HasAddedFriends)
            FriendListManager.Instance.AddProfile();
    }

    /// <summary>
    /// Compares item by item in order, so an outfit that was changed and then changed back counts
    /// as the same.
    /// </summary>
    private bool HasOutfitChanged() => !wornItemsAtStart.SequenceEqual(Items.GetPlayerWornItems());

    private void SetSingleItemPreviewSlots(bool highlight)
    {
        var owned = Items.GetOwnedSlotItems(currentSlot);
        foreach (var (index, tile) in SingleItemList.Index())
        {
            // With 11 items owned and startIndex at 9, the first two tiles show items 9 and 10 and
            // the rest are switched off.
            bool exists = startIndex + index < owned.Count;
            tile.Node.IsActive = exists;
            if (exists)
                tile.SetItem(owned[startIndex + index], this, highlight);
        }

        bool hasNext = endIndex < owned.Count - 1;
        bool hasPrevious = startIndex > 0;
        NextItemArrow.Color = hasNext ? ItemPageButtonAvailableColor : ItemPageButtonUnavailableColor;
        PreviousItemArrow.Color = hasPrevious ? ItemPageButtonAvailableColor : ItemPageButtonUnavailableColor;
        NextItemPageButton.IsInteractable = hasNext;
        PreviousItemPageButton.IsInteractable = hasPrevious;
    }

    private void TurnPage(int by)
    {
        // Both ends move by the same amount to keep the page's length. The limits are not tested
        // here, but by the two callers.
        startIndex += by;
        endIndex += by;
        SetSingleItemPreviewSlots(highlight: false);
        UIAnimationEnabler?.Trigger();
    }

    /// <summary>
    /// Gives the cheat menu a button that fits this screen, and does nothing where there is no such
    /// menu.
    /// </summary>
    private void OfferCheats() =>
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new(
                () =>
                {
                    Items.RemoveAllCharacterItems();
                    Menu.SetMainMenuState(MainMenuState.CustomizeBike);
                    Menu.SetMainMenuState(MainMenuState.CustomizeCharacter);
                },
                "Remove all"
            ),
        ]);
}
