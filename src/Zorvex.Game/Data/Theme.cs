namespace Zorvex.Game.Data;

/// <summary>The landscape of a level. The number indexes the theme catalogue and is stored in the level table.</summary>
public enum Theme
{
    Null,
    Theme1,
    Theme2,
    Theme3,
    City,
    Theme5,
    Theme6,
    Theme7,
    Theme8,
    Theme9,
    Theme10,
    Theme11,
    Theme12,
}
