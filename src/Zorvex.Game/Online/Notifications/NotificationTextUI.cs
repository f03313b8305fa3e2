using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Online.Notifications;

/// <summary>A toast with a line of text, which stays for its time or until it is clicked.</summary>
/// <remarks>It keeps real time, or a pause would leave it standing over the pause page.</remarks>
public sealed class NotificationTextUI : NotificationBaseUI
{
    private const float HandOverSeconds = 1;
    private const float EarlyHandOverSeconds = 1.5f;

    public TweenAnimator ownAnim = null!;
    public Button closeButton = null!;
    public Label notificationText = null!;

    private Routine? _showing;
    private bool _hasRunItsTime;

    public override void StartNotification(Notification notification)
    {
        OwnNotification = notification;
        notificationText.Text = notification.GeneralTextString;
        // A toast whose place is hidden waits there, and the queue with it, until the place is shown again.
        if (IsRunning)
            Activated();
    }

    public override void EndNotification()
    {
        if (ReadyToHide)
            return;

        ReadyToHide = true;
        closeButton.IsInteractable = false;
        if (!_hasRunItsTime)
            _showing?.Stop();
        if (IsRunning)
            ownAnim.Play(TweenAnimator.Type.Hide);
        Tween.Delay(_hasRunItsTime ? HandOverSeconds : EarlyHandOverSeconds, NotifyNotificationCenter).InRealTime();
    }

    protected override void Created() => closeButton.Clicked += OnCloseButtonPressed;

    protected override void Activated()
    {
        if (OwnNotification is { } toast && !ReadyToHide)
            _showing ??= StartRoutine(Show(toast.NotificationVisibleAfterFinishing));
    }

    private IEnumerator<Wait> Show(float seconds)
    {
        ownAnim.Play(TweenAnimator.Type.Appear);
        yield return Wait.RealSeconds(seconds);
        _hasRunItsTime = true;
        EndNotification();
    }

    private void NotifyNotificationCenter()
    {
        if (RespectQueue)
            NotificationCenterUI.InstanceOrNull?.OnNotificationFinished();
        Node.Destroy();
    }
}
