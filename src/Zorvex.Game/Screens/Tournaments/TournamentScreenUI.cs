/*
 * Runs a tournament from joining to the prize, as a small state machine over tournamentState,
 * currentRoundIndex and CurrentTrackData. StartNewTournament sends two requests, one for the drive
 * and one for the profiles, whose answers may come in either order. SetReadyAfterReceivingAllData
 * fills the bracket once both have succeeded, and CheckServerDataLoad offers a retry when one has
 * failed. A win raises the round and requests the next drive, while a loss or the last win sets
 * Ended. SetEndOfTournament then offers the prize, and claiming it resets the state for the next
 * tournament.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Tournaments;

/// <summary>
/// The bracket of a tournament of eight over three rounds. It asks the tournament manager for each round's
/// opponent and for the other riders, fills the bracket, and hands the drive to the versus screen. Nothing of a
/// tournament is saved: one left by closing the game is lost.
/// </summary>
public sealed partial class TournamentScreenUI : Singleton<TournamentScreenUI>
{
    public enum TournamentState
    {
        NotStarted = 0,
        OnGoing = 1,
        Ended = 2,
    }

    public enum ServerLoadState
    {
        NotStarted = 0,
        Failed = 1,
        Successful = 2,
    }

    /// <summary>
    /// Rounds count from zero, so an index of 3 can only mean that the final was won.
    /// </summary>
    public const int FinalRound = 2;

    /// <summary>
    /// Indexed by rounds won, in step with EndTexts: losing the second race leaves the index at 1,
    /// which gives 200 coins and the top 4 text.
    /// </summary>
    private static readonly int[] Prizes = [100, 200, 350, 500];

    private static readonly string[] EndTexts =
    [
        "You finished top 8!",
        "You finished top 4!",
        "You finished top 2!",
        "You won the tournament!",
    ];

    public List<PlayerInfoUI> PlayerInfoUIsLowerBracket = [];
    public List<PlayerInfoUI> PlayerInfoUIsMiddleBracket = [];
    public List<PlayerInfoUI> PlayerInfoUIsTopBracket = [];

    /// <summary>Brings the continue button in on "Appear" and out on "Hide".</summary>
    public Animator ContinueButtoAnimator = null!;

    public GenericCornerButton continueButton = null!;
    public GenericCornerButton quitButton = null!;
    /// <summary>
    /// Null when no race is waiting. StartNewTournament takes a drive held here as a tournament
    /// still under way.
    /// </summary>
    public TrackData? CurrentTrackData;
    public TournamentState tournamentState;
    public int currentTournamentIndex;
    public int currentRoundIndex;
    /// <summary>
    /// Slots of the round still to join; OnContinuePressed does nothing while it is above zero.
    /// </summary>
    public int awaitingPlayers;
    public ServerLoadState trackFetchState;
    public ServerLoadState profileFetchState;
    public PlayerProfileSimple[]? currentTournamentProfiles;
    /// <summary>
    /// Set when an answer came while the screen was not live, so that Activated does the work that
    /// was put off.
    /// </summary>
    public bool doServerReceivingOnEnable;

    /// <summary>The picture of the end popup, by the round reached, as the prizes are.</summary>
    public Sprite?[] prizePictures = [];

    public int CurrentTournamentIndex => currentTournamentIndex;
    public int CurrentRoundIndex => currentRoundIndex;
    public TournamentState CurrentTournamentState => tournamentState;

    private static TournamentManager Tournaments => TournamentManager.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;

    private bool IsEverythingLoaded =>
        trackFetchState == ServerLoadState.Successful && profileFetchState == ServerLoadState.Successful;

    private IEnumerable<PlayerInfoUI> AllSlots =>
        PlayerInfoUIsLowerBracket.Concat(PlayerInfoUIsMiddleBracket).Concat(PlayerInfoUIsTopBracket);

    /// <summary>
    /// After a won final the index is 3, which still means the top bracket.
    /// </summary>
    private List<PlayerInfoUI> SlotsOfRound =>
        currentRoundIndex switch
        {
            <= 0 => PlayerInfoUIsLowerBracket,
            1 => PlayerInfoUIsMiddleBracket,
            _ => PlayerInfoUIsTopBracket,
        };

    /// <summary>The coins for the round that the player reached; 3 is the title.</summary>
    public static int PrizeFor(int round) => Prizes[Math.Clamp(round, 0, Prizes.Length - 1)];

    public static string EndTextFor(int round) => EndTexts[Math.Clamp(round, 0, EndTexts.Length - 1)];

    public void StartNewTournament(int tournamentId)
    {
        SetEndOfTournament();
        // A drive still in hand means that a tournament is in progress, so joining again leaves
        // its round and bracket as they are.
        if (CurrentTrackData is not null)
            return;

        (tournamentState, currentTournamentIndex, currentRoundIndex, awaitingPlayers) = (
            TournamentState.OnGoing,
            tournamentId,
            0,
            0
        );
        // The fields are set before the requests go out, because the request for the drive reads
        // the tournament index and a failure is reported only while the state is OnGoing.
        LoadTournamentData(0);
        LoadPlayerProfiles();
        DisableAllPlayerLostGOs();
        PlayerInfoUIsLowerBracket[0].SetProfile(LocalProfileProvider.GetSimple());
    }

    /// <summary>
    /// Later rounds request only the drive. The profiles keep their Successful state from the first
    /// round, so the arrival of the drive alone completes the loading.
    /// </summary>
    public void LoadTournamentData(int round)
    {
        SetPlayersToWaitState();
        trackFetchState = ServerLoadState.NotStarted;
        Tournaments.GetTournamentDrive(
            currentTournamentIndex,
            round,
            OnTournamentDataLoaded,
            OnTournamentDataFetchFailed
        );
    }

    public void LoadPlayerProfiles()
    {
        profileFetchState = ServerLoadState.NotStarted;
        Tournaments.GetProfiles(OnPlayerProfilesReceived, ProfileFetchFailed);
    }

    public void OnTournamentDataLoaded(TrackData drive)
    {
        (CurrentTrackData, trackFetchState) = (drive, ServerLoadState.Successful);
        SetReadyAfterReceivingAllData();
        CheckServerDataLoad();
    }

    public void OnTournamentDataFetchFailed()
    {
        trackFetchState = ServerLoadState.Failed;
        CheckServerDataLoad();
    }

    public void OnPlayerProfilesReceived(PlayerProfileSimple[] profiles)
    {
        (currentTournamentProfiles, profileFetchState) = (profiles, ServerLoadState.Successful);
        // Slot 0 belongs to the player, so the profiles are shifted by one: profiles[0] goes to
        // slot 1. The loop stops at the shorter of the two, and slots left over keep the profile
        // they had.
        for (int slot = 1; slot < PlayerInfoUIsLowerBracket.Count && slot <= profiles.Length; slot++)
            PlayerInfoUIsLowerBracket[slot].ownProfile = profiles[slot - 1];
        SetReadyAfterReceivingAllData();
        CheckServerDataLoad();
    }

    public void ProfileFetchFailed()
    {
        profileFetchState = ServerLoadState.Failed;
        CheckServerDataLoad();
    }

    /// <summary>
    /// Both success callbacks end here, and the bracket is filled by whichever comes second. While
    /// the node is not live nothing is drawn; only the flag is left for Activated.
    /// </summary>
    public void SetReadyAfterReceivingAllData()
    {
        if (!Node.IsLive)
        {
            doServerReceivingOnEnable = true;
            return;
        }

        doServerReceivingOnEnable = false;
        if (!IsEverythingLoaded)
            return;

        SetPlayerInfos();
        SetGearSprites();
    }

    /// <summary>
    /// Waits until both requests are answered, so that two failures open one popup and not two. If
    /// the drive fails first, nothing happens until the profiles have arrived or failed as well.
    /// </summary>
    public void CheckServerDataLoad()
    {
        bool answered =
            trackFetchState != ServerLoadState.NotStarted && profileFetchState != ServerLoadState.NotStarted;
        bool failed = trackFetchState == ServerLoadState.Failed || profileFetchState == ServerLoadState.Failed;
        if (!answered || !failed || tournamentState != TournamentState.OnGoing)
            return;

        new Confirmable.Builder()
            .SetTitleAndDescr("Failed to connect", "Failed to join the tournament, would you like to retry")
            .SetRightButton(new("Retry", width: 4))
            .SetRightCallback(Retry)
            .SetLeftButton(new("Quit", width: 4, GenericButtonType.Neutral))
            .SetLeftCallback(OnQuitTournamentAgreed)
            .SetCloseCallback(OnQuitTournamentAgreed)
            .BuildAndOpen();
    }

    /// <summary>
    /// Repeats only what failed; a half that arrived keeps its state and completes the loading
    /// together with the new answer.
    /// </summary>
    private void Retry()
    {
        if (profileFetchState == ServerLoadState.Failed)
            LoadPlayerProfiles();
        if (trackFetchState == ServerLoadState.Failed)
            LoadTournamentData(currentRoundIndex);
    }

    /// <summary>
    /// Slot 0 is the player's in each round, so its opponent is the rider of the next race. Null
    /// when that slot has no opponent or the opponent has no profile, and callers then keep the
    /// profile that came with the drive.
    /// </summary>
    public PlayerProfileSimple? GetOpponentProfile() => SlotsOfRound[0].OpponentInfo?.ownProfile;

    public void OnContinuePressed()
    {
        if (awaitingPlayers > 0)
            return;

        if (CurrentTrackData is not { } drive)
        {
            Log.Error("NO TRACK DATA?");
            return;
        }

        drive.Profile = GetOpponentProfile() ?? drive.Profile;
        Menu.SetMainMenuToPVPState();
    }

    /// <summary>
    /// The index is raised before anything else, and won keeps the round just ridden. Winning round
    /// 0 loads the drive of round 1; winning round 2 leaves the index at 3 and ends the tournament,
    /// which sets the title apart from a lost final, where the index stays at 2.
    /// </summary>
    public void OnTournamentGameWon()
    {
        int won = currentRoundIndex++;
        if (won < FinalRound)
            LoadTournamentData(currentRoundIndex);
        else
            (CurrentTrackData, tournamentState) = (null, TournamentState.Ended);
    }

    public void SetTimeToNextRound()
    {
        // Goes on only after the title, when the index has passed the final.
        if (currentRoundIndex <= FinalRound)
            return;

        Menu.HandlePopUpsAfterLevel();
        AdManager.Instance.TryToShowInterstitial();
    }

    /// <summary>
    /// Leaves currentRoundIndex alone, because the end popup and the prize are worked out from it.
    /// Dropping the profiles makes SetPlayerInfos return early until new ones arrive.
    /// </summary>
    public void OnTournamentLost(bool showAd)
    {
        (CurrentTrackData, currentTournamentProfiles, tournamentState) = (null, null, TournamentState.Ended);
        Menu.SetTimeLeftTillNextRoundTo(0, false);
        if (showAd)
            AdManager.Instance.TryToShowInterstitial();
    }

    /// <summary>
    /// When time runs out the race starts if both answers are in; otherwise the tournament is given
    /// up without asking.
    /// </summary>
    public void ForceStartTournamentOnTimeRanOut()
    {
        if (IsEverythingLoaded)
        {
            PVPUI.Instance.OnStartGamePressed();
            return;
        }
        OnQuitTournamentAgreed();
    }

    public void OnQuitTournamentPressed() =>
        new Confirmable.Builder()
            .SetTitleAndDescr("Quit Tournament?", "Do you want to quit the tournament?")
            .SetRightCallback(OnQuitTournamentAgreed)
            .BuildAndOpen();

    public void OnQuitTournamentAgreed()
    {
        PopupController.Instance.EnqueueRequest(new CloseAllRequest());
        OnTournamentLost(true);
        // Quitting in the first round earns nothing: the state goes from Ended to NotStarted, so
        // SetEndOfTournament will not offer the 100 coins that index 0 would give.
        if (currentRoundIndex == 0)
        {
            tournamentState = TournamentState.NotStarted;
            Menu.SetMainMenuToGameModeSelectionScreen();
            (CurrentTrackData, currentRoundIndex) = (null, 0);
            return;
        }
        // From the second round on there is a prize to claim. Its popup opens a moment later, so
        // that it comes after the request above to close all popups.
        Tween.Delay(0.1f, SetEndOfTournament);
    }

    /// <summary>
    /// Does nothing unless the tournament has ended, so it can be called freely. It leaves the
    /// state at Ended, and an unclaimed prize is therefore offered again when the screen is next
    /// shown.
    /// </summary>
    public void SetEndOfTournament()
    {
        if (tournamentState != TournamentState.Ended)
            return;

        new Confirmable.Builder()
            .SetTitleAndDescr("Tournament finished!", EndTextFor(currentRoundIndex))
            .SetImage(prizePictures.ElementAtOrDefault(Math.Clamp(currentRoundIndex, 0, Prizes.Length - 1)))
            .SetStyle(GenericPopupUI.Style.Reward)
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(new("Claim your prize!", width: 8, GenericButtonType.Highlight))
            .SetMiddleCallback(OnClaimPrizePressed)
            .SetCloseCallback(OnClaimPrizePressed)
            .BuildAndOpen();
    }

    public void OnClaimPrizePressed()
    {
        // Read first, because the last line of this method sets the index back to 0 and the coins
        // may be granted long after that.
        int amount = PrizeFor(currentRoundIndex);
        Menu.SetMainMenuToGameModeSelectionScreen();
        // The daily reward and its box need both the title and a reward not yet claimed; other
        // results pay coins only.
        if (currentRoundIndex > FinalRound && Tournaments.IsDailyTournamentWinRewardAvailable(currentTournamentIndex))
        {
            Tournaments.ClaimDailyTournamentReward(currentTournamentIndex);
            Menu.TournamentSelectionScreen.InChildren<TournamentSelectionUI>()?.RefreshTournaments();
            BoxCeremonyManager.Instance.StartCeremony(BoxRarity.Epic);
            var ceremonies = RewardCeremonyManager.Instance;
            void GrantAfterCeremony()
            {
                // Unsubscribes itself first, so that closing a later ceremony does not pay the
                // same coins again.
                ceremonies.CeremonyClose -= GrantAfterCeremony;
                GrantCoins(amount);
            }
            ceremonies.CeremonyClose -= GrantAfterCeremony;
            ceremonies.CeremonyClose += GrantAfterCeremony;
        }
        else
            GrantCoins(amount);

        (CurrentTrackData, tournamentState, currentRoundIndex) = (null, TournamentState.NotStarted, 0);
    }

    private void GrantCoins(int amount) =>
        LocalDataManager.Instance.ModifyCurrency(
            amount,
            Currency.Coins,
            0,
            animate: true,
            new ObjectPool.ParticleEffectData
            {
                Parent = Menu.Node,
                Currency = Currency.Coins,
                Amount = CurrencyRewardEffect.GetCurrencyAmountText(Currency.Coins, amount),
                Title = "Reward Claimed",
            }
        );

    protected override void Created()
    {
        base.Created();
        // The base call can leave this instance destroyed, and such an instance must not listen to
        // the buttons.
        if (IsDestroyed)
            return;

        continueButton.AddListener(OnContinuePressed);
        quitButton.AddListener(OnQuitTournamentPressed);
    }

    protected override void Activated()
    {
        SetEndOfTournament();
        PVPUI.InstanceOrNull?.SetState(PVPUI.PVPUIState.Greeting);
        // Worked out before the postponed answers are handled below. With answers pending the
        // buttons start hidden, and they come in once the last rider has joined.
        bool ready = IsEverythingLoaded && awaitingPlayers == 0 && !doServerReceivingOnEnable;
        quitButton.Node.IsActive = ready;
        ContinueButtoAnimator.SetTrigger(ready ? "Appear" : "Hide");
        if (doServerReceivingOnEnable)
        {
            doServerReceivingOnEnable = false;
            SetReadyAfterReceivingAllData();
            CheckServerDataLoad();
        }
    }
}
