using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;
using Zorvex.Game.Scenery;
using Zorvex.Game.Scenery.Ambience;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>A stretch with weather of its own, or with none: under a roof.</summary>
[LevelKind("weather")]
public sealed class Shower : Reach
{
    public required Weather Falls;

    [YamlRange(0.2f, 3)]
    public float Intensity = 1;

    public Shower() => Length = 60;

    public override Node Build(Placing here, LevelSite level) =>
        Volume(here, level).With(new WeatherZone { weather = Falls, intensity = Intensity });
}
