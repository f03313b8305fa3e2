/*
 * Checks the small moving and varied parts of the scenery: water, spawned props, lightning,
 * scrolling and animated textures, tints, rolling backdrops, scenery guns, posters and light
 * shafts. Each test builds its own nodes in a new runtime, runs a set number of frames or seconds
 * and compares the result with the speed multiplied by the time. Many also check who owns a
 * material: whether a component changes the shared one, works on a copy or only sets properties on
 * the renderer, and what it puts back when it goes.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Core.Audio;
using Zorvex.Game.Scenery.Decoration;
using Zorvex.Game.Scenery.Props;
using static Zorvex.Game.Scenery.Decoration.TextureAnimation;

namespace Zorvex.Tests.Game.Scenery;

public sealed class DecorationTests
{
    /// <summary>
    /// One white pixel is enough, since the tests read offsets and tiling and not the picture.
    /// </summary>
    private static readonly Texture Ripples = new("Ripples", 1, 1, () => [255, 255, 255, 255]);

    [Fact]
    public void Water_streams_round_and_round_and_a_river_leaves_a_material_that_it_was_given_to_the_others()
    {
        using var game = new TestRuntime();
        var shared = new Material("Sea") { Texture = Ripples };
        var (sea, bay) = (new MeshRenderer(null, shared), new MeshRenderer(null, shared));
        // With riverMat set, the flow scrolls that shared material itself, so the bay moves along
        // with the sea.
        var flow = new RiverFlow
        {
            riverMat = shared,
            speedX = 0.01f,
            speedY = -0.005f,
            MaximumScale = 1,
        };
        game.Add(new Node("Sea").With(sea, flow));
        game.Add(new Node("Bay").With(bay));

        // The speeds are per frame: 50 * 0.01 = 0.5 and 50 * -0.005 = -0.25.
        game.RunFrames(50);
        Assert.Equal(0.5f, shared.Offset.X, tolerance: 0.001f);
        Assert.Equal(-0.25f, shared.Offset.Y, tolerance: 0.001f);
        // After 101 frames the plain sum would be 1.01. The expected 0 shows that the offset
        // starts again from zero and does not carry the 0.01 over.
        game.RunFrames(51);
        Assert.Equal(0, shared.Offset.X, tolerance: 0.001f);

        flow.Node.Destroy();
        game.RunFrames();
        Assert.Same(shared, bay.Material);
        Assert.Equal(shared.Texture, bay.Material!.Texture);
    }

    [Fact]
    public void A_river_that_made_its_own_material_gives_it_up_and_swells_by_its_curve()
    {
        using var game = new TestRuntime();
        var water = new Material("Water") { Texture = Ripples };
        var renderer = new MeshRenderer(null, water);
        // No riverMat here, so the flow makes its own material and the original keeps its offset
        // of 0.
        var flow = new RiverFlow
        {
            MinimumScale = 1,
            MaximumScale = 2,
            ScaleCurveLength = 1,
            ScaleAnimationCurve = FloatCurve.Linear((0, 0), (1, 1)),
        };
        game.Add(new Node("Pool").With(renderer, flow));

        game.RunSeconds(0.5);
        Assert.NotSame(water, renderer.Material);
        Assert.Equal(0, water.Offset.Y);
        // Halfway through the 1 second curve the scale is near 1.5. The last update may come a
        // little before the half second, so slightly less is accepted.
        Assert.InRange(flow.Node.LocalScale.Y, 1.45f, 1.5f);

        // Takes effect at once, so no frame is needed before the original material is back.
        flow.DestroyNow();
        Assert.Same(water, renderer.Material);
    }

    [Fact]
    public void A_spawner_sends_its_pooled_props_one_a_second_for_two_seconds_each_and_misses_a_turn_when_none_wait()
    {
        using var game = new TestRuntime();
        var boat = new Template("Boat", () => new Node("Boat"));
        // Without randomness the props start exactly at the spawner, which makes their positions
        // predictable.
        var spawner = new ObjectSpawner { objectPrefabs = [boat], spawnDistanceRandomness = 0 };
        game.Add(new Node("Bay").At(0, 0, 100).With(spawner));
        game.RunFrames();

        Assert.Equal((5, 1f), (spawner.PoolSize, spawner.SpawnDelay));
        Assert.Equal(5, spawner.Node.Children.Count);
        game.RunSeconds(0.5);
        // The prop has covered 2.5 metres in half a second, so it moves at 5 metres a second.
        Assert.Equal(102.5f, spawner.obj!.Position.Z, tolerance: 0.1f);
        // About 3.1 seconds in, props have gone out at 0, 1, 2 and 3 seconds. The first two have
        // had their 2 seconds and are back, which leaves two active.
        game.RunSeconds(2.6);
        Assert.Equal(2, spawner.Node.Children.Count(child => child.IsActive));
        // 2 seconds at 5 metres a second is 10 metres, the furthest that a prop can get from Z
        // 100.
        Assert.All(spawner.Node.Children, child => Assert.InRange(child.Position.Z, 100, 110));

        // Empties the pool by hand. The next call must then leave obj as it was and add no sixth
        // child.
        while (spawner.Waiting > 0)
            spawner.SpawnObject();
        var last = spawner.obj;
        spawner.SpawnObject();
        Assert.Same(last, spawner.obj);
        Assert.Equal(5, spawner.Node.Children.Count);
    }

    [Fact]
    public void Lightning_crawls_down_its_bolt_and_widens_in_jolts_until_it_snaps_back()
    {
        using var game = new TestRuntime();
        var bolt = new MeshRenderer(null, new Material("Bolt") { Texture = Ripples });
        game.Add(
            new Node("Bolt")
                .Scaled(1, 20, 1)
                .With(bolt, new LightningAnim { scaleChange = 0.5f, scaleChangeLimit = 2.2f })
        );

        // The width goes from 1 to 1.5 and 2. The third step would make 2.5, which is over the
        // limit of 2.2, so it falls back to 1. The picture moves by 0.1 a frame.
        game.RunFrames(2);
        Assert.Equal(-0.2f, bolt.Material!.Offset.Y, tolerance: 0.001f);
        Assert.Equal(2, bolt.Node.LocalScale.X, tolerance: 0.001f);
        game.RunFrames(1);
        Assert.Equal(1, bolt.Node.LocalScale.X);
    }

    [Fact]
    public void A_scroller_slides_its_picture_round_once_a_second_without_a_material_of_its_own_and_lets_go_when_off()
    {
        using var game = new TestRuntime();
        var shared = new Material("Falls") { Texture = Ripples };
        var sheet = new MeshRenderer(null, shared);
        var scroller = new TextureScroller { scrollAxis = TextureScroller.ScrollAxis.X, scrollSpeed = 0.5f };
        game.Add(new Node("Falls").With(sheet, scroller));

        // 2.5 seconds * 0.5 = 1.25, and the whole turn is dropped, which leaves 0.25.
        game.RunSeconds(2.5);
        Assert.Equal(0.25f, scroller.CurrentOffset.X, tolerance: 0.02f);
        Assert.Equal(0, scroller.CurrentOffset.Y);
        // The offset along X is the third component of the transform. It is set on the renderer,
        // so the shared material keeps an offset of zero.
        Assert.Equal(scroller.CurrentOffset.X, sheet.Properties!.MainTextureTransform!.Value.Z);
        Assert.Same(shared, sheet.Material);
        Assert.Equal(Vector2.Zero, shared.Offset);

        scroller.IsEnabled = false;
        // A property that was left behind would freeze the picture where it stopped.
        Assert.True(sheet.Properties.IsEmpty);
    }

    /// <summary>
    /// The share says how far the result lies from the least to the most value, and -1 stands for
    /// the fallback. PingPong turns back at 1, so 1.5 gives 0.5 again, while Repeat drops the whole
    /// part and 1.25 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(AnimationMode.PingPong, 0.5f, 0.5f)]
    [InlineData(AnimationMode.PingPong, 1, 1)]
    [InlineData(AnimationMode.PingPong, 1.5f, 0.5f)]
    [InlineData(AnimationMode.PingPong, 2, 0)]
    [InlineData(AnimationMode.Repeat, 1.25f, 0.25f)]
    [InlineData(AnimationMode.None, 0.5f, -1)]
    public void A_texture_animation_runs_its_curve_there_and_back_or_round_and_round(
        AnimationMode mode,
        float seconds,
        float share
    )
    {
        // The two axes have different ranges, so mixing them up would show: a share of 0.5 gives
        // (2, 4).
        var (least, most, fallback) = (new Vector2(1, 2), new Vector2(3, 6), new Vector2(-1, -1));
        var curve = FloatCurve.Linear((0, 0), (1, 1));

        var setting = Evaluate(mode, least, most, speed: 1, curve, fallback, seconds);

        Assert.Equal(share < 0 ? fallback : Vector2.Lerp(least, most, share), setting);
    }

    [Fact]
    public void A_texture_animation_works_on_a_copy_of_the_material_and_gives_it_back()
    {
        using var game = new TestRuntime();
        var shared = new Material("Pool") { Texture = Ripples, Tiling = new(2, 2) };
        var pool = new MeshRenderer(null, shared);
        var ripples = new TextureAnimation
        {
            offsetMode = AnimationMode.Repeat,
            offsetMax = new(0, 1),
            offsetSpeed = 0.5f,
        };
        game.Add(new Node("Pool").With(pool, ripples));

        game.RunSeconds(1);
        Assert.NotSame(shared, pool.Material);
        // The copy keeps the tiling, because only the offset is animated here.
        Assert.Equal(new Vector2(2, 2), pool.Material!.Tiling);
        // 1 second * 0.5 of the way from 0 to 1, give or take a frame or so.
        Assert.InRange(pool.Material.Offset.Y, 0.45f, 0.55f);
        Assert.Equal(Vector2.Zero, shared.Offset);

        ripples.DestroyNow();
        Assert.Same(shared, pool.Material);
    }

    [Fact]
    public void Props_of_one_kind_take_a_tint_by_where_they_stand_and_keep_their_shared_material()
    {
        using var game = new TestRuntime();
        var paint = new Material("Huts") { TintRamp = [Color.Black, Color.White] };
        MeshRenderer Hut(float x, float z)
        {
            var door = new MeshRenderer(null, paint);
            game.Add(new Node("Hut").At(x, 0, z).With(new FixedGradientColor(), new Node("Door").With(door)));
            return door;
        }

        // The first two stand equally far from the origin on different axes and must match. The
        // third, at 5, lands on index 0.5, the middle of the ramp from black to white.
        var (east, north, between) = (Hut(10, 0), Hut(0, 10), Hut(5, 0));
        game.RunFrames();

        Assert.Equal(east.DrawnTint, north.DrawnTint);
        Assert.Equal(0.5f, between.Properties!.TintIndex);
        Assert.Equal(Color.Grey(0.5f), between.DrawnTint);
        Assert.Same(paint, between.Material);
    }

    [Fact]
    public void A_rolling_backdrop_sends_a_piece_that_fell_a_spacing_behind_round_to_the_front_dressed_anew()
    {
        using var game = new TestRuntime();
        var flag = new Node("Flag");
        var pieces = Enumerable.Range(0, 4).Select(i => new Node($"Piece {i}").At(0, 0, 100 * i)).ToArray();
        // With a share of 0 the flag goes off whenever the contents are drawn again, so it shows
        // when that happens.
        pieces[0].With(flag, new RandomizeContents { objectsToRandomize = [flag], activatePersentage = 0 });
        game.Add(new Node("Backdrop").With(pieces).With(new RollingEnvironment()));

        // The pieces move back at 50 metres a second: 1.9 seconds * 50 = 95, just short of the 100
        // between them, so nothing has gone round and the flag is still on.
        game.RunSeconds(1.9);
        Assert.Equal(-95, pieces[0].Position.Z, tolerance: 1);
        Assert.True(flag.IsActive);

        game.RunSeconds(0.2);
        // At -105 the piece is more than a spacing behind and moves forward by 4 * 100, to 295.
        Assert.Equal(295, pieces[0].Position.Z, tolerance: 1);
        Assert.False(flag.IsActive);
        Assert.Equal(-5, pieces[1].Position.Z, tolerance: 1);
    }

    [Fact]
    public void A_scenery_gun_flashes_on_its_beat_and_one_without_a_muzzle_stays_quiet()
    {
        using var game = new TestRuntime();
        game.Add(new Node("Sound").With(new SoundController()));
        SoundClip[] bang = [new("Bang", 0.2f, samples => samples.AsSpan().Fill(0.5f))];
        // It does not start by itself, so if it plays, the gun has fired it.
        var muzzle = new ParticleEmitter { PlaysWhenActivated = false };
        game.Add(new Node("Gun").With(muzzle, new RepeatFire { secondInterval = 0.5f, AudioClips = bang }));
        var dud = game.Add(new Node("Dud").With(new RepeatFire { secondInterval = 0.5f, AudioClips = bang }));

        // The first shot comes after a full interval of 0.5 seconds, not at the start.
        game.RunSeconds(0.4);
        Assert.False(muzzle.IsPlaying);
        game.RunSeconds(0.2);
        Assert.True(muzzle.IsPlaying);
        // The shot was about 0.1 seconds ago and the clip lasts 0.2, so the sound can still be
        // heard.
        Assert.True(muzzle.Node.InChildren<SoundSource>()!.IsPlaying);
        Assert.False(dud.InChildren<SoundSource>()!.IsPlaying);
    }

    [Fact]
    public void A_randomised_prop_wears_one_of_its_pictures_on_a_material_of_its_own()
    {
        using var game = new TestRuntime();
        Texture[] posters = [new("Red", 1, 1, () => [255, 0, 0, 255]), new("Blue", 1, 1, () => [0, 0, 255, 255])];
        var shared = new Material("Poster");
        var boards = Enumerable.Range(0, 8).Select(_ => new MeshRenderer(null, shared)).ToList();
        foreach (var board in boards)
            game.Add(new Node("Board").With(board, new TextureRandomizer { textures = posters }));

        game.RunFrames();

        Assert.All(boards, board => Assert.Contains(board.Material!.Texture, posters));
        // The pictures go on copies; on the shared material the last board would have dressed them
        // all.
        Assert.Null(shared.Texture);
    }

    /// <summary>
    /// The fade is not linear, since 45 degrees still gives 0.75 and not a half. From behind, at
    /// 180, the shaft is as clear as from the front.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(45, 0.75f)]
    [InlineData(90, 0)]
    [InlineData(180, 1)]
    public void A_light_shaft_fades_out_as_the_camera_comes_round_to_see_it_edge_on(float degrees, float opacity)
    {
        using var game = new TestRuntime();
        var beam = new MeshRenderer(null, new Material("Beam") { Blending = Blending.Transparent });
        var fade = new FadeSpriteByCameraAngle();
        game.Add(new Node("Shaft").With(beam, fade));
        var eye = game.Add(new Node("Camera"));
        game.RunFrames();
        // Set after the first frame, so that the shaft follows this node from here on.
        fade.cameraTransform = eye;

        // Puts the eye on a circle of 20 metres round the shaft, the given angle away from its
        // forward direction.
        eye.Position = Quaternion.About(Vector3.Up, degrees) * Vector3.Forward * 20;
        game.RunFrames();

        // The angle is the same from either side, so 180 degrees counts as 0.
        Assert.Equal(degrees % 180, fade.angle, tolerance: 0.1f);
        Assert.Equal(opacity, beam.Tint.A, tolerance: 0.01f);
    }
}
