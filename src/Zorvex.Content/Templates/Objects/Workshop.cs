using System.Collections.Concurrent;
using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Templates.Course;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play.Platforms;
using Zorvex.Game.Play.Triggers;
using Zorvex.Game.Play.Triggers.Actions;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Objects;

/// <summary>The parts that level objects are put together from.</summary>
internal static class Workshop
{
    /// <summary>The child that a level moves up or down the course, to where the bike sets the object off.</summary>
    public const string TriggerName = "Trigger";

    public const float DeckWidth = 3;

    private static readonly ConcurrentDictionary<object, Mesh> Meshes = new();

    /// <summary>The one mesh of a drawing, which must depend on nothing but its size.</summary>
    public static Mesh MeshOf<TSize>(Func<TSize, Shape> draw, TSize size) =>
        Meshes.GetOrAdd((draw, size), _ => draw(size).ToMesh());

    /// <summary>The one mesh of a drawing in one of its versions, which must depend on nothing but its size.</summary>
    public static Mesh MeshOf<TSize, TVersion>(Func<TSize, TVersion, Shape> draw, TSize size, TVersion version) =>
        Meshes.GetOrAdd((draw, size, version), _ => draw(size, version).ToMesh());

    public static Node Model<TSize>(Func<TSize, Shape> draw, TSize size, Material? finish = null) =>
        new Node("Model").With(new MeshRenderer(MeshOf(draw, size), finish ?? Finishes.Satin));

    /// <summary>A drawing in one of its versions.</summary>
    public static Node Model<TSize, TVersion>(
        Func<TSize, TVersion, Shape> draw,
        TSize size,
        TVersion version,
        Material? finish = null
    ) => new Node("Model").With(new MeshRenderer(MeshOf(draw, size, version), finish ?? Finishes.Satin));

    /// <summary>
    /// A drawing in two versions, the plain one of which stands in once a piece of it, in the drawing's metres, is so
    /// many pixels high.
    /// </summary>
    public static Node Model<TSize>(
        Func<TSize, bool, Shape> draw,
        TSize size,
        float pieceSize,
        float plainBelow,
        Material? finish = null
    )
    {
        return new Node("Model").With(
            Plainer.Pair(
                pieceSize,
                plainBelow,
                new MeshRenderer(MeshOf(draw, size, false), finish ?? Finishes.Satin),
                new MeshRenderer(MeshOf(draw, size, true), finish ?? Finishes.Satin)
            )
        );
    }

    /// <summary>A drawing with lattice masts, whose masts are bare corners once each bay is a couple of pixels.</summary>
    public static Node Latticed<TSize>(Func<TSize, bool, Shape> draw, TSize size) =>
        Model(draw, size, RaceDressing.TrussWidth * MastScale, plainBelow: 2);

    public static Node Model(Func<Shape> draw, Material? finish = null) =>
        new Node("Model").With(new MeshRenderer(Meshes.GetOrAdd(draw, _ => draw().ToMesh()), finish ?? Finishes.Satin));

    /// <summary>A trigger box on the ridden line, from one distance along it to another and from a floor upwards.</summary>
    public static BoxCollider Zone(float from, float to, float height, float floor = 0, float width = 4) =>
        new()
        {
            Center = new(0, floor + height / 2, (from + to) / 2),
            Size = new(width, height, to - from),
            IsTrigger = true,
        };

    /// <summary>A line across the course that no jump clears and no speed skips.</summary>
    public static BoxCollider Tripwire() => CourseMarks.Gate();

    public static BoxCollider Solid(Vector3 center, Vector3 size) => new() { Center = center, Size = size };

    /// <summary>Fires once when the living bike arrives.</summary>
    public static Triggerable Relay() =>
        new() { mask = LayerMask.Of(Layers.Bike), playerActivationType = Triggerable.PlayerActivationType.OnlyAlive };

    /// <summary>Fires once when a <see cref="Signal"/> reaches it.</summary>
    public static Triggerable Receiver() => new() { mask = LayerMask.Of(Layers.Signal) };

    public static Trigger_TriggerableActivator Signal(IEnumerable<Triggerable> receivers, float secondsApart = 0) =>
        new()
        {
            useRange = false,
            useManualList = true,
            triggerables = [.. receivers],
            mask = LayerMask.Of(Layers.Signal),
            delayHandler = { delay = secondsApart },
        };

