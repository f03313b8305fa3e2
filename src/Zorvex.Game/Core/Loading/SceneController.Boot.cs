/*
 * Boots the game as one routine: Started runs LoadBaseScenes, which brings in the controllers'
 * scene alone, adds the menu's scene to it, and then either starts the first level or opens the
 * menu. The controllers' scene comes first, and the steps after it wait for its load. On the menu
 * path OpenMenu takes the loading screen down; on the first-level path that is left to
 * LoadSceneRoutine, once the level is ready.
 */
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Core.Loading;

// The boot: the controllers' scene, then the menu, or a new player's first level.
public sealed partial class SceneController
{
    private const int ControllersScene = 1;
    private const int MenuScene = 2;
    private const int EndCelebrationScene = 3;

    // Stars here mean that the player has been past the first level, whatever the first-start flag says.
    private const int SecondLevelId = 0;

    /// <summary>
    /// While this is set, BringInScene leaves the bar as the boot filled it. LoadSceneRoutine
    /// clears it when the level is ready.
    /// </summary>
    private bool _isInitialFirstLevelForNewPlayer;

    /// <summary>Whether the first-start flag was set when the game was launched.</summary>
    public bool IsFirstSession { get; private set; }

    /// <summary>Whether this launch is a new player's very first.</summary>
    public bool WasInitialFirstLaunch { get; private set; }

    private static bool IsInvited => DeepLinkHandler.DoesDeepLinkAffectFirstGameLaunch;

    public void OnEventLoaded() => ToggleLoadingScreen(false);

    public void LoadPvpScene() => Scenes.LoadNow("PVP_scene", SceneLoadMode.Additive);

    public void LoadEndCelebrationScene() => Scenes.Load(EndCelebrationScene, SceneLoadMode.Additive);

    public void UnLoadEndCelebrationScene() => Scenes.Unload(EndCelebrationScene);

    public void LoadNonEssentialsAfterOneFrame() =>
        CoroutineRunner.WaitOneFrame(() => Scenes.Load("ObjectPool", SceneLoadMode.Additive));

    protected override void Created()
    {
        if (InstanceOrNull is not null)
            Log.Error("------ ERHE: N?IT? PIT?IS OLLA VAIN 1!!!!! ------");

        base.Created();
        // If the base call has destroyed this node, it must not be kept across scenes or
        // initialize the cloud again.
        if (IsDestroyed)
            return;

        Scenes.Persistent.Add(Node);
        CloudCommon.Instance.Initialize();
    }

    protected override void Started() => StartRoutine(LoadBaseScenes());

    private static void StartFirstLevel()
    {
        int level = LevelDataManager.FirstLevelId;
        LocalDataManager.Instance.UseBackendData = true;
        PlayerPrefsHelper.IsFirstStart = false;

        // This only starts the swap: SwapLevel waits at least a frame before it loads the scene,
        // so the lines below run before the level exists.
        Instance.LoadLevel(level);
        Run.SetLevelIndex(level);
        MainMenuUI.Instance.SetMainMenuState(MainMenuState.Null);
        BackendLoginManager.Instance.CheckIfAccountExist(isEmailLogin: false);
        InGameUIController.Instance.OnStartLevel();
    }

    /// <summary>
    /// What is left of progress whose save was damaged with its copy is the cloud copy: it is brought back as on a new
    /// installation, and the empty save is never uploaded over it.
    /// </summary>
    private static void RestoreLostProgress()
    {
        LocalDataManager.Instance.UseBackendData = true;
        BackendLoginManager.Instance.CheckIfAccountExist(isEmailLogin: false);
    }

    /// <summary>
    /// Runs at once from OpenMenu if the cloud database is ready, and otherwise when OnInitialized
    /// is raised, so the menu does not wait for it.
    /// </summary>
    private static void StartOnlineModes()
    {
        TournamentManager.Instance.Initialize();
        LeagueManager.Instance.Initialize();
        FriendListManager.Instance.AddProfile();
        FriendListManager.Instance.InitializeFriendList(forceInitialize: false);
    }

    private IEnumerator<Wait> LoadBaseScenes()
    {
        yield return Wait.NextFrame;
        yield return Wait.For(Scenes.Load(ControllersScene, SceneLoadMode.Single));

        // Read before an invitation or StartFirstLevel clears the flag below.
        IsFirstSession = PlayerPrefsHelper.IsFirstStart;
        CameraController.Instance.SetGameCameraEnabled(false);
        yield return Wait.For(LoadMenu());
        yield return Wait.NextFrame;

        // Both conditions count: with the flag set but 2 stars on level 0, this is false and the
        // menu opens. An invited new player still counts as a first launch, but has the flag
        // cleared and goes to the menu as well.
        WasInitialFirstLaunch =
            PlayerPrefsHelper.IsFirstStart && LevelDataManager.Instance.GetStarsFromLevel(SecondLevelId) == 0;
        if (IsInvited)
            PlayerPrefsHelper.IsFirstStart = false;

        _isInitialFirstLevelForNewPlayer = WasInitialFirstLaunch && !IsInvited;
        if (_isInitialFirstLevelForNewPlayer)
        {
            StartFirstLevel();
        }
        else
        {
            if (LocalDataManager.Instance.IsLost)
                RestoreLostProgress();
            yield return Wait.For(OpenMenu());
        }
    }

    private IEnumerator<Wait> LoadMenu()
    {
        var load = Scenes.Load(MenuScene, SceneLoadMode.Additive);
        load.MayActivate = false;
        while (!load.IsDone)
        {
            // Dividing by BuiltProgress fills the bar when the scene is built, not when it is
            // activated: half of BuiltProgress shows as 0.5. LoadingScreenUI clamps anything above
            // 1.
            LoadinStatus01 = load.Progress / SceneLoad.BuiltProgress;
            // The scene is held until it is built and the privacy question is closed. Because of
            // the |=, permission once given stays, even if the dialog opens again.
            load.MayActivate |= load.Progress >= SceneLoad.BuiltProgress && !LoadingScreenUI.Instance.IsGdprDialogOpen;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> OpenMenu()
    {
        SoundController.Instance.PlayMenuMusic();
        yield return Wait.NextFrame;

        if (CloudDb.Instance.isInitialized)
            StartOnlineModes();
        else
            CloudDb.Instance.OnInitialized += StartOnlineModes;
        yield return Wait.NextFrame;

        ToggleLoadingScreen(false);
        AdConsentHandler.Instance.AskConsentIfShould();
    }
}
