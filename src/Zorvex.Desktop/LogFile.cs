using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Threading;

namespace Zorvex.Desktop;

/// <summary>The log on disk. When it is full it becomes the previous log, so that two files are all it ever takes.</summary>
public sealed class LogFile(string folder, long maxBytes = 1 << 20) : IDisposable
{
    public const string Name = "zorvex.log";
    public const string PreviousName = "zorvex.previous.log";

    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public void Write(LogLevel level, string message)
    {
        string time = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (_gate)
        {
            try
            {
                if (_writer == null || _writer.BaseStream.Length >= maxBytes)
                    StartNewFile();
                _writer.WriteLine($"{time} {level}: {message}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop riding, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _writer?.BaseStream.Dispose();
    }

    [MemberNotNull(nameof(_writer))]
    private void StartNewFile()
    {
        _writer?.BaseStream.Dispose();
        _writer = null;

        string path = Path.Combine(folder, Name);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
        _writer = new(new FileStream(path, PrivateFile())) { AutoFlush = true };
    }

    // The log names the player's email address, so it is kept as private as the save.
    private static FileStreamOptions PrivateFile()
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.Read,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
