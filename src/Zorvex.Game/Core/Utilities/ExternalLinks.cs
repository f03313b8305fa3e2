namespace Zorvex.Game.Core.Utilities;

/// <summary>The way from the game to the player's browser, and the pages that the publisher has set.</summary>
public sealed class ExternalLinks : Service<ExternalLinks>
{
    /// <summary>Asks the platform to open an address.</summary>
    public event Action<string>? Opening;

    public string? StorePage { get; set; }
    public string? IosStorePage { get; set; }

    public string SupportAddress { get; set; } = "support@example.org";

    /// <summary>The community, the videos and the news.</summary>
    public IReadOnlyList<string> SocialPages { get; set; } =
    ["https://example.org/community", "https://example.org/videos", "https://example.org/news"];

    /// <summary>Opens a web page or a mail. Any other address, like a page that was never set, opens nothing.</summary>
    public void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Opening?.Invoke(address);
    }
}
