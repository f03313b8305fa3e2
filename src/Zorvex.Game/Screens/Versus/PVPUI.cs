using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Modes.Versus;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;
using static Zorvex.Game.Bikes.Riders.CharacterAnimationController;

namespace Zorvex.Game.Screens.Versus;

/// <summary>
/// The versus screen, before and after every race against a downloaded drive: both riders on their stage, then who
/// won. It also keeps the drive of the race under way, which the race's own result page reads. What differs by mode
/// is left to a handler, made afresh each time that the screen is shown.
/// </summary>
public sealed partial class PVPUI : Singleton<PVPUI>
{
    public Node EndResult = null!;
    public Node PlayerConfetti = null!;
    public Node OpponentConfetti = null!;
    public Node VSHolder = null!;
    public Node OpponentLoading = null!;
    public Node GreetingParent = null!;
    public Node BikeSelectionBox = null!;

    public Label RoundNumber = null!;
    public Label GameResultText = null!;
    public Label AutoContinueText = null!;
    public Label playButtonText = null!;

    /// <summary>Brings the continue button in on the trigger "Appear".</summary>
    public Animator ContinueButtonAnimator = null!;

    public Node PlayerBikeSpot = null!;
    public Node OpponentBikeSpot = null!;
    public CharacterAnimationController PlayerAnimations = null!;
    public CharacterAnimationController OpponenAnimations = null!;
    public PvpNameHolder PlayerNameHolder = null!;
    public PvpNameHolder OpponentNameHolder = null!;
    public CharacterVisualController opponentVisualController = null!;

    /// <summary>Dressed by the screen when first shown, so that its first-frame dressing cannot undo the first pose.</summary>
    public CharacterVisualController? playerVisualController;
    public TrophyCeremonyUI trophyCeremony = null!;
    public GenericCornerButton continueButton = null!;
    public GenericCornerButton backButton = null!;

    public Color VictoryColor = new(0.3f, 0.9f, 0.35f);
    public Color DefeatColor = new(1, 0.3f, 0.3f);

    /// <summary>The seconds that a won tournament round waits before it moves on by itself.</summary>
    public float autoContinueTime = 15;

    private readonly TimerFormatter_DynamicMmSsAndTwoDecimal gameTimeFormatter = new();
    private TrackData? data;
    private GameType gameType;
    private PVPUIHandlerBase? handler;
    private Bike spawnedPlayerBike;
    private Bike spawnedOpponentBike;
    private Node? spawnedPlayerBikeModel;
    private Node? spawnedOpponentBikeModel;
    private float autoContinueTimeLeft = -1;
    private bool pendingOtherPlayerReady;
    private Tween? opponentTimeId;
    private string sceneCaption = "";

    /// <summary>Of the race that is about to be ridden or has just been: the player's side of it.</summary>
    public enum PVPUIState
    {
        Greeting = 0,
        Won = 1,
        Lost = 2,
    }

    public PVPUIState CurrentState { get; private set; }

    public void SetData(TrackData? data, GameType gameType)
    {
        Log.Info($"[PVPUI] Set Data: {data}, GameType: {gameType}");
        (this.data, this.gameType) = (data, gameType);

        // Dressed first: dressing puts a rider at rest, which would undo the pose of the handler's redraw.
        opponentVisualController.Node.IsActive = data is not null;
        if (data is not null)
            opponentVisualController.SetGhost(data);
        handler?.SetData(data);
    }

    /// <summary>
    /// Leaves the menu for the race against a drive, to come back to the given screen. The mode's own steps come
    /// before and after this.
    /// </summary>
    internal static void LoadRace(TrackData drive, MainMenuState after, Action<LevelController> setMode)
    {
        var menu = MainMenuUI.Instance;
        menu.SetMainMenuState(MainMenuState.Null);
        menu.openThisUponEnteringMenu = after;
        SceneController.Instance.LoadLevel(drive.LevelId);
        var run = LevelController.Instance;
        setMode(run);
        TrackDataManager.Instance.SetOpponentData(drive);
        run.SetLevelIndex(drive.LevelId);
    }

    public void SetState(PVPUIState state) => CurrentState = state;

    public TrackData? GetData() => data;

    public void ClearData() => data = null;

    /// <summary>
    /// Writes both times. An opponent who had not finished yet races on to the drive's own finish. Without a finish,
    /// as when a challenge is given up, the opponent's time is shown as it is given.
    /// </summary>
    public void SetPlayerTimes(
        string playerTime,
        string opponentTime,
        bool enable,
        float opponentCurrentTime,
        float opponentGoalTime
    )
    {
        opponentTimeId?.Cancel();
        bool isStillRacing = opponentCurrentTime < opponentGoalTime && opponentTime != InGameUIController.DidNotFinish;
        if (isStillRacing || opponentGoalTime <= 0)
            OpponentNameHolder.SetTime(opponentTime, enable);
        else
            RunOpponentClock(opponentCurrentTime, opponentGoalTime, enable);
        PlayerNameHolder.SetTime(playerTime, enable);
    }

    public void OtherPlayerReady()
    {
        // A tournament's bracket can fill before the screen was ever shown, so before there is any handler.
        handler?.OnOtherPlayerReady();
        pendingOtherPlayerReady = true;
    }

    public void WaitForOtherPlayer() => handler?.WaitForOtherPlayer();

    public bool IsPendingOtherPlayerReady() => pendingOtherPlayerReady;

    public void ClearPendingOtherPlayerReady() => pendingOtherPlayerReady = false;

    public void OnStartGamePressed() => handler?.OnStartPressed();

    public void OnBackPressed() => handler?.OnBackPressed();

