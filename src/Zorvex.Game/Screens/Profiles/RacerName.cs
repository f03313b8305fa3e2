/*
 * Keeps a racer's name to its permitted characters and length, stores it, and passes the profile
 * on to the friend list.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Friends;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>The rules of the name that other racers see.</summary>
internal static class RacerName
{
    /// <summary>
    /// A negated class: it matches a space or "!", but not "é", "_", "-" or "+".
    /// </summary>
    private const string Forbidden = @"[^\w\-\+]";
    private const int MaxLength = 12;

    public static void Tidy(TextField input, Label complaint) =>
        Helpers.RemoveForbiddenCharactersUsingRegex(Forbidden, input, MaxLength, complaint);

    public static void Store(string name) =>
        (PlayerPrefsHelper.PlayerName, PlayerPrefsHelper.HasSetName) = (name, true);

    public static void TellFriends()
    {
        if (PlayerPrefsHelper.HasAddedFriends)
            FriendListManager.Instance.AddProfile();
    }
}
