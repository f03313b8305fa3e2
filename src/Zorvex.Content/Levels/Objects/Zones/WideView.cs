using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A stretch in which the riding camera pulls back, for big jumps and loops.</summary>
[LevelKind("wide")]
public sealed class WideView : Reach
{
    /// <summary>Metres further out to the side.</summary>
    [YamlRange(-3, 40)]
    public float Out = 7;

    [YamlRange(-2, 30)]
    public float Higher = 2;

    /// <summary>Metres further along the course that it looks.</summary>
    [YamlRange(-20, 20)]
    public float Ahead = 2;

    public WideView() => Length = 40;

    public override Node Build(Placing here, LevelSite level) =>
        Volume(here, level)
            .With(
                new CameraOffsetZone
                {
                    FollowOffsetX = Out,
                    FollowOffsetY = Higher,
                    AimOffsetZ = Ahead,
                    EnterTime = .8f,
                    ExitTime = 1.2f,
                    ShouldOverrideOffsetChangeSpeed = true,
                }
            );
}
