using System.Diagnostics;
using System.Net.Sockets;
using Npgsql;

[assembly: AssemblyFixture(typeof(PostgresCluster))]

namespace Zorvex.Tests.Backend.Support;

/// <summary>
/// A PostgreSQL server of the test run's own, started on first use and removed at the end. The run's shared one
/// skips fsync, for speed; a durable one, for the tests that crash it, keeps it.
/// </summary>
public sealed class PostgresCluster : IAsyncDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"zorvex-postgres-{Guid.NewGuid():N}");
    private readonly Lazy<Task<int>> _port;

    public PostgresCluster() => _port = new(Start);

    /// <summary>A cluster of a test's own that keeps fsync, to be crashed.</summary>
    public static PostgresCluster Durable() => new() { IsDurable = true };

    private bool IsDurable { get; init; }

    /// <summary>Stops the server as a crash would, without a checkpoint, so that the next start recovers.</summary>
    public async Task CrashAsync() => await Run("pg_ctl", "stop", "-D", _folder, "-m", "immediate");

    public async Task RestartAsync() => await Launch(await _port.Value);

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>The connection string of an empty schema, which is far quicker to make than a database.</summary>
    public async Task<string> CreateSchema()
    {
        string schema = $"test_{Guid.NewGuid():N}";
        string connectionString =
            $"Host=127.0.0.1;Port={await _port.Value};Username=zorvex;Database=postgres;Search Path={schema};Application Name={schema}";
        await Execute(connectionString, $"CREATE SCHEMA {schema}");
        return connectionString;
    }

    public static async Task Execute(string connectionString, string statement)
    {
        await using var source = NpgsqlDataSource.Create(
            $"{connectionString};Application Name=test;GSS Encryption Mode=Disable"
        );
        await using var command = source.CreateCommand(statement);
        await command.ExecuteNonQueryAsync();
    }

    public async ValueTask DisposeAsync()
    {
        if (_port.IsValueCreated && _port.Value.IsCompletedSuccessfully)
            await Run("pg_ctl", "stop", "-D", _folder, "-m", "immediate");
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    private async Task<int> Start()
    {
        await Run("initdb", "-D", _folder, "-U", "zorvex", "-A", "trust", "-E", "UTF8", "--no-locale", "--no-sync");
        int free = FreePort();
        await Launch(free);
        return free;
    }

    private async Task Launch(int port)
    {
        string options =
            $"-p {port} -h 127.0.0.1 -k '' {(IsDurable ? "-c fsync=on -c synchronous_commit=on" : "-F")} -N 400";
        await Run("pg_ctl", "start", "-w", "-D", _folder, "-l", Path.Combine(_folder, "log"), "-o", options);
    }

    private static async Task Run(string tool, params string[] arguments)
    {
        const string DebianHome = "/usr/lib/postgresql";
        string program = Directory.Exists(DebianHome)
            ? Path.Combine(Directory.GetDirectories(DebianHome).Max()!, "bin", tool)
            : tool;
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // PostgreSQL refuses to run as root.
        if (Environment.IsPrivilegedProcess)
            start.UserName = "nobody";

        using var process = Process.Start(start)!;
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            Assert.Fail($"{tool} failed: {await process.StandardError.ReadToEndAsync()}");
    }
}
