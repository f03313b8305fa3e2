namespace Zorvex.Engine.Input;

/// <summary>
/// Something the player holds. The platform or a test feeds it at any time; the game sees the change in its next frame.
/// </summary>
public abstract class InputDevice
{
    private protected InputDevice(Devices devices, string displayName)
    {
        Devices = devices;
        DisplayName = displayName;
    }

    public string DisplayName { get; }

    private protected Devices Devices { get; }

    /// <summary>Forgets what only held for the frame before.</summary>
    internal abstract void BeginFrame();

    /// <summary>Takes in one event and tells whether it changed anything.</summary>
    internal abstract bool Apply(in DeviceEvent happened);
}
