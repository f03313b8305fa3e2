namespace Zorvex.Content.Models.Bikes;

/// <summary>
/// How a paintjob's picture lies on a bike: as a side view in the bike's own centimetres, cast straight through it,
/// with the number plate in a corner that no bodywork reaches.
/// </summary>
internal static class PaintSheet
{
    public const float Left = -140;
    public const float Right = 140;
    public const float Bottom = 15;
    public const float Top = 155;
    public const float PlateHalfSize = 19;

    public static Vector2 PlateMiddle => new(Left + PlateHalfSize + 1, Top - PlateHalfSize - 1);

    public static Vector2 Uv(Vector3 point) => Uv(new Vector2(point.Z, point.Y));

    public static Vector2 PlateUv(Vector2 fromMiddle) => Uv(PlateMiddle + fromMiddle);

    private static Vector2 Uv(Vector2 point) =>
        (point - new Vector2(Left, Bottom)) / new Vector2(Right - Left, Top - Bottom);
}
