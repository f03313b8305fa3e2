/*
 * Launches a whole game on a folder in memory and looks at where the player is after a second. A
 * new player is put straight on the first level, while one with stars already stored gets the menu
 * and its music. The folder carries that progress from an earlier game into the launched one.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Storage;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Tests.Game.Core;

public sealed class BootTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_new_player_rides_at_once_but_one_whose_progress_came_back_gets_the_menu(
        bool hasProgress,
        bool ridesFirst
    )
    {
        var folder = new MemoryFolder();
        if (hasProgress)
        {
            using var before = TestGame.InMenu(folder);
            LevelDataManager.Instance.SetStarsFromLevel(0, 2);
            // Set back to true so that only the stars tell this player from a new one. The flag is
            // still true after the launch, whereas a first ride clears it.
            PlayerPrefsHelper.IsFirstStart = true;
        }

        using var game = new TestGame(folder);
        List<string> heard = [];
        game.Here(() => Mixer.Instance).ClipStarted += clip => heard.Add(clip.Name);
        game.Headless.Launch();
        game.RunSeconds(1);

        Assert.Equal(
            (ridesFirst, ridesFirst, hasProgress, !ridesFirst),
            (
                game.Run.LevelID == TestGame.FirstLevel,
                MainMenuUI.Instance.State == MainMenuState.Null,
                PlayerPrefsHelper.IsFirstStart,
                heard.Contains(SoundController.Instance.MusicTracks[0].Name)
            )
        );
    }
}
