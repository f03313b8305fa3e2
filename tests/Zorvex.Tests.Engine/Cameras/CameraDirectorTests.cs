/*
 * A camera director is run against virtual cameras, and the pose and field of view it produces are
 * checked. The director follows the virtual camera with the highest priority on its own channel,
 * blends when that choice changes, and passes the field of view to the camera on its node. Each
 * test builds its own runtime, and a first frame lets the director settle before anything is
 * moved.
 */
using Zorvex.Engine.Cameras;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Engine.Cameras;

public sealed class CameraDirectorTests
{
    [Fact]
    public void The_director_glides_to_the_highest_priority_without_a_jump_even_when_interrupted()
    {
        using var game = new TestRuntime();
        var director = game.Add(new CameraDirector { BlendSeconds = 1, BlendEasing = Easing.Linear });
        game.Add(new Node().With(new VirtualCamera { Priority = 15 }));
        // It has the highest priority but sits on channel 1, so the director must ignore it;
        // otherwise Y would drift towards 99.
        game.Add(new Node().At(0, 99, 0).With(new VirtualCamera { Priority = 99, Channel = 1 }));
        game.RunFrames();

        var zone = game.Add(new Node().At(60, 0, 0).With(new VirtualCamera { Priority = 20 }));
        game.RunSeconds(0.5);
        Near.Equal(new(30, 0, 0), director.Node.Position, 0.01f);

        // The way back starts from the blended X of 30 and takes a fresh second, so half a second
        // later X is 15.
        zone.IsActive = false;
        game.RunSeconds(0.5);
        Near.Equal(new(15, 0, 0), director.Node.Position, 0.01f);

        director.BlendSeconds = 0;
        game.RunFrames();
        Near.Equal(Vector3.Zero, director.Node.Position);
    }

    [Fact]
    public void A_camera_keeps_its_offset_along_the_heading_and_lags_only_on_damped_axes()
    {
        using var game = new TestRuntime();
        var director = game.Add(new CameraDirector());
        // A yaw of 90 degrees turns the sideways offset (5, 0, 0) into (0, 0, -5), from where the
        // bike lies straight along forward.
        var bike = game.Add(new Node().Turned(40, 90, 0));
        game.Add(
            new VirtualCamera
            {
                FollowTarget = bike,
                LookTarget = bike,
                Follow = { Offset = new(5, 0, 0), Damping = new(0, 1, 0) },
            }
        );
        game.RunFrames();
        Near.Equal(new(0, 0, -5), director.Node.Position);
        Near.Equal(Vector3.Forward, director.Node.Forward);

        bike.Position = new Vector3(20, 100, 0);
        // X has no damping and arrives at once. Y, with a damping of 1, has covered 99 of its 100
        // units after one second.
        game.RunSeconds(1);
        Near.Equal(new(20, 99, -5), director.Node.Position, 0.01f);
    }

    /// <summary>
    /// Shots are framed for 16:9. At 1280 by 800 the tangent of half the angle grows by 1.778 /
    /// 1.6, turning 40 into 44.04 degrees. Below 4:3 the widening stops, so the upright screen gets
    /// the same 51.77.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 40)]
    [InlineData(2560, 1080, 40)]
    [InlineData(1280, 800, 44.04)]
    [InlineData(960, 720, 51.77)]
    [InlineData(720, 1280, 51.77)]
    public void A_screen_narrower_than_the_shots_are_framed_for_keeps_their_width_down_to_four_by_three(
        int width,
        int height,
        float shown
    )
    {
        using var game = new TestRuntime();
        Stage.Instance.ScreenSize = (width, height);
        var screen = new Camera();
        // The square texture is narrower than 4:3, yet the angle stays at 40: only a camera that
        // draws to the screen is adjusted.
        var photo = new Camera { Target = new RenderTexture(300, 300) };
        game.Add(new Node().With(screen, new CameraDirector()));
        game.Add(new Node().With(photo, new CameraDirector { Channel = 1 }));
        game.Add(new Node().With(new VirtualCamera { FieldOfView = 40 }));
        game.Add(new Node().With(new VirtualCamera { FieldOfView = 40, Channel = 1 }));
        game.RunFrames();

        Assert.Equal(shown, screen.FieldOfView, 0.01f);
        Assert.Equal(40, photo.FieldOfView);
    }
}
