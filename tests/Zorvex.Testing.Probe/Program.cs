using Zorvex.Backend.Clients;
using Zorvex.Desktop.Online;
using Zorvex.Engine.Storage;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Online.Link;

// A windowless game on a real data folder, for the tests that make its system calls fail or kill it as it saves.
//   probe FOLDER show         reads the progress and the preferences and prints them, writing nothing
//   probe FOLDER save N       reads them, prints them, stores progress N and quits
//   probe FOLDER count FROM   reads them, then stores FROM + 1, FROM + 2 and so on, one a frame, until killed
//   probe FOLDER login        reads them, logs in to the game's own backend in the folder as a screen that needs an
//                             account does, and prints "account", the account id in the save and "online" or "offline"
// Each other line that it prints is "loaded" or "saved", then the progress, the preferences' progress and the held
// files.
if (args is not [string folderPath, string command, ..])
{
    Console.Error.WriteLine("probe FOLDER show | save N | count FROM");
    return 2;
}

using var runtime = new Runtime(seed: 1);
runtime.Logged += entry => Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
runtime.MakeCurrent();
DataFolder.Current = new DiskFolder(folderPath);
runtime.Scenes.Main.Add(new Node("Save").With(new LocalDataManager()));
Report("loaded");

switch (command)
{
    case "save":
        Store(int.Parse(args[2], CultureInfo.InvariantCulture));
        runtime.RunFrame(1 / 60.0);
        runtime.RunFrame(1 / 60.0);
        Report("saved");
        break;

    case "login":
        LogIn();
        break;

    case "count":
        for (int progress = int.Parse(args[2], CultureInfo.InvariantCulture) + 1; ; progress++)
        {
            Store(progress);
            runtime.RunFrame(1 / 60.0);
            runtime.RunFrame(1 / 60.0);
            Report("saved");
        }
}
return 0;

void LogIn()
{
    OnlineSetup.Install(
        new BackendLink(EmbeddedClient.InFolder(Path.Combine(folderPath, "backend")), null) { WaitsForReplies = true },
        "GB",
        presumeConsent: false
    );
    bool? isOnline = null;
    BackendLoginManager.Instance.LoginThen(() => isOnline = true, () => isOnline = false);
    while (isOnline is null || !BackendClient.Instance.IsIdle)
        runtime.RunFrame(1 / 60.0);
    // The save that the login asked for.
    runtime.RunFrame(1 / 60.0);
    runtime.RunFrame(1 / 60.0);
    Console.WriteLine(
        $"account {LocalDataManager.Instance.BackendId ?? "none"} {(isOnline == true ? "online" : "offline")} held:{string.Join(',', HeldFiles.Instance.Names)}"
    );
}

static void Store(int progress)
{
    var save = LocalDataManager.Instance;
    save.Coins = progress;
    save.Gems = progress + 1000;
    save.PlayerBikes = [1, 3, 4, 5 + progress % 10];
    Preferences.Instance.SetInt("progress", progress);
    Preferences.Instance.SetString("rider", $"rider {progress}");
}

static void Report(string what)
{
    var save = LocalDataManager.Instance;
    var preferences = Preferences.Instance;
    int progress = save.Coins;
    bool isWhole =
        progress == 0
            ? save.Gems == 0 && save.PlayerBikes is [1]
            : save.Gems == progress + 1000 && save.PlayerBikes.SequenceEqual([1, 3, 4, 5 + progress % 10]);
    int preferred = preferences.GetInt("progress");
    bool isPreferenceWhole = preferences.GetString("rider") == (preferred == 0 ? "" : $"rider {preferred}");
    Console.WriteLine(
        $"{what} {(isWhole ? progress : -1)} {(isPreferenceWhole ? preferred : -1)} held:{string.Join(',', HeldFiles.Instance.Names)}"
    );
}
