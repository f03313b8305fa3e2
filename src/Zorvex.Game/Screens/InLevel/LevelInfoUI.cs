/*
 * Writes the level's code and name into one label whenever the component is activated. With no
 * level controller, no level data or a negative level id, the label keeps the text it had.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>Names the level that is being played.</summary>
public sealed class LevelInfoUI : Component
{
    public Label LevelName = null!;

    protected override void Activated()
    {
        if (
            LevelController.InstanceOrNull is { LevelID: >= 0 and var id }
            && LevelDataManager.InstanceOrNull is { } levels
        )
            LevelName.Text = $"{levels.GetLevelCode(id)} {levels.GetLevelName(id)}";
    }
}
