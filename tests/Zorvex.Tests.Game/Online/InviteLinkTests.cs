/*
 * Follows invitation and event links from the launch address to the popup or screen they open. A
 * link is put in HostPlatform.LaunchUrl, and is read either at the launch or by a direct call of
 * HandleDeepLink. The first test keeps two games alive on one backend, so that both sides of a
 * friendship can be watched. A link must act once, although its address stays where it is, and a
 * malformed one must end in a notice or in nothing.
 */
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Headless;

namespace Zorvex.Tests.Game.Online;

public class InviteLinkTests
{
    private const string Page = "https://example.com/invitebike.html";

    [Fact]
    public void A_link_takes_a_fresh_install_to_the_invitation_once_and_makes_both_friends_under_their_own_names()
    {
        var backend = new HeadlessBackend();
        using var inviter = TestGame.On(backend);
        // Both signs need escaping in a link: a bare plus may be read as a space, and é takes two
        // bytes in UTF-8.
        PlayerPrefsHelper.PlayerName = "A+é";
        inviter.LogIn();
        string link = DeepLinkHandler.GetDeepLink(DeepLinkType.FriendRequest);

        using var invited = new TestGame();
        invited.Headless.Join(backend);
        // The address has to be there before Launch, as it would be for a player who arrives by
        // the link.
        HostPlatform.Instance.LaunchUrl = link;
        PlayerPrefsHelper.PlayerName = "Bea";
        invited.Headless.Launch();
        invited.WaitFor("Do you want to add A+é as your friend?");
        invited.Click("Yes");
        invited.WaitFor("A+é is now your friend!");
        inviter.WaitFor("Bea is now your friend!");

        // Handles the same address a second time. Here runs the lookup for the invited game, since
        // two games are alive and the instance is static.
        invited.Here(() => DeepLinkHandler.Instance).HandleDeepLink();
        invited.RunSeconds(1);
        Assert.Null(invited.Popup);
    }

    [Fact]
    public void An_event_link_opens_its_screen_once_and_not_at_every_return_to_the_window()
    {
        using var game = new TestGame();
        (HostPlatform.Instance.LaunchUrl, PlayerPrefsHelper.HasAddedFriends) = (Page + "?event=friend", true);
        game.Headless.LaunchToMenu();
        Assert.Equal(MainMenuState.Friends, MainMenuUI.Instance.State);

        // Leaves the friends screen first, so that a link handled again on regaining the focus
        // would be seen to bring it back.
        MainMenuUI.Instance.OpenBikeCustomization();
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);

        Assert.NotEqual(MainMenuState.Friends, MainMenuUI.Instance.State);
    }

    /// <summary>
    /// The id that ends in %0A has a line break after ten good digits, which a .NET pattern ending
    /// in $ would let through. The third link is ignored in spite of its id, having a broken escape
    /// and an unknown event. Null stands for no popup at all.
    /// </summary>
    [Theory]
    [InlineData("not a link", null)]
    [InlineData(Page, null)]
    [InlineData(Page + "?name=%ZZ&event=nothing&id=0123456789", null)]
    [InlineData(Page + "?id=012345678", "Failed to add friend, retry?")]
    [InlineData(Page + "?id=0123456789%0A", "Failed to add friend, retry?")]
    [InlineData(Page + "?id=OWN", "You can not add yourself as a friend")]
    [InlineData(Page + "?id=FRIEND", "Already friends with Rival")]
    [InlineData(Page + "?id=0123456789&name=%3Csize%3D900%3EBig", "size=900>Big as your friend?")]
    public void An_odd_link_gets_its_notice_or_nothing(string link, string? notice)
    {
        using var game = TestGame.InMenu();
        // Ids exist only once the accounts do, so the cases carry the words OWN and FRIEND, which
        // are replaced here.
        HostPlatform.Instance.LaunchUrl = link.Replace("OWN", game.LogIn())
            .Replace("FRIEND", ChallengeTests.Friend(game).Id);

        DeepLinkHandler.Instance.HandleDeepLink();
        game.RunSeconds(1);

        Assert.True(notice is null ? game.Popup is null : game.Sees(notice), string.Join(" | ", game.Texts));
    }
}
