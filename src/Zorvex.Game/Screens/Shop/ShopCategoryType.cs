namespace Zorvex.Game.Screens.Shop;

/// <summary>A section of the shop.</summary>
public enum ShopCategoryType
{
    Default = 0,
    Seasonal = 1,
    SpecialOffer = 2,
    Pack = 3,
    Costume = 4,
    Gems = 5,
    Tickets = 6,
    Coins = 7,
    Head = 8,
    Torso = 9,
    Legs = 10,
    Ads = 11,
}
