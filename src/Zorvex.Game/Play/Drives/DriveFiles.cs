using System.Text;
using Zorvex.Engine.Storage;

namespace Zorvex.Game.Play.Drives;

/// <summary>
/// Reads and writes drives in the data folder, each sealed so that a changed time or bike is found. A failure is logged
/// and costs nothing but that drive.
/// </summary>
internal static class DriveFiles
{
    private static readonly TimeSpan[] Pauses = [TimeSpan.FromMilliseconds(20), TimeSpan.FromMilliseconds(80)];

    private static DataFolder Folder => DataFolder.Current;

    public static TrackData? Read(string name)
    {
        try
        {
            if (ReadPersistently(name) is not { } file)
                return null;

            // Drives stored before seals have none, and read as they did.
            string text = Encoding.UTF8.GetString(FileSeal.Open(file, out _));
            if (!TrackDataCompressed.TryRead(text, out var drive, out string? problem))
                Log.Error($"The drive {name} is unreadable. {problem}");
            return drive;
        }
        catch (FormatException error)
        {
            Log.Error($"The drive {name} is unreadable. {error.Message}");
            return null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"The drive {name} cannot be read right now. {error.Message}");
            return null;
        }
    }

    public static bool TryWrite(string name, TrackData drive)
    {
        if (drive.GetCompressed() is not { } record)
            return false;

        try
        {
            Folder.Write(name, FileSeal.Close(Encoding.UTF8.GetBytes(record.ToFileText())));
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"The drive {name} could not be saved. {error.Message}");
            return false;
        }
    }

    /// <summary>Gives null for a missing file, and tries again while the file system refuses.</summary>
    private static byte[]? ReadPersistently(string name)
    {
        for (int tried = 0; ; tried++)
        {
            try
            {
                return Folder.Read(name);
            }
            catch (Exception error) when (DataFolder.IsMissing(error))
            {
                return null;
            }
            catch (Exception error) when (DataFolder.IsFileError(error) && tried < Pauses.Length)
            {
                System.Threading.Thread.Sleep(Pauses[tried]);
            }
        }
    }
}
