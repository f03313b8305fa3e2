using System.Runtime.InteropServices;
using Zorvex.Desktop.Windowing;

namespace Zorvex.Tests.Desktop.Windowing;

public sealed partial class GlWindowTests
{
    private const int Lazily = 0x1;
    private const int OnlyIfLoaded = 0x4;

    // A thread that drew in a window tidies away OpenGL's state of it when it ends, long after the window has closed.
    [Fact]
    public void OpenGL_stays_loaded_once_the_last_window_has_closed()
    {
        GlWindow.OpenHidden().Dispose();

        Assert.NotEqual(0, OpenLibrary("libEGL.so.1", Lazily | OnlyIfLoaded));
    }

    [LibraryImport("libc", EntryPoint = "dlopen", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenLibrary(string name, int flags);
}
