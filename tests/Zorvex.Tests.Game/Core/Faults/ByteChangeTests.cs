/*
 * Damages the stored save and preferences in many small ways and checks that a game started on
 * them recovers from the copy. NoChangeIsLost makes one good file, starts a game on each form that
 * Damaged yields, and lets it write again. Each kind of file brings a pair of methods, one that
 * stores values derived from a number and one that checks them. Two more tests cover the seal:
 * older readers can ignore it, and unsealed saves still load. Each game must be disposed before
 * its files are examined.
 */
using Zorvex.Engine.Storage;

namespace Zorvex.Tests.Game.Core.Faults;

/// <summary>
/// Every byte of a real save and of real preferences changed in two ways, one of which mostly still parses ("4321"
/// becomes "43x1" or "4331"), and every cut: the game reads all the progress from the intact copy, and what it writes
/// next is whole in both files.
/// </summary>
public sealed class ByteChangeTests
{
    private const string SaveFile = "dataDEV.dat";

    [Fact]
    public void No_changed_byte_or_cut_of_a_real_save_costs_progress_or_reaches_the_copy() =>
        NoChangeIsLost("the save", SaveFile, StoreProgress, HasProgress, forgiven: "ERROR PARSING DATA");

    [Fact]
    public void No_changed_byte_or_cut_of_real_preferences_changes_one_or_reaches_the_copy() =>
        NoChangeIsLost("the preferences", Preferences.FileName, StorePreferences, HasPreferences);

    /// <summary>
    /// Starts the game on each damaged form of a real file beside its intact copy: it must read all from the copy, and
    /// what it writes next must stand on its own in the file and in the copy alike.
    /// </summary>
    private static void NoChangeIsLost(
        string what,
        string fileName,
        Action<int> store,
        Func<int, bool> has,
        string? forgiven = null
    )
    {
        var folder = new MemoryFolder();
        using (Start(folder))
            store(4321);
        // Read after the game is disposed, when what it stored has reached the folder.
        byte[] good = folder.Read(fileName);

        var damaged = Damaged(good).ToList();
        var lost = damaged.Where(file => !IsWholeAfterStartingWith(file)).ToList();

        Console.WriteLine($"Changed bytes and cuts of {what}: {damaged.Count} tried, {lost.Count} lost.");
        Assert.Empty(lost);

        bool IsWholeAfterStartingWith(byte[] file)
        {
            // A new folder for each damaged file, so that what one game repaired cannot help the
            // next. It hides the outer folder of the same name.
            var folder = new MemoryFolder();
            folder.Write(fileName + ".copy", good);
            folder.Write(fileName, file);
            using (var game = Start(folder))
            {
                // A damaged save may log this error before the copy is used. The preferences pass
                // null, so nothing is forgiven there.
                if (forgiven is not null)
                    game.ForgiveErrors(forgiven);
                if (!has(4321))
                    return false;
                // Another number than before tells what this game writes from what the intact copy
                // already held.
                store(4322);
                game.RunFrames(2);
            }

            foreach (string kept in new[] { fileName, fileName + ".copy" })
            {
                // Each file is tried under the main name with no copy beside it, as a fallback
                // would hide a bad one. Its seal is taken off first, so the content has to be
                // whole by itself.
                var alone = new MemoryFolder();
                alone.Write(fileName, FileSeal.Open(folder.Read(kept), out _));
                using var next = Start(alone);
                if (!has(4322))
                    return false;
            }
            return true;
        }
    }

