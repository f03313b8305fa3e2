/*
 * Keeps one bike on the stand and brings the row, stats and buttons into line with it.
 * InitializeBikeGarage must run before any bike is selected, since it sizes the arrays of spawned
 * models. A selection hides the old model, moves the state with Show, refreshes everything in
 * UpdateInformation and ends in OnBikeSelected, which equips the bike if it may be ridden. The
 * shown bike can thus differ from BikeDataManager's equipped one while a locked bike is looked at;
 * activation and deactivation bring the two back together. The paintjobs, test drives and cheats
 * share this state.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Garage;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Game.Ui;
using static Zorvex.Game.Screens.Bikes.BikeCustomizationPurchaseButtonState;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>
/// The garage, the screen the menu opens on: one bike on the stand, the row of all bikes, its stats, and the buttons to
/// buy, test-drive, upgrade or ride it. An owned bike is equipped as soon as it is chosen.
/// </summary>
public sealed partial class BikeSelectionUI : Singleton<BikeSelectionUI>
{
    public BikeDataStorageSO BikeDataStorageSO = null!;
    public BikeInfoBox BikeInfoBox = null!;
    public Node BikeSpot = null!;
    public UiRect BikeSelectButtonParent = null!;
    public GenericButton UpgradeButton = null!;
    public Template BikeSelectButtonPrefab = null!;
    public Animator NextBikeAnimator = null!;
    public Animator PreviousBikeAnimator = null!;
    public UiRect BikeSelectionButtonsRect = null!;
    public ScrollRectFocus BikeSelectionScroll = null!;

    /// <summary>Brings the row to rest on a whole button after the player drags it.</summary>
    public ScrollSnap BikeSelectionSnap = null!;
    public BikeTestDriveUnlockAtLevel bikeTestDriveUnlockAtLevelSO = null!;
    public LevelProgressUnlocksSO levelProgressUnlocksSO = null!;
    public CharacterMoveMenu MoveCharacter = null!;
    public CharacterAnimationController? CharacterAnimations;
    public List<BikeSelectButton> BikeSelectButtons = [];
    public GenericButton purchaseButton = null!;
    public GenericButton skinsButton = null!;
    public GenericCornerButton testDriveButton = null!;

    /// <summary>Between the buttons of the row.</summary>
    public float RowSpacing = 16;

    /// <summary>
    /// Indexed by bike id, not by place in the row, though sized by the length of the catalogue;
    /// each id spawned must therefore be below that length. Empty until InitializeBikeGarage has
    /// run.
    /// </summary>
    private Node?[] _spawnedBikes = [];
    private BikeVisualController?[] _spawnedVisualControllers = [];
    private Vector3[] _originalBikeLocalPositions = [];
    private int _currentBikeId = 1;
    /// <summary>
    /// The bike's place in BikeDataSOsOrdered, as opposed to its id. Show sets the two together, so
    /// change them only there.
    /// </summary>
    private int _currentBikeIndex = 1;
    /// <summary>
    /// Until this is set, Activated spawns and selects nothing and Deactivated does nothing, as the
    /// arrays have no slots yet.
    /// </summary>
    private bool _isInitialized;
    private bool _applicationQuitting;

    public int CurrentBike => _currentBikeId;

    private static BikeDataManager Garage => BikeDataManager.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;
    private Bike Shown => (Bike)_currentBikeId;

    public void InitializeBikeGarage()
    {
        int count = BikeDataStorageSO.BikeDataSOsOrdered.Count;
        (_spawnedBikes, _spawnedVisualControllers, _originalBikeLocalPositions) = (
            new Node?[count],
            new BikeVisualController?[count],
            new Vector3[count]
        );
        Show((int)Garage.CurrentBike);
        SpawnBikeIfNecessary(_currentBikeId, changed: true);
        UpdatePurchaseText();
        BikeInfoBox.SetInfoBoxValues(_currentBikeId);
        // Each button is taken to be as wide as the row is high, and empty catalogue slots are
        // counted too. Spacing 16, height 180 and 11 slots give 196 × 11 = 2156.
        BikeSelectButtonParent.SizeDelta.X = (RowSpacing + BikeSelectionButtonsRect.Height) * count;
        CreateBikeButtons();
        _isInitialized = true;
    }

    public void SelectBikeWithID(int id)
    {
        // Has to come before Show, because it finds the model through the current id. The same
        // goes for the comparison on the next line.
        HideShownBike();
        bool isSecondTap = id == _currentBikeId;
        // Tapping the bike already on the stand asks for its test drive. Activated also selects
        // the current id again, which counts as a second tap, but a bike that can be ridden opens
        // no offer.
        if (
            Menu.State != MainMenuState.Tournament
            && isSecondTap
            && GetTestDriveActivityForBike((Bike)id)
            && !CanEquipBike((Bike)id)
        )
            OnTestDrivePressed();

        Show(id);
        // A second tap keeps the model that is already spawned.
        UpdateInformation(changed: !isSecondTap);
        ScrollToSelectedBike(_currentBikeIndex);
        SetUpgradeButtons();
        OnBikeSelected();
    }

    /// <summary>Steps along the garage, round from the last bike to the first and back; the empty slot 0 is never shown.</summary>
    public void SelectNextBike(bool isNext)
    {
        HideShownBike();
        Show(BikeDataStorageSO.GetNextBikeInOrderFromId(_currentBikeId, isNext));
        // Passing true spawns the model afresh, even if this bike was on the stand before.
        UpdateInformation(changed: true);
        (isNext ? NextBikeAnimator : PreviousBikeAnimator).SetTrigger("OnClick");
        ScrollToSelectedBike(_currentBikeIndex);
        SetUpgradeButtons();
        OnBikeSelected();
    }

    public void SelectPreviousBike() => SelectNextBike(isNext: false);

    /// <summary>A bike that may not be ridden puts the equipped one back on the stand.</summary>
    public void EquipCurrentBike(bool backToUI)
    {
        if (!CanEquipCurrentBike())
        {
            // This calls back into EquipCurrentBike only through OnBikeSelected, which first
            // checks that the bike can be ridden, so the two cannot loop. With locked bike 4 shown
            // and bike 2 equipped, bike 2 is selected and equipped, and it ends there.
            SelectBikeWithID((int)Garage.CurrentBike);
            return;
        }

        // Comes before the skin, because EquipSkinWithId hands Garage.CurrentBike to the unlock
        // check.
        Garage.SetCurrentBike(Shown);
        EquipWornSkin();
        SetContinueButtonActivity();
    }

    /// <summary>
    /// The purchase must already be recorded, since each step reads ownership again; otherwise
    /// EquipCurrentBike would put the equipped bike back on the stand.
    /// </summary>
    public void OnBikePurchased()
    {
        UpdatePurchaseText();
        SetUpgradeButtons();
        EquipCurrentBike(false);
        foreach (var button in BikeSelectButtons)
            button.SetAdAndOwnedImageActivity();
    }

    /// <summary>
    /// A bike lent for the running test drive may be ridden like an owned one.
    /// </summary>
    public bool CanEquipBike(Bike bike) =>
        Garage.IsBikeOpen(bike) || (Garage.IsTestDriveOn && Garage.GetCurrentTestDriveBike() == bike);

    public bool CanEquipCurrentBike() => CanEquipBike(Shown);

    public BikeCustomizationPurchaseButtonState GetCurrentStateOfContinueButton() =>
        BikeInfoBox.GetCurrentStateOfContinueButton();

    /// <summary>
    /// Looked up by bike id; null before the garage is set up or when that bike has no model.
    /// </summary>
    public BikeVisualController? GetCurrentBikeVisualController() =>
        _spawnedVisualControllers.ElementAtOrDefault(_currentBikeId);

    public void UpdatePurchaseText()
    {
        var data = BikeDataStorageSO.GetBikeDataForId(_currentBikeId);
        // A bike that level progress is going to give as a reward is not offered for sale. With no
        // such reward the comparison is false and the price may show.
        bool isEarned = levelProgressUnlocksSO.GetBikeUnlock()?.Reward.bike == Shown;
        purchaseButton.Node.IsActive = GetCurrentStateOfContinueButton() == Buy && !isEarned;
        if (purchaseButton.Node.IsActive)
            purchaseButton.SetPrice(data.CurrencyUsedToUnlock, data.Price);
    }

    public void UpdateSliders() =>
        BikeInfoBox.UpdateSliders(Garage.GetUpgradeLevelForBike(Shown), setUpgrades: false, levelCount: 1);

    public void ScrollToSelectedBike(int index)
    {
        // The catalogue's empty slot 0 has no button, so the bike at index 1 is element 0 of the
        // list. Index 0 looks up −1, finds nothing and leaves the row alone.
        if (BikeSelectButtons.ElementAtOrDefault(index - 1) is not { } button)
            return;

        // Snapping is stopped first, so that it does not work against the scroll started next.
        BikeSelectionSnap.StopSnapping();
        BikeSelectionScroll.MoveToTargetRectTransform(UiRect.Of(button.Node));
    }

    public void ScrollToCurrentSelectedBike() => ScrollToSelectedBike(_currentBikeIndex);

    public void HighLightBikeSelectButtonWithIndex(int index)
    {
        // Compares the catalogue index stored in each button, so no shift by one is needed here.
        foreach (var button in BikeSelectButtons)
            button.HighlightButton(button.OwnGarageIndex == index);
    }

    public void ReCreateAllBikeButtons()
    {
        CreateBikeButtons();
        SetTestDriveButton();
        SetUpgradeButtons();
    }

    /// <summary>The menu calls this when the garage opens, so that the equipped bike is on the stand.</summary>
    public void SelectPreviouslySelectedBike()
    {
        // With no model for the shown bike, as before the garage is set up, there is nothing to
        // put back.
        if (_spawnedBikes.ElementAtOrDefault(_currentBikeId) is null)
            return;

        HideShownBike();
        Show((int)Garage.CurrentBike);
        // Spawns the model here, so the selection below, which sees the same id and counts as a
        // second tap, does not spawn it again.
        SpawnBikeIfNecessary(_currentBikeId, changed: true);
        SelectBikeWithID(_currentBikeId);
    }

    /// <summary>The rider's screen has the stand to itself.</summary>
    public void ToggleBike(bool isActive) => BikeSpot.IsActive = isActive;

    /// <summary>
    /// The character walks until the move reports its end, then stands idle. Without an animation
    /// controller only the move happens.
    /// </summary>
    public void MoveCharacterAccordingToState(MainMenuState state)
    {
        CharacterAnimations?.SetAnimationState(CharacterAnimationController.CharacterAnimationState.Walk);
        MoveCharacter.MoveCharacterFromState(
            state,
            () => CharacterAnimations?.SetAnimationState(CharacterAnimationController.CharacterAnimationState.Idle)
        );
    }

    public void OnUpgradeButtonsPressed()
    {
        SoundController.InstanceOrNull?.PlayUiSound(UISoundType.Button);
        // Equips before the state changes, so the upgrade screen opens with the shown bike
        // equipped.
        EquipCurrentBike(false);
        Menu.SetMainMenuState(MainMenuState.UpgradeBike);
        Menu.SetCameraStateTo(MainMenuCameraState.UpgradeBike);
        MoveCharacterAccordingToState(MainMenuState.UpgradeBike);
        Menu.AdjustFogDensityAccordingToState(MainMenuState.UpgradeBike);
    }

    public void OnContinueButtonPressed()
    {
        EquipCurrentBike(false);
        Menu.OnLevelSelectionButtonClicked();
    }

    /// <summary>
    /// Activated hands this to the menu as the action of its continue button.
    /// </summary>
    private void RideShownBike()
    {
        EquipCurrentBike(false);
        Menu.SetMainMenuState(MainMenuState.Levels);
    }

    /// <summary>Opens the rider's screen, which shares this garage.</summary>
    public void BackToPreviouslySelectedUI() => Menu.SetMainMenuState(MainMenuState.CustomizeCharacter);

    protected override void Created()
    {
        base.Created();
        // A copy that base.Created has destroyed must not attach its listeners.
        if (IsDestroyed)
            return;

        purchaseButton.AddListener(TryToBuyBike);
        skinsButton.AddListener(OnUpgradeButtonsPressed);
        UpgradeButton.AddListener(OnUpgradeButtonsPressed);
        testDriveButton.AddListener(OnTestDrivePressed);
        // A drag by the player cancels a scroll still under way.
        BikeSelectionScroll.scrollView.DragBegan += BikeSelectionScroll.ForceStopScrolling;
        Runtime.Current.Quitting += () => _applicationQuitting = true;
    }

    protected override void Started() => AdManager.Instance.AdLoaded += SetTestDriveButton;

    protected override void Destroyed()
    {
        base.Destroyed();
        // Looks the manager up without insisting on it, as it or the runtime may already be gone
        // at shutdown.
        if (Runtime.CurrentOrNull?.Slot<AdManager>() is { } ads)
            ads.AdLoaded -= SetTestDriveButton;
    }

    protected override void Activated()
    {
        if (BikeDataManager.InstanceOrNull is null)
            return;

        // May run before the garage is set up: Show needs no model, while spawning and selecting
        // wait for _isInitialized.
        Show((int)Garage.CurrentBike);
        if (_isInitialized)
        {
            SpawnBikeIfNecessary(_currentBikeId, changed: true);
            SelectBikeWithID(_currentBikeId);
        }

        BikeInfoBox.SetInfoBoxValues(_currentBikeId);
        UpdatePurchaseText();
        UpdateSliders();
        SetTestDriveButton();
        SetContinueButtonActivity();
        HighLightBikeSelectButtonWithIndex(_currentBikeIndex);
        SetUpgradeButtons();
        int level = Garage.GetUpgradeLevelForBike(Shown);
        BikeInfoBox.SetLevelChangeParentActive(false, -1, level + 1);
        foreach (var button in BikeSelectButtons)
            button.SetAdAndOwnedImageActivity();
        Menu.SetContinueButtonCallback(RideShownBike);
        OfferCheats();
    }

    /// <summary>A bike that was only looked at never stays on the stand.</summary>
    protected override void Deactivated()
    {
        // When the game is quitting, no new model is spawned.
        if (!_isInitialized || _applicationQuitting)
            return;

        if (_currentBikeId != (int)Garage.CurrentBike)
        {
            HideShownBike();
            Show((int)Garage.CurrentBike);
            SpawnBikeIfNecessary(_currentBikeId, changed: true);
        }
    }

    /// <summary>
    /// Moves only the state: callers hide the old model before it and spawn or reveal the new one
    /// after it. The id is set first because Shown, used for the skin list, is read from it.
    /// </summary>
    private void Show(int id)
    {
        (_currentBikeId, _currentBikeIndex) = (id, BikeDataStorageSO.GetBikeIndexFromId(id));
        _bikeSkinsForCurrentBike = Items.GetSkinIDsForBike(Shown);
    }

    private void UpdateInformation(bool changed)
    {
        SpawnBikeIfNecessary(_currentBikeId, changed);
        // The model may have been hidden just before, and a second tap does not spawn a new one,
        // so it must be switched on again. A bike without a model is skipped.
        _spawnedBikes[_currentBikeId]?.IsActive = true;
        BikeInfoBox.SetInfoBoxValues(_currentBikeId);
        UpdatePurchaseText();
        UpdateSliders();
        SetContinueButtonActivity();
        SetTestDriveButton();
        HighLightBikeSelectButtonWithIndex(_currentBikeIndex);
    }

    private void OnBikeSelected()
    {
        // Dresses a locked bike too, which is not equipped below. For one that can be ridden,
        // EquipCurrentBike does this again once the bike is the current one.
        EquipWornSkin();
        int level = Garage.GetUpgradeLevelForBike(Shown);
        BikeInfoBox.SetLevelChangeParentActive(false, level + 1, level + 1);
        FlashShownBike();
        // Without this check EquipCurrentBike would swap a locked bike for the equipped one, and
        // it could not be looked at.
        if (CanEquipCurrentBike())
            EquipCurrentBike(false);
        if (Menu.State == MainMenuState.CustomizeBike)
            Menu.mainMenuCameraHandler.SetBikeCustomizationCameraByBike(Shown);
    }

    private void FlashShownBike()
    {
        if (GetCurrentBikeVisualController() is { } visuals)
            ObjectPool.InstanceOrNull?.ShowFlashMeshEffectForBike(visuals);
    }

    private void SpawnBikeIfNecessary(int id, bool changed)
    {
        // An existing model is kept only when the bike has not changed; otherwise the old one is
        // destroyed first, so that a slot holds one model at a time.
        if (!changed && _spawnedBikes[id].Exists())
            return;

        _spawnedBikes[id]?.Destroy();
        var bike = Garage.SpawnBikeUnderTransform(BikeSpot, id);
        _spawnedBikes[id] = bike;
        _spawnedVisualControllers[id] = bike?.InChildren<BikeVisualController>(includeInactive: true);
        _originalBikeLocalPositions[id] = bike?.LocalPosition ?? default;
    }

    private void HideShownBike() => _spawnedBikes.ElementAtOrDefault(_currentBikeId)?.IsActive = false;

    private void CreateBikeButtons()
    {
        foreach (var button in BikeSelectButtons)
            button.Node.Destroy();
        BikeSelectButtons.Clear();
        // The old targets belong to the buttons just destroyed, so they go too, before the new
        // ones are added.
        BikeSelectionSnap.ClearSnapTargets();
        foreach (var (index, data) in BikeDataStorageSO.BikeDataSOsOrdered.Index())
        {
            // An empty slot gets no button but still uses up its index, so each button keeps its
            // catalogue place: with slot 0 empty, the first button has index 1.
            if (data is null)
                continue;

            var button = BikeSelectButtonPrefab.Spawn<BikeSelectButton>(BikeSelectButtonParent.Node);
            button.SetBikeButton(data, index, this);
            BikeSelectButtons.Add(button);
            BikeSelectionSnap.AddSnapTarget(UiRect.Of(button.Node));
        }
        HighLightBikeSelectButtonWithIndex(_currentBikeIndex);
        ScrollToSelectedBike(_currentBikeIndex);
    }

    private void TryToBuyBike()
    {
        // The button acts on the state at the time of the press. Equip and Continue finish here;
        // any other state goes on to the purchase below.
        switch (GetCurrentStateOfContinueButton())
        {
            case Equip:
                EquipCurrentBike(false);
                UpdatePurchaseText();
                return;
            case Continue:
                EquipCurrentBike(false);
                UpdatePurchaseText();
                Menu.OnLevelSelectionButtonClicked();
                return;
        }

        var data = BikeDataStorageSO.GetBikeDataForId(_currentBikeId);
        // If the player cannot afford it, this call deals with telling them, and no purchase
        // dialog opens.
        if (!LocalDataManager.CanAffordOpenPopUp(data.CurrencyUsedToUnlock, data.Price, flashNoResource: true))
            return;

        // This only asks for confirmation; the bike and price travel with the dialog, and nothing
        // is charged in this method.
        new BikeConfirmable.BikeBuilder()
            .SetTitleAndDescr("Purchase Bike", $"Do you want to buy {data.Name}?")
            .SetImage(data.BikeSprite)
            .SetPrice(data.Price, data.CurrencyUsedToUnlock)
            .SetBike(Shown)
            .SetRightButton(new(data.Price, data.CurrencyUsedToUnlock))
            .BuildAndOpen();
    }

    /// <summary>Upgrades for an owned bike with levels to go; its paintjobs once it has none.</summary>
    private void SetUpgradeButtons()
    {
        bool isOwned = Garage.IsBikeOpen(Shown);
        bool hasTable = Garage.GetBikeUpgradeDataForBike(Shown).ListOfUpgrades.Count > 0;
        bool isAtMax = Garage.IsBikeAtMaxLevel(Shown);
        // For an owned bike the two conditions are opposites, so exactly one button shows. A bike
        // that is not open gets neither.
        UpgradeButton.Node.IsActive = isOwned && hasTable && !isAtMax;
        skinsButton.Node.IsActive = isOwned && (!hasTable || isAtMax);
    }

    private void SetContinueButtonActivity()
    {
        // In these two states, or while this node is not live, the menu's continue button is left
        // as it is.
        if (Menu.State is MainMenuState.Tournament or MainMenuState.Shop || !Node.IsLive)
            return;

        Menu.ForceSetContinueButtonActivity(GetCurrentStateOfContinueButton() != Buy);
    }
}
