namespace Zorvex.Backend.Storage;

/// <summary>The SQL database under the backend. All statements are written in what SQLite and PostgreSQL share.</summary>
public abstract class Database : IAsyncDisposable
{
    /// <summary>Tells subscribers about friend nodes that a committed write has changed.</summary>
    public ChangeSignals Changes { get; } = new();

    public abstract Task<T> ReadAsync<T>(Func<Sql, Task<T>> query);

    /// <summary>
    /// Runs the work as if no other write were under way, and completes once it is on disk. The work may be run
    /// again after a conflict, so it must have no effect outside the database.
    /// </summary>
    public abstract Task<T> WriteAsync<T>(Func<Sql, Task<T>> work);

    public Task WriteAsync(Func<Sql, Task> work) =>
        WriteAsync(async sql =>
        {
            await work(sql);
            return true;
        });

    /// <summary>Writes with one statement, which needs no isolation from others, and counts the rows it touched.</summary>
    public virtual Task<int> ExecuteAsync(string statement, object arguments) =>
        WriteAsync(sql => sql.ExecuteAsync(statement, arguments));

    /// <summary>Like <see cref="WriteAsync(Func{Sql, Task})"/>, for set-up work that servers starting together must take turns at.</summary>
    public virtual Task SetUpAsync(Func<Sql, Task> work) => WriteAsync(work);

    public abstract ValueTask DisposeAsync();
}
