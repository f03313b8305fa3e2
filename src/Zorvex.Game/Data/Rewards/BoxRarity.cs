namespace Zorvex.Game.Data.Rewards;

/// <summary>The three kinds of chest, in the order that tapping raises them.</summary>
public enum BoxRarity
{
    Rare,
    Epic,
    Legendary,
}
