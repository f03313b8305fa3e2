/*
 * Tests the hosted server where a contract test cannot reach: two servers on one database, killed
 * processes, throttling, operator commands, refused starts, the invite page and HTTPS. Most tests
 * start a TestBackend and adjust its settings. The two kill tests launch the server as a separate
 * process instead, because only a process can be killed without a shutdown. They keep the folder
 * and address across both runs, so that the same client and session can go on after the restart.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Zorvex.Backend.Clients;
using Zorvex.Server.Commands;
using Zorvex.Server.Hosting;

namespace Zorvex.Tests.Backend.Hosting;

public class ServerTests
{
    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_subscription_on_one_server_hears_a_write_on_another_even_after_losing_the_database()
    {
        await using var first = await TestBackend.Start(Form.HostedOnPostgres);
        // Sharing the connection string puts both servers on one schema, so a write on the first
        // can reach a feed on the second only through the database.
        await using var second = await TestBackend.Start(
            Form.HostedOnPostgres,
            own => own with { Postgres = first.Settings.Postgres }
        );
        var (ann, bob) = (await first.NewPlayer(), await second.NewPlayer());
        // Only the copy talks to the second server; ann herself goes on writing through the first.
        // The copy carries her session, which the second server must therefore accept.
        using var feed = (ann with { Client = second.Client }).Watch();
        // Taking the first snapshot before any write shows that the subscription stands, so the
        // later ones come from changes.
        await feed.Next();

        await ann.Tell(bob, "addFriend");
        await feed.Next(node => node.Json.Contains(bob.Id));

        // Cuts the connections that listen for changes. CreateSchema uses the schema's name as the
        // application name, so servers of other tests on the shared cluster are spared, and so is
        // this statement's own connection, which is named "test".
        await PostgresCluster.Execute(
            first.Settings.Postgres!,
            "SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE application_name = current_schema() AND query LIKE 'LISTEN%'"
        );
        // A fresh id cannot occur in an earlier snapshot, so seeing it proves that the feed
        // recovered after the cut.
        string id = Player.NewChallengeId();
        await ann.Challenge(bob, id);
        await feed.Next(node => node.Json.Contains(id));
    }

    [Fact]
    public async Task Acknowledged_writes_and_sessions_survive_a_killed_server()
    {
        string folder = Directory.CreateTempSubdirectory("zorvex-kill-").FullName;
        // The port is chosen up front instead of by the server, since the one client must find
        // both runs at the same address.
        string address = $"http://127.0.0.1:{PostgresCluster.FreePort()}";
        using var client = new HostedClient(new Uri(address));
        var player = new Player(client);
        string[] slots = [.. Enumerable.Range(0, 100).Select(Paths.TournamentProfile)];

        await WhileServing(async () =>
        {
            await player.Login(create: true);
            Assert.All(
                await Task.WhenAll(slots.Select(slot => player.Write(slot, SampleDrives.Profile()))),
                reply => reply.Succeeded()
            );
            (await player.Send("scripts/setData", new { json = "progress" })).Succeeded();
        });
        (await player.Send("scripts/getData")).Refused(HttpStatusCode.ServiceUnavailable);
        // With no server running, a feed must report the failure as a snapshot instead of
        // throwing.
        using var feed = player.Watch();
        (await feed.Next()).Refused(HttpStatusCode.ServiceUnavailable);

        await WhileServing(async () =>
        {
            // There is no second login, so this passes only if the session survived the kill as
            // well.
            Assert.Contains("progress", (await player.Send("scripts/getData")).Text("result"));
            Assert.All(await Task.WhenAll(slots.Select(player.ValueAt)), Assert.NotNull);
        });
        Directory.Delete(folder, recursive: true);

        async Task WhileServing(Func<Task> act)
        {
            string[] arguments = [typeof(GameServer).Assembly.Location, "--data-dir", folder, "--listen", address];
            using var server = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
            )!;
            try
            {
                // The server prints this line once it accepts requests; acting sooner could meet a
                // closed port.
                Assert.StartsWith("Listening", await server.StandardOutput.ReadLineAsync(Cancel));
                await act();
            }
            finally
            {
                // Ends the process without a chance to flush or close anything, so only what was
                // stored by the time of each reply can survive. Waiting for the exit frees the
                // port and the folder for the next run.
                server.Kill();
                await server.WaitForExitAsync(Cancel);
            }
        }
    }

    [Fact]
    public async Task Writes_acknowledged_as_the_server_and_a_durable_PostgreSQL_are_killed_mid_write_are_all_there_after()
    {
        // A crash would take the shared cluster away from the other tests, and that one skips
        // fsync, so this test needs its own.
        await using var cluster = PostgresCluster.Durable();
        string postgres = await cluster.CreateSchema();
        string folder = Directory.CreateTempSubdirectory("zorvex-kill-").FullName;
        string address = $"http://127.0.0.1:{PostgresCluster.FreePort()}";
        using var client = new HostedClient(new Uri(address));
        var player = new Player(client);
        // Holds the paths of writes that were answered with OK, the only ones that the server has
        // promised to keep.
        var acknowledged = new System.Collections.Concurrent.ConcurrentBag<string>();
        int tried = 0;

        using (var server = await Serve())
        {
            await player.Login(create: true);
            (await player.Send("scripts/setData", new { json = "progress" })).Succeeded();
            var writers = Enumerable.Range(0, 16).Select(_ => Task.Run(Write)).ToArray();
            // Waits until the writers are well under way, so that the kill lands in the middle of
            // their work.
            while (acknowledged.Count < 150)
                await Task.Delay(2, Cancel);

            // With writes in flight: the server first, then the database, as a power cut would take them.
            server.Kill();
            await cluster.CrashAsync();
            // The writers stop by themselves, each at its first reply that is not OK.
            await Task.WhenAll(writers);
            await server.WaitForExitAsync(Cancel);
        }
        Assert.True(tried > acknowledged.Count, "No write was in flight.");

        // The cluster comes back on its old port, so the connection string stays valid for the
        // second server.
        await cluster.RestartAsync();
        using (var server = await Serve())
        {
            Assert.Contains("progress", (await player.Send("scripts/getData")).Text("result"));
            // Writes without an acknowledgement are left out, as they may be stored or not.
            var found = await Task.WhenAll(acknowledged.Select(player.ValueAt));
            // Each writer that runs out of slots raises the counter once more past 1000, hence the
            // cap.
            Console.WriteLine(
                $"Killed in flight on PostgreSQL: {Math.Min(tried, 1000)} writes sent, {acknowledged.Count} acknowledged, {found.Count(value => value is null)} of those lost."
            );
            Assert.All(found, Assert.NotNull);
            server.Kill();
            await server.WaitForExitAsync(Cancel);
        }
        Directory.Delete(folder, recursive: true);

        async Task Write()
        {
            // Increment returns the new value, so taking 1 off gives each writer a slot of its
            // own, from 0 up to 999.
            for (int slot; (slot = Interlocked.Increment(ref tried) - 1) < 1000; )
            {
                string path = Paths.TournamentProfile(slot);
                var reply = await player.Write(path, SampleDrives.Profile());
                if (reply.Status != HttpStatusCode.OK)
                    return;
                acknowledged.Add(path);
            }
        }

        // Returns once the server listens. The caller owns the process and has to kill it.
        async Task<Process> Serve()
        {
            string[] arguments = [typeof(GameServer).Assembly.Location, "--data-dir", folder, "--listen", address];
            var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            start.Environment["ZORVEX_POSTGRES"] = postgres;
            var server = Process.Start(start)!;
            Assert.StartsWith("Listening", await server.StandardOutput.ReadLineAsync(Cancel));
            return server;
        }
    }

    [Fact]
    public async Task Guessing_is_throttled_without_holding_up_play()
    {
        await using var backend = await TestBackend.Start(
            Form.HostedOnSqlite,
            own => own with { RateLimits = new(GuessesPerMinute: 3) }
        );
        var player = backend.Stranger;

        // All ten guesses carry the same uniqueID and are sent at once. Three fit into the
        // minute's allowance, which leaves seven to be turned away.
        var replies = await Task.WhenAll(
            Enumerable
                .Range(0, 10)
                .Select(guess => player.Call("getCustomReward", new { code = $"{guess}", uniqueID = player.CustomId }))
        );

        Assert.Equal(7, replies.Count(reply => reply.Status == HttpStatusCode.TooManyRequests));
        // The same player's ordinary read still gets through after the guesses were refused.
        Assert.NotNull(await player.ValueAt(Paths.Settings));
    }

    [Fact]
    public async Task The_operators_commands_change_a_running_server()
    {
        await using var backend = await TestBackend.Start(Form.HostedOnSqlite, own => own with { Key = null });
        var player = backend.Stranger;

        Assert.Equal(0, await Operate("settings", "set", "ForceEventVersion", "1.5"));
        // "yes" is not accepted as a value: the command exits with 1 and the setting still reads
        // "0" below.
        Assert.Equal(1, await Operate("settings", "set", "AllLevelsStatsOn", "yes"));
        Assert.Equal(0, await Operate("codes", "add", "LAUNCH", "gems", "25"));

        Assert.Equal(
            """{"AllLevelsStatsOn":"0","EventClaimDataOn":"0","ForceMultiplayerVersion":"0","ForceEventVersion":"1.5"}""",
            (await player.ValueAt(Paths.Settings))!.ToJsonString()
        );
        Assert.Equal("""{"rewardID":"0","amount":"25"}""", await Redeem());
        Assert.Equal(0, await Operate("codes", "remove", "LAUNCH"));
        Assert.Equal("NOTFOUND", await Redeem());

        // Runs the command in the test's own process against the server's data folder and discards
        // its output, so the exit code is all that it reports.
        Task<int> Operate(params string[] command) =>
            ServerCommands.RunAsync([.. command, "--data-dir", backend.Folder], TextWriter.Null, TextWriter.Null);

        // The code was added as LAUNCH and is redeemed in lower case, so case must not matter.
        Task<string> Redeem() => player.Ask("getCustomReward", new { code = "launch", uniqueID = player.CustomId });
    }

    [Fact]
    public async Task A_server_will_not_start_with_another_key_or_on_a_newer_schema()
    {
        await using var backend = await TestBackend.Start(Form.HostedOnPostgres);

        // The running backend has already tied the schema to its own key, so a different one must
        // be turned down.
        await Assert.ThrowsAsync<InvalidDataException>(() =>
            GameServer.StartAsync(backend.Settings with { Key = new string('k', 32) })
        );
        await PostgresCluster.Execute(backend.Settings.Postgres!, "INSERT INTO schema_versions VALUES (999)");
        // The settings are the backend's own again, so only the version row just added can explain
        // the refusal.
        await Assert.ThrowsAsync<InvalidDataException>(() => GameServer.StartAsync(backend.Settings));
    }

    [Fact]
    public async Task The_invite_page_shows_the_id_and_a_command_in_which_no_name_can_do_harm()
    {
        await using var backend = await TestBackend.Start(Form.HostedOnSqlite);
        using var browser = new HttpClient { BaseAddress = backend.Address };

        string page = await browser.GetStringAsync(
            $"invitebike.html?id=ABCDEF0123&name={Uri.EscapeDataString("<b>'; rm $X")}",
            Cancel
        );

        Assert.DoesNotContain("<b>", page);
        // Decoding gives the command as a reader would copy it. The name stands inside single
        // quotes, so its own quote must appear as %27, or it would end the argument and let the
        // rest run; likewise $ becomes %24.
        Assert.Contains(
            $"'{backend.Address}invitebike.html?id=ABCDEF0123&name=%3Cb%3E%27%3B%20rm%20%24X'",
            WebUtility.HtmlDecode(page)
        );
        Assert.Equal(HttpStatusCode.BadRequest, (await browser.GetAsync("invitebike.html?id=<b>", Cancel)).StatusCode);
    }

    [Fact]
    public async Task A_server_with_a_certificate_speaks_https_and_games_accept_plain_http_only_on_loopback()
    {
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        await using var backend = await TestBackend.Start(
            Form.HostedOnSqlite,
            own =>
            {
                string pem = Path.Combine(own.DataFolder, "server.pem");
                // One file holds both the certificate and its private key, and its path serves as
                // the whole Certificate setting.
                File.WriteAllText(pem, $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}");
                // Port 0 lets the system pick a free one; backend.Address tells which.
                return own with { Listen = "https://127.0.0.1:0", Certificate = pem };
            }
        );
        // No authority vouches for a self-signed certificate, so this client accepts exactly this
        // one. The stranger's client has no such exception and therefore finds the server
        // unavailable.
        using var trusting = new HttpClient(
            new HttpClientHandler
            {
                ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown),
            }
        );

        Assert.Contains("ok", await trusting.GetStringAsync(new Uri(backend.Address, "health"), Cancel));
        (await backend.Stranger.Login(create: true)).Refused(HttpStatusCode.ServiceUnavailable);
        // The constructor itself refuses, before any connection. The kill tests use the same
        // client over plain HTTP on 127.0.0.1.
        Assert.Throws<ArgumentException>(() => new HostedClient(new Uri("http://example.com")));
    }
}
