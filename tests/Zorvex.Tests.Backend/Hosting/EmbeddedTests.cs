/*
 * Runs the backend inside the test's process, with a temporary folder as its only storage. One
 * test closes a client and opens another on the same folder to see what was kept; the other puts a
 * broken database there before the client opens it.
 */
using System.Runtime.Versioning;
using Zorvex.Backend.Clients;

namespace Zorvex.Tests.Backend.Hosting;

public sealed class EmbeddedTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvex-embedded-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact, UnsupportedOSPlatform("windows")]
    public async Task A_folder_is_all_it_needs_and_only_its_owner_can_read_the_files()
    {
        Player player;
        using (var client = EmbeddedClient.InFolder(_folder))
        {
            player = new Player(client);
            await player.Login(create: true);
            await player.Ask("setCustomId", new { email = "ann@example.com", customid = player.CustomId });
            // Deliberately not awaited: disposing of the client right after must still let this
            // write reach the folder.
            _ = player.Send("scripts/setData", new { json = "sent while quitting" });
        }

        // The copied player keeps its session, so the login has to outlive the first client too.
        using var reopened = EmbeddedClient.InFolder(_folder);
        Assert.Contains(
            "sent while quitting",
            (await (player with { Client = reopened }).Send("scripts/getData")).Text("result")
        );
        Assert.All(
            Directory.GetFiles(_folder, "*", SearchOption.AllDirectories),
            file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file))
        );
    }

    [Fact]
    public async Task A_damaged_database_makes_the_game_offline_and_no_worse()
    {
        File.WriteAllText(Path.Combine(_folder, "backend.sqlite"), "This is no database, whatever its name says.");
        using var client = EmbeddedClient.InFolder(_folder);
        // The login below is going to fail and set no Id, so the feed gets one by hand.
        var player = new Player(client) { Id = "0123456789" };
        using var feed = player.Watch();

        (await player.Login(create: true)).Refused(HttpStatusCode.ServiceUnavailable);
        (await feed.Next()).Refused(HttpStatusCode.ServiceUnavailable);
    }
}
