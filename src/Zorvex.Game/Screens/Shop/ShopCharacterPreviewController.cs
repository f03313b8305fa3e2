using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The panel beside the shop that shows the selected rider item and sells it.</summary>
public sealed partial class ShopCharacterPreviewController : Component
{
    private const float LookSeconds = 0.2f;

    /// <summary>How far in front of the rider the stage's camera stands, close enough to see the item.</summary>
    private const float CameraDistance = 3.4f;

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
    private bool _wasHidden;

    public bool IsActive => Node.IsActive;

    /// <summary>Where the preview's camera looks, at the height of the slot on show.</summary>
    public Vector3 CameraLookAt { get; private set; }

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
        _wasHidden = false;
        viewportMask.Padding = default;
        RenderTextureHandler.InstanceOrNull?.DestroyCurrentRenderTexture();
    }

    public void Reset() => _selectedItemData = null;

    public float GetWidth() => UiRect.Of(Node).Width;

    /// <summary>Back from a screen that had the stage, the panel puts its rider on it again.</summary>
    protected override void Activated()
    {
        if (!_wasHidden)
            return;

        _wasHidden = false;
        OnItemSelected(_selectedItemData, Shop.CurrentCategoryType);
    }

    protected override void Deactivated() => _wasHidden = true;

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
        RenderTextureHandler.Instance.SetAccordingToSingleItemPreview(
            item,
            characterWorldImage,
            characterWorldImage.Rect,
            resetRotation: instant
        );
        if (item is null)
        {
            SetCameraLookAtPosition(HeightOf(category), instant);
            buyButton.Node.IsActive = false;
            itemNameLabel.Text = "";
            return;
        }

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
            LookAt(target);
            return;
        }

        _posTween = Tween
            .Value(CameraLookAt.Y, y, LookSeconds, now => LookAt(target with { Y = now }))
            .Eased(Easing.EaseOutCubic)
            .OwnedBy(this);
    }

    /// <summary>The stage's camera comes level with the slot; the stage puts it back when it closes.</summary>
    private void LookAt(Vector3 target)
    {
        CameraLookAt = target;
        if (WorldSpacePreview.InstanceOrNull is not { } stage)
            return;

        var camera = stage.worldCamera.Node;
        var point = stage.bothParent.Position + target;
        camera.Position = point - Vector3.Forward * CameraDistance;
        camera.LookAt(point);
    }
}
