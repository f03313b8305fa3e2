/*
 * Turns the parsed league file into LeagueData, one division per entry in the file's order, with
 * badges drawn from the division's colours.
 */
using Zorvex.Content.Catalogues.Art;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Ladders;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>One division of league.yaml.</summary>
internal sealed class DivisionEntry
{
    public SourceLine Line { get; init; }
    public required string Name { get; init; }
    public required Color Color { get; init; }
    public required Color TextColor { get; init; }
    public required StepEntry[] Steps { get; init; }

    public static LeagueData Build(DivisionEntry[] divisions, SourceMap sources)
    {
        // Made before its divisions because each step takes the league it belongs to.
        var league = new LeagueData();
        // The rank is the position in the file, counted from 0, so reordering entries changes
        // their badges too.
        foreach (var (rank, division) in divisions.Index())
        {
            // Nothing is built until the spread below runs through this query, which happens once;
            // a second pass would create and note new steps.
            var steps = division.Steps.Select(step =>
                sources.Note(
                    step.Line,
                    new LeagueStep(league) { Rewards = step.Rewards, Checkpoint = step.IsCheckpoint }
                )
            );
            var visuals = new DivisionVisualSettings(
                BadgeArt.Of(rank, division.Color, division.TextColor),
                division.Color,
                division.TextColor
            );
            league.LeagueDivisions.Add(
                sources.Note(division.Line, new LeagueDivision(division.Name, [.. steps], visuals))
            );
        }
        return league;
    }
}
