namespace Zorvex.Game.Core;

/// <summary>What a price or a reward is counted in. Players see these names.</summary>
public enum Currency
{
    None = 0,
    Coins = 1,
    Gems = 2,
    Tickets = 3,
}
