using Zorvex.Engine.Tweening;
using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Screens.Rewards;

// The chest's part of the ceremony: its title follows the rarity, and its chances count down.
public sealed partial class RewardCeremonyUI
{
    // The chest's own animation shows an upgrade this long after the roll.
    private const float TitleChangeDelaySeconds = 1.75f;
    private const float ChancesShrinkSeconds = 0.3f;
    private const float PrizeFadeSeconds = 0.4f;

    private Tween? _chancesShrink;

    /// <summary>The chest ceremony manager calls this when it is made after the screen.</summary>
    public void BoxCeremonyInitialized()
    {
        if (boxListenersAdded || BoxCeremonyManager.InstanceOrNull is not { } manager)
            return;

        boxListenersAdded = true;
        manager.CeremonyStart += StartBoxCeremony;
        manager.UpgradeBoxSuccess += OnUpgrade;
        manager.UpgradeBoxFailed += OnUpgrade;
        manager.OnUIChancesUpdated += UpdateChances;
        manager.OpenBox += OpenBox;
    }

    private void StartBoxCeremony(BoxData chest)
    {
        Node.IsActive = true;
        ShowChances(chest);
        boxPrize.Node.IsActive = false;
        topTextAnimator.SetTrigger("Appear");
        isBoxOpen = false;
        itemTypeText.Node.IsActive = false;

        rarityIndex = (int)chest.Rarity;
        bgFadeInImage.Color = bgRarityColors[rarityIndex] with { A = 0 };
        gradientFadeInImage.Color = bgGradientColors[rarityIndex] with { A = 0 };
        delayedUpdateText?.Cancel();
        SetTitle(chest.Rarity);
        previousRarity = chest.Rarity;

        // A legendary chest has had its chances taken away just before this, and the row is shrinking.
        chestUpgradeChances.Node.LocalScale = new(1, 1, 0);
        rewardParticles.IsActive = false;
        ScheduleTapToContinue();
    }

    private void OnUpgrade(BoxData chest)
    {
        var rarity = chest.Rarity;
        rarityIndex = (int)rarity;
        ShowChances(chest);
        if (rarity == previousRarity)
        {
            SetTitle(rarity);
        }
        else
        {
            delayedUpdateText?.Cancel();
            delayedUpdateText = Tween
                .Delay(
                    TitleChangeDelaySeconds,
                    () =>
                    {
                        if (SetTitle(rarity))
                            topTextAnimator.SetTrigger("Appear");
                    }
                )
                .OwnedBy(this);
        }
        previousRarity = rarity;
        ScheduleTapToContinue();
    }

    private void UpdateChances(BoxData? chest)
    {
        if (chest is null)
            return;

        ShowChances(chest);
        if (chest.ChancesLeft > 0 && chest.Rarity != BoxRarity.Legendary)
            return;

        _chancesShrink?.Cancel();
        var row = chestUpgradeChances.Node;
        _chancesShrink = Tween
            .Value(1, 0, ChancesShrinkSeconds, scale => row.LocalScale = new(scale, scale, 0))
            .OwnedBy(this);
    }

    private void OpenBox(BoxData chest)
    {
        if (chest.rewardGot is { } prize)
            OpenCeremonyWithReward(prize, PrizeFadeSeconds);
    }

    private void ShowChances(BoxData chest) =>
        chestUpgradeChances.SetLivesGameObject(chest.ChancesLeftUI, chest.ChancesTotal);

    /// <summary>Names the chest, unless its prize is already on show.</summary>
    private bool SetTitle(BoxRarity rarity)
    {
        if (isBoxOpen)
            return false;

        topText.Text = $"{rarity} Box";
        return true;
    }
}
