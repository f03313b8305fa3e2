using Zorvex.Engine.Storage;

namespace Zorvex.Game.Play.Drives;

/// <summary>Reads and writes drives in the data folder. A failure is logged and costs nothing but that drive.</summary>
internal static class DriveFiles
{
    private static DataFolder Folder => DataFolder.Current;

    public static TrackData? Read(string name)
    {
        try
        {
            if (!Folder.Exists(name))
                return null;
            if (!TrackDataCompressed.TryRead(Folder.ReadText(name), out var drive, out string? problem))
                Log.Error($"The drive {name} is unreadable. {problem}");
            return drive;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"The drive {name} is unreadable. {error.Message}");
            return null;
        }
    }

    public static bool TryWrite(string name, TrackData drive)
    {
        if (drive.GetCompressed() is not { } record)
            return false;

        try
        {
            Folder.WriteText(name, record.ToFileText());
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"The drive {name} could not be saved. {error.Message}");
            return false;
        }
    }
}
