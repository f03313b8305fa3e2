namespace Zorvex.Game.Data.Bikes;

/// <summary>One upgrade level: what leaving it for the next costs, and the paintjob that reaching it brings.</summary>
public sealed record BikeUpgrade(int GemPrice, int UnlockedSkinID = BikeUpgrade.NoSkin)
{
    public const int NoSkin = -1;
}
