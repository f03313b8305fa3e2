using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Course;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Course.RaceDressing;

namespace Zorvex.Content.Templates.Course;

/// <summary>A signal post beside the course whose lamp turns green and whose arm swings up as the bike passes.</summary>
public static class CheckpointPost
{
    private const float Side = -2.1f;
    private const float LampHeight = 2.7f;

    private static readonly Vector3 ArmDown = new(-70, 0, 0);
    private static readonly Vector3 ArmUp = new(35, 0, 0);

    private const float PostWidth = .16f;
    private const float LampSize = .54f;

    private const int Stripes = 9;
    private const float Stripe = .45f;

    /// <summary>Where the post starts, in the ground, so that it still stands in it on a slope.</summary>
    private const float PostFoot = -1.5f;

    private static readonly Lazy<Mesh> Post = new(() => PostShape(isPlain: false).ToMesh("Checkpoint post"));
    private static readonly Lazy<Mesh> PlainPost = new(() => PostShape(isPlain: true).ToMesh("Checkpoint post"));

    private static readonly Lazy<Mesh> Arm = new(() =>
        Repeat(5, i => Box(.05f, .2f, .24f).At(0, 0, -.12f - .24f * i).Paint(i % 2 == 0 ? Yellow : Ink)).ToMesh()
    );

    private static readonly Lazy<Mesh> Lamp = new(() => Ellipsoid(.24f, LampSize / 2, LampSize / 2).ToMesh("Lamp"));
    private static readonly Lazy<Mesh> PlainLamp = new(() =>
        Ellipsoid(.24f, LampSize / 2, LampSize / 2, sides: 6).ToMesh("Lamp")
    );

    public static readonly Template Template = new("Checkpoint", Build);

    private static Node Build()
    {
        var post = new Node("Post")
            .At(Side, -CourseMarks.SpawnHeight, 0)
            .With(
                Plainer.Pair(
                    PostWidth,
                    plainBelow: 3,
                    new MeshRenderer(Post.Value, Finishes.Satin),
                    new MeshRenderer(PlainPost.Value, Finishes.Satin)
                )
            )
            .With(
                new Node("Arm") { LocalEuler = ArmDown }
                    .At(.12f, 2, 0)
                    .With(new MeshRenderer(Arm.Value, Finishes.Satin)),
                Light("Red", Red).Into(out var red),
                Light("Green", Green).With(Sparkle()).Into(out var green),
                new Animator(
                    new AnimationClip("waiting"),
                    new AnimationClip("reached").Turn("Arm", (0, ArmDown), (.6f, ArmUp, Easing.EaseOutElastic)),
                    new AnimationClip("used")
                        .Scale("Green", (0, 1.5f), (.5f, 1, Easing.EaseOutBack))
                        .Turn("Arm", (0, ArmUp))
                )
            );
        green.IsActive = false;

        // The trigger's own position is where the bike is put back.
        return new Node().With(
            new Node("Respawn") { Tag = Tags.Checkpoint }
                .At(0, CourseMarks.SpawnHeight, 0)
                .With(CourseMarks.Gate(), new CheckPoint { GreenLight = green, RedLight = red }, post)
        );
    }

    private static Node Light(string name, uint color) =>
        new Node(name)
            .At(0, LampHeight, 0)
            .With(
                Plainer.Pair(
                    LampSize,
                    plainBelow: 8,
                    new MeshRenderer(Lamp.Value, Finishes.Glowing) { Tint = Color.Hex(color) },
                    new MeshRenderer(PlainLamp.Value, Finishes.Glowing) { Tint = Color.Hex(color) }
                )
            );

    /// <summary>
    /// A striped post with the lamp's housing; plain, it has few sides and square corners. The post is one tube, open
    /// at its foot in the ground, so that no ends of stripes meet inside it.
    /// </summary>
    private static Shape PostShape(bool isPlain) =>
        Group(
            Lathe(
                    [
                        .. Enumerable
                            .Range(0, Stripes + 1)
                            .Select(i => new Vector2(PostWidth / 2, PostFoot + i * Stripe)),
                        new(0, PostFoot + Stripes * Stripe),
                    ],
                    isPlain ? 5 : 8
                )
                .PaintFaces(centre => Color.Hex(StripeAt(centre.Y) % 2 == 0 ? Chalk : Ink)),
            Box(.3f, .72f, .72f, isPlain ? 0 : .12f).At(0, LampHeight, 0).Paint(Ink),
            Box(.34f, .1f, .8f, isPlain ? 0 : .03f).At(.08f, LampHeight + .38f, 0).Paint(Yellow)
        );

    /// <summary>Which stripe of the post, from its foot, a height is in; the top is in the last.</summary>
    private static int StripeAt(float height) => Math.Min((int)((height - PostFoot) / Stripe), Stripes - 1);

    private static Node Sparkle() =>
        new Node("Sparkle").With(
            new ParticleEmitter
            {
                Burst = 24,
                Duration = 0,
                Shape = EmitterShape.Ball(.3f),
                Speed = (2, 5),
                Lifetime = (.4f, .8f),
                Size = (.12f, .25f),
                Drag = 2,
                StartColor = Color.Hex(0x8CFFB0),
                Material = ParticleMaterials.Glow,
            }
        );
}
