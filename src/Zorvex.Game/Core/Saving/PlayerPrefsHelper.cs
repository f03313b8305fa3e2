/*
 * Keeps settings and one-off flags in Preferences, apart from the save of LocalDataManager, though
 * its ClearData empties both. The properties give each value a fixed key and a default, and go
 * through the typed helpers at the end, where a bool becomes the number 1 or 0. A default is
 * returned without being stored, with the made-up player name as the exception. Setting PlayerName
 * also tells the listeners of the local profile.
 */
using Zorvex.Engine.Storage;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Core.Saving;

/// <summary>The game's settings and one-off flags by name. The keys are on players' disks and must never change.</summary>
public static class PlayerPrefsHelper
{
    /// <summary>
    /// Shared by UseShadows and IsUseShadowsSet, which must look at the same key to agree.
    /// </summary>
    private const string ShadowsKey = "highShadows";
    private const string NameKey = "PlayerName";

    public static bool IsFirstStart
    {
        // A missing key counts as true, so the game is on its first start until false is stored.
        get => GetBool("firstStart", true);
        set => SetBool("firstStart", value);
    }

    public static bool IsRankedModeUnlockedShown
    {
        get => GetBool("IsRankedModeUnlockedShown");
        set => SetBool("IsRankedModeUnlockedShown", value);
    }

    public static bool IsLeagueModeUnlockedShown
    {
        get => GetBool("IsLeagueModeUnlockedShown");
        set => SetBool("IsLeagueModeUnlockedShown", value);
    }

    public static bool IsGDPRShown
    {
        get => GetBool("gdprshown");
        set => SetBool("gdprshown", value);
    }

    public static bool PlayerHasAccessedAccountSettings
    {
        get => GetBool("apina2");
        set => SetBool("apina2", value);
    }

    public static bool PlayerHasEmail
    {
        get => GetBool("emailLogin");
        set => SetBool("emailLogin", value);
    }

    public static bool PlayerHasUnlinkedEmailManually
    {
        get => GetBool("emailLoginUnlink");
        set => SetBool("emailLoginUnlink", value);
    }

    public static bool PlayerHasAccessedSettings
    {
        get => GetBool("PlayerHasAccessedSettings");
        set => SetBool("PlayerHasAccessedSettings", value);
    }

    public static bool HasSetName
    {
        get => GetBool("hasSetName");
        set => SetBool("hasSetName", value);
    }

    public static bool HasAddedFriends
    {
        get => GetBool("hasAddedFriends");
        set => SetBool("hasAddedFriends", value);
    }

    public static bool HasSetProfile
    {
        get => GetBool("HasSetProfile");
        set => SetBool("HasSetProfile", value);
    }

    public static bool HasHighlightedChallengeButton
    {
        get => GetBool("HasHighlightedChallengeButton");
        set => SetBool("HasHighlightedChallengeButton", value);
    }

    public static bool NotificationsEnabled
    {
        get => GetBool("NotificationsEnabled", true);
        set => SetBool("NotificationsEnabled", value);
    }

    public static bool UseGhosts
    {
        get => GetBool("useKummitus", true);
        set => SetBool("useKummitus", value);
    }

    public static bool UseShadows
    {
        get => GetBool(ShadowsKey);
        set => SetBool(ShadowsKey, value);
    }

    /// <summary>
    /// Tells a stored false from no choice at all, since UseShadows gives false for both. Reading
    /// UseShadows stores nothing and so leaves this false.
    /// </summary>
    public static bool IsUseShadowsSet => Preferences.Instance.HasKey(ShadowsKey);

    public static int LastLevelOpened
    {
        get => GetInt("lastLevel", LevelDataManager.FirstLevelId);
        set => SetInt("lastLevel", value);
    }

    public static int CurrentBike
    {
        get => GetInt("currentBike", (int)Bike.Motocross);
        set => SetInt("currentBike", value);
    }

    /// <summary>Until the player chooses a name, one is made up at the first reading and kept.</summary>
    public static string PlayerName
    {
        get
        {
            // Stored at once, because a new random name at each reading would make the player's
            // name change. It bypasses the setter, so NameChanged is not raised, and HasSetName
            // stays false.
            if (!HasSetName && GetString(NameKey) == "")
                SetString(NameKey, GetDefaultPlayerName());
            return GetString(NameKey);
        }
        set
        {
            // Stored before the event, so a listener that reads PlayerName gets the new name.
            // HasSetName is not touched here; the caller has to set it.
            SetString(NameKey, value);
            LocalProfileProvider.Instance.NameChanged?.Invoke(value);
        }
    }

    public static string PlayerEmail
    {
        get => GetString("PlayerEmail");
        set => SetString("PlayerEmail", value);
    }

    /// <exception cref="FormatException">The stored text is not a blob.</exception>
    public static List<string>? ReplayBankFiles
    {
        // No stored text gives an empty list, but a blob whose content is not a list in JSON gives
        // null, so callers must handle both. The list is a fresh one: assign it back after a
        // change.
        get => StringCompression.Decompress<List<string>>(GetString("aofjaiofjai"), []);
        // A null list is stored as a blob of the JSON text null, and so reads back as null and not
        // as the empty default.
        set => SetString("aofjaiofjai", StringCompression.Compress(value));
    }

    public static int ReplayBankSaveIndex
    {
        get => GetInt("cijcaoiwjc");
        set => SetInt("cijcaoiwjc", value);
    }

    /// <summary>
    /// Nothing compares the number with names already in use, so two players can get the same one.
    /// </summary>
    public static string GetDefaultPlayerName() => $"Player{Dice.Play.Range(999, 10000)}";

    /// <summary>
    /// Only 1 reads as true. With a default of true and no stored value, GetInt returns 1 and the
    /// result is true; a stored 0 overrides that, and a stored 2 would read as false too.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.Instance.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.Instance.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.Instance.GetString(key, defaultValue);

    public static void SetString(string key, string? value) => Preferences.Instance.SetString(key, value);
}
