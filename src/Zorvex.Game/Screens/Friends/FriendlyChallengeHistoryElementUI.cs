/*
 * Fills one row of the challenge history and opens the details when it is clicked. The popup
 * builds a data record per challenge, and the record works out the state and the outcome text that
 * the row paints. A click first reports the row's index to the popup, then opens the details with
 * the same record.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Screens.Friends;

/// <summary>One challenge in the history. A click opens its details.</summary>
public sealed class FriendlyChallengeHistoryElementUI : OSVElement
{
    public Node resolvedParent = null!;
    public Node pendingParent = null!;
    public Image background = null!;
    public Image levelTheme = null!;
    public Label opponentName = null!;
    public Image opponentFlag = null!;
    public Label result = null!;
    public Label lvlNumber = null!;
    public Color wonColor;
    public Color lostColor;
    public LevelThemeSO levelThemeSO = null!;

    public enum MatchHistoryElementState
    {
        Resolved = 0,

        /// <summary>It is the player's turn to race.</summary>
        PendingMe = 1,
        PendingOther = 2,
    }

    /// <summary>
    /// Null until the first SetContent.
    /// </summary>
    public Data ElementData { get; private set; } = null!;

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        // The row must be given a Data record: another type fails at this cast.
        ElementData = (Data)data!;
        resolvedParent.IsActive = ElementData.State == MatchHistoryElementState.Resolved;
        // The opposite of the line above, so one of the two parents is shown.
        pendingParent.IsActive = !resolvedParent.IsActive;
        opponentName.Text = RichText.Escape(ElementData.Friend.Profile.Name);
        opponentFlag.Sprite = GameData.Instance.GetFlagSprite(ElementData.Friend.Profile.Flag);
        (result.Text, result.Color) = ElementData.Outcome(wonColor, lostColor);

        var level = ChallengeLevel.Of(ElementData.Challenge.LevelID);
        level.Paint(levelThemeSO, background, levelTheme);
        lvlNumber.Text = "Track " + level.Code;
    }

    public override void OnClick()
    {
        base.OnClick();
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        // Kept in a local, as the row may be given other content before the popup asks for its
        // data.
        var entry = ElementData;
        // The list remembers this index and jumps to it when its show animation completes.
        entry.Ref.OnElementClicked(Index);
        PopupController.Instance.Open<ExtendedMatchHistoryContentUI>(
            CustomContentType.ExtendedMatchHistory,
            details => details.SetData(entry)
        );
    }

    public sealed record Data(FriendlyChallenge Challenge, Friend Friend, FriendlyChallengeHistoryContentUI Ref)
    {
        /// <summary>
        /// Finished is tested first, so who challenged matters just for open challenges. An open
        /// one sent by the friend is PendingMe, one sent by the player is PendingOther, and a
        /// finished one is Resolved whoever sent it.
        /// </summary>
        public MatchHistoryElementState State =>
            Challenge.ChallengeStatus == Status.Finished ? MatchHistoryElementState.Resolved
            : Challenge.WhoChallenged == Challenger.Friend ? MatchHistoryElementState.PendingMe
            : MatchHistoryElementState.PendingOther;

        /// <summary>
        /// The winner is read once the challenge is resolved, and a winner other than Me counts as
        /// a loss. The colors come from the row, which holds them as settings.
        /// </summary>
        public (string Text, Color Color) Outcome(Color won, Color lost) =>
            State != MatchHistoryElementState.Resolved ? ("Pending", Color.White)
            : Challenge.Winner == Challenger.Me ? ("You won", won)
            : ("You lost", lost);
    }
}
