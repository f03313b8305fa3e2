namespace Zorvex.Game.Data.Items;

/// <summary>How hard a rider item is to come by; everyone starts with the default ones.</summary>
public enum ItemRarity
{
    Default,
    Common,
    Rare,
    Epic,
    Legendary,
}
