namespace Zorvex.Game.Core;

/// <summary>The layers that nodes are on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;

    /// <summary>Solid, but no ground for wheels.</summary>
    public const int NotRideable = 6;
    public const int Train = 7;

    /// <summary>The player's bike and rider.</summary>
    public const int Bike = 8;

    /// <summary>Roads and their banks.</summary>
    public const int CustomGround = 9;
    public const int Props = 10;
    public const int Ghost = 11;
    public const int PhysicsPlatform = 12;
    public const int Terrain = 13;

    /// <summary>Loose debris that the bike does not touch.</summary>
    public const int Trash = 14;

    /// <summary>Solid, but the rider survives touching it.</summary>
    public const int Harmless = 15;
    public const int Collectible = 16;

    /// <summary>Nothing is on it, so a relay that listens to it answers other relays only.</summary>
    public const int Signal = 17;

    /// <summary>The rider that outfit icons are photographed on, whom no other camera sees.</summary>
    public const int Icons = 18;

    /// <summary>The stage of 3D previews inside windows, which only its own camera sees.</summary>
    public const int Previews = 19;
}
