namespace Zorvex.Game.Online.Notifications;

/// <summary>The kinds of toast, in the order of their templates.</summary>
public enum NotificationType
{
    RaceChallengeResult,
    NewFriend,
    RaceChallenge,
    FriendChallenge_Auto,
    GeneralTextReward,
    GeneralText,
}

/// <summary>The group of queued toasts that is dropped when one of them is closed by hand.</summary>
public enum NotificationCancelType
{
    None,
    Friend,
}

/// <summary>A toast: either a kind's template, which never changes, or a filled-in copy of one.</summary>
public sealed class Notification
{
    public NotificationType NotificationType;
    public NotificationCancelType NotificationCancelType;
    public Template NotificationUI = null!;

    /// <summary>In seconds.</summary>
    public float NotificationVisibleAfterFinishing;

    /// <summary>A template's text may hold "[name]" and "[status]".</summary>
    public string GeneralTextString = "";

    /// <summary>Where to show it instead of the usual place.</summary>
    public Node? OverrideParent;

    public Notification GetCopy()
    {
        var copy = (Notification)MemberwiseClone();
        copy.OverrideParent = null;
        return copy;
    }
}
