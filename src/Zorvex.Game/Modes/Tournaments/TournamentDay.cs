namespace Zorvex.Game.Modes.Tournaments;

/// <summary>The levels of one day's two tournaments. Every copy of the game must agree on them.</summary>
public readonly record struct TournamentDay(int Number)
{
    public const int Rounds = 3;

    public static readonly DateTime TournamentsDayZero = new(2024, 2, 1);

    /// <summary>The daily tournament's level, by day.</summary>
    public static IReadOnlyList<int> TournamentLevels { get; } = [1, 2, 3, 4, 25, 6, 10, 27, 7, 8, 0, 85];

    /// <summary>The second tournament's levels, three a day.</summary>
    public static IReadOnlyList<int> SecondTournamentLevels { get; } = [223, 227, 230, 231, 233, 237, 160, 154, 157];

    public int DailyLevel => TournamentLevels[Number % TournamentLevels.Count];
    public int[] SecondLevels =>
        [.. SecondTournamentLevels.Skip(Number * Rounds % SecondTournamentLevels.Count).Take(Rounds)];
    public TournamentDay Next => new(Number + 1);

    public static TournamentDay Of(DateTime localTime) => new(Math.Max((localTime - TournamentsDayZero).Days, 0));
}
