using Zorvex.Game.Online.Notifications;

namespace Zorvex.Game.Data.Looks;

/// <summary>The template of each kind of toast.</summary>
public sealed class NotificationDataSO
{
    /// <summary>Indexed by <see cref="NotificationType"/>.</summary>
    public List<Notification> NotificationData = [];

    /// <summary>The template itself: copy it before filling it in.</summary>
    public Notification GetNotificationDataAccordingToType(NotificationType type) => NotificationData[(int)type];
}
