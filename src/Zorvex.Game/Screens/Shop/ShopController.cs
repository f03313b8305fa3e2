using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The shop: one sideways strip of category panels, the tabs that follow it, and the rider preview.</summary>
public sealed partial class ShopController : Singleton<ShopController>
{
    /// <summary>How far into the viewport, as a share of its width, a category counts as the one being read.</summary>
    public const float ViewportLeftEdgeOffsetPercentage = 0.15f;

    /// <summary>Room left after the last category, beyond what it needs to reach the reading position.</summary>
    private const float TrailingRoom = 50;

    private const int CheatGems = 100;
    private const int CheatCoins = 10000;

    public ShopCatalogue catalogue = null!;
    public ScrollView scrollRect = null!;
    public UiRect content = null!;
    public UiRect viewport = null!;
    public ShopTabButtonsController tabsController = null!;
    public ShopCharacterPreviewController previewController = null!;

    private readonly List<(ShopCategoryUI Category, UiRect Rect)> _categories = [];
    private ShopCategoryUI? _currentCategory;

    public event Action<ShopCategoryType>? CategoryChanged;

    /// <summary>The types of the panels whose cells are on; the list is only lent to the listeners.</summary>
    public event Action<List<ShopCategoryType>>? CategoryVisibilityChanged;

    public bool IsInitialized { get; private set; }
    public ShopCatalogue Catalogue => catalogue;
    public ShopCategoryType CurrentCategoryType => _currentCategory.OrNull()?.Type ?? ShopCategoryType.Default;

    /// <summary>The panels in strip order.</summary>
    public IEnumerable<ShopCategoryUI> Categories => _categories.Select(entry => entry.Category);

    public static DateTime GetCurrentTime() => DateTimeProvider.GetCurrentTime();

    /// <summary>Builds the strip anew from what the catalogue lists now.</summary>
    public void Init()
    {
        scrollRect.IsInteractable = false;
        // Destruction waits for the end of the frame, and until then the old panels would still take room.
        foreach (var child in content.Node.Children.ToList())
        {
            child.IsActive = false;
            child.Destroy();
        }
        _categories.Clear();

        foreach (var category in catalogue.allItems)
            AddCategory(category);

        Layout.Rebuild(content.Node);
        previewController.Init();
        var strip = content.Node.Require<Layout>();
        strip.Padding = new(0, 0, ContentPadding(), 0);

        scrollRect.Scrolled -= OnContentMoved;
        scrollRect.Scrolled += OnContentMoved;
        tabsController.Init(0);
        tabsController.TabButtonClicked -= JumpToCategory;
        tabsController.TabButtonClicked += JumpToCategory;

        if (_currentCategory is { } current)
        {
            tabsController.SelectTab(current.Type);
            CategoryChanged?.Invoke(current.Type);
        }

        IsInitialized = true;
        scrollRect.IsInteractable = true;
        CoroutineRunner.WaitFrames(RefreshVisibility, 1);
    }

    /// <summary>Opens the shop, and on the next frame shows the category.</summary>
    public void OpenToCategory(ShopCategoryType type)
    {
        MainMenuUI.Instance.OpenShopUI();
        CoroutineRunner.WaitFrames(
            () =>
            {
                JumpToCategory(type);
                tabsController.SelectTab(type);
            },
            1
        );
    }

    protected override void Activated()
    {
        previewController.Hide();
        if (!IsInitialized)
            return;

        CoroutineRunner.WaitFrames(ForgetSelection, 1);
        OfferCheats();
        LocalDataManager.Instance.LastSeasonalEventShopOpened = GlobalSettings.CurrentSeasonalEvent();
    }

    private void AddCategory(CategoryItemMap category)
    {
        if (category.GetItems() is not { } items)
            return;

        var panel = category.Template.Spawn(content.Node);
        panel.Name = $"~{category.Type}_Category";
        var ui = panel.Require<ShopCategoryUI>();
        ui.Init(new(category.Type, category.Name, category.Subtitle, category.GetTimer(), items, category.Settings));
        _categories.Add((ui, UiRect.Of(panel)));
    }

    /// <summary>Lets the last category reach the reading position, and leaves room for the preview beside it.</summary>
    private int ContentPadding()
    {
        float lastWidth = _categories.Count > 0 ? _categories[^1].Category.GetWidth() : 0;
        float toReadingPosition =
            viewport.Width - ViewportLeftEdgeOffsetPercentage * viewport.Width - lastWidth + TrailingRoom;
        return (int)Math.Max(toReadingPosition, previewController.GetWidth() + TrailingRoom);
    }

    private void ForgetSelection()
    {
        ShopItemUI_SingleItem.Select(null);
        previewController.Reset();
        foreach (var cell in content.Node.AllInChildren<ShopItemUI_Iap>())
            cell.IapItem?.SetLimitedTimeOfferShown();
    }

    private static void OfferCheats() =>
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new(() => LocalDataManager.Instance.ModifyCurrency(CheatGems, Currency.Gems), "Get 100 Gems"),
            new(() => LocalDataManager.Instance.ModifyCurrency(CheatCoins, Currency.Coins), "Get 10000 Coins"),
        ]);
}
