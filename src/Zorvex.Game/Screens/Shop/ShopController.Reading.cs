using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Shop;

// Which category is being read, and the moves that bring one there.
public sealed partial class ShopController
{
    private const float MoveSeconds = 0.2f;

    private bool _forceMovingContent;

    /// <summary>The x at which a category counts as the one being read.</summary>
    private float ReferenceX => viewport.CanvasBounds.Min.X + ViewportLeftEdgeOffsetPercentage * viewport.Width;

    public void JumpToCategory(ShopCategoryType type)
    {
        _forceMovingContent = true;
        if (TargetOf(type) is not { } target)
            return;

        content.AnchoredPosition += new Vector2(ReferenceX - LeftEdge(target.Rect), 0);
        scrollRect.StopMovement();
        CoroutineRunner.WaitFrames(() => Arrive(target.Category), 1);
    }

    public void MoveToCategory(ShopCategoryType type)
    {
        _forceMovingContent = true;
        if (TargetOf(type) is not { } target)
            return;

        float from = content.AnchoredPosition.X;
        float to = from + ReferenceX - LeftEdge(target.Rect) + 0.1f;
        Tween
            .Value(from, to, MoveSeconds, x => content.AnchoredPosition = content.AnchoredPosition with { X = x })
            .OnComplete(() => Arrive(target.Category))
            .OwnedBy(this);
    }

    private (ShopCategoryUI Category, UiRect Rect)? TargetOf(ShopCategoryType type)
    {
        if (_categories.Count == 0)
        {
            _forceMovingContent = false;
            return null;
        }
        return _categories.Find(entry => entry.Category.Type == type) is { Category: not null } found
            ? found
            : _categories[0];
    }

    private void Arrive(ShopCategoryUI category)
    {
        _currentCategory = category;
        _forceMovingContent = false;
        OnCategoryChanged();
        RefreshVisibility();
    }

    private void OnContentMoved(Vector2 position)
    {
        if (_forceMovingContent)
            return;

        ShopCategoryUI? candidate = null;
        foreach (var (category, rect) in _categories)
        {
            if (LeftEdge(rect) > ReferenceX)
                break;
            candidate = category;
        }

        RefreshVisibility();
        if (candidate is not null && candidate != _currentCategory)
        {
            _currentCategory = candidate;
            OnCategoryChanged();
        }
    }

    private void RefreshVisibility()
    {
        var view = viewport.CanvasBounds;
        List<ShopCategoryType> visible = [];
        foreach (var (category, rect) in _categories)
        {
            if (!category.Exists())
                continue;

            var bounds = rect.CanvasBounds;
            bool shown = category == _currentCategory || (bounds.Max.X >= view.Min.X && bounds.Min.X <= view.Max.X);
            category.SetActive(shown);
            if (shown)
                visible.Add(category.Type);
        }
        CategoryVisibilityChanged?.Invoke(visible);
    }

    private void OnCategoryChanged()
    {
        tabsController.SelectTab(CurrentCategoryType);
        CategoryChanged?.Invoke(CurrentCategoryType);
    }

    private static float LeftEdge(UiRect rect) => rect.CanvasBounds.Min.X;
}
