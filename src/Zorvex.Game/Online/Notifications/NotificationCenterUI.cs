/*
 * Turns friend events and plain texts into toasts and shows them from a first-in, first-out queue.
 * A queued toast starts at once if the queue is idle; otherwise it waits until the view on show
 * calls OnNotificationFinished, which spawns the next one. The queue counts as running from the
 * first spawn until such a call finds nothing left to show, and that call also forgets the
 * cancelled groups. AddNonQueueNotification goes straight to SpawnNotification and touches none of
 * this state.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Online.Notifications;

/// <summary>Shows short messages over menus and levels, one at a time and in the order they came.</summary>
public sealed class NotificationCenterUI : Singleton<NotificationCenterUI>
{
    public NotificationDataSO NotificationData = null!;
    public Node defaultNotificationParent = null!;

    /// <summary>Where toasts go while a popup is open, whose title would otherwise be under them.</summary>
    public Node besidePopupNotificationParent = null!;

    private readonly HashSet<NotificationCancelType> _cancelled = [];
    private Queue<Notification> _queue = [];
    /// <summary>
    /// Only OnNotificationFinished clears this, so a queued view must call it when done, or later
    /// toasts wait forever.
    /// </summary>
    private bool _isQueueRunning;

    private static FriendListManager Friends => FriendListManager.Instance;

    public void AddNewFriendNotification(Friend friend)
    {
        // Remove both tests and forgets the ID, so a popup silences one toast, not later ones for
        // the same friend.
        if (!Friends.AnnouncedByPopup.Remove(friend.ID))
            EnqueueAbout(friend, NotificationType.NewFriend);
    }

    public void AddNewChallengeNotification(FriendlyChallenge challenge) =>
        EnqueueAbout(Friends.GetFriendWithID(challenge.FriendId), NotificationType.RaceChallenge);

    public void AddNewChallengeResultNotification(FriendlyChallenge challenge) =>
        EnqueueAbout(
            Friends.GetFriendWithID(challenge.FriendId),
            NotificationType.RaceChallengeResult,
            challenge.Winner == FriendlyChallenge.Challenger.Me ? "WON" : "LOST"
        );

    public void AddFriendAutoChallengedNotification(string name) =>
        Enqueue(Filled(NotificationType.FriendChallenge_Auto, name));

    public void AddGeneralTextRewardNotification(string text) =>
        Enqueue(Saying(NotificationType.GeneralTextReward, text));

    /// <param name="duration">In seconds; the usual time unless above 0.</param>
    public void AddGeneralTextNotification(string text, float duration = -1, Node? parent = null) =>
        Enqueue(Saying(NotificationType.GeneralText, text, duration, parent));

    /// <summary>Shows a text at once, beside whatever is showing, and even when notifications are switched off.</summary>
    public void AddNonQueueNotification(string text, float duration = -1, Node? parent = null) =>
        SpawnNotification(Saying(NotificationType.GeneralText, text, duration, parent), respectQueue: false);

    /// <summary>Skips the waiting toasts of that group, until the queue has run dry.</summary>
    public void AddToNotificationCancelList(NotificationCancelType type)
    {
        // None marks toasts without a group; cancelling it would drop all of those.
        if (type != NotificationCancelType.None)
            _cancelled.Add(type);
    }

    public void StartNextNotification()
    {
        // While a toast is up, going on would spawn a second one beside it.
        if (!_isQueueRunning)
            OnNotificationFinished();
    }

    public void OnNotificationFinished()
    {
        // With Friend cancelled and Friend, None, Friend waiting, the first call drops one and
        // shows the None toast; the next drops the last, finds the queue empty and lifts the
        // cancellation.
        while (_queue.TryDequeue(out var next))
        {
            if (_cancelled.Contains(next.NotificationCancelType))
                continue;

            // Set before the spawn, so a toast added while the view starts up waits its turn.
            _isQueueRunning = true;
            SpawnNotification(next, respectQueue: true);
            return;
        }

        _isQueueRunning = false;
        _cancelled.Clear();
    }

    /// <summary>Hands over the waiting toasts, which the centre then forgets.</summary>
    public Queue<Notification> GetNotificationQueue()
    {
        // The caller gets the old queue object itself. A toast on show is unaffected and will find
        // the new, empty queue when it ends.
        var waiting = _queue;
        _queue = [];
        return waiting;
    }

    protected override void Created()
    {
        base.Created();
        // The base call can leave this instance destroyed, and subscribing then would have it
        // answer friend events too.
        if (IsDestroyed)
            return;

        Friends.OnNewFriend += AddNewFriendNotification;
        Friends.OnNewChallenge += AddNewChallengeNotification;
        Friends.OnNewChallengeResult += AddNewChallengeResultNotification;
    }

    protected override void Destroyed()
    {
        // Removing a handler that was never added does nothing, so this also suits an instance
        // that left Created early.
        Friends.OnNewFriend -= AddNewFriendNotification;
        Friends.OnNewChallenge -= AddNewChallengeNotification;
        Friends.OnNewChallengeResult -= AddNewChallengeResultNotification;
        base.Destroyed();
    }

    private void EnqueueAbout(Friend? friend, NotificationType type, string status = "")
    {
        // A challenge from someone no longer found in the friend list brings no toast.
        if (friend is not null)
            Enqueue(Filled(type, friend.Profile.Name, status));
    }

    private void Enqueue(Notification toast)
    {
        // Toasts raised while switched off are lost, not kept for later; those already queued
        // still show.
        if (!PlayerPrefsHelper.NotificationsEnabled)
            return;

        _queue.Enqueue(toast);
        StartNextNotification();
    }

    // The name goes in last, since it could be "[status]".
    private Notification Filled(NotificationType type, string? name, string status = "") =>
        Saying(
            type,
            TemplateOf(type).GeneralTextString.Replace("[status]", status).Replace("[name]", RichText.Escape(name))
        );

    private Notification Saying(NotificationType type, string text, float duration = -1, Node? parent = null)
    {
        // Works on a copy, since writing to the template would change later toasts of its kind.
        var toast = TemplateOf(type).GetCopy();
        (toast.GeneralTextString, toast.OverrideParent) = (text, parent);
        if (duration > 0)
            toast.NotificationVisibleAfterFinishing = duration;
        return toast;
    }

    /// <summary>
    /// Asked at spawn time, so a popup opened while a toast waited is taken into account.
    /// </summary>
    private Node DefaultParent =>
        PopupController.InstanceOrNull is { OpenCount: > 0 }
            ? besidePopupNotificationParent
            : defaultNotificationParent;

    private Notification TemplateOf(NotificationType type) => NotificationData.GetNotificationDataAccordingToType(type);

    private void SpawnNotification(Notification toast, bool respectQueue)
    {
        var view = toast.NotificationUI.Spawn<NotificationBaseUI>(toast.OverrideParent.OrNull() ?? DefaultParent);
        // Must precede StartNotification: views respect the queue by default, and an unqueued one
        // reporting its end would start the next toast early.
        view.SetRespectQueue(respectQueue);
        view.StartNotification(toast);
    }
}
