namespace Zorvex.Game.Data.Rewards;

/// <summary>The weighted loot table of one kind of chest.</summary>
public sealed class ChestRarityData
{
    public string ChestName = "";
    public BoxRarity Rarity;
    public ChestRarityContainer[] Rewards = [];

    public int GetTotalWeight() => Rewards.Sum(entry => entry.Weight);

    /// <summary>Draws an entry; each wins exactly its share of the total weight.</summary>
    public RewardData? GetReward()
    {
        int roll = Dice.Play.Range(0, GetTotalWeight());
        int weightSoFar = 0;
        foreach (var entry in Rewards)
        {
            weightSoFar += entry.Weight;
            if (weightSoFar > roll)
                return entry.Reward;
        }

        Log.Error($"Error! Could not find the roll??, random number: {roll}");
        return null;
    }

    /// <summary>Draws and grants, without the ceremony.</summary>
    public void GetChestReward() =>
        GetReward()?.GiveReward(equip: false, showRewardEffect: true, giveReplacementReward: true);

    /// <summary>One entry of the table.</summary>
    public sealed record ChestRarityContainer(int Weight, RewardData Reward);
}
