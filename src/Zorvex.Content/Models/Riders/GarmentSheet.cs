using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Riders;

/// <summary>
/// How a garment's picture lies on the body: the trunk unrolled on the left, one limb beside it, and up the sheet the
/// height on the standing rider, all in centimetres.
/// </summary>
internal sealed record GarmentSheet(float Lowest, float Highest)
{
    public const float TrunkGirth = 104;
    public const float LimbLeft = 108;
    public const float LimbGirth = 40;
    public const float Width = 152;

    public static GarmentSheet Top { get; } = new(84, 158);
    public static GarmentSheet Legs { get; } = new(8, 110);

    public Vector2 TrunkUv(float around, float height) => Uv(around * TrunkGirth, height);

    public Vector2 LimbUv(float around, float height) => Uv(LimbLeft + around * LimbGirth, height);

    public Texture Paint(string name, Action<Painter> paint) =>
        Painter.Texture(
            name,
            640,
            384,
            painter =>
            {
                painter.Frame(0, Lowest, Width, Highest);
                paint(painter);
            },
            repeats: false
        );

    private Vector2 Uv(float x, float y) => new(x / Width, Scalar.InverseLerp(Lowest, Highest, y));
}