    [Fact]
    public void A_sealed_save_and_sealed_preferences_are_read_by_readers_that_know_no_seal()
    {
        var folder = new MemoryFolder();
        using (Start(folder))
        {
            StoreProgress(12);
            StorePreferences(12);
        }

        var data = SaveContainer.Read(folder.Read(SaveFile));
        Assert.Contains("Coins", data.Keys);
        Assert.Equal("12", data.Values[Array.IndexOf(data.Keys, "Coins")]);
        string preferences = folder.ReadText(Preferences.FileName);
        // The seal is a comment on a line after the JSON. The two checks below read past it, one
        // parser told to ignore comments and one with its default settings.
        Assert.Contains("\n// sha256 ", preferences, StringComparison.Ordinal);
        Assert.Equal(
            12L,
            Newtonsoft.Json.Linq.JObject.Parse(
                preferences,
                new() { CommentHandling = Newtonsoft.Json.Linq.CommentHandling.Ignore }
            )["Preferences"]!["progress"]
        );
        Assert.Equal(
            12L,
            ((Newtonsoft.Json.Linq.JObject)Newtonsoft.Json.JsonConvert.DeserializeObject(preferences)!)["Preferences"]![
                "progress"
            ]
        );
    }

    [Fact]
    public void A_save_written_before_seals_still_loads_and_is_sealed_at_the_next_write()
    {
        var folder = new MemoryFolder();
        // Made by the container alone and put in both places, so no seal is there to be found.
        byte[] old = SaveContainer.Write(new(["Coins", "Gems"], ["4321", "765"]));
        folder.Write(SaveFile, old);
        folder.Write(SaveFile + ".copy", old);

        using (var game = Start(folder))
        {
            Assert.Equal((4321, 765), (LocalDataManager.Instance.Coins, LocalDataManager.Instance.Gems));
            // A changed value gives the game something to write, and so a reason to seal the file.
            LocalDataManager.Instance.Coins++;
            game.RunFrames(2);
        }

        FileSeal.Open(folder.Read(SaveFile), out bool wasSealed);
        Assert.True(wasSealed);
    }

    /// <summary>Each byte made 'x', and made one more, then every cut.</summary>
    private static IEnumerable<byte[]> Damaged(byte[] good)
    {
        for (int at = 0; at < good.Length; at++)
        {
            // For '4' this gives 'x' and '5'. A byte that is 'x' already is skipped the first
            // time, because the file would be unchanged, and becomes 'y' the second time.
            foreach (byte value in new[] { (byte)'x', (byte)(good[at] + 1) })
            {
                if (value != good[at])
                    yield return [.. good[..at], value, .. good[(at + 1)..]];
            }
        }
        // Starts with the empty file and ends one byte short of the whole.
        for (int length = 0; length < good.Length; length++)
            yield return good[..length];
    }

    private static void StoreProgress(int coins)
    {
        // Gems follow from coins, so 4321 goes with 321 and 4322 with 322, and a mixture of two
        // saves is noticed.
        var save = LocalDataManager.Instance;
        (save.Coins, save.Gems, save.PlayerBikes, save.LevelTimes) = (coins, coins % 1000, [1, 3, 4], [12.5f, 30]);
    }

    private static bool HasProgress(int coins)
    {
        var save = LocalDataManager.Instance;
        return save.Coins == coins
            && save.Gems == coins % 1000
            && save.PlayerBikes.SequenceEqual([1, 3, 4])
            && save.LevelTimes.SequenceEqual([12.5f, 30]);
    }

    private static void StorePreferences(int progress)
    {
        var preferences = Preferences.Instance;
        preferences.SetInt("progress", progress);
        preferences.SetFloat("musicValue", 0.75f);
        preferences.SetString("rider", $"rider {progress}");
    }

    private static bool HasPreferences(int progress)
    {
        // 0.75 is exact in binary, so it can be compared without a tolerance.
        var preferences = Preferences.Instance;
        return preferences.GetInt("progress") == progress
            && preferences.GetFloat("musicValue") == 0.75f
            && preferences.GetString("rider") == $"rider {progress}";
    }

    private static TestRuntime Start(MemoryFolder folder)
    {
        // The folder is set once the runtime exists and before the manager is added, so that the
        // manager loads from it. The caller disposes the runtime.
        var game = new TestRuntime();
        DataFolder.Current = folder;
        game.Add(new LocalDataManager());
        return game;
    }
}
