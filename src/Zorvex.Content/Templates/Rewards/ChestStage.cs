/*
 * Builds the set for opening chests and fills the BoxCeremonyManager that runs it with catalogue
 * data, chest models, the camera, the sky's renderer and the animator. Build creates the manager
 * first, since the helpers either write into its fields or, like BuildChest, read the chests from
 * it. The particle emitters are made once each and shared between the scene and the clips of
 * ChestAnimations, which start them. The set begins inactive, while the managers sit outside it on
 * the parent node.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Models.Chests;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Rewards;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Rewards;

/// <summary>The set on which chests are opened: a podium before a wheel of rays, with its own camera and light.</summary>
public static class ChestStage
{
    private const int RayCount = 14;

    /// <summary>Far below the garage, so that neither camera sees the other's set.</summary>
    private static readonly Vector3 Place = new(0, -300, 0);

    /// <summary>
    /// Unlit and free of fog, so that the painted brightness appears as it is. The texture
    /// coordinates are stretched from 0..1 to -1..1, which puts the centre of the rays at the
    /// middle of the picture.
    /// </summary>
    private static readonly Material Sky = new("Chest sky")
    {
        IsLit = false,
        IsFogged = false,
        Texture = Texture.Shaded("Chest rays", 512, 512, uv => Color.Grey(RayBrightness(uv * 2 - Vector2.One))),
    };

    /// <summary>
    /// The beams are flat, so they must be visible from both sides. Additive blending makes them
    /// brighten what lies behind.
    /// </summary>
    private static readonly Material BeamLight = new("Chest light")
    {
        IsLit = false,
        IsTwoSided = true,
        Blending = Blending.Additive,
    };

    private static readonly Lazy<Mesh> SkyMesh = new(() => Quad(30, 30).ToMesh());
    private static readonly Lazy<Mesh> PodiumMesh = new(() => Podium().ToMesh());
    private static readonly Lazy<Mesh> BeamMesh = new(() => Beams().ToMesh());
    private static readonly Lazy<Mesh> CoinMesh = new(() => Cylinder(0.5f, 0.14f, 12, 0.03f).ToMesh());

    /// <summary>The two ceremony managers, with the set that is hidden until a chest is granted.</summary>
    public static Node Build()
    {
        var chests = Catalogue.Current.Chests;
        var rarities = Enum.GetValues<BoxRarity>();
        // Chests and sprites are both made from the same list of rarities, in ascending order of
        // value, so that one index means the same rarity in both.
        var manager = new BoxCeremonyManager
        {
            chests = [.. rarities.Select(ChestModel.Of)],
            boxSpritesPerRarity = [.. rarities.Select(rarity => Pictures.Of(rarity))],
            chestRarities = chests.LootTables,
            colorParameters = chests.Colors,
            defaultUpgradeChances = chests.Taps,
            defaultChanceOfUpgrade = chests.UpgradePercent,
        };

        manager.ceremonyParent = new Node("Set") { IsActive = false }.With(
            BuildCamera().Into(out manager.ceremonyCamera),
            new Node("Sun").Turned(42, 32, 0).With(new Light { Intensity = 1 }),
            BuildSky(out manager.skyboxRenderer),
            new Node("Podium").With(new LazyMeshRenderer(PodiumMesh, Finishes.Satin)),
            BuildChest(manager)
        );
        // The managers must stay outside the set: placed inside it, they would be inactive along
        // with it.
        return new Node("Ceremonies").At(Place).With(new RewardCeremonyManager(), manager, manager.ceremonyParent);
    }

    private static Node BuildCamera() =>
        new Node("Camera")
            .At(0, 1.8f, -5.1f)
            .Turned(12, 0, 0)
            .With(
                new Camera
                {
                    FieldOfView = 36,
                    Far = 40,
                    Priority = 10,
                    OwnAtmosphere = new()
                    {
                        SkyAmbient = Color.Hex(0xC4CCEB),
                        EquatorAmbient = Color.Hex(0xB4B2C4),
                        GroundAmbient = Color.Hex(0x77708A),
                    },
                }
            );

    private static Node BuildSky(out Renderer renderer)
    {
        // A full turn takes 4 × 14 = 56 seconds, so every 4 seconds each ray has moved on to the
        // place of the next.
        const float secondsPerRay = 4;
        renderer = new LazyMeshRenderer(SkyMesh, Sky) { CastsShadows = false };
        // The rays have a node of their own because the clip overwrites its rotation; the tilt is
        // kept on the parent.
        var rays = new Node("Rays").With(renderer);
        // Linear easing keeps the speed even, and 360 degrees looks like zero, so the loop shows
        // no seam.
        var turning = new AnimationClip("Turn")
            .Turn(rays, (0, Vector3.Zero), (secondsPerRay * RayCount, new Vector3(0, 0, 360), Easing.Linear))
            .Looping();
        // Square to the camera and centred on its line of sight: both are tilted by 12 degrees,
        // and from a height of 1.8 the view drops 13.1 × tan 12°, about 2.8, on its way to z = 8,
        // which gives the -1 here.
        return new Node("Sky").At(0, -1, 8).Turned(12, 0, 0).With(rays, new Animator(turning));
    }

    private static Node BuildChest(BoxCeremonyManager manager)
    {
        // The chests have to be attached before Graph is called below, because the clips find the
        // lids among the body's children.
        var body = new Node("Body").With(manager.chests);
        // A sibling of the body, not a child, so that the light does not jump, spin or squash with
        // the chest.
        var beam = new Node("Beam")
            .At(0, ChestModel.RimHeight, 0)
            .With(new LazyMeshRenderer(BeamMesh, BeamLight) { CastsShadows = false });
        var (dust, sparks, loot) = (Dust(), Sparks(), Loot());

        manager.upgradeTryParticleSystem = sparks;
        manager.boxAnimator = new Animator(new ChestAnimations(body, beam, dust, sparks, loot).Graph());
        return new Node("Chest")
            .Turned(0, 20, 0)
            .With(
                body,
                beam,
                new Node("Dust").At(0, 0.1f, 0).With(dust),
                new Node("Sparks").At(0, 1, 0).With(sparks),
                new Node("Loot").At(0, ChestModel.RimHeight + 0.2f, 0).With(loot),
                new BoxCeremonyAnimations(),
                manager.boxAnimator
            );
    }

    /// <summary>
    /// Adds a soft halo to rays that fade outwards. The centre gives 0.7 from the halo alone;
    /// halfway out, at 0.5, the middle of a ray gives about 0.09; from 0.8 on it is practically
    /// black, so the edges of the square do not show. The ray count must be whole, or the pattern
    /// would break where the angle jumps from π to -π.
    /// </summary>
    private static float RayBrightness(Vector2 point)
    {
        float fromCentre = point.Length();
        float ray = Scalar.SmoothStep(-0.2f, 0.2f, MathF.Sin(MathF.Atan2(point.Y, point.X) * RayCount));
        float halo = MathF.Exp(-fromCentre * fromCentre * 22);
        return 0.7f * halo + 0.22f * ray * (1 - halo) * (1 - Scalar.SmoothStep(0.1f, 0.8f, fromCentre));
    }

    /// <summary>
    /// The upper disc's top lies at height 0, where the chest's clips land it, and the lower disc
    /// ends at -0.34 + 0.2 = -0.14, right where the upper one begins.
    /// </summary>
    private static Shape Podium() =>
        Cylinder(1.25f, 0.14f, 40, 0.03f).At(0, -0.14f, 0).Paint(0x4A5878)
        + Torus(1.26f, 0.035f, 40).At(0, -0.1f, 0).Paint(0xFFC93C)
        + Cylinder(1.42f, 0.2f, 40, 0.04f).At(0, -0.34f, 0).Paint(0x27314D);

    /// <summary>
    /// Seven strips fan out from 33 degrees on the left, through upright at i = 3, to 33 on the
    /// right. The paint fades from 0.32 at the foot to nothing at the top, and has to come before
    /// the turn: once a strip is tilted, one corner of its foot lies above zero and would count as
    /// top.
    /// </summary>
    private static Shape Beams() =>
        Repeat(
            7,
            i =>
                Polygon(Outline.Of(-0.07f, 0, 0.07f, 0, 0.26f, 2.4f, -0.26f, 2.4f))
                    .Paint(point => Color.Hex(0xFFE9A0, point.Y > 0 ? 0 : 0.32f))
                    .TurnZ((3 - i) * 11)
                    .At((i - 3) * 0.15f, 0, 0)
        );

    /// <summary>
    /// The whole burst leaves at once, and it waits for a clip to call Play instead of starting
    /// when the set is shown.
    /// </summary>
    private static ParticleEmitter Dust() =>
        new()
        {
            PlaysWhenActivated = false,
            Duration = 0,
            Burst = 22,
            Shape = EmitterShape.Ring(0.8f),
            Speed = (1.5f, 2.6f),
            Drag = 4,
            Lifetime = (0.35f, 0.6f),
            Size = (0.3f, 0.55f),
            StartColor = Color.White.WithAlpha(0.5f),
            EndColor = Color.White.WithAlpha(0),
            Material = ParticleMaterials.Puff,
        };

    private static ParticleEmitter Sparks() =>
        new()
        {
            PlaysWhenActivated = false,
            Duration = 0,
            Burst = 46,
            Shape = EmitterShape.Ball(0.5f),
            Speed = (4, 8),
            Drag = 3,
            Gravity = 0.3f,
            Lifetime = (0.4f, 0.85f),
            Size = (0.07f, 0.16f),
            SizeOverLife = FloatCurve.Linear((0, 1), (0.6f, 1), (1, 0)),
            StreakSeconds = 0.05f,
            Material = ParticleMaterials.Glow,
        };

    /// <summary>
    /// One play gives 14 coins at once and about 40 × 0.5 = 20 more over the half second. The coin
    /// mesh is made right here, whereas the renderers of the set are handed their meshes lazily.
    /// </summary>
    private static ParticleEmitter Loot() =>
        new()
        {
            PlaysWhenActivated = false,
            Duration = 0.5f,
            Burst = 14,
            Rate = 40,
            Shape = EmitterShape.Fountain(spread: 26, width: 0.6f),
            Speed = (3.6f, 5.6f),
            Gravity = 1,
            Lifetime = (1.2f, 1.6f),
            Size = (0.14f, 0.2f),
            Spin = (250, 600),
            StartColor = (Color.Hex(0xFFE04D), Color.Hex(0xFFB81F)),
            Mesh = CoinMesh.Value,
            Material = Finishes.Polished,
        };
}
