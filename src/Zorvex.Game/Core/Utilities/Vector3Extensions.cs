namespace Zorvex.Game.Core.Utilities;

/// <summary>Changes a vector's components by name.</summary>
public static class Vector3Extensions
{
    public static Vector3 With(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);
}
