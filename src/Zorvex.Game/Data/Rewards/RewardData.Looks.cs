/*
 * Turns a reward's type and fields into the text, colour, rarity and sprite that the screens show,
 * by switching on storeItemType. Names and pictures are looked up anew on each call, and nothing
 * here changes the record. Which fields mean something depends on the type, so a lookup belongs
 * only in the arms whose type fills them. Some switches throw for a type that they don't support
 * while others fall back to empty text, white or null, so a new type has to be checked against
 * each of them.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Looks;

namespace Zorvex.Game.Data.Rewards;

// How the screens name, colour and picture a reward.
public sealed partial class RewardData
{
    private static UIColorsSO Colors => GameData.Instance.UIColors;

    /// <summary>
    /// Reads the record's own bike field, also for a paintjob's description, so a paintjob reward
    /// needs that field set as well as its id.
    /// </summary>
    private BikeDataSO BikeData => Garage.GetBikeDataForBike(bike);
    /// <summary>
    /// For a random item this holds only after TryDrawItem has written id and equipSlot.
    /// </summary>
    private SingleItemData Item => Inventory.GetItemDataWithIdForSlot(id, equipSlot);
    private SingleBikeItemData Paintjob => Inventory.GetBikeItemDataWithIdForSlot(id, ItemEquipmentSlotBike.Skin);

    /// <summary>The headline of the reward screen. A random item, by then drawn, is called by that item's name.</summary>
    public string GetRewardName() =>
        storeItemType switch
        {
            Type.Bike or Type.BikeItem or Type.Character or Type.Box => GetRewardPreviewContainerName(),
            Type.Currency => $"{amount} {currency}!",
            Type.RandomItem => Item.ItemName,
            _ => throw new InvalidOperationException($"GetRewardName type not supported for: {storeItemType}"),
        };

    /// <summary>The first line of a reward's row in an offer's preview.</summary>
    public string GetRewardPreviewContainerName() =>
        storeItemType switch
        {
            Type.Bike => BikeData.Name,
            Type.BikeItem => Paintjob.DisplayName,
            Type.Character => Item.ItemName,
            Type.Currency => $"{amount} {currency}",
            Type.BikeUpgrade => $"Bike upgraded to level {amount}",
            Type.RandomItem => "Random item",
            Type.Box => $"{boxRarity} box",
            _ => "",
        };

    /// <summary>
    /// The guarded rider arms must stay above the plain one, which takes whatever slot is neither
    /// head nor torso. Currency and shields get an empty line.
    /// </summary>
    public string GetRewardPreviewContainerDescription() =>
        storeItemType switch
        {
            Type.Bike => "Bike",
            Type.BikeItem => $"{BikeData.Name} paintjob",
            Type.Character when equipSlot == ItemEquipmentSlot.Head => "Head",
            Type.Character when equipSlot == ItemEquipmentSlot.Torso => "Upper body",
            Type.Character => "Lower body",
            Type.BikeUpgrade => "Bike upgrade",
            Type.RandomItem => "Item",
            Type.Box => "Box",
            _ => "",
        };

    /// <summary>
    /// Currency has its own colour and skips the rarity that GetRewardRarity would give it.
    /// </summary>
    public Color GetRewardPreviewContainerNameColor() =>
        storeItemType switch
        {
            Type.Bike or Type.Character or Type.RandomItem => Colors.GetRarityTextColor(GetRewardRarity()),
            Type.BikeItem or Type.BikeUpgrade or Type.Box => Colors.GetRarityTextColor(ItemRarity.Default),
            Type.Currency => Colors.GetCurrencyTextColor(currency),
            _ => Color.White,
        };

    /// <summary>
    /// A random item answers with the rarity it is drawn from, so this works before the draw. A box
    /// adds its number to Rare, which ties the numeric order of the two enums together: box rarity
    /// 0 gives Rare, 1 the value after it.
    /// </summary>
    public ItemRarity GetRewardRarity() =>
        storeItemType switch
        {
            Type.Bike => ItemRarity.Legendary,
            Type.BikeItem or Type.BikeUpgrade => ItemRarity.Default,
            Type.Character => Item.ItemRarity,
            Type.Currency => currency == Currency.Gems ? ItemRarity.Epic : ItemRarity.Common,
            Type.RandomItem => rarity,
            Type.Box => ItemRarity.Rare + (int)boxRarity,
            Type.LeagueShield => ItemRarity.Rare,
            _ => throw new InvalidOperationException($"GetRewardRarity type not supported for: {storeItemType}"),
        };

    public ColorGradient GetTextRarityGradient() => Colors.GetRarityGradient(GetRewardRarity());

    /// <summary>Rider items and paintjobs have none: they are rendered.</summary>
    public Sprite? GetRewardIcon() =>
        storeItemType switch
        {
            Type.Bike or Type.BikeUpgrade => BikeData.BikeSprite,
            Type.Currency => GameData.Instance.CurrencySprites.GetCurrencySprite(amount, currency),
            Type.Box => BoxCeremonyManager.Instance.GetBoxSpritePerRarity(boxRarity),
            _ => null,
        };

    /// <summary>
    /// Null for a random item even once drawn, because its type stays RandomItem; only the copy
    /// from GetDataCopyIfNecessary becomes a Character.
    /// </summary>
    public SingleItemData? GetSingleItemData() => storeItemType == Type.Character ? Item : null;
}
