/*
 * Builds a scrolling list with one cell per ladder step and, once the list reports that it is
 * built, spawns a progress bar behind the cells. SetData is the entry point: it either rewrites
 * the cells of the list it has, or drops list and bar and builds both again. Both paths end in
 * AnimateWinChange, which scrolls to the last seen win and runs the bar to the present one.
 * Destroyed cancels the bar's tween and disposes of the list.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Ladders;

/// <summary>
/// A recycled list of a ladder's steps over a progress bar, which fills from the wins the player last saw to the wins
/// they have now.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A component lets its list go when destroyed."
)]
public sealed class RewardLadderOSVController : Component
{
    private const float BarFadeSeconds = 0.5f;
    private const float BarFillSeconds = 0.5f;

    public OSVLayoutModule osvLayout = null!;
    public Template elementPrefab = null!;
    public Template backgroundSlider = null!;
    public Node contentParent = null!;
    public GridLayout gridLayout = null!;

    private OSVEngine? osv;
    private Slider? spawnedSlider;
    private Tween? barTween;

    /// <summary>Progress for the bar, in the units of the caller's ladder.</summary>
    public readonly record struct WinData(int currentWins, int lastWins);

    public RewardLadderData? RewardData { get; private set; }

    public Slider? Bar => spawnedSlider;

    public OSVEngine? List => osv;

    public void SetData(RewardLadderData ladder, WinData winData, bool includeGrandPrize, bool forceNewOsv)
    {
        RewardData = ladder;
        var steps = ladder.GetRewards();
        // Without the grand prize the last step gets no cell, so 10 steps give 9, yet the bar's
        // range still covers all 10.
        int count = includeGrandPrize ? steps.Count : steps.Count - 1;
        if (osv is not null && !forceNewOsv)
        {
            // Only cell contents change on this path. The bar keeps the Max from CreateBar, so a
            // ladder with another number of steps needs forceNewOsv.
            for (int index = 0; index < count; index++)
                osv.UpdateContentData(index, steps[index]);
            AnimateWinChange(winData);
            return;
        }

        spawnedSlider?.Node.Destroy();
        spawnedSlider = null;
        osv?.Dispose();
        osv = new OSVEngine(
            osvLayout,
            count,
            elementPrefab,
            index => steps[index],
            () =>
            {
                CreateBar(steps.Count);
                AnimateWinChange(winData);
            }
        );
    }

    protected override void Destroyed()
    {
        barTween?.Cancel();
        osv?.Dispose();
    }

    // Behind the rows, and short of the last one's far edge by the grid's spacing and margin.
    private void CreateBar(int stepCount)
    {
        spawnedSlider = backgroundSlider.Spawn<Slider>(contentParent);
        spawnedSlider.Node.SiblingIndex = 0;
        var rect = spawnedSlider.Rect;
        rect.IgnoresLayout = true;
        rect.Stretch();
        rect.SizeDelta = Vector2.Zero;
        rect.SetRight(gridLayout.Spacing.X + gridLayout.Padding.Right);
        (spawnedSlider.Min, spawnedSlider.Max) = (0, stepCount);
        var group = spawnedSlider.Node.GetOrAdd<OpacityGroup>();
        group.Alpha = 0;
        Tween.Progress(BarFadeSeconds, alpha => group.Alpha = alpha).OwnedBy(this);
    }

    private void AnimateWinChange(WinData winData)
    {
        // With lastWins 4 and currentWins 7 the list scrolls to index 3 and the bar is set to 3,
        // then the tween runs it from 4 to 7. The floor keeps lastWins 0 at index 0.
        int start = Math.Max(winData.lastWins - 1, 0);
        osv?.ScrollToIndex(start);
        if (spawnedSlider is not { } bar)
            return;

        bar.Value = start;
        barTween?.Cancel();
        barTween = Tween
            .Value(winData.lastWins, winData.currentWins, BarFillSeconds, value => bar.Value = value)
            .OwnedBy(this);
    }
}
