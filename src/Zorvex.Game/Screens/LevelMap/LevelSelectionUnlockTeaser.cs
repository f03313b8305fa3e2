using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.LevelMap;

/// <summary>Points ahead to a present on the level map. The map keeps it hidden for now.</summary>
public sealed class LevelSelectionUnlockTeaser : Component
{
    public Label RequirementText = null!;

    private LevelProgressUnlock? _currentData;

    public void SetReward(LevelProgressUnlock data)
    {
        _currentData = data;
        RequirementText.Text = $"Beat Level {data.UnlocksAfterLevel + 1} to Unlock";
    }

    public void OnPressed()
    {
        if (_currentData is not null)
            MainMenuUI.Instance.LevelSelection.ScrollToAnchoredPositionWithLevelNum(_currentData.UnlocksAfterLevel + 1);
    }
}
