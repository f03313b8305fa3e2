/*
 * Builds the goal: a trigger gate, the arch, a banner, four flags and a camera that starts
 * inactive. Whatever stands still is one mesh in a full and a plain form, while the banner and the
 * flags are nodes of their own because they move as cloth. The banner's cloth and the camera are
 * made first, since the Goal component refers to them and the node tree holds them too.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Cameras;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Course;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Course.RaceDressing;

namespace Zorvex.Content.Templates.Course;

/// <summary>The arch over the finish line, with its banner, its flags and the camera that greets the rider.</summary>
public static class FinishArch
{
    private const float HalfWidth = 2.7f;
    private const float Height = 4.6f;
    private const float FlagHeight = 3.6f;

    /// <summary>
    /// Read twice, for the poles in the frame's mesh and for the cloths in Build, so that each flag
    /// stays on its pole.
    /// </summary>
    private static readonly float[] FlagDistances = [-9, -4.5f, 4.5f, 9];

    private static readonly Lazy<Mesh> Frame = new(() => FrameShape(isPlain: false).ToMesh("Finish arch"));
    private static readonly Lazy<Mesh> PlainFrame = new(() => FrameShape(isPlain: true).ToMesh("Finish arch"));

    /// <summary>The lattice of the masts goes plain once each bay of it is a couple of pixels.</summary>
    private const float PlainBelowPixels = 2;

    /// <summary>
    /// Twelve squares of .4 are 4.8 wide, so a shift of -2.4 centres the banner; its top edge stays
    /// at y 0.
    /// </summary>
    private static readonly Lazy<Mesh> Banner = new(() => Chequers(12, 4, .4f).At(-2.4f, 0, 0).ToMesh());
    private static readonly Lazy<Mesh> FlagMesh = new(() => Chequers(6, 4, .25f).ToMesh());

    public static readonly Template Template = new("Goal", Build);

    private static Node Build()
    {
        // The slack is 0 along the top edge, which pins it, and grows to 1.6 * 1.2 = 1.92 at the
        // bottom.
        var banner = new Cloth { Slack = point => -point.Y * 1.2f, Flutter = 5 };
        var camera = new VirtualCamera
        {
            FieldOfView = 42,
            Follow = { Offset = new Vector3(4.6f, .7f, 4.4f), Damping = new Vector3(0, .5f, 0) },
            Aim = { Offset = new Vector3(0, .25f, 0) },
        };

        return new Node { Tag = Tags.Goal }
            .With(
                CourseMarks.Gate(),
                new Goal { Camera = camera, finishLineBanner = banner },
                new Node("Arch").With(
                    Plainer.Pair(
                        TrussWidth,
                        PlainBelowPixels,
                        new MeshRenderer(Frame.Value, Finishes.Satin),
                        new MeshRenderer(PlainFrame.Value, Finishes.Satin)
                    )
                ),
                Hanging("Banner", Banner.Value, banner).At(0, Height - .3f, 0),
                new Node("GoalCamera") { IsActive = false }.With(camera)
            )
            .With(FlagDistances.Select(distance => Flag(FlagMesh.Value).At(-HalfWidth, FlagHeight - .1f, distance)));
    }

    /// <summary>
    /// The masts are 6.1 high and start 1.5 below the ground, so they end at 4.6, the middle of the
    /// beam. The yellow band is .04 larger than the red beam in width and depth, so it stands out
    /// by .02 instead of sharing its faces.
    /// </summary>
    private static Shape FrameShape(bool isPlain) =>
        Group(
            Line(),
            (
                Truss(Height + 1.5f, isPlain).At(0, -1.5f, 0)
                + Box(.6f, 2.4f, .6f, isPlain ? 0 : .08f).At(0, -.3f, 0).Paint(Red)
            )
                .At(HalfWidth, 0, 0)
                .Mirrored(),
            Box(2 * HalfWidth + .8f, .6f, .5f, isPlain ? 0 : .08f).At(0, Height, 0).Paint(Red),
            Box(2 * HalfWidth + .84f, .14f, .54f).At(0, Height, 0).Paint(Yellow),
            Group(FlagDistances.Select(distance => Pole(FlagHeight, isPlain).At(-HalfWidth, 0, distance)))
        );
}
