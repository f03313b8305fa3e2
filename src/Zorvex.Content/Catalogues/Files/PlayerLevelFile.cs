/*
 * Generates the table of player levels from a few figures. Build asks BuildRow for one row per
 * level, which takes the experience from a curve between the first and the last amount, and the
 * coins and gems from base amounts, a raise per level for the coins and a factor at milestones.
 */
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Players;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>The shape of player-levels.yaml, from which the table of player levels is generated.</summary>
internal sealed class PlayerLevelFile
{
    private const int First = PlayerLevelDataSO.FirstEarnedLevel;
    private const int ExperienceRounding = 50;

    [YamlRange(First, 1000)]
    public required int LastLevel { get; init; }

    [YamlRange(ExperienceRounding)]
    public required int FirstExperience { get; init; }

    [YamlRange(ExperienceRounding)]
    public required int LastExperience { get; init; }

    /// <summary>
    /// Starting above First keeps the span that BuildRow passes to InverseLerp from being empty.
    /// </summary>
    [YamlRange(First + 1)]
    public required int ClimbsUntilLevel { get; init; }
    public required FloatCurve ExperienceCurve { get; init; }

    [YamlRange(0)]
    public required int Coins { get; init; }

    [YamlRange(0)]
    public required int ExtraCoinsPerLevel { get; init; }

    [YamlRange(0)]
    public required int Gems { get; init; }

    [YamlRange(First + 1)]
    public required int MilestoneEvery { get; init; }

    [YamlRange(1)]
    public required int MilestoneFactor { get; init; }

    /// <summary>
    /// A row's index is its level, so there are LastLevel + 1 rows. Those below First repeat the
    /// row of First, which keeps the raise in coins from turning negative.
    /// </summary>
    public PlayerLevelDataSO Build() =>
        new()
        {
            PlayerLevels = [.. Enumerable.Range(0, LastLevel + 1).Select(level => BuildRow(Math.Max(level, First)))],
            PlayerExperienceNeedAtStart = FirstExperience,
            ExperienceNeedCap = LastExperience - FirstExperience,
        };

    private PlayerLevelDataSO.PlayerLevelInfo BuildRow(int level)
    {
        float climb = ExperienceCurve.Evaluate(Scalar.InverseLerp(First, ClimbsUntilLevel, level));
        // Rounds to a multiple of 50: 1230 / 50 is 24.6, which rounds to 25 and gives 1250.
        int experience =
            Scalar.RoundToInt(Scalar.Lerp(FirstExperience, LastExperience, climb) / ExperienceRounding)
            * ExperienceRounding;
        int factor = level % MilestoneEvery == 0 ? MilestoneFactor : 1;
        return new(experience, factor * (Coins + ExtraCoinsPerLevel * (level - First)), factor * Gems);
    }
}
