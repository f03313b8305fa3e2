using System.Security.Cryptography;
using System.Text;
using Zorvex.Engine.Storage;

namespace Zorvex.Game.Online.Platform;

/// <summary>
/// What a backend knows this device by. The device's own secret never leaves it: each backend is given values derived
/// for it alone, so no operator can log in to a player's account on another server.
/// </summary>
public sealed class DeviceIdentity : Service<DeviceIdentity>
{
    private readonly string _secret;

    public DeviceIdentity()
    {
        _secret = DeviceSecret.LoadOrCreate(DataFolder.Current, out bool isHeld);
        IsSecretHeld = isHeld;
    }

    /// <summary>
    /// The stored secret could not be read, so this game goes by one of its own: it must log in to no account with it,
    /// or it would make a new one and take it for the player's.
    /// </summary>
    public bool IsSecretHeld { get; }

    /// <summary>Whoever knows this holds the device's account.</summary>
    public string LoginSecret => Derive("login");

    /// <summary>Names the device in usage statistics, and cannot be traced to its account.</summary>
    public string StatisticsId => Derive("statistics");

    private string Derive(string purpose)
    {
        string use = $"{purpose}\n{HostPlatform.Instance.Backend?.Identity}";
        return Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(_secret), Encoding.UTF8.GetBytes(use))
        );
    }
}
