/*
 * Builds a zone over the stretch and a camera that keeps its place and turns to the player, with
 * eased blends on entering and leaving.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Cameras;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A stretch that is watched by a camera which stands beside its middle.</summary>
[LevelKind("camera")]
public sealed class FixedCamera : Reach
{
    /// <summary>Metres to the right of the course.</summary>
    [YamlRange(2, 100)]
    public float Out = 14;

    /// <summary>
    /// Metres added straight up from the point beside the course; a negative value lowers the
    /// camera.
    /// </summary>
    [YamlRange(-20, 60)]
    public float Higher = 3;

    [YamlRange(15, 90)]
    public float Fov = 45;

    public FixedCamera() => Length = 30;

    public override Node Build(Placing here, LevelSite level)
    {
        var view = new VirtualCamera { FieldOfView = Fov };
        // The share of .5 is the middle of the stretch: at a length of 30, the camera stands 15
        // metres in.
        return Volume(here, level)
            .With(
                new Node("Camera").At(LocalPoint(here, level, .5f, Out) + Vector3.Up * Higher).With(view),
                new CameraZone
                {
                    Cam = view,
                    ShouldLookAtPlayer = true,
                    UseCustomEnterBlendTime = true,
                    CustomEnterTime = .7f,
                    UseCustomExitBlendTime = true,
                    CustomExitTime = .9f,
                }
            );
    }
}
