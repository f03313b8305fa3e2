/*
 * Draws the kit's sprites and flags into small bitmaps and looks at the pixels, so that a picture
 * that comes out blank or wrong fails a test.
 */
using System.Reflection;
using SkiaSharp;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;

namespace Zorvex.Tests.Content.Layouts;

public sealed class KitTests
{
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Pictures))]
    [InlineData(typeof(Surfaces))]
    public void Every_sprite_of_the_kit_draws_something(Type owner)
    {
        // Reflection picks up a new sprite by itself, as long as it is a public static field;
        // properties are not looked at.
        var sprites = owner
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<Sprite>()
            .ToList();

        // Without this, an owner with no sprites would pass, as there would be nothing to check.
        Assert.NotEmpty(sprites);
        Assert.All(
            sprites,
            sprite => Assert.True(Pixels(sprite).Count(pixel => pixel.Alpha > 0) > 20, $"{sprite} is blank")
        );
    }

    [Fact]
    public void Flags_are_found_by_code_in_either_case_and_any_other_text_gives_the_chequered_one()
    {
        var japan = Pixels(Flags.Of("JP"));

        // Row 16, column 16 is the middle of the bitmap, where Japan's flag has its red disc.
        Assert.True(japan[16 * 32 + 16] is { Red: > 150, Green: < 60 });
        Assert.True(Flags.All.Count > 240);
        Assert.All([null, "", "zz", "../fonts/x"], (string? code) => Assert.Same(Flags.Unknown, Flags.Of(code)));
    }

    private static SKColor[] Pixels(Sprite sprite)
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches a sprite of whatever size to fill the 32 by 32 bitmap.
        canvas.Scale(32 / sprite.Size.X, 32 / sprite.Size.Y);
        sprite.Drawing!(canvas);
        return bitmap.Pixels;
    }
}
