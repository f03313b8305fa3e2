/*
 * Runs the offer from button to payout. Handle opens a question, accepting it asks AdManager for a
 * rewarded advertisement, and AdManager calls back once the reward is due. That callback changes
 * the balances without animation and opens a second popup, whose button starts the flying rewards.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Online.Ads;

/// <summary>The won page's offer of extra gems and coins for an advertisement.</summary>
/// <param name="transform">The page, on which the rewards fly to their counters.</param>
/// <param name="endGameRewardParent">The offer's buttons, which go once it is taken.</param>
public sealed class LevelEndRewardAdHandler(
    Node transform,
    Node endGameRewardParent,
    Sprite? endGameRewardIllustration,
    int gemAmount,
    int coinAmount,
    Node gemTarget,
    Node coinTarget
)
{
    /// <summary>
    /// Read anew on each access: the network must be initialized, an advertisement loaded and this
    /// placement not capped.
    /// </summary>
    public bool IsAvailable => AdManager.Instance.IsAdAvailable(AdManager.AdType.level_end_reward);

    private static LocalDataManager Save => LocalDataManager.Instance;

    public void Handle()
    {
        if (!IsAvailable)
        {
            ConfirmableTemplateProvider.SingleButton("No Ad Available", "No ad available");
            return;
        }

        new Confirmable.Builder()
            .SetTitleAndDescr("Extra Rewards", $"Do you want to get {gemAmount} gems and {coinAmount} coins?")
            .SetRightButton(new Confirmable.ButtonArgs(isAd: true))
            .SetRightCallback(OnLevelEndRewardAdAccepted)
            .BuildAndOpen();
    }

    /// <summary>
    /// If the advertisement is no longer ready or the placement has become capped, the callback
    /// does not run, so nothing is paid and the offer's buttons stay.
    /// </summary>
    public void OnLevelEndRewardAdAccepted() =>
        AdManager.Instance.TryToShowRewarded(AdManager.AdType.level_end_reward, OnLevelEndRewardAdWatched);

    /// <summary>Pays at once, so that quitting at the next popup loses nothing. The counters follow after it.</summary>
    public void OnLevelEndRewardAdWatched()
    {
        endGameRewardParent.IsActive = false;
        Save.ModifyCurrency(gemAmount, Currency.Gems, animate: false);
        Save.ModifyCurrency(coinAmount, Currency.Coins, animate: false);

        new Confirmable.Builder()
            .SetTitleAndDescr("Extra rewards", $"You got {gemAmount} gems and {coinAmount} coins!")
            .SetImage(endGameRewardIllustration)
            .SetStyle(GenericPopupUI.Style.Reward)
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(new Confirmable.ButtonArgs("Nice!", style: GenericButtonType.Default))
            .SetMiddleCallback(OnOkPressedAfterAd)
            .BuildAndOpen();
    }

    public void OnOkPressedAfterAd()
    {
        // Both gains share one two-line text, which goes with the gems alone; the coins fly
        // without title or amount, so the text is not given twice.
        string amounts =
            $"{Helpers.GetGainString(Currency.Gems, gemAmount)}\n{Helpers.GetGainString(Currency.Coins, coinAmount)}";
        FlyIn(Currency.Gems, gemTarget, "Extra Reward", amounts);
        FlyIn(Currency.Coins, coinTarget, title: null, amount: null);
    }

    private void FlyIn(Currency currency, Node target, string? title, string? amount)
    {
        var effect = new ObjectPool.ParticleEffectData
        {
            Parent = transform,
            Currency = currency,
            ParticleTarget = target,
            Title = title,
            Amount = amount,
        };
        // Only animates: the balance read here already includes the reward. With 100 gems before
        // and a gemAmount of 5, it passes 105, provided nothing else changed the balance
        // meanwhile.
        Save.AnimateCurrencyChange(new(currency, Save.Balance(currency), particleData: effect));
    }
}
