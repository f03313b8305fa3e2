using Zorvex.Engine.Ui;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>The words that size and place a node of a layout. Each returns the node.</summary>
public static class Placing
{
    extension(Node node)
    {
        public UiRect Rect => UiRect.Of(node);

        /// <summary>A fixed size. Outside a row or a column the node is centred, unless it is pinned.</summary>
        public Node Size(float width, float height) => node.Width(width).Height(height);

        public Node Width(float width)
        {
            node.Rect.PreferredWidth = width;
            return node.Fix(Axis.Horizontal, width);
        }

        public Node Height(float height)
        {
            node.Rect.PreferredHeight = height;
            return node.Fix(Axis.Vertical, height);
        }

        /// <summary>Shares the room that its row or column has left, and takes all the room across it that it has no size for.</summary>
        public Node Grow() => node.Set<UiRect>(rect => rect.FlexibleWidth = rect.FlexibleHeight = 1);

        /// <summary>
        /// Ties the node to a point of its parent, at distances inwards from the edges (or right and up from a middle).
        /// Where it has no fixed size, it takes that of its text, row or column.
        /// </summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Rect;
            var size = new Vector2(rect.PreferredWidth ?? 0, rect.PreferredHeight ?? 0);
            rect.Pin(anchor, size, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
            rect.IgnoresLayout = true;
            var fitter = node.GetOrAdd<ContentFitter>();
            fitter.FitsWidth = fitter.FitsHeight = true;
            return node;
        }

        /// <summary>Lies along one whole side of its parent.</summary>
        public Node Dock(Vector2 side, float thickness, float inset = 0)
        {
            var rect = node.Fill().Rect;
            int across = side.X == 0.5f ? 1 : 0;
            rect.AnchorMin[across] = rect.AnchorMax[across] = rect.Pivot[across] = side[across];
            rect.SizeDelta[across] = thickness;
            rect.AnchoredPosition[across] = side[across] == 1 ? -inset : inset;
            return node;
        }

        /// <summary>Fills its parent but for a margin, even when that is a row or a column.</summary>
        public Node Fill(Insets margin = default)
        {
            node.Between(0, 0, 1, 1).Rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return node;
        }

        /// <summary>Fills these fractions of its parent, counted from the lower left corner.</summary>
        public Node Between(float minX, float minY, float maxX, float maxY)
        {
            node.Rect.Stretch(minX, minY, maxX, maxY);
            node.Rect.IgnoresLayout = true;
            return node;
        }

        /// <summary>Room inside a row, a column, a grid or a text.</summary>
        public Node Pad(Insets padding)
        {
            node.Get<Layout>()?.Padding = padding;
            node.Get<Label>()?.Margin = padding;
            return node;
        }

        public Node Pad(float horizontal, float vertical) => node.Pad(new Insets(horizontal, vertical));

        /// <summary>Where the children of a row, a column or a grid lie, or the lines of a text.</summary>
        public Node Align(Vector2 anchor)
        {
            node.Get<Layout>()?.Alignment = anchor;
            node.Get<Label>()?.Alignment = anchor;
            return node;
        }

        public Node Left() => node.Align(Anchor.Left);

        public Node Right() => node.Align(Anchor.Right);

        /// <summary>Leaves the children of a row or a column at the size of their content across it.</summary>
        public Node Loose() => node.Set<StackLayout>(stack => stack.StretchesAcross = false);

        private Node Fix(Axis axis, float length)
        {
            var (rect, i) = (node.Rect, (int)axis);
            if (rect.AnchorMin[i] != rect.AnchorMax[i])
                (rect.AnchorMin[i], rect.AnchorMax[i], rect.AnchoredPosition[i]) = (0.5f, 0.5f, 0);
            rect.SizeDelta[i] = length;
            return node;
        }
    }
}

/// <summary>The nine points of a rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
