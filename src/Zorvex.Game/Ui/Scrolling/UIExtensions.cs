using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Measurements and moves of scroll views, and the distances of a rectangle from its anchors.</summary>
public static class UIExtensions
{
    public static Box2 TransformBoundsTo(this UiRect? source, UiRect target) => source?.BoundsIn(target) ?? default;

    /// <summary>A distance as a share of the whole way that the content can travel; 0 when it cannot.</summary>
    public static float NormalizeScrollDistance(this ScrollView view, Axis axis, float distance)
    {
        float travel = (view.Content.TransformBoundsTo(view.Viewport).Size - view.Viewport.Size)[(int)axis];
        return travel > 0 ? distance / travel : 0;
    }

    public static float GetCurrentScrollPosition(this ScrollView view, Axis axis) => view.NormalizedPosition[(int)axis];

    public static void ScrollToCenter(this ScrollView view, UiRect target, Axis axis) =>
        view.ScrollToPosition(target.TransformBoundsTo(view.Viewport).Centre, axis);

    /// <summary>Brings a point of the viewport's space as near to the middle as the content's ends allow.</summary>
    public static void ScrollToPosition(this ScrollView view, Vector2 point, Axis axis) =>
        view.SetScrollPosition(axis, view.PositionThatCentres(point, axis));

    public static void ScrollToCenterUsingLerp(
        this ScrollView view,
        float start,
        float amount,
        UiRect target,
        Axis axis
    )
    {
        float goal = view.PositionThatCentres(target.TransformBoundsTo(view.Viewport).Centre, axis);
        view.SetScrollPosition(axis, Scalar.Lerp(start, goal, amount));
    }

    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    public static float GetLeft(this UiRect rect) => rect.OffsetMin.X;

    public static float GetRight(this UiRect rect) => -rect.OffsetMax.X;

    public static float GetTop(this UiRect rect) => -rect.OffsetMax.Y;

    public static float GetBottom(this UiRect rect) => rect.OffsetMin.Y;

    private static float PositionThatCentres(this ScrollView view, Vector2 point, Axis axis)
    {
        float offCentre = (view.Viewport.Box.Centre - point)[(int)axis];
        return Scalar.Clamp01(view.GetCurrentScrollPosition(axis) - view.NormalizeScrollDistance(axis, offCentre));
    }

    private static void SetScrollPosition(this ScrollView view, Axis axis, float value)
    {
        var position = view.NormalizedPosition;
        position[(int)axis] = value;
        view.NormalizedPosition = position;
    }
}
