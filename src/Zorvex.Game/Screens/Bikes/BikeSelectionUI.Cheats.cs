using Zorvex.Game.Data;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Bikes;

// The cheat menu's buttons for the garage.
public sealed partial class BikeSelectionUI
{
    private const int CheatCoins = 500;
    private const int CheatGems = 5;

    private void OfferCheats() =>
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new(UnlockShownBike, "Unlock bike"),
            new(RemoveShownBike, "Remove Bike"),
            new(() => ShowFlyIn(CheatCoins, Currency.Coins), "Reward Coin 500"),
            new(() => ShowFlyIn(CheatGems, Currency.Gems), "Reward Gem 5"),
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
        Garage.SetCurrentBike(Bike.Motocross);
        Menu.SetMainMenuState(MainMenuState.Levels);
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
    }

    // Only the effect: the balance stays as it was.
    private static void ShowFlyIn(int amount, Currency currency) =>
        ObjectPool.InstanceOrNull?.ShowCurrencyReward(FlyIn.Of(amount, currency, "Reward Claimed"));
}
