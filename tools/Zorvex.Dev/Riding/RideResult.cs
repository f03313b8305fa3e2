namespace Zorvex.Dev.Riding;

/// <summary>How a ride ended.</summary>
public enum RideEnd
{
    Goal,
    Crash,
    Stall,
}

/// <summary>What came of one ride. It ends at the first death.</summary>
public sealed record RideResult(RidePlan Plan, RideEnd End, RideLog Log)
{
    /// <summary>On the run's clock.</summary>
    public float Seconds { get; init; }
    public int Stars { get; init; }
    public bool MissionsMet { get; init; }

    /// <summary>How much of the missions was done, 0..1.</summary>
    public float MissionShare { get; init; }

    /// <summary>Every flip was done, but not all of the wheelie.</summary>
    public bool LacksOnlyWheelie { get; init; }

    /// <summary>The hidden boxes that the bike touched, counted from 1 in written order.</summary>
    public IReadOnlyList<int> BoxesFound { get; init; } = [];

    /// <summary>How many times faster than real time the ride itself was computed.</summary>
    public double Speedup { get; init; }

    /// <summary>Why the ride was not won, in words for the level's designer.</summary>
    public string? Trouble { get; init; }

    /// <summary>How the bike stood in the picture.</summary>
    public CameraWatch Camera { get; init; } = new();

    /// <summary>How many rides it took to get to this one.</summary>
    public int Tries { get; init; } = 1;

    public bool IsWon => End == RideEnd.Goal && MissionsMet && Trouble is null;
}
