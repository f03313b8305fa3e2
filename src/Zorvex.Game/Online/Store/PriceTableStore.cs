namespace Zorvex.Game.Online.Store;

/// <summary>
/// Stands in for a store: it knows the prices from a table of the game's own, and sells nothing, since this game takes
/// no payments.
/// </summary>
public sealed class PriceTableStore(IReadOnlyDictionary<string, string> prices) : IPurchaseStore
{
    public const string NotAvailable = "Purchases are not available in this version of the game.";

    public void Connect(
        IReadOnlyList<string> productIds,
        Action<IReadOnlyDictionary<string, string>> onReady,
        Action<string> onFailed
    ) => onReady(productIds.Distinct().ToDictionary(id => id, id => prices.GetValueOrDefault(id, "")));

    public void Buy(string productId, Action<string?> onAnswer) => onAnswer(NotAvailable);
}
