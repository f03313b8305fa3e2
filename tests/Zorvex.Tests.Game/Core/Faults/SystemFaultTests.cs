using System.Text.RegularExpressions;

namespace Zorvex.Tests.Game.Core.Faults;

/// <summary>
/// The game's save code in a process of its own, on a real folder, with its real system calls made to fail by strace:
/// each call on the files of the save (or of the preferences) and on their folder, one at a time, then twice in a row,
/// then for good, and two different ones at once. After each the progress is the old or the new, never less, and a
/// game that could not read it says so instead of starting over.
/// </summary>
public abstract partial class SystemFaultTests
{
    private const int Old = 5;
    private const int New = 6;

    /// <summary>The steps of finding and reading a file: failing for good, they keep the game from reading it.</summary>
    private static readonly string[] ReadingSteps = ["openat", "fstat", "flock", "pread64"];

    /// <summary>Two at once, from the steps of a load and of a save.</summary>
    private static readonly string[] PairedSteps =
    [
        "openat",
        "flock",
        "pread64",
        "ftruncate",
        "pwrite64",
        "fsync",
        "close",
        "rename",
    ];

    protected static void Sweep(string name)
    {
        if (!OperatingSystem.IsLinux())
            Assert.Skip("strace is for Linux.");

        string template = Probe.FolderWith(Old);
        try
        {
            var calls = CallsOfASave(template, name);
            Assert.Contains("fsync", calls.Keys);
            Assert.Contains("rename", calls.Keys);

            string[][] cases = [.. Cases(calls)];
            var lost = new System.Collections.Concurrent.ConcurrentBag<string>();
            Parallel.ForEach(
                cases,
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
                injections =>
                {
                    if (Problem(template, name, injections) is { } problem)
                        lost.Add($"{string.Join(" and ", injections)}: {problem}");
                }
            );

            Console.WriteLine($"Failing system calls on {name}: {cases.Length} runs, {lost.Count} lost.");
            Assert.True(lost.IsEmpty, string.Join("\n", lost.Take(10)));
        }
        finally
        {
            Directory.Delete(template, recursive: true);
        }
    }

    /// <summary>Every failure to try, as strace's inject expressions.</summary>
    private static IEnumerable<string[]> Cases(Dictionary<string, int> calls)
    {
        foreach (var (call, count) in calls)
        {
            foreach (string error in ErrorsOf(call))
                yield return [$"{call}:error={error}:when=1"];
            for (int when = 2; when <= count; when++)
                yield return [$"{call}:error={ErrorsOf(call)[^1]}:when={when}"];
            foreach (string error in ErrorsOf(call))
                yield return [$"{call}:error={error}:when=1..2"];
        }

        foreach (string call in ReadingSteps)
        {
            foreach (string error in ErrorsOf(call))
                yield return [$"{call}:error={error}:when=1+"];
        }

        string[] paired = [.. PairedSteps.Where(calls.ContainsKey)];
        for (int first = 0; first < paired.Length; first++)
        {
            for (int second = first + 1; second < paired.Length; second++)
            {
                yield return
                [
                    $"{paired[first]}:error={ErrorsOf(paired[first])[0]}:when=1",
                    $"{paired[second]}:error={ErrorsOf(paired[second])[^1]}:when=2",
                ];
            }
        }
    }

    private static string[] ErrorsOf(string call) =>
        call switch
        {
            "openat" => ["EIO", "EACCES", "EMFILE"],
            "flock" => ["EAGAIN", "EIO"],
            "pwrite64" or "ftruncate" or "fsync" or "close" or "rename" => ["EIO", "ENOSPC"],
            _ => ["EIO"],
        };

    /// <summary>Says what went wrong in a run with these failures, or null.</summary>
    private static string? Problem(string template, string name, string[] injections)
    {
        string folder = CopyOf(template);
        try
        {
            string[] watched = [.. Probe.FilesOf(folder, name), folder];
            string[] strace = Probe.Failing(injections, watched);
            var (output, errors, code) = Probe.Run([folder, "save", $"{New}"], strace);
            if (code != 0 || Probe.Reports(output).FirstOrDefault() is not { } loaded)
                return $"the game stopped ({code}): {errors}";
            if (loaded.Save != Old && !loaded.Held.Contains(Probe.SaveFile))
                return $"the save read as {loaded.Save}, and the game said nothing";
            if (loaded.Preferences != Old && !loaded.Held.Contains(Probe.PreferencesFile))
                return $"the preferences read as {loaded.Preferences}, and the game said nothing";
            if (Probe.MovedAside(folder) is [_, ..] aside)
                return $"{string.Join(", ", aside)} moved aside";

            var after = Probe.Show(folder);
            return after.Save is Old or New && after.Preferences is Old or New
                ? null
                : $"the next game found {after.Save} and {after.Preferences}";
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>How often a clean save calls each system call on the watched files, in a copy of the folder.</summary>
    private static Dictionary<string, int> CallsOfASave(string template, string name)
    {
        string folder = CopyOf(template);
        string trace = Path.Combine(folder, "trace");
        try
        {
            string[] watched = [.. Probe.FilesOf(folder, name), folder];
            string[] strace = ["strace", "-f", "-qq", "-o", trace, .. watched.SelectMany(path => new[] { "-P", path })];
            var (_, errors, code) = Probe.Run([folder, "save", $"{New}"], strace);
            Assert.True(code == 0, errors);
            return File.ReadLines(trace)
                .Select(line => CallName().Match(line))
                .Where(match => match.Success)
                .GroupBy(match => match.Groups[1].Value)
                .ToDictionary(calls => calls.Key, calls => calls.Count());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string CopyOf(string template)
    {
        string folder = Directory.CreateTempSubdirectory("zorvex-fault-").FullName;
        foreach (string file in Directory.GetFiles(template))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    [GeneratedRegex(@"^\d+\s+([a-z0-9_]+)\(")]
    private static partial Regex CallName();
}

public sealed class SaveFaultTests : SystemFaultTests
{
    [Fact]
    public void No_failing_system_call_costs_the_save_or_resets_it_silently() => Sweep(Probe.SaveFile);
}

public sealed class PreferenceFaultTests : SystemFaultTests
{
    [Fact]
    public void No_failing_system_call_costs_the_preferences_or_resets_them_silently() => Sweep(Probe.PreferencesFile);
}
