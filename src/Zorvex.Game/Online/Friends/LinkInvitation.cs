/*
 * Leads from an opened invite link through a question and a login to adding the friend. Offer
 * checks the id and asks; on a yes, Accept logs in and Add makes the request. Failures along the
 * way lead to a retry question that goes back to Accept, while the player's own id or an existing
 * friend ends with a message.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Online.Friends;

/// <summary>Takes the player from an opened invite link to a new friend, or to the reason why not.</summary>
internal sealed class LinkInvitation(string backendId, string name)
{
    private static FriendListManager Friends => FriendListManager.Instance;

    private static BackendLoginManager Login => BackendLoginManager.Instance;

    private string Id => backendId.ToUpperInvariant();

    public void Offer()
    {
        // Lets InitializeFriendList go ahead even while the friend list is still locked.
        LocalDataManager.Instance.ShouldInitializeFriendList = true;
        if (Friends.CheckAddedBackendID(backendId, OfferRetry, SayAlreadyFriends, SayOwnId))
            ConfirmableTemplateProvider.YesNo(
                "Add friend",
                $"Do you want to add {RichText.Escape(name)} as your friend?",
                Accept
            );
    }

    private void Accept()
    {
        // Unlocks the friend list through IsFriendListUnlocked, even if the login then fails.
        PlayerPrefsHelper.HasAddedFriends = true;
        Login.LoginThen(Add, OfferRetry);
    }

    private void Add() => Friends.AddFriend(Id, ShowFriends, OfferRetry, SayAlreadyFriends, SayOwnId);

    private static void ShowFriends()
    {
        MainMenuUI.Instance.SetMainMenuToFriendsState();
    }

    private void OfferRetry() =>
        ConfirmableTemplateProvider.YesNo("Connection failed", "Failed to add friend, retry?", Accept);

    private void SayAlreadyFriends() =>
        ConfirmableTemplateProvider.SingleButton(
            "Fail",
            $"Already friends with {RichText.Escape(Friends.GetFriendWithID(Id)?.Profile.Name ?? "user")}"
        );

    private static void SayOwnId() =>
        ConfirmableTemplateProvider.SingleButton("Fail", "You can not add yourself as a friend");
}
