namespace Zorvex.Game.Screens.Shop;

/// <summary>Fills the labels that only some cell templates have.</summary>
public abstract class ShopItemUIInitializer : Component
{
    public abstract void Init(ShopItemData data);
}
