using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Core.Saving;

// The balances of the three currencies, and the fly-ins that tell the displays of a change.
public sealed partial class LocalDataManager
{
    private const int CoinsPerTicket = 200;

    /// <summary>How long the first particles take to reach the counter.</summary>
    private const float FlyInSeconds = 0.8f;

    /// <summary>Tells the displays of a change. The stored balance may have changed some time before.</summary>
    public event Action<CurrencyChangeArgs>? CurrencyChanged;

    /// <exception cref="ArgumentException">There is a price, but no real currency.</exception>
    public static bool CanAfford(Currency currency, int price, bool flashNoResource = false)
    {
        if (price <= 0 || Instance.Balance(currency) >= price)
            return true;

        if (flashNoResource)
            MainMenuUI.InstanceOrNull?.NotEnoughResourceFlash(currency);
        return false;
    }

    /// <summary>As <see cref="CanAfford"/>, and shows a player who is short where to get more.</summary>
    public static bool CanAffordOpenPopUp(Currency currency, int price, bool flashNoResource = false)
    {
        if (CanAfford(currency, price, flashNoResource))
            return true;

        if (IapManager.InstanceOrNull is { IsInitialized: true })
        {
            int missing = price - (currency == Currency.Gems ? Instance.Gems : Instance.Coins);
            PopupController.Instance.Open<InsufficientFundsUI>(
                CustomContentType.InsufficientFunds,
                content => content.SetIaps(missing, currency)
            );
            return false;
        }

        ConfirmableTemplateProvider.GoToShop(currency);
        return false;
    }

    public int Balance(Currency currency) =>
        currency switch
        {
            Currency.Coins => Coins,
            Currency.Gems => Gems,
            Currency.Tickets => TournamentTickets,
            Currency.None => throw new ArgumentException(
                "Currency.None is not a currency :-) Check your enum!",
                nameof(currency)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Not a currency."),
        };

    /// <summary>Adds to a balance or takes from it; nothing keeps it from going below zero.</summary>
    /// <param name="animate">Whether the displays are told.</param>
    public void ModifyCurrency(
        int delta,
        Currency currency,
        float animDelay = 0,
        bool animate = true,
        ObjectPool.ParticleEffectData? particleData = null
    )
    {
        if (currency is not (Currency.Coins or Currency.Gems or Currency.Tickets))
        {
            Log.Error("Unsupported currency in ModifyCurrency: " + currency);
            return;
        }

        int newTotal = Balance(currency) + delta;
        StoreBalance(newTotal, currency);
        if (currency == Currency.Gems && delta > 0)
            TotalGemsGained += delta;

        if (animate)
            AnimateCurrencyChange(
                new(currency, newTotal, currency == Currency.Tickets ? 0 : delta, animDelay, particleData)
            );
    }

    public void SetCurrency(int amount, Currency currency)
    {
        StoreBalance(amount, currency);
        CurrencyChanged?.Invoke(new(currency, amount));
    }

    /// <summary>Raises <see cref="CurrencyChanged"/> after the change's delay and fly-in, or at once without them.</summary>
    public void AnimateCurrencyChange(CurrencyChangeArgs args) => CoroutineRunner.Run(Announce(args));

    public void ExchangeTicketsToCoins()
    {
        if (TournamentTickets < 1)
            return;

        ModifyCurrency(TournamentTickets * CoinsPerTicket, Currency.Coins);
        TournamentTickets = 0;
    }

    private void StoreBalance(int amount, Currency currency)
    {
        if (currency == Currency.Coins)
            Coins = amount;
        else if (currency == Currency.Gems)
            Gems = amount;
        else if (currency == Currency.Tickets)
            TournamentTickets = amount;
    }

    private IEnumerator<Wait> Announce(CurrencyChangeArgs args)
    {
        if (args.animDelay > 0)
            yield return Wait.Seconds(args.animDelay);

        if (args.particleData is { } effect)
        {
            if (effect.RunCondition?.Invoke() == false)
                yield break;

            ObjectPool.InstanceOrNull?.ShowCurrencyReward(effect);
            yield return Wait.Seconds(FlyInSeconds);
        }
        CurrencyChanged?.Invoke(args);
    }

    /// <summary>One change of a balance.</summary>
    /// <param name="delta">0 when it is not passed on: a display then counts from the total that it shows.</param>
    public readonly record struct CurrencyChangeArgs(
        Currency Currency,
        int newTotal,
        int delta = 0,
        float animDelay = 0,
        ObjectPool.ParticleEffectData? particleData = null
    );
}
