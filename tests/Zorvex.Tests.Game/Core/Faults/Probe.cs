using System.Diagnostics;
using System.Globalization;

namespace Zorvex.Tests.Game.Core.Faults;

/// <summary>What a windowless game printed: the progress in its save and in its preferences, -1 for a mixed one.</summary>
internal sealed record Report(string What, int Save, int Preferences, string[] Held)
{
    public static Report? Parse(string line) =>
        line.Split(' ') is [var what, var save, var preferences, var held]
        && held.StartsWith("held:", StringComparison.Ordinal)
            ? new(
                what,
                int.Parse(save, CultureInfo.InvariantCulture),
                int.Parse(preferences, CultureInfo.InvariantCulture),
                held["held:".Length..].Split(',', StringSplitOptions.RemoveEmptyEntries)
            )
            : null;
}

/// <summary>Runs the game's own save code in a process of its own (tests/Zorvex.Testing.Probe) on a real folder.</summary>
internal static class Probe
{
    public const string SaveFile = "dataDEV.dat";
    public const string PreferencesFile = "preferences.json";

    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Zorvex.Testing.Probe.dll");

    /// <summary>The files of one kept file: itself, its copy and the drafts of both.</summary>
    public static string[] FilesOf(string folder, string name) =>
        [
            .. new[] { name, name + ".copy", name + ".tmp", name + ".copy.tmp" }.Select(file =>
                Path.Combine(folder, file)
            ),
        ];

    /// <summary>A new folder whose save and preferences hold this progress, written by the game.</summary>
    /// <summary>The command that runs a probe with each injection (such as "openat:error=EIO:when=1+") in force on these paths only.</summary>
    public static string[] Failing(IEnumerable<string> injections, IEnumerable<string> paths)
    {
        string[] all = [.. injections];
        string calls = string.Join(',', all.Select(injection => injection[..injection.IndexOf(':')]).Distinct());
        return
        [
            "strace",
            "-f",
            "-qq",
            "--seccomp-bpf",
            "-o",
            "/dev/null",
            "-e",
            $"trace={calls}",
            .. all.SelectMany(injection => new[] { "-e", $"inject={injection}" }),
            .. paths.SelectMany(path => new[] { "-P", path }),
        ];
    }

    public static string FolderWith(int progress)
    {
        string folder = Directory.CreateTempSubdirectory("zorvex-probe-").FullName;
        var (output, _, code) = Run([folder, "save", progress.ToString(CultureInfo.InvariantCulture)]);
        Assert.True(code == 0 && output.Contains($"saved {progress} {progress}"), output);
        return folder;
    }

    public static Report Show(string folder)
    {
        var (output, errors, code) = Run([folder, "show"]);
        Assert.True(code == 0, errors);
        return Reports(output).Single();
    }

    public static IEnumerable<Report> Reports(string output) =>
        output.Split('\n').Select(Report.Parse).OfType<Report>();

    /// <summary>Runs the game as given, under a tool when one comes first.</summary>
    public static (string Output, string Errors, int Code) Run(string[] arguments, params string[] under)
    {
        var start = new ProcessStartInfo(under.Length > 0 ? under[0] : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in under.Skip(1).Concat(under.Length > 0 ? ["dotnet"] : []))
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add(Program);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game hung: {string.Join(' ', arguments)}");
        }
        return (output, errors.Result, process.ExitCode);
    }

    /// <summary>Starts the game counting up its progress, one save a frame.</summary>
    public static Process StartCounting(string folder, int from)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in new[] { Program, folder, "count", from.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(argument);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>The damaged files that were moved aside.</summary>
    public static string[] MovedAside(string folder) =>
        [.. Directory.GetFiles(folder, "*.damaged-*").Select(Path.GetFileName)!];
}
