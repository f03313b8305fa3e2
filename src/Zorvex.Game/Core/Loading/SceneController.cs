using System.Globalization;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Track;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Core.Loading;

/// <summary>Moves the game between its scenes: it boots the controllers and the menu, and then loads and unloads levels.</summary>
public sealed partial class SceneController : Singleton<SceneController>
{
    private const float LongestAdWaitSeconds = 5;
    private const float LongestCreationSeconds = 3;

    private string? _currentlyLoadedSceneName;
    private string? _lastReadiedSceneName;

    /// <summary>The last level asked for is built and in view.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The level's ramps and scenery are built, which is a few frames before <see cref="IsReady"/>.</summary>
    public bool AreCreatablesCreated { get; private set; }

    public float LoadinStatus01 { get; private set; }

    /// <summary>The scene of the last level asked for: its id in the first round.</summary>
    public int CurrentIndex { get; private set; }

    public bool IsLevelLoaded => !string.IsNullOrEmpty(_currentlyLoadedSceneName);
    public bool IsLoadingScreenActive => LoadingScreenUI.Instance.IsOn;

    private static SceneDirector Scenes => Runtime.Current.Scenes;
    private static LevelController Run => LevelController.Instance;

    private static bool IsAdShowing => AdManager.Instance.IsTryingToShowInterstitialAd;

    public void LoadLevel(int levelIndex)
    {
        Run.CHEAT_IS_TEST_LEVEL = false;
        Run.SetShadowDistanceQualitySettings(isMenu: false);
        CurrentIndex =
            levelIndex >= LevelDataManager.SecondRoundLevelIndexOffset
                ? levelIndex - LevelDataManager.SecondRoundLevelIndexOffset
                : levelIndex;
        LoadScene(CurrentIndex.ToString(CultureInfo.InvariantCulture));
    }

    public void LoadScene(string sceneName)
    {
        IsReady = AreCreatablesCreated = false;
        CoroutineRunner.Run(SwapLevel(sceneName));
        ToggleLoadingScreen(true);
    }

    public void RestartGame()
    {
        // A second press while the level is on its way would load it twice over.
        if (!IsReady || _currentlyLoadedSceneName is not { } sceneName)
            return;

        var challenge = Run.IsFriendlyChallenge ? Run.VersusOpponentData : null;
        (IsReady, LoadinStatus01) = (false, 0);
        Run.ResetData();
        if (challenge is null)
            LoadScene(sceneName);
        else
            CoroutineRunner.Run(RestartFriendlyChallenge(challenge));
    }

    /// <summary>Leaves the level. The caller resets the run.</summary>
    public void UnloadCurrentLevel()
    {
        if (_currentlyLoadedSceneName is not null)
            Scenes.Unload(_currentlyLoadedSceneName);
        _currentlyLoadedSceneName = null;
        Run.CHEAT_IS_TEST_LEVEL = false;
    }

    public void ToggleLoadingScreen(bool isOn) => LoadingScreenUI.Instance.Node.IsActive = isOn;

    private static IEnumerator<Wait> WaitForCreators()
    {
        if (Scenes.Find<LevelMetaData>() is not { } level)
        {
            Log.Error("No LevelMetaData found?!?!");
            yield break;
        }

        var creators = level.Node.AllInChildren<ICreatable>();
        for (
            float waited = Clock.FrameSeconds;
            !creators.TrueForAll(creator => creator.IsCreated);
            waited += Clock.FrameSeconds
        )
        {
            if (waited > LongestCreationSeconds)
            {
                Log.Error("Slow creation!");
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> SwapLevel(string sceneName)
    {
        if (_currentlyLoadedSceneName is not null)
        {
            var unload = Scenes.Unload(_currentlyLoadedSceneName);
            Run.ResetData();
            yield return Wait.For(unload);
            _currentlyLoadedSceneName = null;
        }
        yield return Wait.NextFrame;

        _currentlyLoadedSceneName = sceneName;
        StartRoutine(LoadSceneRoutine(sceneName));
        LocalDataManager.Instance.ResetContainers?.Invoke();
    }

    private IEnumerator<Wait> LoadSceneRoutine(string sceneName)
    {
        yield return Wait.For(BringInScene(sceneName));
        LevelPath.Instance?.InitializePath();
        yield return Wait.For(WaitForCreators());

        if (!Run.IsVersusLevel)
        {
            TrackDataManager.Instance.LoadGhostData();
            yield return Wait.NextFrame;
        }

        // The bike is spawned and the camera finds it behind the overlay.
        AreCreatablesCreated = true;
        yield return Wait.NextFrame;
        LoadingScreenUI.Instance.ToggleCameraRenderUiOnly(false);
        ReadyTheWholeLevel(sceneName);
        yield return Wait.Frames(2);

        (_isInitialFirstLevelForNewPlayer, IsReady) = (false, true);
        ToggleLoadingScreen(false);
        CameraController.Instance.SetGameCameraEnabled(true);
        if (!Run.IsVersusLevel && !Run.IsTestRun)
            ReportLevelStarted();
    }

    /// <summary>
    /// The first picture behind the overlay takes in all of a new level, so that the graphics card has its shaders
    /// ready before anything met later in the ride needs them. A restart finds them there already.
    /// </summary>
    private void ReadyTheWholeLevel(string sceneName)
    {
        if (sceneName == _lastReadiedSceneName)
            return;

        _lastReadiedSceneName = sceneName;
        Stage.Instance.ShowEverythingInNextPicture();
    }

    private IEnumerator<Wait> BringInScene(string sceneName)
    {
        var load = Scenes.Load(sceneName, SceneLoadMode.Additive);
        load.MayActivate = false;
        for (float waited = Clock.FrameSeconds; !load.IsDone; waited += Clock.FrameSeconds)
        {
            load.MayActivate |=
                load.Progress >= SceneLoad.BuiltProgress && (!IsAdShowing || waited > LongestAdWaitSeconds);

            // A new player's first level carries on from the boot, whose bar is already full.
            if (!_isInitialFirstLevelForNewPlayer)
                LoadinStatus01 = load.Progress;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> RestartFriendlyChallenge(TrackData opponent)
    {
        ToggleLoadingScreen(true);
        yield return Wait.For(Scenes.Unload(_currentlyLoadedSceneName!));
        _currentlyLoadedSceneName = null;

        MainMenuUI.Instance.openThisUponEnteringMenu = MainMenuState.PvpScreen;
        Run.SetFriendlyChallenge(opponent);
        TrackDataManager.Instance.SetOpponentData(opponent);
        Run.SetLevelIndex(opponent.LevelId);
        LoadLevel(opponent.LevelId);

        yield return Wait.Until(() => IsReady);
        Run.StartCountdown();
    }

    private void ReportLevelStarted()
    {
        var levels = LevelDataManager.Instance;
        string code = levels.GetAnalyticsLevelCode(CurrentIndex);
        CloudAnalytics.SetLevelStarted(code, Run.IsSecondRoundLevel);
        if (!levels.IsLevelCompleted(Run.LevelID))
            CloudAnalytics.SetLevelStartedFirstTime(code, Run.IsSecondRoundLevel);
    }
}
