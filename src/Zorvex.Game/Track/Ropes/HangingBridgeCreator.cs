namespace Zorvex.Game.Track.Ropes;

/// <summary>Marks the root of a hanging bridge.</summary>
public sealed class HangingBridgeCreator : Component;
