namespace Zorvex.Engine.Maths;

/// <summary>The world's axes (left-handed: x right, y up, z forward) and vector arithmetic that never yields NaN.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;
    private const float SmallestLengthProduct = 1e-15f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The same direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : default;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Horizontal => vector with { Y = 0 };

        /// <summary>The part of the vector that lies along a direction of any length.</summary>
        public Vector3 Along(Vector3 direction) =>
            direction.LengthSquared() is > float.Epsilon and var square
                ? direction * (Vector3.Dot(vector, direction) / square)
                : default;

        /// <summary>What is left of the vector on the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public Vector3 LimitedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 MovedTowards(Vector3 target, float maxDistance)
        {
            float distance = Vector3.Distance(vector, target);
            return distance == 0 || distance <= maxDistance
                ? target
                : vector + (target - vector) * (maxDistance / distance);
        }

        /// <summary>A blend that stops at its ends; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>The angle to another vector in 0..180 degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other)
        {
            float lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < SmallestLengthProduct
                ? 0
                : Scalar.Atan2Degrees(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other));
        }

        /// <summary>The angle to another vector, negative when the turn runs against the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 AnyPerpendicular()
        {
            var direction = vector.Normalized;
            return Vector3.Cross(MathF.Abs(direction.Y) < 0.9f ? Vector3.Up : Vector3.Forward, direction).Normalized;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : default;
    }
}
