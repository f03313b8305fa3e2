using System.Data;
using Npgsql;
using Zorvex.Backend.Storage;

namespace Zorvex.Server.Storage;

/// <summary>A database that several servers share. Each hears of the others' writes through LISTEN and NOTIFY.</summary>
public sealed class PostgresDatabase : Database
{
    private const string Channel = "friend_nodes";
    private const int MaxAttempts = 30;
    private const int KeepAliveSeconds = 30;

    // PostgreSQL's own default allows a hundred connections, which several servers must share.
    private const int DefaultPoolSize = 24;

    private readonly NpgsqlDataSource _pool;
    private readonly string _listenerConnection;
    private readonly CancellationTokenSource _closing = new();
    private Task _listening = Task.CompletedTask;

    private PostgresDatabase(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString)
        {
            MaxAutoPrepare = 64,
            NoResetOnClose = true,
        };
        if (!settings.ShouldSerialize("Maximum Pool Size"))
            settings.MaxPoolSize = DefaultPoolSize;
        if (!settings.ShouldSerialize("GSS Encryption Mode"))
            settings.GssEncryptionMode = GssEncryptionMode.Disable;
        _pool = NpgsqlDataSource.Create(settings);

        settings.Pooling = false;
        settings.KeepAlive = KeepAliveSeconds;
        _listenerConnection = settings.ConnectionString;
    }

    public static async Task<PostgresDatabase> OpenAsync(string connectionString, ILogger log)
    {
        var database = new PostgresDatabase(connectionString);
        database._listening = database.KeepListening(await database.Listen(), log);
        return database;
    }

    public override async Task<T> ReadAsync<T>(Func<Sql, Task<T>> query)
    {
        await using var connection = await _pool.OpenConnectionAsync();
        return await query(new Sql(connection));
    }

    public override async Task<T> WriteAsync<T>(Func<Sql, Task<T>> work)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return await Transact(IsolationLevel.Serializable, work);
            }
            catch (PostgresException fault) when (attempt < MaxAttempts && IsConflict(fault))
            {
                await Task.Delay(Random.Shared.Next(1, 4 * attempt + 2));
            }
        }
    }

    public override Task<int> ExecuteAsync(string statement, object arguments) =>
        ReadAsync(sql => sql.ExecuteAsync(statement, arguments));

    public override Task SetUpAsync(Func<Sql, Task> work) =>
        Transact(
            IsolationLevel.ReadCommitted,
            async sql =>
            {
                await sql.ExecuteAsync("SELECT pg_advisory_xact_lock(hashtext('zorvex set-up'))");
                await work(sql);
                return true;
            }
        );

    public override async ValueTask DisposeAsync()
    {
        await _closing.CancelAsync();
        await _listening;
        await _pool.DisposeAsync();
    }

    private static bool IsConflict(PostgresException fault) =>
        fault.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected;

    private async Task<T> Transact<T>(IsolationLevel isolation, Func<Sql, Task<T>> work)
    {
        await using var connection = await _pool.OpenConnectionAsync();
        await using var transaction = await connection.BeginTransactionAsync(isolation);
        var sql = new Sql(connection, transaction);
        T result = await work(sql);
        foreach (string playerId in sql.ChangedPlayers)
            await sql.ExecuteAsync("SELECT pg_notify(@Channel, @playerId)", new { Channel, playerId });
        await transaction.CommitAsync();
        return result;
    }

    private async Task<NpgsqlConnection> Listen()
    {
        var connection = new NpgsqlConnection(_listenerConnection);
        connection.Notification += (_, notice) => Changes.Raise(notice.Payload);
        await connection.OpenAsync(_closing.Token);
        await new Sql(connection).ExecuteAsync($"LISTEN {Channel}");

        // Whatever changed while nobody was listening has gone unheard.
        Changes.RaiseAll();
        return connection;
    }

    private async Task KeepListening(NpgsqlConnection? open, ILogger log)
    {
        while (!_closing.IsCancellationRequested)
        {
            try
            {
                await using var connection = open ?? await Listen();
                open = null;
                while (true)
                    await connection.WaitAsync(_closing.Token);
            }
            catch (Exception fault) when (fault is NpgsqlException or OperationCanceledException)
            {
                if (!_closing.IsCancellationRequested)
                    log.LogWarning("Lost the database's notifications, trying again: {Reason}", fault.Message);
                await Task.Delay(TimeSpan.FromSeconds(1), _closing.Token)
                    .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }
}
