/*
 * Holds the records that the friend list saves and passes around: a friend with their profile, and
 * a challenge with both of its runs. The challenge fields describe the challenger's run and the
 * result fields the answer, whichever side the player is on.
 */
using Newtonsoft.Json;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Online.Friends;

public sealed partial class FriendListManager
{
    /// <summary>A friend as the save keeps them.</summary>
    public sealed class Friend
    {
        /// <summary>Their backend player id.</summary>
        public string ID = null!;
        public PlayerProfileExtended Profile = null!;

        /// <summary>
        /// Worked out from the manager's data on request, so it is kept out of the JSON.
        /// </summary>
        [JsonIgnore]
        public int NumberOfActiveChallenges => Instance.GetNumberOfActiveChallenges(ID);
    }

    /// <summary>One race between two friends: the challenger's run and, in time, the answer to it.</summary>
    public sealed class FriendlyChallenge
    {
        private const int IdLength = 20;

        public string ChallengeId = null!;
        public string FriendId = null!;
        public int LevelID;
        public Challenger WhoChallenged;
        public Status ChallengeStatus;
        public string? ChallengeMessage;
        public string? ChallengeReplayAddress;
        public DateTime ChallengeTime;
        public float ChallengeGameTime;
        public DateTime ResultTime;
        public float ResultGameTime;
        public string? ResultMessage;
        public string? ResultReplayAddress;
        /// <summary>
        /// Reads as Me by default, so it means something only once the status is Finished.
        /// </summary>
        public Challenger Winner;

        public enum Challenger
        {
            Me = 0,
            Friend = 1,
        }

        public enum Status
        {
            NotStarted = 0,
            Started = 1,
            Finished = 2,
        }

        /// <summary>
        /// When a friend challenged with 42 seconds and the player answered with 40, the opponent's
        /// time is 42 and the local one 40.
        /// </summary>
        public float GetOpponentFinishTime => WhoChallenged == Challenger.Me ? ResultGameTime : ChallengeGameTime;
        public float GetLocalFinishTime => WhoChallenged == Challenger.Me ? ChallengeGameTime : ResultGameTime;
        public bool IsReplayable => ChallengeStatus == Status.Finished && !string.IsNullOrEmpty(ResultReplayAddress);

        /// <summary>
        /// For challenges made here; received ones keep the id that the backend lists them under.
        /// </summary>
        public void GenerateID() => ChallengeId = Helpers.GetRandomString(IdLength);
    }
}
