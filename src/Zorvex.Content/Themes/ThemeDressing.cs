using Zorvex.Content.Levels.Building;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;

namespace Zorvex.Content.Themes;

/// <summary>Puts the landscape of a level's theme round its course.</summary>
public sealed class ThemeDressing
{
    private readonly World _world;
    private readonly Planter _planter;

    /// <summary>Lays the land and the sky. The level's objects are placed after this, on that land.</summary>
    public ThemeDressing(LevelSite level, World world)
    {
        _world = world;
        Land = new Landform(level.Course, world, level.Random);
        _planter = new Planter(level, Land);

        // The light and the sun in the sky are set for a camera that looks across the course.
        float heading = level.Course.HeadingAt(level.Course.GoalDistance / 2);
        var light = world.Light.Under(level.File.Weather);
        level.Root.With(
            Land.Terrain,
            Surroundings.Of(Land, world),
            light.Air(heading),
            light.Sun(heading),
            SkyDome.Build(light, world.Horizon).At(0, Land.Floor, 0).Turned(0, heading, 0)
        );
    }

    public Landform Land { get; }

    /// <summary>Keeps props out of a circle, to make room for something that the level puts there.</summary>
    public void KeepClear(Vector3 center, float radius) => _planter.Claim(center, radius);

    /// <summary>Adds the props, wherever the level's objects have left room.</summary>
    public Node Plant()
    {
        foreach (var dressing in _world.Dressing)
            dressing.Dress(_planter);
        return _planter.Finish();
    }
}
