namespace Zorvex.Game.Data.Rewards;

/// <summary>The state of the chest that is being opened.</summary>
public sealed class BoxData(BoxRarity rarity, int chances)
{
    public BoxRarity Rarity { get; private set; } = rarity;

    /// <summary>The taps that may still raise the chest.</summary>
    public int ChancesLeft { get; internal set; } = chances;

    public int ChancesTotal { get; } = chances;

    /// <summary>The count on screen, which gives an upgrade away only once that is shown.</summary>
    public int ChancesLeftUI { get; internal set; } = chances;

    /// <summary>Settled when the chest opens.</summary>
    public RewardData? rewardGot { get; internal set; }

    public void UpgradeRarity()
    {
        if (++Rarity == BoxRarity.Legendary)
            ChancesLeft = 0;
    }
}
