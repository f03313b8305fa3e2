using Zorvex.Content.Themes.Dressing;
using Zorvex.Content.Themes.Land;
using Zorvex.Content.Themes.Skies;
using Zorvex.Content.Themes.Worlds;
using Zorvex.Game.Data;

namespace Zorvex.Content.Themes;

/// <summary>All that a theme puts round a course, from the grass by the wheels to the sky.</summary>
public sealed record World
{
    public required ThemeLook Look { get; init; }
    public required Daylight Light { get; init; }

    /// <summary>How many metres the ground rises above the course's own land. It must be 0 beside the track.</summary>
    public required Func<Spot, float> Relief { get; init; }

    /// <summary>Changes the colour of level ground from place to place: fields, a shore, snow.</summary>
    public Func<Spot, Color, Color> Stain { get; init; } = (_, color) => color;

    /// <summary>From the farthest to the nearest.</summary>
    public Ridge[] Horizon { get; init; } = [];

    /// <summary>The colour of the water that fills whatever lies below the lowest point of the course.</summary>
    public Color? Sea { get; init; }

    /// <summary>Banks of low cloud blow across the land, under the sky's own.</summary>
    public bool DriftingClouds { get; init; }

    /// <summary>In the order of placing: what comes later gives way to what stands.</summary>
    public required IDressing[] Dressing { get; init; }

    public static World Of(Theme theme) =>
        theme switch
        {
            Theme.Theme2 => PineForest.World,
            Theme.Theme3 => Canyon.World,
            Theme.City => City.World,
            Theme.Theme5 => SnowPeaks.World,
            Theme.Theme6 => Beach.World,
            Theme.Theme7 => Jungle.World,
            Theme.Theme8 => BuildingSite.World,
            Theme.Theme9 => Cave.World,
            Theme.Theme10 => AutumnFarm.World,
            Theme.Theme11 => Fairground.World,
            Theme.Theme12 => NightCity.World,
            _ => Meadow.World,
        };
}
