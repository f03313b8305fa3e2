namespace Zorvex.Content.Levels.Objects;

/// <summary>What an object's height is measured from.</summary>
public enum Footing
{
    /// <summary>The ridden line; across a gap, the straight line from edge to edge.</summary>
    Track,

    /// <summary>The natural ground, beside the track or under it.</summary>
    Ground,

    /// <summary>The height of the start spot.</summary>
    Zero,
}
