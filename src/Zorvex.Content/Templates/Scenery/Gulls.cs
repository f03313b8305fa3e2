/*
 * Builds two kinds of gull from one model: birds that sit on the ground within a trigger, and a
 * bird that follows a ring of points. Model assembles the body, wings and animator, and Wings
 * makes the looping clips, which pose those nodes by name, so the names in both methods must
 * agree. Flock scatters GroundGull over a patch, while Circling pairs a flying model with its
 * path. Both take the caller's random source, so the number and order of draws decide the layout.
 */
using Zorvex.Content.Models.Crowds;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Core.Audio;
using Zorvex.Game.Scenery.Gulls;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>Gulls that loaf about on the ground until the bike scares them up, and gulls that circle overhead.</summary>
public static class Gulls
{
    /// <summary>Drawn a little larger than life, so that they read from the saddle.</summary>
    private const float Size = 1.4f;
    private const float FlapSeconds = 0.42f;

    /// <summary>
    /// Made on first use and then shared by the gulls; each bird still has nodes and renderers of
    /// its own.
    /// </summary>
    private static readonly Lazy<Mesh> BodyMesh = new(() => Gull.Body().ToMesh("Gull"));
    private static readonly Lazy<Mesh> WingMesh = new(() => Gull.Wing().ToMesh("Gull wing"));
    /// <summary>
    /// The right wing mirrored by a negative x scale, so a change to Gull.Wing reaches both sides.
    /// </summary>
    private static readonly Lazy<Mesh> LeftWingMesh = new(() => Gull.Wing().Scale(-1, 1, 1).ToMesh("Gull wing"));

    /// <summary>
    /// Two equal keys hold the wings folded out to 1.6 s, past the body's last key at 1.35 s, which
    /// leaves a pause after each peck.
    /// </summary>
    private static readonly AnimationClip Ground = Wings(
        GullController.GroundTrigger,
        [(0, -4, 0), (1.6f, -4, 0)],
        pecks: true
    );
    /// <summary>
    /// The beat swings from 38° to -28° at 0.21 s and back to 38° at 0.42 s. The first and last
    /// keys must match, or the wings would jump as the clip loops.
    /// </summary>
    private static readonly AnimationClip Fly = Wings(
        GullController.FlyTrigger,
        [(0, 0, 38), (FlapSeconds / 2, 0, -28), (FlapSeconds, 0, 38)],
        pecks: false
    );

    public static Template GroundGull { get; } =
        new(
            "Gull",
            () =>
                Model(new AnimatorGraph(Ground, Fly))
                    .With(
                        new SphereCollider { Radius = 4, IsTrigger = true },
                        new GullController
                        {
                            GroundParams = new()
                            {
                                AccelerationTime = 0.6f,
                                AccelerationCurve = FloatCurve.Smooth((0, 0.35f), (1, 1)),
                                FlyAwaySpeed = 9,
                                FlyAwayMaxDeltaAngle = 40,
                                RotateSpeed = 240,
                            },
                        }
                    )
        );

    /// <summary>A flock on the ground, scattered over a patch, that takes off when the bike comes within reach.</summary>
    /// <param name="reach">Metres towards +x that the flock's trigger stretches, to cover the track.</param>
    public static Node Flock(int count, Random dice, float reach, Func<Vector3, float> ground)
    {
        // Half the width of the patch. The trigger runs from -Patch to reach + Patch along x: with
        // a reach of 10 its centre is 5 and its width 17, so it covers -3.5 to 13.5. Its 14 m
        // depth takes in the birds' z range of ±5.6.
        const float Patch = 3.5f;
        var flock = new Node("Gulls").With(
            new BoxCollider
            {
                Center = new Vector3(reach / 2, 3, 0),
                Size = new Vector3(reach + 2 * Patch, 8, 14),
                IsTrigger = true,
            },
            new GullFlock(),
            // The flock cries as it takes off.
            new DEPRECATED_SimpleSFX
            {
                clip = SoundEffects.GullCry,
                layerMask = LayerMask.Of(Layers.Bike),
                onlyOnce = true,
                maxDistance = 60,
            }
        );
        for (int i = 0; i < count; i++)
        {
            // The height is left at zero until the ground can be asked about this very spot. Each
            // bird uses three draws, x, z and then heading, so an extra draw would move the birds
            // after it.
            var place = new Vector3(dice.Range(-Patch, Patch), 0, dice.Range(-Patch * 1.6f, Patch * 1.6f));
            place.Y = ground(place);
            flock.Add(GroundGull.Build().At(place).Turned(0, dice.Range(0, 360f), 0));
        }
        return flock;
    }

