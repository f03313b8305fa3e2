using System.Threading;
using Zorvex.Content.Levels;
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;

namespace Zorvex.Content.Themes;

/// <summary>The landscape that a level's theme puts round its course. It is worked out once and serves any number of builds.</summary>
public sealed class ThemeDressing
{
    /// <summary>A player restarts one level over and over; keeping them all would cost megabytes each.</summary>
    private const int LevelsKept = 3;
    private static readonly List<ThemeDressing> Recent = [];

    /// <summary>Every theme has planters by the course, which dress for the seasonal events; they take their places first.</summary>
    private static readonly IDressing Festivities = new Row(Left: 7.5f, Every: 170, Festive.FestivePlanter)
    {
        First = 28,
        Stray = (1, 15),
    };

    private readonly CompiledLevel _level;
    private Plantation? _plantation;

    private ThemeDressing(CompiledLevel level)
    {
        _level = level;
        World = World.Of(level.File.GameTheme);
        Land = new Landform(level.Course, World, new Random(level.File.Seed));
    }

    public World World { get; }
    public Landform Land { get; }

    public static ThemeDressing Of(CompiledLevel level)
    {
        ThemeDressing? dressing;
        lock (Recent)
            dressing = Recent.Find(kept => kept._level == level);

        dressing ??= new ThemeDressing(level);
        lock (Recent)
        {
            Recent.Remove(dressing);
            Recent.Add(dressing);
            Recent.RemoveRange(0, Math.Max(0, Recent.Count - LevelsKept));
        }
        return dressing;
    }

    /// <summary>The land, the light and the sky.</summary>
    public Node[] BuildSetting()
    {
        // The light and the sun in the sky are set for a camera that looks across the course.
        float heading = _level.Course.HeadingAt(_level.Course.GoalDistance / 2);
        var light = World.Light.Under(_level.File.Weather);
        return
        [
            Land.BuildTerrain(),
            Surroundings.Of(Land, World),
            light.Air(heading),
            light.Sun(heading),
            SkyDome.Build(light, World.Horizon).At(0, Land.Floor, 0).Turned(0, heading, 0),
            .. World.DriftingClouds
                ? new[] { CloudDrift.Of(Land, HighestTrack(), heading, new Random(_level.File.Seed)) }
                : [],
        ];
    }

    private float HighestTrack()
    {
        var course = _level.Course;
        return Enumerable
            .Range(0, (int)(course.End - course.Start) + 1)
            .Max(metre => course.SurfaceHeight(course.Start + metre));
    }

    /// <param name="clearings">The circles that the level's own objects need, which are the same in every build.</param>
    public Node BuildProps(IEnumerable<(Vector3 Center, float Radius)> clearings) =>
        LazyInitializer.EnsureInitialized(ref _plantation, () => Plant(clearings)).Build();

    private Plantation Plant(IEnumerable<(Vector3 Center, float Radius)> clearings)
    {
        var planter = new Planter(_level, World, Land);
        foreach (var (center, radius) in clearings)
            planter.Claim(center, radius);
        foreach (var dressing in World.Dressing.Prepend(Festivities))
            dressing.Dress(planter);
        return planter.Planted;
    }
}
