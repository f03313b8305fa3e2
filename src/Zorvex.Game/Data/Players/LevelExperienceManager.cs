using Zorvex.Game.Data.Items;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Game.Data.Players;

/// <summary>The player's level and experience: what a run earns, the level-ups it brings and what those pay.</summary>
public sealed class LevelExperienceManager : Singleton<LevelExperienceManager>
{
    public const int ExperiencePerStar = 250;
    private const int VersusWinExperience = 1000;
    private const int VersusLossExperience = 500;
    private const int MostTrickExperience = 10_000;

    public PlayerLevelDataSO PlayerLevelDataSO = null!;

    private int _currentLevel = 1;
    private int _currentExperience;

    public int LevelAtStartOfLevel { get; private set; }
    public int ExpAtStartOfLevel { get; private set; }

    /// <summary>What this run has earned, before the modifier of collected items.</summary>
    public int TotalExpGainedDuringLevel { get; private set; }

    /// <summary>Whether the last grant reached a new level.</summary>
    public bool WasLevelUp { get; private set; }

    /// <summary>The experience that a run's trick points are worth; a faster run has a higher modifier.</summary>
    public static int TrickExperience(int points, float timeModifier) =>
        (int)MathF.Min(points * timeModifier, MostTrickExperience);

    public int GetCurrentLevel() => _currentLevel;

    /// <summary>The experience gathered within the current level.</summary>
    public int GetCurrentExperience() => _currentExperience;

    public int GetExperienceRequiredForNextLevel() => PlayerLevelDataSO.GetNextLevelLevelRequirements(_currentLevel);

    public ExperienceData GetExperienceDataForLevel(int level, int startExp, int expGot) =>
        new(startExp, PlayerLevelDataSO.GetNextLevelLevelRequirements(level), expGot, level);

    /// <summary>Where the won page's bar starts, and how far this run takes it.</summary>
    public ExperienceData GetBaseExperienceData() =>
        GetExperienceDataForLevel(LevelAtStartOfLevel, ExpAtStartOfLevel, TotalExpGainedDuringLevel);

    public int GetStarExp() => LevelController.Instance.GetStarsGot() * ExperiencePerStar;

    public void LevelFinishedWithStars(int stars) => FinishRun(stars * ExperiencePerStar);

    public void VersusLevelFinished(bool won) => FinishRun(won ? VersusWinExperience : VersusLossExperience);

    /// <summary>Adds experience and pays for every level that it reaches.</summary>
    /// <param name="isFirst">False for an amount that the modifier of collected items has already been applied to.</param>
    public void AddExperience(int amount, bool isFirst = true)
    {
        if (LevelController.InstanceOrNull is { DEBUG_TESTAUSTILA: true })
            return;
        if (isFirst)
        {
            amount = (int)(amount * ItemDataManager.Instance.GetExpModifierFromCollectedItems());
            WasLevelUp = false;
        }

        _currentExperience += amount;
        while (_currentExperience >= GetExperienceRequiredForNextLevel())
            LevelUp();

        LocalDataManager.Instance.PlayerExperience = _currentExperience;
        LocalDataManager.Instance.PlayerLevel = _currentLevel;
    }

    /// <summary>Notes where the player stands as a run begins.</summary>
    public void OnLevelReset()
    {
        LevelAtStartOfLevel = LocalDataManager.Instance.PlayerLevel;
        ExpAtStartOfLevel = LocalDataManager.Instance.PlayerExperience;
        TotalExpGainedDuringLevel = 0;
    }

    /// <summary>Takes level and experience from the save: at start-up, and whenever the save has been replaced.</summary>
    public void LoadExperience()
    {
        OnLevelReset();
        (_currentLevel, _currentExperience) = (LevelAtStartOfLevel, ExpAtStartOfLevel);
    }

    protected override void Started() => LoadExperience();

    private void FinishRun(int amount)
    {
        var (tricks, timeModifier) = InGameUIController.Instance.GetUI<InGameUI_On>().GetGainedPointsDuringGame();
        amount += TrickExperience(tricks[^1].points, timeModifier);
        AddExperience(amount);
        TotalExpGainedDuringLevel += amount;
    }

    private void LevelUp()
    {
        Log.Guarded(GetRewardsOnLevelUp, this);
        _currentExperience -= GetExperienceRequiredForNextLevel();
        _currentLevel++;
        WasLevelUp = true;
    }

    private void GetRewardsOnLevelUp()
    {
        var save = LocalDataManager.Instance;
        save.ModifyCurrency(PlayerLevelDataSO.GetCoinReward(_currentLevel), Currency.Coins, 0, animate: true, null);
        save.ModifyCurrency(PlayerLevelDataSO.GetGemReward(_currentLevel), Currency.Gems, 0, animate: true, null);
    }

    /// <summary>One level's stretch of the experience bar.</summary>
    public sealed record ExperienceData(int startExp, int expReq, int expGot, int startLevel);
}
