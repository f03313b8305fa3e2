namespace Zorvex.Engine.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
