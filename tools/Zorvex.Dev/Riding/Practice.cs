namespace Zorvex.Dev.Riding;

/// <summary>
/// Rides a level again and again as a player would, changing one thing before the place where it went wrong and keeping
/// whatever gets farther. What it learns are ordinary hints, which the level's file can take over.
/// </summary>
public static class Practice
{
    public const int UsualTries = 40;

    // A remedy that only moves the crash along by a few metres has cured nothing.
    private const float CuredAfterMetres = 8;

    /// <summary>The first ride that is won, or else the one that came nearest.</summary>
    public static RideResult UntilWon(RidePlan plan, int mostTries = UsualTries)
    {
        var best = Ride.Try(plan);
        var leads = new Stack<IEnumerator<RidePlan>>([new Remedies(best).Plans().GetEnumerator()]);
        int tries = 1;
        while (!best.IsWon && !plan.IsNewcomer && tries < mostTries && leads.TryPeek(out var remedies))
        {
            if (!remedies.MoveNext())
            {
                leads.Pop();
                continue;
            }

            tries++;
            var ride = Ride.Try(remedies.Current);
            if (IsBetter(ride, best))
                leads.Push(new Remedies(best = ride).Plans().GetEnumerator());
        }
        return best with { Tries = tries };
    }

    private static bool IsBetter(RideResult ride, RideResult best) =>
        best.End == RideEnd.Goal
            ? ride.End == RideEnd.Goal && ride.MissionShare > best.MissionShare
            : ride.End == RideEnd.Goal || ride.Log.Farthest.Distance > best.Log.Farthest.Distance + CuredAfterMetres;
}
