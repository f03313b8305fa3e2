using Zorvex.Game.Core.Saving;
using Zorvex.Game.Data.Levels;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class LevelMapTests : MenuTest
{
    [Fact]
    public void The_first_showing_of_the_map_is_centred_on_the_selected_level_however_far_along_it_is()
    {
        var far = Game.Here(() =>
        {
            var table = LevelDataManager.Instance;
            foreach (var level in table.NormalLevels.Take(12))
                table.SetStarsFromLevel(level.ID, 2);
            var chosen = table.NormalLevels[12];
            PlayerPrefsHelper.LastLevelOpened = chosen.ID;
            return chosen;
        });

        Game.Click("Levels");
        Game.RunSeconds(1);

        Assert.True(Game.CanClick(far.LevelName), "The selected level is on view.");
        Assert.False(Game.CanClick(Game.Here(() => LevelDataManager.Instance.NormalLevels[0]).LevelName));
    }
}
