using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Course.RaceDressing;

namespace Zorvex.Content.Templates.Course;

/// <summary>The line and the light tower where a ride begins. All of it keeps to the far side of the bike.</summary>
public static class StartGate
{
    private const float LineAhead = 1.9f;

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

    private static readonly Lazy<Mesh> Lamps = new(() =>
        Group(
                new[] { Green, Yellow, Red }.Select(
                    (color, i) => Ellipsoid(.07f, .15f, .15f).At(-1.95f, 1.67f + .38f * i, LineAhead).Paint(color)
                )
            )
            .ToMesh()
    );

    private static readonly Lazy<Mesh> FlagMesh = new(() => Chequers(6, 4, .18f).ToMesh());

    public static readonly Template Template = new(
        "StartGate",
        () =>
            new Node().With(
                new MeshRenderer(Frame.Value, Finishes.Satin),
                new Node("Lamps").With(new MeshRenderer(Lamps.Value, Finishes.Glowing)),
                Flag(FlagMesh.Value).At(-2.4f, 2.9f, LineAhead - 4.5f)
            )
    );
}
