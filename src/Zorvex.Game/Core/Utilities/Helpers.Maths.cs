namespace Zorvex.Game.Core.Utilities;

/// <summary>Small stateless functions that the whole game shares. Angles are in degrees.</summary>
public static partial class Helpers
{
    private const string RandomAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static float RandomFloat01 => Dice.Play.Range(0f, 1f);
    public static bool RandomBool => RandomFloat01 < 0.5f;
    public static int RandomSign => RandomBool ? -1 : 1;

    /// <summary>Favours the diagonals a little.</summary>
    public static Vector3 RandomUnitVector => new Vector3(Random(1), Random(1), Random(1)).Normalized;

    public static Vector3 RandomUnitVectorY0 => new Vector3(Random(1), 0, Random(1)).Normalized;

    public static float Random(float randomPlusMinusThis) => Dice.Play.Range(-randomPlusMinusThis, randomPlusMinusThis);

    public static Quaternion GetRandomSpread(float maxAngle) =>
        Quaternion.FromEuler(Random(maxAngle), Random(maxAngle), 0);

    public static string GetRandomString(int length) => Dice.Play.GetString(RandomAlphabet, Math.Max(length, 0));

    public static float InverseLerpUnclamped(float a, float b, float value) =>
        Scalar.AreClose(a, b) ? 0 : (value - a) / (b - a);

    /// <summary>How far from a to b the value's projection lies, within 0 to 1.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Scalar.Clamp01(Vector3.Dot(value - a, b - a) / (b - a).LengthSquared());

    /// <summary>The smaller way round, from 0 to 180.</summary>
    public static float AngleDifference(float angleA, float angleB) => MathF.Abs((angleB - angleA + 540) % 360 - 180);

    public static bool IsACloserToTargetThanB(Vector3 target, Vector3 a, Vector3 b) =>
        Vector3.Distance(target, a) <= Vector3.Distance(target, b);

    public static Vector2 Abs(this Vector2 self) => Vector2.Abs(self);

    public static Vector3 GetClosestPointOnLineSegment(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var line = lineEnd - lineStart;
        var direction = line.Normalized;
        return lineStart + direction * Scalar.Clamp(Vector3.Dot(point - lineStart, direction), 0, line.Length());
    }

    public static bool IsProjectedPointInsideLineSegment(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var line = lineEnd - lineStart;
        float along = Vector3.Dot(point - lineStart, line.Normalized);
        return along >= 0 && along <= line.Length();
    }

    /// <summary>Looks at X and Y only.</summary>
    public static bool IsPointOnRightSideOfLineSegment(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        Vector3.Cross(lineEnd - lineStart, point - lineStart).Z > 0;

    /// <summary>A position turned about the vertical through a centre.</summary>
    public static Vector3 GetCirclePathPosition(Vector3 startPos, Vector3 origo, float angle)
    {
        var arm = startPos - origo;
        var (sin, cos) = (Scalar.SinDegrees(angle), Scalar.CosDegrees(angle));
        return origo + new Vector3(arm.X * cos + arm.Z * sin, arm.Y, arm.Z * cos - arm.X * sin);
    }

    /// <summary>The nearest point on the whole circle that an arc is a piece of.</summary>
    /// <param name="circleArcPosition01">Its angle from the start, on either side, as a share of the arc; not clamped.</param>
    public static Vector3 GetClosestPointOnCircleArc(
        Vector3 position,
        Vector3 startPosition,
        Vector3 endPosition,
        Vector3 origo,
        float arcAngle,
        out float circleArcPosition01
    )
    {
        var normal = Vector3.Cross(endPosition - startPosition, origo - startPosition).Normalized;
        var inPlane = position - normal * Vector3.Dot(position - startPosition, normal) - origo;
        var radius = startPosition - origo;
        circleArcPosition01 = radius.AngleTo(inPlane) / MathF.Abs(arcAngle);
        return origo + inPlane.Normalized * radius.Length();
    }

    public static Vector3 GetClosestPointOnCircleArc(
        Vector3 position,
        Vector3 startPosition,
        Vector3 endPosition,
        Vector3 origo,
        float arcAngle
    ) => GetClosestPointOnCircleArc(position, startPosition, endPosition, origo, arcAngle, out _);
}
