/*
 * Frames the menu's shots and hands them to a MainMenuCameraHandler. Build makes the handler
 * first, then fills its camera fields and its arrays of turners through the out parameters of the
 * shot methods, while the nodes that these return become children of "Cameras". A shot made by
 * View is an inactive node with a virtual camera on the director's channel, and all of them have
 * the same priority, so it is switching a node on that sets one apart. Turntable and Overview add
 * a second inactive node, which turns the shot.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Cameras;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Screens.Menu.Cameras;

namespace Zorvex.Content.Templates.Garage;

/// <summary>The framing of every shot of the menu. The open side of the workshop is towards -z.</summary>
internal static class MenuCameras
{
    private const int Channel = 1;
    /// <summary>
    /// The distances to the rider and the bike in Build count on this angle: a larger one makes the
    /// subject smaller in the frame.
    /// </summary>
    private const float Lens = 34;

    // A drag across the whole window turns a rig by about half a circle.
    private const float DragSpeed = 9000;

    private static readonly Vector3 BikeCentre = new(0, 0.72f, 0);

    public static Node Build()
    {
        // The arrays must exist before the calls below, which write into their elements.
        // RotationScripts is indexed by the state's number, so the enum has to run from 0 without
        // a gap. States that no call fills stay null; the bike's turners have arrays of their own,
        // with the big bike at 1.
        var handler = new MainMenuCameraHandler
        {
            mainCamera = new Camera { Far = 80, Background = Palette.Ink },
            RotationScripts = new Node?[Enum.GetValues<MainMenuCameraState>().Length],
            BikeRotationScripts = new Node[2],
            BikeUpgradeScripts = new Node[2],
        };
        var director = new CameraDirector
        {
            Channel = Channel,
            BlendSeconds = 0.6f,
            BlendEasing = Easing.EaseOutCubic,
        };
        var turners = handler.RotationScripts;
        return new Node("Cameras").With(
            handler,
            new Node("Menu camera").With(handler.mainCamera, director, new SoundListener()),
            Overview(out handler.DefaultCamera, out turners[(int)MainMenuCameraState.Default]),
            OnRider(
                height: 0.95f,
                distance: 4.2f,
                out handler.CharacterCamera,
                out turners[(int)MainMenuCameraState.Character]
            ),
            OnRider(height: 1.55f, distance: 1.9f, out handler.HeadCamera, out turners[(int)MainMenuCameraState.Head]),
            OnRider(
                height: 1.3f,
                distance: 2.7f,
                out handler.UpperBodyCamera,
                out turners[(int)MainMenuCameraState.Torso]
            ),
            OnRider(
                height: 0.65f,
                distance: 3,
                out handler.LowerBodyCamera,
                out turners[(int)MainMenuCameraState.Legs]
            ),
            OnBike(distance: 5.7f, aim: new(0.1f, -0.02f), out handler.BikeCamera, out handler.BikeRotationScripts[0]),
            OnBike(distance: 6.3f, aim: new(0.2f, 0), out handler.BigBikeCamera, out handler.BikeRotationScripts[1]),
            OnBike(
                distance: 4.3f,
                aim: new(0.6f, -0.2f),
                out handler.BikeUpgradeCamera,
                out handler.BikeUpgradeScripts[0]
            ),
            OnBike(
                distance: 5.1f,
                aim: new(0.7f, -0.1f),
                out handler.BigBikeUpgradeCamera,
                out handler.BikeUpgradeScripts[1]
            ),
            Ceremony(out handler.BikeUpgradeCeremonyCamera),
            Fixed(from: new(0.5f, 1.7f, -3), to: new(0.8f, 2.2f, 5)).Into(out handler.LevelSelectionCamera),
            Fixed(from: new(-1, 1.6f, -4.5f), to: new(5, 1.7f, 4)).Into(out handler.TournamentCamera),
            Fixed(from: new(0.8f, 1.5f, -3.4f), to: new(6, 1.8f, 3)).Into(out handler.RankedCamera),
            Fixed(from: new(0, 1.6f, -4.5f), to: new(-6, 1.4f, 2.5f)).Into(out handler.FriendsCamera),
            Fixed(from: new(-1.5f, 2.2f, -4.5f), to: new(-7.5f, 2.4f, 2.5f)).Into(out handler.EventCamera),
            Fixed(from: new(-2.6f, 1.6f, -2.5f), to: new(-4.4f, 1.6f, 5)).Into(out handler.ShopCamera),
            Fixed(from: VersusStage.Place + VersusStage.CameraFrom, to: VersusStage.Place + VersusStage.CameraTo)
                .Named("Versus")
                .Into(out handler.PvpCamera),
            // The chest's podium is filmed by a camera of its own.
            new Node("Chest").Into(out handler.ChestCeremonyCamera)
        );
    }

    private static Node View(Vector3 at, float lens = Lens) =>
        new Node("Shot") { IsActive = false }
            .At(at)
            .With(
                new VirtualCamera
                {
                    Channel = Channel,
                    FieldOfView = lens,
                    Far = 80,
                    Priority = 1,
                }
            );

    private static Node Fixed(Vector3 from, Vector3 to)
    {
        var view = View(from, lens: 42);
        // The two points share the parent's space, so their difference is the direction, and they
        // must not coincide. In the versus shot the stage's Place cancels out and (0, -0.5, 7.4)
        // is left.
        view.LocalRotation = Quaternion.Facing(to - from);
        return view;
    }

    private static Node OnRider(float height, float distance, out Node camera, out Node? turner)
    {
        // Only the height is replaced, so the shots of the rider all turn about the same upright
        // axis.
        var subject = GarageSet.RiderPlace with { Y = height };
        // The aim grows with the distance, so the rider stands at the same angle left of centre in
        // near and far shots: 0.17 × 4.2 = 0.71 and 0.17 × 1.9 = 0.32.
        var rig = Turntable(subject, distance, rise: 0.04f, aim: new(distance * 0.17f, 0), out camera, out var rotator);
        turner = rotator;
        return rig;
    }

    private static Node OnBike(float distance, Vector2 aim, out Node camera, out Node turner) =>
        Turntable(BikeCentre, distance, rise: 0.15f, aim, out camera, out turner);

    /// <summary>A camera that the pointer can swing about its subject, and that swings back when it is let go.</summary>
    /// <param name="aim">How far to the right of the subject and above it the camera looks.</param>
    private static Node Turntable(
        Vector3 subject,
        float distance,
        float rise,
        Vector2 aim,
        out Node camera,
        out Node turner
    )
    {
        // The rig rests at 180 degrees, so that its limits do not reach across 0.
        var place = new Vector3(0, distance * rise, distance);
        // The camera stands on +z in the rig's space, and the rig's half turn brings it round to
        // -z, the open side. For the bike at 5.7 it is 0.15 × 5.7 = 0.86 above the subject.
        camera = View(place);
        // Looking along -z, the camera has its right on -x, hence the sign of aim.X.
        camera.LocalRotation = Quaternion.Facing(new Vector3(-aim.X, aim.Y, 0) - place);
        var rig = new Node("Rig").At(subject).Turned(0, 180, 0).With(camera);
        // The limits lie 75 degrees to either side of the rest. At the longest distance, 6.3, the
        // camera gets 6.3 × sin 75° = 6.1 sideways, short of the side walls at 7.
        turner = new Node("Turner") { IsActive = false }.With(
            new OneAxisGarageCameraHandler
            {
                CameraParent = rig,
                RotatingSpeed = DragSpeed,
                returnToOriginalSpot = true,
                RotationSpeedToStart = 2.5f,
                thetaMin = 105,
                thetaMax = 255,
            }
        );
        return rig.With(turner);
    }

    private static Node Overview(out Node camera, out Node? turner)
    {
        // The handler below gets this one node as bike position, look target and original
        // position, so moving it moves the whole shot.
        var centre = new Node("Overview").At(0, 1.15f, 0);
        camera = View(new(0, 0, -5.4f), lens: 46);
        // The range is 65 degrees to either side of 180, and resetRotation lies inside it, 20
        // degrees off the middle.
        turner = new Node("Orbit") { IsActive = false }.With(
            new GarageCameraHandler
            {
                BikePosition = centre,
                CameraLookAtTransform = centre,
                CameraOriginalPositionTransform = centre,
                CameraTransform = camera.Require<VirtualCamera>(),
                RotatingSpeed = DragSpeed,
                AutoRotatingSpeed = 7,
                minFii = -6,
                maxFii = 28,
                thetaMin = 115,
                thetaMax = 245,
                resetRotation = 200,
            }
        );
        return centre.With(camera, turner);
    }

    private static Node Ceremony(out Node camera)
    {
        var bike = new Node("Ceremony").At(BikeCentre);
        // Left in the parent's middle, which is also the look target, and given no rotation: the
        // cart below supplies the place and LookTarget the direction.
        camera = View(default, lens: 42);
        var view = camera.Require<VirtualCamera>();
        (view.LookTarget, view.Shake) = (bike, new CameraShake { Degrees = new(0.8f, 0.8f, 0.5f) });
        // The numbers are four points, as x, y and z, which pass the bike from left to right on
        // the open side, with z between -2.9 and -1.2. The eased curve starts and ends the ride
        // gently.
        camera.Add(
            new DollyCartCamera
            {
                vcam = view,
                Path = Paths.Spline(
                    Paths.Of(-1.2f, 0.1f, -2.9f, 0.6f, -0.1f, -2.7f, 2.1f, 0, -2, 2.9f, 0.4f, -1.2f),
                    8
                ),
                dollyTrackFollowCurve = FloatCurve.Eased((0, 0), (1, 1)),
            }
        );
        return bike.With(camera);
    }
}
