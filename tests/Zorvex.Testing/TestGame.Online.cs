using System.Text.RegularExpressions;
using Zorvex.Engine.Storage;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Ui;
using Zorvex.Headless;

namespace Zorvex.Testing;

// The game's backend, account and friends.
public sealed partial class TestGame
{
    public HeadlessBackend Backend => Headless.Backend;
    public BackendLoginManager Account => Here(() => BackendLoginManager.Instance);
    public FriendListManager Friends => Here(() => FriendListManager.Instance);

    /// <summary>A game in the menu, on a backend that other games may share.</summary>
    public static TestGame On(HeadlessBackend backend, DataFolder? folder = null, int seed = 0) =>
        new TestGame(folder, seed: seed).After(game =>
        {
            game.Join(backend);
            game.LaunchToMenu();
        });

    /// <summary>The code in the text of a mail.</summary>
    public static string CodeIn(string mail) => Regex.Match(mail, @"(?<=    )\w{3}-\w{3}").Value;

    /// <summary>Logs in, making the account if need be, and returns the player id.</summary>
    public string LogIn()
    {
        Account.LoginThen(() => { }, () => Assert.Fail("The login failed."));
        RunUntilQuiet();
        return Account.BackendID;
    }

    /// <summary>Runs until every request has had its reply, and what those set off has had its own.</summary>
    public void RunUntilQuiet()
    {
        const int quietFrames = 4;
        int idle = 0;
        RunUntil(() => (idle = BackendClient.Instance.IsIdle ? idle + 1 : 0) > quietFrames);
    }

    public void OpenPopup(CustomContentType type)
    {
        Here(() => PopupController.Instance).EnqueueRequest(new OpenCustomContentRequest(type));
        RunSeconds(0.5);
    }
}
