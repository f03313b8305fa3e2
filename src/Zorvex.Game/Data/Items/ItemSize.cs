namespace Zorvex.Game.Data.Items;

/// <summary>The room that a head item takes, which picks the camera for its icon.</summary>
public enum ItemSize
{
    Normal,
    Wide,
    High,
    Huge,
}
