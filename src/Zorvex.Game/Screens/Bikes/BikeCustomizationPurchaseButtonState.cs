namespace Zorvex.Game.Screens.Bikes;

/// <summary>What the garage's main button does for the bike on show.</summary>
public enum BikeCustomizationPurchaseButtonState
{
    Buy = 0,
    Equip = 1,
    Continue = 2,
}
