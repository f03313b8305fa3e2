using System.Runtime.CompilerServices;
using Zorvex.Backend.Clients;
using Zorvex.Content;
using Zorvex.Desktop.Online;
using Zorvex.Engine.Storage;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Headless;

/// <summary>The whole game without a window, stepped as fast as the machine can.</summary>
public sealed class HeadlessGame : IDisposable
{
    private const double PatienceSeconds = 30;

    /// <summary>Prepares a game, by default on an empty data folder in memory. Nothing runs until it is booted.</summary>
    public HeadlessGame(Runtime? runtime = null, DataFolder? folder = null)
    {
        Runtime = runtime ?? new Runtime();
        Runtime.MakeCurrent();
        Folder = DataFolder.Current = folder ?? new MemoryFolder();
        Join(Backend = HeadlessBackend.Of(Folder));
        GameContent.Install(Runtime);
    }

    public Runtime Runtime { get; }
    public DataFolder Folder { get; }
    public double FramesPerSecond { get; set; } = 60;

    /// <summary>The backend in this process that the game uses, unless it has joined a hosted server.</summary>
    public HeadlessBackend Backend { get; private set; }

    /// <summary>Before launching: plays on a backend that other games may share.</summary>
    public void Join(HeadlessBackend backend)
    {
        Backend = backend;
        Join(new BackendLink(backend.Connect(), backend.Address));
    }

    /// <summary>Before launching: plays on a hosted server.</summary>
    public void Join(Uri server) => Join(new BackendLink(new HostedClient(server), server) { WaitsForReplies = true });

    /// <summary>Launches as a player would: into the first level on an empty folder, otherwise into the menu.</summary>
    public void Launch()
    {
        Runtime.MakeCurrent();
        GameContent.Boot(Runtime);
        RunUntil(() => !SceneController.Instance.IsLoadingScreenActive);
    }

    /// <summary>Launches into the menu, even on an empty folder.</summary>
    public void LaunchToMenu()
    {
        Runtime.MakeCurrent();
        PlayerPrefsHelper.IsFirstStart = false;
        Launch();
    }

    /// <summary>Goes into a level as the level map does, locked or not, and waits until it can be ridden.</summary>
    /// <param name="setMode">Turns the run into a race or a replay, as the mode screens do once the load has begun.</param>
    public void EnterLevel(int id, Action<LevelController>? setMode = null) =>
        Enter(run =>
        {
            SceneController.Instance.LoadLevel(id);
            run.SetLevelIndex(id);
            setMode?.Invoke(run);
        });

    /// <summary>Goes into a scene that is not in the level table. Nothing of the run is saved.</summary>
    public void EnterTestScene(string name) =>
        Enter(run =>
        {
            run.CHEAT_IS_TEST_LEVEL = true;
            SceneController.Instance.LoadScene(name);
        });

    public void RunFrame() => Runtime.RunFrame(1 / FramesPerSecond);

    public void RunSeconds(double seconds)
    {
        for (int frames = (int)Math.Round(seconds * FramesPerSecond); frames > 0; frames--)
            RunFrame();
    }

    /// <exception cref="TimeoutException">The condition did not come true in that much of the game's time.</exception>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Runtime.MakeCurrent();
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > withinSeconds * FramesPerSecond)
                throw new TimeoutException($"Waited {withinSeconds} s in vain for {what}");
            RunFrame();
        }
    }

    public void Dispose() => Runtime.Dispose();

    private void Join(BackendLink link)
    {
        Runtime.MakeCurrent();
        // Consent is presumed, so that its question does not stand in front of every menu.
        OnlineSetup.Install(link, region: "GB", presumeConsent: true);
    }

    private void Enter(Action<LevelController> startLoad)
    {
        Runtime.MakeCurrent();
        if (SceneController.InstanceOrNull is null)
            LaunchToMenu();

        MainMenuUI.Instance.SetMainMenuState(MainMenuState.Null);
        startLoad(LevelController.Instance);
        InGameUIController.Instance.OnStartLevel();
        RunUntil(() => SceneController.Instance.IsReady);
    }
}
