/*
 * Walks through the friends screen as a player would, by button texts, keys and the notices that
 * appear. TestGame runs the game and its backend, while Acquaintance and the helpers of
 * ChallengeTests supply the people on the other side. Steps wait for a text or a state before they
 * go on, because replies and popups take frames to arrive. Results are read from the screen, from
 * the game's friend data and, for challenges, from the entries the backend holds. Tests that do
 * not look at toasts mostly turn notifications off first.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Friends;
using Zorvex.Game.Screens.Menu;
using Zorvex.Headless;

namespace Zorvex.Tests.Game.Online;

public class FriendsScreenTests
{
    /// <summary>
    /// The player is new in both cases, so the second one also shows that the version notice goes
    /// before the one about level 10.
    /// </summary>
    [Theory]
    [InlineData(0, "Complete level 10 to unlock friends")]
    [InlineData(1.5f, "Your game version is too old")]
    public void A_new_player_and_an_old_game_are_sent_home(float lowestVersion, string notice)
    {
        using var game = TestGame.InMenu();
        game.Run.ForcedMultiplayerVersion = lowestVersion;

        MainMenuUI.Instance.SetMainMenuToFriendsState();
        game.WaitFor(notice);
        game.Tap(Key.Escape);

        game.RunUntil(() => MainMenuUI.Instance.State != MainMenuState.Friends);
    }

    [Fact]
    public void Adding_by_id_retries_the_login_and_gives_each_outcome_its_notice()
    {
        using var game = TestGame.InMenu();
        (PlayerPrefsHelper.HasAddedFriends, PlayerPrefsHelper.NotificationsEnabled) = (true, false);
        // The name carries a markup tag, to show that a notice prints it as plain text and does
        // not obey it.
        string friendId = new Acquaintance(game.Backend, new { Name = "<size=900>Ann" }).Id;
        (game.Backend.Reach, game.Backend.Affected) = (Reach.Down, "login");
        game.Click("Friends");
        game.Click("Add friend");
        // Only the login is unreachable. It is mended before Yes is clicked, so the retry has to
        // log in afresh and go on to the popup by itself.
        game.WaitFor("Failed to connect, try again?");
        game.Backend.Reach = Reach.Up;
        game.Click("Yes");
        game.WaitFor("Your friend ID: ");

        // In turn: text that is no id, an id nobody here holds, the player's own, and the friend's
        // in lower case, which must be accepted like the original spelling.
        Add("' OR 1=1", "please check that the ID entered is correct");
        Add("0123456789", "please check that the ID entered is correct");
        Add(game.Account.BackendID, "You can not add yourself as a friend.");
        Add(friendId.ToLowerInvariant(), "Friend added successfully!");
        // Success closes the popup for adding, so it is opened again for the last case. The
        // refusals before it leave it open.
        game.Click("Add friend");
        // The expected text starts after the opening bracket of the tag. That the rest can be read
        // shows that it was not taken as a size.
        Add(friendId, "size=900>Ann are already friends!");

        void Add(string id, string notice)
        {
            game.Find<AddFriendContentUI>().friendBackendIDInputField.Text = id;
            game.Click("Add");
            game.WaitFor(notice);
            game.Click("Ok");
            // Gives the notice time to go before the next id is entered.
            game.RunSeconds(0.5);
        }
    }

    [Fact]
    public void A_friend_added_by_id_is_announced_once_and_the_map_for_their_challenge_names_them()
    {
        using var game = TestGame.InMenu();
        (PlayerPrefsHelper.HasAddedFriends, PlayerPrefsHelper.NotificationsEnabled) = (true, true);
        string friendId = new Acquaintance(game.Backend, new { Name = "Ann" }).Id;
        game.Click("Friends");
        game.Click("Add friend");
        game.Find<AddFriendContentUI>().friendBackendIDInputField.Text = friendId;
        game.Click("Add");
        game.WaitFor("Friend added successfully!");
        // Long enough for a toast to come if one were going to. The notice has already told the
        // news, so a toast would tell it twice.
        game.RunSeconds(2);
        Assert.False(game.Sees("is now your friend!"), "A toast covers the notice.");
        game.Click("Ok");
        game.RunSeconds(0.5);
        Assert.False(game.Sees("Your friend ID: "), "The add-friend popup stays open after its work is done.");

        game.Click("Challenge");
        game.RunUntil(() => MainMenuUI.Instance.State == MainMenuState.Level_Challenge);
        Assert.True(game.Sees("Challenge Ann"));
        // The challenge is given up here. The map must then drop the friend's name when it is
        // opened for ordinary play.
        game.Click("Back");
        game.Click("Levels");
        game.RunUntil(() => MainMenuUI.Instance.State == MainMenuState.Levels);
        Assert.True(game.Sees("Choose Level"));
    }

    /// <summary>
    /// A level number of 9000 stands for a level this game does not have. Its row must still be
    /// drawn, racing it must be declined, and it must be possible to get rid of it.
    /// </summary>
    [Fact]
    public void A_challenge_on_an_unknown_level_cannot_be_raced_and_dismissing_it_frees_the_senders_slot()
    {
        using var game = TestGame.InMenu();
        PlayerPrefsHelper.NotificationsEnabled = false;
        string player = game.LogIn();
        var friend = ChallengeTests.Friend(game);
        ChallengeTests.Challenged(game, friend, level: 9000);
        game.Click("Friends");

        game.Click("History");
        game.Click("Track --");
        game.WaitFor("-- - Unknown Level");
        game.AssertScreenIsSound();
        game.Click("Race!");
        game.Click("Ignore");
        // Two popups are open on top of each other, and each Escape closes one. The pause lets the
        // one before finish closing.
        for (int popups = 0; popups < 2; popups++)
        {
            game.RunSeconds(0.5);
            game.Tap(Key.Escape);
        }

        game.Click("Race!");
        game.Click("Dismiss");
        game.Click("Yes");
        game.WaitFor("Challenge");
        game.RunUntilQuiet();
        // Both sides are checked: the challenge has gone from the player's list, and no result was
        // sent for a race that was not ridden.
        Assert.Empty(game.Friends.Challenges);
        Assert.Empty(friend.Entries(player, "challengeResults"));
    }

    /// <summary>
    /// Ann has sent nothing, so Enter has to pass her by and open the challenges of the other
    /// friend. Of that friend's two, the one on a known level must be on top, since the id compared
    /// at the end is the id of that one.
    /// </summary>
    [Fact]
    public void Enter_opens_the_topmost_friends_challenges_and_races_the_topmost_of_them()
    {
        using var game = TestGame.InMenu();
        PlayerPrefsHelper.NotificationsEnabled = false;
        game.LogIn();
        ChallengeTests.Friend(game, "Ann");
        var friend = ChallengeTests.Friend(game);
        string first = ChallengeTests.Challenged(game, friend);
        ChallengeTests.Challenged(game, friend, level: 9000);
        game.Click("Friends");
        game.WaitFor("Race!");
        game.AssertScreenIsSound();

        game.Tap(Key.Enter);
        game.WaitFor("Beat their ghost to the goal.");
        game.AssertScreenIsSound();

        game.Tap(Key.Enter);
        game.RunUntil(() => MainMenuUI.Instance.State == MainMenuState.PvpScreen);
        Assert.Equal(first, game.Friends.CurrentChallenge?.ChallengeId);
    }

    [Fact]
    public void A_friend_picked_from_the_list_is_challenged_with_the_next_won_level()
    {
        using var game = TestGame.InMenu();
        // Puts the flat test course in place of the first level, so that the ride below can reach
        // a goal.
        game.Runtime.Scenes.Register($"{TestGame.FirstLevel}", FlatCourse.Build);
        string player = game.LogIn();
        var friend = ChallengeTests.Friend(game);
        game.Click("Friends");
        game.Click("Challenge");
        Assert.Equal(MainMenuState.Level_Challenge, MainMenuUI.Instance.State);

        game.Headless.EnterLevel(TestGame.FirstLevel);
        game.Tap(TestGame.Gas);
        game.RunSeconds(10);
        game.RideToGoal();

        game.WaitFor("Challenge sent to Rival!");
        game.RunUntilQuiet();
        // Exactly one entry: winning the level must send the challenge, and must not send it
        // twice.
        Assert.Single(friend.Entries(player, "challenges"));
    }
}
