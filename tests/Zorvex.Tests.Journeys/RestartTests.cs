using Zorvex.Engine.Storage;
using Zorvex.Testing;

namespace Zorvex.Tests.Journeys;

public sealed class RestartTests
{
    [Fact]
    public void Coins_and_volumes_changed_in_the_last_frame_are_there_at_the_next_launch()
    {
        var folder = new MemoryFolder();
        using (TestGame.InMenu(folder))
        {
            LocalDataManager.Instance.SetCurrency(750, Currency.Coins);
            SoundController.Instance.SetMusicVolume(10);
        }

        using var game = TestGame.InMenu(folder);

        Assert.Equal(750, LocalDataManager.Instance.Coins);
        Assert.Equal(-20, SoundController.Instance.MusicMixer.Decibels, 0.01f);
    }
}
