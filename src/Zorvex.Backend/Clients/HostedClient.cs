/*
 * Turns requests into HTTP exchanges that run off the caller's thread, over one shared HttpClient.
 * SendAsync makes a single post; WatchFriends starts a Feed, whose background task runs Listen and
 * queues what arrives until TryTake collects it. Both paths run inside OrUnavailable, which turns
 * the expected network failures into replies, so callers look at a status instead of catching
 * exceptions.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Net.ServerSentEvents;
using System.Text;
using Zorvex.Backend.Requests;

namespace Zorvex.Backend.Clients;

/// <summary>Reaches a backend on a server: requests are JSON posts, and the friend node comes as server-sent events.</summary>
public sealed class HostedClient : IBackendClient
{
    /// <summary>How often a server shows a quiet subscription that it is still there.</summary>
    public static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Covers a whole post, but only the wait for the headers of a subscription, which Listen reads
    /// with ResponseHeadersRead. After that, Listen's own silence timer takes over.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly HttpClient _http;

    /// <exception cref="ArgumentException">The address is not one that secrets may be sent to.</exception>
    public HostedClient(Uri server)
    {
        if (!IsSafe(server))
            throw new ArgumentException("A server's address must begin with https://, unless it is on this machine.");

        // A redirect comes back as a plain reply, because following it could carry a request to an
        // address that IsSafe has not checked.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !server.IsLoopback };
        // The query and fragment are dropped and one slash is kept at the end: a server path of
        // /game/?x=1 becomes /game/api/. Without that last slash, a relative path such as
        // friends/7 would replace "api" instead of following it.
        _http = new HttpClient(handler)
        {
            BaseAddress = new Uri(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/api/"),
            Timeout = Patience,
            MaxResponseContentBufferSize = Limits.Unpacked,
        };
    }

    /// <summary>
    /// IsAbsoluteUri has to be asked first, since reading Scheme from a relative Uri throws.
    /// </summary>
    public static bool IsSafe(Uri server) =>
        server.IsAbsoluteUri
        && (server.Scheme == Uri.UriSchemeHttps || (server.Scheme == Uri.UriSchemeHttp && server.IsLoopback));

    // Even the start of a request can take milliseconds, which the caller's frame does not have.
    public Task<Reply> SendAsync(Request request) => Task.Run(() => OrUnavailable(() => Post(request)));

    public IFriendFeed WatchFriends(string playerId, string? session) => new Feed(this, playerId, session);

    public void Dispose() => _http.Dispose();

    private async Task<Reply> Post(Request request)
    {
        using var message = Message(HttpMethod.Post, request.Operation, request.Session);
        message.Content = new StringContent(request.Json, Encoding.UTF8, "application/json");
        using var response = await _http.SendAsync(message);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>Passes on snapshots for as long as they come, and returns the error that ended them.</summary>
    private async Task<Reply> Listen(string playerId, string? session, Action<Reply> deliver, CancellationToken stop)
    {
        // Ends the reading either when the feed is disposed, through stop, or after three
        // heartbeats (60 seconds) without an event.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
        using var message = Message(HttpMethod.Get, $"friends/{Uri.EscapeDataString(playerId)}", session);
        using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stop);
        silence.CancelAfter(3 * Heartbeat);
        if (response.StatusCode != HttpStatusCode.OK)
            return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(silence.Token));

        var events = SseParser.Create(await response.Content.ReadAsStreamAsync(silence.Token));
        await foreach (var item in events.EnumerateAsync(silence.Token))
        {
            // Events of other types count as signs of life too, though only "node" is delivered.
            // The parser yields no item for a comment line, so a heartbeat sent as one would not
            // reset the timer.
            silence.CancelAfter(3 * Heartbeat);
            if (item.EventType == "node")
                deliver(new Reply(HttpStatusCode.OK, item.Data));
        }
        return Reply.Unavailable("The server ended the subscription.");
    }

    private static HttpRequestMessage Message(HttpMethod method, string path, string? session) =>
        new(method, path)
        {
            Headers = { Authorization = session is null ? null : new AuthenticationHeaderValue("Bearer", session) },
        };

    private static async Task<Reply> OrUnavailable(Func<Task<Reply>> exchange)
    {
        try
        {
            // The await must stay inside the try: handing back the bare task would let its failure
            // slip past the catch.
            return await exchange();
        }
        catch (Exception fault)
            when (fault
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or InvalidOperationException
                        or FormatException
            )
        {
            return Reply.Unavailable(
                fault is OperationCanceledException ? "The server did not answer." : fault.Message
            );
        }
    }

    private sealed class Feed : IFriendFeed
    {
        private readonly ConcurrentQueue<Reply> _arrived = new();
        private readonly CancellationTokenSource _stop = new();

        public Feed(HostedClient client, string playerId, string? session)
        {
            var stopped = _stop.Token;
            // The closing error is queued only after Listen has returned, so it comes behind the
            // snapshots that Listen delivered. The queue is concurrent because this task fills it
            // while the feed's owner empties it.
            _ = Task.Run(async () =>
                _arrived.Enqueue(await OrUnavailable(() => client.Listen(playerId, session, _arrived.Enqueue, stopped)))
            );
        }

        public bool TryTake(out Reply snapshot) => _arrived.TryDequeue(out snapshot);

        public void Dispose() => _stop.Cancel();
    }
}
