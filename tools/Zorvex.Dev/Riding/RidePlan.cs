using Zorvex.Content.Levels;
using Zorvex.Game.Data;

namespace Zorvex.Dev.Riding;

/// <summary>What is to be ridden, on which bike, and how.</summary>
public sealed record RidePlan(CompiledLevel Level)
{
    /// <summary>2 is the round with missions.</summary>
    public int Round { get; init; } = 1;
    public Bike Bike { get; init; } = Bike.Motocross;
    public bool IsFullyUpgraded { get; init; }

    /// <summary>The share of its top speed that the bike cruises at between the jumps.</summary>
    public float Pace { get; init; } = 1;
    public bool IsGasOnly { get; init; }

    /// <summary>Holds the gas and presses the jump key at each jump sign, as a newcomer who reads them would.</summary>
    public bool IsSignReader { get; init; }

    /// <summary>How long the rider takes to find the gas, at the start and at a checkpoint after a fall.</summary>
    public float LateSeconds { get; init; }

    /// <summary>Rides as a newcomer would, who neither practises nor takes advice.</summary>
    public bool IsNewcomer => IsGasOnly || IsSignReader;

    /// <summary>Starts from a standstill at this checkpoint, counted from 1, instead of at the start.</summary>
    public int Checkpoint { get; init; }

    /// <summary>Hints beside the level's own.</summary>
    public IReadOnlyList<Hint> Learned { get; init; } = [];

    public static int CheckpointsOf(CompiledLevel level) =>
        level.Placings.Count(placing => placing.Object is Content.Levels.Objects.Checkpoint);

    /// <summary>The rides that prove a level: both rounds, the fastest bike, and from every checkpoint.</summary>
    public static IEnumerable<RidePlan> AllThatMustBeWon(CompiledLevel level) =>
        [
            new(level),
            new(level) { Round = 2 },
            new(level) { Bike = Bike.Kestrov, IsFullyUpgraded = true },
            .. Enumerable.Range(1, CheckpointsOf(level)).Select(number => new RidePlan(level) { Checkpoint = number }),
        ];

    public override string ToString() =>
        $"{Level.File.Id} {Level.File.Name}"
        + (Round == 2 ? ", round 2" : "")
        + (Bike == Bike.Motocross ? "" : $", {Bike}")
        + (IsFullyUpgraded ? ", upgraded" : "")
        + (IsGasOnly ? ", gas only" : "")
        + (IsSignReader ? ", gas and the jump signs" : "")
        + (Checkpoint > 0 ? $", from checkpoint {Checkpoint}" : "")
        + (LateSeconds > 0 ? $", {LateSeconds:0.##} s late on the gas" : "");

    public AutoRider Rider() =>
        new(Level, Round, Learned, Pace)
        {
            IsGasOnly = IsGasOnly,
            IsSignReader = IsSignReader,
            LateSeconds = LateSeconds,
        };
}
