namespace Zorvex.Engine.Maths;

/// <summary>Arithmetic on single numbers and angles. Angles are in degrees unless a name says otherwise.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Clamps without objecting to crossed limits: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Blends between two values and stops at their ends; <see cref="float.Lerp"/> goes beyond them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, as 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>A blend from 0 to 1 between two edges that starts and ends gently.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>−1 for negative values and +1 for all others, zero included.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static float MoveTowards(float from, float to, float maxChange) =>
        MathF.Abs(to - from) <= maxChange ? to : from + Sign(to - from) * maxChange;

    /// <summary>Wraps a value into 0..length, negative values too.</summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The remainder that is never negative, fit to index a list.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <summary>Runs from 0 to length and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest signed turn from one angle to another, in −180..180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    public static float SinDegrees(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float CosDegrees(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    /// <summary>The arc cosine of a value that rounding may have pushed just outside −1..1.</summary>
    public static float AcosDegrees(float cosine) => MathF.Acos(Clamp(cosine, -1, 1)) * RadiansToDegrees;

    /// <summary>The angle between two sides of a triangle, given the third; 0° or 180° when they cannot meet.</summary>
    public static float AngleBetweenSides(float first, float second, float opposite) =>
        AcosDegrees((first * first + second * second - opposite * opposite) / MathF.Max(2 * first * second, 1e-9f));

    public static float Atan2Degrees(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;

    /// <summary>The nearest whole number, halves going to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Whether two values differ by no more than rounding would explain.</summary>
    public static bool AreClose(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
