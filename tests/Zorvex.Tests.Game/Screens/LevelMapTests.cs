/*
 * Opens the level map from the menu and checks where it scrolls to and in which order its level
 * buttons lie. Each test first gives stars to a run of levels and selects the next one through
 * LastLevelOpened, since the map reads its selection when it is shown.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens.LevelMap;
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
            // Levels 0 to 11 get stars, so the selected level 12 is the next one along.
            foreach (var level in table.NormalLevels.Take(12))
                table.SetStarsFromLevel(level.ID, 2);
            var chosen = table.NormalLevels[12];
            PlayerPrefsHelper.LastLevelOpened = chosen.ID;
            return chosen;
        });

        Game.Click("Levels");
        Game.RunSeconds(1);

        Assert.True(Game.CanClick(far.LevelName), "The selected level is on view.");
        // The first level must be out of reach; otherwise the map could pass without having
        // scrolled at all.
        Assert.False(Game.CanClick(Game.Here(() => LevelDataManager.Instance.NormalLevels[0]).LevelName));
    }

    [Fact]
    public void Each_level_lies_above_the_one_to_its_left_so_the_trail_between_them_passes_under_it()
    {
        Game.Here(() =>
        {
            var table = LevelDataManager.Instance;
            foreach (var level in table.NormalLevels.Take(20))
                table.SetStarsFromLevel(level.ID, 2);
            return PlayerPrefsHelper.LastLevelOpened = table.NormalLevels[20].ID;
        });

        Game.Click("Levels");
        Game.RunSeconds(1);

        // Later children are drawn over earlier ones, so the order of the children is the order
        // from back to front.
        var fromBackToFront = Game.Here(() =>
            Game.Find<LevelSelectionUI>()
                .normalLevelParent.Children.Select(child => child.Get<LevelButton>())
                .OfType<LevelButton>()
                .Where(button => button.Node.IsActive)
                .Select(button => button.OwnRect.AnchoredPosition.X)
                .ToList()
        );
        // A list of one or none would be in order anyway, so the check needs several buttons in
        // view.
        Assert.True(fromBackToFront.Count > 3);
        Assert.Equal(fromBackToFront.Order(), fromBackToFront);
    }
}
