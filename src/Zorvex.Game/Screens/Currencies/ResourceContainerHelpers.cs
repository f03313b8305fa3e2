/*
 * Applies one operation to a whole set of currency counters, or to the counter of one currency.
 * Balances are read from LocalDataManager, while each counter does its own drawing and animation.
 * A currency without a counter in the map is passed over, and its target is null.
 */
using CounterMap = System.Collections.Generic.IReadOnlyDictionary<
    Zorvex.Game.Core.Currency,
    Zorvex.Game.Screens.Currencies.ResourceContainerUI
>;

namespace Zorvex.Game.Screens.Currencies;

/// <summary>What the top bar and the won page do with their sets of counters.</summary>
public static class ResourceContainerHelpers
{
    /// <summary>Brings the texts up to date, and nothing else.</summary>
    public static void UpdateAllUICurrencies(List<ResourceContainerUI> counters) =>
        counters.ForEach(counter => counter.UpdateOnEnable(BalanceOf(counter)));

    /// <summary>
    /// Also resets each counter's CurrentAmount and stops a count under way, because SetAmount
    /// without animation ends in CancelAnimation.
    /// </summary>
    public static void RefreshContainers(CounterMap counters)
    {
        foreach (var counter in counters.Values)
            counter.SetAmount(BalanceOf(counter), animate: false);
    }

    public static void FlashNoResources(Currency currency, CounterMap counters) =>
        counters.GetValueOrDefault(currency)?.FlashNotEnough();

    public static void ForceQuitResourceGotAnimation(List<ResourceContainerUI> counters) =>
        counters.ForEach(counter => counter.CancelAnimation());

    public static Node? GetCurrencyTarget(Currency currency, CounterMap counters) =>
        counters.GetValueOrDefault(currency)?.GetTarget();

    /// <summary>
    /// The delta fixes where the count starts: a new total of 150 with a delta of 50 counts up from
    /// 100.
    /// </summary>
    public static void OnCurrencyChanged(LocalDataManager.CurrencyChangeArgs args, CounterMap counters) =>
        counters.GetValueOrDefault(args.Currency)?.SetAmount(args.newTotal, animate: true, args.delta);

    private static int BalanceOf(ResourceContainerUI counter) => LocalDataManager.Instance.Balance(counter.Currency);
}
