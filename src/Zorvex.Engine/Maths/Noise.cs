namespace Zorvex.Engine.Maths;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, which is 0.5 on the whole-number grid. Doubles keep detail far from 0.</summary>
    public static float Perlin(double x, double y)
    {
        var (column, row) = ((long)Math.Floor(x), (long)Math.Floor(y));
        var (u, v) = ((float)(x - column), (float)(y - row));

        float below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        float above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return Scalar.Clamp01(0.5f + 0.5f * float.Lerp(below, above, Fade(v)));
    }

    /// <summary>Layers of noise in 0..1, each twice as fine and half as strong as the last.</summary>
    public static float Layered(double x, double y, int layers)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (int layer = 0; layer < layers; layer++, weight /= 2)
        {
            sum += weight * Perlin(x / weight + 17.3 * layer, y / weight);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>A value in 0..1 that is fixed for a grid cell and unrelated to its neighbours'.</summary>
    public static float Cell(long column, long row) => (Scramble(column, row) >> 8) / (float)(1 << 24);

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(long column, long row, float u, float v) =>
        (Scramble(column, row) >> 29) switch
        {
            0 => u + v,
            1 => u - v,
            2 => v - u,
            3 => -u - v,
            4 => u * 1.414f,
            5 => u * -1.414f,
            6 => v * 1.414f,
            _ => v * -1.414f,
        };

    private static uint Scramble(long column, long row)
    {
        uint bits = (uint)column * 0x9E3779B1 + (uint)row * 0x7FEB352D + 0x2545F491;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits ^ bits >> 13) * 0x9E3779B1;
    }
}
