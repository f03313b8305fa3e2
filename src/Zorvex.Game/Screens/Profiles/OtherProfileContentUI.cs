/*
 * Shows one friend at a time, given through SetData, which must run before either button is used
 * because both act on the stored friend. Removing asks for confirmation first, while challenging
 * goes straight to the choice of level. Both then close through CloseAllFromContent.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Screens.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>The popup with a friend's profile, from which they can be challenged or removed.</summary>
public sealed class OtherProfileContentUI : BaseCustomContent
{
    public ProfileCard card = null!;
    public Label playerName = null!;
    public Label level = null!;
    public Label challengeTitle = null!;
    public Label pendingChallengesText = null!;
    public GenericButton removeFriendButton = null!;
    public GenericButton challengeFriendButton = null!;

    private Friend _friend = null!;

    private static FriendListManager Friends => FriendListManager.Instance;

    /// <summary>
    /// Escaped because it goes into labels and the question about removal, where markup in a
    /// friend's name would otherwise take effect.
    /// </summary>
    private string Name => RichText.Escape(_friend.Profile.Name);

    public void SetData(Friend friend)
    {
        _friend = friend;
        card.Show(friend.Profile, Friends.GetWinLossDataValueAgainstFriend(friend));
        playerName.Text = Name;
        level.Text = $"lvl {friend.Profile.Level}";
        challengeTitle.Text = "You vs " + Name;

        int pending = Friends.GetSentChallengesCount(friend.ID);
        // Only a count of exactly 1 takes the singular, so 0 and 2 both read "challenges".
        pendingChallengesText.Text = $"{pending}/{MaxChallengesPerFriend} challenge{(pending == 1 ? "" : "s")} pending";
        // Hidden once the limit is reached, so that no further challenge can be started from here.
        challengeFriendButton.Node.IsActive = pending < MaxChallengesPerFriend;
    }

    protected override void Created()
    {
        removeFriendButton.AddListener(AskToRemove);
        challengeFriendButton.AddListener(Challenge);
    }

    private void AskToRemove() =>
        ConfirmableTemplateProvider.YesNo(
            "Remove Friend",
            $"Are you sure you want to remove {Name} from your friend list?",
            Remove
        );

    private void Remove()
    {
        Friends.RemoveFriend(_friend.ID);
        CloseAllFromContent();
    }

    private void Challenge()
    {
        FriendListUI.ChooseLevelToChallenge(_friend);
        CloseAllFromContent();
    }
}
