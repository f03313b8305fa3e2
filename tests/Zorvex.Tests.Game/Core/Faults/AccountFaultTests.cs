namespace Zorvex.Tests.Game.Core.Faults;

/// <summary>
/// A game whose device secret, or whose save, cannot be read because its opening fails with a real EIO cannot tell
/// which account is the player's. It logs in to none, so it neither makes a new one nor writes its id into the save,
/// and the next game is back on the player's own account.
/// </summary>
public sealed class AccountFaultTests
{
    [Theory]
    [InlineData("device-id")]
    [InlineData(Probe.SaveFile)]
    public void A_game_that_cannot_read_the_account_plays_offline_and_keeps_the_account_id(string unreadable)
    {
        if (!OperatingSystem.IsLinux())
            Assert.Skip("strace is for Linux.");

        string folder = Probe.FolderWith(5);
        try
        {
            string account = LogIn(folder).Id;
            Assert.NotEqual("none", account);

            string[] strace = Probe.Failing(["openat:error=EIO:when=1+"], Probe.FilesOf(folder, unreadable));
            var held = LogIn(folder, strace);
            Assert.Equal("offline", held.State);
            Assert.Contains(unreadable, held.Held);
            Assert.Contains(held.Id, new[] { account, "none" });

            var next = LogIn(folder);
            Assert.Equal((account, "online"), (next.Id, next.State));
            Assert.Equal(5, Probe.Show(folder).Save);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (string Id, string State, string[] Held) LogIn(string folder, params string[] under)
    {
        var (output, errors, code) = Probe.Run([folder, "login"], under);
        Assert.True(code == 0, errors);
        string line = output.Split('\n').Single(line => line.StartsWith("account ", StringComparison.Ordinal));
        return line.Split(' ') is [_, var id, var state, var held]
            ? (id, state, held["held:".Length..].Split(',', StringSplitOptions.RemoveEmptyEntries))
            : throw new FormatException(line);
    }
}
