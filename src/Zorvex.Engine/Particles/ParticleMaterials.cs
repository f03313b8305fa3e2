using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Particles;

/// <summary>The looks that most particles need. All are white, to be coloured by the emitter.</summary>
public static class ParticleMaterials
{
    private const int Texels = 64;

    private static readonly Texture SoftDot = Round("Soft dot", (radius, _) => Scalar.SmoothStep(1, 0, radius));
    private static readonly Texture HardDot = Round("Dot", (radius, _) => Scalar.SmoothStep(0.95f, 0.8f, radius));
    private static readonly Texture Billow = Round(
        "Billow",
        (radius, uv) =>
            Scalar.SmoothStep(0.95f, 0.45f, radius * (1 + 0.7f * Noise.Layered(uv.X * 4.3, uv.Y * 4.3, 2)) * 0.85f)
    );

    /// <summary>A lumpy cloud that takes the scene's light: dust, smoke.</summary>
    public static Material Puff { get; } = Make("Puff", Billow, Blending.Transparent, isLit: true);

    /// <summary>A dot with a blurred edge: mist, snow, streaks of rain.</summary>
    public static Material Soft { get; } = Make("Soft", SoftDot, Blending.Transparent);

    /// <summary>A dot with a clean edge: drops, grains.</summary>
    public static Material Dot { get; } = Make("Dot", HardDot, Blending.Transparent);

    /// <summary>A blurred dot that adds light: fire, sparks, flashes.</summary>
    public static Material Glow { get; } = Make("Glow", SoftDot, Blending.Additive);

    /// <summary>A plain square: confetti.</summary>
    public static Material Square { get; } = Make("Square", null, Blending.Transparent);

    private static Material Make(string name, Texture? texture, Blending blending, bool isLit = false) =>
        new(name)
        {
            Texture = texture,
            Blending = blending,
            IsLit = isLit,
            IsTwoSided = true,
        };

    private static Texture Round(string name, Func<float, Vector2, float> alpha) =>
        Texture.Shaded(name, Texels, Texels, uv => Color.White.WithAlpha(alpha((uv * 2 - Vector2.One).Length(), uv)));
}
