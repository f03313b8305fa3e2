using System.Globalization;

namespace Zorvex.Dev.Benchmarks;

/// <summary>
/// The processor time that each of this process's threads has used so far, read from Linux's /proc. Unlike the time on
/// the clock, it barely changes while other programs share the machine.
/// </summary>
internal sealed class ThreadTimes
{
    /// <summary>The kernel counts in ticks of 10 ms on every usual build.</summary>
    private const double MillisecondsPerTick = 10;

    /// <summary>
    /// A software renderer's threads that fill pixels, which share out the work of a frame among them, and the runtime's
    /// own, which compile, collect and pool beside the game.
    /// </summary>
    private static readonly string[] BesideTheFrame = ["llvmpipe", ".NET "];

    private readonly Dictionary<int, (string Name, double Milliseconds)> _threads;

    private ThreadTimes(Dictionary<int, (string, double)> threads) => _threads = threads;

    public static ThreadTimes Now()
    {
        var threads = new Dictionary<int, (string, double)>();
        if (!Directory.Exists("/proc/self/task"))
            return new ThreadTimes(threads);

        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
            if (Read(Path.Combine(folder, "stat")) is { } thread)
                threads[int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture)] = thread;
        return new ThreadTimes(threads);
    }

    /// <summary>
    /// The most time that one thread used since an earlier reading, of the game's and the driver's: the share of the
    /// work that no number of cores speeds up. Zero where the system does not tell.
    /// </summary>
    public double BusiestSerialSince(ThreadTimes earlier) =>
        _threads
            .Where(thread =>
                !BesideTheFrame.Any(prefix => thread.Value.Name.StartsWith(prefix, StringComparison.Ordinal))
            )
            .Select(thread => thread.Value.Milliseconds - earlier._threads.GetValueOrDefault(thread.Key).Milliseconds)
            .DefaultIfEmpty()
            .Max();

    // The name is in brackets and may hold spaces; user and system time are the 12th and 13th fields after it.
    private static (string, double)? Read(string path)
    {
        try
        {
            string stat = File.ReadAllText(path);
            int open = stat.IndexOf('('),
                close = stat.LastIndexOf(')');
            string[] fields = stat[(close + 2)..].Split(' ');
            long ticks =
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture);
            return (stat[(open + 1)..close], ticks * MillisecondsPerTick);
        }
        catch (IOException)
        {
            return null; // the thread ended meanwhile
        }
    }
}
