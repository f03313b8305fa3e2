namespace Zorvex.Game.Core.Utilities;

/// <summary>
/// Random numbers that depend on the seed alone. Levels store seeds, so the exact sequence must never change.
/// </summary>
public sealed class DeterministicRandomNumberGenerator(long seed)
{
    private const long Modulus = 1L << 32;
    private const long Multiplier = 1664525;
    private const long Increment = 1013904223;

    private long _last = seed;

    public static long GenerateRandomSeed() => Clock.LocalNow.Ticks % Modulus;

    public long Next() => _last = unchecked(_last * Multiplier + Increment) % Modulus;

    public long Next(long maxValue) => maxValue == 0 ? Next() : Next() % maxValue;

    /// <summary>The upper end is excluded.</summary>
    public int NextInt(int minValue, int maxValue)
    {
        RequireRange(minValue < maxValue);
        return (int)(minValue + Next() % ((long)maxValue - minValue));
    }

    public float NextFloat(float minValue, float maxValue)
    {
        RequireRange(minValue < maxValue);
        float fraction = (float)((double)Next() / Modulus);
        // The cast rounds the product on its own, as a fused multiply-add would give other roads.
        return (float)((maxValue - minValue) * fraction) + minValue;
    }

    private static void RequireRange(bool isRange)
    {
        if (!isRange)
            throw new ArgumentException("minValue must be less than maxValue");
    }
}
