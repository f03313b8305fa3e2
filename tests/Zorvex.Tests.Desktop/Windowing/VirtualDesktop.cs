using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Threading;
using Zorvex.Desktop;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Desktop.Windowing;

/// <summary>An X server in memory, on which the real program runs and real keys are pressed.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>Only ever used up by a failure.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorvex-desktop");
    private readonly List<Process> _processes = [];
    private readonly string _display;

    public VirtualDesktop()
    {
        var server = Start(
            "Xvfb",
            hasDisplay: false,
            [],
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            _folder.FullName,
            "-nolisten",
            "tcp"
        );
        _display = $":{server.StandardOutput.ReadLine()}";
        DataFolder = Path.Combine(Folder, "data");
    }

    /// <summary>A folder of the desktop's own, gone with it.</summary>
    public string Folder => _folder.FullName;

    /// <summary>Where the game is told, or expected, to keep its save and log.</summary>
    public string DataFolder { get; set; }

    public string Log =>
        Path.Combine(DataFolder, LogFile.Name) is var path && File.Exists(path)
            ? File.ReadAllText(path)
            : $"There is no log in {DataFolder}.";

    public Process Play(bool hasDisplay = true, params string[] options) =>
        Start(
            "dotnet",
            hasDisplay,
            [],
            [
                typeof(LaunchOptions).Assembly.Location,
                "--data-dir",
                DataFolder,
                .. options is [] ? ["--size", $"{Width}x{Height}"] : options,
            ]
        );

    /// <summary>Runs an xdotool command, such as "key Escape".</summary>
    public void Do(string command) =>
        Assert.Equal(0, ExitCodeOf(Start("xdotool", hasDisplay: true, [], command.Split(' '))));

    public void Signal(Process process, string signal) =>
        ExitCodeOf(
            Start(
                "sh",
                hasDisplay: false,
                [],
                "-c",
                $"kill -{signal} {process.Id.ToString(CultureInfo.InvariantCulture)}"
            )
        );

    public static int ExitCodeOf(Process process)
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return process.ExitCode;
    }

    /// <summary>Watches the screen until it shows something, and returns that picture.</summary>
    public Texture WaitFor(
        Func<Texture, bool> condition,
        TimeSpan? patience = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < (patience ?? Patience); Thread.Sleep(50))
            if (Screen() is var picture && condition(picture))
                return picture;
        throw new TimeoutException($"The screen never showed {what}\n{Log}");
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _folder.Delete(recursive: true);
    }

    /// <summary>The server keeps its screen in a file: a header, a colour table, then blue, green, red and a spare byte.</summary>
    private Texture Screen()
    {
        byte[] file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var (headerSize, colorCount) = (
            BinaryPrimitives.ReadInt32BigEndian(file),
            BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76))
        );
        byte[] pixels = file.AsSpan(headerSize + colorCount * 12, Width * Height * 4).ToArray();
        for (int i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], byte.MaxValue);
        return new Texture("Screen", Width, Height, () => pixels);
    }

    /// <summary>Starts a program on this desktop, or off it, with some settings of its own.</summary>
    public Process Start(
        string program,
        bool hasDisplay,
        IEnumerable<KeyValuePair<string, string>> settings,
        params string[] arguments
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = hasDisplay ? _display : null;
        // A session's folder of its own, as every player's desktop has, in which no Wayland server is found.
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_RUNTIME_DIR"] = _folder.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        foreach (var (name, value) in settings)
            start.Environment[name] = value;

        var process = Process.Start(start)!;
        _processes.Add(process);
        return process;
    }
}
