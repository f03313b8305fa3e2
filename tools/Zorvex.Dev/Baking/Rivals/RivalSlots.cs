using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Dev.Baking.Rivals;

/// <summary>
/// Picks a level's run for each slot of the tournament, the league and the events: the one nearest to the slot's form
/// among those inside the times that the game would upload into it.
/// </summary>
internal sealed class RivalSlots(int levelId, LevelData level, TrackData[] runs)
{
    public int[][] Tournament(bool isDaily)
    {
        const int slots = TournamentManager.NumberOfSlotsPerRound;
        var rounds = isDaily ? RivalForm.DailyRounds : RivalForm.SecondTournamentRounds;
        return
        [
            .. rounds.Select(
                (round, index) =>
                    Fill(
                        slots,
                        slot => float.Lerp(round.From, round.To, slot / (float)slots),
                        _ => RivalWindows.Tournament(level, index, isDaily)
                    ) ?? throw NoRunFits($"round {index} of the tournament")
            ),
        ];
    }

    public Dictionary<string, int[]> League()
    {
        var ranks = Enum.GetValues<LeagueManager.LeagueRank>();
        return ranks.ToDictionary(
            LeagueManager.GetRangeName,
            rank =>
                Fill(
                    LeagueManager.GetNumberOfDrivesPerLevelInRange(rank),
                    slot => RivalForm.InLeague((int)rank, ranks.Length, slot),
                    _ => RivalWindows.League(level, rank)
                ) ?? throw NoRunFits($"the rank {rank} of the league")
        );
    }

    /// <summary>Where no run is slow enough for the lowest tier, the level waits for the players' event drives.</summary>
    public int[] Event() =>
        Fill(RivalForm.EventTiers.Length, tier => RivalForm.EventTiers[tier], tier => RivalWindows.Event(level, tier))
        ?? [];

    /// <summary>The runs of each slot in turn; none when some slot has no run that fits.</summary>
    private int[]? Fill(int count, Func<int, float> formOf, Func<int, TimeWindow> windowOf)
    {
        int?[] chosen = [.. Enumerable.Range(0, count).Select(slot => NearestRun(formOf(slot), windowOf(slot)))];
        return chosen.Contains(null) ? null : [.. chosen.Select(run => run!.Value)];
    }

    /// <summary>The run inside the slot's window that comes nearest to the wanted form; none when no run fits.</summary>
    private int? NearestRun(float form, TimeWindow window)
    {
        // Whoever rides a two-star time must beat the weaker rivals.
        float wanted = RivalForm.Seconds(level, form);
        bool IsTooFast(TrackData run) => form < RivalForm.TwoStars && run.Time <= level.TargetTimeFor2Stars;
        var fitting = runs.Index().Where(run => window.Holds(run.Item.Time)).ToArray();
        return fitting is []
            ? null
            : fitting.MinBy(run => (IsTooFast(run.Item), MathF.Abs(run.Item.Time - wanted))).Index;
    }

    private InvalidOperationException NoRunFits(string slots) =>
        new(
            $"No rival of level {levelId} finished inside the times of {slots}: "
                + string.Join(' ', runs.Select(run => $"{run.Time:0.0}"))
        );
}
