/*
 * Draws a glow in one of two ways: `Single` gives one source its own renderer, and `Round` draws
 * the glows of many copies of a prop with one scatter.
 */
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Props.PropParts;

namespace Zorvex.Content.Models.Props;

/// <summary>The light in the air round something that shines, as strong as its colour's alpha.</summary>
public sealed record Halo(Vector3 Place, float Radius, Color Color)
{
    private static readonly Material Shine = new("Shine") { IsLit = false, Blending = Blending.Additive };
    /// <summary>
    /// Alpha falls from 1 at the centre through about 0.36 at radius 0.35 to 0 at the rim. The
    /// clamp matters, as a power of a slightly negative number would be NaN. Painting comes before
    /// the turn, while the radius is still horizontal.
    /// </summary>
    private static readonly Lazy<Mesh> Disc = new(() =>
        Spun(14, 0, 0.03f, 0.35f, 0.02f, 1, 0)
            .Paint(point => Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1 - point.Horizontal.Length()), 2.4f)))
            .TurnX(-90)
            .At(0, 0, -0.3f)
            .ToMesh("Halo")
    );

    /// <summary>
    /// One particle with an endless lifetime serves as a lasting glow that moves with its node.
    /// </summary>
    internal Renderer Single() =>
        new ParticleEmitter
        {
            Material = ParticleMaterials.Glow,
            Shape = new() { Center = Place },
            Burst = 1,
            Duration = 0,
            FollowsNode = true,
            Lifetime = float.MaxValue,
            Size = Radius * 1.3f,
            StartColor = Color,
        };

    internal Renderer Round(MeshCopy[] copies, float sight)
    {
        // Scale, then shift to `Place`, and only then the copy's own matrix, so that the glow
        // follows the copy's turn and size.
        var local = Matrix4x4.CreateScale(Radius) * Matrix4x4.CreateTranslation(Place);
        return new MeshScatter
        {
            Mesh = Disc.Value,
            Material = Shine,
            FacesCamera = true,
            MaxDistance = sight,
            Copies = Array.ConvertAll(copies, copy => new MeshCopy(local * copy.Matrix, Color)),
        };
    }
}
