/*
 * Prepares the scroll content that OSVEngine fills. Init clears it, makes a holder per item, lets
 * the grid settle and only then chooses the pool size; the engine waits for all of this before it
 * reads PoolSize. Afterwards the engine places cells through SetElement and finds scroll targets
 * through GetElementParent.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>The scroll view of a recycling list: its holders, and what it shows while it loads or has nothing.</summary>
public sealed class OSVLayoutModule : Component
{
    public Node? loadingGo;
    public Node? noEntriesParent;
    public ScrollView scrollView = null!;
    public string elementNameBase = "ElementHolder";

    private readonly List<UiRect> _holders = [];
    private IOSVPoolSizeHandler? _poolsizeHandler;
    private float? _cellSizePlusSpacing;

    /// <summary>
    /// Stays 0 until Init has finished, and also for an empty list or content without a grid, so
    /// the engine then builds no cells.
    /// </summary>
    public int PoolSize => _poolsizeHandler?.PoolSize ?? 0;

    private Node Content => scrollView.Content.Node;
    private GridLayout? Grid => Content.Get<GridLayout>();

    /// <summary>Makes a holder for each item, leaving the layouts around the list some frames to settle.</summary>
    public IEnumerator<Wait> Init(int contentAmount)
    {
        loadingGo?.IsActive = true;
        _poolsizeHandler = null;
        _holders.Clear();
        // Cells sit inside the holders, so those of an earlier list go with them.
        Content.DestroyAllChildren();
        yield return Wait.NextFrame;

        if (contentAmount <= 0)
        {
            OnNoEntries();
            yield break;
        }

        // The viewport is switched on before the waits, so that it is active while the sizes
        // settle.
        OnHasEntries();
        for (int i = 0; i < contentAmount; i++)
            _holders.Add(Helpers.CreateUIElement($"{elementNameBase}{i}", Content));
        yield return Wait.Frames(4);

        // Must precede the rebuilds, which place the holders by the new cell size.
        Content.Get<OSVGridLayoutModule>()?.SetCellSize();
        for (int pass = 0; pass < 2; pass++)
        {
            yield return Wait.NextFrame;
            Layout.Rebuild(Content);
            scrollView.NormalizedPosition = new(0, 1);
        }

        loadingGo?.IsActive = false;
        // Comes last because the handler measures the viewport and the cells once and keeps the
        // result.
        ChoosePoolSize(contentAmount);
    }

    public UiRect? GetElementParent(int index)
    {
        if (index >= 0 && index < _holders.Count)
            return _holders[index];

        // An index out of range is logged and gives null, so callers must keep within the item
        // count, as the engine does by clamping.
        Log.Error($"[OSVLayoutModule] Trying to get element at index {index}, max content index: {_holders.Count - 1}");
        return null;
    }

    public void SetElement(UiRect cell, int index)
    {
        cell.Stretch();
        // Without the world pose the cell takes its place from the new holder instead of staying
        // where it was on screen.
        cell.Node.SetParent(GetElementParent(index)?.Node, keepWorldPose: false);
    }

    public void OnNoEntries()
    {
        ShowEntries(false);
        loadingGo?.IsActive = false;
    }

    public void OnHasEntries() => ShowEntries(true);

    public float GetCellSizePlusSpacing() =>
        _cellSizePlusSpacing ??= (Grid!.CellSize + Grid.Spacing)[scrollView.Horizontal ? 0 : 1];

    private void ShowEntries(bool hasEntries)
    {
        scrollView.Viewport.Node.IsActive = hasEntries;
        noEntriesParent?.IsActive = !hasEntries;
    }

    private void ChoosePoolSize(int contentAmount)
    {
        if (Grid is not { } grid)
            Log.Error("[OSVLayoutModule] No layout component found in Content!");
        else if (scrollView.Horizontal)
            _poolsizeHandler = new OSVPoolSizeGridHorizontal(scrollView, grid, contentAmount);
        else
            _poolsizeHandler = new OSVPoolSizeGridVertical(scrollView, grid, contentAmount);
    }
}
