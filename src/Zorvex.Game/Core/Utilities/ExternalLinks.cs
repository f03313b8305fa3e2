namespace Zorvex.Game.Core.Utilities;

/// <summary>The way from the game to the player's browser, and the pages that the publisher has set.</summary>
public sealed class ExternalLinks : Service<ExternalLinks>
{
    /// <summary>Asks the platform to open an address.</summary>
    public event Action<string>? Opening;

    public string? StorePage { get; set; }
    public string? IosStorePage { get; set; }

    /// <summary>Opens an address; a page that was never set opens nothing.</summary>
    public void Open(string? address)
    {
        if (!address.IsNullOrEmpty())
            Opening?.Invoke(address);
    }
}
