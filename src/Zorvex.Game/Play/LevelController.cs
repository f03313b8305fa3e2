using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Play;

/// <summary>
/// The run: its state, clocks and bike, and the events that level objects, the camera and the HUD follow. It lives
/// in the controllers scene and is reset between runs.
/// </summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    private const float FreshRunSeconds = 0.1f;

    /// <summary>A level is played directly during development: nothing is saved or reported.</summary>
    public bool DEBUG_TESTAUSTILA;
    public bool DEBUG_SECOND_ROUND;

    /// <summary>The run is on the cheat menu's test level, which has no id and leaves no trace.</summary>
    public bool CHEAT_IS_TEST_LEVEL;

    private readonly ShadowQuality _shadows = new();
    private BikeController? _playerBike;
    private LevelMetaData? _metaData;
    private float _wheelieDistance;

    /// <summary>The first bike of a level has been spawned.</summary>
    public event Action? OnLevelLoaded;
    public event Action? OnGameStarted;

    /// <summary>A result was set, at the goal or by a death.</summary>
    public event Action? OnGameFinished;
    public event Action? OnDataReset;
    public event Action? OnPlayerBikeSet;

    /// <summary>The old player bike, just before it is replaced. It may be destroyed already.</summary>
    public event Action<BikeController>? OnPlayerBikeOverridden;

    /// <summary>Whether it was a back flip, and how many turns this jump has had.</summary>
    public event Action<bool, int>? OnFlip;

#pragma warning disable CS0067 // Others may listen for these, but no mode of the game raises them.
    public event Action? OnBeforeCheckpointActivated;
    public event Action? OnCoinCollected;
    public event Action? OnGameReseted;
    public event Action? OnGameAborted;
    public event Action? OnEndlessModeNewLifeStarted;
    public event Action<bool>? OnPlayerBikeParentedStatusChanged;
