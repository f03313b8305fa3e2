using Zorvex.Content.Levels.Building;

namespace Zorvex.Content.Themes;

/// <summary>Puts the landscape of a level's theme round its course.</summary>
public static class ThemeDressing
{
    /// <summary>Runs after the track is built and before the level's objects are placed.</summary>
    public static void Apply(LevelSite level)
    {
        // TODO(TerrainCreator): terrain (and level.TerrainHeight), sky, light, fog, weather and props under level.Root.
    }
}
