using System.Runtime.InteropServices;
using System.Threading;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvex.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe partial class GlWindow : IDisposable
{
    private const int MinWidth = 640;
    private const int MinHeight = 360;

    // Tests take pictures on several threads, and the video library expects one caller at a time.
    private static readonly Lock VideoLock = new();

    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"Zorvex needs a display, and could not open one: {SDL_GetError()}");

        RequestCoreProfile();
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw new PlatformException($"Zorvex needs OpenGL 3.3, and could not start it: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        KeepGraphicsLibrariesLoaded();
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>The size of the picture, which on a dense screen is larger than the size of the window.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels of the picture per unit of a mouse position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens the window that the player sees.</summary>
    /// <exception cref="PlatformException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public static GlWindow Open(string title, int width, int height)
    {
        lock (VideoLock)
        {
            // The program handles the signals itself, so that it also leaves in order while it is still starting.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            HandOverDrawingCalls();

            // Left to choose, the library would fall back to an invisible screen and run where nobody can see it.
            if (OperatingSystem.IsLinux())
                SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);

            const SDL_WindowFlags Flags =
                SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
            var window = new GlWindow(title, width, height, Flags);
            SDL_SetWindowMinimumSize(window.Handle, Math.Min(width, MinWidth), Math.Min(height, MinHeight));
            SDL_GL_SetSwapInterval(0);
            return window;
        }
    }

    /// <summary>Opens a window that is never shown, for taking pictures. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden(int width = 16, int height = 16)
    {
        lock (VideoLock)
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            if (OperatingSystem.IsLinux())
                SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            return new GlWindow("Zorvex", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Sends the OpenGL calls of this thread to this window, when the thread has several.</summary>
    public void MakeCurrent()
    {
        lock (VideoLock)
            SDL_GL_MakeCurrent(Handle, _context);
    }

    /// <summary>Shows the frame that was just drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        lock (VideoLock)
        {
            Gl.Dispose();
            SDL_GL_DestroyContext(_context);
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>
    /// Asks Mesa, before it first meets the display, to make OpenGL's calls on a thread of its own. On a software
    /// renderer the driver's share of every draw, which shades the vertices and sorts the triangles into tiles, is most
    /// of the game's thread's time; this way the game collects and sets up the later draws of a frame while the driver
    /// works through the earlier ones. A setting already in the environment is kept, and other drivers ignore it.
    /// </summary>
    private static void HandOverDrawingCalls()
    {
        if (OperatingSystem.IsLinux())
            _ = SetEnvironment("mesa_glthread", "true", overwrite: 0);
    }

    /// <summary>
    /// Keeps OpenGL's libraries loaded for as long as the program runs. The video library lets them go once its last
    /// window closes, but every thread that drew with them keeps a little state of theirs, which they tidy away when
    /// the thread ends: a thread that ends after they are gone jumps into nothing.
    /// </summary>
    private static void KeepGraphicsLibrariesLoaded()
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (string library in GraphicsLibraries)
            _ = OpenLibrary(library, Lazily | OnlyIfLoaded | NeverUnload);
    }

    /// <summary>Those of one vendor or of the dispatcher that shares them out, whichever the machine has.</summary>
    private static readonly string[] GraphicsLibraries =
    [
        "libGL.so.1",
        "libGLX.so.0",
        "libEGL.so.1",
        "libGLdispatch.so.0",
        "libGLX_mesa.so.0",
        "libEGL_mesa.so.0",
    ];

    private const int Lazily = 0x1;
    private const int OnlyIfLoaded = 0x4;
    private const int NeverUnload = 0x1000;

    [LibraryImport("libc", EntryPoint = "dlopen", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenLibrary(string name, int flags);

    // .NET keeps its own copy of the environment, which native libraries do not read.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    private static void RequestCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }
}
