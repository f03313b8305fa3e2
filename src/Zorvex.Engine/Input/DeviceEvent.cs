namespace Zorvex.Engine.Input;

/// <summary>One thing that happened on a device, waiting for the next frame.</summary>
internal readonly record struct DeviceEvent(
    InputDevice Device,
    DeviceEventKind Kind,
    int Control = 0,
    Vector2 Amount = default,
    string? Text = null
);

internal enum DeviceEventKind
{
    Press,
    Release,
    ReleaseAll,
    Move,
    Scroll,
    Text,
}
