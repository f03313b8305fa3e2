namespace Zorvex.Game.Online.Store;

public enum UpdateAvailability
{
    Undetermined,
    NotAvailable,
    Available,
    InProgress,
}

/// <summary>The store that the game was installed from. Its callbacks come on the game's own thread.</summary>
public interface IAppStore
{
    /// <summary>A query that fails answers <see cref="UpdateAvailability.Undetermined"/>.</summary>
    void QueryUpdate(Action<UpdateAvailability> onAnswer);

    /// <summary>An update that succeeds restarts the game, so only one that fails comes back.</summary>
    void StartImmediateUpdate(Action onFailed);

    /// <summary>Answers with an action that shows the store's review dialog, or with null on an error.</summary>
    void RequestReview(Action<Action?> onAnswer);
}
