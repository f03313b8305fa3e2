/*
 * Checks replacing files, path limits, locking and the device secret on a real temporary
 * directory, which Dispose deletes with its contents.
 */
using Zorvex.Engine.Storage;

namespace Zorvex.Tests.Engine.Storage;

public sealed class DiskFolderTests : IDisposable
{
    private readonly DirectoryInfo _temporary = Directory.CreateTempSubdirectory("zorvex-");

    /// <summary>
    /// Makes a new instance on each use, so text read back has to come from the disk and the lock
    /// has to hold between instances.
    /// </summary>
    private DiskFolder Folder => new(Path.Combine(_temporary.FullName, "data"));

    public void Dispose() => _temporary.Delete(recursive: true);

    [Fact]
    public void A_shorter_file_replaces_a_longer_one_whole_and_leaves_no_draft()
    {
        Folder.WriteText("Drives/1_0/85", "a long first drive");
        Folder.WriteText("Drives/1_0/85", "short");

        Assert.Equal("short", Folder.ReadText("Drives/1_0/85"));
        // The search starts at the parent of data, so a draft left beside the folder counts too.
        Assert.Single(_temporary.GetFiles("*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The path of data-2 begins with the whole path of data, so comparing bare prefixes would not
    /// catch it.
    /// </summary>
    [Fact]
    public void No_name_leads_out_of_the_folder() =>
        Assert.Throws<IOException>(() => Folder.WriteText("../data-2/x", ""));

    [Fact]
    public void A_second_game_gets_the_folder_only_after_the_first_has_let_go()
    {
        using (var first = Folder.TryLock())
        {
            Assert.NotNull(first);
            Assert.Null(Folder.TryLock());
        }

        using var second = Folder.TryLock();
        Assert.NotNull(second);
    }

    [Fact]
    public void The_device_secret_is_lasting_private_and_different_for_each_folder()
    {
        string secret = DeviceSecret.LoadOrCreate(Folder);

        Assert.Equal(secret, DeviceSecret.LoadOrCreate(Folder));
        Assert.NotEqual(secret, DeviceSecret.LoadOrCreate(new MemoryFolder()));
        if (!OperatingSystem.IsWindows())
        {
            // The mode must match exactly: any bit for the group or for others fails.
            foreach (string file in Directory.GetFiles(Folder.Location))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }
}
