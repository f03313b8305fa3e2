using Zorvex.Game.Data.Levels;

namespace Zorvex.Game.Data.Bikes;

/// <summary>From which level each bike may be offered for a test drive.</summary>
public sealed class BikeTestDriveUnlockAtLevel
{
    public const int Never = -1;

    /// <summary>Indexed by <see cref="Bike"/>.</summary>
    public List<BikeTestDriveLevel> TestDriveUnlockedAt = [];

    public int GetBikeTestDriveLevel(Bike bike) => TestDriveUnlockedAt[(int)bike].UnlockAtLevel;

    /// <summary>One of the <paramref name="top"/> latest bikes whose level the player has passed, at random.</summary>
    public Bike GetHighestAvailableTestDrives(int top)
    {
        int progress = LevelDataManager.Instance.GetHighestOpenLevelNumber();
        var latest = TestDriveUnlockedAt
            .Where(drive => drive.UnlockAtLevel >= 0 && drive.UnlockAtLevel < progress)
            .OrderBy(drive => drive.UnlockAtLevel)
            .TakeLast(top)
            .ToList();
        return latest.Count > 0 ? Dice.Play.Pick(latest).BikeType : Bike.Trial;
    }

    /// <summary>One bike's row.</summary>
    public sealed record BikeTestDriveLevel(string BikeName, Bike BikeType, int UnlockAtLevel);
}
