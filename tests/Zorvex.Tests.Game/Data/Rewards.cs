/*
 * Builds reward data for tests, setting only the fields that matter for the kind of reward, and
 * grants it without equipping or showing it.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Tests.Game.Data;

/// <summary>Short ways to write rewards in a test.</summary>
internal static class Rewards
{
    /// <summary>
    /// With below left at 0 the amount is fixed. Otherwise it is drawn from amount up to, but not
    /// including, below: Coins(3, below: 6) gives 3, 4 or 5.
    /// </summary>
    public static RewardData Coins(int amount, int below = 0) =>
        new()
        {
            storeItemType = Kind.Currency,
            currency = Currency.Coins,
            amount = amount,
            amountMax = below,
        };

    public static RewardData Gems(int amount) =>
        new()
        {
            storeItemType = Kind.Currency,
            currency = Currency.Gems,
            amount = amount,
        };

    public static RewardData Of(Bike bike) => new() { storeItemType = Kind.Bike, bike = bike };

    /// <summary>
    /// An item is identified by slot and id together, so the slot has to match the id.
    /// </summary>
    public static RewardData Of(ItemEquipmentSlot slot, int id) =>
        new()
        {
            storeItemType = Kind.Character,
            equipSlot = slot,
            id = id,
        };

    public static RewardData Random(ItemRarity rarity) => new() { storeItemType = Kind.RandomItem, rarity = rarity };

    public static RewardData Chest(BoxRarity rarity) => new() { storeItemType = Kind.Box, boxRarity = rarity };

    /// <summary>
    /// The amount field carries the minutes.
    /// </summary>
    public static RewardData Shield(int minutes) => new() { storeItemType = Kind.LeagueShield, amount = minutes };

    /// <summary>
    /// Returns the fly-in data of paid currency, or of the replacement for something already owned,
    /// and null for a newly granted bike or item. With withReplacement false, a duplicate pays
    /// nothing.
    /// </summary>
    public static ObjectPool.ParticleEffectData? GiveQuietly(
        this RewardData reward,
        bool withReplacement = true,
        float multiplier = 1
    ) => reward.GiveReward(equip: false, showRewardEffect: false, withReplacement, multiplier);
}
