/*
 * Turns the running counts of a level run into rows of name, done and wanted, which Ride averages
 * into the share of the missions met.
 */
using Zorvex.Game.Play;

namespace Zorvex.Dev.Riding;

/// <summary>How far a run has got with one of its missions.</summary>
internal readonly record struct MissionTally(string Name, float Done, float Wanted)
{
    public const string Wheelie = "m of wheelie";

    /// <summary>
    /// Leaving out missions that want nothing keeps Done / Wanted from dividing by zero.
    /// </summary>
    public static IEnumerable<MissionTally> Of(LevelController run) =>
        new MissionTally[]
        {
            new("front flips", run.NumberOfFrontflipsDone, run.Missions.FrontFlips),
            new("back flips", run.NumberOfBackflipsDone, run.Missions.BackFlips),
            new("double flips", run.NumberOfDoubleflipsDone, run.Missions.DoubleFlips),
            new("triple flips", run.NumberOfTripleflipsDone, run.Missions.TripleFlips),
            new(Wheelie, run.WheelieDistance, run.Missions.WheelieDistance),
        }.Where(mission => mission.Wanted > 0);
}
