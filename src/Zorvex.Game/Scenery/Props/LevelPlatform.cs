namespace Zorvex.Game.Scenery.Props;

/// <summary>Marks the place of a platform.</summary>
public sealed class LevelPlatform : Component
{
    public LevelPlatformInstance? currentPlatform;

    public enum PlatformMaterialType
    {
        Wood,
        Metal,
    }

    /// <summary>Left to the level compiler.</summary>
    public void SetPlatform(bool isActive, Template? platform, bool showSupport) { }
}
