using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The popup in which the player hands out their own id or link, and adds a friend by theirs.</summary>
public sealed class AddFriendContentUI : BaseCustomContent
{
    private const string Refused = "Invite unsuccesful";

    public GenericButton copyInvitationLinkButton = null!;
    public GenericButton addFriendButton = null!;
    public Button shareIDButton = null!;
    public Node statusRoot = null!;
    public Label localBackendIDLabel = null!;
    public TextField friendBackendIDInputField = null!;

    /// <summary>Says that something was copied, since a desktop has no share sheet to say so.</summary>
    public Node copiedNotice = null!;

    private static BackendLoginManager Login => BackendLoginManager.Instance;

    protected override void Created()
    {
        copyInvitationLinkButton.AddListener(() =>
            Share(DeepLinkHandler.GetDeepLink(DeepLinkType.FriendRequest), "Invitation Link")
        );
        shareIDButton.Clicked += () => Share(Login.BackendID, "Share ID");
        addFriendButton.AddListener(Add);
        friendBackendIDInputField.Submitted += _ => Add();
    }

    protected override void Activated()
    {
        localBackendIDLabel.Text = $"Your friend ID: {Login.BackendID} {Helpers.GetIconString(IconNames.Copy)}";
        friendBackendIDInputField.Text = "";
        ShowBusy(false);
    }

    private static string AlreadyFriendsText(string id) =>
        FriendListManager.Instance.GetFriendWithID(id) is { } friend
            ? $"You and {RichText.Escape(friend.Profile.Name)} are already friends!"
            : "Already friends with user!";

    private void Share(string text, string title)
    {
        if (!Login.IsLoggedIn)
            return;

        Devices.Instance.Clipboard.Text = text;
        HostPlatform.Instance.Share?.Invoke(text, title);
        // Switched off first, so that it pops up anew for each copy.
        copiedNotice.IsActive = false;
        copiedNotice.IsActive = true;
    }

    private void Add()
    {
        string id = friendBackendIDInputField.Text.Trim().ToUpperInvariant();
        if (id == "" || statusRoot.IsActive)
            return;

        ShowBusy(true);
        var friends = FriendListManager.Instance;
        friends.AnnouncedByPopup.Add(id);
        friends.AddFriend(
            id,
            callback: OnAdded,
            errorCallback: () => Refuse(Refused, "Failed to add friend, please check that the ID entered is correct."),
            alreadyFriends: () => Refuse("Already friends", AlreadyFriendsText(id)),
            ownId: () => Refuse(Refused, "You can not add yourself as a friend.")
        );

        void Refuse(string title, string text)
        {
            friends.AnnouncedByPopup.Remove(id);
            Report(title, text);
        }
    }

    /// <summary>The popup has done its work, and the notice stands over the friends screen with the new friend on it.</summary>
    private void OnAdded()
    {
        if (!IsDestroyed)
        {
            friendBackendIDInputField.Text = "";
            CloseFromContent();
        }
        Report("Friend added", "Friend added successfully!");
    }

    private void Report(string title, string text)
    {
        if (!IsDestroyed)
            ShowBusy(false);
        ConfirmableTemplateProvider.SingleButton(title, text);
    }

    private void ShowBusy(bool isBusy) => (statusRoot.IsActive, addFriendButton.Node.IsActive) = (isBusy, !isBusy);
}
