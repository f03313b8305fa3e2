using Zorvex.Game.Data.Levels;

namespace Zorvex.Dev.Baking.Rivals;

/// <summary>
/// How good a rival is, on a scale that means the same on every level: -1 takes its time, 0 is well short of two
/// stars, 1 just earns them, 2 just earns three, and 3 needs a better bike than the first.
/// </summary>
internal static class RivalForm
{
    public const float Dawdling = -1;
    public const float TwoStars = 1;
    public const float ThreeStars = 2;
    public const float Best = 3;

    /// <summary>For each round of the daily tournament's easy and harder bracket, the weakest and the best rider.</summary>
    public static readonly (float From, float To)[] DailyRounds =
    [
        (Dawdling, 0),
        (.5f, .9f),
        (.9f, 1.6f),
        (1.5f, 2),
        (1.9f, 2.4f),
        (2.3f, 2.8f),
    ];

    public static readonly (float From, float To)[] SecondTournamentRounds = [(.7f, 1.8f)];

    public static readonly float[] EventTiers = [.4f, 1.5f, 2];

    /// <summary>The form of a slot of the league, from the first rank to the last.</summary>
    public static float InLeague(int rank, int ranks, int slot) =>
        float.Lerp(.45f, Best, rank / (ranks - 1f)) - .2f * slot;

    // The daily tournament's first round takes drives 10 to 40 seconds over three stars, and the game keeps none
    // that took twice the three-star time, which on the shortest level is under 40 seconds.
    private const float DawdlingSecondsOverThreeStars = 15;

    public static float Seconds(LevelData level, float form) =>
        FloatCurve
            .Linear(
                (Dawdling, level.TargetTimeFor3Stars + DawdlingSecondsOverThreeStars),
                (0, level.TargetTimeFor2Stars * 1.2f),
                (TwoStars, level.TargetTimeFor2Stars),
                (ThreeStars, level.TargetTimeFor3Stars),
                (Best, level.TargetTimeFor3Stars * .82f)
            )
            .Evaluate(form);
}
