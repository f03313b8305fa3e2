/*
 * Runs the real game as a separate process on an in-memory X server and judges it by its screen,
 * exit code, standard error and log. xUnit creates the class anew for each test, so each has its
 * own desktop, whose disposal ends the processes and deletes the folder.
 */
namespace Zorvex.Tests.Desktop.Windowing;

public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void A_new_player_sees_the_first_level_rides_off_with_a_real_key_pauses_and_quits_in_order()
    {
        var game = _desktop.Play();
        var start = _desktop.WaitFor(OnScreen.ShowsAMeadow);

        _desktop.Do("mousemove 320 180 keydown w");
        // Over 200 of the 400 sampled points must differ from the start, while the meadow still
        // shows, so a menu or blank screen does not pass for riding.
        _desktop.WaitFor(screen => OnScreen.ShowsAMeadow(screen) && OnScreen.ShareChanged(start, screen) > 0.5f);
        _desktop.Do("keyup w key Escape");
        _desktop.WaitFor(screen => !OnScreen.ShowsAMeadow(screen));

        // The first game is still running on the same data folder.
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

    /// <summary>
    /// These options replace the default --size, and no display is given, so the explanation must
    /// come without one.
    /// </summary>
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
}
