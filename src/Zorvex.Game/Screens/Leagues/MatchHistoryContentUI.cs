/*
 * Shows the given races in a list, which SetData rebuilds on each call and Destroyed disposes of.
 */
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Leagues;

/// <summary>The popup that lists versus races, newest first as the caller gives them.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A component lets its list go when destroyed."
)]
public sealed class MatchHistoryContentUI : BaseCustomContent
{
    public OSVLayoutModule layoutModule = null!;
    public Template elementPrefab = null!;

    private OSVEngine? osv;

    public void SetData(IReadOnlyList<MatchHistoryData>? records)
    {
        // Null counts as no races, so the list is built with a count of 0.
        var shown = records ?? [];
        this.Rebuild(ref osv, layoutModule, shown.Count, elementPrefab, index => shown[index]);
    }

    protected override void Destroyed() => osv?.Dispose();
}
