namespace Zorvex.Engine.Maths;

/// <summary>
/// Rotations in degrees. A positive turn about up takes forward to right, one about right takes forward to down,
/// and <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion rotation)
    {
        public Vector3 Right => rotation * Vector3.Right;
        public Vector3 Up => rotation * Vector3.Up;
        public Vector3 Forward => rotation * Vector3.Forward;
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll as x, y and z, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 right = rotation.Right,
                    forward = rotation.Forward;
                float pitch = Scalar.Atan2Degrees(-forward.Y, forward.Horizontal.Length());
                var (yaw, roll) =
                    MathF.Abs(forward.Y) < GimbalLockSine
                        ? (Scalar.Atan2Degrees(forward.X, forward.Z), Scalar.Atan2Degrees(right.Y, rotation.Up.Y))
                        : (Scalar.Atan2Degrees(-right.Z, right.X), 0);
                return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>A turn about an axis of any length.</summary>
        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
                : Quaternion.Identity;

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return Quaternion.About(axis == Vector3.Zero ? from.AnyPerpendicular() : axis, from.AngleTo(to));
        }

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Looks along a direction; when up gives no hint, by the shortest turn from world forward.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>A spherical blend that stops at its ends; <see cref="Quaternion.Slerp"/> does not.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Scalar.Clamp01(t));

        public float AngleTo(Quaternion other) => (other * rotation.Inverted).ToRotationVector().Length();

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;

        /// <summary>The axis of the shortest equal turn, as long as its angle in degrees.</summary>
        public Vector3 ToRotationVector()
        {
            var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * Scalar.Sign(rotation.W);
            float sine = axis.Length();
            return sine > 0 ? axis * (2 * Scalar.Atan2Degrees(sine, MathF.Abs(rotation.W)) / sine) : default;
        }
    }

    // Rounding leaves a level angle a hair below zero, which must read as 0 and not as 360.
    private static float FullTurn(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
