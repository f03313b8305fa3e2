/*
 * Builds the screen that toasts drop into, and the templates of the toasts themselves. Build makes
 * the notification centre and hands it two columns, one pinned to the top of the screen and one to
 * its foot. For picks the icon and accent for a notification type and wraps them in a template,
 * whose toast comes from the private Toast method with its text empty and its animations attached.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Notifications;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Online;

/// <summary>
/// The toasts, and the places where they drop in: at the top of the screen, or at its foot while a popup is open, whose
/// title lies where they would be.
/// </summary>
public static class ToastLayout
{
    /// <summary>Clear of the menus' top bar and of the trick score.</summary>
    private const float FromTop = 132;

    /// <summary>Below the tallest popup.</summary>
    private const float FromBottom = 36;

    public static Node Build()
    {
        // The centre must exist before the columns, because each column writes itself into one of
        // its fields through Into.
        var centre = new NotificationCenterUI { NotificationData = Catalogue.Current.Notifications };
        var stack = Column(Tight)
            .Loose()
            .Width(1200)
            .Pin(Anchor.Top, 0, FromTop)
            .Into(out centre.defaultNotificationParent);
        var foot = Column(Tight)
            .Loose()
            .Width(1200)
            .Pin(Anchor.Bottom, 0, FromBottom)
            .Into(out centre.besidePopupNotificationParent);
        return Screen("Toasts", CanvasOrder.Toasts, centre, stack, foot);
    }

    /// <summary>
    /// The switch runs inside the lambda, so the template makes a new toast at each build. A type
    /// without a line of its own gets the cyan star.
    /// </summary>
    public static Template For(NotificationType type) =>
        new(
            $"{type} toast",
            () =>
                type switch
                {
                    NotificationType.RaceChallengeResult => Toast(Icons.Trophy, Palette.Yellow),
                    NotificationType.NewFriend => Toast(Icons.AddFriend, Palette.Green),
                    NotificationType.RaceChallenge => Toast(Icons.Versus, Palette.Orange),
                    NotificationType.FriendChallenge_Auto => Toast(Icons.Check, Palette.Green),
                    NotificationType.GeneralTextReward => Toast(Icons.Gift, Palette.Yellow),
                    _ => Toast(Icons.Star, Palette.Cyan),
                }
        );

    private static Node Toast(Sprite icon, Color accent)
    {
        var toast = new NotificationTextUI();
        var plate = Row(20, Picture(icon, 52).Tint(accent), Text("", 38).Into(out toast.notificationText))
            .On(Surfaces.Slanted, Palette.Navy)
            .Pad(new(40, 18, 44, 18))
            .Striped(accent)
            .Faded(0)
            .With(toast.closeButton = new Button());

        // Made after the plate, which its motions act on. Appear fades from 0, matching the
        // plate's Faded(0), so a toast stays invisible until that sequence plays. Real time keeps
        // both sequences running if game time is slowed or stopped.
        toast.ownAnim = new TweenAnimator
        {
            sequences =
            [
                Motion.Sequence(
                    TweenAnimator.Type.Appear,
                    (plate, Motion.Fade(0, 1, 0.15f).InRealTime()),
                    (plate, Motion.Scale(0.6f, 1, 0.3f).InRealTime())
                ),
                Motion.Sequence(
                    TweenAnimator.Type.Hide,
                    (plate, Motion.Fade(1, 0, 0.25f).InRealTime()),
                    (plate, Motion.Scale(1, 0.85f, 0.25f, Easing.EaseInQuad).InRealTime())
                ),
            ],
        };
        return plate.With(toast, toast.ownAnim);
    }
}
