/*
 * Presents one level of the map as a card that is used again for other levels as the row scrolls.
 * SetButton binds it to a level and fills in what belongs to that level, such as names, theme and
 * colours. UpdateButton then reads the player's progress by the stored Index, so it has to come
 * after. Clicks pass the lock check and go on to the map, which decides what is selected and calls
 * back to highlight, minimise or refresh the card. The map also starts the star flourish, and
 * StarRevealFinished hands control back to it.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.LevelMap;

/// <summary>One card of the level map. It shows whichever level has scrolled to its place.</summary>
public sealed class LevelButton : Component
{
    /// <summary>
    /// This name is both played and compared with the animator's current state, so it must match
    /// the state in the animator.
    /// </summary>
    public const string GiveStarsState = "LevelGiveStars";

    public UiRect OwnRect = null!;
    public Button[] Buttons = [];

    /// <summary>The stretch of the trail that leads on to the next level.</summary>
    public UiRect? ConnectorRect;

    /// <summary>The card, and the strip that stands for it while the other level of its place has the room.</summary>
    public Node MaximizedParent = null!,
        MinimizedParent = null!;
    public Node MinimizedLockedParent = null!;
    public Node MinimizedUnlockedParent = null!;
    public Label MinimizedText = null!;

    public Label LevelNameText = null!;
    public List<Label> LevelNumberText = [];
    public List<Label> LevelThemeTexts = [];
    public List<Image> ThemeImages = [];

    /// <summary>These take the theme's frame colour, and the backgrounds its other one.</summary>
    public List<Visual> TextsToColor = [],
        ThemeImagesToColor = [],
        backGroundImages = [];

    public Node StarParent = null!;
    public Node[] StarObjects = [];
    public Node[] StarObjectsSecondary = [];
    public Node SecretCollectibleParent = null!;
    public Label SecretCollectibleNumberText = null!;
    public Node GemRewardParent = null!;
    public Label GemRewardText = null!;
    public Node SecondRoundTag = null!;
    public Node BonusThemeImage = null!;
    public UiParticles? BonusFlames;

    /// <summary>Marks the selected level.</summary>
    public Node GleamParent = null!;

    /// <summary>Lit once the level is behind the player.</summary>
    public Node? PassedParent;
    public OpacityGroup LockedCanvasGroup = null!;
    public OpacityGroup ActiveLevelCanvasGroup = null!;

    /// <summary>Follows the bool "select".</summary>
    public Animator SelectionAnimator = null!;

    /// <summary>Plays the flourishes, each of which ends in "Idle".</summary>
    public Animator OwnAnimator = null!;
    public Template HighlightPointerPrefab = null!;
    public LevelThemeSO levelThemeSO = null!;

    private LevelSelectionUI _map = null!;
    private HighlightPointer? _pointer;

    /// <summary>The id of the level shown.</summary>
    public int Index { get; private set; } = LevelDataManager.NoLevel;
    /// <summary>
    /// The real lock, not the look: a card that is kept looking locked until its reveal can already
    /// be open here.
    /// </summary>
    public bool IsLocked { get; private set; } = true;
    public bool IsBonus { get; private set; }
    public bool IsMinimized { get; private set; }
    /// <summary>
    /// The map asks this before it blanks the stars of a level just won, so that a refresh halfway
    /// through the flourish leaves them lit.
    /// </summary>
    public bool IsGivingStars => IsRunning && OwnAnimator.CurrentState == GiveStarsState;

    private static LevelDataManager Levels => LevelDataManager.Instance;

    /// <summary>A friend can be challenged on levels of the first round only.</summary>
    public static bool IsOutOfReach(int levelId) =>
        Levels.IsLevelLocked(levelId)
        || (MainMenuUI.Instance.State == MainMenuState.Level_Challenge && Levels.IsSecondRoundLevel(levelId));

    /// <summary>
    /// Called again each time the card moves to another place, so whatever the former level left
    /// behind has to be overwritten or stopped here.
    /// </summary>
    public void SetButton(LevelData level, LevelSelectionUI levelSelection, Vector2 ownPos)
    {
        (Index, IsBonus, _map) = (level.ID, level.IsBonusLevel, levelSelection);
        OwnRect.AnchoredPosition = ownPos;
        Node.Name = $"Level {level.LevelCode}";
        // The pointer belonged to the former level. The field is not cleared, which is why later
        // uses go through OrNull or Exists.
        _pointer.OrNull()?.Node.Destroy();
        // Cuts off a flourish still playing for the former level, which would otherwise also keep
        // IsGivingStars true for the new one.
        OwnAnimator.Play("Idle");

        string themeName = levelThemeSO.GetCorrectThemeInfo(level.Theme).EDITOR_ThemeName;
        LevelNameText.Text = level.LevelName;
        MinimizedText.Text = IsBonus ? "Bonus Level" : themeName;
        LevelNumberText.ForEach(label => label.Text = level.LevelCode);
        LevelThemeTexts.ForEach(label => label.Text = themeName);
        ThemeImages.ForEach(image => image.Sprite = levelThemeSO.GetThemeSprite(level.Theme));
        BonusThemeImage.IsActive = IsBonus;
        SecondRoundTag.IsActive = Levels.IsSecondRoundLevel(Index);
        SetColorOfButton(level.Theme);
        // Sets the starting size without an animation: a bonus level begins as the strip, a main
        // level as the full card.
        ShowMinimized(IsBonus);
    }

    /// <param name="forceLocked">Keeps the locked look of a level whose opening is yet to be shown.</param>
    public void UpdateButton(bool forceLocked)
    {
        SetStars(Levels.GetStarsFromLevel(Index));
        SetLockedStatus(forceLocked);
        UpdateSecretCollectibleStatus();
        SetGemRewardStatus();
    }

    public void SetStars(int stars)
    {
        // A main level shows its star row even when empty, a bonus level only once it has earned a
        // star.
        StarParent.IsActive = !IsBonus || stars > 0;
        // With 2 stars, objects 0 and 1 are lit and the rest go dark. Both arrays share the index,
        // so the secondary one must be at least as long.
        for (int i = 0; i < StarObjects.Length; i++)
            StarObjects[i].IsActive = StarObjectsSecondary[i].IsActive = i < stars;
    }

    /// <summary>
    /// Every one of the Buttons leads here, whether the card is locked or open, so the lock is
    /// judged afresh at each click.
    /// </summary>
    public void OnLockedButtonPressed()
    {
        if (IsOutOfReach(Index))
        {
            Rattle();
            return;
        }

        // Drops a locked look that was only waiting for its reveal, and brings IsLocked up to date
        // before OnButtonClicked reads it.
        SetLockedStatus(forceLocked: false);
        OnButtonClicked();
    }

    public void OnButtonClicked()
    {
        if (IsLocked)
            return;

        SoundController.Instance.PlayUiSound(UISoundType.Button);
        // A bonus level is not remembered here. The map reads this value when it opens with
        // nothing selected yet.
        if (!IsBonus)
            PlayerPrefsHelper.LastLevelOpened = Index;
        _map.OnLevelButtonClicked(Index);
    }

    public void Rattle() => OwnAnimator.Play("LevelLocked");

    public void HighLightButton(bool highlight)
    {
        GleamParent.IsActive = highlight;
        SelectionAnimator.SetBool("select", highlight);
        if (!highlight)
            return;

        // Selecting the level is what the pointer asked for, so it is dismissed. Losing the
        // highlight leaves it in place.
        _pointer.OrNull()?.OnHighlightPointerCliked();
        _pointer = null;
    }

    public void HandleMaximizeAndMinimize(bool minimize)
    {
        // The map calls this at each refresh, so without the check the animation would start over
        // every time.
        if (minimize == IsMinimized)
            return;

        ShowMinimized(minimize);
        OwnAnimator.Play(minimize ? "minimize" : "maximize");
    }

    public void RevealBonusLevel()
    {
        OwnAnimator.Play("RevealBonus");
        // The pointer is hung on the strip because a bonus level that has just opened is not
        // selected yet, and only one may exist at a time.
        if (Levels.IsFirstBonusLevel(Index) && !_pointer.Exists())
            _pointer = HighlightPointerPrefab.Spawn<HighlightPointer>(MinimizedParent);
    }

    /// <summary>Thins the locked look, from 1 to 0, over the open one.</summary>
    public void RevealLevelSlowly(float percent) =>
        (LockedCanvasGroup.Alpha, ActiveLevelCanvasGroup.Alpha) = (percent, 1);

    public void StartStarReveal()
    {
        // The map has kept the stars blank until now, so the stored number is put back before the
        // flourish shows it.
        SetStars(Levels.GetStarsFromLevel(Index));
        OwnAnimator.Play(GiveStarsState);
    }

    public void StarRevealFinished() => _map.LevelButtonStarGainHighlightingFinished();

    protected override void Created()
    {
        foreach (var button in Buttons)
            button.Clicked += OnLockedButtonPressed;
    }

    private void ShowMinimized(bool isMinimized) =>
        (IsMinimized, MinimizedParent.IsActive, MaximizedParent.IsActive) = (isMinimized, isMinimized, !isMinimized);

    /// <summary>
    /// Splits the lock in two: IsLocked follows the player's progress and the menu state, while the
    /// look can be held back by forceLocked.
    /// </summary>
    private void SetLockedStatus(bool forceLocked)
    {
        IsLocked = IsOutOfReach(Index);
        bool looksLocked = forceLocked || IsLocked;
        (LockedCanvasGroup.Alpha, ActiveLevelCanvasGroup.Alpha) = looksLocked ? (1, 0) : (0, 1);
        (MinimizedLockedParent.IsActive, MinimizedUnlockedParent.IsActive) = (looksLocked, !looksLocked);
        PassedParent?.IsActive = Levels.GetLevelOrderNumber(Index) <= Levels.GetHighestOpenLevelNumber();
    }

    private void SetColorOfButton(Theme theme)
    {
        // The present colour goes in with the theme, so on a reused card it is the one left by the
        // former level.
        foreach (var visual in TextsToColor.Concat(ThemeImagesToColor))
            visual.Color = levelThemeSO.GetFrameColorForTheme(theme, visual.Color);
        foreach (var visual in backGroundImages)
            visual.Color = levelThemeSO.GetBackgroundColorForThemeOriginalAlpha(theme, visual.Color);
        BonusFlames?.Colors = [levelThemeSO.GetFrameColorForTheme(theme, Color.White), Color.White];
    }

    private void UpdateSecretCollectibleStatus()
    {
        var secrets = SecretCollectibleManager.Instance;
        int total = secrets.GetTotalAmountOfSecretCollectiblsInLevel(Index);
        int found = secrets.GetAmountOfSecretCollectiblesCollectedInLevel(Index);
        // A level without collectibles hides the counter, so "0/0" does not show.
        SecretCollectibleParent.IsActive = total > 0;
        SecretCollectibleNumberText.Text = $"{Helpers.GetIconString(IconNames.MoneyBox)} {found}/{total}";
    }

    private void SetGemRewardStatus()
    {
        int gems = Levels.GetGemRewardLeftInLevelWithCurrentBike(Index);
        GemRewardParent.IsActive = gems > 0;
        GemRewardText.Text = Helpers.GetPriceString(Currency.Gems, gems);
    }
}
