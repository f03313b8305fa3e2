using Zorvex.Content.Models.Shapes;

namespace Zorvex.Content.Themes.Skies;

/// <summary>What a ring of the horizon shows: a range of land, or a town's towers.</summary>
public enum RidgeKind
{
    Peaks,
    Hills,
    Mesas,
    Islands,
    Skyline,
}

/// <summary>One ring of the horizon, with its light and haze painted on.</summary>
/// <param name="Degrees">How high its tallest point stands in the sky.</param>
/// <param name="Haze">How much of the sky's colour it takes, 0..1.</param>
public sealed record Ridge(RidgeKind Kind, float Degrees, Color Color, float Haze)
{
    private const int Columns = 150;
    private const float Depth = 70;

    /// <summary>Far below any land, as a course may climb high above its lowest point.</summary>
    private const float FootDepth = 40;

    private static readonly Color Shade = new(0.74f, 0.82f, 0.98f);
    private static readonly Color Sunlit = new(1.14f, 1.1f, 1.04f);
    private static readonly Vector3 TowardsLight = new Vector3(0.55f, 0.6f, 0.58f).Normalized;

    /// <summary>Snow, or whatever else lies on the tops.</summary>
    public Color? Cap { get; init; }

    internal Shape Build(Daylight light, float radius, int seed)
    {
        float height = radius * MathF.Tan(Degrees * Scalar.DegreesToRadians);
        var shape = Kind == RidgeKind.Skyline ? Towers(radius, height, seed) : Slopes(radius, height, seed);

        // The air is thickest at the foot, and thicker still in bad weather.
        float haze = Scalar.Lerp(Haze, 1, Scalar.InverseLerp(0.8f, 1.02f, light.FogLimit));
        return shape.Recolor(vertex =>
        {
            var lit = vertex.Color * Color.Lerp(Shade, Sunlit, 0.55f + 0.6f * Vector3.Dot(vertex.Normal, TowardsLight));
            var sky = light.SkyTowards((vertex.Position with { Y = vertex.Position.Y * 0.3f }).Normalized);
            return Color.Lerp(lit, sky, Scalar.Lerp(0.5f + haze / 2, haze, vertex.Position.Y / (height * 0.55f)));
        });
    }

    private Shape Slopes(float radius, float height, int seed)
    {
        const int Rows = 5;
        return Shape
            .Surface(
                Columns,
                Rows,
                (round, up) => PointOf(Scalar.RoundToInt(round * Columns) % Columns, Scalar.RoundToInt(up * Rows))
            )
            .FacingOrigin()
            .Flat()
            .PaintFaces(center =>
                Cap is { } cap && center.Y > height * (0.42f + 0.2f * Noise.Cell((long)center.X, seed)) ? cap : Color
            );

        Vector3 PointOf(int column, int row)
        {
            float share = (row - 1) / (Rows - 1f);
            float wobble = row is > 1 and < Rows ? Noise.Cell(column, row + seed * 9) - 0.5f : 0;
            var outwards = Outline.Polar(1, (column + wobble * 0.8f + row % 2 * 0.4f) * 360 / Columns);
            float y = row == 0 ? -FootDepth : height * Profile(outwards, seed) * (share + wobble * 0.16f);
            float distance = radius - Depth * (1 - MathF.Max(share, 0)) + wobble * (Kind == RidgeKind.Hills ? 8 : 26);
            return new Vector3(outwards.X * distance, y, outwards.Y * distance);
        }
    }

    /// <summary>The height in a direction, as 0..1. Noise read round a circle joins up by itself.</summary>
    private float Profile(Vector2 direction, int seed)
    {
        float Wave(float count) => Noise.Perlin(seed * 7.3 + direction.X * count, seed * 3.1 + direction.Y * count);
        float Crest(float count) => 1 - MathF.Min(1, MathF.Abs(Wave(count) - 0.5f) * 4);
        return Kind switch
        {
            RidgeKind.Peaks => (0.3f + 0.5f * Crest(3.1f) + 0.2f * Crest(9)) * (0.55f + 0.75f * Wave(1.4f)),
            RidgeKind.Hills => Scalar.Clamp(Wave(3.3f) * 1.5f + Wave(9) * 0.4f - 0.3f, 0.15f, 1.1f),
            RidgeKind.Mesas => 0.2f
                + 0.3f * Scalar.SmoothStep(0.42f, 0.52f, Wave(4.5f))
                + 0.5f * Scalar.SmoothStep(0.54f, 0.57f, Wave(4.5f)),
            _ => Scalar.SmoothStep(0.48f, 0.8f, Wave(3.7f)) * (0.7f + 0.4f * Crest(11)) - 0.03f,
        };
    }

    private Shape Towers(float radius, float height, int seed) =>
        Shape.Repeat(
            Columns,
            i =>
            {
                var dice = new Random(seed * Columns + i);
                float top =
                    height
                    * (0.2f + 0.8f * MathF.Pow(dice.NextSingle(), 1.8f))
                    * (0.45f + Noise.Perlin(i / 9.0, seed + 0.5));
                float width = dice.Range(20f, 34);
                var block = Shape.Box(width, top + FootDepth, width).At(0, (top - FootDepth) / 2, 0);
                var crown = dice.Chance(0.4f) ? Shape.Box(width / 2, top / 6, width / 2).At(0, top, 0) : Shape.Nothing;
                return (block + crown)
                    .TurnY(dice.Range(20f, 70))
                    .At(0, 0, radius - dice.Range(0, Depth))
                    .TurnY(i * 360f / Columns)
                    .Paint(Color * dice.Range(0.88f, 1.1f));
            }
        );
}
