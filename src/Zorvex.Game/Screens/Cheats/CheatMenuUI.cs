/*
 * Wires each cheat button to its action and shows the resulting state beside it. Created binds the
 * buttons through Bind, which appends UpdateTexts to the action, and Activated refreshes the same
 * labels when the window opens. Most state belongs to the managers and is read back from them; the
 * window itself keeps the HUD visibility, the popup index and _curEvent, which the calendar cheats
 * advance.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Cheats;

/// <summary>The popup of switches and shortcuts for testers.</summary>
public sealed partial class CheatMenuUI : BaseCustomContent
{
    public GenericButton fps = null!;
    /// <summary>
    /// Opens a Rare box, whatever the name suggests; gemst shows that rarity.
    /// </summary>
    public GenericButton gems = null!;
    public GenericButton openEpicBox = null!;
    public GenericButton openLegeBox = null!;
    public GenericButton hideUI = null!;
    public GenericButton openPopUp = null!;
    public GenericButton forceEventButton = null!;
    public GenericButton contextBasedCheatMenu = null!;
    public GenericButton openHaptics = null!;
    public GenericButton startDebugLevel = null!;
    public GenericButton rewardedAvailable = null!;

    public Label fpst = null!;
    public Label gemst = null!;
    public Label hideUIt = null!;
    public Label forceEventButtont = null!;
    public Label contextBasedCheatMenut = null!;
    public Label rewardedAvailableText = null!;
    public Label adLoadData = null!;

    private const string TestScene = "TestLevel";

    // Only unlocking all levels takes the progress this far.
    private const int AllUnlockedAbove = 900;

    /// <summary>
    /// Kept here and not read from the HUD, which is taken to be visible at first.
    /// </summary>
    private bool _isVisible = true;
    /// <summary>
    /// Passed to the menu and replaced by its answer, so a press carries on from the last one; -1
    /// before the first.
    /// </summary>
    private int _popUpIndex = -1;

    private static InGameUI_On Hud => InGameUIController.Instance.GetUI<InGameUI_On>();
    private static MainMenuUI Menu => MainMenuUI.Instance;
    private static ContextBasedCheatMenu ContextCheats => ContextBasedCheatMenu.Instance;

    public void OnFpsPressed() => Hud.CHEAT_ToggleFpsCounter();

    /// <summary>
    /// The assignment inside the call flips the flag first, so the HUD receives the new state:
    /// false on the first press.
    /// </summary>
    public void OnHideUIPressed() => Hud.CHEAT_HideElements(_isVisible = !_isVisible);

    public void OnOpenPopUp() => _popUpIndex = Menu.DEBUG_ForceOpenPopUp(_popUpIndex);

    public void SetRewardedAvailability() =>
        AdManager.Instance.CHEAT_AdsAvailable = !AdManager.Instance.CHEAT_AdsAvailable;

    public void OpenHapticsMenu() =>
        PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.HapticTest));

    public void ToggleContextBasedCheatMenu()
    {
        ContextCheats.ToggleEnabled();

        // A screen offers its cheats as it opens.
        var current = Menu.State;
        // Two different states are visited so that, whichever screen is open, it is left and
        // entered again.
        Menu.SetMainMenuState(MainMenuState.CustomizeBike);
        Menu.SetMainMenuState(MainMenuState.CustomizeCharacter);
        Menu.SetMainMenuState(current);
    }

    public void OpenTestLevel()
    {
        // ToggleEnabled just flips, so an unchecked call would switch the cheats off when they are
        // on.
        if (!ContextCheats.AreCheatsEnabled)
            ContextCheats.ToggleEnabled();

        Menu.SetMainMenuState(MainMenuState.Null);
        CloseAllFromContent();
        InGameUIController.Instance.OnStartLevel();
        // Set before the load is requested, so it already holds when the scene starts.
        LevelController.Instance.CHEAT_IS_TEST_LEVEL = true;
        SceneController.Instance.LoadScene(TestScene);
    }

    public void OnClosePressed() => Node.IsActive = false;

    public void OnUnlockLevelsPressed()
    {
        // Makes the cheat a toggle: at 901 or more the levels are locked again, at 900 or fewer
        // they are all unlocked.
        if (LevelDataManager.Instance.GetHighestOpenLevelNumber() > AllUnlockedAbove)
            OnLockLevelsPressed();
        else
            LevelDataManager.Instance.UnlockAllLevels();
    }

    public void OnLockLevelsPressed() => LevelDataManager.Instance.ResetHighestUnlockedLevels();

    public void ForceNextEventGamemode() => EventDataManager.Instance.CheatNewEvent(addDays: true);

    protected override void Created()
    {
        Bind(fps, OnFpsPressed);
        Bind(gems, () => OpenBox(BoxRarity.Rare));
        Bind(openEpicBox, () => OpenBox(BoxRarity.Epic));
        Bind(openLegeBox, () => OpenBox(BoxRarity.Legendary));
        Bind(hideUI, OnHideUIPressed);
        Bind(openPopUp, OnOpenPopUp);
        Bind(forceEventButton, OnForceEvent);
        Bind(contextBasedCheatMenu, ToggleContextBasedCheatMenu);
        Bind(openHaptics, OpenHapticsMenu);
        Bind(startDebugLevel, OpenTestLevel);
        Bind(rewardedAvailable, SetRewardedAvailability);
        // Does not go through Bind, since SimulateDate writes its own label.
        dateInput.EditEnded += SimulateDate;
    }

    protected override void Activated()
    {
        // Taken from the game's data so that the next press moves on from the event in force.
        _curEvent = GameData.Instance.ForcedSeasonalEvent.Event;
        UpdateTexts();
    }

    /// <summary>
    /// Joined delegates run in order, so the texts are read after the cheat has acted; if it
    /// throws, they are not refreshed.
    /// </summary>
    private void Bind(GenericButton button, Action cheat) => button.AddListener(cheat + UpdateTexts);

    // The ceremony needs the whole screen, so the settings beneath this window go too.
    private void OpenBox(BoxRarity rarity)
    {
        CloseAllFromContent();
        BoxCeremonyManager.Instance.StartCeremony(rarity);
    }

    private void UpdateTexts()
    {
        var ads = AdManager.Instance;
        fpst.Text = $"Current: {Hud.CHEAT_FPSCounterEnabled}";
        gemst.Text = "Rare";
        hideUIt.Text = $"visible: {_isVisible}";
        forceEventButtont.Text = _curEvent.ToString();
        contextBasedCheatMenut.Text = $"enabled: {ContextCheats.AreCheatsEnabled}";
        rewardedAvailableText.Text = $"enabled: {ads.CHEAT_AdsAvailable}";
        // When the platform has no ads object, comparing null with true gives False instead of a
        // blank.
        adLoadData.Text =
            $"Ads loaded - Interstitial:  {ads.Debug_InterstitialLoaded} Rewarded: {ads.Debug_RewardedLoaded}"
            + $" World ads: {HostPlatform.Instance.Ads?.World.IsStarted == true}";
    }
}
