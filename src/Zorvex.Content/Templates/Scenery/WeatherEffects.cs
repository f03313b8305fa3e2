/*
 * Builds the node templates for snow, rain and sand. Each template's factory makes fresh emitters
 * and hands them to Effect, which gives them common playback settings and puts them on one node
 * beside a WeatherParticle holding the wind. The emitter methods decide where particles appear,
 * how many there are and how they look.
 */
using Zorvex.Engine.Particles;
using Zorvex.Game.Scenery.Ambience;

namespace Zorvex.Content.Templates.Scenery;

/// <summary>Snow, rain and sand, laid out in front of the camera that carries them.</summary>
public static class WeatherEffects
{
    /// <summary>
    /// Where the wind curve reaches 1. Halfway, at 15, it gives 0.53 for snow and rain and 0.7 for
    /// sand.
    /// </summary>
    private const float TopSpeed = 30;

    public static Template Snow { get; } = new("Snow", () => Effect(streaming: 13, fillsView: true, Flakes()));
    public static Template Rain { get; } = new("Rain", () => Effect(streaming: 15, fillsView: true, Drops()));
    public static Template Sand { get; } =
        new("Sand", () => Effect(streaming: 26, fillsView: false, Grains(), Veils()));

    /// <summary>Indexed by <see cref="Game.Scenery.Weather"/>.</summary>
    public static Template?[] All => [null, Snow, Rain, Sand];

    private static Node Effect(float streaming, bool fillsView, params ParticleEmitter[] emitters)
    {
        // Overwrites these four settings, so values given in the emitter methods would be lost.
        // The cap must exceed rate times longest lifetime: snow needs 300 × 2.8 = 840, and a rate
        // above about 321 would hit 900.
        foreach (var emitter in emitters)
            (emitter.PlaysWhenActivated, emitter.FollowsNode, emitter.StartsFull, emitter.MaxParticles) = (
                false,
                true,
                true,
                900
            );

        // Some wind blows even at a standstill, and sand does not fly without it.
        float calm = fillsView ? 0.06f : 0.4f;
        var weather = new WeatherParticle
        {
            maxInheritedVelocity = Vector3.Right * streaming,
            xVelocityPercent = FloatCurve.Linear((0, calm), (TopSpeed, 1)),
            useFrustrumFill = fillsView,
        };
        return new Node().With([weather, .. emitters]);
    }

    /// <summary>Upwind of the middle, and deep, so that the lower left of the view gets its share at speed.</summary>
    private static EmitterShape Overhead => EmitterShape.Box(18, 1, 10) with { Center = new Vector3(4, 3.4f, 7) };

    /// <summary>
    /// Over its life a flake sinks between 3.2 × 1.8 = 5.8 and 3.2 × 2.8 = 9 units, and it fades at
    /// both ends so that it does not pop in or out.
    /// </summary>
    private static ParticleEmitter Flakes() =>
        new()
        {
            Material = ParticleMaterials.Dot,
            Shape = Overhead,
            Rate = 300,
            Lifetime = (1.8f, 2.8f),
            Size = (0.03f, 0.07f),
            StartColor = Color.White.WithAlpha(0.9f),
            AlphaOverLife = FloatCurve.Linear((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
            Drift = new Vector3(0, -3.2f, 0),
            Wander = 1.2f,
        };

    private static ParticleEmitter Drops() =>
        new()
        {
            Shape = Overhead,
            Rate = 700,
            Lifetime = 0.7f,
            Size = (0.014f, 0.024f),
            StartColor = Color.Hex(0xDCE9F5, 0.6f),
            AlphaOverLife = null,
            Drift = new Vector3(0, -16, 0),
            StreakSeconds = 0.04f,
        };

    /// <summary>
    /// Sets no Drift, unlike snow and rain, and surrounds the camera's height instead of starting
    /// overhead.
    /// </summary>
    private static ParticleEmitter Grains() =>
        new()
        {
            Shape = EmitterShape.Box(22, 7, 9) with { Center = new Vector3(5, 0, 7) },
            Rate = 420,
            Lifetime = 0.7f,
            Size = (0.02f, 0.04f),
            StartColor = (Color.Hex(0xF6D9A6, 0.8f), Color.Hex(0xC98B4E, 0.8f)),
            Wander = 2,
            StreakSeconds = 0.025f,
        };

    /// <summary>
    /// Few but huge: about 7 × 1.6 = 11 live at once, each 8.8 to 15.4 wide and 2.8 to 4.9 high
    /// after the scaling per axis.
    /// </summary>
    private static ParticleEmitter Veils() =>
        new()
        {
            Shape = EmitterShape.Box(40, 2, 8) with { Center = new Vector3(8, -0.5f, 20) },
            Rate = 7,
            Lifetime = 1.6f,
            Size = (4, 7),
            SizePerAxis = new Vector3(2.2f, 0.7f, 1),
            StartColor = Color.Hex(0xEBC48C, 0.4f),
            AlphaOverLife = FloatCurve.Linear((0, 0), (0.4f, 1), (1, 0)),
        };
}
