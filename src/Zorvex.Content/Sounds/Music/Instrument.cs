using Zorvex.Content.Sounds.Synthesis;

namespace Zorvex.Content.Sounds.Music;

/// <summary>A voice of the band, and its place in the mix.</summary>
/// <param name="Level">How loud its notes are at their loudest, as a root mean square.</param>
/// <param name="Play">Makes the sound of some pitches held for some seconds.</param>
internal sealed record Instrument(float Level, Func<float[], float, Signal> Play)
{
    /// <summary>The lowest note that the root of a chord may take.</summary>
    public string Register { get; init; } = "G3";

    /// <summary>How long it rings on after a note's end, in seconds.</summary>
    public float Tail { get; init; } = 0.15f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Seconds by which the right side lags, which makes one player sound like two, far apart.</summary>
    public float Spread { get; init; }

    /// <summary>How much of it goes to the reverb.</summary>
    public float Wet { get; init; } = 0.1f;
}
