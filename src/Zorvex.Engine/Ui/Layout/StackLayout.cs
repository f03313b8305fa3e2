/*
 * Adds up what the children ask for along the stack, then shares out or takes back the difference
 * from the room there is. Add makes the totals and LengthOf turns them into one child's length; a
 * row's height and the final arrangement both rely on this pair, so text is measured at the width
 * it will get. The widths and rooms handed between these methods already exclude the padding.
 */
namespace Zorvex.Engine.Ui;

/// <summary>
/// A row or a column. A child is as long as it prefers, or else as its content; flexible children share the room that
/// is left, and text in a row gives way when there is too little.
/// </summary>
public sealed class StackLayout : Layout
{
    public Axis Axis;
    public float Spacing;

    /// <summary>Children that prefer no size across the stack take all of it.</summary>
    public bool StretchesAcross = true;

    private protected override float ContentWidth()
    {
        if (Axis == Axis.Horizontal)
            return Add(0, asContent: true).Length;

        float widest = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is { } item)
                widest = MathF.Max(widest, WantedWidth(item));
        }
        return widest;
    }

    private protected override float ContentHeight(float width)
    {
        if (Axis == Axis.Vertical)
            return Add(width, asContent: true).Length;

        // Flexible children count at their base length here, as they do in Arrange, so that
        // LengthOf gives each child the same width in both.
        var totals = Add(width);
        float tallest = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is { } item)
                tallest = MathF.Max(tallest, WantedHeight(item, LengthOf(item, totals, width, width)));
        }
        return tallest;
    }

    private protected override void Arrange(Vector2 size)
    {
        var room = Inner(size);
        int along = (int)Axis;
        var totals = Add(room.X);
        float spare = room[along] - totals.Length;
        // What is left once children have stretched or shrunk. Flexible children use up all spare
        // room; when room is short, only what yielding text cannot absorb remains. A lack of 50
        // with 80 yielding leaves 0, but with 20 yielding it leaves -30, which the alignment
        // spreads over the two ends.
        spare = spare > 0 ? (totals.Flexibility > 0 ? 0 : spare) : MathF.Min(0, spare + totals.Yielding);
        float pen = Lead(new(spare))[along];

        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;

            float length = LengthOf(item, totals, room[along], room.X);
            var itemSize =
                Axis == Axis.Horizontal
                    ? new Vector2(length, HeightInRow(item, length, room.Y))
                    : new Vector2(WidthInColumn(item, room.X), length);
            // Aligns the child across the stack; the part along it is then replaced by the pen.
            var corner = Lead(room - itemSize);
            corner[along] = pen;
            Place(item, corner, itemSize);
            pen += length + Spacing;
        }
    }

    /// <param name="asContent">Counts flexible children at the size of their content, not at nothing.</param>
    private Totals Add(float width, bool asContent = false)
    {
        var totals = new Totals();
        bool isFirst = true;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;

            float length = asContent ? WantedLength(item, width) : BaseLength(item, width);
            totals.Length += length + (isFirst ? 0 : Spacing);
            totals.Flexibility += Flexibility(item);
            totals.Yielding += Yields(item) ? length : 0;
            isFirst = false;
        }
        return totals;
    }

    /// <summary>
    /// With 400 of room and a total of 250, children of flexibility 1 and 2 gain 50 and 100. With
    /// 50 too little and 200 yielding, each yielding child keeps 1 - 50 / 200 = 75% of its length,
    /// and none goes below zero.
    /// </summary>
    private float LengthOf(UiRect item, in Totals totals, float room, float width)
    {
        float length = BaseLength(item, width);
        float spare = room - totals.Length;
        if (spare > 0 && totals.Flexibility > 0)
            return length + spare * Flexibility(item) / totals.Flexibility;
        if (spare < 0 && totals.Yielding > 0 && Yields(item))
            return length * MathF.Max(0, 1 + spare / totals.Yielding);
        return length;
    }

    private float Flexibility(UiRect item) => Axis == Axis.Horizontal ? item.FlexibleWidth : item.FlexibleHeight;

    private bool Yields(UiRect item) =>
        Axis == Axis.Horizontal && item.PreferredWidth is null && MeasureOf(item) is not null;

    /// <summary>
    /// A flexible child starts from its preferred size or from nothing, not from its content, so
    /// children of equal flexibility and no preference end up equally long.
    /// </summary>
    private float BaseLength(UiRect item, float width) =>
        Flexibility(item) > 0
            ? (Axis == Axis.Horizontal ? item.PreferredWidth : item.PreferredHeight) ?? 0
            : WantedLength(item, width);

    private float WantedLength(UiRect item, float width) =>
        Axis == Axis.Horizontal ? WantedWidth(item) : WantedHeight(item, WidthInColumn(item, width));

    private float WidthInColumn(UiRect item, float room) =>
        item.PreferredWidth ?? (StretchesAcross || item.FlexibleWidth > 0 ? room : MathF.Min(room, WantedWidth(item)));

    private float HeightInRow(UiRect item, float width, float room) =>
        item.PreferredHeight ?? (StretchesAcross || item.FlexibleHeight > 0 ? room : WantedHeight(item, width));

    // A child that says nothing about its size keeps the one it has, unless this layout is what gave it that.
    private float WantedWidth(UiRect item) =>
        item.PreferredWidth
        ?? MathF.Max(
            item.MinWidth,
            MeasureOf(item)?.MeasureWidth() ?? (IsSized(item, Axis.Horizontal) ? 0 : item.SizeDelta.X)
        );

    private float WantedHeight(UiRect item, float width) =>
        item.PreferredHeight
        ?? MeasureOf(item)?.MeasureHeight(width)
        ?? (IsSized(item, Axis.Vertical) ? 0 : item.SizeDelta.Y);

    /// <summary>
    /// Whether this layout sets the child's size on that axis, by stretching or by flexibility.
    /// Such a size counts as 0 when measuring; otherwise the last arrangement would pass for the
    /// child's own wish and the stack could not shrink again.
    /// </summary>
    private bool IsSized(UiRect item, Axis axis) =>
        (axis != Axis && StretchesAcross) || (axis == Axis.Horizontal ? item.FlexibleWidth : item.FlexibleHeight) > 0;

    private record struct Totals(float Length, float Flexibility, float Yielding);
}
