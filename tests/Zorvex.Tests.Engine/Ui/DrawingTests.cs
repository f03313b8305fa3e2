using SkiaSharp;
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Engine.Ui;

public sealed class DrawingTests : UiTest
{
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

        Assert.Equal(
            [new(100, 490), new(300, 490), new(300, 390), new Vector2(100, 390)],
            vertices.Select(vertex => vertex.Position)
        );
        Assert.All(vertices, vertex => Assert.Equal(0x40000040u, vertex.Color));
    }

    [Fact]
    public void A_batch_ends_where_the_clip_or_the_greying_changes_and_canvases_go_by_order()
    {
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

        Assert.Equal(
            [(1, true), (2, false), (1, false)],
            batches.Select(batch => (batch.QuadCount, batch.IsGreyscale))
        );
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
        Assert.Equal([99, 110, 690, 701], columns);

        UiSystem.Instance.Draw(1920, 1080);
        UiSystem.Instance.Draw(3840, 2160);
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

        var boxes = vertices
            .Chunk(4)
            .Select(quad => new Box2(
                Vector2.Min(quad[0].Position, quad[2].Position),
                Vector2.Max(quad[0].Position, quad[2].Position)
            ));
        Assert.Equal(quads, boxes.Count());
        Assert.Equal(quads == 9, boxes.Any(box => box.Contains(new Vector2(400, 830))));
    }

    [Fact]
    public void The_atlas_starts_over_when_it_fills_up_and_what_is_on_show_stays_right()
    {
        var image = new Image();
        Root.Add(Box(0, 0, 900, 900, image));
        HashSet<object> pages = [];

        for (int frame = 0; frame < 40; frame++)
        {
            image.Sprite = new("Another", 10, 10, Draw);
            var list = UiSystem.Instance.Draw(1920, 1080);
            var (page, middle) = (list.Batches[0].Texture, (list.Vertices[0].Uv + list.Vertices[2].Uv) / 2);
            Assert.Equal(
                255,
                page.Pixels[((int)(middle.Y * page.Height) * page.Width + (int)(middle.X * page.Width)) * 4]
            );
            pages.Add(page);
        }

        Assert.InRange(pages.Count, 2, 20);
    }

    private void Draw(SKCanvas canvas)
    {
        _timesDrawn++;
        canvas.DrawColor(SKColors.White);
    }
}
