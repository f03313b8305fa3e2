using System.Globalization;
using Zorvex.Backend;
using Zorvex.Backend.Clients;
using Zorvex.Backend.Pools;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Platform;

namespace Zorvex.Desktop.Online;

/// <summary>Gives the current game its backend, and the desktop's stand-ins for what a phone would provide.</summary>
public static class OnlineSetup
{
    /// <summary>The game's own backend has no web page, so its invite links name the server that ./serve starts.</summary>
    private const string LocalServer = "http://127.0.0.1:8470";

    /// <summary>As the command line and the environment ask.</summary>
    /// <param name="server">The hosted server to play on, or null for the game's own backend in the data folder.</param>
    public static void Install(string dataFolder, Uri? server, string? inviteLink)
    {
        IBackendClient client = server is not null
            ? new HostedClient(server)
            : EmbeddedClient.InFolder(Path.Combine(dataFolder, "backend"), ShippedRivals.Load);
        string titleId = Environment.GetEnvironmentVariable("ZORVEX_TITLE_ID") ?? BackendOptions.DefaultTitleId;

        Install(
            new BackendLink(client, server) { TitleId = titleId },
            RegionInfo.CurrentRegion.TwoLetterISORegionName,
            presumeConsent: false
        );
        HostPlatform.Instance.LaunchUrl = inviteLink ?? "";

        var links = ExternalLinks.Instance;
        links.StorePage =
            WebAddress(Environment.GetEnvironmentVariable("ZORVEX_STORE_PAGE")) ?? "https://example.org/zorvex";
        links.SupportAddress = Environment.GetEnvironmentVariable("ZORVEX_SUPPORT_ADDRESS") ?? links.SupportAddress;
        links.SocialPages = Environment.GetEnvironmentVariable("ZORVEX_SOCIAL_PAGES")?.Split(' ') ?? links.SocialPages;
    }

    /// <param name="presumeConsent">Whether advertisements may be shown to a player who has not been asked.</param>
    public static void Install(BackendLink link, string region, bool presumeConsent)
    {
        var platform = HostPlatform.Instance;
        platform.Backend = Runtime.Current.Own(link);
        platform.InvitePage = $"{(link.IsShared ? link.Identity : LocalServer)}/invitebike.html";
        platform.Region = region;
        platform.Store = new NoStore();
        platform.Ads = new AdServices(new StandInAds(), new LocalConsent(presumeConsent), new NoWorldAds());
    }

    /// <summary>Anything else could have the desktop open a file or start a program.</summary>
    private static string? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address.AbsoluteUri
            : null;
}
