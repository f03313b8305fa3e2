using Zorvex.Content.Templates.Bikes;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>One line of paintjobs.yaml.</summary>
internal sealed class PaintjobEntry
{
    public SourceLine Line { get; init; }
    public required int Id { get; init; }
    public required Bike Bike { get; init; }
    public required string Name { get; init; }
    public bool IsDefault { get; init; }
    public bool IsExclusive { get; init; }

    /// <summary>As the player sees it. A bike is bought at level 1, which therefore never grants anything.</summary>
    [YamlRange(2)]
    public int? UpgradeLevel { get; init; }

    public SingleBikeItemData Build() =>
        new()
        {
            ItemId = Id,
            Bike = Bike,
            ItemName = $"{Bike} {Name}",
            DisplayName = Name,
            isDefaultSkin = IsDefault,
            IsIapExclusive = IsExclusive,
            ItemPrefab = PaintjobTemplates.For(Id),
        };
}
