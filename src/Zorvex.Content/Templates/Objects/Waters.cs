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
    private const float PondWidth = 26;
    private const int ShorePoints = 28;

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
        var mesh = sheet.Paint(isMud ? Color.Hex(0x5C3A1E) : Color.Hex(0x3AA6E0, .82f)).Jitter(.05f).ToMesh();
        return new Node { Tag = Tags.Water }.With(
            new MeshRenderer(mesh, isMud ? Finishes.Matt : Wet) { CastsShadows = false },
            new MeshCollider { Mesh = mesh },
            new CustomGround { OverrideWaterSlowDown = true, OverridedWaterSlowDownEffect = speedShare }
        );
    }

    /// <summary>The water in a gap, which splashes whatever falls in.</summary>
    /// <param name="grass">The colour of the bank round it, which holds it in where the land falls away.</param>
    public static Node Pond(float gap, Color grass) =>
        Model(PondSurface, gap, Wet)
            .At(0, -.5f, 0)
            .With(Model(PondBank, (gap, grass), Finishes.Matt), Zone(0, gap, 1, floor: -1), new Water());

    private static float HalfWidth(float along, float length) =>
        (2.2f + .25f * MathF.Sin(along * 1.3f))
        * MathF.Sqrt(Scalar.Clamp(MathF.Min(along, length - along) / 2, .15f, 1));

    /// <summary>A point so far round the shore (0..1), and so many metres inland.</summary>
    private static Vector3 Shore(float gap, float round, float inland, float height)
    {
        var corner = Outline.Squircle(squareness: 4, ShorePoints)[Scalar.RoundToInt(round * ShorePoints) % ShorePoints];
        return new(corner.X * (PondWidth / 2 + inland), height, gap / 2 + corner.Y * (gap / 2 + inland));
    }

    private static Shape PondSurface(float gap) =>
        Surface(ShorePoints, 3, (u, v) => Vector3.Lerp(Shore(gap, u, .3f, 0), new(0, 0, gap / 2), v))
            .Paint(Color.Hex(0x2A94D6, .9f))
            .Jitter(.05f);

    private static Shape PondBank((float Gap, Color Grass) pond)
    {
        // Metres inland and over the water, from the outer foot to the pond's floor.
        Vector2[] cut = Outline.Of(14, -7, 4, -.5f, 1.8f, .22f, .6f, .18f, -2, -1.2f);
        return Surface(ShorePoints, cut.Length - 1, (u, v) => At(u, cut[Scalar.RoundToInt(v * (cut.Length - 1))]))
            .Flat()
            .Paint(pond.Grass)
            .Jitter(.06f);

        Vector3 At(float round, Vector2 step) => Shore(pond.Gap, round, step.X, step.Y);
    }
}
