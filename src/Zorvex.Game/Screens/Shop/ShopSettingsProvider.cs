namespace Zorvex.Game.Screens.Shop;

/// <summary>Where the shop's cells find their widths: in the shop's own catalogue.</summary>
public static class ShopSettingsProvider
{
    public static ShopLayoutSettings GetLayoutSettings() => ShopController.Instance.Catalogue.layoutSettings;
}
