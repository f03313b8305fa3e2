/*
 * Queues each write and lets whichever caller gets the writer's turn commit all that wait in one
 * transaction. Every write runs under its own savepoint, so one that fails is undone alone while
 * the rest of the batch goes through. Callers learn their result from the write's Outcome, after
 * the commit. Reads take an idle connection or open another, and don't wait for the writer, except
 * in memory.
 */
using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;
using Zorvex.Backend.Security;

namespace Zorvex.Backend.Storage;

/// <summary>A database in one file, with any number of readers and one writer that commits waiting writes together.</summary>
public sealed class SqliteDatabase : Database
{
    private const string Memory = ":memory:";

    private readonly string _source;
    private readonly SqliteConnection _writer;
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private readonly ConcurrentQueue<PendingWrite> _waiting = new();
    private readonly SemaphoreSlim _writersTurn = new(1);

    private SqliteDatabase(string source)
    {
        _source = source;
        _writer = Connect();
        // With synchronous at FULL, a commit in WAL mode waits for the disk, and secure_delete
        // overwrites deleted content with zeros.
        _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA secure_delete = ON");
    }

    public static SqliteDatabase Open(string path)
    {
        // Made before SQLite opens it, so that the file has owner-only rights from the start.
        // SQLite takes an empty file for a new database.
        PrivateFiles.CreateIfMissing(path, "");
        return new SqliteDatabase(path);
    }

    public static SqliteDatabase InMemory() => new(Memory);

    public override async Task<T> ReadAsync<T>(Func<Sql, Task<T>> query)
    {
        // A database in memory belongs to the one connection that made it.
        if (_source == Memory)
            return await WriteAsync(query);

        // A reader has no transaction, so two statements in one query may see different commits.
        var reader = _idleReaders.TryTake(out var idle) ? idle : Connect();
        try
        {
            return await query(new Sql(reader));
        }
        finally
        {
            _idleReaders.Add(reader);
        }
    }

    public override async Task<T> WriteAsync<T>(Func<Sql, Task<T>> work)
    {
        T result = default!;
        var write = new PendingWrite(async sql => result = await work(sql));
        _waiting.Enqueue(write);

        await _writersTurn.WaitAsync();
        try
        {
            // If B and C queue up while A commits, whichever goes next commits both, and the other
            // finds its outcome set and has nothing to do. A write without an outcome is still in
            // the queue, so the batch below includes it.
            if (!write.Outcome.Task.IsCompleted)
                await CommitWaitingWrites();
        }
        finally
        {
            _writersTurn.Release();
        }

        await write.Outcome.Task;
        return result;
    }

    public override async ValueTask DisposeAsync()
    {
        // Taking the turn lets a commit under way finish before its connection closes.
        await _writersTurn.WaitAsync();
        while (_idleReaders.TryTake(out var reader))
            await reader.DisposeAsync();
        await _writer.DisposeAsync();
        _writersTurn.Release();
    }

    // Waiting for the disk costs far more than the statements do, so all who queued up share one wait.
    private async Task CommitWaitingWrites()
    {
        var batch = new List<PendingWrite>();
        while (_waiting.TryDequeue(out var write))
            batch.Add(write);

        try
        {
            var changedPlayers = new HashSet<string>();
            await using var transaction = _writer.BeginTransaction();
            foreach (var write in batch)
                changedPlayers.UnionWith(await RunOrUndo(write, transaction));
            await transaction.CommitAsync();

            // Only after the commit, so that a watcher who reads at once finds the new data.
            foreach (string playerId in changedPlayers)
                Changes.Raise(playerId);
            // Writes that failed on their own already have an outcome, which the Try variant
            // leaves alone.
            batch.ForEach(write => write.Outcome.TrySetResult());
        }
        catch (Exception fault)
        {
            batch.ForEach(write => write.Outcome.TrySetException(fault));
        }
    }

    private async Task<IEnumerable<string>> RunOrUndo(PendingWrite write, SqliteTransaction transaction)
    {
        const string Savepoint = "write";
        var sql = new Sql(_writer, transaction);
        transaction.Save(Savepoint);
        try
        {
            await write.Work(sql);
        }
        catch (Exception fault)
        {
            write.Outcome.SetException(fault);
            transaction.Rollback(Savepoint);
            // The changes were rolled back, so nobody is to be told of them.
            sql.ChangedPlayers.Clear();
        }
        transaction.Release(Savepoint);
        return sql.ChangedPlayers;
    }

    private SqliteConnection Connect()
    {
        // SQLite enforces foreign keys only on connections that ask for it, and the schema's
        // cascading deletes depend on that.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = _source,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private sealed record PendingWrite(Func<Sql, Task> Work)
    {
        public TaskCompletionSource Outcome { get; } = new();
    }
}
