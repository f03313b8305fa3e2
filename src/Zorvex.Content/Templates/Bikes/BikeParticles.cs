/*
 * Assembles a bike's particle nodes: an exhaust for each style, two landing puffs, wheel dust as a
 * template, and a separate one-shot flash. Add is the way in for all but the flash, and picks the
 * parts of an exhaust by child position, so it and Exhaust must agree on their order. The small
 * emitter factories return a new object at each call, which lets a caller overwrite rate, shape or
 * speed without touching another effect. The curves, the clod and the earth colours are shared.
 */
using Zorvex.Content.Models.Bikes.Paintjobs;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Effects;

namespace Zorvex.Content.Templates.Bikes;

/// <summary>The smoke, flames and dust of a bike.</summary>
internal static class BikeParticles
{
    /// <summary>
    /// A share of full size by age: 0.3 at birth, 0.525 at 15% of its life, 0.75 at 30%, and full
    /// only as it dies.
    /// </summary>
    private static readonly FloatCurve Billowing = FloatCurve.Linear((0, .3f), (.3f, .75f), (1, 1));
    /// <summary>
    /// Clods have no fading curve, so shrinking to nothing is what takes them out of sight.
    /// </summary>
    private static readonly FloatCurve Dwindling = FloatCurve.Linear((0, 1), (.7f, .8f), (1, 0));
    private static readonly FloatCurve Thinning = FloatCurve.Linear((0, .55f), (1, 0));
    private static readonly Mesh Clod = Shape.Lump(.5f, seed: 1, sides: 4).Paint(0x9A9A9A).ToMesh("Clod");
    private static readonly ColorBetween Earth = (Color.Hex(0xC9A878), Color.Hex(0xA07F55));
    /// <summary>
    /// Static fields are set in the order they are written, so below the others this one finds
    /// everything Dust reads already set.
    /// </summary>
    private static readonly Template WheelDust = new("Wheel dust", Dust);

    /// <summary>Adds every style of exhaust at the pipe's end and the landing puffs, and gives what runs them.</summary>
    public static BikeEffects Add(Node parent, Vector3 pipeEnd)
    {
        // The values come in ascending order, so a style's number equals its index here, and in
        // the arrays below, only while the styles count up from 0 without gaps.
        Node[] styles =
        [
            .. Enum.GetValues<ExhaustStyle>()
                .Select(style => parent.Add(Exhaust(style).At(pipeEnd).Turned(-14, 180, 0))),
        ];
        var effects = new BikeEffects
        {
            ExhaustParents = styles,
            PressExhaustEffects = [.. styles.Select(style => style.Children[0])],
            ConstantExhaustEffects = [.. styles.Select(style => style.Children[1])],
            ConstantGasDownEffects = [.. styles.Select(style => style.Children[2])],
            DustParticleEffect = WheelDust,
            LandingDustObjects = [parent.Add(LandingPuff()), parent.Add(LandingPuff())],
            TireOnAirTimeToTriggerLandingDust = .55f,
        };
        effects.SetExhaustFlamesIndex((int)ExhaustStyle.Smoke);
        return effects;
    }

    public static Node MeshFlash()
    {
        // A single particle of size 1 that waits to be played. No mesh is chosen here;
        // MeshFlashParticle is given the emitter.
        var flash = new ParticleEmitter
        {
            PlaysWhenActivated = false,
            Burst = 1,
            Duration = 0,
            Lifetime = .3f,
            Size = 1,
            FollowsNode = true,
            Material = new("Flash") { Blending = Blending.Additive, IsLit = false },
        };
        return new Node("Mesh flash").With(flash, new MeshFlashParticle { OwnPs = flash });
    }

    private static Node Exhaust(ExhaustStyle style)
    {
        // Sparkle needs these colours for its burst alone, as Sparks brings its own. Smoke takes
        // the orange default for its burst and puffs under gas.
        var (hot, cool) = style switch
        {
            ExhaustStyle.Plasma => (Color.Hex(0x9FF4FF), Color.Hex(0x3050FF)),
            ExhaustStyle.Sparkle => (Color.Hex(0xFFF3B0), Color.Hex(0xFF4FC0)),
            _ => (Color.Hex(0xFFD24A), Color.Hex(0xFF3C0A)),
        };
        // At 320 a second for 0.18 seconds, a burst is about 58 particles.
        var burst = Flame(hot, cool, size: .26f);
        (burst.Rate, burst.Duration) = (320, .18f);
        var underGas = style switch
        {
            ExhaustStyle.Smoke => Smoke(rate: 55, size: .75f),
            ExhaustStyle.Sparkle => Sparks(),
            _ => Flame(hot, cool, size: .19f),
        };

        // Add reads these by position: 0 the burst, 1 the plume, 2 the effect under gas. Only the
        // plume starts active.
        return new Node($"{style} exhaust").With(
            new Node("Flame") { IsActive = false }.With(burst),
            new Node("Plume").With(Smoke(rate: 18, size: .42f)),
            new Node("Under gas") { IsActive = false }.With(underGas)
        );
    }

