/*
 * Shows the equipped bike's upgrade state and takes the player's presses. Opening the screen
 * refreshes sliders, skin name and buttons, and listens for loaded ads until it closes. A gem or
 * ad press leads through a confirmation or a rewarded ad to UpgradeBike, which celebrates;
 * SetActivityOfDisableCeremonyObjects(true) then brings the screen back. Marker taps arrive in
 * OnPreviewLevelClicked, which may set _isPreviewing and so hide the paying buttons. Levels are
 * zero-based indexes into the upgrade list, but are shown from one.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>
/// Raises the equipped bike one upgrade level at a time, for gems or on low levels an advertisement, and lets the player
/// browse its paintjobs, some of which upgrades unlock. Tapping a later level marker previews what it brings.
/// </summary>
public sealed partial class BikeUpgradeUI : Component
{
    // Below this many gems a step may be paid with an advertisement instead.
    private const int CheapestGemOnlyPrice = 10;

    public BikeSelectionUI bikeCustomizationUI = null!;
    public Label BikeSkinName = null!;
    public Label HideSkinText = null!;
    public BikeInfoBox bikeInfoBox = null!;
    public Button PreviousSkinButton = null!;
    public Button NextSkinButton = null!;
    public Node CantEquipButton = null!;
    public Node UpgradeParticleSystem = null!;
    public Node HideSkinParent = null!;
    public CelebrationSequence UpgradeSequence = null!;
    public Animator[] SliderAnimators = [];
    public List<Node> DisableDuringUpgradeCeremony = [];
    public DollyCartCamera? DollyCarCamera;
    public BikeUpgradeLevelPreview bikeUpgradeLevelPreview = null!;
    public GenericButton upgradeGemButton = null!;
    public GenericButton upgradeAdButton = null!;
    public GenericButton upgradeNoAdButton = null!;
    public GenericButton backToUpgradeButton = null!;
    public GenericButton equipButton = null!;
    public GenericButton backButton = null!;

    /// <summary>
    /// Price of the next step, set by SetButtonUpgradeButtonActivity and read when the gem
    /// confirmation opens; 0 when the list has no entry for the level.
    /// </summary>
    private int _gemPrice;
    /// <summary>
    /// How the step is being paid: set when a paying button is pressed, reported by UpgradeBike
    /// afterwards.
    /// </summary>
    private bool _gemsUsedForUpgrade = true;
    private bool _isPreviewing;
    private int _unlockedSkin = BikeUpgrade.NoSkin;
    private bool _applicationQuitting;
    /// <summary>
    /// True while gems and a ready ad are both on offer for a cheap step.
    /// </summary>
    private bool _bothOptionsAvailable;

    private static BikeDataManager Garage => BikeDataManager.Instance;
    private static ItemDataManager Items => ItemDataManager.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;
    private static Bike Equipped => Garage.CurrentBike;
    private static int Level => Garage.GetUpgradeLevelForBike(Equipped);
    private static BikeUpgrades Table => Garage.GetBikeUpgradeDataForBike(Equipped);
    private static bool IsAdReady => AdManager.Instance.IsAdAvailable(AdManager.AdType.bike_upgrade_reward);

    public void OnPreviewLevelClicked(int level)
    {
        int current = Level;
        // Earlier levels just show the latest paintjob they brought. This comes before the
        // last-level check so that a fully upgraded bike can still be browsed.
        if (level < current)
        {
            if (LastSkinOfLevels(0, level) is { } earlier)
                PreviewSkin(earlier);
            return;
        }
        if (current >= Table.LastLevel)
            return;

        // Start from the plain row and the worn skin, or the colours and paintjob of a previous
        // preview would remain.
        bikeUpgradeLevelPreview.ColorImagesAccordingToLevel();
        bikeCustomizationUI.EquipWornSkin();
        FlashBike();
        // Serves both as the index of the next level and as the current level's shown number. At
        // level 3, tapping marker 5 pulses markers 4 and 5, gives the sliders a count of 2 and
        // passes 6 and 4 as the shown levels.
        int from = current + 1;
        int to,
            count;
        if (level > current)
        {
            (to, count) = (level + 1, level - current);
            bikeUpgradeLevelPreview.ColorToPreviewColor(from, level + 1);
            if (LastSkinOfLevels(from, level) is { } skin)
                PreviewSkin(skin);
            // The very next level is what the paying buttons sell, so it does not count as a
            // preview and they stay.
            SetPreviewButtonActivity(level != from);
        }
        else
        {
            (to, count) = (current + 2, 1);
            bikeUpgradeLevelPreview.ColorToPreviewColor(from, from + 1);
            OnSkinSelected();
            SetPreviewButtonActivity(false);
        }

        bikeInfoBox.UpdateSliders(current, setUpgrades: true, count);
        bikeInfoBox.SetLevelChangeParentActive(true, to, from);
    }

    public void OnUpgradeBikeGemPressed()
    {
        _gemsUsedForUpgrade = true;
        new Confirmable.Builder()
            .SetTitleAndDescr("Bike Upgrade", "Do you want to upgrade the bike?")
            .SetPrice(_gemPrice, Currency.Gems)
            .SetRightButton(new(_gemPrice, Currency.Gems))
            .SetRightCallback(UpgradeBike)
            .BuildAndOpen();
    }

    public void OnUpgradeBikeAdPressed()
    {
        _gemsUsedForUpgrade = false;
        // UpgradeBike is handed over as the callback, so the press alone raises nothing.
        AdManager.Instance.TryToShowRewarded(AdManager.AdType.bike_upgrade_reward, UpgradeBike);
    }

    public void OnNoAdUpgradeButtonPressed() =>
        ConfirmableTemplateProvider.SingleButton("No Ad Available", "No ad available", "Ok", GenericButtonType.Default);

    public void OnEquipPressed()
    {
        FlashBike();
        bikeCustomizationUI.EquipPreviewedSkin();
        equipButton.Node.IsActive = false;
    }

    public void OnNextSkinPressed()
    {
        bikeCustomizationUI.SelectNextSkin(isNext: true);
        OnSkinSelected();
    }

    public void OnPreviousSkinPressed()
    {
        bikeCustomizationUI.SelectPreviousSkin();
        OnSkinSelected();
    }

    public void OnBackToUpgradePressed()
    {
        // At the last level this returns early, so the next two calls are what hides the back
        // button and refreshes the skin texts there.
        OnPreviewLevelClicked(Level);
        SetPreviewButtonActivity(false);
        OnSkinSelected();
    }

    public void OnBackButtonPressed()
    {
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
        bikeCustomizationUI.EquipWornSkin();
        bikeCustomizationUI.MoveCharacterAccordingToState(MainMenuState.CustomizeBike);
        Menu.AdjustFogDensityAccordingToState(MainMenuState.CustomizeBike);
    }

    /// <summary>Shows the bike's upgrade as it stands, after the menu has been away or its data has changed.</summary>
    public void SetUIToCurrentUpgrades()
    {
        bikeInfoBox.SetInfoBoxValues((int)Equipped);
        bikeInfoBox.UpdateSliders(Level, setUpgrades: true, levelCount: 1);
        SetButtonUpgradeButtonActivity();
        BikeSkinName.Text = WornSkin()?.DisplayName ?? "";
        OnSkinSelected();
        // Shown numbers, the next level first: at level 3 these are 5 and 4.
        bikeInfoBox.SetLevelChangeParentActive(true, Level + 2, Level + 1);
    }

    /// <summary>The menu calls this when the celebration's camera ride is over.</summary>
    public void SetActivityOfDisableCeremonyObjects(bool activate)
    {
        foreach (var node in DisableDuringUpgradeCeremony)
            node.IsActive = activate;
        // Sliders and markers wait until the ceremony ends, and then catch up with the new level.
        if (!activate)
            return;

        SetButtonUpgradeButtonActivity();
        bikeInfoBox.UpdateSliders(Level, setUpgrades: true, levelCount: 1);
        bikeUpgradeLevelPreview.ColorImagesAccordingToLevel();
        bikeInfoBox.SetLevelChangeParentActive(true, Level + 2, Level + 1);
    }

    protected override void Created()
    {
        upgradeGemButton.AddListener(OnUpgradeBikeGemPressed);
        backToUpgradeButton.AddListener(OnBackToUpgradePressed);
        equipButton.AddListener(OnEquipPressed);
        upgradeAdButton.AddListener(OnUpgradeBikeAdPressed);
        upgradeNoAdButton.AddListener(OnNoAdUpgradeButtonPressed);
        backButton.AddListener(OnBackButtonPressed);
        PreviousSkinButton.Clicked += OnPreviousSkinPressed;
        NextSkinButton.Clicked += OnNextSkinPressed;
        Runtime.Current.Quitting += () => _applicationQuitting = true;
    }

    protected override void Activated()
    {
        if (LocalDataManager.InstanceOrNull is null || BikeDataManager.InstanceOrNull is null)
            return;

        SetUIToCurrentUpgrades();
        // An ad can finish loading while the screen is open, and the buttons must then switch.
        AdManager.Instance.AdLoaded += SetButtonUpgradeButtonActivity;
        OfferCheats();
    }

    protected override void Deactivated()
    {
        // Undone before the quitting check, so the ad manager keeps no handler of a closed screen.
        AdManager.Instance.AdLoaded -= SetButtonUpgradeButtonActivity;
        if (_applicationQuitting)
            return;

        SetPreviewButtonActivity(false);
        UpgradeParticleSystem.IsActive = false;
    }

    /// <summary>Ads only on the lowest levels when there is one to watch, a choice on cheap ones, else gems.</summary>
    private void SetButtonUpgradeButtonActivity()
    {
        int level = Level;
        // The price of going from level 3 to 4 is read from entry 3, whereas a paintjob is read
        // from the entry of the level that brings it.
        _gemPrice = Table.ListOfUpgrades.ElementAtOrDefault(level)?.GemPrice ?? 0;
        upgradeGemButton.SetPrice(Currency.Gems, _gemPrice);
        _bothOptionsAvailable = false;
        bool gems = false,
            ad = false,
            noAd = false;
        if (level < Table.LastLevel && !_isPreviewing)
        {
            bool isAdReady = IsAdReady;
            // Below ForcedAdsUntilLevel a ready ad is the sole offer; without one, gems and the
            // no-ad button appear. From that level on, a price of 9 offers gems plus the ad or
            // no-ad button, a price of 10 gems alone.
            if (level < Table.ForcedAdsUntilLevel)
                (ad, gems, noAd) = (isAdReady, !isAdReady, !isAdReady);
            else if (_gemPrice < CheapestGemOnlyPrice)
                (gems, ad, noAd, _bothOptionsAvailable) = (true, isAdReady, !isAdReady, isAdReady);
            else
                gems = true;
        }

        upgradeGemButton.Node.IsActive = gems;
        upgradeAdButton.Node.IsActive = ad;
        upgradeNoAdButton.Node.IsActive = noAd;
    }

    private void SetPreviewButtonActivity(bool on)
    {
        // Set first, because the recalculation below hides the paying buttons while it is true.
        _isPreviewing = on;
        backToUpgradeButton.Node.IsActive = on;
        SetButtonUpgradeButtonActivity();
    }

    /// <summary>Whether the paintjob being looked at may be worn, and what it takes to earn it.</summary>
    private void OnSkinSelected()
    {
        // Has to run after a change of the shown skin: an unowned one shows its unlock level, an
        // owned one can be equipped unless it is already worn.
        int id = bikeCustomizationUI.CurrentSkinId;
        bool isOwned = bikeCustomizationUI.IsCurrentSkinOwned();
        HideSkinText.Text = $"Unlocks at level {bikeCustomizationUI.GetUnlockLevelForCurrentSkin()}";
        HideSkinParent.IsActive = CantEquipButton.IsActive = !isOwned;
        equipButton.Node.IsActive = isOwned && id != Items.GetWornSkinIdForBike(Equipped);
        BikeSkinName.Text = bikeCustomizationUI.SkinsOfShownBike.Find(skin => skin.ItemId == id)?.DisplayName ?? "";
    }

    private void PreviewSkin(int id)
    {
        bikeCustomizationUI.EquipSkinWithId(id, saveSkin: false);
        OnSkinSelected();
    }

    private static int? LastSkinOfLevels(int from, int to)
    {
        var upgrades = Table.ListOfUpgrades;
        // Walks down so that the highest level wins, clamped to the list. With skins at levels 2
        // and 5, the range 4 to 6 gives the skin of 5, and 3 to 4 gives null.
        for (int level = Math.Min(to, upgrades.Count - 1); level >= Math.Max(from, 0); level--)
        {
            if (upgrades[level].UnlockedSkinID != BikeUpgrade.NoSkin)
                return upgrades[level].UnlockedSkinID;
        }
        return null;
    }

    private SingleBikeItemData? WornSkin() => bikeCustomizationUI.GetCurrentBikeSkinData();

    /// <summary>
    /// Does nothing when the bike has no visuals or there is no object pool.
    /// </summary>
    private void FlashBike()
    {
        if (bikeCustomizationUI.GetCurrentBikeVisualController() is { } visuals)
            ObjectPool.InstanceOrNull?.ShowFlashMeshEffectForBike(visuals);
    }
}
