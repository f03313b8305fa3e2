/*
 * Collects log output in memory by acting as both the provider and its one logger, so the lines of
 * all categories end up in a single queue, in the order of logging.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zorvex.Tests.Backend.Support;

/// <summary>Keeps every line that a server logs.</summary>
public sealed class RecordedLog : ILoggerProvider, ILogger
{
    public ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>
    /// Servers log from several threads, which the concurrent queue allows for.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => Lines.Enqueue($"{logLevel}: {formatter(state, exception)} {exception}");

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() { }
}
