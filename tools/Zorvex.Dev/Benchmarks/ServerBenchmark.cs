/*
 * Starts a game server on a temporary folder and puts it under load through one shared client.
 * Measure times writes and then reads, each after a warm-up whose results are thrown away.
 * CountLiveSubscriptions then opens many friend feeds, makes friends of their owners in pairs, and
 * counts the feeds that hear of it. All requests go through Ask, which throws on a failed reply,
 * so a single failure ends the benchmark.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvex.Backend;
using Zorvex.Backend.Clients;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Server;
using Zorvex.Server.Hosting;

namespace Zorvex.Dev.Benchmarks;

/// <summary>Measures a hosted server over loopback. The clients run in this process too, and share its cores.</summary>
public static class ServerBenchmark
{
    /// <summary>
    /// Sets how many loops send requests at once, and also how many players are signed in or paired
    /// at a time.
    /// </summary>
    private const int Clients = 64;
    private const int Levels = 100;
    private const int DriveMs = 40_000;
    /// <summary>
    /// Must be even, since the players are split into pairs and both of each pair are used.
    /// </summary>
    private const int Subscriptions = 5000;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(3);
    /// <summary>
    /// The longest that one feed is waited for, not the limit for all of them together.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The figures by name, on SQLite unless a PostgreSQL connection string is given.</summary>
    public static async Task<Dictionary<string, double>> RunAsync(string? postgres = null)
    {
        var folder = Directory.CreateTempSubdirectory("zorvex-bench-");
        try
        {
            // Port 0 has the system choose a free port, which the client then learns from the
            // server's address. Client and server are both disposed on leaving the try block,
            // before the finally block deletes the folder that the server was given.
            await using var server = await GameServer.StartAsync(
                new ServerSettings(folder.FullName)
                {
                    Listen = "http://127.0.0.1:0",
                    RateLimits = RateLimits.None,
                    Postgres = postgres,
                }
            );
            using var client = new HostedClient(server.Address);

            // Writes go first because the reads ask for the same paths, and so find the drives
            // that were just stored.
            var writes = await Measure(client, Requests("database/write", level => SampleDrives.Drive(level, DriveMs)));
            var reads = await Measure(client, Requests("database/read", _ => null));
            return new()
            {
                ["serverReadsPerSecond"] = reads.PerSecond,
                ["serverWritesPerSecond"] = writes.PerSecond,
                ["serverP99Ms"] = Math.Max(reads.P99Ms, writes.P99Ms),
                ["serverOpenSubscriptions"] = await CountLiveSubscriptions(client),
            };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The requests are serialised once, before any timing, so that the measured loops only pick
    /// and send them.
    /// </summary>
    private static Request[] Requests(string operation, Func<int, JsonNode?> value) =>
        [
            .. Enumerable
                .Range(0, Levels)
                .Select(level => new Request(
                    operation,
                    JsonSerializer.Serialize(new { path = Paths.EventDrive("1_0", level, 0), value = value(level) })
                )),
        ];

    private static async Task<(double PerSecond, double P99Ms)> Measure(HostedClient client, Request[] requests)
    {
        await Latencies(client, requests, WarmUp);
        double[] latencies = await Latencies(client, requests, Measured);
        // The latencies are sorted, so the 99th percentile is a plain index. With 15000 requests
        // in 3 s, the rate is 5000 a second and the index 14850.
        return (
            Math.Round(latencies.Length / Measured.TotalSeconds),
            Math.Round(latencies[latencies.Length * 99 / 100], 1)
        );
    }

    /// <summary>Has every client send one request after another, and returns how long each took, shortest first.</summary>
    private static async Task<double[]> Latencies(HostedClient client, Request[] requests, TimeSpan duration)
    {
        // All the loops share this clock, and so stop sending at the same moment.
        var clock = Stopwatch.StartNew();
        var perClient = await Task.WhenAll(Enumerable.Range(0, Clients).Select(Work));
        return [.. perClient.SelectMany(latencies => latencies).Order()];

        // Each loop starts at its own number and wraps round at the end of the requests, so that
        // the 64 loops begin on different levels.
        async Task<List<double>> Work(int next)
        {
            var latencies = new List<double>();
            // One reading serves as both the deadline check and the start of the request. A
            // request sent just before the deadline is still finished and counted.
            while (clock.Elapsed is var start && start < duration)
            {
                await Ask(client, requests[next++ % requests.Length]);
                latencies.Add((clock.Elapsed - start).TotalMilliseconds);
            }
            return latencies;
        }
    }

    /// <summary>A subscription counts when it hears of a change that is made while all of them are open.</summary>
    private static async Task<int> CountLiveSubscriptions(HostedClient client)
    {
        // Each task writes only to the slot of its own index, so the array needs no lock.
        var players = new (string Id, string Session, IFriendFeed Feed)[Subscriptions];
        var together = new ParallelOptions { MaxDegreeOfParallelism = Clients };
        await Parallel.ForAsync(
            0,
            Subscriptions,
            together,
            async (index, _) => players[index] = await Subscribe(client, index)
        );
        // Begins only when all the feeds are open. The 5000 players make 2500 pairs, and the first
        // of each pair adds the second under its own session, with both feeds counted afterwards.
        await Parallel.ForEachAsync(
            players.Chunk(2),
            together,
            async (pair, _) =>
                await Ask(
                    client,
                    Post(
                        "functions/addFriend",
                        new
                        {
                            version = "PROD",
                            ownId = pair[0].Id,
                            friendId = pair[1].Id,
                        },
                        pair[0].Session
                    )
                )
        );

        // The feeds are waited for together, so silent ones use up the same 30 seconds instead of
        // adding theirs one after another.
        bool[] heard = await Task.WhenAll(players.Select(player => Hears(player.Feed)));
        foreach (var player in players)
            player.Feed.Dispose();
        return heard.Count(didHear => didHear);
    }

    private static async Task<(string, string, IFriendFeed)> Subscribe(HostedClient client, int index)
    {
        var login = new
        {
            titleId = BackendOptions.DefaultTitleId,
            customId = $"benchmark-player-{index}",
            create = true,
        };
        var account = JsonNode.Parse((await Ask(client, Post("account/login", login))).Json)!;
        var (id, session) = ((string)account["playerId"]!, (string)account["session"]!);
        var feed = client.WatchFriends(id, session);
        // Takes the feed's first snapshot out of the way, so that it is not mistaken later for
        // news of the new friend.
        await Hears(feed);
        return (id, session, feed);
    }

    /// <summary>
    /// Looks every 10 ms and answers with the first snapshot it can take, whether that one
    /// succeeded or not. A feed that stays silent gives false.
    /// </summary>
    private static async Task<bool> Hears(IFriendFeed feed)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(10))
        {
            if (feed.TryTake(out var snapshot))
                return snapshot.IsSuccess;
        }
        return false;
    }

    private static Request Post(string operation, object arguments, string? session = null) =>
        new(operation, JsonSerializer.Serialize(arguments), session);

    /// <summary>
    /// Throwing keeps failed requests, which may come back sooner than real work would, out of the
    /// latencies and rates.
    /// </summary>
    private static async Task<Reply> Ask(HostedClient client, Request request)
    {
        var reply = await client.SendAsync(request);
        return reply.IsSuccess
            ? reply
            : throw new InvalidOperationException($"{request.Operation} failed: {reply.Json}");
    }
}
