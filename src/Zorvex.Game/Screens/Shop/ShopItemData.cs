using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Shop;

namespace Zorvex.Game.Screens.Shop;

/// <summary>What a shop cell is filled from.</summary>
public abstract record ShopItemData;

/// <summary>The cell of an offer.</summary>
public sealed record IapShopItemData(IapItemSO IapItem) : ShopItemData;

/// <summary>The cell of a rider item.</summary>
public sealed record SingleItemShopItemData(SingleItemData SingleItem) : ShopItemData;

/// <summary>The cell of an exchange of gems.</summary>
public sealed record CurrencyExchangeShopItemData(CurrencyExchangItemSO CurrencyExchangItem) : ShopItemData;
