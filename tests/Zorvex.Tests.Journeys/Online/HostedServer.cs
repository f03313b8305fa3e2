using System.Diagnostics;
using System.Text;
using System.Threading;
using Zorvex.Engine.Storage;
using Zorvex.Game.Online.Platform;
using Zorvex.Server;
using Zorvex.Server.Hosting;
using Zorvex.Server.Mailing;
using Zorvex.Tests.Backend.Support;

namespace Zorvex.Tests.Journeys.Online;

/// <summary>A real server on loopback, with a mail server, that can be stopped and started on the same address.</summary>
internal sealed class HostedServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly SmtpListener _smtp = new();
    private readonly ServerSettings _settings;
    private GameServer? _running;

    public HostedServer()
    {
        _settings = new ServerSettings(Directory.CreateTempSubdirectory("zorvex-journey-").FullName)
        {
            Listen = "http://127.0.0.1:0",
            Smtp = new SmtpSettings(_smtp.Address, "codes@example.com"),
            RateLimits = RateLimits.None,
        };
        Start();
        _settings = _settings with { Listen = _running!.Address.ToString() };
    }

    public string NewestCode => TestGame.CodeIn(_smtp.Mails.Last());

    /// <summary>Plays on until a text shows. Snapshots travel in real time, so the game's own clock is no measure.</summary>
    public static void WaitFor(TestGame game, string text) => WaitUntil(game, () => game.Sees(text));

    public static void WaitUntil(TestGame game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); game.RunFrames())
        {
            Assert.True(
                waited.Elapsed < Patience,
                $"Waited in vain. The screen says: {string.Join(" | ", game.Texts)}"
            );
            Thread.Sleep(1);
        }
    }

    /// <summary>Launches a game on this server. The first level is a plain slab, which the gas alone wins.</summary>
    public TestGame Launch(DataFolder folder, string name, string link = "")
    {
        // Games with one seed would draw the same challenge ids.
        var game = new TestGame(folder, seed: name[0]);
        game.Headless.Join(new Uri(_settings.Listen));
        game.Runtime.Scenes.Register($"{TestGame.FirstLevel}", FlatCourse.Build);
        HostPlatform.Instance.LaunchUrl = link;
        (PlayerPrefsHelper.PlayerName, PlayerPrefsHelper.HasSetName) = (name, true);
        game.Headless.LaunchToMenu();
        return game;
    }

    public void Start() => _running = Task.Run(() => GameServer.StartAsync(_settings)).Result;

    public void Stop()
    {
        if (_running is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        _running = null;
    }

    /// <summary>Stops the server, and tells whether a text occurs anywhere in its files.</summary>
    public bool FilesHold(string text)
    {
        Stop();
        return Directory
            .GetFiles(_settings.DataFolder)
            .Any(file => File.ReadAllText(file, Encoding.Latin1).Contains(text));
    }

    public void Dispose()
    {
        Stop();
        _smtp.Dispose();
        Directory.Delete(_settings.DataFolder, recursive: true);
    }
}
