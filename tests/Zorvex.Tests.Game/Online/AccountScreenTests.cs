/*
 * Drives the account, recovery, deletion and code popups of a headless game by clicks and typing,
 * and checks what player and save end up with. Tests about a linked address start from Linked,
 * which runs EnterAddress and then EnterCode; the order matters because the code is read from the
 * mail that the first step causes. Games built on one HeadlessBackend act as several devices of
 * the same service. Outages are staged by setting the backend's Reach, narrowed by Affected to one
 * operation where only a single step should fail.
 */
using Zorvex.Backend.Operating;
using Zorvex.Backend.Requests;
using Zorvex.Content.Catalogues;
using Zorvex.Engine.Input;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Screens.Account;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using Zorvex.Headless;

namespace Zorvex.Tests.Game.Online;

public class AccountScreenTests
{
    private const string Address = "marta@example.com";

    /// <summary>
    /// Looked up at every use instead of being kept, so it follows whichever instance is current
    /// after a test has created a second game.
    /// </summary>
    private static LocalDataManager Save => LocalDataManager.Instance;

    [Theory]
    [InlineData(" marta@example.com ", true)]
    [InlineData("marta@example.com.", false)]
    [InlineData("mar#ta@example.com", false)]
    [InlineData("Marta <marta@example.com>", false)]
    [InlineData("", false)]
    public void Only_a_bare_address_is_allowed(string email, bool isAllowed) =>
        Assert.Equal(isAllowed, EmailVerification.IsEmailAllowed(email));

    [Fact]
    public void Each_mistake_in_linking_gets_its_message()
    {
        var backend = new HeadlessBackend();
        using var owner = Linked(backend);
        using var game = TestGame.On(backend);

        EnterAddress(game, "Link e-mail", Address);
        game.WaitFor("Email address already linked!");
        game.Click("Back");
        game.Click("Back");
        EnterAddress(game, "Log in", "other@example.com");
        game.WaitFor("Email address not linked!");

        // Answers only the setCustomId request with a made-up result and gives null for any other,
        // so the failure shown below comes from this one operation.
        backend.Impostor = request =>
            request.Operation.EndsWith("setCustomId", StringComparison.Ordinal) ? Reply.Result("F") : null;
        game.Click("Back");
        game.Click("Link e-mail");
        game.Click("Send code");
        game.WaitFor("Error sending code!");

        game.Type("000");
        game.Type("000");
        // Confirms with Enter, where EnterCode clicks the button, so the keyboard path is covered
        // too.
        game.Tap(Key.Enter);
        game.WaitFor("Invalid code!");
        game.AssertScreenIsSound();
    }

    [Fact]
    public void A_recovery_whose_check_fails_uploads_nothing_and_goes_through_at_the_next_login()
    {
        var backend = new HeadlessBackend();
        // The owner is linked with 77 gems before the second game exists; that number later tells
        // the recovered save from the one this device had.
        using var owner = Linked(backend, gems: 77);
        string ownersId = owner.Account.BackendID;
        new Acquaintance(backend, new { Name = "Kenji" }).Befriend(ownersId);
        using var game = TestGame.On(backend);
        var oldFriend = new Acquaintance(backend, new { Name = "Old" });
        string oldId = game.LogIn();
        oldFriend.Befriend(oldId);

        // The code must be mailed before the outage is set. Only account/login is affected, so
        // entering the code gets as far as that check and fails there.
        EnterAddress(game, "Log in", Address);
        (backend.Reach, backend.Affected) = (Reach.Down, "account/login");
        EnterCode(game);
        Assert.False(game.Account.IsLoggedIn);

        backend.Reach = Reach.Up;
        game.Account.Login(forceLogin: true);
        game.WaitFor(ownersId);
        // This challenge goes to the account the device has left. It must not show up in the game,
        // which the empty challenge list at the end confirms.
        oldFriend.Challenge(oldId, TestGame.FirstLevel, 20);
        game.RunUntilQuiet();

        // Had the failed recovery uploaded this device's save, the owner's 77 gems would be gone
        // by now.
        Assert.Equal(77, Save.Gems);
        Assert.Equal("Kenji", Assert.Single(game.Friends.Friends).Profile.Name);
        Assert.Empty(game.Friends.Challenges);
    }

    [Fact]
    public void Logging_out_frees_the_address_even_where_only_the_backend_knew_it()
    {
        using var game = Linked(new HeadlessBackend());
        game.Click("Back");
        // Wipes the local record only, so the popup opened next has to learn from the backend that
        // there is an address to unlink.
        LinkedEmail.Address = null;
        game.OpenPopup(CustomContentType.AccountSettings);

        game.Click("Log out");
        game.Click("Unlink");

        // A refused login is the proof that the backend has let go of the address; the local
        // record was already empty and would prove nothing.
        game.Click("Log in");
        game.Type(Address);
        game.Click("Send code");
        game.WaitFor("Email address not linked!");
    }

