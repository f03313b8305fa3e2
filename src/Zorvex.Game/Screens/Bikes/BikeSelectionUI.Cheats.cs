/*
 * Gives the cheat menu, if there is one, actions on the bike on the stand and on the player's
 * currency. Activated in the main part of the class calls OfferCheats, and each action reads the
 * shown bike when it is pressed.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Bikes;

// The cheat menu's buttons for the garage.
public sealed partial class BikeSelectionUI
{
    /// <summary>
    /// The button labels in OfferCheats spell these amounts out, so change them together.
    /// </summary>
    private const int CheatCoins = 500;
    private const int CheatGems = 5;

    private void OfferCheats() =>
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new(UnlockShownBike, "Unlock bike"),
            new(RemoveShownBike, "Remove Bike"),
            new(() => Reward(CheatCoins, Currency.Coins), "Reward Coin 500"),
            new(() => Reward(CheatGems, Currency.Gems), "Reward Gem 5"),
        ]);

    private void UnlockShownBike()
    {
        if (Garage.IsBikeOpen(Shown))
            return;

        BikeConfirmable.Grant(Shown);
    }

    private void RemoveShownBike()
    {
        Garage.RemoveBike(Shown);
        // The removed bike may be the equipped one, so another is equipped before the menu changes
        // state.
        Garage.SetCurrentBike(Bike.Motocross);
        Menu.SetMainMenuState(MainMenuState.Levels);
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
    }

    // The fly-in says the reward was claimed, so the counter it lands on counts it in.
    private static void Reward(int amount, Currency currency) =>
        LocalDataManager.Instance.ModifyCurrency(
            amount,
            currency,
            0,
            animate: true,
            FlyIn.Of(amount, currency, "Reward Claimed")
        );
}
