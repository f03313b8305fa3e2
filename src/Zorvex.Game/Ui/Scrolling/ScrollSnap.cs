using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Brings the horizontal scroll view on its node to rest on one of a row of targets after each drag.</summary>
public sealed class ScrollSnap : Component
{
    /// <summary>Children of the content, from left to right.</summary>
    public List<UiRect> snapTargets = [];
    public bool customDefaultSnapTarget;
    public UiRect? defaultSnapTarget;

    private const float ShortestDrag = 100;
    private const float SnapSeconds = 0.2f;

    private UiRect? _currentSnapTarget;
    private Tween? _move;
    private float _dragStartX;

    public event Action<int>? SnappingToIndex;

    public enum ScrollDir
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    private ScrollView View => field ??= Node.Require<ScrollView>();

    public void AddSnapTarget(UiRect target) => snapTargets.Add(target);

    public void ClearSnapTargets() => snapTargets.Clear();

    public void ResetSnap() =>
        CenterContentToTarget(
            customDefaultSnapTarget && defaultSnapTarget.Exists() ? defaultSnapTarget : snapTargets.FirstOrDefault()
        );

    public void SnapToIndex(int index)
    {
        if (index >= 0 && index < snapTargets.Count)
            CenterContentToTarget(snapTargets[index]);
    }

    /// <summary>Leaves the content to another mover: a snap on its way stops where it is.</summary>
    public void StopSnapping() => _move?.Cancel();

    public void ScrollSnapOne(bool isLeft) =>
        CalculateAndMoveToTarget(isLeft ? ScrollDir.Left : ScrollDir.Right, ShortestDrag + 1);

    /// <summary>A short drag springs back, a longer one moves on a target, and one that passes that target moves two.</summary>
    public void CalculateAndMoveToTarget(ScrollDir direction, float drag)
    {
        if (snapTargets.Count == 0)
            return;

        int current = Math.Max(0, snapTargets.IndexOf(_currentSnapTarget!));
        int step =
            direction == ScrollDir.None || drag < ShortestDrag ? 0
            : direction == ScrollDir.Left ? -1
            : 1;
        float gap = MathF.Abs(TargetAt(current + step).LocalPosition.X - TargetAt(current).LocalPosition.X);
        CenterContentToTarget(TargetAt(current + (drag > gap ? 2 * step : step)));
    }

    public void CenterContentToTarget(UiRect? target)
    {
        _currentSnapTarget = target;
        if (target is null)
            return;

        SnappingToIndex?.Invoke(snapTargets.IndexOf(target));
        var content = View.Content;
        float goal = XThatCentres(target);
        _move?.Cancel();
        _move = Tween
            .Value(
                content.LocalPosition.X,
                goal,
                SnapSeconds,
                x => content.LocalPosition = content.LocalPosition with { X = x }
            )
            .Eased(Easing.EaseOutCubic)
            .OnComplete(View.StopMovement)
            .OwnedBy(this);
    }

    protected override void Created()
    {
        View.DragBegan += OnBeginDrag;
        View.DragEnded += OnEndDrag;
    }

    /// <summary>The content's x that brings a target to the middle, or as near as the content's ends allow.</summary>
    private float XThatCentres(UiRect target)
    {
        var (content, shown) = (View.Content, View.HorizontalPosition);
        float travel = MathF.Max(0, content.TransformBoundsTo(View.Viewport).Width - View.Viewport.Box.Width);
        float x = content.LocalPosition.X;
        return Math.Clamp(
            -(View.Viewport.LocalPosition.X + target.LocalPosition.X),
            x - (1 - shown) * travel,
            x + shown * travel
        );
    }

    /// <summary>
    /// The target that the content stands on: of those it would not have to move for, the nearest to the middle. At
    /// an end several targets may stand where they cannot be brought any nearer.
    /// </summary>
    private UiRect? TargetAtRest()
    {
        float x = View.Content.LocalPosition.X;
        float middle = View.Viewport.CanvasBounds.Centre.X;
        return snapTargets.MinBy(target =>
            (MathF.Round(MathF.Abs(XThatCentres(target) - x)), MathF.Abs(target.CanvasBounds.Centre.X - middle))
        );
    }

    private UiRect TargetAt(int index) => snapTargets[Math.Clamp(index, 0, snapTargets.Count - 1)];

    // Something else may have moved the content since the last snap, so a drag counts from where it finds it.
    private void OnBeginDrag()
    {
        _move?.Complete();
        _currentSnapTarget = TargetAtRest();
        _dragStartX = View.Content.LocalPosition.X;
    }

    private void OnEndDrag()
    {
        float moved = View.Content.LocalPosition.X - _dragStartX;
        var direction =
            MathF.Abs(moved) < 0.001f ? ScrollDir.None
            : moved > 0 ? ScrollDir.Left
            : ScrollDir.Right;
        View.StopMovement();
        CalculateAndMoveToTarget(direction, MathF.Abs(moved));
    }
}
