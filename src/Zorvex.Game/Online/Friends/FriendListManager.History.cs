/*
 * Files finished challenges and derives the match history, the scores and the replays from them.
 * AddNewFriendMatchHistoryData takes a challenge off the open list, puts it at the front of the
 * history and counts it in the save, where a score is text such as 3:1 under the friend's id.
 * WatchChallengeReplay fetches the two drives and hands them to StartReplay, which loads the
 * level. The code that follows the friend node shares these lists and relies on IsInHistory to
 * file no challenge twice.
 */
using System.Globalization;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Online.Friends;

// Finished challenges: the history, the score against each friend, and the replays.
public sealed partial class FriendListManager
{
    private const int MaxHistoryLength = 100;

    /// <summary>The one key of the win and loss record that is not a friend.</summary>
    public static string GetDataKey() => "Ranked1v1";

    public (int Wins, int Losses) GetWinLossDataValueAgainstFriend(Friend friend) =>
        ParseScore(Save.PvPWinLossData.GetValueOrDefault(friend.ID));

    /// <summary>
    /// The ranked record shares the dictionary and is left out.
    /// RemoveAllMatchHistoryEntriesFromFriend does not touch the scores, so matches against a
    /// removed friend still count.
    /// </summary>
    public (int Wins, int Losses) GetTotalWinLossFriendAgainstFriends()
    {
        var scores = Save
            .PvPWinLossData.Where(entry => entry.Key != GetDataKey())
            .Select(entry => ParseScore(entry.Value))
            .ToList();
        return (scores.Sum(score => score.Wins), scores.Sum(score => score.Losses));
    }

    /// <summary>Open and finished challenges together, newest first.</summary>
    public List<FriendlyChallenge> GetMatchHistoryAndChallengesSortedByDate() =>
        [.. Challenges.Concat(SentFriendlyMatchHistory).OrderByDescending(InstantOf)];

    /// <summary>Moves a finished challenge into the history and counts it.</summary>
    /// <param name="received">True for the player's own result, of which the player needs no telling.</param>
    public void AddNewFriendMatchHistoryData(FriendlyChallenge challenge, bool received)
    {
        // Taken off first, so that the challenge is not in both lists, which
        // GetMatchHistoryAndChallengesSortedByDate joins without looking for duplicates.
        RemoveOpenChallenge(challenge.ChallengeId);
        // Keeping 99 old entries leaves room for the new one; beyond 100 the oldest drops off the
        // end.
        SentFriendlyMatchHistory = [challenge, .. SentFriendlyMatchHistory.Take(MaxHistoryLength - 1)];
        SaveHistory();

        var scores = Save.PvPWinLossData;
        var (wins, losses) = ParseScore(scores.GetValueOrDefault(challenge.FriendId));
        // There is no draw: whatever the player has not won is a loss. 2:1 becomes 3:1 after a win
        // and 2:2 otherwise.
        scores[challenge.FriendId] =
            challenge.Winner == Challenger.Me ? $"{wins + 1}:{losses}" : $"{wins}:{losses + 1}";
        Save.PvPWinLossData = scores;

        if (!received)
            OnNewChallengeResult?.Invoke(challenge);
    }

    /// <summary>Fetches both drives of a finished challenge and plays them together.</summary>
    public void WatchChallengeReplay(FriendlyChallenge? challenge, Action? errorCallback)
    {
        if (challenge is not { IsReplayable: true })
        {
            Refuse(challenge is null ? "no challenge found" : "Challenge is not replayable!!", errorCallback);
            return;
        }

        // The answer is fetched only once the challenger's drive is there, so Play has both.
        GetChallengeDrive(
            challenge,
            challengers =>
                FetchReplay(
                    challenge,
                    challenge.ResultReplayAddress,
                    answer => Play(challengers, answer),
                    errorCallback
                ),
            errorCallback
        );

        void Play(TrackData challengers, TrackData answer)
        {
            PopupController.Instance.EnqueueRequest(new CloseAllRequest());
            // StartReplay follows its first drive with the camera, so the pair is swapped when the
            // friend made the challenge and the player's own drive is the answer.
            var (own, friends) =
                challenge.WhoChallenged == Challenger.Me ? (challengers, answer) : (answer, challengers);
            StartReplay(challenge, own, friends);
        }
    }

    /// <param name="replay">The drive that the camera follows.</param>
    public void StartReplay(FriendlyChallenge challenge, TrackData replay, TrackData anotherReplay)
    {
        // In any other state the call does nothing, and the caller is not told.
        var run = LevelController.Instance;
        if (run.GameState != GameState.Null)
            return;

        MainMenuUI.Instance.SetMainMenuState(MainMenuState.Null);
        MainMenuUI.Instance.openThisUponEnteringMenu = MainMenuState.Friends;
        SceneController.Instance.LoadLevel(challenge.LevelID);
        run.SetReplay(replay, anotherReplay);
        run.SetLevelIndex(challenge.LevelID);
        InGameUIController.Instance.Switch<InGameUI_Replay>();
    }

    /// <summary>This device writes its dates in local time and the backend in UTC.</summary>
    private static DateTime InstantOf(FriendlyChallenge challenge)
    {
        var date = challenge.ChallengeStatus == Status.Finished ? challenge.ResultTime : challenge.ChallengeTime;
        // With an offset of two hours, 14:00 local becomes 12:00 and sorts level with 12:00 from
        // the backend. The kind is cleared for the lookup because GetUtcOffset would otherwise
        // convert a local date from the machine's zone into the game clock's zone first.
        return date.Kind == DateTimeKind.Local
            ? date
                - Runtime.Current.WallClock.LocalTimeZone.GetUtcOffset(
                    DateTime.SpecifyKind(date, DateTimeKind.Unspecified)
                )
            : date;
    }

    /// <summary>
    /// 3:1 gives (3, 1). Null, a missing part or a part that is no whole number, as in 3:x, gives
    /// (0, 0), so a friend without a record starts from zero.
    /// </summary>
    private static (int Wins, int Losses) ParseScore(string? score) =>
        score?.Split(':') is [var won, var lost]
        && int.TryParse(won, CultureInfo.InvariantCulture, out int wins)
        && int.TryParse(lost, CultureInfo.InvariantCulture, out int losses)
            ? (wins, losses)
            : (0, 0);

    /// <summary>
    /// Finished challenges of both directions are filed in SentFriendlyMatchHistory, so the other
    /// list is not searched.
    /// </summary>
    private bool IsInHistory(string challengeId) =>
        SentFriendlyMatchHistory.Exists(challenge => challenge.ChallengeId == challengeId);

    /// <summary>
    /// Copies both drive addresses to the entries with the same id in either list, and saves only
    /// if there was one.
    /// </summary>
    private void SetReplays(FriendlyChallenge record)
    {
        var entries = SentFriendlyMatchHistory
            .Concat(ReceivedFriendlyMatchHistoryData)
            .Where(entry => entry.ChallengeId == record.ChallengeId)
            .ToList();
        foreach (var entry in entries)
            (entry.ChallengeReplayAddress, entry.ResultReplayAddress) = (
                record.ChallengeReplayAddress,
                record.ResultReplayAddress
            );
        if (entries.Count > 0)
            SaveHistory();
    }
}
