using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;
using static Zorvex.Game.Screens.Friends.FriendlyChallengeHistoryElementUI;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The popup with one challenge's times, from which it can be raced or, when it has been, watched.</summary>
public sealed class ExtendedMatchHistoryContentUI : BaseCustomContent
{
    public Node resolvedParent = null!;
    public Node pendingParent = null!;
    public Image opponentFlag = null!;
    public Image backgroundImage = null!;
    public Image themeImage = null!;
    public Label opponentName = null!;
    public Label timeStamp = null!;
    public Label result = null!;
    public Label ownNameTime = null!;
    public Label challengerText = null!;
    public Label levelName = null!;
    public Label opponentNameTime = null!;
    public GenericButton replayButton = null!;
    public Node noReplayButton = null!;
    public GenericButton acceptChallengeButton = null!;
    public Color wonColor;
    public Color lostColor;
    public LevelThemeSO levelThemeSO = null!;

    private FriendlyChallenge _challenge = null!;

    public void SetData(FriendlyChallengeHistoryElementUI.Data entry)
    {
        _challenge = entry.Challenge;
        resolvedParent.IsActive = entry.State == MatchHistoryElementState.Resolved;
        pendingParent.IsActive = entry.State == MatchHistoryElementState.PendingMe;
        replayButton.Node.IsActive = _challenge.IsReplayable;
        noReplayButton.IsActive = !_challenge.IsReplayable;

        var level = ChallengeLevel.Of(_challenge.LevelID);
        levelName.Text = $"{level.Code} - {level.Name}";
        level.Paint(levelThemeSO, backgroundImage, themeImage);

        string friend = opponentName.Text = RichText.Escape(entry.Friend.Profile.Name);
        opponentFlag.Sprite = GameData.Instance.GetFlagSprite(entry.Friend.Profile.Flag);
        challengerText.Text = "CHALLENGER: " + (_challenge.WhoChallenged == Challenger.Friend ? friend : "YOU");

        var date = resolvedParent.IsActive ? _challenge.ResultTime : _challenge.ChallengeTime;
        timeStamp.Text = Helpers
            .ConvertDateTimeToLocalTime(date)
            .ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

        var (outcome, color) = entry.Outcome(wonColor, lostColor);
        result.Text = "Result: " + Colored(outcome, color);
        ShowTimes(friend, color);
    }

    protected override void Created()
    {
        replayButton.AddListener(WatchReplay);
        acceptChallengeButton.AddListener(() => ChallengeLevel.Accept(_challenge.ChallengeId));
    }

    private static string Colored(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";

    /// <summary>A challenger's time comes with their drive, and so is not known before the race.</summary>
    private static string Seconds(float time) => time > 0 ? Helpers.FormatRaceTime(time) + " s" : "--";

    /// <summary>Without a replay, the one who was challenged has not got to the goal, or not yet.</summary>
    private void ShowTimes(string friend, Color color)
    {
        bool hasOwnTime = _challenge.IsReplayable || _challenge.WhoChallenged == Challenger.Me;
        bool hasFriendsTime = _challenge.IsReplayable || _challenge.WhoChallenged == Challenger.Friend;
        string sign = _challenge.Winner == Challenger.Me ? "-" : "+";
        string difference = Helpers.FormatRaceTime(MathF.Abs(_challenge.ChallengeGameTime - _challenge.ResultGameTime));
        string gap = _challenge.IsReplayable ? $"({Colored(sign + difference, color)})" : "";

        ownNameTime.Text =
            "YOUR TIME: "
            + (hasOwnTime ? $"{Seconds(_challenge.GetLocalFinishTime)} {gap}" : InGameUIController.DidNotFinish);
        opponentNameTime.Text =
            $"{friend}'s TIME: "
            + (hasFriendsTime ? Seconds(_challenge.GetOpponentFinishTime) : InGameUIController.DidNotFinish);
    }

    private void WatchReplay()
    {
        CloudAnalytics.OnReplayWatched();
        FriendListManager.Instance.WatchChallengeReplay(_challenge, OfferRetry);
        Log.Info("[ExtendedMatchHistoryContentUI] Play replay");
    }

    private void OfferRetry() =>
        new Confirmable.Builder()
            .SetTitleAndDescr("Failed to fetch", "Failed to fetch replay, retry?")
            .SetRightButton(new Confirmable.ButtonArgs("Retry"))
            .SetRightCallback(WatchReplay)
            .SetLeftButton(new Confirmable.ButtonArgs("Cancel"))
            .BuildAndOpen();
}
