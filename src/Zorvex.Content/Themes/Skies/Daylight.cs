using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery;
using Zorvex.Game.Scenery.Ambience;

namespace Zorvex.Content.Themes.Skies;

/// <summary>The colours of a sky, and the light and haze that go with it. As it stands, a fine summer's day.</summary>
public sealed record Daylight
{
    /// <summary>Degrees left of the course, where the riding camera has the sun in its upper right.</summary>
    private const float DiscBearing = 24;

    /// <summary>The light comes from the camera's side instead, or the bike would be a silhouette.</summary>
    private const float LightBearing = 112;

    public Color Zenith { get; init; } = Color.Hex(0x1F7FE0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xB4DAF5);

    /// <summary>Round the sun, as strongly as its alpha says.</summary>
    public Color Glow { get; init; } = Color.Hex(0xFFF1D0, 0.6f);
    public Color Disc { get; init; } = Color.Hex(0xFFFDF0);

    /// <summary>Degrees above the horizon.</summary>
    public float DiscHeight { get; init; } = 14;
    public int Stars { get; init; }

    public int Clouds { get; init; } = 22;
    public Color CloudTop { get; init; } = Color.White;
    public Color CloudBottom { get; init; } = Color.Hex(0xC4D7F0);

    /// <summary>How much of the sky the high, thin cloud covers, 0..1.</summary>
    public float Veil { get; init; } = 0.3f;

    public Color SunColor { get; init; } = Color.Hex(0xFFF0D2);
    public float SunStrength { get; init; } = 1.05f;

    /// <summary>Degrees above the horizon.</summary>
    public float LightHeight { get; init; } = 44;
    public Color SkyAmbient { get; init; } = Color.Hex(0x93B0DE);
    public Color EquatorAmbient { get; init; } = Color.Hex(0x9BA5B8);
    public Color GroundAmbient { get; init; } = Color.Hex(0x85805E);

    public float FogStart { get; init; } = 25;
    public float FogEnd { get; init; } = 430;
    public float FogLimit { get; init; } = 0.8f;

    public Vector3 TowardsDisc => Quaternion.FromEuler(-DiscHeight, -DiscBearing, 0).Forward;

    /// <summary>The same place in bad weather.</summary>
    public Daylight Under(Weather weather) =>
        weather switch
        {
            Weather.Rain => Overcast(Color.Hex(0x8E9DAE), 0.72f),
            Weather.Snow => Overcast(Color.Hex(0xD5DFEC), 0.5f),
            Weather.Sand => Overcast(Color.Hex(0xE2B27A), 0.65f),
            _ => this,
        };

    /// <summary>The colour of the sky in a direction. Along the horizon it matches the fog.</summary>
    public Color SkyTowards(Vector3 direction)
    {
        const float GlowTightness = 16;
        float height = 1 - MathF.Pow(1 - Scalar.InverseLerp(0.02f, 0.62f, direction.Y), 2.4f);
        float glow = MathF.Pow(MathF.Max(Vector3.Dot(direction, TowardsDisc), 0), GlowTightness) * Glow.A;
        return Color.Lerp(Color.Lerp(Horizon, Zenith, height), Glow.WithAlpha(1), glow * (1 - height * 0.85f));
    }

    /// <summary>The fog and the ambient light, for a course that runs along a heading.</summary>
    public Node Air(float heading = 0) =>
        new Node("Air").With(
            new FogParameters
            {
                runOnEnable = true,
                fogColor = Horizon,
                startDistance = FogStart,
                endDistance = FogEnd,
                fogLimit = FogLimit,
                glowColor = Glow,
                glowDirection = Quaternion.About(Vector3.Up, heading) * TowardsDisc,
                useDefinedEnvColors = true,
                ambientSkyColor = SkyAmbient,
                ambientEquatorColor = EquatorAmbient,
                ambientGroundColor = GroundAmbient,
            }
        );

    /// <summary>The light, for a course that runs along a heading.</summary>
    public Node Sun(float heading = 0) =>
        new Node("Sun")
            .Turned(LightHeight, heading - LightBearing, 0)
            .With(new Light { Color = SunColor, Intensity = SunStrength }, new LevelLight());

    private Daylight Overcast(Color murk, float share)
    {
        // Bad weather does not brighten a night.
        murk *= MathF.Min(1, Horizon.ToHsv().Value / 0.9f);
        return this with
        {
            Zenith = Color.Lerp(Zenith, murk * 0.8f, share + 0.15f),
            Horizon = Color.Lerp(Horizon, murk, share + 0.15f),
            Glow = Glow.WithAlpha(Glow.A * (1 - share)),
            Disc = Disc.WithAlpha(Disc.A * (0.75f - share)),
            Stars = 0,
            CloudTop = Color.Lerp(CloudTop, murk * 1.1f, share + 0.15f),
            CloudBottom = Color.Lerp(CloudBottom, murk * 0.78f, share + 0.15f),
            Veil = 0.8f,
            SunStrength = SunStrength * (1 - share * 0.62f),
            SkyAmbient = Color.Lerp(SkyAmbient, murk * 1.05f, share / 2),
            FogStart = FogStart * (1 - share),
            FogEnd = FogEnd * (1 - share * 0.8f),
            FogLimit = Scalar.Lerp(FogLimit, 1, share),
        };
    }
}
