namespace Zorvex.Game.Play;

/// <summary>The kind of a run.</summary>
public enum GameType
{
    Null,
    SinglePlayer,
    Tournament,
    Ranked,
    FriendlyChallenge,

    /// <summary>Watching the drives of a challenge.</summary>
    Repaly,
    Event,
    League,
}
