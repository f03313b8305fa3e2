namespace Zorvex.Game.Core;

/// <summary>The tags by which the bike and the level's objects recognise what they touch.</summary>
public static class Tags
{
    public const string Untagged = Node.Untagged;
    public const string KillZone = "killzone";
    public const string Deadly = "deadly";
    public const string Checkpoint = "checkpoint";
    public const string Goal = "goal";
    public const string SafeZone = "safeZone";
    public const string Water = "water";
    public const string Terrain = "terrain";
    public const string Skybox = "skybox";

    /// <summary>A prop that comes loose when a wheel touches it.</summary>
    public const string WaitForBikeTouch = "waitForBikeTouch";

    /// <summary>Starts moving platforms.</summary>
    public const string MoveTrigger = "movetrigger";
    public const string Car = "car";
    public const string ChaseCar = "chasecar";
    public const string Train = "Train";
    public const string Spikes = "spikes";
    public const string CircleSaw = "circlesaw";
}
