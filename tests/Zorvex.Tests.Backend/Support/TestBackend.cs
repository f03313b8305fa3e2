/*
 * Gives backend tests one way to run the same steps against an embedded backend or a server on
 * SQLite or PostgreSQL. Start makes the settings, then Embed opens the backend in this process, or
 * Host starts a real server and reaches it by its address; both fill Operator and Client, which
 * the other members need. An embedded backend writes mail to a folder and a hosted one sends it to
 * the SMTP listener, and Mails hides that difference. Tests move the shared Time by hand.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvex.Backend;
using Zorvex.Backend.Accounts;
using Zorvex.Backend.Clients;
using Zorvex.Backend.Storage;
using Zorvex.Server;
using Zorvex.Server.Hosting;
using Zorvex.Server.Mailing;
using Zorvex.Server.Storage;

namespace Zorvex.Tests.Backend.Support;

public enum Form
{
    Embedded,
    HostedOnSqlite,
    HostedOnPostgres,
}

/// <summary>A new, empty backend in one of its forms, and the way that games reach it.</summary>
public sealed partial class TestBackend : IAsyncDisposable
{
    private const string Key = "a key that only these tests know of";

    private readonly SmtpListener _smtp = new();
    /// <summary>
    /// Stays null for an embedded backend, which is how DisposeAsync tells what it has to shut
    /// down.
    /// </summary>
    private GameServer? _server;

    private TestBackend() { }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zorvex-backend-").FullName;

    public TestTime Time { get; } = new();

    public RecordedLog Log { get; } = new();

    public ServerSettings Settings { get; private set; } = null!;

    public GameBackend Operator { get; private set; } = null!;

    public IBackendClient Client { get; private set; } = null!;

    /// <summary>
    /// Throws for an embedded backend, which has no server.
    /// </summary>
    public Uri Address => _server!.Address;

    /// <summary>Somebody who has not logged in.</summary>
    public Player Stranger => new(Client);

    /// <summary>
    /// Files are sorted by name, while the queue is in order of arrival. Before an embedded backend
    /// has a mail folder this falls through to the queue, which is then empty.
    /// </summary>
    public IReadOnlyList<string> Mails =>
        Directory.Exists(MailFolder)
            ? [.. Directory.GetFiles(MailFolder).Order().Select(File.ReadAllText)]
            : [.. _smtp.Mails];

    private string MailFolder => Path.Combine(Folder, "mail");

    private string SqliteFile => Path.Combine(Folder, "backend.sqlite");

    /// <summary>
    /// Finds a code such as AB3-X9Z at the end of a line; the lookbehind asks for a space before it
    /// but leaves that space out of the match.
    /// </summary>
    [GeneratedRegex(@"(?<= )\w{3}-\w{3}$", RegexOptions.Multiline)]
    private static partial Regex CodeForm { get; }

    public static async Task<TestBackend> Start(Form form, Func<ServerSettings, ServerSettings>? adjust = null)
    {
        var test = new TestBackend();
        var cluster = (await TestContext.Current.GetFixture<PostgresCluster>())!;
        var settings = new ServerSettings(test.Folder)
        {
            Listen = "http://127.0.0.1:0",
            Key = Key,
            Postgres = form == Form.HostedOnPostgres ? await cluster.CreateSchema() : null,
            Smtp = new SmtpSettings(test._smtp.Address, "Zorvex <codes@example.com>"),
            RateLimits = RateLimits.None,
            Time = test.Time,
        };
        // Embed reads none of these settings, so an adjustment changes how a hosted backend runs
        // but not an embedded one.
        test.Settings = adjust?.Invoke(settings) ?? settings;
        await (form == Form.Embedded ? test.Embed() : test.Host());
        return test;
    }

    public async Task<Player> NewPlayer()
    {
        // Stranger makes a new player on each read, so the one that logs in has to be kept.
        var player = Stranger;
        (await player.Login(create: true)).Succeeded();
        return player;
    }

    public async Task<(Player, Player)> NewFriends()
    {
        var (first, second) = (await NewPlayer(), await NewPlayer());
        (await first.Tell(second, "addFriend")).Succeeded();
        return (first, second);
    }

    /// <summary>The code in the newest mail. Time moves on, so that the next mail sorts after it.</summary>
    public string ReadCode()
    {
        Time.Now += TimeSpan.FromSeconds(1);
        // Throws if no mail has come, and gives an empty string if the newest one holds no code.
        return CodeForm.Match(Mails[^1]).Value;
    }

    /// <summary>Every row of every table, as text.</summary>
    public async Task<string> Dump()
    {
        await using Database database = Settings.Postgres is null
            ? SqliteDatabase.Open(SqliteFile)
            : await PostgresDatabase.OpenAsync(Settings.Postgres, NullLogger.Instance);
        string tables = Settings.Postgres is null
            ? "SELECT name FROM sqlite_master WHERE type = 'table'"
            : "SELECT tablename::text FROM pg_tables WHERE schemaname = current_schema()";

        return await database.ReadAsync(async sql =>
        {
            var rows = new List<string>();
            foreach (string table in await sql.ListAsync<string>(tables))
                rows.AddRange((await sql.ListAsync<object>($"SELECT * FROM {table}")).Select(row => $"{table} {row}"));
            // Sorted, because a query without ORDER BY promises no order and two dumps of the same
            // data should be equal.
            return string.Join('\n', rows.Order());
        });
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await (_server is null ? Operator.DisposeAsync() : _server.DisposeAsync());
        _smtp.Dispose();
        // Comes last, as the SQLite file lies in this folder and may be locked while the backend
        // has it open.
        Directory.Delete(Folder, recursive: true);
    }

    private async Task Embed()
    {
        var options = new BackendOptions(SqliteDatabase.Open(SqliteFile), Key, new FolderMailer(MailFolder, Time));
        Operator = await GameBackend.OpenAsync(options with { Time = Time });
        Client = new EmbeddedClient(Operator);
    }

    private async Task Host()
    {
        _server = await GameServer.StartAsync(Settings, logging => logging.AddProvider(Log));
        Operator = _server.Backend;
        Client = new HostedClient(_server.Address);
    }
}
