/*
 * Ties the menu's currency counters to the saved balances, and its buttons to the shop, the
 * settings and the info popup. Created maps each currency to its counter, fills the counters and
 * subscribes to LocalDataManager. From then on each change animates the matching counter, until
 * Destroyed ends the subscriptions. ResourceContainerHelpers does the work on the counters.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Currencies;

/// <summary>The menu's balances, with the ways to the shop, the settings and the information about the game.</summary>
public sealed class TopBarUI : Component
{
    /// <summary>At most one for each currency.</summary>
    public List<ResourceContainerUI> resourceContainers = [];
    public Button openCoinsShopButton = null!;
    public Button openGemsShopButton = null!;
    public Button settingsButton = null!;
    public Button infoButton = null!;

    /// <summary>
    /// Filled once in Created, so a counter put into resourceContainers later is not found by its
    /// currency.
    /// </summary>
    private readonly Dictionary<Currency, ResourceContainerUI> _containerMap = [];

    public void FlashNoResources(Currency currency) =>
        ResourceContainerHelpers.FlashNoResources(currency, _containerMap);

    public void ForceQuitResourceGotAnimation() =>
        ResourceContainerHelpers.ForceQuitResourceGotAnimation(resourceContainers);

    public Node? GetCurrencyTarget(Currency currency) =>
        ResourceContainerHelpers.GetCurrencyTarget(currency, _containerMap);

    public void OnCurrencyChanged(LocalDataManager.CurrencyChangeArgs args) =>
        ResourceContainerHelpers.OnCurrencyChanged(args, _containerMap);

    public void ResetContainers() => ResourceContainerHelpers.RefreshContainers(_containerMap);

    protected override void Created()
    {
        // Add throws on a key it already has, so a second counter for the same currency would stop
        // Created here, before the buttons are wired.
        resourceContainers.ForEach(counter => _containerMap.Add(counter.Currency, counter));
        ResetContainers();

        Wire(openCoinsShopButton, () => OpenShop(ShopCategoryType.Coins));
        Wire(openGemsShopButton, () => OpenShop(ShopCategoryType.Gems));
        Wire(settingsButton, () => MainMenuUI.Instance.OpenSettingsScreen());
        Wire(infoButton, OpenInfo);

        // Held from Created to Destroyed and not just while active, so the counters also follow
        // changes made while the bar is hidden.
        LocalDataManager.Instance.CurrencyChanged += OnCurrencyChanged;
        LocalDataManager.Instance.ResetContainers += ResetContainers;
    }

    protected override void Activated() => ResourceContainerHelpers.UpdateAllUICurrencies(resourceContainers);

    protected override void Destroyed()
    {
        // The manager may be gone before the bar, hence InstanceOrNull. If it lives on, it would
        // keep calling a destroyed bar without this.
        LocalDataManager.InstanceOrNull?.CurrencyChanged -= OnCurrencyChanged;
        LocalDataManager.InstanceOrNull?.ResetContainers -= ResetContainers;
    }

    private static void Wire(Button button, Action action)
    {
        // Must come before the two additions, or it would remove them as well. The sound is added
        // first, so it is asked for before the action runs.
        button.ClearListeners();
        button.Clicked += () => SoundController.Instance.PlayUiSound(UISoundType.Button);
        button.Clicked += action;
    }

    private static void OpenShop(ShopCategoryType category) => ShopController.Instance.OpenToCategory(category);

    private static void OpenInfo()
    {
        PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.Info));
    }
}
