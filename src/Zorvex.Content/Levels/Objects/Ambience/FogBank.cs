using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;
using Zorvex.Game.Scenery.Ambience;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>A stretch in which the air closes in: mist, smoke, or the dark of a tunnel.</summary>
[LevelKind("fog")]
public sealed class FogBank : Reach
{
    /// <summary>The bike itself stays clear.</summary>
    private const float ClearMetres = 8;

    /// <summary>Unless given, that of the theme's own haze.</summary>
    public Color? Color;

    /// <summary>How many metres one can see.</summary>
    [YamlRange(25, 500)]
    public float Sight = 50;

    [YamlRange(0.1f, 10)]
    public float Seconds = 1.2f;

    /// <summary>Multiplies the light that comes from all round.</summary>
    [YamlRange(0.2f, 1.5f)]
    public float Light = 1;

    public FogBank() => Length = 60;

    public override Node Build(Placing here, LevelSite level)
    {
        var day = level.World.Light.Under(level.File.Weather);
        var fog = new FogChanger
        {
            fogColor = Color ?? day.Horizon,
            startDistance = ClearMetres,
            endDistance = Sight,
            transitionTimeInSeconds = Seconds,
            Easing = Easing.EaseInOutQuad,
            affectAmbientLight = Light != 1,
            skyColor = day.SkyAmbient * Light,
            equatorColor = day.EquatorAmbient * Light,
            groundColor = day.GroundAmbient * Light,
        };
        return Volume(here, level).With(fog);
    }
}