    /// <summary>A gull that circles for ever, round a ring of points about this high over its origin.</summary>
    public static Node Circling(float radius, float height, float speed, Random dice)
    {
        const int Points = 7;
        var path = new Node("Loop");
        float start = dice.Range(0, 360f);
        for (int i = 0; i < Points; i++)
        {
            // The points are 360/7, about 51.4°, apart, and the random start turns the whole ring.
            // The float literal keeps the division from truncating.
            float angle = (start + 360f * i / Points) * Scalar.DegreesToRadians;
            float wobble = radius * dice.Range(0.8f, 1.2f);
            path.Add(
                new Node($"Point {i}").At(
                    MathF.Cos(angle) * wobble,
                    height + dice.Range(-2, 2f),
                    MathF.Sin(angle) * wobble
                )
            );
        }
        // The path is the gull's sibling, not its child, so the bird's own movement does not drag
        // the points along.
        var gull = Model(new AnimatorGraph(Fly)).With(new FlyingGull { Speed = speed, PathParent = path });
        return new Node("Circling gull").With(path, gull);
    }

    private static Node Model(AnimatorGraph graph)
    {
        // The wings hang from the body, so a peck or a climbing tilt carries them with it.
        var wing = WingMesh.Value;
        return new Node("Gull")
            .Scaled(Size)
            .With(
                new Node("Body").With(
                    new MeshRenderer(BodyMesh.Value, Finishes.Matt) { CastsShadows = false },
                    new Node("WingR")
                        .At(Gull.ShoulderX, Gull.ShoulderHeight, -0.04f)
                        .With(new MeshRenderer(wing, Finishes.Matt) { CastsShadows = false }),
                    new Node("WingL")
                        .At(-Gull.ShoulderX, Gull.ShoulderHeight, -0.04f)
                        .With(new MeshRenderer(LeftWingMesh.Value, Finishes.Matt) { CastsShadows = false })
                ),
                new Animator(graph),
                new DetailLevel { MinScreenHeight = 0.012f }
            );
    }

    /// <summary>A folded wing lies along the back; a flapping one beats about its shoulder.</summary>
    private static AnimationClip Wings(string name, (float Seconds, float Fold, float Beat)[] keys, bool pecks)
    {
        // The left wing takes the negated beat, so both wings rise and fall together.
        var clip = new AnimationClip(name)
            .Turn("WingR", [.. keys.Select(key => new Keyframe<Vector3>(key.Seconds, Pose(key.Fold, key.Beat, pecks)))])
            .Turn(
                "WingL",
                [
                    .. keys.Select(key => new Keyframe<Vector3>(
                        key.Seconds,
                        Pose(key.Fold, -key.Beat, pecks, left: true)
                    )),
                ]
            )
            .Stretch("WingR", [(0, Span(pecks))])
            .Stretch("WingL", [(0, Span(pecks))])
            .Turn(
                "Body",
                pecks
                    ? [(0, Vector3.Zero), (0.9f, Vector3.Zero), (1.1f, new Vector3(-14, 0, 0)), (1.35f, Vector3.Zero)]
                    : [(0, new Vector3(-10, 0, 0))]
            );
        return clip.Looping();
    }

    private static Vector3 Span(bool folded) => folded ? new Vector3(0.62f, 1, 1) : Vector3.One;

    /// <summary>
    /// A folded pose ignores the beat and a flapping one ignores the fold: the ground keys give
    /// (-4, -82, 0) on the right and (-4, 82, 0) on the left.
    /// </summary>
    private static Vector3 Pose(float fold, float beat, bool folded, bool left = false) =>
        folded ? new Vector3(fold, left ? 82 : -82, 0) : new Vector3(0, 0, beat);
}
