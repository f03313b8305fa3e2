using Zorvex.Engine.Storage;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Core.Saving;

/// <summary>
/// Tells the player, once a launch, that a file of theirs could not be read and so is not written this time: the
/// game plays on without it instead of starting over on top of it.
/// </summary>
public sealed class ProgressNotice : Service<ProgressNotice>
{
    private const string SaveName = "dataDEV.dat";

    private bool _hasShown;

    /// <summary>Opens the notice when some file is held and it has not been shown yet. True when it opened.</summary>
    public bool TryShow()
    {
        if (_hasShown || !HeldFiles.Instance.IsAnyHeld)
            return false;

        _hasShown = true;
        var held = HeldFiles.Instance.Names;
        var (title, what) =
            held.Contains(SaveName) ? ("Progress Not Read", "Your progress")
            : held.Contains(Preferences.FileName) ? ("Settings Not Read", "Your settings")
            : ("Account Not Read", "This device's account key");
        ConfirmableTemplateProvider.SingleButton(
            title,
            $"{what} can't be read from the disk right now. You can play on, but nothing is saved this time, so what is "
                + "on the disk stays as it was. Close the game and start it again later to get it back.",
            "Play on"
        );
        return true;
    }
}
