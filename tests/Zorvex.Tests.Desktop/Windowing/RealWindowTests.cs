using Zorvex.Desktop.Graphics;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Desktop.Windowing;

public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void A_new_player_sees_the_first_level_rides_off_with_a_real_key_pauses_and_quits_in_order()
    {
        var game = _desktop.Play();
        var start = _desktop.WaitFor(ShowsAMeadow);

        _desktop.Do("mousemove 320 180 keydown w");
        _desktop.WaitFor(screen => ShowsAMeadow(screen) && ShareChanged(start, screen) > 0.5f);
        _desktop.Do("keyup w key Escape");
        _desktop.WaitFor(screen => !ShowsAMeadow(screen));

        var second = _desktop.Play();
        Assert.Equal(
            (1, "Zorvex is already running."),
            (VirtualDesktop.ExitCodeOf(second), second.StandardError.ReadToEnd().Trim())
        );

        _desktop.Signal(game, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        Assert.DoesNotContain(" Error: ", _desktop.Log);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        var game = _desktop.Play(hasDisplay: false);

        Assert.Equal(1, VirtualDesktop.ExitCodeOf(game));
        Assert.StartsWith("Zorvex needs a display", Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--size", "huge", "1280x720")]
    [InlineData("--server", "ftp://example.test", "The server must be")]
    [InlineData("--fast", "--size=800x600", "no option '--fast'")]
    public void A_bad_option_is_explained(string option, string value, string explanation)
    {
        var game = _desktop.Play(hasDisplay: false, option, value);

        Assert.Equal(1, VirtualDesktop.ExitCodeOf(game));
        Assert.Contains(explanation, game.StandardError.ReadToEnd());
    }

    /// <summary>Bright blue sky along the top, and green ground farther down.</summary>
    private static bool ShowsAMeadow(Texture screen) =>
        Row(screen, 0.01f).Count(sky => sky.B > 0.8f && sky.B > sky.R + 0.2f) > 20
        && Row(screen, 0.42f)
            .Concat(Row(screen, 0.8f))
            .Count(grass => grass.G > 0.5f && grass.G > grass.R + 0.08f && grass.G > grass.B + 0.2f) > 20;

    private static float ShareChanged(Texture before, Texture after)
    {
        float[] heights = [0.3f, 0.45f, 0.6f, 0.75f];
        var pairs = heights.SelectMany(y => Row(before, y).Zip(Row(after, y))).ToList();
        return pairs.Count(pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.12f)
            / (float)pairs.Count;
    }

    private static IEnumerable<Color> Row(Texture screen, float y) =>
        Enumerable.Range(0, 100).Select(i => screen.ColorAt(i / 100f, y));
}