    [Fact]
    public void Deleting_takes_five_seconds_of_holding_and_a_backend_and_then_starts_the_player_afresh()
    {
        var backend = new HeadlessBackend();
        using var game = Linked(backend, gems: 77);
        string oldId = game.Account.BackendID;
        new Acquaintance(backend, new { Name = "Kenji" }).Befriend(oldId);

        // 4.8 seconds fall short of the five needed, so the button must still be there after the
        // release.
        HoldToDelete(game, seconds: 4.8);
        Assert.True(game.Sees("Hold to delete"));

        game.Click("Back");
        (backend.Reach, backend.Affected) = (Reach.Down, "account/unlink");
        // 5.2 seconds are enough, but account/unlink fails. The gems must survive, because local
        // data may go only once the backend has agreed.
        HoldToDelete(game, seconds: 5.2);
        game.WaitFor("Deletion failed");
        Assert.Equal(77, Save.Gems);

        game.Click("Back");
        backend.Reach = Reach.Up;
        HoldToDelete(game, seconds: 5.2);
        game.RunUntil(() => game.Popup is null);
        Assert.Equal((0, false, true), (Save.Gems, game.Account.IsLoggedIn, PlayerPrefsHelper.IsFirstStart));
        Assert.Empty(game.Friends.Friends);

        string newId = game.LogIn();
        // The new account gets a friend of its own, so the single entry below shows both that
        // Kenji is gone and that friends work again.
        new Acquaintance(backend, new { Name = "Zofia" }).Befriend(newId);
        game.RunUntilQuiet();
        Assert.NotEqual(oldId, newId);
        Assert.Equal("Zofia", Assert.Single(game.Friends.Friends).Profile.Name);
    }

    [Fact]
    public async Task A_code_pays_once_and_a_level_code_never_locks_levels_again()
    {
        using var game = TestGame.InMenu();
        // The codes are stored in capitals and typed in small letters below, so letter case must
        // not matter when redeeming.
        await game.Backend.Operator.RedeemCodes.AddAsync("GEMS", RedeemReward.Gems, 25);
        await game.Backend.Operator.RedeemCodes.AddAsync("LEVELS", RedeemReward.Levels, 10);
        LevelDataManager.Instance.CompleteLevetAt(20);
        // A player who has come this far has had the presents along the map, which would stand in front.
        Catalogue.Current.LevelMapRewards.ClaimAllRewardsThatAreUnClaimed(claim: false);

        Redeem("gems", "Great!");
        Assert.Equal(25, Save.Gems);
        Redeem("levels", "Great!");
        game.WaitFor("Levels unlocked till level 12");
        // The level code speaks of level 12, but level 20 was open already and must stay the
        // highest.
        Assert.Equal(20, LevelDataManager.Instance.GetHighestOpenLevelNumber());
        game.Click("Nice!");

        // With a null answer the refusal stays on screen, where the next line looks for it.
        Redeem("gems", answer: null);
        game.WaitFor("reward already used");
        game.Click("Ok");
        game.Backend.Reach = Reach.Down;
        // The popup is still open after Ok, so the same code is sent again; without a connection
        // the message must be about that and not about the used code.
        game.Click("Redeem");
        game.WaitFor("check connection");

        void Redeem(string code, string? answer)
        {
            game.RunSeconds(0.5);
            game.OpenPopup(CustomContentType.RedeemCode);
            game.Type(code);
            game.Click("Redeem");
            if (answer is not null)
                game.Click(answer);
        }
    }

    [Fact]
    public void The_code_popup_opens_ready_for_typing_and_one_escape_closes_it()
    {
        using var game = TestGame.InMenu();
        // Remembered to show that Escape is used up by the popup and does not also act on the menu
        // behind it.
        var state = MainMenuUI.Instance.State;
        game.OpenPopup(CustomContentType.RedeemCode);
        game.RunSeconds(0.5);
        // Nothing is clicked first, so the text field must have taken the focus by itself.
        game.Type("GE");
        Assert.True(Devices.Instance.Keyboard.WantsText);

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Null(game.Popup);
        Assert.False(Devices.Instance.Keyboard.WantsText);
        Assert.Equal(state, MainMenuUI.Instance.State);
    }

    /// <summary>
    /// Gives a game whose new account is linked to Address, with the success message still on
    /// screen; callers click Back to leave it. The gems are set before linking so that they belong
    /// to the progress being secured. The caller disposes the game.
    /// </summary>
    private static TestGame Linked(HeadlessBackend backend, int gems = 0)
    {
        var game = TestGame.On(backend);
        Save.Gems = gems;
        EnterAddress(game, "Link e-mail", Address);
        EnterCode(game);
        game.WaitFor("Your progress is safe");
        return game;
    }

    private static void EnterAddress(TestGame game, string button, string email)
    {
        game.RunSeconds(0.5);
        game.OpenPopup(CustomContentType.AccountSettings);
        game.Click(button);
        game.Type(email);
        game.Click("Send code");
        // Runs on until the requests have settled, so the mail has arrived by the time EnterCode
        // looks for it.
        game.RunUntilQuiet();
    }

    private static void EnterCode(TestGame game)
    {
        // Takes the newest mail, since the same address may have been sent codes before.
        game.Type(TestGame.CodeIn(game.Backend.Mails[^1].Text));
        game.Click("Confirm");
        game.RunUntilQuiet();
    }

    /// <summary>
    /// Expects the account settings to be open. The click on the hold button is too short to delete
    /// anything, but it leaves the pointer there for the press that follows.
    /// </summary>
    private static void HoldToDelete(TestGame game, double seconds)
    {
        game.Click("Delete account");
        game.Click("Delete");
        game.Click("Hold to delete");
        game.Mouse.Press();
        game.RunSeconds(seconds);
        game.Mouse.Release();
        game.RunUntilQuiet();
    }
}
