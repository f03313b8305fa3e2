/*
 * Connects the five mode buttons to the main menu's navigation and refreshes their locks whenever
 * the screen is activated. Four buttons change the menu state directly, while ranked first logs in
 * to the backend and goes on only from the success callback. Activation also queues a request for
 * a name if the player could meet strangers without having set one.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Menu;

/// <summary>The hub of the competitive modes, each of which is locked until the player is far enough on.</summary>
public sealed class GameModeSelectionUI : Component
{
    public ModeButton tournament = null!;
    public ModeButton ranked = null!;
    public ModeButton league = null!;
    public ModeButton friends = null!;
    public ModeButton events = null!;

    private static MainMenuUI Menu => MainMenuUI.Instance;

    public void OnTournamentClicked() => Menu.SetMainMenuToTournamentState();

    public void OnLeagueClicked() => Menu.SetMainMenuToLeagueState();

    public void OnRaceFriendsPressed() => Menu.SetMainMenuToFriendsState();

    public void OnEventsPressed() => Menu.SetMainMenuState(MainMenuState.Events);

    /// <summary>
    /// The ranked screen is opened by OnBackendLogInSuccess, not here. The Retry button of the
    /// failure popup leads back to this method.
    /// </summary>
    public void ForceBackendLogin() =>
        BackendLoginManager.Instance.LoginThen(OnBackendLogInSuccess, OnBackendLogInFailed);

    /// <summary>
    /// Whether a mode is open comes from GameModeUnlock; the level passed along serves only the
    /// label, so it must belong to the same mode.
    /// </summary>
    public void SetGameModeLockedStatus()
    {
        tournament.ShowLock(GameType.Tournament, GameModeUnlock.TournamentUnlockLevel);
        ranked.ShowLock(GameType.Ranked, GameModeUnlock.RankedUnlockLevel);
        league.ShowLock(GameType.League, GameModeUnlock.LeagueUnlockLevel);
        friends.ShowLock(GameType.FriendlyChallenge, GameModeUnlock.FriendsUnlockLevel);
        events.ShowLock(GameType.Event, GameModeUnlock.EventUnlockLevel);
    }

    protected override void Created()
    {
        // Subscribed here because Activated can run again and would add a second handler to each
        // button.
        tournament.Button.Clicked += OnTournamentClicked;
        league.Button.Clicked += OnLeagueClicked;
        friends.Button.Clicked += OnRaceFriendsPressed;
        events.Button.Clicked += OnEventsPressed;
        ranked.Button.Clicked += ForceBackendLogin;
    }

    protected override void Activated()
    {
        // Either mode being open is enough. Until a name is set, the request is queued again at
        // each activation.
        bool racesStrangers =
            GameModeUnlock.IsGameModeOpen(GameType.League) || TournamentManager.Instance.IsTournamentUnlocked;
        if (racesStrangers && !PlayerPrefsHelper.HasSetName)
            AskForName();

        SetGameModeLockedStatus();
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([new(AskForName, "Set name")]);
    }

    private static void AskForName() =>
        PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.NameChange));

    // A slow answer must not pull the player out of wherever he or she has gone since.
    private void OnBackendLogInSuccess()
    {
        if (IsRunning)
            Menu.SetMainMenuToRankedState();
    }

    private void OnBackendLogInFailed()
    {
        // A failure that arrives after the screen has closed is dropped, so that no popup covers
        // another screen.
        if (IsRunning)
            new Confirmable.Builder()
                .SetTitleAndDescr("Failed to connect", "Failed to conncet to the server, do you want to try again?")
                .SetRightButton(new("Retry"))
                .SetRightCallback(ForceBackendLogin)
                .SetLeftButton(new("Cancel"))
                .BuildAndOpen();
    }

    /// <summary>The button of one mode, and the lock that covers it.</summary>
    public sealed record ModeButton(Button Button, Node Lock, Label UnlockLevel)
    {
        // The level after an order number is shown two higher: order numbers count from 0.
        internal void ShowLock(GameType mode, int unlockLevel)
        {
            Button.IsInteractable = GameModeUnlock.IsGameModeOpen(mode);
            // Derived from the button, so the lock and the button cannot disagree.
            Lock.IsActive = !Button.IsInteractable;
            // An unlock level of 5 reads "Unlocks after level 7".
            UnlockLevel.Text = $"Unlocks after level {unlockLevel + 2}";
        }
    }
}
