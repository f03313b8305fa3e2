/*
 * Checks what the menu tells a player whose files are damaged or cannot be read. A first game
 * leaves real files in a folder, the test then spoils them, and a second game on the same folder
 * must show the matching notice, or none if nothing was spoiled. ShakyFolder does the spoiling,
 * either by changing stored bytes or by making reads fail. One test also keeps a backend across
 * games, so that lost progress can return from the cloud.
 */
using Zorvex.Engine.Storage;
using Zorvex.Headless;

namespace Zorvex.Tests.Game.Core.Faults;

/// <summary>
/// A game that could not read a file of the player's says so in the menu, in words that fit, instead of starting over
/// in silence; and one that found nothing wrong says nothing.
/// </summary>
public sealed class NoticeTests
{
    [Theory]
    [InlineData("held", "dataDEV.dat", "Progress Not Read", "nothing will be written over it")]
    [InlineData("held", "device-id", "Account Not Read", "online play waits")]
    [InlineData("held", "preferences.json", "Settings Not Read", "nothing will be written over them")]
    [InlineData("damaged", "dataDEV.dat", "Progress Damaged", "Both damaged files are kept")]
    [InlineData("damaged", "preferences.json", "Settings Damaged", "Both damaged files are kept")]
    [InlineData("damaged", "device-id", "Account Key Damaged", "new account")]
    public void A_file_that_could_not_be_read_is_told_of_once_in_the_menu(
        string what,
        string file,
        string title,
        string saying
    )
    {
        var folder = new ShakyFolder();
        using (TestGame.InMenu(folder))
        {
            // Each file as a real game leaves it, with its copy.
        }
        if (what == "damaged")
        {
            // The copy has to be spoiled as well, or the game would recover from it and have
            // nothing to tell.
            folder.Damage(file);
            folder.Damage(file + ".copy");
        }
        else
        {
            folder.Unreadable = file;
        }

        using var game = TestGame.InMenu(folder);
        game.WaitFor(title);
        Assert.True(game.Sees(saying), string.Join(" | ", game.Texts));
        game.AssertScreenIsSound();
        game.Click("Play on");
        game.RunSeconds(1);
        Assert.False(game.Sees(title));
        // A file that merely cannot be read now is not moved aside; a damaged one is kept under
        // this name.
        if (what == "damaged")
            Assert.Contains(file + ".damaged-1", folder.Names);

        game.ForgiveErrors("cannot be read right now");
        // Until the next start the game plays as though offline.
        game.ForgiveErrors("Playing online waits until the game starts again");
    }

    [Fact]
    public void Progress_whose_save_and_copy_are_damaged_comes_back_from_the_cloud_copy()
    {
        // The games share this backend, so what the first one uploads is there for the later ones.
        var backend = new HeadlessBackend();
        var folder = new ShakyFolder();
        using (var game = TestGame.On(backend, folder))
        {
            game.Here(() => LocalDataManager.Instance.Coins = 4321);
            game.LogIn();
        }
        folder.Damage("dataDEV.dat");
        folder.Damage("dataDEV.dat.copy");

        using (var game = TestGame.On(backend, folder))
        {
            game.WaitFor("Progress Damaged");
            // The notice can appear before the progress is back, so the game runs on until nothing
            // is pending.
            game.RunUntilQuiet();
            Assert.Equal(4321, game.Here(() => LocalDataManager.Instance.Coins));
        }

        // Another start shows that the recovered coins outlast the game that fetched them.
        using var next = TestGame.On(backend, folder);
        Assert.Equal(4321, next.Here(() => LocalDataManager.Instance.Coins));
    }

    [Fact]
    public void A_game_whose_files_read_well_tells_of_nothing()
    {
        var folder = new MemoryFolder();
        // Leaves files behind, so that the next game has something to read well.
        using (TestGame.InMenu(folder)) { }

        using var game = TestGame.InMenu(folder);
        game.RunSeconds(1);
        Assert.DoesNotContain(game.Texts, text => text.Contains("Not Read") || text.Contains("Damaged"));
    }

    private sealed class ShakyFolder : MemoryFolder
    {
        /// <summary>
        /// The name of the main file, whose copy then fails too; null lets reads through.
        /// </summary>
        public string? Unreadable { get; set; }

        public override byte[] Read(string name) =>
            Unreadable is { } unreadable && (name == unreadable || name == unreadable + ".copy")
                ? throw new IOException("Input/output error")
                : base.Read(name);

        public void Damage(string name)
        {
            byte[] content = Read(name);
            // Flips one bit of the middle byte, as from 'a' to 'A', so the content differs while
            // its length stays. The file must not be empty, and a second call would undo the
            // first.
            content[content.Length / 2] ^= 0x20;
            Write(name, content);
        }
    }
}
