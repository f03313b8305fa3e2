using System.Globalization;

namespace Zorvex.Dev.Benchmarks;

/// <summary>
/// The processor time that this process's threads have spent, by the thread's name, as Linux counts it. Time spent
/// working changes little when other programs load the machine, as waiting is not counted, so it compares builds
/// where frame rates cannot.
/// </summary>
internal sealed class ThreadClock
{
    private const double MillisecondsPerTick = 10;

    private readonly Dictionary<int, (string Name, long Ticks)> _start = Read();

    /// <summary>The milliseconds spent since the clock started by the threads whose names contain a text; none off Linux.</summary>
    public double? MillisecondsOf(string namePart)
    {
        var threads = Read().Where(thread => thread.Value.Name.Contains(namePart, StringComparison.Ordinal));
        return threads.Any()
            ? threads.Sum(thread => thread.Value.Ticks - _start.GetValueOrDefault(thread.Key).Ticks)
                * MillisecondsPerTick
            : null;
    }

    private static Dictionary<int, (string Name, long Ticks)> Read()
    {
        var threads = new Dictionary<int, (string Name, long Ticks)>();
        if (!Directory.Exists("/proc/self/task"))
            return threads;

        foreach (string folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(folder, "stat"));
            }
            catch (IOException)
            {
                continue; // the thread has ended
            }

            // The name stands in brackets and may hold spaces; user and system time are the 12th and 13th fields after it.
            int nameEnd = stat.LastIndexOf(')');
            string name = stat[(stat.IndexOf('(') + 1)..nameEnd];
            string[] fields = stat[(nameEnd + 2)..].Split(' ');
            threads[(int)Number(Path.GetFileName(folder))] = (name, Number(fields[11]) + Number(fields[12]));
        }
        return threads;
    }

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
