using Zorvex.Game.Online.Store;

namespace Zorvex.Desktop.Online;

/// <summary>A desktop game comes from no store: there is never an update, and nowhere to leave a review.</summary>
internal sealed class NoStore : IAppStore
{
    public void QueryUpdate(Action<UpdateAvailability> onAnswer) => onAnswer(UpdateAvailability.NotAvailable);

    public void StartImmediateUpdate(Action onFailed) => onFailed();

    public void RequestReview(Action<Action?> onAnswer) => onAnswer(null);
}
