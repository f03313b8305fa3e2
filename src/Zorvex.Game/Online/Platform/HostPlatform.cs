using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Store;

namespace Zorvex.Game.Online.Platform;

/// <summary>What the program that hosts the game provides it with. Whatever it leaves out, the game does without.</summary>
public sealed class HostPlatform : Service<HostPlatform>
{
    public IBackendLink? Backend { get; set; }

    /// <summary>The device's two-letter country.</summary>
    public string Region { get; set; } = "";

    /// <summary>The link that the game was opened with, or the empty text.</summary>
    public string LaunchUrl { get; set; } = "";

    /// <summary>The address of the page that invite links lead to.</summary>
    public string InvitePage { get; set; } = "";

    /// <summary>Offers a text to other programs under a title.</summary>
    public Action<string, string>? Share { get; set; }

    public IAppStore? Store { get; set; }

    public AdServices? Ads { get; set; }
}
