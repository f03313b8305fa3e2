/*
 * Checks that LocalDataManager keeps the player's progress through quitting, failed writes,
 * damaged files and older file contents. Start runs a game on the folder held by the test, so a
 * second Start stands for the next launch and finds what the first one left. Changes reach the
 * file when frames run or when the runtime is disposed. Stored reads the file back without the
 * manager, while other tests hand bytes straight to SaveContainer.
 */
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Zorvex.Engine.Storage;
using Zorvex.Game.Modes.Leagues;

namespace Zorvex.Tests.Game.Core;

public sealed class SaveTests
{
    private const string SaveFile = "dataDEV.dat";

    /// <summary>
    /// Belongs to the test and not to a runtime, so its files and its ChangesLeft setting carry
    /// over from one launch to the next.
    /// </summary>
    private readonly FailingFolder _folder = new();

    /// <summary>
    /// Looked up at each use, because each Start adds another manager and the tests mean the
    /// latest.
    /// </summary>
    private static LocalDataManager Save => LocalDataManager.Instance;

    [Fact]
    public void The_writes_of_a_frame_become_one_file_write_in_the_next()
    {
        using var game = Start();
        (Save.Coins, Save.Gems) = (120, 7);
        Assert.Equal(120, Save.Coins);
        Assert.False(_folder.Exists(SaveFile));

        game.RunFrames(5);

        Assert.Single(_folder.Replaced, SaveFile);
        Assert.Equal(["Coins=120", "Gems=7"], Stored());
    }

    [Fact]
    public void The_last_frames_changes_survive_quitting_in_a_country_of_decimal_commas()
    {
        // With a decimal comma in force, culture-bound formatting would turn 12.5 into 12,5, which
        // in a list of numbers reads as two entries.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using (Start())
        {
            Save.LevelTimes = [12.5f, 3];
            Save.LeagueSaveData = new LeagueSaveData { TimeStarted = new(2026, 9, 1), RewardStepsClaimed = [0] };
            Preferences.Instance.SetFloat("musicValue", 12.5f);
        }

        using var next = Start();

        Assert.Equal(
            [
                "LevelTimes=[12.5,3.0]",
                """leagueSaveData={"TimeStarted":"2026-09-01T00:00:00","CurrentWins":0,"TotalWins":0,"TotalLosses":0,"RewardStepsClaimed":[0]}""",
            ],
            Stored()
        );
        Assert.Equal([12.5f, 3], Save.LevelTimes);
        Assert.Equal("12.50", Helpers.FormatRaceTime(SoundController.GetMusicVolume()));
    }

    [Fact]
    public void Each_property_reads_the_key_that_it_writes_and_no_two_share_one()
    {
        var properties = Properties;
        // Writing back what was read gives each property its key in the file, in the order of the
        // properties. Two properties sharing a key would leave fewer keys than properties.
        using (Start())
            properties.ForEach(property => property.SetValue(Save, property.GetValue(Save)));
        string[] keys = SaveContainer.Read(_folder.Read(SaveFile)).Keys;
        Assert.Equal(properties.Count, keys.Length);

        // The container is sealed again, so the file itself is accepted and it is the single
        // values that fail to parse, each naming its key in the log.
        _folder.Write(SaveFile, FileSeal.Close(SaveContainer.Write(new(keys, [.. keys.Select(_ => "{broken")]))));
        using var game = Start();
        foreach (var (property, key) in properties.Zip(keys))
        {
            property.GetValue(Save);
            Assert.Equal("ERROR PARSING DATA: " + key, game.Log[^2].Message);
        }
        game.ExpectError("");
    }

    /// <summary>Players' saves hold these keys and texts: a new build must write them as the first one did.</summary>
    [Fact]
    public void Every_key_written_as_it_reads_on_an_empty_save_gives_the_same_file_to_the_byte()
    {
        using (Start())
            foreach (var property in Properties)
                property.SetValue(
                    Save,
                    property.Name == nameof(Save.BackendCustomID) ? "device" : property.GetValue(Save)
                );

        // The seal at the end is new; the container that older builds read is not.
        byte[] container = FileSeal.Open(_folder.Read(SaveFile), out bool wasSealed);
        Assert.True(wasSealed);
        // The digest also depends on the order of the keys, which follows the order in which
        // reflection lists the properties. It leaves out the seal, which FileSeal.Open has taken
        // off.
        string digest = Convert.ToHexString(SHA256.HashData(container));
        Assert.True(
            digest == "B58910C9663E58746000D1C58A393C911CEBE241DB6CE597025E43AD5C9A7E48",
            $"The save now holds:\n{string.Join('\n', Stored())}"
        );
    }

