using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Data.Levels;

/// <summary>A present that waits on the level map behind one level.</summary>
public sealed class LevelProgressUnlock
{
    /// <summary>The key under which the save remembers the claim.</summary>
    public int RewardID;

    /// <summary>The order number of the level to complete.</summary>
    public int UnlocksAfterLevel;

    public RewardData Reward = new();

    /// <summary>The extra width that its marker takes on the map.</summary>
    public int RequiredPixelInLevelSelection = 25;
}
