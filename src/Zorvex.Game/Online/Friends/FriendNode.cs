/*
 * Turns the backend's JSON for one friend into typed challenges and answers. Read goes through the
 * challenges and the challenge results; an entry without its required members yields null and is
 * filtered out, so one bad entry does not spoil the rest. Nothing is stored here: Answer.WriteInto
 * copies an answer into a record that the caller supplies, and saving is left to the caller.
 */
using Newtonsoft.Json.Linq;
using Zorvex.Game.Online.Link;
using static Zorvex.Game.Online.Friends.FriendListManager;
using static Zorvex.Game.Online.Friends.FriendListManager.FriendlyChallenge;

namespace Zorvex.Game.Online.Friends;

/// <summary>What the backend holds between the player and one friend. An entry that lacks a member is left out.</summary>
/// <param name="Received">The friend's challenges that wait for the player.</param>
/// <param name="Answers">The friend's answers to the player's challenges.</param>
/// <param name="Unanswered">How many of the player's challenges wait for the friend.</param>
/// <param name="ChallengeIds">The ids of all entries, whole or not.</param>
internal sealed record FriendNode(
    string FriendId,
    FriendlyChallenge[] Received,
    FriendNode.Answer[] Answers,
    int Unanswered,
    string[] ChallengeIds
)
{
    private static readonly long LatestTimestamp = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public static FriendNode Read(JProperty child)
    {
        JProperty[] challenges = [.. child.Value.Member("challenges").Entries()];
        JProperty[] results = [.. child.Value.Member("challengeResults").Entries()];
        // A result without content is a challenge that the friend has yet to answer. With a
        // complete, b empty and c lacking its time, Answers holds a, Unanswered is 1, and
        // ChallengeIds names all three.
        return new FriendNode(
            child.Name,
            [.. challenges.Select(entry => ReadChallenge(entry, child.Name)).OfType<FriendlyChallenge>()],
            [.. results.Select(ReadAnswer).OfType<Answer>()],
            results.Count(entry => !entry.Value.HasValues),
            [.. challenges.Concat(results).Select(entry => entry.Name)]
        );
    }

    /// <summary>
    /// Time, level and replay are required, while a missing message becomes empty text. The
    /// challenger's time stays 0 until OnChallengeFetched takes it from the drive.
    /// </summary>
    private static FriendlyChallenge? ReadChallenge(JProperty entry, string friendId) =>
        TimeOf(entry.Value) is { } time
        && entry.Value.Number("levelId") is { } level
        && entry.Value.Text("replay") is { } replay
            ? new FriendlyChallenge
            {
                ChallengeId = entry.Name,
                FriendId = friendId,
                LevelID = (int)level,
                WhoChallenged = Challenger.Friend,
                ChallengeMessage = entry.Value.Text("message") ?? "",
                ChallengeReplayAddress = replay,
                ChallengeTime = time,
            }
            : null;

    /// <summary>
    /// The replay is optional here: without one the result still counts, but IsReplayable stays
    /// false.
    /// </summary>
    private static Answer? ReadAnswer(JProperty entry) =>
        TimeOf(entry.Value) is { } time
        && entry.Value.Flag("result") is { } friendWon
        && entry.Value.Number("gameTime") is { } seconds
            ? new Answer(
                entry.Name,
                entry.Value.Text("message") ?? "",
                friendWon,
                time,
                entry.Value.Text("replay") ?? "",
                (float)seconds
            )
            : null;

    /// <summary>
    /// FromUnixTimeMilliseconds throws outside its range, so the bounds are checked first: 0 gives
    /// the Unix epoch, -1 gives null and the entry is left out.
    /// </summary>
    private static DateTime? TimeOf(JToken entry) =>
        entry.Number("timestamp") is { } ms and >= 0 && ms < LatestTimestamp
            ? DateTimeOffset.FromUnixTimeMilliseconds((long)ms).UtcDateTime
            : null;

    internal sealed record Answer(
        string ChallengeId,
        string Message,
        bool FriendWon,
        DateTime Time,
        string Replay,
        float Seconds
    )
    {
        /// <summary>
        /// Fills in the result side and leaves the challenger's run as it was. FriendWon is told
        /// from the friend's side, so true makes Friend the winner.
        /// </summary>
        public void WriteInto(FriendlyChallenge challenge)
        {
            challenge.ChallengeStatus = Status.Finished;
            challenge.Winner = FriendWon ? Challenger.Friend : Challenger.Me;
            challenge.ResultMessage = Message;
            challenge.ResultReplayAddress = Replay;
            challenge.ResultTime = Time;
            challenge.ResultGameTime = Seconds;
        }
    }
}
