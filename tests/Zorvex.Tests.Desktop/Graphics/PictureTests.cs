/*
 * Draws scenes and checks single points of the resulting pictures. Most tests add nodes to the
 * running game and call Take, which draws through the Photographer; the tests of window frames use
 * TestWindow, where beginning and finishing a frame are separate steps. Points are given as
 * fractions of the picture from its top left corner. The background is blue and most objects are
 * red, green or grey, so that one channel often tells what was hit.
 */
using Silk.NET.OpenGL;
using Zorvex.Content.Models.Shapes;
using Zorvex.Desktop.Graphics;
using Zorvex.Desktop.Windowing;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Texture = Zorvex.Engine.Rendering.Texture;

namespace Zorvex.Tests.Desktop.Graphics;

/// <summary>Draws small scenes with the real OpenGL renderer, through a camera at the origin that looks along +z.</summary>
public sealed class PictureTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>Red at the top left, green elsewhere.</summary>
    private static readonly Texture Corner = Texture.Shaded(
        "Corner",
        16,
        16,
        uv => uv is { X: < 0.5f, Y: > 0.5f } ? Red : Green
    );

    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each case has its own
    /// photographer, game and camera, and disposes of them afterwards.
    /// </summary>
    private readonly Photographer _photographer = new(96, 96);
    private readonly TestRuntime _game = new();
    private readonly Camera _camera;

    /// <summary>
    /// With a view of 90 degrees the camera sees as far to each side as it looks ahead: at 2 m,
    /// from -2 to 2. A point at x there lies at 0.5 + x / 4 of the picture.
    /// </summary>
    public PictureTests() => _camera = _game.Add(new Camera { FieldOfView = 90, Background = Blue });

    public void Dispose()
    {
        _photographer.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Copies_of_a_dyed_mesh_each_show_their_own_dye_and_variant()
    {
        // Two variants side by side, white and grey, and a mask that gives every pixel to the first dye.
        var variants = Texture.Shaded("Variants", 8, 1, uv => uv.X < 0.5f ? Color.White : Color.Grey(0.5f));
        var mask = Texture.Shaded("Mask", 1, 1, _ => Red);
        var look = new Material
        {
            Texture = variants,
            Tiling = new(0.5f, 1),
            Layering = Layering.PartMask,
            SecondTexture = mask,
            IsLit = false,
            IsFogged = false,
        };
        var mesh = Shape.Quad(1, 2).ToMesh();
        // Half a texture wide, the tiling shows one variant at a time: an offset of 0 gives the
        // white half, 0.5 the grey one.
        var posters = new[] { (-0.5f, Red, 0f), (0.5f, Green, 0.5f) }
            .Select(poster =>
            {
                var (x, dye, offset) = poster;
                var node = _game.Add(new Node("Poster").With(new MeshRenderer(mesh, look)).At(x, 0, 2));
                // Both posters are made with the same look, so each needs a material of its own
                // before its dye and offset are set, or the second would change the first.
                var own = node.Require<MeshRenderer>().OwnMaterial;
                (own.PartColors, own.Offset) = ((dye, Color.Black, Color.Black, Color.Black), new(offset, 0));
                return node;
            })
            .ToList();
        ShowsEachDye();

        // Once they have moved they are drawn by themselves, as copies of one mesh.
        foreach (var poster in posters)
            poster.At(poster.LocalPosition.X, 0, 2.01f);
        ShowsEachDye();

        void ShowsEachDye()
        {
            var picture = Take();
            // The posters' middles, at x = -0.5 and 0.5, lie at 0.375 and 0.625 of the picture.
            // Green dye on the grey variant gives half green. The match may be off by 0.02, a few
            // steps of an 8-bit channel.
            SeesNear(Red, picture.ColorAt(0.375f, 0.5f));
            SeesNear(new Color(0, 0.5f, 0), picture.ColorAt(0.625f, 0.5f));
        }
    }

    /// <summary>
    /// Mirroring moves the red corner from 0.35 to 0.65 of the picture's width. It also turns the
    /// order of each triangle's corners round, so a renderer that did not allow for that would take
    /// the front for the back and leave it out.
    /// </summary>
    [Theory]
    [InlineData(AntiAliasing.None, 1, 0.35f)]
    [InlineData(AntiAliasing.EdgeBlur, 1, 0.35f)]
    [InlineData(AntiAliasing.Multisampling, -1, 0.65f)]
    public void A_texture_shows_upright_from_the_front_also_when_mirrored_and_not_from_behind(
        AntiAliasing antiAliasing,
        float scaleX,
        float redAt
    )
    {
        _photographer.AntiAliasing = antiAliasing;
        var poster = Poster(new Material { Texture = Corner, IsLit = false }).Scaled(scaleX, 1, 1);
        ShowsTheCorner();

        // Once it has moved, it is drawn by itself instead of in a batch.
        poster.At(0, 0, 2.01f);
        ShowsTheCorner();

        poster.Turned(0, 180, 0);
        // From behind, the poster is not drawn and the background shows through.
        Assert.Equal(Blue, Take().ColorAt(0.5f, 0.5f));

        void ShowsTheCorner()
        {
            var picture = Take();
            Assert.Equal(
                (Red, Green, Green),
                (picture.ColorAt(redAt, 0.35f), picture.ColorAt(1 - redAt, 0.35f), picture.ColorAt(redAt, 0.65f))
            );
        }
    }

    /// <summary>
    /// A level edge must stay sharp under the blur, and a slanting one must stay stepped without
    /// it. The slants of 8 and 82 degrees test edges that lie near the horizontal and near the
    /// vertical.
    /// </summary>
    [Theory]
    [InlineData(AntiAliasing.None, 8, false)]
    [InlineData(AntiAliasing.EdgeBlur, 0, false)]
    [InlineData(AntiAliasing.EdgeBlur, 8, true)]
    [InlineData(AntiAliasing.EdgeBlur, 82, true)]
    public void The_edge_blur_softens_the_steps_of_a_slanting_edge_and_leaves_a_level_one_sharp(
        AntiAliasing antiAliasing,
        float slantDegrees,
        bool isSoftened
    )
    {
        _photographer.AntiAliasing = antiAliasing;
        // A red field that reaches up to the middle of the picture, where its edge crosses between two rows.
        _game.Add(
            new Node("Field")
                .With(Shape.Quad(20, 10).ToNode("Red", new Material { Color = Red, IsLit = false }).At(0, -5, 0))
                .At(0, 0, 2)
                .Turned(0, 0, slantDegrees)
        );

        var picture = Take();

        int blended = 0;
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            var color = picture.ColorAt((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height);
            // Red is 1 inside the field and 0 on the blue background, so anything between is a
            // pixel that was blended.
            if (color.R is > 0.05f and < 0.95f)
                blended++;
        }
        // A softened edge must blend at least 10 pixels but no more than three for each column,
        // 288 in a picture 96 wide, so that the blur keeps to the edge. Otherwise not one may be
        // blended.
        Assert.InRange(blended, isSoftened ? 10 : 0, isSoftened ? picture.Width * 3 : 0);
    }

    [Fact]
    public void Vertex_colours_blend_across_a_face_keep_to_their_own_face_or_colour_a_whole_mesh()
    {
        var unlit = new Material { Color = new Color(1, 0.5f, 1), IsLit = false };
        var poster = _game.Add(Shape.Quad(2, 2).Paint(point => point.X < 0 ? Red : Green).ToNode("Poster", unlit));
        poster.At(0, 0, 2);
        var blended = Take();
        // Half red and half green, times the material's colour of (1, 0.5, 1), gives (0.5, 0.25,
        // 0).
        SeesNear(new Color(0.5f, 0.25f, 0), blended.ColorAt(0.5f, 0.5f));
        // At 0.3 of the picture x is -0.8, a tenth of the way across the poster: 0.9 red and 0.1
        // green, which the material halves to 0.05.
        SeesNear(new Color(0.9f, 0.05f, 0), blended.ColorAt(0.3f, 0.5f));

        var mesh = poster.Require<MeshRenderer>();
        // Here the colour is chosen once for each face by its centre, so there is no blending
        // between the two sides.
        mesh.Mesh = Shape.Quad(2, 2).PaintFaces(centre => centre.X < 0 ? Red : Green).ToMesh();
        var byFace = Take();
        SeesNear(Red, byFace.ColorAt(0.3f, 0.5f));
        SeesNear(new Color(0, 0.5f, 0), byFace.ColorAt(0.7f, 0.5f));

        mesh.Mesh = Shape.Quad(2, 2).Paint(Color.Grey(0.5f)).ToMesh();
        mesh.Tint = new Color(1, 1, 0.5f);
        // Vertex colour, material and tint are multiplied: 0.5 times (1, 0.5, 1) times (1, 1, 0.5)
        // is (0.5, 0.25, 0.25).
        SeesNear(new Color(0.5f, 0.25f, 0.25f), Take().ColorAt(0.5f, 0.5f));
    }

    [Theory]
    [InlineData(Quality.NoShadows, true, false)]
    [InlineData(Quality.WideShadows, true, true)]
    [InlineData(Quality.CloseShadows, true, true)]
    [InlineData(Quality.WideShadows, false, false)]
    public void The_sun_throws_a_shadow_when_the_quality_and_the_caster_allow(
        Quality quality,
        bool casts,
        bool isShaded
    )
    {
        Stage.Instance.Quality = quality;
        Poster(new Material { Color = Color.Grey(0.5f) });
        // The post stands behind the camera, so only its shadow can appear in the picture. It
        // covers x from 0 to 1, which is the right half of the poster.
        var behindTheCamera = _game.Add(Shape.Box(1, 4, 1).At(0.5f, 0, -3).ToNode("Post"));
        behindTheCamera.Require<Renderer>().CastsShadows = casts;
        _game.Add(new Light());

        var picture = Take();

        // Compares the sunlit left with the right, where the shadow would fall. Without a shadow
        // the two may differ by 0.01 at most.
        float darkening = picture.ColorAt(0.35f, 0.5f).R - picture.ColorAt(0.65f, 0.5f).R;
        Assert.InRange(darkening, isShaded ? 0.15f : 0, isShaded ? 1 : 0.01f);
    }

    [Theory]
    [InlineData(Quality.NoShadows)]
    [InlineData(Quality.WideShadows)]
    public void The_ground_lies_behind_what_stands_before_it_also_where_it_is_drawn_first(Quality quality)
    {
        // With shadows, a software renderer draws the nearest ground before all else.
        Stage.Instance.Quality = quality;
        _game.Add(new Light());
        var ground = Shape.Quad(20, 20).ToMesh("Ground");
        // At 6 m the camera sees 12 m across, so the ground, 20 m wide, fills the picture. The
        // post is nearer and covers about 0.17 to 0.5 of the width, so one sample falls on each.
        _game.Add(new Node("Ground").With(new TwoDetailMeshRenderer(ground, ground, 0, Unlit(Green))).At(0, 0, 6));
        _game.Add(Shape.Quad(2, 4).ToNode("Post", Unlit(Red)).At(-1, 0, 3));

        var picture = Take();

        Assert.Equal((Red, Green), (picture.ColorAt(0.3f, 0.5f), picture.ColorAt(0.7f, 0.5f)));

        static Material Unlit(Color color) =>
            new()
            {
                Color = color,
                IsLit = false,
                IsFogged = false,
            };
    }

    [Fact]
    public void A_window_frame_finished_after_the_next_update_shows_the_world_as_it_was_when_begun()
    {
        using var window = new TestWindow(96, 96);
        Stage.Instance.Quality = Quality.WideShadows;
        Poster(new Material { Color = Color.Grey(0.5f) });
        var post = _game.Add(Shape.Box(1, 4, 1).At(0.5f, 0, -3).ToNode("Post"));
        _game.Add(new Light());

        window.Begin();
        // Moved between the beginning and the end of the first frame, which must not show it. The
        // shape had its own offset of 0.5 before it became a node, so the box now stands about x =
        // -1.
        post.At(-1.5f, 0, -3);
        var first = window.Finish();
        window.Begin();
        var second = window.Finish();

        // The post's shadow falls on the left of the poster, then, once it has moved, on the right.
        Assert.InRange(Darkening(first), 0.15f, 1);
        Assert.InRange(Darkening(second), -1, -0.15f);

        // Positive when the right sample is the darker one, negative when the left one is.
        static float Darkening(Texture picture) => picture.ColorAt(0.35f, 0.5f).R - picture.ColorAt(0.65f, 0.5f).R;
    }

    [Fact]
    public void A_window_frame_lays_its_interface_over_the_whole_screen_after_drawing_the_next_frames_shadows()
    {
        using var window = new TestWindow(160, 90);
        Stage.Instance.Quality = Quality.WideShadows;
        _game.Add(new Light());
        var leftHalf = new Node().With(new TextureView { Texture = Corner });
        // The view takes the left half of the screen and the full height, so the red corner of its
        // texture ends at a quarter of the width and half of the height. The right half keeps the
        // background.
        UiRect.Of(leftHalf).Stretch(0, 0, 0.5f, 1);
        _game.Add(new Node().With(new Canvas(), leftHalf));
        _game.RunFrames();

        window.Begin();
        var picture = window.Finish();

        Assert.Equal(
            (Red, Green, Blue),
            (picture.ColorAt(0.1f, 0.1f), picture.ColorAt(0.4f, 0.9f), picture.ColorAt(0.6f, 0.5f))
        );
    }

    [Fact]
    public void A_window_frame_leaves_out_what_its_own_interface_covers_and_draws_it_once_that_is_gone()
    {
        using var window = new TestWindow(160, 90);
        Poster(
            new Material
            {
                Color = Red,
                IsLit = false,
                IsFogged = false,
            }
        );
        var panel = new Node().With(new Image { Color = Green });
        UiRect.Of(panel).Stretch(0, 0, 1, 1);
        _game.Add(new Node().With(new Canvas(), panel));
        _game.RunFrames();

        window.Begin();
        window.Finish();
        // Read before another frame is drawn, as the renderer gives the count of its last one.
        var covered = window.Renderer.LastFrame;

        // The panel goes while the next frame is drawn, whose interface was laid out with it: the frame after shows
        // the poster that it covered.
        window.Begin();
        panel.Require<Image>().IsEnabled = false;
        var stillCovered = window.Finish();
        window.Begin();
        var uncovered = window.Finish();

        Assert.Equal(new DrawCount(1, 2), covered);
        Assert.Equal((Green, Red), (stillCovered.ColorAt(0.5f, 0.5f), uncovered.ColorAt(0.5f, 0.5f)));
    }

    /// <summary>
    /// The poster is 2 m away. Linear fog from 1 to 3 m hides (2 - 1) / (3 - 1) = 0.5 of it; fog by
    /// density hides 1 - e^(-0.5 * 2), about 0.63. As the poster is black and the fog red, the red
    /// channel is the hidden share.
    /// </summary>
    [Theory]
    [InlineData(FogKind.Linear, true, 0.5f)]
    [InlineData(FogKind.Density, true, 0.63f)]
    [InlineData(FogKind.Linear, false, 0)]
    public void Fog_hides_by_distance(FogKind kind, bool isFogged, float hidden)
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogKind, air.FogColor, air.FogStart, air.FogEnd, air.FogDensity) = (
            true,
            kind,
            Red,
            1,
            3,
            0.5f
        );
        Poster(
            new Material
            {
                Color = Color.Black,
                IsLit = false,
                IsFogged = isFogged,
            }
        );

        Assert.Equal(hidden, Take().ColorAt(0.5f, 0.5f).R, tolerance: 0.02f);
    }

    /// <summary>
    /// Red at 0.4 over blue: transparent blending keeps 0.6 of the blue, additive blending keeps
    /// all of it, and a cutout drops the surface altogether, since 0.4 is too faint to pass.
    /// </summary>
    [Theory]
    [InlineData(Blending.Transparent, 0.4f, 0.6f)]
    [InlineData(Blending.Additive, 0.4f, 1)]
    [InlineData(Blending.Cutout, 0, 1)]
    public void A_faint_surface_lets_the_background_through(Blending blending, float red, float blue)
    {
        Poster(
            new Material
            {
                Color = Red.WithAlpha(0.4f),
                IsLit = false,
                Blending = blending,
            }
        );

        var seen = Take().ColorAt(0.5f, 0.5f);

        Assert.Equal(red, seen.R, tolerance: 0.01f);
        Assert.Equal(blue, seen.B, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1, -0.6f)]
    [InlineData(4, -1.5f)] // the poster's middle lies well beyond the lamp's range
    public void A_lamp_lights_what_is_within_its_range_also_on_a_wide_mesh(float width, float lampX)
    {
        Poster(new Material { Color = Color.Grey(0.4f) }).Scaled(width, 1, 1);
        // The lamp hangs 0.2 m in front of the poster. In the wide case the poster spans 8 m and
        // its middle is 1.5 m from the lamp, so a renderer that judged by the middle alone would
        // leave the lamp out.
        _game.Add(
            new Node()
                .At(lampX, 0, 1.8f)
                .With(
                    new Light
                    {
                        Kind = LightKind.Lamp,
                        Range = 1,
                        Intensity = 2,
                    }
                )
        );

        var picture = Take();

        // The camera sees 4 m across at the poster.
        float lit = 0.5f + lampX / 4,
            unlit = 0.5f - lampX / 4;
        // The two samples lie at equal distances from the picture's middle. For a lamp at -0.6
        // they are at 0.35 and 0.65, for one at -1.5 at 0.125 and 0.875.
        Assert.True(picture.ColorAt(lit, 0.5f).R > picture.ColorAt(unlit, 0.5f).R + 0.15f);
    }

    [Fact]
    public void A_render_texture_shows_upright_in_the_interface_and_keeps_its_transparency()
    {
        const int PreviewLayer = 20;
        var texture = new RenderTexture(64, 64);
        // The main camera leaves out the poster's layer, so the poster can reach the picture only
        // by way of the texture.
        _camera.CullingMask = LayerMask.AllBut(PreviewLayer);
        _game.Add(
            new Camera
            {
                FieldOfView = 90,
                Background = Color.Clear,
                Target = texture,
            }
        );
        Poster(new Material { Texture = Corner, IsLit = false }).Layer = PreviewLayer;
        var view = new Node().With(new TextureView { Texture = texture });
        UiRect.Of(view).Stretch(0, 0, 1, 1);
        _game.Add(new Node().With(new Canvas(), view));
        _photographer.Attach(_game.Runtime);
        _game.RunFrames();

        var picture = Take();

        // The first two points lie on the poster, above and below its middle. The third lies
        // outside it, where the texture is clear and the main camera's blue must show through.
        Assert.Equal(
            (Red, Green, Blue),
            (picture.ColorAt(0.35f, 0.35f), picture.ColorAt(0.35f, 0.65f), picture.ColorAt(0.1f, 0.1f))
        );
    }

    [Fact]
    public void A_texture_written_to_row_by_row_shows_every_change()
    {
        const int Side = 16;
        var pixels = new byte[Side * Side * 4];
        // The texture reads from the same array that Paint writes into, so a change needs no new
        // texture, only a call that marks the rows.
        var texture = new Texture("Rows", Side, Side, () => pixels) { HasMipmaps = false };
        Poster(new Material { Texture = texture, IsLit = false });
        Paint(0, Side, Green);
        var before = Take();

        // Two changes before the next picture, both in the upper half.
        Paint(2, 4, Red);
        Paint(8, 2, Blue);
        var first = Take();

        // More changes than are remembered one by one.
        for (int change = 0; change < 80; change++)
            Paint(change % Side, 1, change % Side < Side / 2 ? Blue : Red);
        var second = Take();

        Assert.Equal((Green, Green), (before.ColorAt(0.5f, 0.3f), before.ColorAt(0.5f, 0.7f)));
        // The poster covers 0.25 to 0.75 of the height, so the 16 rows start at 0.25, each 1/32
        // high. The four points fall in row 0, on row 4, in row 8 and in row 14, of which only
        // rows 2 to 5 and 8 to 9 were repainted.
        Assert.Equal(
            (Green, Red, Blue, Green),
            (
                first.ColorAt(0.5f, 0.28f),
                first.ColorAt(0.5f, 0.375f),
                first.ColorAt(0.5f, 0.53f),
                first.ColorAt(0.5f, 0.7f)
            )
        );
        Assert.Equal((Blue, Red), (second.ColorAt(0.5f, 0.3f), second.ColorAt(0.5f, 0.7f)));

        // Fills whole rows, counted from the top, and marks just those as changed. Each pixel
        // begins at a multiple of four bytes, so the remainder of the index picks the channel.
        void Paint(int top, int rows, Color color)
        {
            var rgba = BitConverter.GetBytes(color.ToRgba());
            for (int i = top * Side * 4; i < (top + rows) * Side * 4; i++)
                pixels[i] = rgba[i % 4];
            texture.MarkChanged(top, rows);
        }
    }

    [Theory]
    [InlineData(1)]
    // Too much to go through the driver's queue of calls: it goes by way of the stream buffer, and is copied out of
    // it before the share that it was staged in is written again.
    [InlineData(200)]
    public void A_mesh_that_changes_every_frame_shows_each_shape_and_the_last_once_it_holds_still(int leftQuads)
    {
        var unlit = new Material { IsLit = false };
        var quad = Shape.Quad(1, 2).ToMesh();
        // The quads all lie in the same place, so the number changes how much data is sent but not
        // what is seen.
        var leftMesh = Mesh.Combine([.. Enumerable.Repeat((quad, Matrix4x4.Identity), leftQuads)]);
        var left = _game.Add(new Node("Left").With(new MeshRenderer(leftMesh, unlit)).At(-0.5f, 0, 2));
        // More than a frame's share of the stream buffer, so that it has to grow.
        var wide = Mesh.Combine([.. Enumerable.Repeat((quad, Matrix4x4.Identity), 8000)]);
        var right = _game.Add(new Node("Right").With(new MeshRenderer(wide, unlit)).At(0.5f, 0, 2));

        for (int frame = 0; frame < 14; frame++)
        {
            var (leftColor, rightColor) = frame % 2 == 0 ? (Red, Green) : (Green, Red);
            // The left mesh is painted in the first eight frames only. The last of these, frame 7,
            // is odd and leaves it green, which is what the later frames have to go on showing.
            if (frame < 8)
                Paint(left, leftColor);
            Paint(right, rightColor);
            var picture = Take();

            // Once the left mesh holds still, the right one goes on writing over what it was streamed in.
            var leftShown = frame < 8 ? leftColor : Green;
            Assert.Equal((leftShown, rightColor), (picture.ColorAt(0.4f, 0.5f), picture.ColorAt(0.6f, 0.5f)));
        }

        // Gives every vertex the one colour and marks the mesh as changed, so that its data is
        // sent again for the next picture.
        static void Paint(Node node, Color color)
        {
            var mesh = node.Require<MeshRenderer>().Mesh!;
            mesh.Colors = [.. Enumerable.Repeat(color, mesh.VertexCount)];
            mesh.MarkChanged();
        }
    }

    /// <summary>A square that fills the middle half of the picture.</summary>
    private static void SeesNear(Color expected, Color seen) =>
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f, $"{seen} is not {expected}");

    /// <summary>
    /// The square spans -1 to 1 at a distance of 2 m, so it covers 0.25 to 0.75 of the picture both
    /// ways, and samples outside that show what lies behind it.
    /// </summary>
    private Node Poster(Material material) => _game.Add(Shape.Quad(2, 2).ToNode("Poster", material).At(0, 0, 2));

    private Texture Take() => _photographer.Take(_game.Runtime);

    /// <summary>A hidden window that frames are drawn into as the game draws them on screen.</summary>
    private sealed class TestWindow : IDisposable
    {
        private readonly GlWindow _window;
        private readonly (int Width, int Height) _size;

        /// <summary>
        /// The window comes first, because the renderer works with the OpenGL context that it
        /// opens.
        /// </summary>
        public TestWindow(int width, int height)
        {
            (_window, _size) = (GlWindow.OpenHidden(width, height), (width, height));
            Renderer = new FrameRenderer(_window.Gl);
            Renderer.Attach(width, height);
        }

        public FrameRenderer Renderer { get; }

        /// <summary>
        /// Starts a frame from the game's present state. Each call is followed by one to Finish,
        /// and what a test changes between the two should show only in the frame after.
        /// </summary>
        public void Begin() => Renderer.BeginWindowFrame(_size.Width, _size.Height);

        /// <summary>Finishes the frame begun last, and reads back the window.</summary>
        public Texture Finish()
        {
            Renderer.FinishWindowFrame();
            return ReadWindow(_window.Gl, _size.Width, _size.Height);
        }

        public void Dispose() => _window.Dispose();
    }

    /// <summary>
    /// Copies the window's default framebuffer into a texture. OpenGL returns the bottom row first
    /// while textures here start at the top, so the rows are turned over: of 90 rows, row 0 goes to
    /// row 89.
    /// </summary>
    private static Texture ReadWindow(GL gl, int width, int height)
    {
        int rowLength = width * 4;
        var bottomUp = new byte[rowLength * height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var topDown = new byte[bottomUp.Length];
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan(row * rowLength, rowLength).CopyTo(topDown.AsSpan((height - 1 - row) * rowLength));
        return new Texture("Window", width, height, () => topDown);
    }
}
