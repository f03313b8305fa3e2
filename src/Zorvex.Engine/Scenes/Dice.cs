namespace Zorvex.Engine.Scenes;

/// <summary>The running game's seeded randomness, kept apart so that an effect can never change an outcome.</summary>
public static class Dice
{
    /// <summary>For whatever decides something: forces, loot, opponents.</summary>
    public static Random Play => Runtime.Current.PlayDice;

    /// <summary>For what is only seen or heard.</summary>
    public static Random Looks => Runtime.Current.LooksDice;
}
