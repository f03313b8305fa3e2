/*
 * Runs the menu as a state machine: SetMainMenuState takes the wanted state and derives from it
 * which nodes are active, which input map applies and which camera shot is used. Null stands for
 * no menu, as during a level, and switches off GarageUI with all that it holds. Created and
 * Started prepare screens and open the bike customization, and FrameStep then drives the
 * countdown, the fog and a key. Since a change of state sets the nodes afresh, a node switched by
 * hand keeps that setting only until the next call.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Online.Store;
using Zorvex.Game.Screens.Bikes;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Screens.Customization;
using Zorvex.Game.Screens.LevelMap;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;
using static Zorvex.Game.Screens.MainMenuState;

namespace Zorvex.Game.Screens.Menu;

/// <summary>Decides which menu screen is on view, and hands over to a level and back.</summary>
public sealed partial class MainMenuUI : Singleton<MainMenuUI>
{
    /// <summary>Holds every screen, bar and button, so that a level hides them all.</summary>
    public Node GarageUI = null!;

    public Node LevelSelectionUI = null!;
    public Node CustomizePlayerScreen = null!;
    public Node CustomizeBikeScreen = null!;
    public Node UpgradeBikeWindow = null!;
    public Node ShopScreen = null!;
    public Node CeremonyScreen = null!;
    public Node worldSpacePreview = null!;
    public Node GameModeSelectionScreen = null!;
    public Node TournamentSelectionScreen = null!;
    public Node TournamentScreen = null!;
    public Node PvpScreen = null!;
    public Node LeagueScreen = null!;
    public Node EventScreen = null!;
    public Node FriendsScreen = null!;

    public Node RankedNotice = null!;

    public LevelSelectionUI LevelSelection = null!;

    public BikeSelectionUI CustomizeBikeUI = null!;

    public CustomizePlayerUI CustomizePlayerUI = null!;

    public BikeUpgradeUI bikeUpgradeUI = null!;

    public ShopController Shop = null!;

    public TopBarUI resourcesUI = null!;
    public Node MenuSideBar = null!;
    public NavigationBarUI SideBarUI = null!;
    public GenericCornerButton continueButton = null!;
    public GenericCornerButton backButton = null!;
    public Label HeaderText = null!;
    public Animator HeaderAnimator = null!;
    public Node nonSafeAreaParent = null!;

    /// <summary>Drawn over all that is beside them, in this order.</summary>
    public List<Node> ReorderTheseToLastInOrder = [];

    public LevelProgressUnlocksSO levelProgressUnlocksSO = null!;

    /// <summary>The screen that opens when the next level is left, or <see cref="Null"/> for the home screen.</summary>
    public MainMenuState openThisUponEnteringMenu;

    // Any stars here mean that the player is not new, whatever the first-start flag says.
    private const int SecondLevelId = 0;

    /// <summary>
    /// BoxCeremony is not recorded here, so the screen that was open before a ceremony is still
    /// known during it.
    /// </summary>
    private MainMenuState _previouslyOpenedUI;
    /// <summary>
    /// Limits the retry to one for the life of this object, however often the state changes.
    /// </summary>
    private bool _hasRetriedSettingsFetch;
    private Action? _continueButtonCallback;

    public MainMenuState State { get; private set; }
    public TopBarUI TopBarUI => resourcesUI;
    public Node NonSafeAreaParent => nonSafeAreaParent;

    /// <summary>
    /// The checks run from left to right and stop at the first that fails, so the stars are not
    /// looked up unless the first-start flag is set.
    /// </summary>
    private static bool IsFirstLaunch =>
        PlayerPrefsHelper.IsFirstStart
        && LevelDataManager.Instance.GetStarsFromLevel(SecondLevelId) == 0
        && !DeepLinkHandler.DoesDeepLinkAffectFirstGameLaunch;

    public MainMenuState GetCurrentState() => State;

    /// <summary>
    /// Calling this with the current state applies everything again but skips the closing step. The
    /// order matters: the old screen's belongings are closed while State still holds the old value,
    /// and State is set before the screens, camera and buttons, because code reached from them may
    /// read it.
    /// </summary>
    public void SetMainMenuState(MainMenuState state)
    {
        bool isInMenu = state != Null;
        InputManager.Instance.SwitchInputMap(isInMenu ? InputManager.InputMapType.UI : InputManager.InputMapType.Core);
        LocalDataManager.Instance.ExchangeTicketsToCoins();
        if (state != State)
            CloseWhatBelongsToTheLastScreen(state);

        State = state;
        GarageUI.IsActive = isInMenu;
        ResetHeader(state);
        ShowScreens(state);
        if (state != BoxCeremony)
            _previouslyOpenedUI = state;

        // Null as the shot lets the state choose its own, which also brings the blur into line
        // with it.
        SetCameraAccordingToState(state, MainMenuCameraState.Null);
        ShowButtonsAndOverlays(state);
        if (isInMenu)
        {
            SetFogAndShadows();
            RetrySettingsFetch();
        }

        // Ads are requested for Null as well. There TryShow is not called, so the update check
        // runs directly.
        AdManager.Instance.LoadBothAds();
        // One popup at a time: the update waits for the next screen.
        if (!(isInMenu && ProgressNotice.Instance.TryShow()))
            CheckForUpdate.Instance.CheckForStoreUpdate();
    }

    /// <summary>
    /// The callback stays until it is replaced, across changes of state. With null, a click on the
    /// continue button does nothing.
    /// </summary>
    public void SetContinueButtonCallback(Action? callback) => _continueButtonCallback = callback;

    public void OnLevelSelectionButtonClicked() => _continueButtonCallback?.Invoke();

    /// <summary>
    /// Holds until the next SetMainMenuState, which sets the button from HasContinueButton again.
    /// </summary>
    public void ForceSetContinueButtonActivity(bool activate) => continueButton.Node.IsActive = activate;

    /// <summary>
    /// The screen on view gets no mark: with Events open, a request to show one for Events is
    /// passed on as false.
    /// </summary>
    public void ShowSidebarNotification(bool show, MainMenuState state) =>
        SideBarUI.ShowNotification(show && state != State, state);

    public void NotEnoughResourceFlash(Currency resource) => resourcesUI.FlashNoResources(resource);

    /// <summary>
    /// Switches the node on without changing State, so a later SetMainMenuState with anything but
    /// BoxCeremony hides it again.
    /// </summary>
    public void OpenCeremonyUI() => CeremonyScreen.IsActive = true;

    public void EnableBikeUpgradeUI()
    {
        bikeUpgradeUI.SetActivityOfDisableCeremonyObjects(true);
    }

    public void RefreshSelectedBikeOnGarageOpened(MainMenuState state)
    {
        if (state != Garage)
            return;

        // Selection comes first, because the scroll goes to whichever bike is selected at that
        // moment.
        CustomizeBikeUI.SelectPreviouslySelectedBike();
        CustomizeBikeUI.ScrollToCurrentSelectedBike();
    }

    /// <summary>Shows the progress anew, after the copy in the cloud has replaced it.</summary>
    public void FullyRefreshUI()
    {
        // The progress must be reloaded before the refreshes below, or they would show the old
        // values.
        PlayerProgress.Reload();
        LevelSelection.RefreshAllLevelButtons();

        if (CustomizeBikeScreen.IsActive)
        {
            // Going off and on again makes the open screen run whatever it does on being shown. A
            // closed one is left closed.
            CustomizeBikeScreen.IsActive = false;
            CustomizeBikeScreen.IsActive = true;
        }

        CustomizePlayerUI.RefreshInventory();
    }

    public void ClaimAllUnclaimedLeveLProgressionRewards(bool getReward) =>
        levelProgressUnlocksSO.ClaimAllRewardsThatAreUnClaimed(getReward);

    protected override void Created()
    {
        base.Created();
        // The base class may have destroyed this object, in which case the screens must not be
        // touched.
        if (IsDestroyed)
            return;

        Register(TournamentScreen, PvpScreen, CeremonyScreen, worldSpacePreview);
        TournamentTimeLeftObject.IsActive = false;
    }

    protected override void Started()
    {
        // The state is set first, so that the garage is initialised with its screen already
        // active.
        SetMainMenuState(CustomizeBike);
        OnCameraChanged();
        CustomizeBikeUI.InitializeBikeGarage();
        OrderLayers();
        // Register leaves the shop switched off, which agrees with the state set above.
        Register(ShopScreen);
        // Must follow SetMainMenuState, which has just switched on both the top bar and GarageUI
        // for CustomizeBike. State itself stays CustomizeBike.
        if (IsFirstLaunch)
            resourcesUI.Node.IsActive = GarageUI.IsActive = false;

        continueButton.AddListener(OnLevelSelectionButtonClicked);
        backButton.AddListener(CancelChallenge);
        // Runs last, when the opening state, the garage and the button listeners are in place for
        // whatever the link asks.
        DeepLinkHandler.Instance.HandleDeepLink();
    }

    protected override void FrameStep()
    {
        CountDownToNextRound();
        FadeFog();
        // The test of State keeps the key from acting during a level.
        if (State != Null && InputManager.Instance.WasKeyPressedThisFrame(Key.C))
            OpenCheatMenu();
    }

    /// <summary>A screen that others call before it is first shown must have been switched on once.</summary>
    private static void Register(params ReadOnlySpan<Node> screens)
    {
        foreach (var screen in screens)
        {
            screen.IsActive = true;
            screen.IsActive = false;
        }
    }

    /// <summary>
    /// Called on a real change of state only. Either object may be absent, hence InstanceOrNull.
    /// The preview survives if it is itself the next state.
    /// </summary>
    private static void CloseWhatBelongsToTheLastScreen(MainMenuState next)
    {
        ContextBasedCheatMenu.InstanceOrNull?.OnViewClosed();
        if (next == MainMenuState.WorldSpacePreview)
            return;

        Previews.WorldSpacePreview.InstanceOrNull?.Close();
    }

    /// <summary>
    /// Hides both the animator's node and its parent, so a change of state leaves no header until
    /// something switches them on again.
    /// </summary>
    private void ResetHeader(MainMenuState state)
    {
        HeaderAnimator.Node.IsActive = HeaderAnimator.Node.Parent!.IsActive = false;
        HeaderText.Text = state == GameModeSelection ? "Choose Tournament" : "Choose Level";
    }

    /// <summary>
    /// Each line compares with the one new state, so whatever does not match is switched off. Under
    /// Null, the screens here all go dark.
    /// </summary>
    private void ShowScreens(MainMenuState state)
    {
        LevelSelectionUI.IsActive = state is Levels or Level_Challenge;
        LevelSelection.ShowTitleFor(state);
        CustomizePlayerScreen.IsActive = state == CustomizeCharacter;
        CustomizeBikeScreen.IsActive = state == CustomizeBike;
        ShowEnvironments(state);
        // The enum name is written out because plain PvpScreen means the node field in this class.
        PvpScreen.IsActive = state == MainMenuState.PvpScreen;
        GameModeSelectionScreen.IsActive = state == GameModeSelection;
        TournamentSelectionScreen.IsActive = state == TournamentSelection;
        TournamentScreen.IsActive = state == Tournament;
        FriendsScreen.IsActive = state == MainMenuState.Friends;
        EventScreen.IsActive = state == Events;
        CeremonyScreen.IsActive = state == BoxCeremony;
        LeagueScreen.IsActive = state == League;
        RankedNotice.IsActive = state == Ranked;
        resourcesUI.Node.IsActive = state.HasTopBar;
        MenuSideBar.IsActive = state.HasSideBar;
        SideBarUI.SetAccordingToState(state);
        UpgradeBikeWindow.IsActive = state is UpgradeBike or UpgradeBikeCeremony;
    }

    private void ShowButtonsAndOverlays(MainMenuState state)
    {
        continueButton.Node.IsActive = state.HasContinueButton;
        VignetteUpper.IsActive = VignetteLower.IsActive = state != Null;
        ShopScreen.IsActive = state == MainMenuState.Shop;
        backButton.Node.IsActive = state == Level_Challenge;
        worldSpacePreview.IsActive = state == MainMenuState.WorldSpacePreview;
        // The bike is hidden for CustomizeCharacter alone and comes back with any other state.
        CustomizeBikeUI.ToggleBike(state != CustomizeCharacter);
    }

    private void OrderLayers()
    {
        // Each node goes to the end in turn, so the last in the list finishes on top.
        foreach (var node in ReorderTheseToLastInOrder)
            node.SiblingIndex = node.Parent!.Children.Count - 1;
        // Each node goes to the front of its siblings in turn, so the order comes out reversed:
        // under one parent the blur is rearmost, then the upper vignette, then the lower.
        foreach (var node in (Node[])[VignetteLower, VignetteUpper, BlurImage.Node])
            node.SiblingIndex = 0;
    }

    private void RetrySettingsFetch()
    {
        if (_hasRetriedSettingsFetch || CloudDb.Instance.AreSettingsFetched)
            return;

        // Set before the request, so a failed fetch is not tried again from here.
        _hasRetriedSettingsFetch = true;
        CloudDb.Instance.GetAllSettingsFromCloud();
    }

    private void CancelChallenge()
    {
        SetMainMenuState(MainMenuState.Friends);
        FriendListManager.Instance.ResetAutoChallengeFriend();
    }
}
