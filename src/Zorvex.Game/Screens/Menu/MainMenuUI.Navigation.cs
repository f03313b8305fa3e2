/*
 * Gives each road between screens its own method, nearly all of them ending in SetMainMenuState.
 * Where a road needs a definite camera shot, Open sets the state and then the shot. The
 * tournament, shop and events roads check a condition first. A level passes its wish for the next
 * screen through openThisUponEnteringMenu, which OpenMainMenu uses up.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Screens.Menu.Cameras;
using Zorvex.Game.Screens.Tournaments;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Menu;

// The roads from one screen to another.
public sealed partial class MainMenuUI
{
    public void OnSideBarLevelSelectionClicked() => SetMainMenuState(MainMenuState.Levels);

    public void OpenCharacterCustomization() => SetMainMenuState(MainMenuState.CustomizeCharacter);

    public void OpenBikeCustomization() => SetMainMenuState(MainMenuState.CustomizeBike);

    public void SetMainMenuToRankedState() => SetMainMenuState(MainMenuState.Ranked);

    public void SetMainMenuToFriendsState() => SetMainMenuState(MainMenuState.Friends);

    public void SetToPreviewShopPack() => Open(MainMenuState.PreviewShopPack, MainMenuCameraState.PreviewShopPack);

    public void OnTournamentButtonPressed() => Open(MainMenuState.Tournament, MainMenuCameraState.Tournament);

    public void SetMainMenuToPVPState() => Open(MainMenuState.PvpScreen, MainMenuCameraState.PVPScreen);

    /// <summary>
    /// The camera handler would turn this state into the Ranked shot. Naming League keeps the same
    /// camera but selects League's own rotator.
    /// </summary>
    public void SetMainMenuToLeagueState() => Open(MainMenuState.League, MainMenuCameraState.League);

    public void SetMainMenuToGameModeSelectionScreen() =>
        Open(MainMenuState.GameModeSelection, MainMenuCameraState.Tournament);

    /// <summary>Leads to the tournament that is under way, or else to the choice of one.</summary>
    public void SetMainMenuToTournamentState()
    {
        // With no tournament screen, or with one that is NotStarted, the pattern fails and the
        // player gets the choice.
        if (TournamentScreenUI.InstanceOrNull is { tournamentState: not TournamentScreenUI.TournamentState.NotStarted })
        {
            OnTournamentButtonPressed();
            return;
        }
        SetMainMenuState(MainMenuState.TournamentSelection);
    }

    public void OpenShopUI()
    {
        // Until the shop is initialized, its screen is activated and Init runs before the state
        // changes.
        if (!Shop.IsInitialized)
        {
            ShopScreen.IsActive = true;
            Shop.Init();
        }
        SetMainMenuState(MainMenuState.Shop);
    }

    public void OpenEvents()
    {
        // While events are locked the menu state stays as it is, and the popup's callback leads to
        // bike customization.
        if (EventDataManager.Instance.IsEventUnlocked)
            SetMainMenuState(MainMenuState.Events);
        else
            ConfirmableTemplateProvider.SingleButton(
                "Events Locked",
                $"Events unlock after level {GameModeUnlock.EventUnlockLevel + 2}",
                callback: OpenBikeCustomization
            );
    }

    /// <summary>Returns from a chest to the screen that was beneath it.</summary>
    public void OpenPreviouslyOpenedMainMenuState() => SetMainMenuState(_previouslyOpenedUI);

    /// <summary>
    /// Passes the current State, unlike the method above, and so applies the screen that the menu
    /// is already on.
    /// </summary>
    public void SetMainMenuStateBackToPrevious() => SetMainMenuState(State);

    public void SetOpenStateAfterLevel(MainMenuState state) => openThisUponEnteringMenu = state;

    /// <summary>Comes back from a level.</summary>
    public void OpenMainMenu()
    {
        // Read and cleared before the menu opens, so a wish holds for one return; the next one
        // falls back to CustomizeBike.
        var stored = openThisUponEnteringMenu;
        openThisUponEnteringMenu = MainMenuState.Null;
        SetMainMenuState(stored == MainMenuState.Null ? MainMenuState.CustomizeBike : stored);

        SoundController.Instance.PlayMenuMusic();
        SecretCollectibleManager.InstanceOrNull?.SaveSecretCollectibleData();
        AdConsentHandler.Instance.AskConsentIfShould();
    }

    private void Open(MainMenuState state, MainMenuCameraState shot)
    {
        SetMainMenuState(state);
        // Comes last, so that this shot stands whatever camera the state change chose.
        mainMenuCameraHandler.SetAllCameras(shot);
    }
}
