namespace Zorvex.Game.Scenery;

/// <summary>What falls or blows through a level.</summary>
public enum Weather
{
    None,
    Snow,
    Rain,
    Sand,
}
