using Zorvex.Game.Data.Rewards;

namespace Zorvex.Game.Screens.Rewards;

/// <summary>Passes the events of the chest's animations on to the ceremony.</summary>
public sealed class BoxCeremonyAnimations : Component
{
    public void PlayBoxHitGroundSound() => BoxCeremonyManager.Instance.PlayHitGroundSound();

    public void UpdateChestRarity() => BoxCeremonyManager.Instance.SetCurrentBoxRarity();

    public void PlayUpgradeSound() => BoxCeremonyManager.Instance.PlayUpgradeSound();

    public void OpenChest() => BoxCeremonyManager.Instance.OnOpenBox();
}
