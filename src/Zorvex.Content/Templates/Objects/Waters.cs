using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Play.Zones;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>Water and mud.</summary>
public static class Waters
{
    private const float PondWidth = 70;

    private static readonly Material Wet = new("Water") { Gloss = .9f, Blending = Blending.Transparent };

    /// <summary>A shallow sheet over the track.</summary>
    /// <param name="ground">The point of the track so far to the right, and so far through the puddle (0..1).</param>
    /// <param name="speedShare">What the bike keeps of its top speed.</param>
    public static Node Puddle(float length, Func<float, float, Vector3> ground, bool isMud, float speedShare)
    {
        var sheet = Surface(
            4,
            Scalar.CeilToInt(length * 1.5f),
            (u, v) => ground((2 * u - 1) * HalfWidth(v * length, length), v) + Vector3.Up * .05f
        );
        var mesh = sheet.Paint(isMud ? Color.Hex(0x4E3320) : Color.Hex(0x3AA6E0, .82f)).Jitter(.05f).ToMesh();
        return new Node { Tag = Tags.Water }.With(
            new MeshRenderer(mesh, isMud ? Finishes.Polished : Wet) { CastsShadows = false },
            new MeshCollider { Mesh = mesh },
            new CustomGround { OverrideWaterSlowDown = true, OverridedWaterSlowDownEffect = speedShare }
        );
    }

    /// <summary>The water in a gap, which splashes whatever falls in.</summary>
    public static Node Pond(float gap) =>
        Model(PondSurface, gap, Wet).At(0, -.5f, 0).With(Zone(0, gap, 1, floor: -1), new Water());

    private static float HalfWidth(float along, float length) =>
        (2.2f + .25f * MathF.Sin(along * 1.3f))
        * MathF.Sqrt(Scalar.Clamp(MathF.Min(along, length - along) / 2, .15f, 1));

    private static Shape PondSurface(float gap) =>
        Surface(20, Scalar.CeilToInt(gap / 3), (u, v) => new((u - .5f) * PondWidth, 0, v * gap))
            .Paint(Color.Hex(0x2A94D6, .86f))
            .Jitter(.05f);
}
