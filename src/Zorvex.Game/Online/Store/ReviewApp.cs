using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Online.Store;

/// <summary>Lets a player who has agreed to rate the game do so in the store's own dialog.</summary>
public static class ReviewApp
{
    public static void Review() => HostPlatform.Instance.Store?.RequestReview(launch => launch?.Invoke());
}
