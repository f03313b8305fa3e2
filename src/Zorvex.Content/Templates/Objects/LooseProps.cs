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

    /// <summary>
    /// How many pixels high a prop is where the still ones become a few flat sides in their main colour: a drum's
    /// hoops, a bale's straps and a cone's foot are then a fraction of a pixel, and a long way down the course a
    /// stack of plain drums was still over a hundred triangles a drum.
    /// </summary>
    private const float SpeckBelowPixels = 4;

    /// <summary>A drum's colour with its darker hoops, a sixth of its height, blended in, for a speck.</summary>
    private const float HoopedShade = .96f;

    /// <summary>How much of a still prop is drawn, by how large it looks.</summary>
    internal enum Detail
    {
        Speck,
        Plain,
        Full,
    }

    public static Node Barrels(int rows) =>
        Stack(
            rows,
            new(.68f, .92f),
            (i, detail) => Model(Drum, i % 3 == 1 ? Chalk : Blue, detail, Finishes.Polished),
            () => Cue(SoundEffects.Impact)
        );

    public static Node Tyres(int rows) =>
        Stack(
            rows,
            new(.9f, .56f),
            (i, detail) => Model(TyrePair, i % 2 == 0 ? Chalk : Orange, detail),
            () => Cue(SoundEffects.Thump, 1.2f)
        );

    public static Node Bales(int rows) =>
        Stack(
            rows,
            new(1.02f, .52f),
            (_, detail) => Model(Bale, detail, Finishes.Matt),
            () => Cue(SoundEffects.Thump, .8f)
        );

    public static Node Cones(int count) =>
        Scattering(
            [.. Enumerable.Range(0, count).Select(i => new Vector3((i - (count - 1) / 2f) * .62f, .36f, 0))],
            (_, detail) => Model(TrafficCone, detail),
            pieceSize: .7f,
            Cue(SoundEffects.Thump, 1.8f)
        );

    /// <summary>An oil drum, centred on its origin; a plain one has no bung, and a speck is a box.</summary>
    internal static Shape Drum(uint color, Detail detail = Detail.Full)
    {
        if (detail == Detail.Speck)
            return Cylinder(.34f, .9f, 4).Paint(Color.Hex(color) * HoopedShade).At(0, -.45f, 0);

        int sides = detail == Detail.Plain ? 6 : 12;
        var body = Cylinder(.31f, .9f, sides).Paint(color);
        var hoops = Cylinder(.33f, .04f, sides).Row(4, new(0, .29f, 0)).Paint(Color.Hex(color) * .78f);
        var drum =
            detail == Detail.Plain
                ? body + hoops
                : body + hoops + Cylinder(.05f, .03f, 6).At(.16f, .91f, 0).Paint(Steel);
        return drum.At(0, -.45f, 0);
    }

    private static Node Stack(int rows, Vector2 cell, Func<int, Detail, Node> prop, Func<SoundSource> knock) =>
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
    /// still ones are plain, and further off specks, and each version of a group is merged as one.
    /// </summary>
    /// <param name="pieceSize">How high one prop is.</param>
    private static Node Scattering(Vector3[] places, Func<int, Detail, Node> prop, float pieceSize, SoundSource knock)
    {
        Node Props(Detail detail, DetailLevel showing) =>
            new Node(detail == Detail.Full ? "Detailed" : detail.ToString())
                .With(places.Select((place, i) => prop(i, detail).At(place)))
                .With(showing);
        var still = new Node("Still").With(
            Props(Detail.Full, Plainer.Detailed(pieceSize, PlainBelowPixels)),
            Props(Detail.Plain, Plainer.Plain(pieceSize, PlainBelowPixels, goneBelow: SpeckBelowPixels)),
            Props(Detail.Speck, Plainer.Plain(pieceSize, SpeckBelowPixels))
        );
        Node[] pieces =
        [
            .. places.Select(
                (place, i) =>
                    prop(i, Detail.Full)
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

    private static Shape TyrePair(uint color, Detail detail)
    {
        var tyre = detail switch
        {
            Detail.Speck => Cylinder(.44f, .28f, 6).At(0, -.14f, 0),
            Detail.Plain => Torus(.3f, .14f, 8, 4),
            _ => Torus(.3f, .14f, 12, 5),
        };
        return tyre.At(0, -.14f, 0).Paint(Ink) + tyre.At(0, .14f, 0).Paint(color);
    }

    /// <summary>A bale; a plain one has square edges, and a speck no straps.</summary>
    private static Shape Bale(Detail detail)
    {
        var bale = Box(1, .5f, .6f, detail == Detail.Full ? .06f : 0).Paint(0xE8C558).Jitter();
        return detail == Detail.Speck
            ? bale
            : bale + Box(.04f, .52f, .62f, detail == Detail.Full ? .01f : 0).At(.25f, 0, 0).Mirrored().Paint(Timber);
    }

    /// <summary>A cone on its foot; a speck has four sides and no foot.</summary>
    private static Shape TrafficCone(Detail detail)
    {
        int sides = detail switch
        {
            Detail.Speck => 4,
            Detail.Plain => 6,
            _ => 10,
        };
        var cone = Cone(.19f, .7f, sides, topRadius: .035f).Paint(Orange);
        var band = Cone(.13f, .16f, sides, topRadius: .095f).At(0, .3f, 0).Paint(Chalk);
        var foot = Box(.46f, .05f, .46f).At(0, .025f, 0).Paint(Ink);
        return (detail == Detail.Speck ? cone + band : Group(foot, cone, band)).At(0, -.36f, 0);
    }
}
