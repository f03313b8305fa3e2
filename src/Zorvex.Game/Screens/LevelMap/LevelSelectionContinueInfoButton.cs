/*
 * Fills in the details of one level. The map passes the selected id at the end of each refresh,
 * and the level's name, collectibles and best time are looked up anew. Shown is raised last, when
 * the labels already match the level.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Game.Screens.LevelMap;

/// <summary>Describes the selected level, beside the button that starts it.</summary>
public sealed class LevelSelectionContinueInfoButton : Component
{
    public Label LevelNameText = null!;
    public Label SecretCollectiblesText = null!;
    public Label BestTimeText = null!;

    /// <summary>Tells whatever dresses the screen for the level.</summary>
    public event Action<LevelData>? Shown;

    public void SetTextFieldsAccordingToLevel(int lvlIndex)
    {
        var level = LevelDataManager.Instance.GetLevelData(lvlIndex);
        int found = SecretCollectibleManager.Instance.GetAmountOfSecretCollectiblesCollectedInLevel(lvlIndex);
        float best = LevelDataManager.Instance.GetBestLevelTime(lvlIndex);

        LevelNameText.Text = level.LevelName;
        SecretCollectiblesText.Text = $"{found}/{level.NumberOfSecretCollectibles} Money Boxes";
        // NoTime stands for a level without a best time, so only values below it are formatted.
        BestTimeText.Text = best < LevelDataManager.NoTime ? $"Best {RaceClock.Format(best)}" : "No time yet";
        Shown?.Invoke(level);
    }
}
