/*
 * Draws one tournament's card from the tournament manager and the level data, and starts what its
 * buttons offer. Refresh runs when the card is shown or the selection screen asks for it, and sets
 * availability, colours, name and rewards. Joining checks availability again and then either
 * starts the tournament or falls back to a refresh of the whole selection. Practice loads a single
 * level outside the tournament, at once or by way of a popup.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Tournaments;

/// <summary>The card of one tournament: its level's theme, its name, its prize, and join and practice.</summary>
public sealed class TournamentSingleChoiseUI : Component
{
    public int tournamentId;
    public TournamentSelectionUI TournamentSelectionUI = null!;
    public Node DailyGemReward = null!;
    public Node SpecialRewardParent = null!;
    public TextureView SpecialReward = null!;
    public Node availableParent = null!;
    public Node unAvailableParent = null!;
    public Node refreshingParent = null!;
    public Node refreshParent = null!;
    public Image backgroundImage = null!;
    public Image themeImage = null!;
    public Image frameImage = null!;
    public Label TournamentName = null!;
    public Animator OwnAnimator = null!;
    public Button joinButton = null!;
    public GenericButton practiceButton = null!;
    public GenericButton refreshButton = null!;
    /// <summary>
    /// Zero or less means that no special item is set, and its picture is then left alone.
    /// </summary>
    public int specialRewardID;
    public ItemEquipmentSlot specialRewardSlot;
    public LevelThemeSO levelThemeSO = null!;

    public int TournamentId => tournamentId;

    public void Refresh()
    {
        if (TournamentManager.InstanceOrNull is not { } manager)
            return;

        SetButtonsAccordingToTournamentAvailability();
        // The look comes from the level of the first round, whichever round is being played.
        var level = LevelDataManager.Instance.GetLevelData(manager.GetTournamentLevelId(tournamentId, 0));
        // Both colour lookups are handed the background's present colour, so they must run before
        // the background is recoloured below.
        themeImage.Color = levelThemeSO.GetFrameColorForTheme(level.Theme, backgroundImage.Color);
        frameImage.Color = levelThemeSO.GetFrameColorForTheme(level.Theme, backgroundImage.Color);
        themeImage.Sprite = levelThemeSO.GetThemeSprite(level.Theme);
        backgroundImage.Color = levelThemeSO.GetBackgroundColorForTheme(level.Theme);
        // Writes the manager's name for the tournament, which the theme's name then replaces if it
        // has one. In the opposite order the theme's name would be lost.
        SetInfoAccordingToTournament();
        // The theme's own name reads better than the name of its value.
        if (levelThemeSO.GetCorrectThemeInfo(level.Theme).EDITOR_ThemeName is { Length: > 0 } themeName)
            TournamentName.Text = themeName;
    }

    public void SetButtonsAccordingToTournamentAvailability()
    {
        bool available = TournamentManager.Instance.IsTournamentAvailable(tournamentId);
        availableParent.IsActive = available;
        unAvailableParent.IsActive = !available;
        // Ends a refreshing look that was still showing, since the availability has just been read
        // anew.
        refreshingParent.IsActive = false;
        refreshParent.IsActive = true;
    }

    public void SetInfoAccordingToTournament()
    {
        var manager = TournamentManager.Instance;
        TournamentName.Text = manager.GetTournamentName(tournamentId);
        bool special = manager.HasTournamentItemRewardAvailable(tournamentId);
        SpecialRewardParent.IsActive = special;
        // The two rewards share the card: the gem shows only when no special item is to be won,
        // and only while the daily reward is unclaimed.
        DailyGemReward.IsActive = !special && manager.IsDailyTournamentWinRewardAvailable(tournamentId);
        if (specialRewardID > 0 && ItemDataManager.InstanceOrNull is { } items)
            items
                .GetItemDataWithIdForSlot(specialRewardID, specialRewardSlot)
                .SetItemTextureToRawImage(SpecialReward, items.ItemDataAllSO.UnknownItem);
    }

    /// <summary>
    /// Serves both the join and the refresh button. Availability is read at the press and not from
    /// what the card shows, so a refresh press on a tournament that has since opened joins it
    /// directly.
    /// </summary>
    public void OnJoinTournamentPressed()
    {
        if (!TournamentManager.Instance.IsTournamentAvailable(tournamentId))
        {
            OnUnavailableButtonPressed();
            return;
        }

        // The tournament is started before the menu is told to open it, so the state is already
        // set up by then.
        TournamentScreenUI.Instance.StartNewTournament(tournamentId);
        MainMenuUI.Instance.OnTournamentButtonPressed();
    }

    public void OnUnavailableButtonPressed()
    {
        TournamentSelectionUI.OnRefreshButtonPressed();
        // The call above marks the cards in the selection's list; this marks the pressed card
        // itself even if it is not among them.
        ActivateRefreshing();
    }

    public void ActivateRefreshing() => (refreshingParent.IsActive, refreshParent.IsActive) = (true, false);

    public void OnRefreshed() => (refreshingParent.IsActive, refreshParent.IsActive) = (false, true);

    public void OnPractiseTournamentPressed()
    {
        // The daily tournament has one practice level and starts it directly; the other lets the
        // player pick from its levels in a popup.
        if (tournamentId == TournamentManager.DailyTournament)
        {
            StartPractise(TournamentManager.Instance.GetPractiseLevelId(tournamentId));
            return;
        }

        PopupController.Instance.EnqueueRequest(
            new OpenCustomContentRequest(
                CustomContentType.TournamentPractise,
                OnContentCreated: content =>
                    (content as TournamentPractiseContent)?.SetData(
                        TournamentManager.Instance.GetAllTournamentLevelsByID(TournamentManager.SecondTournament)
                    )
            )
        );
    }

    public void OnDailyRewardCollected() => DailyGemReward.IsActive = false;

    public void OnSpecialRewardCollected()
    {
        // Without a special reward on show there is nothing to swap, and going on would bring back
        // a gem that may already be collected.
        if (!SpecialRewardParent.IsActive)
            return;

        SpecialRewardParent.IsActive = false;
        DailyGemReward.IsActive = true;
    }

    /// <summary>A single-player run of a tournament's level, after which the menu comes back to the cards.</summary>
    internal static void StartPractise(int level, Action? beforeStart = null)
    {
        // The menu is left before the level loads, and the state to return to is set after leaving
        // it. The practice mark and beforeStart both come ahead of OnStartLevel, so the run begins
        // with them in place.
        var menu = MainMenuUI.Instance;
        menu.SetMainMenuState(MainMenuState.Null);
        SceneController.Instance.LoadLevel(level);
        menu.openThisUponEnteringMenu = MainMenuState.TournamentSelection;
        LevelController.Instance.SetLevelIndex(level);
        LevelController.Instance.SetIsTournamentPractise();
        beforeStart?.Invoke();
        InGameUIController.Instance.OnStartLevel();
    }

    protected override void Created()
    {
        joinButton.Clicked += OnJoinTournamentPressed;
        // Wired to joining and not to refreshing, because joining falls back to a refresh by
        // itself.
        refreshButton.AddListener(OnJoinTournamentPressed);
        practiceButton.AddListener(OnPractiseTournamentPressed);
    }

    protected override void Activated() => Refresh();
}
