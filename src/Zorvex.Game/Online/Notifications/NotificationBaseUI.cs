using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Online.Notifications;

/// <summary>The view of one toast, from its appearing until it hands over to the next.</summary>
public abstract class NotificationBaseUI : Component
{
    protected bool ReadyToHide { get; set; }

    /// <summary>Whether the queue waits for this toast.</summary>
    protected bool RespectQueue { get; private set; } = true;

    protected Notification? OwnNotification { get; set; }

    public void SetRespectQueue(bool respect) => RespectQueue = respect;

    public virtual void StartNotification(Notification notification) { }

    public virtual void NotificationAppearFinished() { }

    public virtual bool IsReadyToHide() => ReadyToHide;

    public virtual void EndNotification() { }

    public virtual void OnCloseButtonPressed()
    {
        HandleNotificationCancelType();
        EndNotification();
    }

    protected override void Deactivated() => EndNotification();

    /// <summary>A player who clicks one toast about friends is taken to them, and needs no more such toasts.</summary>
    private void HandleNotificationCancelType()
    {
        if (MainMenuUI.InstanceOrNull is { State: MainMenuState.Null })
            return;

        var group = OwnNotification?.NotificationCancelType ?? NotificationCancelType.None;
        NotificationCenterUI.Instance.AddToNotificationCancelList(group);
        if (group == NotificationCancelType.Friend)
            MainMenuUI.Instance.SetMainMenuState(MainMenuState.Friends);
    }
}
