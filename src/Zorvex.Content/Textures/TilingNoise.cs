namespace Zorvex.Content.Textures;

/// <summary>Noise over texture coordinates that meets itself at the texture's edges.</summary>
public static class TilingNoise
{
    /// <summary>Smooth noise in 0..1 with so many bumps across and up the texture.</summary>
    public static float Smooth(Vector2 uv, int across, int up, int seed = 0)
    {
        var (x, y) = (uv.X * across, uv.Y * up);
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (Scalar.SmoothStep(0, 1, x - column), Scalar.SmoothStep(0, 1, y - row));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), u), float.Lerp(At(0, 1), At(1, 1), u), v);

        float At(int right, int above) =>
            Noise.Cell(Scalar.Wrap(column + right, across) + 1009 * seed, Scalar.Wrap(row + above, up));
    }

    /// <summary>Three layers of smooth noise, for blotches with ragged edges.</summary>
    public static float Ragged(Vector2 uv, int across, int up, int seed = 0) =>
        0.57f * Smooth(uv, across, up, seed)
        + 0.29f * Smooth(uv, 2 * across, 2 * up, seed + 1)
        + 0.14f * Smooth(uv, 5 * across, 5 * up, seed + 2);
}
