/*
 * Builds the game's item catalogue from the outfits and the paintjobs. Build sets the paintjobs,
 * the points per rarity and the placeholder first, then appends the outfits slot by slot through
 * BuildItem. IndexedBy turns the dictionaries of the file into the arrays that the records hold.
 * Paintjobs and outfits are noted in the source map with their lines.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Menu;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Riders;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Items;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>The shape of outfits.yaml.</summary>
internal sealed class OutfitFile
{
    private static readonly Texture IconPlaceholder = Painter.Texture(
        "Unknown item",
        192,
        192,
        painter =>
        {
            // The top is 0 and the bottom is the picture's height, so y runs downwards, and the
            // frame spans the whole picture.
            painter.Frame(left: 0, bottom: Pictures.UnknownItem.Size.Y, right: Pictures.UnknownItem.Size.X, top: 0);
            Pictures.UnknownItem.Drawing!(painter.Canvas);
        },
        repeats: false
    );

    public required Dictionary<ItemRarity, int> CollectorPoints { get; init; }
    public required Dictionary<ItemEquipmentSlot, Entry[]> Slots { get; init; }

    public ItemDataAllSO Build(PaintjobEntry[] paintjobs, SourceMap sources)
    {
        var catalogue = new ItemDataAllSO
        {
            AllBikeSkins = [.. paintjobs.Select(paintjob => sources.Note(paintjob.Line, paintjob.Build()))],
            CollectorPointsPerRarity = IndexedBy(CollectorPoints),
            UnknownItem = IconPlaceholder,
            ShopItemUIPrefab = ShopCells.Outfit,
        };
        // This relies on GetItemDataForSlot handing out the catalogue's own list, since items
        // added to a copy would be lost.
        foreach (var (slot, items) in Slots)
            catalogue
                .GetItemDataForSlot(slot)
                .AddRange(items.Select(item => sources.Note(item.Line, BuildItem(slot, item))));
        return catalogue;
    }

    private static SingleItemData BuildItem(ItemEquipmentSlot slot, Entry item)
    {
        // The rarity sets the price unless the file gives one, which then replaces amount and
        // currency together.
        var (usualPrice, usualCurrency) = ItemDataAllSO.GetDefaultPriceAccordingToRarity(item.Rarity);
        var price = item.Price ?? new Money(usualPrice, usualCurrency);
        return new()
        {
            ItemId = item.Id,
            EquipmentSlot = slot,
            ItemName = item.Name,
            ItemRarity = item.Rarity,
            ItemPrice = IndexedBy<Currency>(new() { [price.Currency] = price.Amount }),
            UnlockRequirements = IndexedBy(item.Unlock),
            ItemExclusivity = item.WornBy,
            ItemSize = item.Size,
            AdUnlockable = item.IsFreeWithAd,
            IsIapExclusive = item.IsExclusive,
            ItemPrefab = OutfitTemplates.For(slot, item.Id),
        };
    }

    /// <summary>
    /// Gives one number per enum value, in the order of Enum.GetValues, with 0 for a key that the
    /// file leaves out. A position equals the numeric value of its key only while the enum counts
    /// up from 0 without gaps. A price of 500 coins becomes an array with 500 at the place of Coins
    /// and 0 elsewhere.
    /// </summary>
    private static int[] IndexedBy<TKey>(Dictionary<TKey, int> values)
        where TKey : struct, Enum => [.. Enum.GetValues<TKey>().Select(key => values.GetValueOrDefault(key))];

    internal sealed class Entry
    {
        public SourceLine Line { get; init; }
        public required int Id { get; init; }
        public required string Name { get; init; }
        public required ItemRarity Rarity { get; init; }
        public Money? Price { get; init; }
        public Dictionary<ItemUnlockRequirementType, int> Unlock { get; init; } = [];
        public ItemEquipExclusivity WornBy { get; init; }
        public ItemSize Size { get; init; }
        public bool IsFreeWithAd { get; init; }
        public bool IsExclusive { get; init; }
    }
}
