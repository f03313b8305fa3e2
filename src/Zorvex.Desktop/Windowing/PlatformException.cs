namespace Zorvex.Desktop.Windowing;

/// <summary>The machine lacks something the game cannot run without. The message is written for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