    [Fact]
    public void A_default_is_fresh_at_each_reading_and_a_stored_null_is_not_a_missing_key()
    {
        using var game = Start();
        // This changes the array just handed out. The next reading must build a new default
        // instead of returning the altered one.
        Save.PlayerBikes[0] = 9;
        Save.SaveData<int[]?>(null, "LevelStars");

        Assert.Equal([1], Save.PlayerBikes);
        Assert.Null(Save.LevelStars);
    }

    /// <summary>
    /// The first number is how many folder changes succeed before the rest fail. After none or one
    /// the next launch still reads 1; from two on it reads 2, although the write as a whole is
    /// still reported as failed.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void A_write_that_fails_at_any_step_leaves_the_old_or_the_new_save(int stepsThatWork, int survivor)
    {
        StoreCoins(1);
        using var stricken = Start();
        _folder.ChangesLeft = stepsThatWork;
        Save.Coins = 2;
        stricken.RunFrames(2);
        stricken.ExpectError("No space left");

        using (Start())
            Assert.Equal(survivor, Save.Coins);

        _folder.ChangesLeft = int.MaxValue;
        // With room again, quitting must write the value that the failed save left in memory.
        stricken.Runtime.Dispose();
        Assert.Equal(["Coins=2"], Stored());
    }

    [Fact]
    public void A_run_of_failed_writes_is_logged_once_and_each_save_tries_again()
    {
        StoreCoins(1);
        using var stricken = Start();
        _folder.ChangesLeft = 0;
        for (int coins = 2; coins <= 4; coins++)
        {
            Save.Coins = coins;
            stricken.RunFrames(2);
        }
        // Three saves failed, yet the message is counted once.
        Assert.Equal(1, stricken.ExpectError("Could not write dataDEV.dat"));

        _folder.ChangesLeft = int.MaxValue;
        Save.Coins = 5;
        stricken.RunFrames(2);
        Assert.Equal(["Coins=5"], Stored());
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_and_the_game_goes_on_from_the_last_good_copy()
    {
        // This run also has to leave a second good copy, as the main file is about to be cut to 40
        // bytes and the 900 must come from elsewhere.
        StoreCoins(900);
        byte[] damaged = _folder.Read(SaveFile)[..40];
        _folder.Write(SaveFile, damaged);

        using (Start())
            Save.Coins += 1;

        Assert.Equal(["Coins=901"], Stored());
        Assert.Equal(damaged, _folder.Read("dataDEV.dat.damaged-1"));
    }

    [Fact]
    public void Cleared_data_is_left_in_no_file_but_the_device_keeps_its_identifier()
    {
        using var game = Start();
        string device = Save.BackendCustomID;
        // The text goes into both the save and the preferences, and the frames bring it to disk
        // before it is cleared.
        Save.BackendId = PlayerPrefsHelper.PlayerEmail = "private";
        game.RunFrames(2);

        Save.ClearData(reallyDelete: false);
        Assert.Equal("private", Save.BackendId);
        Save.ClearData(reallyDelete: true);
        // A further save after the clearing gives older copies the chance to be replaced; the
        // search then goes through each file in the folder by name.
        Save.Coins = 0;
        game.RunFrames(2);

        Assert.DoesNotContain(
            _folder.Names,
            name => _folder.ReadText(name).Contains("private", StringComparison.Ordinal)
        );
        using var next = Start();
        Assert.Equal(device, Save.BackendCustomID);
    }

    /// <summary>
    /// The text 40 stands in the bytes once, yet both keys must yield it, and the words after the
    /// end must be ignored.
    /// </summary>
    [Fact]
    public void A_container_with_other_names_shared_strings_and_trailing_bytes_is_read()
    {
        byte[] file =
        [
            .. Convert.FromHexString("0001000000FFFFFFFF01000000000000000C02000000"),
            .. Text("Other, Version=0.0.0.0"),
            5,
            1,
            0,
            0,
            0,
            .. Text("Some.Type"),
            2,
            0,
            0,
            0,
            .. Text("Keys"),
            .. Text("Values"),
            6,
            6,
            2,
            0,
            0,
            0,
            9,
            3,
            0,
            0,
            0,
            9,
            4,
            0,
            0,
            0,
            17,
            3,
            0,
            0,
            0,
            2,
            0,
            0,
            0,
            6,
            5,
            0,
            0,
            0,
            .. Text("Coins"),
            6,
            6,
            0,
            0,
            0,
            .. Text("Gems"),
            17,
            4,
            0,
            0,
            0,
            2,
            0,
            0,
            0,
            6,
            7,
            0,
            0,
            0,
            .. Text("40"),
            9,
            7,
            0,
            0,
            0,
            11,
            .. "left over"u8,
        ];
        _folder.Write(SaveFile, file);

        Assert.Equal(["Coins=40", "Gems=40"], Stored());

        // The length counts characters but the bytes are UTF-8, so the two agree for ASCII text,
        // which is what is used here.
        static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];
    }

