using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Play;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.LevelMap;

// What the map shows of a win: the stars, the level that has opened, and a present that has been reached.
public sealed partial class LevelSelectionUI
{
    public LevelProgressUnlocksSO levelProgressUnlocksSO = null!;
    public Template RewardPrefab = null!;
    public Node rewardParent = null!;
    public Sprite chestSprite = null!;
    public LevelSelectionUnlockTeaser BikeUnlockTeaser = null!;

    /// <summary>How many seconds a lock takes to fade.</summary>
    public float revealSpeed = 0.3f;

    /// <summary>The lock's opacity, over the share of that time that is left.</summary>
    public FloatCurve RevealAnimationCurve = FloatCurve.Eased((0, 0), (1, 1));

    private readonly List<LevelSeletionRewardSingleUI> _listOfRewards = [];
    private LevelProgressUnlock? _nextLevelProgressUnlock;
    private int _levelToShowStars = NoLevel;
    private int _levelToReveal = NoLevel;
    private bool _isFirstWin;
    private Tween? _reveal;

    /// <summary>A present is being unlocked, and the map holds the player until it is offered.</summary>
    public bool ShouldOpenNewUnlock { get; private set; }

    /// <summary>Called at the goal, before the run's stars are stored.</summary>
    public void HighLightGainedStarsOnNextOpen(int nextLevelIndex, bool revealLevel)
    {
        (_levelToShowStars, _isFirstWin) = (LevelController.Instance.LevelID, revealLevel);
        bool opensNext = nextLevelIndex != NoLevel && revealLevel && Levels.IsLevelLocked(nextLevelIndex);
        _levelToReveal = opensNext ? nextLevelIndex : NoLevel;
    }

    public void LevelButtonStarGainHighlightingFinished()
    {
        if (_levelToShowStars == NoLevel)
            return;

        int bonus =
            _isFirstWin && !Levels.GetIsBonusLevel(_levelToShowStars) ? OpenBonusLevelOf(_levelToShowStars) : NoLevel;
        _levelToShowStars = NoLevel;
        RefreshAllLevelButtons();
        ButtonOf(bonus)?.RevealBonusLevel();
        ScrollToLevel(IDofSelectedButton, isDelayed: true);

        _reveal = Tween
            .Value(
                1,
                0,
                revealSpeed,
                left => ButtonOf(_levelToReveal)?.RevealLevelSlowly(RevealAnimationCurve.Evaluate(left))
            )
            .OnComplete(ResetLevelReveal)
            .OnComplete(RefreshAllLevelButtons)
            .OwnedBy(this);
    }

    public void ResetLevelReveal()
    {
        _reveal?.Cancel();
        _levelToShowStars = _levelToReveal = NoLevel;
    }

    public void OnNewUnlockAnimationFinished()
    {
        if (!ShouldOpenNewUnlock || _nextLevelProgressUnlock is not { } unlock)
            return;

        ShouldOpenNewUnlock = false;
        new Confirmable.Builder()
            .SetTitleAndDescr("Chest Unlocked", $"Congratulations for passing level {unlock.UnlocksAfterLevel + 1}!")
            .SetImage(ChestPictureOf(unlock))
            .SetStyle(GenericPopupUI.Style.Reward)
            .SetRightButton(null)
            .SetLeftButton(null)
            .SetMiddleButton(new("Open"))
            .SetMiddleCallback(Claim)
            .SetCloseCallback(Claim)
            .BuildAndOpen();

        void Claim()
        {
            levelProgressUnlocksSO.ClaimReward(unlock);
            UpdateAllRewards();
        }
    }

    /// <summary>A present that holds a chest shows that chest, so that the one that opens is the one promised.</summary>
    public Sprite ChestPictureOf(LevelProgressUnlock unlock) =>
        unlock.Reward.storeItemType == RewardData.Type.Box ? unlock.Reward.GetRewardIcon() ?? chestSprite : chestSprite;

    public void UpdateAllRewards() => _listOfRewards.ForEach(marker => marker.SetIsClaimed());

    private void ShowGainedStars()
    {
        if (_levelToShowStars == NoLevel)
            return;

        // A filter may have taken the level off the map, now that it is won.
        if (ButtonOf(_levelToShowStars) is { } button)
            button.StartStarReveal();
        else
            LevelButtonStarGainHighlightingFinished();
    }

    private void PlaceRewards(LevelRow row)
    {
        foreach (var unlock in levelProgressUnlocksSO.LevelProgressUnlocks.Skip(_listOfRewards.Count))
        {
            _listOfRewards.Add(RewardPrefab.Spawn<LevelSeletionRewardSingleUI>(rewardParent));
            _listOfRewards[^1].SetLevelSelectionReward(unlock, this);
        }

        foreach (var marker in _listOfRewards)
        {
            float? centre = row.CentreOfGapAfter(marker.OwnData!.UnlocksAfterLevel);
            marker.Node.IsActive = centre is not null;
            UiRect.Of(marker.Node).AnchoredPosition.X = centre ?? 0;
        }
    }

    private void CheckForProgressUnlock()
    {
        _nextLevelProgressUnlock = levelProgressUnlocksSO.GetAndClaimUnlockedRewardIfExists();
        ShouldOpenNewUnlock = _nextLevelProgressUnlock is not null;
        if (
            _listOfRewards.Find(marker => marker.OwnData == _nextLevelProgressUnlock) is { Node.IsActive: true } reached
        )
            reached.PlayUnlock();
        else
            OnNewUnlockAnimationFinished();
    }
}
