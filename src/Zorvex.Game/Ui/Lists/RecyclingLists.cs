namespace Zorvex.Game.Ui;

/// <summary>How screens build a recycling list anew, for each new set of items.</summary>
internal static class RecyclingLists
{
    /// <summary>Replaces a list's engine, unless that is still making its cells.</summary>
    public static void Rebuild(
        this Component owner,
        ref OSVEngine? engine,
        OSVLayoutModule layout,
        int count,
        Template cell,
        Func<int, object?> getData
    )
    {
        if (engine is { IsInitializing: true })
        {
            Log.Error($"[{owner.GetType().Name}] OSV was initializing, not creating a new one");
            return;
        }

        engine?.Dispose();
        engine = new OSVEngine(layout, count, cell, getData);
    }
}
