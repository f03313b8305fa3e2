/*
 * Reads a reward from a node that has exactly one field. Read finds the key among the words in
 * Kinds and hands the value to the reader beside it, along with the item catalogue. Paintjobs and
 * clothes are looked up there by name, so the catalogue must be filled before rewards are read;
 * the other kinds ignore it.
 */
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Kind = Zorvex.Game.Data.Rewards.RewardData.Type;

namespace Zorvex.Content.Catalogues;

/// <summary>Reads a reward, which is one word for its kind and a value: <c>coins: 500</c>, <c>head: Viking Helm</c>.</summary>
internal static class RewardNotation
{
    /// <summary>
    /// Read takes both the accepted words and their readers from this table, so a pair added here
    /// is all it needs to accept another key.
    /// </summary>
    private static readonly (string Word, Func<YamlNode, ItemDataAllSO, RewardData> Read)[] Kinds =
    [
        ("coins", (value, _) => Sum(value, Currency.Coins)),
        ("gems", (value, _) => Sum(value, Currency.Gems)),
        ("bike", (value, _) => new() { storeItemType = Kind.Bike, bike = Model(value) }),
        ("upgrade", (value, _) => Upgrade(YamlReader.ReadOrThrow<UpgradeEntry>(value))),
        ("paintjob", Paintjob),
        ("head", (value, items) => Item(value, items.AllHeadItems)),
        ("torso", (value, items) => Item(value, items.AllTorsoItems)),
        ("legs", (value, items) => Item(value, items.AllLegItems)),
        ("randomItem", (value, _) => new() { storeItemType = Kind.RandomItem, rarity = value.ToEnum<ItemRarity>() }),
        ("chest", (value, _) => new() { storeItemType = Kind.Box, boxRarity = value.ToEnum<BoxRarity>() }),
        ("shield", (value, _) => new() { storeItemType = Kind.LeagueShield, amount = Count(value, value.Text) }),
    ];

    public static RewardData Read(YamlNode node, ItemDataAllSO items) =>
        node.Fields is [var only]
            ? YamlNames.Choose(only.Key, "kind of reward", Kinds, kind => kind.Word).Read(only.Value, items)
            : throw node.Refuse("a reward is one kind with its value, such as 'coins: 500'");

    /// <summary><c>500</c>, or <c>400..900</c> for a random amount below the second figure.</summary>
    private static RewardData Sum(YamlNode value, Currency currency)
    {
        // A single figure gives an array of one, whose first and last element are the same: 500 is
        // stored as 500 and 500, while 400..900 is stored as 400 and 900. Equal limits written as
        // a range are refused.
        int[] limits = [.. value.Text.Split("..", 2).Select(text => Count(value, text))];
        if (limits is [var least, var most] && least >= most)
            throw value.Refuse($"the range '{value.Text}' must ascend");
        return new()
        {
            storeItemType = Kind.Currency,
            currency = currency,
            amount = limits[0],
            amountMax = limits[^1],
        };
    }

    /// <summary>
    /// Wraps the text in a scalar of its own, so that one half of a range is parsed like a whole
    /// value and keeps the line of the node.
    /// </summary>
    private static int Count(YamlNode value, string text) =>
        new YamlScalar(value.Line, text).ToInt() is > 0 and var count
            ? count
            : throw value.Refuse("an amount must be above 0");

    /// <summary>
    /// Null is a member of the enum and has to be turned away separately.
    /// </summary>
    private static Bike Model(YamlNode value) =>
        value.ToEnum<Bike>() is not Bike.Null and var bike ? bike : throw value.Refuse("name a real bike");

    private static RewardData Upgrade(UpgradeEntry entry) =>
        new()
        {
            storeItemType = Kind.BikeUpgrade,
            bike = Model(entry.Bike),
            amount = entry.Level,
        };

    /// <summary>
    /// The file gives the bare DisplayName, and the bike comes from the skin that was found.
    /// </summary>
    private static RewardData Paintjob(YamlNode name, ItemDataAllSO items)
    {
        var skin = YamlNames.Choose(name, "paintjob", items.AllBikeSkins, skin => skin.DisplayName);
        return new()
        {
            storeItemType = Kind.BikeItem,
            id = skin.ItemId,
            bike = skin.Bike,
        };
    }

    private static RewardData Item(YamlNode name, List<SingleItemData> slot)
    {
        var item = YamlNames.Choose(name, "item", slot, item => item.ItemName);
        return new()
        {
            storeItemType = Kind.Character,
            id = item.ItemId,
            equipSlot = item.EquipmentSlot,
        };
    }

    private sealed class UpgradeEntry
    {
        /// <summary>
        /// Stays a node so that Model can check the name and refuse it at its own place in the
        /// file.
        /// </summary>
        public required YamlNode Bike { get; init; }

        [YamlRange(2)]
        public required int Level { get; init; }
    }
}
