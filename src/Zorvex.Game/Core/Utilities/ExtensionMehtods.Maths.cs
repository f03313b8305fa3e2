/*
 * Wraps scalar, vector and quaternion operations as extension calls that return new values and
 * leave their operands unchanged. Timers rely on two of them: ToTimeSpan makes the spans that
 * CountdownTimer subtracts, and GetNextRandom draws the random wait of DelayHandler. Float and
 * vector comparisons take the caller's epsilon, while quaternions share one fixed threshold, which
 * their MoveTowards also uses to decide that it has arrived.
 */
namespace Zorvex.Game.Core.Utilities;

/// <summary>Short forms for numbers, vectors, nodes and collections. Angles are in degrees.</summary>
public static partial class ExtensionMehtods
{
    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them. This
    /// value means a half angle of about 0.08 degrees, so rotations within about 0.16 degrees count
    /// as the same.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    public static float Abs(this float f) => MathF.Abs(f);

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(this float f) => Scalar.Sign(f);

    public static int IntSign(this float f) => (int)Scalar.Sign(f);

    public static float Square(this float f) => f * f;

    public static float Distance(this float f, float other) => MathF.Abs(f - other);

    public static float Clamp01(this float f) => Scalar.Clamp01(f);

    public static float Clamp(this float f, float min, float max) => Scalar.Clamp(f, min, max);

    /// <summary>
    /// Tests min first and accepts crossed bounds, where Math.Clamp would throw: with min 5 and max
    /// 3, 4 gives 5 and 6 gives 3.
    /// </summary>
    public static int Clamp(this int i, int min, int max) => i < min ? min : Math.Min(i, max);

    public static float MoveTowards(this float f, float target, float maxDelta) =>
        Scalar.MoveTowards(f, target, maxDelta);

    /// <summary>
    /// The comparison is strict, so an epsilon of zero gives false even for equal numbers.
    /// </summary>
    public static bool ApproximatelyEquals(this float f, float another, float epsilon) => f.Distance(another) < epsilon;

    /// <summary>Seconds as a span of whole milliseconds, halves rounded away from zero.</summary>
    public static TimeSpan ToTimeSpan(this float seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));

    /// <summary>A number from X to Y.</summary>
    public static float GetNextRandom(this Vector2 range) => Dice.Play.Range(range.X, range.Y);

    public static float GetAverage(this Vector2 range) => (range.X + range.Y) * 0.5f;

    public static float Distance(this Vector3 v, Vector3 other) => Vector3.Distance(v, other);

    public static float DistanceIgnoreY(this Vector3 v, Vector3 other) => (v - other).Horizontal.Length();

    public static float Angle(this Vector3 v, Vector3 other) => v.AngleTo(other);

    public static Vector3 Lerp(this Vector3 v, Vector3 target, float t) => Vector3.LerpClamped(v, target, t);

    public static Vector3 MoveTowards(this Vector3 v, Vector3 target, float maxDelta) =>
        v.MovedTowards(target, maxDelta);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>
    /// Compares each axis on its own, so a difference of 0.9 on all three passes an epsilon of 1
    /// although the distance is about 1.56.
    /// </summary>
    public static bool ApproximatelyEquals(this Vector3 v, Vector3 another, float epsilon) =>
        Vector3.LessThanAll(Vector3.Abs(v - another), new(epsilon));

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 Round(this Vector3 v, int decimals)
    {
        return new(Rounded(v.X), Rounded(v.Y), Rounded(v.Z));

        // Math.Round accepts 0 to 15 decimals and throws for others.
        float Rounded(double component) => (float)Math.Round(component, decimals);
    }

    public static Vector3 Average(this IEnumerable<Vector3>? vectors)
    {
        if (vectors is null)
            Log.Error("Trying to calculate the average of null vector collection!!");

        // A null collection is counted as an empty one from here on.
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var vector in vectors ?? [])
            (sum, count) = (sum + vector, count + 1);
        // The divisor is at least 1, so an empty collection gives the zero vector instead of a
        // division by zero.
        return sum / Math.Max(count, 1);
    }

    public static Quaternion Lerp(this Quaternion q, Quaternion target, float t) =>
        Quaternion.Lerp(q, target, Scalar.Clamp01(t));

    /// <summary>
    /// Turns the largest step into a share of the angle left: with 30 degrees to go and a maxDelta
    /// of 10, Slerp goes a third of the way. The cap at 1 prevents overshooting, and returning the
    /// target early avoids dividing by an angle near zero.
    /// </summary>
    public static Quaternion MoveTowards(this Quaternion q, Quaternion target, float maxDelta) =>
        q.ApproximatelyEquals(target)
            ? target
            : Quaternion.Slerp(q, target, MathF.Min(1, maxDelta / q.AngleTo(target)));

    /// <summary>
    /// The absolute value is needed because q and -q are the same rotation but have dot products of
    /// opposite sign.
    /// </summary>
    public static bool ApproximatelyEquals(this Quaternion q, Quaternion another) =>
        MathF.Abs(Quaternion.Dot(q, another)) > SameRotationDot;
}
