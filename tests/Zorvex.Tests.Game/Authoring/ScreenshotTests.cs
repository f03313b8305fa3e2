/*
 * Checks the pictures that EditorScreenShots takes: their numbering, size and clear background,
 * and that camera and sky are put back afterwards. Start builds a runtime with a camera and the
 * taker on one node, and the caller disposes of it. Settings go to a folder in memory and pictures
 * to a temporary folder on disk; both outlast a runtime, which is how a restart is played out
 * within one test.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Storage;
using Zorvex.Game.Authoring;

namespace Zorvex.Tests.Game.Authoring;

public sealed class ScreenshotTests : IDisposable
{
    /// <summary>
    /// Shared by the runtimes of a test, so the stored count is still there after the first one is
    /// gone.
    /// </summary>
    private readonly MemoryFolder _data = new();
    private readonly string _pictures = Directory.CreateTempSubdirectory("screenshots").FullName;

    [Fact]
    public void The_count_runs_on_after_a_restart_so_the_third_picture_is_number_two()
    {
        using (var game = Start(out var taker))
        {
            taker.TakeScreenShot();
            taker.TakeScreenShot();
            game.RunFrames(1);
        }

        using var next = Start(out var again);
        string third = again.TakeScreenShot();

        // Numbers start at 0, so the first run wrote 0 and 1. The stored value is the next number
        // to use, 3 after this picture.
        Assert.Equal(Path.Combine(_pictures, "ScreenShots", "ScreenShot2.png"), third);
        Assert.Equal(3, Directory.GetFiles(Path.GetDirectoryName(third)!).Length);
        Assert.Equal(3, Preferences.Instance.GetInt(EditorScreenShots.NumberKey));
    }

    [Fact]
    public void The_picture_is_square_and_clear_where_nothing_is_drawn_and_the_sky_comes_back_after()
    {
        using var game = Start(out var taker);
        taker.ScaleMultiplier = 2;
        var sky = game.Add(new Node("Sky") { Tag = Tags.Skybox }.With(new Backdrop())).Require<Backdrop>();
        var camera = taker.Node.Require<Camera>();

        string written = taker.TakeScreenShot();
        var picture = taker.Screenshot();

        Assert.Equal((1024, 1024), PngSize(written));
        Assert.Equal((1024, 1024), (picture.Width, picture.Height));
        Assert.False(picture.HasMipmaps);
        // The fourth byte of the first pixel is its alpha; zero means that neither the background
        // colour nor the sky got into the picture.
        Assert.Equal(0, picture.Pixels[3]);
        Assert.Equal(Color.Hex(0x87CEEB), camera.Background);
        Assert.True(sky.IsEnabled);
    }

    private static (int Width, int Height) PngSize(string path)
    {
        // A PNG opens with 8 bytes of signature, then 4 of length and 4 of type for the header
        // chunk, so width and height follow at 16 and 20, highest byte first.
        byte[] header = File.ReadAllBytes(path)[16..24];
        return (
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4))
        );
    }

    public void Dispose() => Directory.Delete(_pictures, recursive: true);

    private TestRuntime Start(out EditorScreenShots taker)
    {
        var game = new TestRuntime();
        game.Runtime.MakeCurrent();
        DataFolder.Current = _data;
        taker = new EditorScreenShots { Folder = Path.Combine(_pictures, "ScreenShots") };
        game.Add(new Node("Camera").With(new Camera { Background = Color.Hex(0x87CEEB) }, taker));
        return game;
    }
}
