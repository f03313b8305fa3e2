using Zorvex.Game.Online.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The popup with a card for each challenge of one friend that waits for the player.</summary>
public sealed class AcceptFriendChallengeContentUI : BaseCustomContent
{
    public Template challengeElement = null!;
    public Node cardsParent = null!;

    private static FriendListManager Friends => FriendListManager.Instance;

    public void SetData(string friendId)
    {
        var waiting = Friends.Challenges.Where(challenge =>
            challenge.FriendId == friendId
            && challenge is { WhoChallenged: Challenger.Friend, ChallengeStatus: Status.NotStarted }
        );
        foreach (var (index, challenge) in waiting.Index())
        {
            var card = challengeElement.Spawn<AcceptFriendChallengeElementUI>(cardsParent);
            card.SetData(new(challenge.LevelID, ChallengeLevel.Accept, OnDismiss, challenge.ChallengeId));
            // Enter races the topmost challenge, as it presses the main button of every other screen.
            if (index == 0)
                card.acceptButtonGeneric.SetKey(InputType.accept);
        }
    }

    private void OnDismiss(string challengeId) =>
        ConfirmableTemplateProvider.YesNo(
            "Dismiss",
            "Are you sure you want to dismiss the challenge?",
            () =>
            {
                if (Friends.GetChallengeAgainstFriend(challengeId) is { } challenge)
                    Friends.DismissChallenge(challenge);
                CloseAllFromContent();
            }
        );
}
