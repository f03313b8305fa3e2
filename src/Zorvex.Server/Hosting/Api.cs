using System.Net;
using System.Text;
using Zorvex.Backend;
using Zorvex.Backend.Clients;
using Zorvex.Backend.Friends;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;

namespace Zorvex.Server.Hosting;

/// <summary>Carries the backend's requests and replies over HTTP.</summary>
internal sealed class Api(GameBackend backend, string? countryHeader, CancellationToken stopping)
{
    private const string Bearer = "Bearer ";

    public static string OperationOf(HttpContext http) => http.GetRouteValue("operation") as string ?? "";

    public static Task Send(HttpContext http, Reply reply)
    {
        http.Response.StatusCode = (int)reply.Status;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = Encoding.UTF8.GetByteCount(reply.Json);
        return http.Response.WriteAsync(reply.Json);
    }

    public async Task Serve(HttpContext http) => await Send(http, await Answer(http));

    public async Task ReportHealth(HttpContext http)
    {
        var read = await backend.HandleAsync(new Request("database/read", $$"""{"path":"{{Paths.Settings}}"}"""));
        await Send(http, read.IsSuccess ? Reply.With(new { status = "ok" }) : read);
    }

    /// <summary>Sends the friend node as an event whenever it changes, until the player, the session or the server goes.</summary>
    public async Task StreamFriends(HttpContext http)
    {
        string playerId = (string)http.GetRouteValue("playerId")!;
        var read = FriendWatch.ReadRequest(playerId, SessionOf(http));
        using var watch = backend.WatchFriends(playerId);
        watch.TryTakeChange();

        var node = await backend.HandleAsync(read);
        if (!node.IsSuccess)
        {
            await Send(http, node);
            return;
        }

        http.Response.ContentType = "text/event-stream";
        http.Response.Headers.CacheControl = "no-store";
        http.Response.Headers["X-Accel-Buffering"] = "no";
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, stopping);
        try
        {
            for (; node.IsSuccess; node = await backend.HandleAsync(read))
            {
                await SendEvent(http, "node", node.Json, ended.Token);
                await BeatUntil(watch.WaitForChangeAsync(ended.Token), http, ended.Token);
            }
        }
        catch (OperationCanceledException) when (ended.IsCancellationRequested)
        {
            // This is how subscriptions usually end.
        }
    }

    private async Task<Reply> Answer(HttpContext http)
    {
        try
        {
            using var body = new StreamReader(
                http.Request.Body,
                Encoding.UTF8,
                detectEncodingFromByteOrderMarks: false
            );
            string? country = countryHeader is null ? null : http.Request.Headers[countryHeader].ToString();
            var request = new Request(OperationOf(http), await body.ReadToEndAsync(), SessionOf(http), country);
            return await backend.HandleAsync(request);
        }
        catch (BadHttpRequestException fault)
        {
            return Reply.Error((HttpStatusCode)fault.StatusCode, fault.Message);
        }
    }

    private static async Task BeatUntil(Task change, HttpContext http, CancellationToken ended)
    {
        while (true)
        {
            await change
                .WaitAsync(HostedClient.Heartbeat, CancellationToken.None)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            ended.ThrowIfCancellationRequested();
            if (change.IsCompleted)
                return;
            await SendEvent(http, "heartbeat", "{}", ended);
        }
    }

    private static Task SendEvent(HttpContext http, string name, string json, CancellationToken ended) =>
        http.Response.WriteAsync($"event: {name}\ndata: {json}\n\n", ended);

    private static string? SessionOf(HttpContext http) =>
        http.Request.Headers.Authorization is [{ } header] && header.StartsWith(Bearer, StringComparison.Ordinal)
            ? header[Bearer.Length..]
            : null;
}
