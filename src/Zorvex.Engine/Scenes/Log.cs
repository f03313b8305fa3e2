namespace Zorvex.Engine.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The running game's log. A worker thread writes through <see cref="Runtime.Write"/> instead.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Runs somebody else's callback so that its failure is logged and ends nothing but itself.</summary>
    public static void Guarded(Action? action, object? source = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    /// <inheritdoc cref="Guarded(Action?, object?)"/>
    public static void Guarded<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, argument);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Write(new LogEntry(level, message));
        else
            Console.Error.WriteLine(message);
    }
}
