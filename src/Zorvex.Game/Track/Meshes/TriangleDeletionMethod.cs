namespace Zorvex.Game.Track.Meshes;

/// <summary>Which triangles a hole takes away. Mind the first two, which do the opposite of what they seem to say.</summary>
public enum TriangleDeletionMethod
{
    /// <summary>Every triangle with a corner inside the hole.</summary>
    AllPointsMustBeInsideCollider,

    /// <summary>Only triangles with all three corners inside.</summary>
    AtLeastOnePointIsInsideCollider,

    /// <summary>Every triangle that an edge of the hole's bounding box passes through.</summary>
    TriangleIsTouchingCollider,
}
