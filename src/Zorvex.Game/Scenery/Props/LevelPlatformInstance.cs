namespace Zorvex.Game.Scenery.Props;

/// <summary>A platform for the start, the goal or a crowd.</summary>
public sealed class LevelPlatformInstance : Component
{
    /// <summary>What holds it up, which a platform on the ground does without.</summary>
    public Node SupportStructure = null!;

    public void SetSupport(bool isActive) => SupportStructure.IsActive = isActive;
}
