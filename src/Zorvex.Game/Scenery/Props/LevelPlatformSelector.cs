using Zorvex.Game.Data.Looks;

namespace Zorvex.Game.Scenery.Props;

/// <summary>Records which platform a level asks for at a place, and which it was given.</summary>
public sealed class LevelPlatformSelector : Component
{
    public StarPlatformType PlatformType;
    public bool ActivatePlatform = true;
    public bool ActivateSupport = true;
    public bool showData;
    public PlatformContext platformContext;
    public Template[] PlatformPrefabs = [];
    public LevelPlatformInstance? CurrentPlatform;
    public LevelThemeSO? LevelThemeSO;
    public bool IsGoal;

    public enum PlatformContext
    {
        None,
        Start,
        Goal,
        Crowd,
    }
}
