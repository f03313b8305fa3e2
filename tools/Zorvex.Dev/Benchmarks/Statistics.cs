/*
 * Gives the benchmarks their sample levels, their summaries of measured figures and a timer for a
 * single action.
 */
using System.Diagnostics;
using Zorvex.Content.Levels;

namespace Zorvex.Dev.Benchmarks;

/// <summary>What the benchmarks share.</summary>
internal static class Statistics
{
    /// <summary>The first level of every theme.</summary>
    public static List<CompiledLevel> SampleLevels() =>
        [.. LevelLibrary.Shipped.Paths.Select(LevelLibrary.Shipped.Compile).DistinctBy(level => level.File.Theme)];

    public static double Median(IEnumerable<double> figures)
    {
        // An odd count picks the same middle element twice; four figures average those at 1 and 2.
        // An empty sequence throws.
        double[] sorted = [.. figures.Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// Of 200 figures this takes index 198. The index stays below the count unless there are no
    /// figures, which throws.
    /// </summary>
    public static double Percentile99(IReadOnlyCollection<double> figures) =>
        figures.Order().ElementAt(figures.Count * 99 / 100);

    public static double Seconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
