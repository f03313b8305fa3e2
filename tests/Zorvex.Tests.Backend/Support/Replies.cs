/*
 * Unwraps replies and fails the test at once when one is not as expected. Text, Outcome and
 * Revision go through Succeeded, so they also assert success; Refused and ErrorCode do not, as
 * they serve failed requests.
 */
using Zorvex.Backend.Clients;
using Zorvex.Backend.Requests;

namespace Zorvex.Tests.Backend.Support;

/// <summary>Short ways to look into replies.</summary>
public static class Replies
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static JsonNode Succeeded(this Reply reply)
    {
        // The reply's JSON becomes the failure message, which shows why the backend refused.
        Assert.True(reply.IsSuccess, reply.Json);
        return JsonNode.Parse(reply.Json)!;
    }

    public static string Text(this Reply reply, string member) => (string)reply.Succeeded()[member]!;

    /// <summary>A member of a status map that reports success.</summary>
    public static string Outcome(this Reply reply, string member = "data")
    {
        var result = reply.Succeeded()["result"]!;
        Assert.Equal("SUCCESS", (string?)result["status"]);
        return (string)result[member]!;
    }

    public static void Refused(this Reply reply, HttpStatusCode status) => Assert.Equal(status, reply.Status);

    public static int ErrorCode(this Reply reply) => (int)JsonNode.Parse(reply.Json)!["code"]!;

    public static long Revision(this Reply reply) => (long)reply.Succeeded()["revision"]!;

    /// <summary>Skips snapshots until one fits, since duplicates and in-between states are allowed.</summary>
    public static async Task<Reply> Next(this IFriendFeed feed, Func<Reply, bool>? fits = null)
    {
        // The limit covers the whole call, not each snapshot; when it runs out, the delay throws
        // and the test fails.
        using var patience = new CancellationTokenSource(Patience);
        while (true)
        {
            // An empty feed is polled again after 2 ms, while a snapshot that does not fit is
            // dropped for good.
            if (!feed.TryTake(out var snapshot))
                await Task.Delay(2, patience.Token);
            else if (fits?.Invoke(snapshot) ?? true)
                return snapshot;
        }
    }
}
