namespace Zorvex.Game.Data.Levels;

/// <summary>
/// Remembers which bikes have earned which levels' gems. Each star count has a stored map from a level's key to
/// the letters of those bikes; a normal level only has the gem for three stars.
/// </summary>
internal sealed class LevelGemLedger
{
    private const int Top = LevelDataManager.MostStars;

    private Dictionary<string, string>[]? _maps;

    private Dictionary<string, string>[] Maps => _maps ??= Read(LocalDataManager.Instance);

    /// <summary>Marks the gem of a star count as earned, with a bonus level's lower ones, and counts the new ones.</summary>
    public int Earn(string levelKey, string bikeLetter, bool isBonus, int stars)
    {
        int highest = isBonus && stars is >= 1 and < Top ? stars : Top;
        int lowest = isBonus && stars >= 1 ? 1 : Top;
        if (HasEarned(highest, levelKey, bikeLetter))
            return 0;

        int gems = 0;
        for (int tier = lowest; tier <= highest; tier++)
        {
            if (HasEarned(tier, levelKey, bikeLetter))
                continue;
            Maps[tier - 1][levelKey] = Maps[tier - 1].GetValueOrDefault(levelKey) + bikeLetter;
            gems++;
        }
        Save();
        return gems;
    }

    public int GemsLeft(string levelKey, string bikeLetter, bool isBonus)
    {
        for (int tier = isBonus ? 1 : Top; tier <= Top; tier++)
        {
            if (!HasEarned(tier, levelKey, bikeLetter))
                return Top - tier + 1;
        }
        return 0;
    }

    public void Save()
    {
        var save = LocalDataManager.Instance;
        (save.LevelGemRewardsOneStar, save.LevelGemRewardsTwoStar, save.LevelGemRewards) = (Maps[0], Maps[1], Maps[2]);
    }

    /// <summary>Makes the next use read the save again.</summary>
    public void Forget() => _maps = null;

    private static Dictionary<string, string>[] Read(LocalDataManager save) =>
        [save.LevelGemRewardsOneStar ??= [], save.LevelGemRewardsTwoStar ??= [], save.LevelGemRewards ??= []];

    private bool HasEarned(int stars, string levelKey, string bikeLetter) =>
        Maps[stars - 1].GetValueOrDefault(levelKey)?.Contains(bikeLetter, StringComparison.Ordinal) ?? false;
}
