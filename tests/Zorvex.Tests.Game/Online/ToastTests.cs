/*
 * Checks when toasts appear, in what order and where. Ordinary toasts wait in the queue of
 * NotificationCenterUI and show one after another, while those added by AddNonQueueNotification
 * show beside them at once. The tests add toasts directly or by making friends, let game time
 * pass, and then look for the texts on the screen.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Notifications;

namespace Zorvex.Tests.Game.Online;

public class ToastTests
{
    private static NotificationCenterUI Toasts => NotificationCenterUI.Instance;

    [Fact]
    public void Toasts_come_one_at_a_time_in_order_and_an_immediate_one_beside_them()
    {
        using var game = TestGame.InMenu();
        Toasts.AddGeneralTextNotification("First", duration: 2);
        Toasts.AddFriendAutoChallengedNotification("<color=red>[status]");
        Toasts.AddNonQueueNotification("At once");

        game.RunSeconds(1);
        Assert.True(game.Sees("First") && game.Sees("At once"));
        // At 2.9 seconds the first toast has had its 2 seconds, but the next is not up yet; it
        // must be there at 3.4. The pause between them is part of what is tested.
        game.RunSeconds(1.9);
        Assert.False(game.Sees("Challenge sent"));
        game.RunSeconds(0.5);
        // The name is shown without obeying its colour tag, and the toast adds the exclamation
        // mark.
        Assert.True(game.Sees("color=red>[status]!") && !game.Sees("First"));
    }

    [Fact]
    public void With_notifications_off_only_an_immediate_toast_shows_and_the_others_never_do()
    {
        using var game = TestGame.InMenu();
        PlayerPrefsHelper.NotificationsEnabled = false;
        Toasts.AddGeneralTextRewardNotification("Money Box Found");
        Toasts.AddNonQueueNotification("LEVEL UP!");
        // Turned on again to show that the first toast was dropped when it was added. Had it only
        // been held back, StartNextNotification would now show it.
        PlayerPrefsHelper.NotificationsEnabled = true;
        Toasts.StartNextNotification();

        game.RunSeconds(1);

        Assert.Equal((true, false), (game.Sees("LEVEL UP!"), game.Sees("Money Box Found")));
    }

    /// <summary>
    /// Three friends leave one toast on show and two waiting. One click opens the screen that
    /// answers them all, so the two must go, but Dee's later toast must still come.
    /// </summary>
    [Fact]
    public void Clicking_one_toast_about_friends_opens_their_screen_and_drops_the_others_that_wait()
    {
        using var game = TestGame.InMenu();
        game.LogIn();
        foreach (string name in new[] { "Ann", "Bea", "Cai" })
            ChallengeTests.Friend(game, name);

        game.Click("Ann is now your friend!");
        game.RunSeconds(3);

        Assert.True(game.CanClick("Add friend"));
        Assert.False(game.Sees("is now your friend!"));
        ChallengeTests.Friend(game, "Dee");
        game.WaitFor("Dee is now your friend!");
    }

    [Fact]
    public void A_toast_that_comes_while_a_popup_is_open_drops_in_clear_of_its_title()
    {
        using var game = TestGame.InMenu();
        game.LogIn();
        (PlayerPrefsHelper.HasAddedFriends, PlayerPrefsHelper.NotificationsEnabled) = (true, true);
        game.Click("Friends");
        game.Click("Add friend");

        ChallengeTests.Friend(game, "Ann");
        game.WaitFor("Ann is now your friend!");
        // Waits for the toast to finish dropping in, so that its resting place is measured and not
        // a point on the way.
        game.RunSeconds(0.5);

        var title = game.Popup!.titleText.Rect.ScreenBounds;
        var toast = UiRect.Of(game.Find<NotificationTextUI>().Node).ScreenBounds;
        Assert.False(toast.Overlaps(title), $"The toast at {toast} covers the popup's title at {title}.");
        // The toast must not have closed the popup it came over.
        Assert.True(game.Sees("Your friend ID: "));
    }
}
