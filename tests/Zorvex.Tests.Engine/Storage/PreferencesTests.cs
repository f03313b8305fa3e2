/*
 * Checks that stored preferences and the device secret survive failed writes, damaged files and a
 * disk that cannot be read for a while. Most tests play several runs of the game: Start builds a
 * runtime over a folder, and a later Start over the same folder shows what was really stored.
 * Changes are written at the end of a frame or when the runtime is disposed, so a test picks the
 * moment of writing by running frames or leaving the using scope. A damaged file is moved aside
 * and replaced from its copy, whereas an unreadable one is left where it is.
 */
using Zorvex.Engine.Storage;
using Zorvex.Testing.Basics;

namespace Zorvex.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    private readonly FailingFolder _folder = new();

    /// <summary>
    /// Looks the instance up on each access, so a test that starts a second runtime does not hold
    /// on to the first one's store.
    /// </summary>
    private static Preferences Store => Preferences.Instance;

    [Fact]
    public void Every_kind_of_value_is_stored_by_the_end_of_its_frame_and_keeps_its_kind()
    {
        using var killed = Start();
        Store.SetInt("bike", 7);
        Store.SetFloat("volume", 50);
        Store.SetString("name", "2025-04-01T00:00:00Z");
        Store.SetInt("gone", 1);
        Store.Delete("gone");
        killed.RunFrames();

        // The first runtime is still undisposed here, so the values can only have been written by
        // its frame and not by its shutdown.
        using var next = Start();

        Assert.Equal(
            (7, 50f, "2025-04-01T00:00:00Z"),
            (Store.GetInt("bike"), Store.GetFloat("volume"), Store.GetString("name"))
        );
        // 50 was set as a float and has no fraction, yet it must not turn into an int on the way:
        // asking for one gives the fallback.
        Assert.Equal(-1, Store.GetInt("volume", -1));
        Assert.False(Store.HasKey("gone"));
    }

    /// <summary>
    /// The first number is how many changes to the folder succeed before the disk is full. The new
    /// value survives from the second change on, and the old one until then.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void A_write_that_fails_at_any_step_leaves_the_old_or_the_new(int stepsThatWork, int survivor)
    {
        StoreBike(1);
        using (var game = Start())
        {
            _folder.ChangesLeft = stepsThatWork;
            Store.SetInt("bike", 2);
            // No frame has run, so this is what triggers the write. The error can be looked for
            // only afterwards.
            game.Runtime.Dispose();
            game.ExpectError("No space left");
        }

        using var next = Start();
        Assert.Equal(survivor, Store.GetInt("bike"));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, valid JSON without the expected section, a value
    /// of a kind that is not stored, and a number too large for a 64-bit integer. The last three
    /// parse as JSON, so a check of syntax alone would miss them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Preferences\":{\"bike\":")]
    [InlineData("{\"theme\":\"dark\"}")]
    [InlineData("{\"Preferences\":{\"bike\":[1]}}")]
    [InlineData("{\"Preferences\":{\"bike\":99999999999999999999999}}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        StoreBike(3);
        _folder.WriteText(Preferences.FileName, damage);

        // The second start finds no file at all, as the first never wrote one.
        for (int start = 0; start < 2; start++)
        {
            using var game = Start();
            Assert.Equal(3, Store.GetInt("bike"));
            Assert.Contains(game.Log, entry => entry.Message.Contains("last good copy", StringComparison.Ordinal));
        }
        // Checked after both starts: the damaged text is still there, unchanged, under the first
        // free number.
        Assert.Equal(damage, _folder.ReadText("preferences.json.damaged-1"));
    }

    [Fact]
    public void A_damaged_file_is_never_overwritten_even_when_it_cannot_be_moved_at_first()
    {
        _folder.WriteText("preferences.json.damaged-1", "older");
        _folder.WriteText(Preferences.FileName, "newer");
        _folder.ChangesLeft = 0;

        using var game = Start();
        Store.SetInt("bike", 2);
        // SetInt ran while the folder refused every change. The frame below must therefore move
        // the damaged file first and write second, or "newer" would be lost. The move goes to
        // damaged-2, as damaged-1 is taken.
        _folder.ChangesLeft = int.MaxValue;
        game.RunFrames();

        Assert.Equal("older", _folder.ReadText("preferences.json.damaged-1"));
        Assert.Equal("newer", _folder.ReadText("preferences.json.damaged-2"));
        Assert.Contains("bike", _folder.ReadText(Preferences.FileName), StringComparison.Ordinal);
    }

    [Fact]
    public void No_cut_or_changed_byte_stops_the_game_and_a_cut_file_gives_way_to_the_last_good_copy()
    {
        StoreBike(3);
        byte[] good = _folder.Read(Preferences.FileName);
        byte[] values = [0, (byte)'"', (byte)'{', (byte)']', (byte)'9', (byte)'-', (byte)'e', (byte)'\\', 0xff];
        var changed = Enumerable
            .Range(0, good.Length)
            .SelectMany(at => values.Select(value => (byte[])[.. good[..at], value, .. good[(at + 1)..]]));

        // A cut at any length, down to an empty file, must give 3, which the copy supplies.
        for (int length = 0; length < good.Length; length++)
            Assert.Equal(3, BikeAfterStartingWith(good[..length]));
        // The value is not compared here, as a changed byte can leave a valid file: a 9 in place
        // of the 3 reads as 9. Only an exception fails the test.
        Assert.All(changed, file => BikeAfterStartingWith(file));

        int BikeAfterStartingWith(byte[] file)
        {
            // A fresh folder for each file keeps one damaged start from affecting the next. The
            // copy is written by hand, as no earlier run made one.
            var folder = new MemoryFolder();
            folder.Write(Preferences.FileName + ".copy", good);
            folder.Write(Preferences.FileName, file);
            using var game = new TestRuntime();
            DataFolder.Current = folder;
            return Store.GetInt("bike");
        }
    }

    [Fact]
    public void Preferences_that_cannot_be_read_for_now_are_neither_written_over_nor_moved_aside()
    {
        var folder = new ShakyFolder();
        using (Start(folder))
            Store.SetInt("bike", 3);
        byte[] stored = folder.Read(Preferences.FileName);

        folder.IsShaking = true;
        using (var shaken = Start(folder))
        {
            Assert.Equal(0, Store.GetInt("bike"));
            Assert.Equal([Preferences.FileName], HeldFiles.Instance.Names);
            shaken.ExpectError("preferences.json cannot be read right now (Input/output error)");
            // The folder still accepts writes while it shakes, so it is the store that has to hold
            // this change back, both in the frames below and at shutdown. The 4 is dropped, and
            // the next run reads 3 again.
            Store.SetInt("bike", 4);
            shaken.RunFrames(2);
        }

        folder.IsShaking = false;
        Assert.Equal(stored, folder.Read(Preferences.FileName));
        Assert.DoesNotContain(folder.Names, name => name.Contains("damaged", StringComparison.Ordinal));
        using var next = Start(folder);
        Assert.Equal(3, Store.GetInt("bike"));
        Assert.Empty(HeldFiles.Instance.Names);
    }

    [Fact]
    public void A_device_secret_that_cannot_be_read_for_now_is_stood_in_for_and_kept()
    {
        var folder = new ShakyFolder();
        string secret = DeviceSecret.LoadOrCreate(folder);

        folder.IsShaking = true;
        using (var shaken = Start(folder))
        {
            Assert.NotEqual(secret, DeviceSecret.LoadOrCreate(folder));
            shaken.ExpectError("device-id cannot be read right now");
        }

        folder.IsShaking = false;
        Assert.Equal(secret, DeviceSecret.LoadOrCreate(folder));
    }

    [Fact]
    public void A_damaged_device_secret_comes_back_from_its_copy_and_is_written_again()
    {
        var folder = new MemoryFolder();
        string secret = DeviceSecret.LoadOrCreate(folder);
        byte[] damaged = folder.Read(DeviceSecret.FileName);
        damaged[3] ^= 1;
        folder.Write(DeviceSecret.FileName, damaged);

        Assert.Equal(secret, DeviceSecret.LoadOrCreate(folder));
        // With the copy out of the way, the secret can only come from the main file, which the
        // load above must have repaired.
        folder.Move(DeviceSecret.FileName + ".copy", "lost");

        Assert.Equal(secret, DeviceSecret.LoadOrCreate(folder, out bool isHeld));
        Assert.False(isHeld);
    }

    private void StoreBike(int bike)
    {
        using var game = Start();
        // No frame is run: disposing the game at the end of the method stores the value.
        Store.SetInt("bike", bike);
    }

    private TestRuntime Start(DataFolder? folder = null)
    {
        var game = new TestRuntime();
        // Set once the runtime is built and before the caller touches the store, so that
        // preferences load from this folder.
        DataFolder.Current = folder ?? _folder;
        return game;
    }

    /// <summary>A folder whose disk fails to read for a while.</summary>
    private sealed class ShakyFolder : MemoryFolder
    {
        public bool IsShaking { get; set; }

        /// <summary>
        /// Only reading fails. The contents stay in the base class and are back once the shaking
        /// stops.
        /// </summary>
        public override byte[] Read(string name) =>
            IsShaking ? throw new IOException("Input/output error") : base.Read(name);
    }
}
