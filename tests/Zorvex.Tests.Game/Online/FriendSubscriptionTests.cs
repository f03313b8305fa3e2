/*
 * Plays scripted replies to BackendClient and FriendSubscription, so that the order of arrival is
 * fixed by the test and not by a network. Connect puts a fresh folder, local data and a
 * ScriptedLink in place, and has to run before the first request. A test then queues replies with
 * Answer, or snapshots on the link, and runs frames for the client to take them. Replies are not
 * matched to requests: the next one in the queue goes to whichever source asks first.
 */
using Zorvex.Engine.Storage;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Platform;

namespace Zorvex.Tests.Game.Online;

/// <summary>The races between replies and snapshots, which a real backend loses too rarely to be tested on.</summary>
public class FriendSubscriptionTests
{
    /// <summary>
    /// The id is the one the subscription test watches.
    /// </summary>
    private const string Login = """{"playerId":"0123456789","session":"token"}""";

    [Fact]
    public void A_snapshot_that_a_reply_has_overtaken_is_dropped()
    {
        using var game = new TestRuntime();
        var link = Connect(game);
        var seen = new List<long>();
        using var subscription = new FriendSubscription("0123456789", snapshot => seen.Add(snapshot.Revision));
        link.Answer(200, Login);
        // Lets the login finish first, so that the next queued reply goes to the challenge and not
        // to the login.
        game.RunFrames(2);

        BackendClient.Instance.SendAsPlayer("functions/challengeFriend", new { }, _ => { });
        link.Answer(200, """{"revision":5}""");
        // Revision 4 is older than the 5 the reply has already reported, so it must not be shown.
        // The 5 after it must be, though it is equal and not newer.
        link.Snapshots.Enqueue(new BackendReply(200, """{"revision":4}"""));
        link.Snapshots.Enqueue(new BackendReply(200, """{"revision":5}"""));
        game.RunFrames(3);

        Assert.Equal([5], seen);
    }

    [Fact]
    public void An_expired_session_is_renewed_in_passing_and_a_reply_for_an_account_that_was_left_is_dropped()
    {
        using var game = new TestRuntime();
        var link = Connect(game);
        int replies = 0;

        BackendClient.Instance.SendAsPlayer("functions/addFriend", new { }, _ => replies++);
        // The client holds no session yet, so one call takes two replies: the login and then its
        // own.
        foreach (var (status, json) in new[] { (200, Login), (200, "{}") })
            Answer(status, json);
        BackendClient.Instance.SendAsPlayer(
            "functions/addFriend",
            new { },
            reply => replies += reply.IsSuccess ? 1 : 100
        );
        // Here the call takes three: the refusal, a new login and the repeated call. The callback
        // must run once and with success, which makes the count 2; a failure passed on would add
        // 100.
        foreach (var (status, json) in new[] { (401, "{}"), (200, Login), (200, "{}") })
            Answer(status, json);
        Assert.Equal((2, false), (replies, BackendClient.Instance.HoldsLogin));

        BackendClient.Instance.SendAsPlayer("scripts/getData", new { }, _ => replies++);
        // The session ends while the call is still waiting, so its answer belongs to an account
        // that was left and the count stays at 2.
        BackendClient.Instance.EndSession();
        Answer(200, "{}");
        Assert.Equal(2, replies);

        // Running frames after each reply lets the client react, such as by logging in again,
        // before the next one is there.
        void Answer(int status, string json)
        {
            link.Answer(status, json);
            game.RunFrames();
        }
    }

    /// <summary>
    /// The folder comes first, so that the new LocalDataManager finds an empty one and nothing from
    /// an earlier test.
    /// </summary>
    private static ScriptedLink Connect(TestRuntime game)
    {
        DataFolder.Current = new MemoryFolder();
        game.Add(new LocalDataManager());
        var link = new ScriptedLink();
        HostPlatform.Instance.Backend = link;
        return link;
    }

    private sealed class ScriptedLink : IBackendLink
    {
        private readonly Queue<BackendReply> _replies = [];

        public Queue<BackendReply> Snapshots { get; } = [];
        public string Identity => "scripted";
        public bool IsShared => true;
        public string TitleId => "00000";

        public void Answer(int status, string json) => _replies.Enqueue(new BackendReply(status, json));

        /// <summary>
        /// The sources share one queue, so the login, a call and its repetition draw their replies
        /// in the order the test queued them.
        /// </summary>
        public IReplySource Send(string operation, string json, string? session) => new Source(_replies);

        public IReplySource WatchFriends(string playerId, string? session) => new Source(Snapshots);
    }

    private sealed class Source(Queue<BackendReply> replies) : IReplySource
    {
        /// <summary>
        /// Null means that nothing has arrived yet, and the caller may ask again in a later frame.
        /// </summary>
        public BackendReply? Take() => replies.TryDequeue(out var reply) ? reply : null;

        public void Dispose() { }
    }
}
