using Zorvex.Engine.Storage;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Core.Saving;

/// <summary>
/// Tells the player, once a launch, that a file of theirs could not be read and so is not written this time: the
/// game plays on without it instead of starting over on top of it, and offline when that file holds the account.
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
        var (title, text) =
            held.Contains(SaveName)
                ? (
                    "Progress Not Read",
                    "Your progress can't be read from the disk right now. It is safe: nothing will be written over it. "
                        + "You can play on, but nothing is saved this time, and playing online waits until the game "
                        + "starts again. Close the game and start it again later to get your progress back."
                )
            : held.Contains(DeviceSecret.FileName)
                ? (
                    "Account Not Read",
                    "The key to your online account can't be read from the disk right now. It is safe: nothing will "
                        + "be written over it. Your progress is saved as always, but playing online waits until the "
                        + "game starts again."
                )
            : (
                "Settings Not Read",
                "Your settings can't be read from the disk right now. They are safe: nothing will be written over "
                    + "them. You can play on, but changes to them are not saved this time. Close the game and start "
                    + "it again later to get them back."
            );
        ConfirmableTemplateProvider.SingleButton(title, text, "Play on");
        return true;
    }
}
