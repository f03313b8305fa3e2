namespace Zorvex.Game.Screens.Leagues;

/// <summary>One finished versus race, as the match history shows it.</summary>
/// <param name="ID">The level of the race.</param>
/// <param name="flag">The opponent's two-letter country code.</param>
/// <param name="deltaTrophies">Kept for the record, and not shown.</param>
public sealed record MatchHistoryData(
    int ID,
    string name,
    string flag,
    bool won,
    int deltaTrophies,
    DateTime timeStamp
);
