using System.Globalization;

namespace Zorvex.Dev.Benchmarks;

/// <summary>
/// The processor time that each thread of a process has used so far, by thread id, as Linux counts it in /proc.
/// Waiting is not counted, so unlike the time on the clock it barely changes while other programs share the machine,
/// and it compares builds where frame rates cannot. Off Linux a reading holds no threads.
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

    private readonly Dictionary<int, (string Name, double Milliseconds)> _threads = [];

    private ThreadTimes(string process)
    {
        string tasks = $"/proc/{process}/task";
        if (!Directory.Exists(tasks))
            return;
        foreach (string folder in Directory.EnumerateDirectories(tasks))
            if (Read(Path.Combine(folder, "stat")) is { } thread)
                _threads[int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture)] = thread;
    }

    /// <summary>This process's threads.</summary>
    public static ThreadTimes Now() => new("self");

    public static ThreadTimes Of(int processId) => new(processId.ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether a thread of such a name was found: a renderer other than Mesa's names none of its own.</summary>
    public bool Holds(Func<string, bool> named) => _threads.Values.Any(thread => named(thread.Name));

    /// <summary>The milliseconds that the threads chosen by id and name used since an earlier reading.</summary>
    /// <remarks>A thread that ended in between is missing from this reading, and its time with it.</remarks>
    public double MillisecondsSince(ThreadTimes earlier, Func<int, string, bool> chosen) =>
        _threads
            .Where(thread => chosen(thread.Key, thread.Value.Name))
            .Sum(thread => thread.Value.Milliseconds - earlier._threads.GetValueOrDefault(thread.Key).Milliseconds);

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
