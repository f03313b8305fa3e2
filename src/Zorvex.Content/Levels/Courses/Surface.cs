namespace Zorvex.Content.Levels.Courses;

/// <summary>What the wheels roll on.</summary>
public enum Surface
{
    /// <summary>The natural ground, whatever the theme makes of it: earth, sand or snow.</summary>
    Dirt,

    /// <summary>A built ramp of wood or metal.</summary>
    Deck,

    Road,

    /// <summary>Nothing: a gap to be jumped.</summary>
    Air,
}
