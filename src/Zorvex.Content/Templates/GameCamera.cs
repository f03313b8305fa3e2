using Zorvex.Engine.Audio;
using Zorvex.Engine.Cameras;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Content.Templates;

/// <summary>The camera rig of the levels.</summary>
internal static class GameCamera
{
    public static Node Build()
    {
        // Low and a little behind the bike: it stands against the sky in a jump, and the course ahead is in view.
        var bikeCam = new VirtualCamera
        {
            Priority = CameraController.BaseCarCameraPriority,
            FieldOfView = 40,
            Follow = { Offset = new Vector3(3.6f, 1f, -1.4f), Damping = new Vector3(0, .45f, 0) },
            Aim = { Offset = new Vector3(0, .3f, 1.2f), Damping = new Vector2(0, .25f) },
            Shake = new CameraShake(),
        };

        var camera = new Camera();
        var director = new CameraDirector { BlendEasing = Easing.EaseOutCubic };
        return new Node("GameCamera").With(
            camera,
            director,
            new SoundListener(),
            new CameraController
            {
                cam = camera,
                Director = director,
                BikeCam = bikeCam,
                MinFollowOffsetX = 4f,
                MaxFollowOffsetX = 4.5f,
                MinAimOffsetZ = 1.2f,
                MaxAimOffsetZ = 3,

                // A rider thrown at speed flies along the course, well past the first view of the crash.
                MaxDeadAngle = 80,
            },
            new Node("BikeCam").With(bikeCam)
        );
    }
}
