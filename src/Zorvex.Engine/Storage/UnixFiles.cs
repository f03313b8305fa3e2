using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zorvex.Engine.Storage;

/// <summary>
/// The steps of storing a file that .NET takes without looking at their outcome. The backend compiles this file too, for
/// its keys and databases.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static partial class UnixFiles
{
    private const string Library = "libc";
    private const int ReadOnly = 0;

    /// <summary>Stores a written file on the disk and closes it, throwing when either step fails.</summary>
    public static void SyncAndClose(FileStream file)
    {
        var handle = file.SafeFileHandle;
        int descriptor = (int)handle.DangerousGetHandle();
        // From here on the stream no longer closes the file.
        handle.SetHandleAsInvalid();
        file.Dispose();

        SyncAndClose(descriptor, "it");
    }

    /// <summary>Stores a folder's list of names, so that a file renamed in it keeps its new name after a power cut.</summary>
    public static void SyncFolder(string path)
    {
        int descriptor = Open(path, ReadOnly);
        if (descriptor < 0)
            throw LastError("open its folder");

        SyncAndClose(descriptor, "its folder");
    }

    /// <summary>Closes the descriptor even when the sync fails, and reports the sync's failure before the close's.</summary>
    private static void SyncAndClose(int descriptor, string what)
    {
        bool isSynced = Sync(descriptor) == 0;
        var syncError = isSynced ? null : LastError($"sync {what} to the disk");
        bool isClosed = Close(descriptor) == 0;
        if (!isSynced)
            throw syncError!;
        if (!isClosed)
            throw LastError($"close {what}");
    }

    private static IOException LastError(string step) =>
        new($"Could not {step}: {Marshal.GetLastPInvokeErrorMessage()}", Marshal.GetLastPInvokeError());

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport(Library, EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
