using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Data.Rewards;

/// <summary>Describes the effect in which granted currency flies to its counter.</summary>
internal static class FlyIn
{
    public static ObjectPool.ParticleEffectData Of(int amount, Currency currency, string title) =>
        new()
        {
            Parent = MainMenuUI.InstanceOrNull?.NonSafeAreaParent,
            Currency = currency,
            Amount = CurrencyRewardEffect.GetCurrencyAmountText(currency, amount),
            Title = title,
        };
}
