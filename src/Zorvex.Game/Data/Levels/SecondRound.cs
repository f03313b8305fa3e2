using System.Globalization;

namespace Zorvex.Game.Data.Levels;

/// <summary>Derives the second round: every level again, numbered on from the end of the first.</summary>
internal static class SecondRound
{
    /// <summary>The first round followed by its copies.</summary>
    public static LevelData[] AppendTo(LevelData[] firstRound)
    {
        if (firstRound.Length == 0)
            return [];

        int roundLength = firstRound[^1].OrderNumber + 1;
        foreach (var level in firstRound)
            level.AnalyticsLevelCode = level.LevelCode;
        return [.. firstRound, .. firstRound.Select(level => CopyOf(level, roundLength))];
    }

    private static LevelData CopyOf(LevelData level, int roundLength)
    {
        var copy = level.Copy();
        copy.ID += LevelDataManager.SecondRoundLevelIndexOffset;
        copy.OrderNumber += roundLength;
        copy.LevelCode = level.IsBonusLevel ? $"{DigitsOf(level.LevelCode) + roundLength}B" : $"{copy.OrderNumber + 1}";
        return copy;
    }

    private static int DigitsOf(string code) =>
        int.Parse(string.Concat(code.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);
}
