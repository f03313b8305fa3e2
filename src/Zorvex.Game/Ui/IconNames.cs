namespace Zorvex.Game.Ui;

/// <summary>The pictures that a label can show among its letters, by a sprite tag with one of these names.</summary>
public enum IconNames
{
    Coin,
    Gem,
    Ticket,
    Star,
    Ad,
    Stopwatch,
    MoneyBox,
    Previous,
    Next,
    Copy,
    Check,
    Cross,
    Lock,
    Trophy,
    Heart,
    Shield,
    Chest,
}