    /// <summary>A volume that kills the rider and throws the bike clear.</summary>
    public static Node Deadly(Collider volume, FailReason reason = FailReason.Hazard, float throwSpeed = 5)
    {
        volume.IsTrigger = true;
        var push = new AddForceParameters { ForceMultiplier = throwSpeed, ForceMode = ForceKind.VelocityChange };
        return new Node("Deadly").With(
            volume,
            Relay(),
            new Trigger_KillPlayer { failReason = reason, forceParams = push }
        );
    }

    /// <summary>The actions that make a firing look and sound like an explosion.</summary>
    public static SceneItem[] Bang(float scale = 1) =>
        [
            new Trigger_VFX { vfxType = [VFXType.Explosion], scale = scale },
            new Trigger_SFX
            {
                type = SoundType.Explosion,
                useRandomPitch = true,
                randomPitch = new(.85f, 1.15f),
            },
        ];

    /// <summary>A loop that is heard nearby for as long as its node is active.</summary>
    public static SoundSource Hum(SoundClip clip, float volume = .7f) =>
        new()
        {
            Clip = clip,
            Volume = volume,
            Loops = true,
            IsSpatial = true,
            MaxDistance = 32,
            PlaysWhenActivated = true,
        };

    /// <summary>A sound that plays whenever its node is activated.</summary>
    public static SoundSource Cue(SoundClip clip, float pitch = 1) =>
        new()
        {
            Clip = clip,
            Pitch = pitch,
            PlaysWhenActivated = true,
        };

    /// <summary>The strength that changes a speed by so much within the one step that a push lasts.</summary>
    public static float Kick(float metresASecond) => metresASecond / Clock.StepSeconds;

    /// <summary>A node whose forward axis points so many degrees above the course.</summary>
    public static Node Aim(float degreesUp, float degreesRight = 0) =>
        new Node("Aim").Turned(-degreesUp, degreesRight, 0);

    /// <summary>Keeps a part turning about an axis of its parent's.</summary>
    public static Node Spinning(Node part, Vector3 axis, float secondsATurn) =>
        new Node("Spindle").With(
            part,
            new MovingPlatform
            {
                StartTransform = part,
                RotatingAxis = [axis],
                TimePeriod = secondsATurn,
                IsLooping = true,
                StartImmediately = true,
            }
        );

    /// <summary>A bar along z, centred, in warning stripes.</summary>
    public static Shape Stripes(
        float width,
        float height,
        float length,
        uint bright = Paints.Yellow,
        uint dark = Paints.Ink
    )
    {
        int count = (int)(length / .9f) * 2 + 1;
        float stripe = length / count;
        return Repeat(
            count,
            i => Box(width, height, stripe).At(0, 0, (i + .5f) * stripe - length / 2).Paint(i % 2 == 0 ? bright : dark)
        );
    }

    /// <summary>A flat arrowhead in the xy plane that points up.</summary>
    public static Shape Chevron(float width) =>
        Polygon(Outline.Of(-.5f, -.25f, 0, .08f, .5f, -.25f, .5f, -.02f, 0, .31f, -.5f, -.02f)).Scale(width).TwoSided();

    private const float MastScale = 1.6f;

    /// <summary>A lattice mast from one height to another; plain, it is only its four corners.</summary>
    public static Shape Mast(float from, float to, bool isPlain = false) =>
        RaceDressing.Truss((to - from) / MastScale, isPlain).Scale(MastScale).At(0, from, 0).Paint(Paints.Yellow);

    /// <summary>A steel deck with striped sides, centred under its origin.</summary>
    public static Node Deck(float length) =>
        Model(DeckShape, length).With(Solid(new(0, -.15f, 0), new(DeckWidth, .3f, length)));

    private static Shape DeckShape(float length)
    {
        int plates = Math.Max((int)length, 1);
        float pitch = length / plates;
        return Group(
            Box(DeckWidth - .2f, .24f, length).At(0, -.16f, 0).Paint(0x77828F),
            Repeat(
                plates,
                i =>
                    Box(DeckWidth - .3f, .06f, pitch - .05f)
                        .At(0, -.03f, (i + .5f) * pitch - length / 2)
                        .Paint(i % 2 == 0 ? 0x9AA5B4u : 0x8793A3u)
            ),
            Stripes(.16f, .34f, length).At(DeckWidth / 2 - .08f, -.14f, 0).Mirrored()
        );
    }
}
