using System.Diagnostics;
using System.Text;

namespace Zorvex.Tests.Desktop.Windowing;

/// <summary>
/// Wine on a virtual desktop, with a Windows installation of its own in the desktop's folder, for running the
/// Windows build of the game as a Windows player has it.
/// </summary>
internal sealed class Wine : IDisposable
{
    /// <summary>Published by ./test before the suites run, compiled just in time, which publishes quickest.</summary>
    public static readonly string WindowsBuild = Path.Combine(
        Repository.Root,
        "artifacts",
        "windows",
        "Zorvex.Desktop.exe"
    );

    private readonly VirtualDesktop _desktop;
    private readonly string _installation;
    private readonly Dictionary<string, string> _settings;
    private readonly StringBuilder _errors = new();

    public Wine(VirtualDesktop desktop)
    {
        _desktop = desktop;
        _installation = Path.Combine(desktop.Folder, "windows");
        _settings = new()
        {
            ["WINEPREFIX"] = _installation,
            ["WINEDEBUG"] = "-all",
            // Nothing of Wine's lands in the home folder, such as menu entries for the programs it sets up.
            ["HOME"] = desktop.Folder,
            // A program that fails ends, instead of waiting for a debugger.
            ["WINEDLLOVERRIDES"] = "winemenubuilder.exe,winedbg.exe=d",
        };
    }

    /// <summary>%LOCALAPPDATA%\Zorvex, where the game keeps a Windows player's save and log.</summary>
    public string PlayersFolder =>
        Path.Combine(_installation, "drive_c", "users", Environment.UserName, "AppData", "Local", "Zorvex");

    /// <summary>What Wine and the programs it ran have printed as errors.</summary>
    public string Errors
    {
        get
        {
            lock (_errors)
                return _errors.ToString();
        }
    }

    /// <summary>Starts the Windows build as a player would, without naming a data folder.</summary>
    public Process Play()
    {
        Assert.True(File.Exists(WindowsBuild), $"There is no Windows build at {WindowsBuild}: ./test publishes it.");
        if (!Directory.Exists(_installation))
            SetUp();

        // Wine cannot turn the runtime's writable memory into executable memory in the way that Windows does.
        var game = _desktop.Start(
            "wine",
            hasDisplay: true,
            With("DOTNET_EnableWriteXorExecute", "0"),
            WindowsBuild,
            "--size",
            $"{VirtualDesktop.Width}x{VirtualDesktop.Height}"
        );
        game.ErrorDataReceived += (_, line) =>
        {
            lock (_errors)
                _errors.AppendLine(line.Data);
        };
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>Takes down whatever Wine still runs, its server and the services it started.</summary>
    public void Dispose() =>
        VirtualDesktop.ExitCodeOf(_desktop.Start("wineserver", hasDisplay: false, _settings, "--kill"));

    private void SetUp()
    {
        // Without its own .NET and web browser, which it would offer to download, Wine sets itself up without asking.
        // It is given the display all the same, since its desktop, started now, stays without one otherwise.
        var setUp = _desktop.Start(
            "wineboot",
            hasDisplay: true,
            With("WINEDLLOVERRIDES", "mscoree,mshtml,winemenubuilder.exe,winedbg.exe=d"),
            "--init"
        );
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(setUp));
    }

    private Dictionary<string, string> With(string name, string value) => new(_settings) { [name] = value };
}
