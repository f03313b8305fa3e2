namespace Zorvex.Game.Data.Items;

/// <summary>What a locked item asks of the player, as indexes into its requirements.</summary>
public enum ItemUnlockRequirementType
{
    ExperienceLevel,
    HiddenCollectibles,
    LevelCompleted,
    TotalStars,
    NoRequirement,
}
