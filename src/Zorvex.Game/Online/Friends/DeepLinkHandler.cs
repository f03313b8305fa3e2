/*
 * Builds an invite link that carries the player's id and name in its query, and reads such links
 * back from the launch URL of the host platform. HandleDeepLink skips a link that it has just
 * handled, then lets an event parameter open a menu screen or, failing that, an id parameter start
 * an invitation through FriendListManager. The URL is parsed anew at each use, and only the last
 * handled link is kept as state.
 */
using System.Collections.Specialized;
using System.Web;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Online.Friends;

public enum DeepLinkType
{
    FriendRequest = 0,
}

/// <summary>Builds the player's invite link, and acts on the link that the game was opened with.</summary>
public sealed class DeepLinkHandler : Service<DeepLinkHandler>
{
    public const string FRIEND = "friend";
    public const string EVENT = "event";
    public const string MULTIPLAYER = "multiplayer";
    public const string SHOP = "shop";

    private const int MaxShownNameLength = 40;

    private string _handledLink = "";

    /// <summary>An invited player starts at the invitation, even on a fresh install.</summary>
    public static bool DoesDeepLinkAffectFirstGameLaunch => !Query["id"].IsNullOrEmpty();

    public static bool IsApplicationLaunchedThroughLink => LaunchUrl != "";

    private static string LaunchUrl => HostPlatform.Instance.LaunchUrl;

    /// <summary>
    /// A launch URL that is not absolute gives an empty collection, in which any name reads as
    /// null.
    /// </summary>
    private static NameValueCollection Query =>
        HttpUtility.ParseQueryString(Uri.TryCreate(LaunchUrl, UriKind.Absolute, out var link) ? link.Query : "");

    private static bool IsFirstLaunch =>
        PlayerPrefsHelper.IsFirstStart && LevelDataManager.Instance.GetStarsFromLevel(0) == 0;

    private static bool IsNewPlayer => SceneController.Instance.WasInitialFirstLaunch;

    public static string GetDeepLink(DeepLinkType type)
    {
        var login = BackendLoginManager.Instance;
        if (type != DeepLinkType.FriendRequest)
            return "";

        // Escaping keeps a name from breaking the query: A&B goes out as A%26B and is parsed back
        // whole. Without a login the result is plain text, not a link.
        return login.IsLoggedIn
            ? $"{HostPlatform.Instance.InvitePage}?id={Uri.EscapeDataString(login.BackendID)}&name={Uri.EscapeDataString(PlayerPrefsHelper.PlayerName)}"
            : "Not Logged In";
    }

    /// <summary>Acts on a link once, though it is asked each time the window regains the focus.</summary>
    public void HandleDeepLink()
    {
        // A link that is held back on a first launch is not recorded, so a later call can still
        // act on it.
        if (LaunchUrl == _handledLink || (IsFirstLaunch && !DoesDeepLinkAffectFirstGameLaunch))
            return;

        _handledLink = LaunchUrl;
        var query = Query;
        // The event wins when a link holds both parameters.
        if (query["event"] is { Length: > 0 } screen)
        {
            Open(screen);
        }
        else if (query["id"] is { Length: > 0 } id)
        {
            CloudAnalytics.OnFriendDeepLinkPressed(IsNewPlayer);
            // The name comes from the link, so its length is limited. Cutting by runes keeps a
            // surrogate pair whole at the limit.
            FriendListManager.Instance.AddFriendThroughtLink(
                id,
                string.Concat((query["name"] ?? "").EnumerateRunes().Take(MaxShownNameLength))
            );
        }
    }

    private static void Open(string screen)
    {
        // The match is exact: shop opens the shop, while Shop or an unknown word opens nothing.
        switch (screen)
        {
            case FRIEND:
                LocalDataManager.Instance.ShouldInitializeFriendList = true;
                MainMenuUI.Instance.SetMainMenuToFriendsState();
                CloudAnalytics.OnEventDeepLinkPressed(IsNewPlayer);
                break;
            case EVENT:
                MainMenuUI.Instance.SetMainMenuState(MainMenuState.Events);
                break;
            case MULTIPLAYER:
                MainMenuUI.Instance.SetMainMenuState(MainMenuState.GameModeSelection);
                break;
            case SHOP:
                MainMenuUI.Instance.OpenShopUI();
                break;
        }
    }
}
