/*
 * Closes and reopens the game on one in-memory folder to see what survives. One test changes
 * values right before closing; the other makes the save unreadable for one session and checks that
 * this session leaves the stored bytes alone. Each game must be disposed of before the next
 * launch, as closing it is part of what is tested.
 */
using Zorvex.Engine.Storage;
using Zorvex.Testing;

namespace Zorvex.Tests.Journeys;

public sealed class RestartTests
{
    [Fact]
    public void Coins_and_volumes_changed_in_the_last_frame_are_there_at_the_next_launch()
    {
        var folder = new MemoryFolder();
        // No frame runs between the changes and the closing, so they must be written on the way
        // out.
        using (TestGame.InMenu(folder))
        {
            LocalDataManager.Instance.SetCurrency(750, Currency.Coins);
            SoundController.Instance.SetMusicVolume(10);
        }

        using var game = TestGame.InMenu(folder);

        Assert.Equal(750, LocalDataManager.Instance.Coins);
        // A volume of 10 comes out as -20 decibels, a tenth of the full amplitude.
        Assert.Equal(-20, SoundController.Instance.MusicMixer.Decibels, 0.01f);
    }

    [Fact]
    public void A_save_that_cannot_be_read_for_now_is_told_of_kept_as_it_is_and_there_at_the_next_launch()
    {
        var folder = new ShakyFolder();
        using (TestGame.InMenu(folder))
            LocalDataManager.Instance.SetCurrency(750, Currency.Coins);
        // The raw bytes are kept to compare against after the troubled session.
        byte[] stored = folder.Read("dataDEV.dat");

        folder.IsShaking = true;
        using (var shaken = TestGame.InMenu(folder))
        {
            shaken.WaitFor("Your progress can't be read from the disk right now");
            shaken.ExpectError("dataDEV.dat cannot be read right now");
            Assert.Equal(0, LocalDataManager.Instance.Coins);
            shaken.Click("Play on");
            // Changes the balance, so that a save written in this session would differ from the
            // stored one.
            LocalDataManager.Instance.SetCurrency(5, Currency.Coins);
            // Without the save the game cannot tell which account is the player's, so it goes online with none.
            bool? isOnline = null;
            shaken.Account.LoginThen(() => isOnline = true, () => isOnline = false);
            shaken.RunUntilQuiet();
            // Null would mean that neither callback came, and fails here just as true does.
            Assert.False(isOnline);
            Assert.DoesNotContain(
                shaken.Backend.Requests,
                request => request.Operation is "account/login" or "scripts/setData"
            );
            shaken.ForgiveErrors("Playing online waits until the game starts again");
        }
        folder.IsShaking = false;
        // Compared after the shaking has ended, as the folder would otherwise throw on this read
        // too.
        Assert.Equal(stored, folder.Read("dataDEV.dat"));
        Assert.DoesNotContain(folder.Names, name => name.Contains("damaged", StringComparison.Ordinal));

        using var game = TestGame.InMenu(folder);
        Assert.Equal(750, LocalDataManager.Instance.Coins);
        Assert.False(game.Sees("can't be read"));
    }

    /// <summary>A folder whose disk fails to read the save for a while.</summary>
    private sealed class ShakyFolder : MemoryFolder
    {
        public bool IsShaking { get; set; }

        /// <summary>
        /// Fails for names that begin with the save's name, while other files stay readable.
        /// Writing is not touched, so the save could still be overwritten, which is what the test
        /// watches for.
        /// </summary>
        public override byte[] Read(string name) =>
            IsShaking && name.StartsWith("dataDEV.dat", StringComparison.Ordinal)
                ? throw new IOException("Input/output error")
                : base.Read(name);
    }
}
