namespace Zorvex.Engine.Cameras;

/// <summary>A pose and a lens.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far)
{
    /// <summary>
    /// The picture a share t of the way from this shot to the other. Given the point that the other shot looks at,
    /// the glide keeps it on screen, sliding from where this shot has it to where the other one does: turning the
    /// rotations alone can swing a moving rider out of the picture half-way.
    /// </summary>
    public Shot BlendedInto(Shot other, float t, Vector3 worldUp, Vector3? aimPoint = null)
    {
        // Blending the rotations themselves would tilt the horizon on the way.
        var turned = Quaternion.Slerp(Rotation, other.Rotation, t);
        var up = Vector3.Lerp(Levelled(worldUp), other.Levelled(worldUp), t);
        var position = Vector3.Lerp(Position, other.Position, t);
        var forward = turned.Forward;
        if (aimPoint is { } point)
            forward = KeepingInView(point, position, Quaternion.Facing(forward, up), other, t);

        return other with
        {
            Position = position,
            Rotation = Quaternion.Facing(forward, up),
            FieldOfView = float.Lerp(FieldOfView, other.FieldOfView, t),
        };
    }

    /// <summary>The forward axis that turns the point to where, seen from the camera, the glide should have it.</summary>
    private Vector3 KeepingInView(Vector3 point, Vector3 position, Quaternion rotation, Shot other, float t)
    {
        var seen = Vector3.Lerp(Seen(point), other.Seen(point), t).Normalized;
        var wanted = (point - position).Normalized;
        if (seen == Vector3.Zero || wanted == Vector3.Zero)
            return rotation.Forward;
        return Quaternion.Between(rotation * seen, wanted) * rotation.Forward;
    }

    /// <summary>The direction of a point in this shot's own axes.</summary>
    private Vector3 Seen(Vector3 point) => (Rotation.Inverted * (point - Position)).Normalized;

    /// <summary>The world's up, rolled as far as this shot is.</summary>
    private Vector3 Levelled(Vector3 worldUp) =>
        Rotation * Quaternion.Facing(Rotation.Forward, worldUp).Inverted * worldUp;
}
