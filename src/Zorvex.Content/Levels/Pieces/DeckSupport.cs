namespace Zorvex.Content.Levels.Pieces;

/// <summary>What holds a deck up.</summary>
public enum DeckSupport
{
    /// <summary>Braced upright posts when the deck is low, A-frames when it is high.</summary>
    Auto,
    None,
    Posts,

    /// <summary>Legs spread fore and aft, with cross-braces.</summary>
    Frames,
    Scaffolding,

    /// <summary>Arms that reach out from a wall on the left.</summary>
    Arms,

    /// <summary>Hung from above.</summary>
    Chains,

    /// <summary>Closed sides all the way down.</summary>
    Solid,
}
