using Zorvex.Engine.Storage;

namespace Zorvex.Game.Modes.Pools;

/// <summary>Remembers the last levels raced in a mode, so that the next opponent is met on another.</summary>
public sealed class RecentLevels(string preferenceKey)
{
    private const int Remembered = 5;

    /// <summary>Newest first.</summary>
    public int[] Levels =>
        JsonHelpers.TryParse<int[]>(Preferences.Instance.GetString(preferenceKey), out var levels, out _)
            ? levels ?? []
            : [];

    /// <summary>Draws a level and remembers it. Among enough levels it draws again while one is recent or does not suit.</summary>
    public int Draw(IReadOnlyList<int> candidates, int maxRedraws, Func<int, bool>? suits = null)
    {
        int[] recent = Levels;
        int level = Dice.Play.Pick(candidates);
        if (candidates.Count > Remembered && recent is not [])
            for (int i = 0; i < maxRedraws && (recent.Contains(level) || suits?.Invoke(level) == false); i++)
                level = Dice.Play.Pick(candidates);

        Preferences.Instance.SetString(
            preferenceKey,
            JsonHelpers.Serialize(recent.Prepend(level).Take(Remembered).ToArray())
        );
        return level;
    }
}
