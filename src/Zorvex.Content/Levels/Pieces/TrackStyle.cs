using Zorvex.Content.Yaml;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>How track is built. Whatever is left out comes from the latest <c>use</c>, and then from the theme.</summary>
public class TrackStyle
{
    /// <summary>What decks are made of.</summary>
    public RampData.RampMaterial? Look;

    /// <summary>What holds decks up.</summary>
    public DeckSupport? Stands;

    /// <summary>Of a deck or a road, in metres.</summary>
    [YamlRange(1.5f, 14)]
    public float? Width;

    /// <summary>How far the ground lies below the piece's lower end, in metres.</summary>
    [YamlRange(0, 80)]
    public float? Pit;

    /// <summary>Whether a lattice girder runs under the deck.</summary>
    public bool? Truss;

    /// <summary>This style, with what it leaves open taken from another.</summary>
    public TrackStyle Over(TrackStyle other) =>
        new()
        {
            Look = Look ?? other.Look,
            Stands = Stands ?? other.Stands,
            Width = Width ?? other.Width,
            Pit = Pit ?? other.Pit,
            Truss = Truss ?? other.Truss,
        };
}
