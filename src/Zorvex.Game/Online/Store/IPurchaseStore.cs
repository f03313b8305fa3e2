namespace Zorvex.Game.Online.Store;

/// <summary>The store that sells offers for real money. Its callbacks come on the game's own thread.</summary>
public interface IPurchaseStore
{
    /// <summary>Asks for the price texts of these products, as the store formats them.</summary>
    void Connect(
        IReadOnlyList<string> productIds,
        Action<IReadOnlyDictionary<string, string>> onReady,
        Action<string> onFailed
    );

    /// <summary>Answers with the reason when the purchase did not go through, or with null when it did.</summary>
    void Buy(string productId, Action<string?> onAnswer);
}
