using Zorvex.Game.Online.Friends;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The won page's popup from which the run is sent to friends, showing each send as it goes out.</summary>
public sealed class ChallengeFriendsContentUI : BaseCustomContent
{
    public OSVLayoutModule layoutModule = null!;
    public Template rowTemplate = null!;
    public GenericButton goToAddFriendButton = null!;

    private OSVEngine? _osv;
    private Friend[] _listed = [];

    private static FriendListManager Friends => FriendListManager.Instance;

    protected override void Created() => goToAddFriendButton.AddListener(GoToFriends);

    protected override void Activated()
    {
        _listed = [.. Friends.Friends];
        this.Rebuild(ref _osv, layoutModule, _listed.Length, rowTemplate, index => CreateData(_listed[index]));
        goToAddFriendButton.Node.IsActive = _listed.Length == 0;
        Friends.SendingChallenge += UpdateElement;
        Friends.ChallengeSent += UpdateElement;
        Friends.ChallengeSendingFailed += UpdateElement;
    }

    protected override void Deactivated()
    {
        Friends.SendingChallenge -= UpdateElement;
        Friends.ChallengeSent -= UpdateElement;
        Friends.ChallengeSendingFailed -= UpdateElement;
    }

    protected override void Destroyed() => _osv?.Dispose();

    private static ChallengeFriendListElementUI.ElementData CreateData(Friend friend) =>
        new(
            friend,
            Friends.GetChallengeSendState(friend.ID),
            Friends.GetSentChallengesCount(friend.ID),
            MaxChallengesPerFriend
        );

    private void UpdateElement(string friendId)
    {
        int index = Array.FindIndex(_listed, friend => friend.ID == friendId);
        if (index >= 0)
            _osv?.UpdateContentData(index, CreateData(_listed[index]));
    }

    private void GoToFriends()
    {
        MainMenuUI.Instance.openThisUponEnteringMenu = MainMenuState.Friends;
        InGameUIController.Instance.OnMenuButtonClicked();
        CloseFromContent();
    }
}
