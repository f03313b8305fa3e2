/*
 * Treats the league's divisions as one run of steps and translates a total index, such as a count
 * of wins, into a division or a step. Look-ups by division log an error and give null for a bad
 * index, while the one by total index throws. Nothing is cached, so the answers follow the
 * division lists as they stand at the call.
 */
namespace Zorvex.Game.Data.Ladders;

/// <summary>The league's ladder. A total index counts steps from 0 across all divisions, and a division's index is its rank.</summary>
public sealed class LeagueData
{
    public List<LeagueDivision> LeagueDivisions { get; } = [];

    private IEnumerable<LeagueStep> Steps => LeagueDivisions.SelectMany(division => division.LeagueSteps);

    public int GetTotalStepsCount() => LeagueDivisions.Sum(division => division.LeagueSteps.Count);

    /// <summary>Beyond the ladder's end lies its last division.</summary>
    public int GetDivisionIndex(int totalIndex)
    {
        int end = 0;
        for (int rank = 0; rank < LeagueDivisions.Count; rank++)
        {
            end += LeagueDivisions[rank].LeagueSteps.Count;
            // With divisions of 3 and 5 steps, index 2 is below 3 and gives rank 0, while index 3
            // fails there, passes against 8 and gives rank 1.
            if (totalIndex < end)
                return rank;
        }
        // An empty ladder gives −1, for which GetDivisionByIndex logs an error and returns null.
        return LeagueDivisions.Count - 1;
    }

    public int GetRank(int wins) => GetDivisionIndex(wins);

    public LeagueDivision? GetDivisionByIndex(int index) =>
        LeagueDivisions.ElementAtOrDefault(index)
        ?? Missing<LeagueDivision>($"Index {index} is out of range for league divisions.");

    public LeagueStep? GetStepByIndex(int divisionIndex, int stepIndex)
    {
        if (LeagueDivisions.ElementAtOrDefault(divisionIndex) is not { } division)
            return Missing<LeagueStep>($"Division index {divisionIndex} is out of range for league divisions.");

        return division.LeagueSteps.ElementAtOrDefault(stepIndex)
            ?? Missing<LeagueStep>(
                $"Step index {stepIndex} is out of range for league steps in division {division.Name}."
            );
    }

    public LeagueStep GetStepByIndex(int totalIndex) =>
        Steps.ElementAtOrDefault(totalIndex)
        ?? throw new ArgumentOutOfRangeException(nameof(totalIndex), "Index too large for all league steps");

    /// <summary>
    /// False, not an exception, for an index outside the ladder.
    /// </summary>
    public bool IsStepCheckpoint(int totalIndex) => Steps.ElementAtOrDefault(totalIndex) is { Checkpoint: true };

    /// <summary>Looks in the first division only, and gives 0 when that has none.</summary>
    public int GetFirstCheckpointIndex() =>
        LeagueDivisions[0].LeagueSteps.Index().FirstOrDefault(step => step.Item.Checkpoint).Index;

    /// <summary>
    /// Throws past the ladder's end before anything is recorded; the step itself ignores a repeated
    /// claim.
    /// </summary>
    public void ClaimReward(int totalIndex) => GetStepByIndex(totalIndex).OnRewardClaimed(totalIndex, multiplier: 1);

    private static T? Missing<T>(string error)
    {
        Log.Error($"[LeagueData] {error}");
        return default;
    }
}