    [Fact]
    public void No_cut_or_changed_byte_gets_more_than_a_format_error_or_a_large_allocation_out_of_the_reader()
    {
        byte[] good = SaveContainer.Write(new(["Coins", "Gems"], ["120", "7"]));
        byte[] values = [0, 1, 7, 9, 13, 14, 17, 0x7f, 0xff];
        var cut = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        // Each byte is replaced by each of the nine values in turn. Some results are still valid,
        // for instance when the value equals the old byte, so no error is accepted here, unlike
        // for the cut files.
        var changed = Enumerable
            .Range(0, good.Length)
            .SelectMany(at => values.Select(value => (byte[])[.. good[..at], value, .. good[(at + 1)..]]));
        // A short file that claims a huge array: the reader must reject the claim before reserving
        // memory for it.
        byte[] aBillionNulls =
        [
            .. good[..good.AsSpan().IndexOf((byte[])[17, 3, 0, 0, 0])],
            .. Convert.FromHexString("1103000000000000400E000000401104000000000000000B"),
        ];

        Assert.All(cut.Append(aBillionNulls), file => Assert.IsType<FormatException>(ReadSparingly(file)));
        Assert.All(changed, file => Assert.True(ReadSparingly(file) is null or FormatException));

        static Exception? ReadSparingly(byte[] file)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => SaveContainer.Read(file));
            // The limit is 1 MiB per reading, counted on this thread alone.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            return error;
        }
    }

    [Fact]
    public void A_made_up_name_is_kept_and_only_a_stored_one_is_a_true_flag()
    {
        using var game = Start();
        // The stored 2 is neither missing nor zero, so a test for mere presence or for non-zero
        // would wrongly call it true.
        PlayerPrefsHelper.SetInt("firstStart", 2);

        Assert.Matches(@"^Player\d{3,4}$", PlayerPrefsHelper.PlayerName);
        Assert.Equal(PlayerPrefsHelper.PlayerName, PlayerPrefsHelper.PlayerName);
        Assert.False(PlayerPrefsHelper.IsFirstStart);
    }

    /// <summary>
    /// Leaves out inherited properties, those without a setter and Action callbacks, which are not
    /// saved values.
    /// </summary>
    private static List<PropertyInfo> Properties =>
        [
            .. typeof(LocalDataManager)
                .GetProperties()
                .Where(property => property.DeclaringType == typeof(LocalDataManager) && property.CanWrite)
                .Where(property => property.PropertyType != typeof(Action)),
        ];

    private string[] Stored()
    {
        // The seal is still on the file here; the reader stops at the end of the container and
        // ignores what follows.
        var data = SaveContainer.Read(_folder.Read(SaveFile));
        return [.. data.Keys.Zip(data.Values, (key, value) => $"{key}={value}")];
    }

    /// <summary>
    /// No frame is run, so it is the disposal at the end that writes the coins.
    /// </summary>
    private void StoreCoins(int coins)
    {
        using var game = Start();
        Save.Coins = coins;
    }

    /// <summary>
    /// The folder is set before the manager is added, so that the manager works on the test's
    /// files. The caller must dispose the result, as that is what quits the game.
    /// </summary>
    private TestRuntime Start()
    {
        var game = new TestRuntime();
        DataFolder.Current = _folder;
        game.Add(new LocalDataManager());
        return game;
    }
}
