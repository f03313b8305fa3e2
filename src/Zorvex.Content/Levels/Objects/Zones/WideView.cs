using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A stretch in which the riding camera pulls back, for big jumps and loops.</summary>
[LevelKind("wide")]
public sealed class WideView : Reach
{
    /// <summary>
    /// The riding camera stands near enough for the bike to fill a fifth of the screen, and a wide view keeps it from
    /// shrinking to a speck or sliding to the screen's edge: the camera goes out, up and ahead by this share of what
    /// the level asks.
    /// </summary>
    private const float PullBackShare = 1 / 3f;

    /// <summary>How far the view widens; the camera moves out to the side by a third as many metres.</summary>
    [YamlRange(-3, 40)]
    public float Out = 7;

    /// <summary>The camera rises by a third as many metres.</summary>
    [YamlRange(-2, 30)]
    public float Higher = 2;

    /// <summary>How much further along the course it looks; the aim moves ahead by a third as many metres.</summary>
    [YamlRange(-20, 20)]
    public float Ahead = 2;

    public WideView() => Length = 40;

    public override Node Build(Placing here, LevelSite level) =>
        Volume(here, level)
            .With(
                new CameraOffsetZone
                {
                    FollowOffsetX = Out * PullBackShare,
                    FollowOffsetY = Higher * PullBackShare,
                    AimOffsetZ = Ahead * PullBackShare,
                    EnterTime = .8f,
                    ExitTime = 1.2f,
                    ShouldOverrideOffsetChangeSpeed = true,
                }
            );
}
