/*
 * Checks what UiSystem.Draw returns for a window of a given size: vertices, batches and the boxes
 * it lists as covered. Each test builds boxes under the Root that UiTest makes, calls Draw
 * directly and reads the list. Boxes are placed in canvas units with y running up, while results
 * are in window pixels with y running down, so at 1920 by 1080 a canvas y becomes 1080 - y.
 * Sprites are painted by the two callbacks at the end, one of which counts its calls.
 */
using SkiaSharp;
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Engine.Ui;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// Goes up with each call of Draw below, which tells a fresh rasterising from a reused one.
    /// xUnit makes a new instance for each case, so the count starts at zero.
    /// </summary>
    private int _timesDrawn;

    [Fact]
    public void Quads_come_in_window_pixels_with_the_opacity_of_every_group_above_them()
    {
        var red = Box(200, 100, 400, 200, new OpacityGroup { Alpha = 0.5f }, new Image { Color = new(1, 0, 0) });
        Root.Add(
            Box(
                0,
                0,
                1920,
                1080,
                new OpacityGroup { Alpha = 0.5f },
                Box(0, 0, 1920, 1080, new OpacityGroup { Alpha = 0, IsEnabled = false }, red)
            )
        );

        var vertices = UiSystem.Instance.Draw(960, 540).Vertices.ToArray();

        // The window is half the canvas, so x 200 to 600 becomes 100 to 300, and y 100 to 300
        // becomes 540 - 50 = 490 and 540 - 150 = 390. Corners run from the lower left along the
        // bottom, then up and back.
        Assert.Equal(
            [new(100, 490), new(300, 490), new(300, 390), new Vector2(100, 390)],
            vertices.Select(vertex => vertex.Position)
        );
        // 0.5 times 0.5 leaves 0.25, which is 0x40 of 255; the zero of the disabled group does not
        // count. Red is the lowest byte and comes multiplied by the alpha in the highest.
        Assert.All(vertices, vertex => Assert.Equal(0x40000040u, vertex.Color));
    }

    [Fact]
    public void A_batch_ends_where_the_clip_or_the_greying_changes_and_canvases_go_by_order()
    {
        // Added after Root's canvas, so its place at the front of the batches can come from its
        // order alone.
        Add(new Node().With(new Canvas { Order = -1 }, new Image { IsGreyscale = true }));
        Root.With(Box(0, 0, 10, 10, new Image()), Box(20, 0, 10, 10, new Image()));
        Root.Add(
            Box(
                100,
                100,
                100,
                100,
                new ClipArea { Padding = 10 },
                Box(0, 0, 500, 500, new Image()),
                Box(300, 0, 10, 10, new Image())
            )
        );

        var batches = UiSystem.Instance.Draw(1920, 1080).Batches.ToArray();

        // The two loose boxes share a batch. The clipped pair gives a single quad, because the box
        // that starts at x 400 lies wholly outside the clip.
        Assert.Equal(
            [(1, true), (2, false), (1, false)],
            batches.Select(batch => (batch.QuadCount, batch.IsGreyscale))
        );
        // The padding shrinks 100 to 200 down to 110 to 190; turned over, that is y 1080 - 190 =
        // 890 to 1080 - 110 = 970.
        Assert.Equal(new Box2(110, 890, 190, 970), batches[2].Clip);
    }

    [Fact]
    public void A_bordered_sprite_keeps_its_rim_and_is_rasterised_once_for_each_size_of_window()
    {
        var sprite = new Sprite("Frame", 40, 40, Draw) { Border = 10 };
        Root.Add(Box(100, 100, 600, 300, new Image { Sprite = sprite }));
        RunFrames(3);
        Assert.Equal(0, _timesDrawn);

        var columns = UiSystem
            .Instance.Draw(1920, 1080)
            .Vertices.ToArray()
            .Select(vertex => vertex.Position.X)
            .Distinct()
            .Order();
        // The border columns stay about 10 pixels wide although the box is 600, and the outer
        // edges reach one pixel past the box at 100 and 700.
        Assert.Equal([99, 110, 690, 701], columns);

        UiSystem.Instance.Draw(1920, 1080);
        UiSystem.Instance.Draw(3840, 2160);
        // One call for the first size, none for its repeat, one for the doubled window.
        Assert.Equal(2, _timesDrawn);
    }

    [Theory]
    [InlineData(false, 1, 9)]
    [InlineData(true, 1, 8)]
    [InlineData(true, 0.5f, 9)]
    public void A_hollow_bordered_sprite_leaves_out_its_middle_unless_it_is_faded(bool isHollow, float alpha, int quads)
    {
        var sprite = new Sprite("Frame", 40, 40, Draw) { Border = 10 };
        Root.Add(
            Box(
                100,
                100,
                600,
                300,
                new OpacityGroup { Alpha = alpha },
                new Image { Sprite = sprite, IsHollow = isHollow }
            )
        );

        var vertices = UiSystem.Instance.Draw(1920, 1080).Vertices.ToArray();

        // Corners 0 and 2 are opposite, but y runs down, so minimum and maximum have to be taken
        // for each axis.
        var boxes = vertices
            .Chunk(4)
            .Select(quad => new Box2(
                Vector2.Min(quad[0].Position, quad[2].Position),
                Vector2.Max(quad[0].Position, quad[2].Position)
            ));
        Assert.Equal(quads, boxes.Count());
        // The point is the centre of the box: 100 + 300 across, and 1080 - (100 + 150) down. With
        // the middle left out, no quad may contain it.
        Assert.Equal(quads == 9, boxes.Any(box => box.Contains(new Vector2(400, 830))));
    }

    [Theory]
    [InlineData("plain", 1, 1, "101 681 699 979")]
    [InlineData("plain", 0.9f, 1, null)]
    [InlineData("plain", 1, 0.99f, null)]
    [InlineData("sliced", 1, 1, "111 691 689 969")]
    [InlineData("sliced with a clear middle", 1, 1, null)]
    [InlineData("sliced and leaning", 1, 1, null)]
    [InlineData("clipped", 1, 1, "101 681 299 979")]
    public void An_opaque_surface_notes_the_pixels_that_it_covers(
        string surface,
        float alpha,
        float groupAlpha,
        string? covered
    )
    {
        var sprite = new Sprite("Frame", 40, 40, surface.Contains("clear") ? DrawRing : Draw)
        {
            Border = 10,
            Slant = surface.Contains("leaning") ? 0.2f : 0,
        };
        var image = new Image
        {
            Sprite = surface.StartsWith("sliced", StringComparison.Ordinal) ? sprite : null,
            Color = new(1, 1, 1, alpha),
        };
        var box = Box(100, 100, 600, 300, new OpacityGroup { Alpha = groupAlpha }, image);
        Root.Add(surface == "clipped" ? Box(0, 0, 300, 1080, new ClipArea(), box) : box);

        var list = UiSystem.Instance.Draw(1920, 1080);

        // The plain box spans 100 to 700 by 680 to 980 and is noted one pixel further in on each
        // side; the sliced one also gives up its border of 10, hence 111 to 689. The clip at 300
        // cuts the right edge to 299.
        Assert.Equal(covered is null ? [] : [Parsed(covered)], list.Covered.Select(Rounded));

        static Box2 Parsed(string corners) =>
            corners.Split(' ').Select(float.Parse).ToArray() is [var a, var b, var c, var d]
                ? new(a, b, c, d)
                : throw new FormatException(corners);

        static Box2 Rounded(Box2 box) => new(Vector2.Round(box.Min), Vector2.Round(box.Max));
    }

    [Fact]
    public void The_atlas_starts_over_when_it_fills_up_and_what_is_on_show_stays_right()
    {
        var image = new Image();
        Root.Add(Box(0, 0, 900, 900, image));
        HashSet<object> pages = [];

        for (int frame = 0; frame < 40; frame++)
        {
            // A new sprite each frame, under the same name, has to claim room of its own.
            image.Sprite = new("Another", 10, 10, Draw);
            var list = UiSystem.Instance.Draw(1920, 1080);
            var (page, middle) = (list.Batches[0].Texture, (list.Vertices[0].Uv + list.Vertices[2].Uv) / 2);
            // The middle of the quad, read back from the page it points to, must be the white that
            // Draw painted. Pixels holds four bytes for each pixel.
            Assert.Equal(
                255,
                page.Pixels[((int)(middle.Y * page.Height) * page.Width + (int)(middle.X * page.Width)) * 4]
            );
            pages.Add(page);
        }

        // Two pages or more show that the atlas did start over; 20 at most for 40 sprites show
        // that it does not do so every frame.
        Assert.InRange(pages.Count, 2, 20);
    }

    private void Draw(SKCanvas canvas)
    {
        _timesDrawn++;
        canvas.DrawColor(SKColors.White);
    }

    private static void DrawRing(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 8,
        };
        // A stroke 8 wide centred on this rectangle covers 0 to 8 and 32 to 40, so the middle
        // within a border of 10 stays clear.
        canvas.DrawRect(4, 4, 32, 32, paint);
    }
}
