using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Activation;
using Zorvex.Game.Play.Forces;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>Stacks of light things that the bike sends flying without being slowed.</summary>
public static class LooseProps
{
    private const float PropKg = 10;

    // A little faster than the bike, so that they stay in the picture.
    private const float InheritedShare = 1.08f;
    private const float ScatterSpeed = 5;

    /// <summary>
    /// How many pixels high a prop is where the still ones go plain: with half the sides, they stray from the full
    /// outline by about half a pixel there, and what they leave out, such as a drum's bung, is under one.
    /// </summary>
    private const float PlainBelowPixels = 12;

    public static Node Barrels(int rows) =>
        Stack(
            rows,
            new(.68f, .92f),
            (i, isPlain) => Model(Drum, i % 3 == 1 ? Chalk : Blue, isPlain, Finishes.Polished),
            () => Cue(SoundEffects.Impact)
        );

    public static Node Tyres(int rows) =>
        Stack(
            rows,
            new(.9f, .56f),
            (i, isPlain) => Model(TyrePair, i % 2 == 0 ? Chalk : Orange, isPlain),
            () => Cue(SoundEffects.Thump, 1.2f)
        );

    public static Node Bales(int rows) =>
        Stack(
            rows,
            new(1.02f, .52f),
            (_, isPlain) => Model(Bale, isPlain, Finishes.Matt),
            () => Cue(SoundEffects.Thump, .8f)
        );

    public static Node Cones(int count) =>
        Scattering(
            [.. Enumerable.Range(0, count).Select(i => new Vector3((i - (count - 1) / 2f) * .62f, .36f, 0))],
            (_, isPlain) => Model(TrafficCone, isPlain),
            pieceSize: .7f,
            Cue(SoundEffects.Thump, 1.8f)
        );

    /// <summary>An oil drum, centred on its origin; a plain one has no bung.</summary>
    internal static Shape Drum(uint color, bool isPlain = false)
    {
        int sides = isPlain ? 6 : 12;
        var body = Cylinder(.31f, .9f, sides).Paint(color);
        var hoops = Cylinder(.33f, .04f, sides).Row(4, new(0, .29f, 0)).Paint(Color.Hex(color) * .78f);
        var drum = isPlain ? body + hoops : body + hoops + Cylinder(.05f, .03f, 6).At(.16f, .91f, 0).Paint(Steel);
        return drum.At(0, -.45f, 0);
    }

    private static Node Stack(int rows, Vector2 cell, Func<int, bool, Node> prop, Func<SoundSource> knock) =>
        Scattering(
            [
                .. from row in Enumerable.Range(0, rows)
                from place in Enumerable.Range(0, rows - row)
                select new Vector3((place - (rows - row - 1) / 2f) * cell.X, (row + .5f) * cell.Y, 0),
            ],
            prop,
            pieceSize: cell.Y,
            knock()
        );

    /// <summary>
    /// Still props that are swapped for moving ones at the touch: a real collision could trip the bike. Far off, the
    /// still ones are plain, and each version of a group is merged as one.
    /// </summary>
    /// <param name="pieceSize">How high one prop is.</param>
    private static Node Scattering(Vector3[] places, Func<int, bool, Node> prop, float pieceSize, SoundSource knock)
    {
        Node Props(bool isPlain) =>
            new Node(isPlain ? "Plain" : "Detailed").With(places.Select((place, i) => prop(i, isPlain).At(place)));
        var still = new Node("Still").With(
            Props(isPlain: false).With(Plainer.Detailed(pieceSize, PlainBelowPixels)),
            Props(isPlain: true).With(Plainer.Plain(pieceSize, PlainBelowPixels))
        );
        Node[] pieces =
        [
            .. places.Select(
                (place, i) =>
                    prop(i, false)
                        .At(place)
                        .With(
                            new Body
                            {
                                Mass = PropKg,
                                Drag = .5f,
                                Interpolates = true,
                                IsContinuous = true,
                            }
                        )
            ),
        ];
        var flying = new Node("Flying") { IsActive = false }
            .With(pieces)
            .With(knock);
        flying.SetLayerRecursively(Layers.Trash);

        var root = new Node().With(
            still,
            flying,
            Zone(-.5f, 1, MathF.Max(places.Max(place => place.Y) + .4f, 1)),
            new ActivateObject
            {
                activeObject = flying,
                activateObjects = pieces,
                deactivateObjects = [still],
                InheritVelocityFromPlayerPercent = InheritedShare,
            }
        );
        foreach (var (i, piece) in pieces.Index())
        {
            piece.Add(new BoxCollider()).FitToMesh();
            root.Add(
                new AddForce
                {
                    AddForceToPlayer = false,
                    AddForceTo = [piece.Require<Body>()],
                    direction = root.Add(Aim(degreesUp: 40 + i * 23 % 45, degreesRight: places[i].X * 50 - 25)),
                    force = Kick(ScatterSpeed),
                    torqueDirection = root.Add(Aim(i * 70, i * 130)),
                    randomizeTorque = true,
                    torqueAmount = 3,
                    torqueMax = 8,
                }
            );
        }
        return root;
    }

    private static Shape TyrePair(uint color, bool isPlain)
    {
        var tyre = isPlain ? Torus(.3f, .14f, 8, 4) : Torus(.3f, .14f, 12, 5);
        return tyre.At(0, -.14f, 0).Paint(Ink) + tyre.At(0, .14f, 0).Paint(color);
    }

    /// <summary>A bale; a plain one has square edges.</summary>
    private static Shape Bale(bool isPlain) =>
        Box(1, .5f, .6f, isPlain ? 0 : .06f).Paint(0xE8C558).Jitter()
        + Box(.04f, .52f, .62f, isPlain ? 0 : .01f).At(.25f, 0, 0).Mirrored().Paint(Timber);

    private static Shape TrafficCone(bool isPlain)
    {
        int sides = isPlain ? 6 : 10;
        return Group(
                Box(.46f, .05f, .46f).At(0, .025f, 0).Paint(Ink),
                Cone(.19f, .7f, sides, topRadius: .035f).Paint(Orange),
                Cone(.13f, .16f, sides, topRadius: .095f).At(0, .3f, 0).Paint(Chalk)
            )
            .At(0, -.36f, 0);
    }
}
