/*
 * Sets up the game's parts in turn, runs frames until the runtime wants to quit or a signal
 * arrives, and turns a PlatformException into a message and exit code 1. Play holds its resources
 * in using declarations, which are disposed in reverse: the host before the runtime, then the log,
 * the window and the claim on the folder.
 */
using SDL;
using Zorvex.Content;
using Zorvex.Desktop.Online;
using Zorvex.Desktop.Windowing;
using Zorvex.Engine.Storage;

namespace Zorvex.Desktop;

/// <summary>Brings the game up on this machine, runs it and takes it down in order.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (PlatformException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // A Windows player who started the game from its icon has no console to read it in.
            if (OperatingSystem.IsWindows())
                ShowInABox(failure.Message);
            return 1;
        }
    }

    private static unsafe void ShowInABox(string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zorvex", message, null);

    private static void Play(LaunchOptions options)
    {
        // Made first and so disposed last, to note a signal that comes during start-up or shutdown
        // too.
        using var signals = new QuitSignals();
        var folder = new DiskFolder(options.DataFolder);
        // Claimed before anything is logged, because the first write renames the existing log,
        // which may belong to a game still running.
        using var claim = Claim(folder);
        using var window = GlWindow.Open("Zorvex", options.Size.Width, options.Size.Height);
        using var log = new LogFile(folder.Location);

        using var runtime = new Runtime(seed: Random.Shared.Next());
        // Hooked up before the content is installed, so that what installing and booting log
        // reaches the disk.
        runtime.Logged += entry => log.Write(entry.Level, entry.Message);
        DataFolder.Current = folder;
        ExternalLinks.Instance.Opening += address => SDL3.SDL_OpenURL(address);

        using var host = new GameHost(window, runtime);
        OnlineSetup.Install(options.DataFolder, options.Server, options.InviteLink);
        GameContent.Install(runtime);
        GameContent.Boot(runtime);
        while (!runtime.WantsToQuit && !signals.WasReceived)
            host.RunFrame();
    }

    /// <summary>Two games on one folder would overwrite each other's saves.</summary>
    private static IDisposable Claim(DiskFolder folder)
    {
        try
        {
            // The filter below does not match this PlatformException, so it reaches Run with its
            // own message.
            return folder.TryLock() ?? throw new PlatformException("Zorvex is already running.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new PlatformException($"Zorvex cannot use the data folder {folder.Location}: {failure.Message}");
        }
    }
}
