using Zorvex.Engine.Storage;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Core.Saving;

/// <summary>
/// Tells the player, once a launch, that a file of theirs could not be read. One that cannot be read right now is not
/// written this time: the game plays on without it instead of starting over on top of it, and offline when that file
/// holds the account. One that was damaged, copy and all, is kept aside, and the game starts it afresh.
/// </summary>
public sealed class ProgressNotice : Service<ProgressNotice>
{
    private const string SaveName = "dataDEV.dat";

    private bool _hasShown;

    /// <summary>Opens the notice when some file is held or was lost and it has not been shown yet. True when it opened.</summary>
    public bool TryShow()
    {
        if (_hasShown || Notice() is not var (title, text))
            return false;

        _hasShown = true;
        ConfirmableTemplateProvider.SingleButton(title, text, "Play on");
        return true;
    }

    private static (string Title, string Text)? Notice()
    {
        // The device's secret is read when it is first needed, which may be later.
        _ = DeviceIdentity.Instance;
        var held = HeldFiles.Instance.Names;
        var damaged = DamagedFiles.Instance.Names;
        string folder = DataFolder.Current.Location;
        if (held.Contains(SaveName))
        {
            return (
                "Progress Not Read",
                "Your progress can't be read from the disk right now. It is safe: nothing will be written over it. "
                    + "You can play on, but nothing is saved and online play waits until the game starts again. "
                    + "Restart the game later to get your progress back."
            );
        }
        if (held.Contains(DeviceSecret.FileName))
        {
            return (
                "Account Not Read",
                "The key to your online account can't be read from the disk right now. It is safe: nothing will be "
                    + "written over it. Your progress is saved as always, but online play waits until the game "
                    + "starts again."
            );
        }
        if (held.Contains(Preferences.FileName))
        {
            return (
                "Settings Not Read",
                "Your settings can't be read from the disk right now. They are safe: nothing will be written over "
                    + "them. You can play on, but changes to them are not saved this time. Close the game and start it "
                    + "again later to get them back."
            );
        }
        if (damaged.Contains(SaveName))
        {
            return (
                "Progress Damaged",
                "Your saved progress is damaged, and so is its spare copy. If you played online, your progress comes "
                    + "back from there; if not, the game starts from the beginning. Both damaged files are kept as "
                    + $"they were, in {folder}."
            );
        }
        if (damaged.Contains(DeviceSecret.FileName))
        {
            return (
                "Account Key Damaged",
                "The key to your online account is damaged, so this device plays online on a new account. If you "
                    + "linked an e-mail address, Account in the settings brings your old one back."
            );
        }
        if (damaged.Contains(Preferences.FileName))
        {
            return (
                "Settings Damaged",
                "Your settings are damaged, and so is their spare copy, so they are back as they were at first. "
                    + $"Both damaged files are kept as they were, in {folder}."
            );
        }
        return null;
    }
}