    private static ParticleEmitter Flame(Color hot, Color cool, float size) =>
        new()
        {
            Material = ParticleMaterials.Soft,
            Rate = 240,
            StreakSeconds = .05f,
            FollowsNode = true,
            Shape = EmitterShape.Jet(6),
            Lifetime = (.09f, .16f),
            Speed = (2.4f, 3.6f),
            Size = (size * .8f, size * 1.1f),
            SizeOverLife = FloatCurve.Linear((0, .5f), (.3f, 1), (1, .1f)),
            StartColor = hot,
            EndColor = cool,
        };

    /// <summary>
    /// Lives of 0.3 to 0.5 seconds keep some 17 to 28 puffs in the air at a rate of 55, and 5 to 9
    /// at the plume's 18. Gravity below zero makes them rise.
    /// </summary>
    private static ParticleEmitter Smoke(float rate, float size) =>
        new()
        {
            Material = ParticleMaterials.Puff,
            Rate = rate,
            Shape = EmitterShape.Jet(12),
            Lifetime = (.3f, .5f),
            Speed = (1, 1.8f),
            CarriedSpeed = .9f,
            Size = (size * .7f, size),
            SizeOverLife = Billowing,
            AlphaOverLife = Thinning,
            StartColor = Color.Hex(0xDDE3EE, .4f),
            Spin = (-90, 90),
            Gravity = -.8f,
            Drag = 2,
        };

    private static ParticleEmitter Sparks() =>
        new()
        {
            Material = ParticleMaterials.Square,
            Rate = 70,
            Shape = EmitterShape.Jet(22),
            Lifetime = (.5f, .9f),
            Speed = (1.5f, 3),
            CarriedSpeed = .75f,
            Size = (.04f, .08f),
            StartColor = (Color.Hex(0xFFE94A), Color.Hex(0xFF4FC0)),
            EndColor = Color.Hex(0x54D8FF),
            Spin = (-400, 400),
            Gravity = 2,
        };

    private static Node Dust()
    {
        // Cloud and clods share this shape, so both leave from the same low spot behind the node's
        // centre.
        var backwards = EmitterShape.Jet(20, .1f) with
        {
            Euler = new Vector3(-32, 180, 0),
            Center = new Vector3(0, .06f, -.12f),
        };
        var cloud = Cloud(size: 1.15f);
        (cloud.Shape, cloud.Speed, cloud.CarriedSpeed) = (backwards, (.8f, 2.2f), .85f);
        var clods = new ParticleEmitter
        {
            Mesh = Clod,
            Material = Finishes.Matt,
            Shape = backwards,
            Lifetime = (.35f, .6f),
            Speed = (2, 5),
            CarriedSpeed = .8f,
            Size = (.025f, .07f),
            SizeOverLife = Dwindling,
            AlphaOverLife = null,
            Spin = (-400, 400),
            Gravity = 9.8f,
        };
        return new Node().With(cloud, new Node("Clods").With(clods));
    }

    private static Node LandingPuff()
    {
        // With no duration, all twelve puffs leave at once, outwards from a ring just above the
        // ground.
        var puff = Cloud(size: 1.5f);
        (puff.Burst, puff.Duration, puff.Shape, puff.Speed) = (
            12,
            0,
            EmitterShape.Ring(.25f) with
            {
                Center = new Vector3(0, .15f, 0),
                Spread = 25,
            },
            (2, 4)
        );
        return new Node("Landing puff") { IsActive = false }.With(puff);
    }

    /// <summary>
    /// Leaves shape and speed to the caller, and both Dust and LandingPuff set them. A size of 1.5
    /// gives puffs of 0.9 to 1.5 when fully grown.
    /// </summary>
    private static ParticleEmitter Cloud(float size) =>
        new()
        {
            Material = ParticleMaterials.Puff,
            Lifetime = (.45f, .8f),
            Size = (size * .6f, size),
            SizeOverLife = Billowing,
            AlphaOverLife = Thinning,
            StartColor = Earth,
            Spin = (-60, 60),
            Gravity = -.6f,
            Drag = 3,
        };
}
