using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The panel beside the shop that shows the selected rider item and sells it.</summary>
public sealed partial class ShopCharacterPreviewController : Component
{
    private const float LookSeconds = 0.2f;

    public TextureView characterWorldImage = null!;
    public ClipArea viewportMask = null!;
    public Vector3 worldImageCameraLookAtPosition = new(0, 1, 0);
    public float headY = 1.5f;
    public float torsoY = 1.15f;
    public float legsY = 0.5f;
    public Label itemNameLabel = null!;
    public GenericButton buyButton = null!;

    private SingleItemData? _selectedItemData;
    private Tween? _posTween;
    private bool _isSubscribed;

    public bool IsActive => Node.IsActive;

    /// <summary>Where the preview's camera looks, at the height of the slot on show.</summary>
    public Vector3 CameraLookAt { get; private set; }

    public SingleItemData? SelectedItem => _selectedItemData;

    private static ShopController Shop => ShopController.Instance;
    private static ItemDataManager Items => ItemDataManager.Instance;

    public void Init()
    {
        Hide();
        buyButton.RemoveAllListeners();
        buyButton.AddListener(OnBuy);
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        ShopItemUI_SingleItem.ItemSelected += OnCellSelected;
        Shop.CategoryChanged += OnCategoryChanged;
        Shop.CategoryVisibilityChanged += OnCategoryVisibilityChanged;
    }

    public void Hide()
    {
        if (!Node.IsActive)
            return;

        _posTween?.Cancel();
        Node.IsActive = false;
        viewportMask.Padding = default;
        // TODO(WorldSpacePreview): WorldSpacePreview.InstanceOrNull?.Close();
    }

    public void Reset() => _selectedItemData = null;

    public float GetWidth() => UiRect.Of(Node).Width;

    protected override void Destroyed()
    {
        if (_isSubscribed)
        {
            ShopItemUI_SingleItem.ItemSelected -= OnCellSelected;
            ShopController.InstanceOrNull?.CategoryChanged -= OnCategoryChanged;
            ShopController.InstanceOrNull?.CategoryVisibilityChanged -= OnCategoryVisibilityChanged;
        }
        _selectedItemData = null;
    }

    private void Show()
    {
        if (Node.IsActive)
            return;

        Node.IsActive = true;
        viewportMask.Padding = new(0, 0, GetWidth(), 0);
    }

    private void OnCellSelected(ShopItemUI_SingleItem? cell) =>
        OnItemSelected(
            cell?.Data,
            cell?.Data is { } item
                ? Helpers.ItemEquipmentSlotToShopCategoryType(item.EquipmentSlot)
                : ShopCategoryType.Default
        );

    private void OnItemSelected(SingleItemData? item, ShopCategoryType category)
    {
        _selectedItemData = item;
        bool instant = !Node.IsActive;
        if (item is null && !Shop.CurrentCategoryType.IsEquipmentSlot())
        {
            Hide();
            return;
        }

        Show();
        // TODO(RenderTextureHandler): RenderTextureHandler.Instance.SetAccordingToSingleItemPreview(item, characterWorldImage, instant);
        if (item is null)
        {
            SetCameraLookAtPosition(HeightOf(category), instant);
            buyButton.Node.IsActive = false;
            itemNameLabel.Text = "";
            characterWorldImage.Node.IsActive = false;
            return;
        }

        item.SetItemTextureToRawImage(characterWorldImage, Items.ItemDataAllSO.UnknownItem);
        characterWorldImage.Node.IsActive = true;
        itemNameLabel.Text = RichText.Escape(item.ItemName);
        itemNameLabel.Gradient = GameData.Instance.UIColors.GetRarityGradient(item.ItemRarity);
        SetCameraLookAtPosition(HeightOf(Helpers.ItemEquipmentSlotToShopCategoryType(item.EquipmentSlot)), instant);
        if (Items.GetDailyFreeItemIDForSlot(item.EquipmentSlot) == item.ItemId)
            buyButton.SetText(GenericButtonType.Highlight, Helpers.GetIconString(IconNames.Ad) + " Unlock");
        else
            buyButton.SetPrice(item.GetCurrency(), item.GetPrice());
        buyButton.Node.IsActive = true;
    }

    private void OnCategoryChanged(ShopCategoryType type)
    {
        if (type.IsEquipmentSlot())
            OnItemSelected(_selectedItemData, type);
    }

    private void OnCategoryVisibilityChanged(List<ShopCategoryType> types)
    {
        if (!types.Any(type => type.IsEquipmentSlot()))
            Hide();
    }

    private float HeightOf(ShopCategoryType type) =>
        type switch
        {
            ShopCategoryType.Legs => legsY,
            ShopCategoryType.Torso => torsoY,
            _ => headY,
        };

    private void SetCameraLookAtPosition(float y, bool instant)
    {
        var target = worldImageCameraLookAtPosition with { Y = y };
        _posTween?.Cancel();
        if (instant)
        {
            CameraLookAt = target;
            return;
        }

        _posTween = Tween
            .Value(CameraLookAt.Y, y, LookSeconds, now => CameraLookAt = target with { Y = now })
            .Eased(Easing.EaseOutCubic)
            .OwnedBy(this);
    }
}