    public void ActivateEndResult(bool activate) => EndResult.IsActive = activate;

    public void ActivateBackButton(bool activate) => backButton.Node.IsActive = activate;

    public void ActivatePlayerConfetti(bool activate) => PlayerConfetti.IsActive = activate;

    public void ActivateOpponentConfetti(bool activate) => OpponentConfetti.IsActive = activate;

    public void ActivateVSHolder(bool activate) => VSHolder.IsActive = activate;

    public void ActivateGreetingObject(bool activate) => GreetingParent.IsActive = activate;

    public void SetBikeSelection(bool activate) => BikeSelectionBox.IsActive = activate;

    public void ShowOpponentLoading() => OpponentLoading.IsActive = true;

    public void HideOpponentLoading() => OpponentLoading.IsActive = false;

    public void SetTitle(string text) => RoundNumber.Text = text;

    public void SetContinueCaption(string text) => playButtonText.Text = text;

    /// <summary>Puts back the caption that the screen was made with, which another mode may have changed.</summary>
    public void RestoreSceneCaption() => playButtonText.Text = sceneCaption;

    /// <param name="highlightText">Not shown.</param>
    public void SetGameResultText(string text, Color color, string highlightText = "")
    {
        GameResultText.Text = text;
        GameResultText.Color = color;
    }

    public void ShowTrophyCeremony(int delta) => trophyCeremony.AnimateTrophyChange(delta);

    public void HideTrophyCeremony() => trophyCeremony.Hide();

    /// <summary>Both name plates, the player's from the settings and the opponent's from the drive.</summary>
    public void SetNamesAndFlags()
    {
        PlayerNameHolder.SetNameAndFlag(PlayerPrefsHelper.PlayerName, BackendManager.CountryCode);
        OpponentNameHolder.SetNameAndFlag(data?.Profile);
    }

    /// <param name="show">Never true in this game: the league's trophies are not counted on this screen.</param>
    public void SetTrophies(bool show)
    {
        PlayerNameHolder.SetTrophies(show ? LocalDataManager.Instance.Trophies : -1);
        OpponentNameHolder.SetTrophies(show ? data?.Trophies ?? 0 : -1);
    }

    public void SetCharacterAnim(PVPUIState state)
    {
        var (player, opponent) = state switch
        {
            PVPUIState.Won => (CharacterAnimationState.Win, CharacterAnimationState.Lose),
            PVPUIState.Lost => (CharacterAnimationState.Lose, CharacterAnimationState.Win),
            _ => (CharacterAnimationState.Greeting, CharacterAnimationState.Greeting),
        };
        PlayerAnimations.SetAnimationState(player, useRandomPlaySpeed: true);
        OpponenAnimations.SetAnimationState(opponent, useRandomPlaySpeed: true);
    }

    public void ShowContinueButton() => ContinueButtonAnimator.SetTrigger("Appear");

    public void EnableAndResetAutoContinueTime()
    {
        autoContinueTimeLeft = autoContinueTime;
        AutoContinueText.Node.IsActive = true;
    }

    public void DisableAutoContinueTime()
    {
        autoContinueTimeLeft = -1;
        AutoContinueText.Node.IsActive = false;
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;

        sceneCaption = playButtonText.Text;
        continueButton.AddListener(OnStartGamePressed);
        backButton.AddListener(OnBackPressed);
    }

    protected override void Activated()
    {
        if (MakeHandler() is not { } made)
            return;

        if (playerVisualController is { ShouldInitializeUsingStart: false } player)
        {
            player.Initialize();
            player.ShouldInitializeUsingStart = true;
        }

        handler = made;
        handler.OnScreenShown();
        BikeDataManager.Instance.OnNewBikeEquipped += OnBikeChanged;
    }

    protected override void Deactivated()
    {
        if (BikeDataManager.InstanceOrNull is { } bikes)
            bikes.OnNewBikeEquipped -= OnBikeChanged;
        opponentTimeId?.Cancel();
    }

    protected override void FrameStep()
    {
        if (autoContinueTimeLeft <= 0)
            return;

        // On the real clock, so that a game clock that stands still cannot keep the screen waiting.
        autoContinueTimeLeft -= Clock.RealFrameSeconds;
        AutoContinueText.Text = $"Auto Continue In: {(int)autoContinueTimeLeft}{RaceClock.SmallSeconds}";
        if (autoContinueTimeLeft > 0)
            return;

        autoContinueTimeLeft = -1;
        handler?.OnStartPressed();
    }

    private PVPUIHandlerBase? MakeHandler()
    {
        switch (gameType)
        {
            case GameType.Tournament:
                return new PVPUITournament(this, data);
            case GameType.FriendlyChallenge:
                return new PVPUIFriendlyChallenge(this, data);
            case GameType.League:
                return new PVPUILeague(this, data);
            case GameType.Null or GameType.SinglePlayer:
                return null;
            default:
                Log.Error($"[PVPUI] No valid handler for game type {gameType}?");
                return null;
        }
    }

    private void RunOpponentClock(float from, float to, bool enable)
    {
        float seconds = to - from;
        if (seconds <= 0)
        {
            WriteOpponentClock(to, enable);
            return;
        }

        opponentTimeId = Tween.Value(from, to, seconds, time => WriteOpponentClock(time, enable)).OwnedBy(this);
    }

    // Cut to the hundredth, as the race's own pages are, so that 15.37 is not shown as 15.36.
    private void WriteOpponentClock(float seconds, bool enable) =>
        OpponentNameHolder.SetTime(gameTimeFormatter.Format(TimeSpan.FromMilliseconds((long)(seconds * 1000))), enable);
}
