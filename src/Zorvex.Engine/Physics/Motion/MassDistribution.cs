namespace Zorvex.Engine.Physics.Motion;

/// <summary>Estimates a body's centre of mass and inertia by taking each of its solid colliders as an even block.</summary>
internal static class MassDistribution
{
    private const float RoundShapeShare = 0.6f;
    private const float ThinnestHalfSize = 0.01f;

    // The solver shakes when a part turns far more easily than the parts that it is joined to.
    private const float LeastInertiaPerKg = 0.008f;

    private static readonly Vector3 ShapelessInertiaPerKg = new(0.05f);

    public static (Vector3 Center, Vector3 InertiaPerKg) Of(List<Collider> colliders, Pose body, Vector3? givenCenter)
    {
        float volume = 0;
        Vector3 firstMoment = default;
        Vector3 secondMoment = default;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;

            var (center, spread, blockVolume) = AsBlock(collider, body);
            volume += blockVolume;
            firstMoment += blockVolume * center;
            secondMoment += blockVolume * (spread + center * center);
        }
        if (volume == 0)
            return (givenCenter ?? default, ShapelessInertiaPerKg);

        var middle = firstMoment / volume;
        var offset = (givenCenter ?? middle) - middle;
        var squares = secondMoment / volume - middle * middle + offset * offset;
        var inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        return (givenCenter ?? middle, Vector3.Max(inertia, new Vector3(LeastInertiaPerKg)));
    }

    /// <summary>The spread is the mean squared distance from the block's centre along each of the body's axes.</summary>
    private static (Vector3 Center, Vector3 Spread, float Volume) AsBlock(Collider collider, Pose body)
    {
        var shape = collider.Shape;
        var half = Vector3.Max(shape.Convex.HalfSize, new Vector3(ThinnestHalfSize));
        var turn = body.Rotation.Inverted * shape.Pose.Rotation;
        var (x, y, z) = (turn.Right * half.X, turn.Up * half.Y, turn.Forward * half.Z);
        float share = shape.Convex.IsBox ? 1 : RoundShapeShare;
        return (
            body.ToLocal(shape.Pose.Position),
            (x * x + y * y + z * z) / 3 * share,
            half.X * half.Y * half.Z * share
        );
    }
}
