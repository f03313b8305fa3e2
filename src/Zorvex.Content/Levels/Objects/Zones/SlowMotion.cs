using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;
using Zorvex.Game.Play.Zones;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A stretch that is ridden in slow motion.</summary>
[LevelKind("slowmo")]
public sealed class SlowMotion : Reach
{
    /// <summary>The speed of the game; 1 is normal.</summary>
    [YamlRange(.15f, 1)]
    public float Speed = .4f;

    /// <summary>The most game time that it lasts, so that a fall inside is not drawn out.</summary>
    [YamlRange(.2f, 20)]
    public float Seconds = 1.2f;

    public override Node Build(Placing here, LevelSite level) =>
        Volume(here, level)
            .With(
                new SlowTimeZone
                {
                    TimeScale = Speed,
                    EnterTime = .15f,
                    ExitTime = .25f,
                    HasAutoExitAfterTime = true,
                    AutoExitAfterTime = Seconds,
                }
            );
}
