/*
 * Builds a collectible box as nested nodes: a root at the collectible scale with the trigger, a
 * Metres node that undoes that scale, and a Look node with the box, its glints and its animator.
 * The hover clip moves only the Box node and the hiding tween scales only Look, so the two never
 * write to the same node. The full and plain meshes are made once and shared by all boxes.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Authoring;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Ui;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Course;

/// <summary>A strongbox with a gold coin on each side, turning and glinting above its origin.</summary>
public static class HiddenMoneyBox
{
    private const uint Gold = 0xFFC61A;
    private const float HoverHeight = .9f;

    /// <summary>
    /// The coin's diameter, and also the detail whose size on screen decides when the plain mesh
    /// takes over.
    /// </summary>
    private const float CoinSize = .44f;

    private static readonly Lazy<Mesh> Strongbox = new(() => StrongboxShape(isPlain: false).ToMesh("Strongbox"));
    private static readonly Lazy<Mesh> PlainStrongbox = new(() => StrongboxShape(isPlain: true).ToMesh("Strongbox"));

    // Every box stands at the same world scale, which the level check holds them to; in metres it is as drawn.
    internal static Node Build(int index)
    {
        // Only X is read, so the scale is undone exactly only if it is uniform. With a scale of 2
        // this is .5: the collider's centre is written as .45 and stands at .9 in the world.
        float unscale = 1 / FindSecretCollectibleScales.SecretScale.X;
        var box = new SecretCollectible { Index = index };
        // The collider sits on the scaled root, outside Metres, so its centre and radius are
        // multiplied by unscale by hand.
        var root = new Node("MoneyBox")
        {
            Layer = Layers.Collectible,
            LocalScale = FindSecretCollectibleScales.SecretScale,
        }.With(
            new SphereCollider
            {
                Center = new Vector3(0, HoverHeight * unscale, 0),
                Radius = .9f * unscale,
                IsTrigger = true,
            },
            box,
            new Node("Metres")
                .Scaled(unscale)
                .With(
                    new Node("Look")
                        .At(0, HoverHeight, 0)
                        .With(
                            new Node("Box").With(
                                Plainer.Pair(
                                    CoinSize,
                                    plainBelow: 8,
                                    new MeshRenderer(Strongbox.Value, Finishes.Polished),
                                    new MeshRenderer(PlainStrongbox.Value, Finishes.Polished)
                                )
                            ),
                            Glints(),
                            new Animator(Hovering())
                        )
                        .Into(out var look)
                )
        );
        // This has to follow the tree, because look is set while the tree is built. The box
        // deactivates itself only after Look has shrunk to nothing, or the shrinking would not be
        // seen.
        var vanish = Motion.Scale(1, 0, .3f, Easing.EaseInBack).Then(box.DeactivateSelf);
        box.tweenAnimator = root.Add(
            new TweenAnimator { sequences = [Motion.Sequence(TweenAnimator.Type.Hide, (look, vanish))] }
        );
        return root;
    }

    /// <summary>
    /// The box with its coins, its gold edges and its rims; plain, with fewer sides and square corners, and each star
    /// only its face, since its sides stand out from the coin by under a pixel.
    /// </summary>
    private static Shape StrongboxShape(bool isPlain)
    {
        var star = Outline.Star(5, .15f, .07f);
        // The plain star lies at .08, half of the full star's .16 depth, so its face is where the
        // full one has its front: .05 before the coin's own face at .03.
        var coin =
            (isPlain ? Cylinder(CoinSize / 2, .06f, 8) : Cylinder(CoinSize / 2, .06f, 14, .02f)).Paint(Gold).TurnX(90)
            + (isPlain ? Polygon(star).InsideOut().At(0, 0, .08f) : Extrude(star, .16f)).Paint(0xFFF0A8);
        // The coin's middle lies on the cube's side at .35. One gold bar goes with each face, so
        // four turns of the face also give the four upright edges.
        var face = coin.At(0, 0, .35f) + Box(.12f, .76f, .12f, isPlain ? 0 : .03f).At(.32f, 0, .32f).Paint(Gold);
        // Half of .76 is .38, which is also how far the upright bars reach (.32 + .06), so rims
        // and bars meet flush at the corners.
        var rim = Box(.76f, .1f, .76f, isPlain ? 0 : .03f).Paint(Gold);
        return Group(
            Box(.7f, .7f, .7f).Paint(0x1F8FE8),
            face.Around(Vector3.Up, 4),
            rim.At(0, .34f, 0),
            rim.At(0, -.34f, 0)
        );
    }

    /// <summary>
    /// Half a turn is enough for a loop: the box looks the same after each quarter turn, so the
    /// jump from 180 back to 0 is unseen. The bobbing also ends where it began.
    /// </summary>
    private static AnimationClip Hovering() =>
        new AnimationClip("Hover")
            .Turn("Box", (0, Vector3.Zero), (2.4f, new Vector3(0, 180, 0), Easing.Linear))
            .Move(
                "Box",
                (0, Vector3.Zero),
                (1.2f, Vector3.Up * .2f, Easing.EaseInOutSine),
                (2.4f, Vector3.Zero, Easing.EaseInOutSine)
            )
            .Looping();

    /// <summary>
    /// Beside the Box node and not in it, so the hovering does not carry the emitter along. At 7 a
    /// second, living .7 on average, about five glints show at once.
    /// </summary>
    private static Node Glints() =>
        new Node("Glints").With(
            new ParticleEmitter
            {
                Rate = 7,
                Shape = EmitterShape.Ball(.75f),
                Speed = (.1f, .4f),
                Lifetime = (.5f, .9f),
                Size = (.12f, .28f),
                StartColor = Color.Hex(0xFFE98A),
                Material = ParticleMaterials.Glow,
            }
        );
}
