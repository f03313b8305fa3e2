using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Data.Rewards;

/// <summary>Anything that the player can be given. Ladders, chests, offers, the level map and codes all grant through it.</summary>
public sealed partial class RewardData
{
    private const int MostGemsForOwnedBike = 50;
    private const int MostPayForOwnedItem = 5000;
    private const string ClaimedTitle = "Reward Claimed";

    public Type storeItemType;

    /// <summary>A rider item's or a paintjob's id.</summary>
    public int id;

    public Bike bike;
    public ItemEquipmentSlot equipSlot;
    public Currency currency;

    /// <summary>What a random item is drawn from.</summary>
    public ItemRarity rarity;

    /// <summary>An amount of currency, the level that a bike is raised to, or a shield's minutes.</summary>
    public int amount;

    /// <summary>When above <see cref="amount"/>, the currency is a random amount below this one.</summary>
    public int amountMax;

    public BoxRarity boxRarity;

    public enum Type
    {
        Bike,

        /// <summary>A paintjob.</summary>
        BikeItem,

        /// <summary>A rider item.</summary>
        Character,
        Currency,
        BikeUpgrade,
        RandomItem,
        Box,
        LeagueShield,
    }

    private static BikeDataManager Garage => BikeDataManager.Instance;
    private static ItemDataManager Inventory => ItemDataManager.Instance;

    /// <summary>Grants the reward, and returns the fly-in of any currency that it paid.</summary>
    /// <param name="equip">Puts a bike, paintjob or rider item to use at once.</param>
    /// <param name="showRewardEffect">Animates the currency counters, or presents the bike or item.</param>
    /// <param name="giveReplacementReward">Pays currency in place of something that the player already has.</param>
    /// <param name="multiplier">Scales an amount of currency.</param>
    public ObjectPool.ParticleEffectData? GiveReward(
        bool equip,
        bool showRewardEffect,
        bool giveReplacementReward,
        float multiplier = 1
    )
    {
        if (storeItemType == Type.Currency)
            return Pay(GetAmount(multiplier), currency, ClaimedTitle, showRewardEffect);

        if (storeItemType == Type.RandomItem && !TryDrawItem())
            return giveReplacementReward ? PayReplacement(PayForRarity(), showRewardEffect) : null;

        if (giveReplacementReward && PayIfOwned() is { } replacement)
            return PayReplacement(replacement, showRewardEffect);

        Grant(equip);
        if (showRewardEffect)
            ShowRewardEffect();
        return null;
    }

    public int GetAmount(float multiplier) => Scalar.RoundToInt(Dice.Play.Range(amount, amountMax) * multiplier);

    /// <summary>A record with its chances settled, so that what is shown now is what will be granted later.</summary>
    public RewardData GetDataCopyIfNecessary()
    {
        if (storeItemType is not (Type.Currency or Type.RandomItem))
            return this;

        var copy = (RewardData)MemberwiseClone();
        if (storeItemType == Type.Currency)
            copy.BecomeCurrency((Dice.Play.Range(amount, amountMax), currency));
        else if (copy.TryDrawItem())
            copy.storeItemType = Type.Character;
        else
            copy.BecomeCurrency(PayForRarity());
        return copy;
    }

    /// <summary>Presents a bike or a rider item that has just been granted.</summary>
    public void ShowRewardEffect()
    {
        if (storeItemType == Type.Bike)
            BikePopup.Show(BikeData, ClaimedTitle, $"You got {BikeData.Name}!", "Ok");
        else if (storeItemType is Type.Character or Type.RandomItem)
            RewardCeremonyManager.InstanceOrNull?.OpenRewardScreen(this);
    }

    private static ObjectPool.ParticleEffectData PayReplacement((int Amount, Currency Currency) pay, bool animate) =>
        Pay(pay.Amount, pay.Currency, "Item owned, replacement reward", animate);

    private static ObjectPool.ParticleEffectData Pay(int amount, Currency currency, string title, bool animate)
    {
        var flyIn = FlyIn.Of(amount, currency, title);
        LocalDataManager.Instance.ModifyCurrency(amount, currency, animDelay: 0, animate, flyIn);
        return flyIn;
    }

    private (int, Currency)? PayIfOwned() =>
        storeItemType switch
        {
            Type.Bike when Garage.IsBikeOpen(bike) => (Math.Min(BikeData.Price, MostGemsForOwnedBike), Currency.Gems),
            Type.Character when Inventory.DoesPlayerOwnTheItem(id, equipSlot) => (
                Math.Min(Item.GetPrice(), MostPayForOwnedItem),
                Item.GetCurrency()
            ),
            _ => null,
        };

    private (int, Currency) PayForRarity()
    {
        var usual = Inventory.GetPriceForRarity(rarity);
        return (Math.Min(usual.Price, MostPayForOwnedItem), usual.Currency);
    }

    /// <summary>The record then names the drawn item, which is how the reward screen learns of it.</summary>
    private bool TryDrawItem()
    {
        if (Inventory.GetRandonUnOwnedItemWithRarity(rarity) is not { } item)
            return false;

        (id, equipSlot) = (item.ItemId, item.EquipmentSlot);
        return true;
    }

    private void BecomeCurrency((int Amount, Currency Currency) pay) =>
        (storeItemType, currency, amount, amountMax) = (Type.Currency, pay.Currency, pay.Amount, pay.Amount);

    private void Grant(bool equip)
    {
        switch (storeItemType)
        {
            case Type.Bike:
                GrantBike(equip);
                break;
            case Type.BikeItem:
                GrantPaintjob(equip);
                break;
            case Type.Character:
                GrantItem(equip);
                break;
            case Type.RandomItem:
                GrantItem(equip: false);
                break;
            case Type.BikeUpgrade:
                Garage.UpgradeBikeUntilLevel(bike, amount);
                break;
            case Type.Box:
                BoxCeremonyManager.Instance.StartCeremony(boxRarity);
                break;
            case Type.LeagueShield:
                ExtendShield();
                break;
        }
    }

    private void GrantBike(bool equip)
    {
        Garage.UnlockBike(bike, shouldEquip: true);
        if (!equip)
            return;

        MainMenuUI.InstanceOrNull?.CustomizeBikeUI.SelectBikeWithID((int)bike);
        Garage.SetCurrentBike(bike);
    }

    private void GrantPaintjob(bool equip)
    {
        Inventory.OnItemAddedToInventory(id);
        if (!equip)
            return;

        MainMenuUI.InstanceOrNull?.CustomizeBikeUI.SelectBikeWithID((int)Paintjob.Bike);
        Garage.SetCurrentBike(Paintjob.Bike);
        MainMenuUI.InstanceOrNull?.CustomizeBikeUI.EquipSkinWithId(id, saveSkin: true);
    }

    private void GrantItem(bool equip)
    {
        Inventory.OnItemAddedToInventory(id, equipSlot);
        if (equip)
            MainMenuUI.InstanceOrNull?.CustomizePlayerUI.WearItemToSlot(id, equipSlot, save: true);
    }

    private void ExtendShield()
    {
        var save = LocalDataManager.Instance;
        var (now, end) = (DateTimeProvider.GetCurrentTime(), save.LeagueProtectionEnds);
        save.LeagueProtectionEnds = (end < now ? now : end).AddMinutes(amount);
    }
}
