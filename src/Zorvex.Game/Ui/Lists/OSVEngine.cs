/*
 * Builds a pool of cells over the holders that OSVLayoutModule makes, and moves them along as the
 * list scrolls. The constructor only starts Build, which waits for the module's Init before it
 * makes cells, so scrolling and jumping do nothing until then. Each scroll event ends in Recycle,
 * which takes cells from the end left behind and puts them at the other through Show. Dispose ends
 * the routines and destroys the cells but leaves the holders, which the module clears on its next
 * Init.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>
/// A list of any length that has only as many cells as can be seen. Every item has an empty holder in the scroll
/// content, and the cells move from holder to holder. It takes a few frames to build.
/// </summary>
public sealed class OSVEngine : IDisposable
{
    private const float ScrollSeconds = 0.5f;

    private readonly OSVLayoutModule _layoutModule;
    private readonly int _contentAmount;
    private readonly Func<int, object?> _getData;
    private readonly Routine _building;

    /// <summary>The cells, which always show consecutive items, lowest first.</summary>
    private readonly List<OSVElement> _contents = [];
    private Vector2 _previousScrollRectPos;
    private Routine? _scrolling;

    public OSVEngine(
        OSVLayoutModule layoutModule,
        int contentAmount,
        Template cellTemplate,
        Func<int, object?> getData,
        Action? onComplete = null
    )
    {
        (_layoutModule, _contentAmount, _getData) = (layoutModule, contentAmount, getData);
        _building = CoroutineRunner.Run(Build(cellTemplate, onComplete));
    }

    public bool IsInitializing => !IsInitialized;
    /// <summary>
    /// Also becomes true when there are no items or the view is gone. In that case there are no
    /// cells and onComplete is not called.
    /// </summary>
    public bool IsInitialized { get; private set; }

    private ScrollView View => _layoutModule.scrollView;

    public void Dispose()
    {
        // Stopped first, so that no cells are built after the list below is emptied.
        _building.Stop();
        _scrolling?.Stop();
        View.Scrolled -= OnScrollRectValueChanged;
        _contents.ForEach(cell => cell.Node.Destroy());
        _contents.Clear();
    }

    /// <summary>Glides until an item is in the middle.</summary>
    public void ScrollToIndex(int index)
    {
        if (_contents.Count > 0)
            _scrolling = CoroutineRunner.StopAndRun(_scrolling, GlideTo(TargetPosition(index)));
    }

    public void JumpToIndex(int index)
    {
        if (_contents.Count == 0)
            return;

        View.Content.LocalPosition = TargetPosition(index);
        View.StopMovement();
        Recycle();
    }

    /// <summary>
    /// An item without a cell is passed over. Its cell will later ask _getData, so the new data
    /// must be in that source too.
    /// </summary>
    public void UpdateContentData(int index, object? data) => GetElementByIndex(index)?.SetContent(index, data);

    /// <summary>The cell that shows an item, if one does.</summary>
    public OSVElement? GetElementByIndex(int index) => _contents.Find(cell => cell.Index == index);

    /// <summary>From where to where a run of items reaches in a horizontal list, as fractions of its width.</summary>
    public Vector2 GetMinMaxVecFromIndexes(int start, int end) =>
        new Vector2(-TargetPosition(start).X, _contents[0].Rect.Width - TargetPosition(end).X) / View.Content.Width;

    private IEnumerator<Wait> Build(Template cellTemplate, Action? onComplete)
    {
        yield return Wait.For(_layoutModule.Init(_contentAmount));
        if (_contentAmount <= 0 || _layoutModule.IsDestroyed)
        {
            IsInitialized = true;
            yield break;
        }

        _previousScrollRectPos = View.Content.AnchoredPosition;
        View.Scrolled += OnScrollRectValueChanged;
        for (int i = 0; i < _layoutModule.PoolSize; i++)
        {
            var cell = cellTemplate.Build().Require<OSVElement>();
            cell.Node.Name = $"Element {i}";
            cell.SetEngineReference(this);
            _contents.Add(cell);
            Show(cell, i);
        }

        // The delay is the item's index in frames, so the cells fade in one after another.
        _contents.ForEach(cell => cell.OnReveal(frameDelay: cell.Index));
        IsInitialized = true;
        onComplete?.Invoke();
    }

    private void Show(OSVElement cell, int index)
    {
        // The cell is in its holder before its content is set. An override of SetContent must call
        // the base method, which alone sets Index; Recycle and GetElementByIndex rely on it.
        _layoutModule.SetElement(cell.Rect, index);
        cell.SetContent(index, _getData(index));
    }

    private void OnScrollRectValueChanged(Vector2 normalizedPosition) => Recycle();

    private void Recycle()
    {
        var position = View.Content.AnchoredPosition;
        // Content moves right, or down, when the view goes back towards the first item.
        bool isTowardsStart = View.Horizontal
            ? position.X > _previousScrollRectPos.X
            : position.Y < _previousScrollRectPos.Y;
        _previousScrollRectPos = position;

        // Moves one cell at a time to keep the items consecutive: with items 0 to 6 shown and 0
        // out of view, its cell goes to 7 and the list holds 1 to 7. A long jump passes through
        // the items between, setting content for each. It ends at either end of the items, or at a
        // spare cell that is not yet left behind.
        while (_contents is [var first, ..])
        {
            var last = _contents[^1];
            var (spare, index) = isTowardsStart ? (last, first.Index - 1) : (first, last.Index + 1);
            if (index < 0 || index >= _contentAmount || !IsLeftBehind(spare, isTowardsStart))
                return;

            _contents.Remove(spare);
            _contents.Insert(isTowardsStart ? 0 : _contents.Count, spare);
            Show(spare, index);
        }
    }

    // Measured inside the viewport, so that it also holds while the list's window is still growing from nothing.
    private bool IsLeftBehind(OSVElement cell, bool isTowardsStart)
    {
        var holder = cell.Rect.Parent!;
        var shift = View.Content.LocalPosition + holder.LocalPosition;
        var (min, max, view) = (holder.Box.Min + shift, holder.Box.Max + shift, View.Viewport.Box);
        // The holder must be wholly past the edge; one that just touches it still counts as in
        // view.
        return View.Horizontal
            ? isTowardsStart
                ? min.X > view.Max.X
                : max.X < view.Min.X
            : isTowardsStart
                ? max.Y < view.Min.Y
                : min.Y > view.Max.Y;
    }

    private Vector2 TargetPosition(int index)
    {
        var holder = _layoutModule.GetElementParent(Math.Clamp(index, 0, _contentAmount - 1))!;
        var target = holder.Size / 2 - (View.Viewport.LocalPosition + holder.AnchoredPosition);
        var current = View.Content.LocalPosition;
        // Only the scrolling axis changes. A holder 100 wide at 250, with the viewport at 0, gives
        // 50 - 250 = -200.
        return View.Horizontal ? current with { X = target.X } : current with { Y = target.Y };
    }

    private IEnumerator<Wait> GlideTo(Vector2 target)
    {
        for (float elapsed = 0; elapsed < ScrollSeconds && View.Exists(); )
        {
            elapsed += Clock.FrameSeconds;
            float share = Scalar.Clamp01(elapsed / ScrollSeconds);
            // Starts from the present position each time, so the glide is quick at first: in
            // frames of 0.1 s the shares are 0.2 and 0.4, leaving 80% and then 48% of the way. A
            // share of 1 lands on the target.
            View.Content.LocalPosition = Vector2.Lerp(View.Content.LocalPosition, target, share);
            yield return Wait.NextFrame;
        }
    }
}
