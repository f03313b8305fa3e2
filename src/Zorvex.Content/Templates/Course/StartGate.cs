/*
 * Builds the start gate from a frame mesh, three lamps and a flag. The order of LampColors ties
 * the lamps together: an index picks the colour, the height and the meshes, and Lamps hands the
 * nodes to StartLight by the same index. Each lamp has a lit and a dark node in one place, and
 * StartLight holds all six.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Course;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Course.RaceDressing;

namespace Zorvex.Content.Templates.Course;

/// <summary>The line and the light tower where a ride begins. All of it keeps to the far side of the bike.</summary>
public static class StartGate
{
    private const float LineAhead = 1.9f;

    /// <summary>
    /// The whole frame is moved ahead together, so the pole ends at z 1.9 - 4.5 = -2.6. The
    /// template places the flag with the same sum, and the two must change together.
    /// </summary>
    private static readonly Lazy<Mesh> Frame = new(() =>
        Group(
                Line(),
                Truss(4.2f).At(-2.4f, -1.5f, 0),
                Box(.3f, 1.25f, .5f, .06f).At(-2.1f, 2.05f, 0).Paint(Ink),
                Pole(3).At(-2.4f, 0, -4.5f)
            )
            .At(0, 0, LineAhead)
            .ToMesh()
    );

    // Green at the bottom, red at the top; a dark lamp is the same glass, unlit and dimmed.
    private static readonly (uint Color, string Name)[] LampColors =
    [
        (Green, "Green"),
        (Yellow, "Amber"),
        (Red, "Red"),
    ];
    /// <summary>
    /// Static fields are set in the order they are written, and this one goes through LampColors at
    /// once, so it must stay below it.
    /// </summary>
    private static readonly Lazy<Mesh>[] LitLamps = [.. LampColors.Select((_, i) => LampMesh(i, lit: true))];
    private static readonly Lazy<Mesh>[] DarkLamps = [.. LampColors.Select((_, i) => LampMesh(i, lit: false))];

    private static readonly Lazy<Mesh> FlagMesh = new(() => Chequers(6, 4, .18f).ToMesh());

    public static readonly Template Template = new(
        "StartGate",
        () =>
            new Node().With(
                new MeshRenderer(Frame.Value, Finishes.Satin),
                Lamps(),
                Flag(FlagMesh.Value).At(-2.4f, 2.9f, LineAhead - 4.5f)
            )
    );

    /// <summary>
    /// The heights are 1.67, 2.05 and 2.43, centred on the housing at 2.05 with gaps of .08. The
    /// lamps' middle at x -1.95 is the housing's face, so half of each stands out. The place is
    /// part of the mesh, so the nodes stay at the origin.
    /// </summary>
    private static Lazy<Mesh> LampMesh(int index, bool lit) =>
        new(() =>
            Ellipsoid(.07f, .15f, .15f)
                .At(-1.95f, 1.67f + .38f * index, LineAhead)
                .Paint(lit ? Color.Hex(LampColors[index].Color) : Color.Hex(LampColors[index].Color) * 0.3f)
                .ToMesh()
        );

    private static Node Lamps()
    {
        var nodes = LampColors
            .Select(
                (lamp, i) =>
                    (
                        Lit: new Node($"{lamp.Name} lit").With(new MeshRenderer(LitLamps[i].Value, Finishes.Glowing)),
                        Dark: new Node($"{lamp.Name} dark").With(new MeshRenderer(DarkLamps[i].Value, Finishes.Satin))
                    )
            )
            .ToArray();
        // These indices follow LampColors, so a new order there needs the same change here.
        var light = new StartLight
        {
            GreenLit = nodes[0].Lit,
            GreenDark = nodes[0].Dark,
            AmberLit = nodes[1].Lit,
            AmberDark = nodes[1].Dark,
            RedLit = nodes[2].Lit,
            RedDark = nodes[2].Dark,
        };
        return new Node("Lamps").With([light, .. nodes.SelectMany(lamp => new[] { lamp.Lit, lamp.Dark })]);
    }
}
