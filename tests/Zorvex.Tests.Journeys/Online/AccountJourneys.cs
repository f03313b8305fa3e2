/*
 * Takes an account through linking, moving to another computer, deletion and a server outage,
 * against a real server that can be stopped and started. Verify does the e-mail steps for both
 * linking and logging in, and ends when the game has gone quiet. Stars reads the level data of the
 * running game, so its value has to be taken while the game in question is open.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Storage;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Ui;

namespace Zorvex.Tests.Journeys.Online;

public class AccountJourneys
{
    private const string Address = "marta@example.com";

    [Fact]
    public void Progress_moves_to_another_computer_by_email_and_a_deleted_account_leaves_nothing_on_the_server()
    {
        using var server = new HostedServer();
        string playerId;
        int stars,
            gems;
        // Each launch gets an empty folder of its own, so whatever the second game knows of Marta
        // must have come through the server.
        using (var first = server.Launch(new MemoryFolder(), "Marta"))
        {
            first.Headless.EnterLevel(TestGame.FirstLevel);
            first.RideToGoal();
            first.Click("Continue");
            Verify(first, server, "Link e-mail");
            (playerId, stars, gems) = (first.Account.BackendID, Stars, LocalDataManager.Instance.Gems);
            // Without a star the later comparison would also hold for a player with no progress.
            Assert.True(stars > 0);
        }

        using var second = server.Launch(new MemoryFolder(), "Nobody");
        Verify(second, server, "Log in");
        second.WaitFor(playerId);
        // This game was launched as "Nobody", so the name shows that the profile was taken over
        // too.
        Assert.Equal((stars, gems, "Marta"), (Stars, LocalDataManager.Instance.Gems, PlayerPrefsHelper.PlayerName));
        // Finding the id here proves that the search works, which gives its absence after the
        // deletion a meaning. The search stops the server, so it has to be started again before
        // the account can be deleted.
        Assert.True(server.FilesHold(playerId));
        server.Start();

        second.Click("Delete account");
        second.Click("Delete");
        second.Click("Hold to delete");
        // The button wants a long press: the mouse stays down until the account is logged out.
        second.Mouse.Press();
        second.RunUntil(() => !second.Account.IsLoggedIn);
        second.Mouse.Release();
        second.RunSeconds(1);

        Assert.Equal((0, 0), (Stars, LocalDataManager.Instance.Gems));
        Assert.All([playerId, Address, "Marta"], trace => Assert.False(server.FilesHold(trace), trace));
    }

    [Fact]
    public void With_the_server_down_a_level_is_played_and_kept_and_the_account_screen_recovers_with_the_server()
    {
        using var server = new HostedServer();
        // The server goes down before the launch, so the game has never reached it when the level
        // is played.
        server.Stop();
        using var game = server.Launch(new MemoryFolder(), "Marta");
        game.Headless.EnterLevel(TestGame.FirstLevel);
        game.RideToGoal();
        game.Click("Continue");

        OpenAccount(game);
        game.WaitFor("Offline");
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        game.ForgiveErrors("Connection refused");

        server.Start();
        OpenAccount(game);
        game.WaitFor("Link e-mail");
        Assert.True(Stars > 0);
    }

    private static int Stars => LevelDataManager.Instance.GetStarsFromLevel(TestGame.FirstLevel);

    private static void OpenAccount(TestGame game) => game.OpenPopup(CustomContentType.AccountSettings);

    private static void Verify(TestGame game, HostedServer server, string button)
    {
        OpenAccount(game);
        game.Click(button);
        game.Type(Address);
        game.Tap(Key.Enter);
        game.WaitFor("Enter the code");
        // The code is taken from the last mail that arrived, so it must not be read before the
        // screen asks for it.
        game.Type(server.NewestCode);
        game.Tap(Key.Enter);
        game.WaitFor("Your progress is safe");
        game.RunUntilQuiet();
    }
}
