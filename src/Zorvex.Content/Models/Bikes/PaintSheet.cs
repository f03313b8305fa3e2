using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Bikes;

/// <summary>
/// How a paintjob's picture lies on a bike: as a side view in the bike's own centimetres, with the number plate in a
/// corner that no bodywork reaches. The view is painted once for each side, so that lettering reads forwards on both.
/// </summary>
internal static class PaintSheet
{
    private const int Texels = 1024;

    private static Vector2 Corner => new(-140, 12);
    private static Vector2 SideSize => new(280, 140);
    private static Vector2 PlateMiddle => new(-121, 133);

    /// <summary>Lays the picture on panels: the right side takes the lower view and the left side the upper one.</summary>
    public static Shape Printed(Shape panels) =>
        panels.Where(p => p.X >= 0).Uv(p => Uv(new(p.Z, p.Y)))
        + panels.Where(p => p.X < 0).Uv(p => Uv(new(p.Z, p.Y + SideSize.Y)));

    public static Vector2 PlateUv(Vector2 fromMiddle) => Uv(PlateMiddle + fromMiddle);

    public static Texture Paint(Action<Painter> side, Action<Painter> plate)
    {
        var (left, bottom, right, top) = (Corner.X, Corner.Y, Corner.X + SideSize.X, Corner.Y + SideSize.Y);
        void Both(Painter painter)
        {
            void Side() =>
                painter.Within(Outline.Of(left, bottom, right, bottom, right, top, left, top), () => side(painter));

            painter.Frame(left, bottom, right, top + SideSize.Y);
            painter.At(0, SideSize.Y, () => painter.SeenFromBehind(Side));
            Side();
            painter.At(
                PlateMiddle.X,
                PlateMiddle.Y,
                () => painter.Within(Outline.Rectangle(42, 36), () => plate(painter))
            );
        }

        return Painter.Texture("Paintjob", Texels, Texels, Both, repeats: false);
    }

    private static Vector2 Uv(Vector2 point) => (point - Corner) / (SideSize with { Y = 2 * SideSize.Y });
}
