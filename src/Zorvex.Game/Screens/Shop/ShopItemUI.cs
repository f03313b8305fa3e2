using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>One cell of a shop category, filled from what the category lists.</summary>
public abstract class ShopItemUI : Component
{
    public Button button = null!;
    protected Action? onPurchasedCallback;

    public abstract void Init(ShopItemData data);

    public virtual void AddOnPurchaseCallBack(Action action) => onPurchasedCallback = action;

    public abstract void OnClick();

    protected override void Created()
    {
        button.Clicked -= OnClick;
        button.Clicked += OnClick;
    }
}
