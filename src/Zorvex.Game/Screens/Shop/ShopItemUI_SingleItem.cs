/*
 * Shows a rider item and lets a tap select it. Select raises one shared event that every filled
 * cell listens to, and each cell compares the selected one with itself, so choosing one cell
 * clears the look of the others without a list of cells. Init subscribes and Destroyed
 * unsubscribes. The cell sells nothing itself, and a listener finds the item through Data.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The cell of a rider item. A tap selects it for the preview beside the shop, which sells it.</summary>
public sealed class ShopItemUI_SingleItem : ShopItemUI
{
    private const float ClickSeconds = 0.5f;

    public TextureView picture = null!;
    public Image rarityFrame = null!;
    public Node selectedLook = null!;
    public FloatCurve ClickAnimationCurve = FloatCurve.Linear((0, 0), (1, 1));
    public float startScale = 0.9f;
    public float endScale = 1;
    public Label priceLabel = null!;

    public bool isAdItem;

    private SingleItemData? _data;

    /// <summary>The selection that the outfit cells share with the preview; none clears it.</summary>
    public static event Action<ShopItemUI_SingleItem?> ItemSelected
    {
        // The accessors pass listeners on to the Selection service, so this static event holds no
        // subscribers of its own.
        add => Selection.Instance.Changed += value;
        remove => Selection.Instance.Changed -= value;
    }

    public SingleItemData? Data => _data;

    public static void Select(ShopItemUI_SingleItem? cell) => Selection.Instance.Raise(cell);

    public override void Init(ShopItemData data)
    {
        if (data is not SingleItemShopItemData { SingleItem: var item })
        {
            Log.Error("ShopItemItemUI: Data is not of type SingleItemData!");
            return;
        }

        _data = item;
        var items = ItemDataManager.Instance;
        // The item that is today's free one for its slot shows the ad icon and "Unlock" in place
        // of a price.
        isAdItem = items.GetDailyFreeItemIDForSlot(item.EquipmentSlot) == item.ItemId;
        ShowPicture(item);
        priceLabel.Text = isAdItem ? Helpers.GetIconString(IconNames.Ad) + " Unlock" : item.GetPrice(out _, out _);
        selectedLook.IsActive = false;
        // Removing first keeps a cell that is filled twice from handling each selection twice.
        ItemSelected -= OnItemSelected;
        ItemSelected += OnItemSelected;
    }

    public override void OnClick()
    {
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        // With the default fields the cell drops to 0.9 of its size and grows back to 1 in half a
        // second.
        Tween
            .Value(startScale, endScale, ClickSeconds, scale => Node.LocalScale = new(scale, scale, 1))
            .Along(ClickAnimationCurve)
            .OwnedBy(this);
        Select(this);
    }

    protected override void Destroyed() => ItemSelected -= OnItemSelected;

    /// <summary>
    /// A null selection equals no cell, so it switches the look off everywhere.
    /// </summary>
    private void OnItemSelected(ShopItemUI_SingleItem? cell) => selectedLook.IsActive = cell == this;

    // The item's own icon, until the rendered ones take over inside this one call.
    private void ShowPicture(SingleItemData item)
    {
        item.SetItemTextureToRawImage(picture, ItemDataManager.Instance.ItemDataAllSO.UnknownItem);
        rarityFrame.Color = GameData.Instance.UIColors.GetRarityColor(item.ItemRarity);
    }

    /// <summary>Carries the selection within one game.</summary>
    private sealed class Selection : Service<Selection>
    {
        public event Action<ShopItemUI_SingleItem?>? Changed;

        public void Raise(ShopItemUI_SingleItem? cell) => Changed?.Invoke(cell);
    }
}
