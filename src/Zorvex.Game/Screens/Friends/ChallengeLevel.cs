using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The level of a challenge as the screens show it. A friend with a newer game may have sent one that this game lacks.</summary>
internal sealed record ChallengeLevel(bool IsKnown, string Code, string Name, Theme Theme)
{
    public static ChallengeLevel Of(int levelId) =>
        LevelDataManager.Instance is var levels && levels.DoesLevelExist(levelId)
            ? new(true, levels.GetLevelCode(levelId), levels.GetLevelName(levelId), levels.GetTheme(levelId))
            : new(false, "--", "Unknown Level", Theme.Theme1);

    /// <summary>Starts the race of an open challenge, or says why it cannot be started.</summary>
    public static void Accept(string challengeId)
    {
        var friends = FriendListManager.Instance;
        if (friends.GetChallengeAgainstFriend(challengeId) is { } challenge && !Of(challenge.LevelID).IsKnown)
        {
            AskToUpdate();
            return;
        }

        // Closed first, so that a failure that is known at once is not closed along with the rest.
        PopupController.Instance.EnqueueRequest(new CloseAllRequest());
        friends.StartChallengeUsingChallengeId(
            challengeId,
            () => ConfirmableTemplateProvider.SingleButton("Failed to connect", "Failed to fetch the challenge")
        );
    }

    public void Paint(LevelThemeSO themes, Image background, Image picture) => themes.Paint(Theme, background, picture);

    private static void AskToUpdate() =>
        new Confirmable.Builder()
            .SetTitleAndDescr("Unknow Level", "Unknow level, try updating the game")
            .SetRightButton(new Confirmable.ButtonArgs("Update"))
            .SetRightCallback(Helpers.OpenStore)
            .SetLeftButton(new Confirmable.ButtonArgs("Ignore"))
            .BuildAndOpen();
}
