/*
 * Writes far more than a small log may hold, then checks that two bounded files remain, the
 * current one ending in the newest line.
 */
using Zorvex.Desktop;

namespace Zorvex.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void An_endless_log_keeps_its_latest_lines_in_two_small_private_files()
    {
        var folder = Directory.CreateTempSubdirectory("zorvex-log");
        // The using closes the log before its files are measured and read.
        using (var log = new LogFile(folder.FullName, maxBytes: 1000))
            for (int i = 0; i < 500; i++)
                log.Write(LogLevel.Error, $"line {i}");

        Assert.Equal(2, folder.GetFiles().Length);
        // Allows 100 bytes beyond maxBytes, and refuses an empty file.
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 1100));
        Assert.EndsWith("Error: line 499", File.ReadLines(Path.Combine(folder.FullName, LogFile.Name)).Last());
        if (!OperatingSystem.IsWindows())
            Assert.All(
                folder.GetFiles(),
                file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode)
            );
        folder.Delete(recursive: true);
    }
}
