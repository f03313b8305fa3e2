/*
 * Plays the published Windows build under Wine on a virtual desktop, and separately inspects the
 * executable's header. The constructor points the desktop's DataFolder at the Wine user's folder,
 * so that Log reads what the game writes there. The ride starts only after the log reports
 * readiness and the meadow is on screen.
 */
using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Threading;
using Zorvex.Desktop;

namespace Zorvex.Tests.Desktop.Windowing;

/// <summary>The game as Windows players get it, run by Wine.</summary>
public sealed class WindowsBuildTests : IDisposable
{
    private static readonly TimeSpan RideTime = TimeSpan.FromSeconds(3);

    /// <summary>Short, since the log is ready only once the window has shown a frame to ride: a black one fails soon.</summary>
    private static readonly TimeSpan FirstFrameTime = TimeSpan.FromSeconds(15);

    private readonly VirtualDesktop _desktop = new();
    private readonly Wine _wine;

    public WindowsBuildTests()
    {
        // Wine builds its paths from the desktop's folder, so the desktop must exist first.
        _wine = new(_desktop);
        _desktop.DataFolder = _wine.PlayersFolder;
    }

    public void Dispose()
    {
        // Wine goes first: its shutdown command is started through the desktop, whose disposal
        // then deletes the installation.
        _wine.Dispose();
        _desktop.Dispose();
    }

    [Fact]
    public void A_new_player_on_Windows_sees_the_first_level_rides_it_and_quits_with_the_save_and_the_log_in_place()
    {
        var game = _wine.Play();
        WaitUntilReady(game);
        var start = _desktop.WaitFor(OnScreen.ShowsAMeadow, FirstFrameTime);

        _desktop.Do("mousemove 320 180 keydown w");
        var ride = Stopwatch.StartNew();
        // One picture must meet all three conditions, so a large change within the first three
        // seconds does not end the ride.
        _desktop.WaitFor(screen =>
            ride.Elapsed > RideTime && OnScreen.ShowsAMeadow(screen) && OnScreen.ShareChanged(start, screen) > 0.5f
        );
        _desktop.Do("keyup w key alt+F4");

        // Waits for the process to end, so the save and log are checked only afterwards.
        int exitCode = VirtualDesktop.ExitCodeOf(game);
        Assert.True(exitCode == 0, $"The game ended with {exitCode}.\n{_desktop.Log}\n{_wine.Errors}");
        Assert.True(File.Exists(Path.Combine(_wine.PlayersFolder, "dataDEV.dat")), "The game was not saved.");
        Assert.DoesNotContain(" Error: ", _desktop.Log);
    }

    [Fact]
    public void The_Windows_build_is_a_windowed_program_that_opens_no_console_beside_the_game()
    {
        using var program = File.OpenRead(Wine.WindowsBuild);
        using var image = new PEReader(program);
        Assert.Equal(Subsystem.WindowsGui, image.PEHeaders.PEHeader?.Subsystem);
    }

    private void WaitUntilReady(Process game)
    {
        // Until the log file exists, Log returns a message saying so, which keeps the loop
        // polling. An early exit of the game fails at once instead of using up the patience.
        for (var watch = Stopwatch.StartNew(); !_desktop.Log.Contains(GameHost.ReadyMessage); Thread.Sleep(50))
            Assert.False(
                game.HasExited || watch.Elapsed > VirtualDesktop.Patience,
                $"The game never got ready.\n{_desktop.Log}\n{_wine.Errors}"
            );
    }
}
