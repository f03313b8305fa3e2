using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.LevelMap;

/// <summary>The level map: a row of all the levels, on which one is selected and started.</summary>
public sealed partial class LevelSelectionUI : Component
{
    public LevelSelectionContinueInfoButton LevelInfo = null!;

    /// <summary>Shown when a filter leaves nothing on the map.</summary>
    public Node NoLevelsNotice = null!;

    /// <summary>Indexed by <see cref="LevelSelectFilter"/>: each is shown while its filter is in use.</summary>
    public Node[] FilterMarkers = [];

    /// <summary>Shown while the selected level has a bonus level that is open.</summary>
    public Node BonusHint = null!;

    /// <summary>Says whom the run will be sent to, when the map is open to choose a challenge.</summary>
    public Label Title = null!;

    public const string ChooseLevel = "Choose Level";

    /// <summary>The id of the selected level, or none before the map is first shown.</summary>
    public int IDofSelectedButton = NoLevel;

    private const int NoLevel = LevelDataManager.NoLevel;

    public LevelSelectFilter CurrentFilter { get; private set; }

    private static LevelDataManager Levels => LevelDataManager.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;

    /// <summary>A click selects a level, and a second one starts it.</summary>
    public void OnLevelButtonClicked(int index)
    {
        if (index == IDofSelectedButton)
            LoadLevelWithCurrentIndex();
        else
            SelectLevelWithIndex(index);
    }

    public void SelectLevelWithIndex(int index)
    {
        IDofSelectedButton = index;
        ResetLevelReveal();
        RefreshAllLevelButtons();
        ScrollToLevel(index, isDelayed: true);
    }

    public void SelectNextLevelWithFilter(LevelSelectFilter filter, bool isNext)
    {
        int neighbour = isNext
            ? Levels.GetNextMainLevelIDfromID(IDofSelectedButton, filter)
            : Levels.GetPreviousMainLevelIndexFromIndex(IDofSelectedButton, filter);
        if (neighbour != NoLevel)
            SelectLevelWithIndex(neighbour);
    }

    /// <summary>Goes from a level up to its bonus level, or back down.</summary>
    public void SelectOtherLevelOfPlace()
    {
        int other = Levels.GetIsBonusLevel(IDofSelectedButton)
            ? Levels.GetIndexFromOrderNumber(Levels.GetLevelOrderNumber(IDofSelectedButton))
            : OpenBonusLevelOf(IDofSelectedButton);
        if (other != NoLevel)
            SelectLevelWithIndex(other);
    }

    public void LoadLevelWithCurrentIndex()
    {
        if (ShouldOpenNewUnlock)
            return;

        // The keys and the filters can select a level that is not open yet.
        if (LevelButton.IsOutOfReach(IDofSelectedButton))
        {
            ButtonOf(IDofSelectedButton)?.Rattle();
            return;
        }

        ResetLevelReveal();
        Menu.SetMainMenuState(MainMenuState.Null);
        LevelController.Instance.SetLevelIndex(IDofSelectedButton);
        SceneController.Instance.LoadLevel(LevelController.Instance.LevelID);
        InGameUIController.Instance.OnStartLevel();
        AdManager.Instance.TryToShowInterstitial();
    }

    public void ChangeFilter(LevelSelectFilter filter)
    {
        CurrentFilter = filter;
        ResetLevelReveal();
        if (Levels.GetLevelDataAccordingToFilter(filter) is [var first, ..])
            IDofSelectedButton = first.ID;
        Show(isDelayed: false);
    }

    public void ChangeToNextFilter() =>
        ChangeFilter((LevelSelectFilter)(((int)CurrentFilter + 1) % FilterMarkers.Length));

    public void OnBackButtonPressed()
    {
        if (!ShouldOpenNewUnlock)
            Menu.OpenMainMenu();
    }

    protected override void Created() => ScrollRect.Scrolled += _ => OnScrollDone();

    /// <summary>Called as the menu opens the map, for a level of one's own or for a friend's challenge.</summary>
    public void ShowTitleFor(MainMenuState state) =>
        Title.Text =
            state == MainMenuState.Level_Challenge
            && FriendListManager.Instance.GetAutoChallengeFriendName() is { Length: > 0 } name
                ? $"Challenge {RichText.Escape(name)}"
                : ChooseLevel;

    protected override void Activated()
    {
        if (IDofSelectedButton == NoLevel)
            IDofSelectedButton = RecallLastLevel();

        Show(isDelayed: _row is not null);
        CheckForProgressUnlock();
        Menu.SetContinueButtonCallback(LoadLevelWithCurrentIndex);
        OfferCheats();
    }

    protected override void Deactivated()
    {
        _scroll?.Cancel();
        _reveal?.Complete();
        ShouldOpenNewUnlock = false;
    }

    private static int RecallLastLevel()
    {
        if (!Levels.DoesLevelExist(PlayerPrefsHelper.LastLevelOpened))
            PlayerPrefsHelper.LastLevelOpened = Levels.GetFirstLevelIndex();
        return PlayerPrefsHelper.LastLevelOpened;
    }

    private static int OpenBonusLevelOf(int levelId) =>
        Levels.GetIndexOfBonusLevel(levelId) is not NoLevel and var bonus && !Levels.IsLevelLocked(bonus)
            ? bonus
            : NoLevel;

    private void Show(bool isDelayed)
    {
        LayOutRow();
        foreach (var (filter, marker) in FilterMarkers.Index())
            marker.IsActive = filter == (int)CurrentFilter;
        NoLevelsNotice.IsActive = _row!.Levels.Count == 0;

        RefreshAllLevelButtons();
        ScrollToLevel(_levelToShowStars == NoLevel ? IDofSelectedButton : _levelToShowStars, isDelayed);
    }

    private void ShowSelection()
    {
        LevelInfo.SetTextFieldsAccordingToLevel(IDofSelectedButton);
        BonusHint.IsActive = OpenBonusLevelOf(IDofSelectedButton) != NoLevel;
    }

    private void OfferCheats()
    {
        ContextBasedCheatMenu.InstanceOrNull?.SetNewButtons([
            new(() => Cheat(() => Levels.SkipLevelWithID(IDofSelectedButton)), "Skip Selected"),
            new(UnlockAll, "Unlock All"),
            new(() => Cheat(Levels.ResetHighestUnlockedLevels), "Lock All"),
        ]);

        void UnlockAll() =>
            Cheat(() =>
            {
                Levels.UnlockAllLevels();
                Menu.ClaimAllUnclaimedLeveLProgressionRewards(getReward: false);
            });

        static void Cheat(Action changeProgress)
        {
            changeProgress();
            Menu.SetMainMenuState(MainMenuState.CustomizeBike);
            Menu.SetMainMenuState(MainMenuState.Levels);
        }
    }
}