#pragma warning restore CS0067

    /// <summary>The bike that the player rides, or in a replay the one that the camera follows.</summary>
    public BikeController? PlayerBike => _playerBike.OrNull();

    public Camera? MainCamera => CameraController.InstanceOrNull?.Camera;
    public GameState GameState { get; private set; }
    public bool IsGameRunning => GameState == GameState.Running;
    public int LevelID { get; private set; } = -1;

    /// <summary>The run clock, which advances every frame, also while the rider is down.</summary>
    public float GameTime { get; private set; }

    /// <summary>The clock of drives, which advances every physics step and goes on after a victory.</summary>
    public float GhostGameTime
    {
        get => (float)_ghostSeconds;
        private set => _ghostSeconds = value;
    }

    // A step is a hundredth of a second exactly, where the float of Clock.StepSeconds falls a hair short of one; in
    // double a run of steps adds up to what a drive's whole milliseconds say, and 9.81 s is not shown as 9.80.
    private const double StepSeconds = 0.01;
    private double _ghostSeconds;

    /// <summary>Seconds since the victory.</summary>
    public float GameFinishedTime { get; private set; }

    public int NumberOfBackflipsDone { get; private set; }
    public int NumberOfFrontflipsDone { get; private set; }
    public int NumberOfDoubleflipsDone { get; private set; }
    public int NumberOfTripleflipsDone { get; private set; }
    public float WheelieDistance => _wheelieDistance + (PlayerBike?.TrickController?.TotalWheelieDistance ?? 0);

    public LevelMetaData? MetaData => _metaData = _metaData.OrNull() ?? Runtime.Current.Scenes.Find<LevelMetaData>();
    public SecondRoundLevelMissions Missions => MetaData?.Missions ?? new SecondRoundLevelMissions();

    public bool IsSecondRoundLevel =>
        DEBUG_TESTAUSTILA
            ? DEBUG_SECOND_ROUND
            : !CHEAT_IS_TEST_LEVEL && (LevelDataManager.InstanceOrNull?.IsSecondRoundLevel(LevelID) ?? false);

    public bool UseNewPhysics =>
        BikeDataManager.InstanceOrNull?.CurrentBike is Bike.MiniBike or Bike.Cruiser or Bike.Kestrov;

    /// <summary>Runs that are neither saved nor reported.</summary>
    public bool IsTestRun => DEBUG_TESTAUSTILA || CHEAT_IS_TEST_LEVEL;

    private static InGameUI_On? Hud => InGameUIController.InstanceOrNull?.GetUI<InGameUI_On>();
    private bool IsWon => GameState == GameState.GameOver && GameResult == GameResult.Victory;

    public void SetLevelIndex(int id) => LevelID = id;

    /// <summary>Spawns a bike, by default the current one, and returns its root. It registers itself when it starts.</summary>
    public Node SpawnBike(Vector3 position, Quaternion rotation, Node? parent, Bike overrideBike = Bike.Null)
    {
        var bikes = BikeDataManager.Instance;
        var model = overrideBike == Bike.Null ? bikes.CurrentBike : overrideBike;
        var root = bikes.GetBikeDataForBike(model).BikePrefab!.Spawn(position, rotation, parent);
        root.InChildren<BikeController>()!.SetBikeType(model);
        root.InChildren<BikeVisualController>()!.SetAllWornItems();

        if (GameState == GameState.Null && !IsReplay)
            BeginLevel();
        else if (DEBUG_TESTAUSTILA && GameTime < FreshRunSeconds)
            Raise(OnLevelLoaded);
        return root;
    }

    public void SetPlayer(BikeController bike)
    {
        if (_playerBike is not null)
            OnPlayerBikeOverridden?.Invoke(_playerBike);
        _playerBike = bike;
        Raise(OnPlayerBikeSet);

        if (DEBUG_TESTAUSTILA || GameType is not (GameType.SinglePlayer or GameType.FriendlyChallenge))
            SetStartAsCheckpoint();
    }

    public bool IsPlayer(Component collider) => collider.Node.InParents<BikeController>() is not null;

    public void SetFlip(bool isBackflip, int degree)
    {
        if (isBackflip)
            NumberOfBackflipsDone++;
        else
            NumberOfFrontflipsDone++;

        if (degree == 3)
            NumberOfTripleflipsDone++;
        else if (degree == 2)
            NumberOfDoubleflipsDone++;
        OnFlip?.Invoke(isBackflip, degree);
    }

    public void SetShadowDistanceQualitySettings(bool isMenu) => ShadowQuality.Apply(isMenu);

    public void SetQualityLevel(int qualityLevel) => ShadowQuality.SetLevel(qualityLevel);

    public void ForceSetGameTime(float time) => GameTime = time;

    /// <summary>A restart is a new run on both clocks, since the finish line reads the run's time off the step clock.</summary>
    public void ResetGame() =>
        (GameTime, GhostGameTime, GameState, IsCheckpointReached) = (0, 0, GameState.NotStarted, false);

    /// <summary>Ends the run and forgets all about it but the level's id and the latest result.</summary>
    public void ResetData()
    {
        DestroyPlayerBike();
        (_playerBike, Ghost, ReplayGhost) = (null, null, null);
        (GameState, GameResult, GameType) = (GameState.Null, GameResult.Null, GameType.SinglePlayer);
        GameTime = GhostGameTime = GameFinishedTime = _wheelieDistance = 0;
        IsGoalReached = IsCheckpointReached = WasNewRecord = IsTournamentPractise = false;
        NumberOfBackflipsDone = NumberOfFrontflipsDone = NumberOfDoubleflipsDone = NumberOfTripleflipsDone = 0;
        (checkPointReachedCount, _checkpointIndex) = (0, 0);
        Raise(OnDataReset);

        (_metaData, VersusOpponentData, _mainReplay, _secondaryReplay) = (null, null, null, null);
        LevelExperienceManager.InstanceOrNull?.OnLevelReset();
        StopCountdown();
        Hud?.ResetGamePoints();
    }

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            _shadows.ApplyStoredChoice(OperatingSystem.IsAndroid());
    }

    protected override void Started()
    {
        if (DEBUG_TESTAUSTILA)
        {
            GameState = GameState.NotStarted;
            InGameUIController.Instance.OnStartLevel();
            CameraProvider.Instance.OnCameraChanged(CameraController.Instance.Camera);
        }
        else
        {
            CloudDb.Instance.GetAllSettingsFromCloud();
        }

        if (ShouldUseCountdown)
            StartCountdown();
    }

    protected override void FrameStep()
    {
        if (IsWon)
            GameFinishedTime += Clock.FrameSeconds;
        else if (IsGameRunning)
            GameTime += Clock.FrameSeconds;
        else if (GameState == GameState.NotStarted && !IsCountdownOn && HasPlayerMoved)
            StartRun();

        if (IsGameRunning)
            _shadows.Measure(GameTime);
    }

    protected override void PhysicsStep()
    {
        // It runs on after a victory so that the opponent's ghost can still finish.
        if (!IsGameRunning && !IsWon)
            return;

        _ghostSeconds += StepSeconds;
        Ghost?.FinishIfDue();
        ReplayGhost?.FinishIfDue();
    }

    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus && IsMenuOpen)
            DeepLinkHandler.Instance.HandleDeepLink();
    }

    private static bool IsMenuOpen => MainMenuUI.InstanceOrNull is { State: not MainMenuState.Null };

    private static bool HasPlayerMoved => BikeInputWrapper.IsAnyInputDown() || BikeInputWrapper.HasJumped;

    /// <summary>One level object's failure must not keep the others from hearing of the run.</summary>
    private static void Raise(Action? runEvent)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(runEvent))
            Log.Guarded(handler, handler.Target);
    }

    private void BeginLevel()
    {
        GameState = GameState.NotStarted;
        Raise(OnLevelLoaded);
        if (ShouldUseCountdown)
            StartCountdown();
    }

    private void StartRun()
    {
        GameState = GameState.Running;
        Raise(OnGameStarted);
    }

    private void DestroyPlayerBike() => PlayerBike?.Node.Parent?.DestroyNow();
}
