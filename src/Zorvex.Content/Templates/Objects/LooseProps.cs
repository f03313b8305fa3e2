using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Physics;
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

    public static Node Barrels(int rows) =>
        Stack(
            rows,
            new(.68f, .92f),
            i => Model(Drum, i % 3 == 1 ? Chalk : Blue, Finishes.Polished),
            () => Cue(SoundEffects.Impact)
        );

    public static Node Tyres(int rows) =>
        Stack(
            rows,
            new(.9f, .56f),
            i => Model(TyrePair, i % 2 == 0 ? Chalk : Orange),
            () => Cue(SoundEffects.Thump, 1.2f)
        );

    public static Node Bales(int rows) =>
        Stack(rows, new(1.02f, .52f), _ => Model(Bale, Finishes.Matt), () => Cue(SoundEffects.Thump, .8f));

    public static Node Cones(int count) =>
        Scattering(
            [.. Enumerable.Range(0, count).Select(i => new Vector3((i - (count - 1) / 2f) * .62f, .36f, 0))],
            _ => Model(TrafficCone),
            Cue(SoundEffects.Thump, 1.8f)
        );

    /// <summary>An oil drum, centred on its origin.</summary>
    internal static Shape Drum(uint color) =>
        Group(
                Cylinder(.31f, .9f, 12).Paint(color),
                Cylinder(.33f, .04f, 12).Row(4, new(0, .29f, 0)).Paint(Color.Hex(color) * .78f),
                Cylinder(.05f, .03f, 6).At(.16f, .91f, 0).Paint(Steel)
            )
            .At(0, -.45f, 0);

    private static Node Stack(int rows, Vector2 cell, Func<int, Node> prop, Func<SoundSource> knock) =>
        Scattering(
            [
                .. from row in Enumerable.Range(0, rows)
                from place in Enumerable.Range(0, rows - row)
                select new Vector3((place - (rows - row - 1) / 2f) * cell.X, (row + .5f) * cell.Y, 0),
            ],
            prop,
            knock()
        );

    /// <summary>Still props that are swapped for moving ones at the touch: a real collision could trip the bike.</summary>
    private static Node Scattering(Vector3[] places, Func<int, Node> prop, SoundSource knock)
    {
        var still = new Node("Still").With(places.Select((place, i) => prop(i).At(place)));
        Node[] pieces =
        [
            .. places.Select(
                (place, i) =>
                    prop(i)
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

    private static Shape TyrePair(uint color) =>
        Torus(.3f, .14f, 12, 5).At(0, -.14f, 0).Paint(Ink) + Torus(.3f, .14f, 12, 5).At(0, .14f, 0).Paint(color);

    private static Shape Bale() =>
        Box(1, .5f, .6f, .06f).Paint(0xE8C558).Jitter()
        + Box(.04f, .52f, .62f, .01f).At(.25f, 0, 0).Mirrored().Paint(Timber);

    private static Shape TrafficCone() =>
        Group(
                Box(.46f, .05f, .46f).At(0, .025f, 0).Paint(Ink),
                Cone(.19f, .7f, 10, topRadius: .035f).Paint(Orange),
                Cone(.13f, .16f, 10, topRadius: .095f).At(0, .3f, 0).Paint(Chalk)
            )
            .At(0, -.36f, 0);
}
