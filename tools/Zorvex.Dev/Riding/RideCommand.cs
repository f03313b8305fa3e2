/*
 * Plays the chosen levels from the command line, prints how each ride went and returns 0 only if
 * all were won. The constructor registers the options and hands control to RunGuarded, which wraps
 * Run and turns expected errors into a message and exit code 1. Run finds the levels, has PlansFor
 * make one or more plans of each, and gives every plan to Practice in parallel. The results come
 * back in the order of the plans and go to Tell for reading or to AsJson for other programs.
 */
using System.CommandLine;
using System.Text.Json;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using static System.FormattableString;

namespace Zorvex.Dev.Riding;

/// <summary><c>./dev ride</c>: has the automatic rider play levels, and says how each went.</summary>
internal sealed class RideCommand : Command
{
    private readonly Argument<string[]> _levels = new("levels") { Description = "Level ids, or paths of level files." };
    private readonly Option<bool> _all = new("--all") { Description = "Every level of the play order." };
    private readonly Option<int> _round = new("--round")
    {
        Description = "2 rides for the missions.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<Bike> _bike = new("--bike")
    {
        Description = "A model's number or name.",
        DefaultValueFactory = _ => Bike.Motocross,
    };
    private readonly Option<bool> _upgraded = new("--upgraded") { Description = "With every upgrade of that bike." };
    private readonly Option<float> _pace = new("--pace")
    {
        Description = "The share of top speed to cruise at between jumps.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> _gasOnly = new("--gas-only") { Description = "Hold the gas and do nothing else." };
    private readonly Option<bool> _signs = new("--signs")
    {
        Description = "Hold the gas, and press the jump key as the bike passes each jump sign.",
    };
    private readonly Option<int> _checkpoint = new("--checkpoint")
    {
        Description = "Start from a standstill at this checkpoint, counted from 1.",
    };
    private readonly Option<float> _late = new("--late")
    {
        Description = "Seconds that the rider takes to find the gas, at the start and after each fall.",
    };
    private readonly Option<bool> _thorough = new("--thorough")
    {
        Description = "Both rounds, the fastest bike fully upgraded, and from every checkpoint.",
    };
    /// <summary>
    /// The first ride counts as a try, so the usual 40 leave at most 39 for remedies.
    /// </summary>
    private readonly Option<int> _tries = new("--tries")
    {
        Description = "How often the rider may try; 1 forbids practice.",
        DefaultValueFactory = _ => Practice.UsualTries,
    };
    private readonly Option<bool> _jumps = new("--jumps")
    {
        Description = "List every jump: speed, air time, landing place and angle.",
    };
    private readonly Option<bool> _trace = new("--trace")
    {
        Description = "The jumps, and the bike's state twice a second.",
    };
    private readonly Option<bool> _json = new("--json") { Description = "One line of JSON a ride." };

    public RideCommand()
        : base("ride", "Play levels with the automatic rider; fails unless every ride is won.")
    {
        Add(_levels);
        _round.AcceptOnlyFromAmong("1", "2");
        foreach (
            var option in new Option[]
            {
                _all,
                _round,
                _bike,
                _upgraded,
                _pace,
                _gasOnly,
                _signs,
                _checkpoint,
                _late,
                _thorough,
                _tries,
                _jumps,
                _trace,
                _json,
            }
        )
            Add(option);
        SetAction(RunGuarded);
    }

    private int RunGuarded(ParseResult given)
    {
        // An exception thrown inside the parallel query arrives wrapped in an AggregateException,
        // so the filter and the message both look at the base exception. A level that fails to
        // load, for one, surfaces here as the InvalidOperationException from Ride.Try. Faults of
        // other kinds pass through with their stack trace.
        try
        {
            return Run(given);
        }
        catch (Exception fault)
            when (fault.GetBaseException() is ContentException or InvalidOperationException or FileNotFoundException)
        {
            Console.Error.WriteLine(fault.GetBaseException().Message);
            return 1;
        }
    }

    private int Run(ParseResult given)
    {
        // With --all, any levels named as well are ignored.
        var levels = given.GetValue(_all)
            ? LevelLibrary.Shipped.Paths.Select(LevelLibrary.Shipped.Compile)
            : given.GetRequiredValue(_levels).Select(Find);
        // The list is built in full before the first ride, so a misspelt level, an unknown bike or
        // a missing checkpoint ends the command at once and not after minutes of riding.
        var plans = levels.SelectMany(level => PlansFor(level, given)).ToList();
        if (plans.Count == 0)
            throw new InvalidOperationException("Name the levels to ride, or give --all.");

        int lost = 0;
        // Nothing is ridden until the loop below pulls on this query. AsOrdered keeps the output
        // in the order of the plans, so a slow early ride holds back the lines of later ones that
        // are already done; NotBuffered asks for each result as soon as its turn has come.
        var rides = plans
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(plan => Practice.UntilWon(plan, given.GetValue(_tries)));
        foreach (var ride in rides)
        {
            // The loop body runs on the calling thread alone, so the count and the console need no
            // lock.
            lost += ride.IsWon ? 0 : 1;
            // JSON replaces the whole report, so --jumps and --trace add nothing to it.
            if (given.GetValue(_json))
                Console.WriteLine(AsJson(ride));
            else
                Tell(ride, given);
        }
        return lost == 0 ? 0 : 1;
    }

    /// <summary>
    /// The ending decides, and its case matters: "my.yaml" is read from disk, while "12" is looked
    /// up among the shipped levels.
    /// </summary>
    private static CompiledLevel Find(string name) =>
        name.EndsWith(".yaml", StringComparison.Ordinal)
            ? CompiledLevel.Parse(File.ReadAllText(name), name)
            : LevelLibrary.Shipped.Load(name);

    private IEnumerable<RidePlan> PlansFor(CompiledLevel level, ParseResult given)
    {
        var plan = new RidePlan(level)
        {
            Round = given.GetValue(_round),
            Bike = given.GetValue(_bike),
            IsFullyUpgraded = given.GetValue(_upgraded),
            Pace = given.GetValue(_pace),
            IsGasOnly = given.GetValue(_gasOnly),
            IsSignReader = given.GetValue(_signs),
            Checkpoint = given.GetValue(_checkpoint),
            LateSeconds = given.GetValue(_late),
        };
        // An enum option also accepts numbers that no member has, so parsing alone does not rule
        // out a bike such as 999. Null is a defined member and needs its own test.
        if (!Enum.IsDefined(plan.Bike) || plan.Bike == Bike.Null)
            throw new InvalidOperationException($"There is no bike {(int)plan.Bike}.");
        // The default of 0 means the start line and passes. On a level with three checkpoints, 3
        // passes and 4 is refused.
        if (plan.Checkpoint > RidePlan.CheckpointsOf(level))
            throw new InvalidOperationException($"{level.File.Name} has no checkpoint {plan.Checkpoint}.");
        // The thorough set is made from the level alone: the round, bike, pace and other riding
        // options are still checked above but do not shape its plans. --tries applies to both.
        return given.GetValue(_thorough) ? RidePlan.AllThatMustBeWon(level) : [plan];
    }

    private void Tell(RideResult ride, ParseResult given)
    {
        // Invariant keeps the decimal point whatever the system's language, as in 41.50.
        string outcome = ride.IsWon ? Invariant($"won in {ride.Seconds:0.00} s, {ride.Stars} stars") : "LOST";
        string tries = ride.Tries > 1 ? $", after {ride.Tries} tries" : "";
        string boxes = ride.BoxesFound.Count > 0 ? $", found box {string.Join(" and ", ride.BoxesFound)}" : "";
        Console.WriteLine($"{ride.Plan}: {outcome}{tries}{boxes}");
        // Trouble is not tied to the outcome: a ride that was won can carry one too, such as an
        // error that the game logged.
        if (ride.Trouble is not null)
            Console.WriteLine($"  {ride.Trouble}");
        Console.WriteLine($"  {RideReport.Picture(ride.Camera)}");
        if (ride.Plan.Learned.Count > 0)
            Console.WriteLine($"  learned: {string.Join(' ', ride.Plan.Learned)}");

        // --trace includes the jumps, so it wins when both options are given.
        var details =
            given.GetValue(_trace) ? [.. RideReport.Trace(ride), .. RideReport.Jumps(ride)]
            : given.GetValue(_jumps) ? RideReport.Jumps(ride)
            : [];
        foreach (string line in details)
            Console.WriteLine($"  {line}");
    }

    /// <summary>
    /// The names of these members become the JSON keys, so renaming one changes the output for
    /// whatever reads it. A ride ends at its first crash, so deaths is 0 or 1, and a standstill
    /// gives finished false with deaths 0. In the second round a ride can reach the goal with
    /// missions undone, which gives finished true and missionsMet false. The rider's size is null
    /// when none was measured.
    /// </summary>
    private static string AsJson(RideResult ride) =>
        JsonSerializer.Serialize(
            new
            {
                level = ride.Plan.Level.File.Id,
                finished = ride.End == RideEnd.Goal,
                time = Math.Round(ride.Seconds, 2),
                stars = ride.Stars,
                deaths = ride.End == RideEnd.Crash ? 1 : 0,
                missionsMet = ride.MissionsMet,
                speedup = Math.Round(ride.Speedup, 1),
                tries = ride.Tries,
                hiddenFrames = ride.Camera.HiddenFrames,
                coveredFrames = ride.Camera.CoveredFrames,
                bikeWidthShare = Math.Round(ride.Camera.BikeWidthShare, 3),
                riderSizeAfterCrash = ride.Camera.RiderSizeAfterCrash is { } size ? Math.Round(size, 3) : (double?)null,
            }
        );
}
