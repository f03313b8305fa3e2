namespace Zorvex.Content.Levels;

/// <summary>The twelve themes by the names that level files use, with the numbers of <see cref="Game.Data.Theme"/>.</summary>
public enum Landscape
{
    Meadow = 1,
    Forest,
    Canyon,
    City,
    Snow,
    Beach,
    Jungle,
    Site,
    Cave,
    Farm,
    Fairground,
    Night,
}
