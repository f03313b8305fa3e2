/*
 * Carries out an upgrade step and its celebration. UpgradeBike books the step, moves menu and
 * camera to the ceremony, starts UpgradeSequence and hides the listed nodes. It leaves the new
 * skin's id in _unlockedSkin, which FlashMeshes reads, so that method has to come after it. The
 * cheats reach the same step without confirmation or ad, or change the level directly and reopen
 * the screen.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Notifications;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.Menu.Cameras;

namespace Zorvex.Game.Screens.Bikes;

// The step itself: the celebration with its camera ride, and the cheats that skip the paying.
public sealed partial class BikeUpgradeUI
{
    private const float SkinRevealDelaySeconds = 0.25f;
    private const int CheatMaxLevel = 20;

    public void EnableParticleSystem()
    {
        // Switching off first gives a system still active from an earlier step a new activation.
        UpgradeParticleSystem.IsActive = false;
        UpgradeParticleSystem.IsActive = true;
    }

    public void FlashMeshes()
    {
        FlashBike();
        if (_unlockedSkin >= 0)
        {
            // The delayed call uses this copy, so a later change of the field cannot alter which
            // skin appears.
            int skin = _unlockedSkin;
            Tween
                .Delay(SkinRevealDelaySeconds, () => bikeCustomizationUI.EquipSkinWithId(skin, saveSkin: false))
                .OwnedBy(this);
        }
    }

    public void AnimateSlider()
    {
        foreach (var animator in SliderAnimators)
            animator.SetTrigger("Appear");
        bikeInfoBox.UpdateSliders(Level, setUpgrades: false, levelCount: 1);
    }

    /// <summary>A signal of the sequence that shows nothing of its own.</summary>
    public void UpdateTextOnUpgrade() { }

    private void UpgradeBike()
    {
        // Comes first: the skin id it returns decides the notification, the equipping and what
        // FlashMeshes shows.
        _unlockedSkin = Garage.OnUpgradeBought(Equipped);
        Menu.SetMainMenuState(MainMenuState.UpgradeBikeCeremony);
        Menu.SetCameraStateTo(MainMenuCameraState.UpgradeBikeCeremony);
        UpgradeSequence.Play();
        SetActivityOfDisableCeremonyObjects(false);
        SoundController.InstanceOrNull?.PlayUpgradeBikeSound();
        string text = _unlockedSkin > 0 ? "LEVEL UP! \nNew Paintjob Unlocked!" : "LEVEL UP!";
        NotificationCenterUI.InstanceOrNull?.AddNonQueueNotification(text);
        if (_unlockedSkin >= 0)
        {
            bikeCustomizationUI.EquipSkinWithId(_unlockedSkin, saveSkin: true);
            equipButton.Node.IsActive = false;
            OnSkinSelected();
        }

        var data = Garage.GetBikeDataForBike(Equipped);
        // Must run before the buttons are recalculated, which overwrites _bothOptionsAvailable
        // with the choice for the following step.
        CloudAnalytics.SetBikeUpgraded(data.Name, Level + 1, _bothOptionsAvailable, _gemsUsedForUpgrade);
        SetButtonUpgradeButtonActivity();
    }

    private void OfferCheats() =>
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new(CheatUpgrade, "Upgrade"),
            new(() => Rebuild(() => Garage.UpgradeBikeUntilLevel(Equipped, CheatMaxLevel)), "Upgrade max"),
            new(() => Rebuild(() => Garage.SetBikeLevelToZero(Equipped)), "Reset"),
        ]);

    private void CheatUpgrade()
    {
        // UpgradeBike does not check the limit itself. The paying buttons are hidden at the last
        // level, but this cheat's button is not.
        if (Level < Table.LastLevel)
            UpgradeBike();
    }

    private static void Rebuild(Action changeLevel)
    {
        changeLevel();
        // Leaving for another state and coming back makes the screen open afresh with the changed
        // level.
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
        Menu.SetMainMenuState(MainMenuState.UpgradeBike);
    }
}
