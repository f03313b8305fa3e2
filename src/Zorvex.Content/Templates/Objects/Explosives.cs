/*
 * Builds barrels, mines, blasts, a chimney, fireworks and a cannon. Most work in the same way: a
 * zone, tripwire or receiver sets off the actions on its node, which hide what blew up and start
 * effects. What is hidden is a child, so that the node with the effects remains active. The
 * chimney passes its signal on in two steps, from tripwire to charge and from charge to blocks,
 * and the fireworks give each action a delay. The cannon is different: its gun makes balls from a
 * template while it is triggered.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering.Lines;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play.Activation;
using Zorvex.Game.Play.Breakables;
using Zorvex.Game.Play.Forces;
using Zorvex.Game.Play.Triggers;
using Zorvex.Game.Play.Triggers.Actions;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>What blows up: some of it under the rider, and some only for show.</summary>
public static class Explosives
{
    /// <summary>
    /// The edge of a chimney block; the layout, the colliders and the reach of the charge are
    /// worked out from it.
    /// </summary>
    private const float BlockSize = 1.1f;

    private static readonly uint[] SparkColors = [0xFF4F8A, 0xFFD23A, 0x3AE0FF, 0x8CFF6A];

    /// <summary>A deadly barrel, which a signal blows up harmlessly.</summary>
    public static Node Barrel() =>
        new Node()
            .At(0, .45f, 0)
            .With(
                Model(RedBarrel, Finishes.Polished)
                    .With(new SphereCollider { Radius = .4f, IsTrigger = true }, new ExplosiveBarrel())
                    .Into(out var barrel),
                Receiver(),
                new Trigger_ActivateObjects { deactivateObjects = [barrel] }
            )
            .With(Bang());

    public static Node Mine()
    {
        // The lamp is a node of its own, so that the timer can blink it, .2 s on and .2 s off,
        // without touching the body.
        var lamp = Model(MineLamp, Finishes.Glowing);
        var body = Model(MineBody)
            .With(
                lamp,
                new ActivateObjectTimer
                {
                    activeObjects = [lamp],
                    timeOn = .2f,
                    timeOff = .2f,
                }
            );
        // Only the body, with the lamp in it, is switched off. The root stays active, as it
        // carries the bang.
        return Deadly(Zone(-.4f, .4f, .3f), FailReason.Explosion, throwSpeed: 11)
            .With(body, new Trigger_ActivateObjects { deactivateObjects = [body] })
            .With(Bang());
    }

    /// <summary>
    /// The charge and the centre are named first, because the trigger refers to both. Crossing the
    /// tripwire sets off the explosion .6 above the ground and hides the charge.
    /// </summary>
    public static Node Blast(float size) =>
        new Node().With(
            Model(Charge).Into(out var charge),
            new Node("Centre").At(0, .6f, 0).Into(out var centre),
            new Node(TriggerName).With(
                Tripwire(),
                new Explosion { explosionPosition = centre, scaleOfExplosion = size },
                new ActivateObject { activeObject = charge, activateOrNot = false }
            )
        );

    /// <summary>A brick chimney that is blown apart as the bike comes by.</summary>
    public static Node Demolition(int storeys)
    {
        // Four blocks to a storey: the index gives the side, then the depth, then the storey.
        // Block 7 is at .55 across, 1.65 up and .55 along. Each third storey is chalk. The force
        // runs through 7 to 13 in a mixed order, 7, 12, 10, 8 and so on, so that neighbours part.
        var blocks = Enumerable
            .Range(0, storeys * 4)
            .Select(i =>
                Model(Bricks, i / 4 % 3 == 2 ? Chalk : 0xB5523A, Finishes.Matt)
                    .At((i % 2 - .5f) * BlockSize, (i / 4 + .5f) * BlockSize, (i / 2 % 2 - .5f) * BlockSize)
                    .With(
                        Solid(default, new(BlockSize - .04f)),
                        Receiver(),
                        new ReleaseObject { forceAmount = 7 + i * 5 % 7 }
                    )
            );
        var chimney = new Node("Chimney").With(blocks);
        // This must come after the blocks are added, since it sets the layer of what is below the
        // chimney at that time.
        chimney.SetLayerRecursively(Layers.Trash);

        // On the track's side, so that the blocks fly away from the rider.
        var charge = Model(Charge)
            .At(1.6f, 0, 0)
            .With(
                Receiver().Into(out var detonator),
                new Trigger_TriggerableActivator { radius = storeys * BlockSize + 1, mask = detonator.mask }
            )
            .With(Bang(1.5f))
            .With(new Trigger_VFX { vfxType = [VFXType.Debris], scale = 2 });
        // The tripwire signals only the charge. The charge then sets off what it finds within its
        // radius on its receiver's own mask, which is how it reaches the blocks. The radius grows
        // with the height: 6 storeys give 7.6, enough for the top block on the far side.
        return new Node().With(chimney, charge, new Node(TriggerName).With(Tripwire(), Relay(), Signal([detonator])));
    }

    /// <param name="atStart">Goes up when the run starts, and not when the bike comes by.</param>
    public static Node Fireworks(int rockets, bool atStart)
    {
        const float secondsApart = .18f;
        // The time between a rocket's launch and its burst, in which the fountain stands for the
        // climb.
        const float climbSeconds = .4f;

        // Only the start differs, the run's beginning or the tripwire; the actions added below are
        // the same for both.
        var trigger = new Node(TriggerName).With(atStart ? [new TriggerableGameStart()] : [Tripwire(), Relay()]);
        var root = new Node().With(trigger);
        for (int i = 0; i < rockets; i++)
        {
            var color = Color.Hex(SparkColors[i % SparkColors.Length]);
            var mortar = root.Add(Model(Mortar, SparkColors[i % SparkColors.Length]).At(0, 0, i * 2.5f));
            float launch = i * secondsApart;
            // The actions go on the shared trigger, and the delays alone put the rockets in order.
            // Rocket 2 launches with its sound at .36 s and bursts at .76 s, 7.5 above its mortar;
            // the heights repeat as 5.5, 6.5 and 7.5. Fountain and burst are inactive until then.
            trigger.With(
                new Trigger_ActivateObjects
                {
                    activateObjects = [mortar.Add(Fountain(color))],
                    delayHandler = { delay = launch },
                },
                new Trigger_ActivateObjects
                {
                    activateObjects = [mortar.Add(Starburst(color).At(0, 5.5f + i % 3, 0))],
                    delayHandler = { delay = launch + climbSeconds },
                },
                new Trigger_SFX
                {
                    type = SoundType.Fireworks,
                    volume = .7f,
                    useRandomPitch = true,
                    randomPitch = new(.85f, 1.2f),
                    delayHandler = { delay = launch },
                }
            );
        }
        return root;
    }

    /// <summary>A cannon on a tower that fires at the ground on its right.</summary>
    public static Node Cannon(float secondsApart)
    {
        var muzzle = new Node("Muzzle")
            .At(0, 0, 1.5f)
            .With(Puff(Color.Hex(0xFFE9B0), EmitterShape.Jet(20)).Into(out var smoke));
        // The gun is given this emitter for its shots, so it must not puff by itself when the
        // cannon appears.
        smoke.PlaysWhenActivated = false;
        // The barrel points 24 degrees down and 110 to the right, and the muzzle, as its child,
        // turns with it. The large sphere is what wakes the gun, 60 m round. secondsApart must be
        // above zero, as the rate is its inverse: 2 s gives .5 shots a second.
        return new Node().With(
            Model(GunTower, Finishes.Matt),
            Model(GunBarrel, Finishes.Polished).At(0, 3.3f, 0).Turned(24, 110, 0).With(muzzle),
            new SphereCollider { Radius = 60, IsTrigger = true },
            new Gun
            {
                BarrelTransform = muzzle,
                BulletPrefab = new Template("Cannonball", Cannonball),
                MuzzleParticles = smoke,
                AudioClips = [SoundEffects.Gun],
                BulletsPerSecond = 1 / secondsApart,
                SpeedMS = 40,
                MaxBullets = 10,
                WaitForTrigger = true,
                UseRaycast = true,
            }
        );
    }

    /// <summary>
    /// The gun's template calls this to build a ball. The ball and its impact are handed to Bullet,
    /// which has to show the right one at the right time.
    /// </summary>
    private static Node Cannonball()
    {
        var ball = Model(Shot)
            .With(
                new TrailRenderer
                {
                    StartWidth = .3f,
                    Seconds = .15f,
                    Material = ParticleMaterials.Soft,
                }
            );
        var impact = new Node("Impact").With(
            Puff(Color.Hex(0xD8C09A), EmitterShape.Fountain(35, .5f)),
            new SoundSource { IsSpatial = true, MaxDistance = 40 }.Into(out var source),
            new BulletImpactAudio { audioSource = source, impactClips = SoundEffects.BulletImpacts }
        );
        // Both start hidden, so a newly built ball shows neither a shot nor an impact.
        ball.IsActive = impact.IsActive = false;
        return new Node().With(ball, impact, new Bullet { BulletObject = ball, ImpactObject = impact });
    }

    private static ParticleEmitter Puff(Color color, EmitterShape shape) =>
        new()
        {
            Burst = 10,
            Duration = 0,
            Shape = shape,
            Speed = (2, 9),
            Drag = 4,
            Size = (.7f, 1.4f),
            Lifetime = (.4f, .8f),
            StartColor = color,
            Material = ParticleMaterials.Puff,
        };

    /// <summary>
    /// Runs for 1.4 s from when it is activated, starting at the mortar's mouth, .8 up, so it still
    /// sprays when the burst goes off.
    /// </summary>
    private static Node Fountain(Color color) =>
        new Node("Fountain") { IsActive = false }
            .At(0, .8f, 0)
            .With(
                new ParticleEmitter
                {
                    Rate = 70,
                    Duration = 1.4f,
                    Shape = EmitterShape.Fountain(8),
                    Speed = (8, 14),
                    Gravity = 10,
                    Lifetime = (.4f, .7f),
                    Size = (.07f, .13f),
                    StreakSeconds = .04f,
                    StartColor = (Color.Hex(0xFFF2B8), color),
                    Material = ParticleMaterials.Dot,
                }
            );

    /// <summary>
    /// The sparks leave in one burst at nearly equal speed, so they spread as a round shell before
    /// drag and gravity pull it out of shape.
    /// </summary>
    private static Node Starburst(Color color) =>
        new Node("Starburst") { IsActive = false }.With(
            new ParticleEmitter
            {
                Burst = 80,
                Duration = 0,
                Shape = EmitterShape.Ball(.1f),
                Speed = (9, 11),
                Drag = 2.6f,
                Gravity = 2.5f,
                Lifetime = (1, 1.5f),
                Size = (.16f, .26f),
                StreakSeconds = .12f,
                StartColor = color,
                Material = ParticleMaterials.Dot,
            }
        );

    private static Shape RedBarrel() =>
        Group(
            LooseProps.Drum(Red),
            Cylinder(.318f, .25f, 12).At(0, -.1f, 0).Paint(Yellow),
            Extrude(Outline.Star(7, .12f, .06f), .02f).At(0, .025f, .315f).Around(Vector3.Up, 6).Paint(Ink)
        );

    /// <summary>
    /// The spike is tipped by 50 degrees about the mine's middle and then repeated round it, which
    /// fans six of them over the dome.
    /// </summary>
    private static Shape MineBody() =>
        Group(
            Cylinder(.55f, .1f, 12).Paint(Red),
            Dome(.45f, .3f, .45f).At(0, .08f, 0).Paint(Ink),
            Cone(.05f, .25f, 5).At(0, .32f, 0).TurnX(50).Around(Vector3.Up, 6).Paint(Steel)
        );

    private static Shape MineLamp() => Sphere(.13f, 8).At(0, .42f, 0).Paint(0xFF3A2A);

    private static Shape Charge() =>
        Group(
            Cylinder(.1f, .7f, 6).At(.14f, 0, 0).Around(Vector3.Up, 5).Paint(Red),
            Cylinder(.26f, .1f, 10).At(0, .15f, 0).Row(2, new(0, .3f, 0)).Paint(Ink)
        );

    /// <summary>
    /// Three courses of a third each, centred on the block, so that it fills the same cube as its
    /// collider.
    /// </summary>
    private static Shape Bricks(uint color) =>
        Box(BlockSize, BlockSize / 3, BlockSize, .04f)
            .At(0, -BlockSize / 3, 0)
            .Row(3, new(0, BlockSize / 3, 0))
            .Paint(color)
            .Jitter();

    private static Shape Mortar(uint color) =>
        Group(
            Box(.6f, .6f, .6f).At(0, -.15f, 0).Paint(Timber),
            Cylinder(.17f, .8f, 8).Paint(color),
            Cylinder(.18f, .1f, 8).At(0, .3f, 0).Row(2, new(0, .3f, 0)).Paint(Chalk)
        );

    /// <summary>
    /// The wheels are turned by the same 110 degrees as the barrel in Cannon; the two have to
    /// change together.
    /// </summary>
    private static Shape GunTower() =>
        Group(
            Cone(1.5f, 4, 8, topRadius: 1.15f).At(0, -1.5f, 0).Paint(Stone).Flat().Jitter(),
            Cylinder(1.35f, .25f, 8).At(0, 2.5f, 0).Paint(Timber),
            Cylinder(.5f, .12f, 10).TurnZ(90).At(.55f, 3.2f, 0).Mirrored().TurnY(110).Paint(Timber)
        );

    /// <summary>
    /// Pairs of radius and height, turned about the upright axis and then laid forwards. The mouth
    /// is at 1.5, where the muzzle node stands, and the last two points go back to 1 to hollow out
    /// the bore.
    /// </summary>
    private static Shape GunBarrel() =>
        Lathe(Outline.Of(0, -.9f, .3f, -.8f, .42f, -.5f, .3f, 1.25f, .38f, 1.3f, .38f, 1.5f, .22f, 1.5f, 0, 1))
            .TurnX(90)
            .Paint(Ink);

    private static Shape Shot() => Sphere(.2f, 8).Paint(Ink);
}
