namespace Zorvex.Engine.Cameras;

/// <summary>A pose and a lens.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far)
{
    public Shot BlendedInto(Shot other, float t, Vector3 worldUp)
    {
        // Blending the rotations themselves would tilt the horizon on the way.
        var turned = Quaternion.Slerp(Rotation, other.Rotation, t);
        var up = Vector3.Lerp(Levelled(worldUp), other.Levelled(worldUp), t);
        return other with
        {
            Position = Vector3.Lerp(Position, other.Position, t),
            Rotation = Quaternion.Facing(turned.Forward, up),
            FieldOfView = float.Lerp(FieldOfView, other.FieldOfView, t),
        };
    }

    /// <summary>The world's up, rolled as far as this shot is.</summary>
    private Vector3 Levelled(Vector3 worldUp) =>
        Rotation * Quaternion.Facing(Rotation.Forward, worldUp).Inverted * worldUp;
}
