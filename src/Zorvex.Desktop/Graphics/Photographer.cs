using Silk.NET.OpenGL;
using Zorvex.Desktop.Windowing;
using Texture = Zorvex.Engine.Rendering.Texture;

namespace Zorvex.Desktop.Graphics;

/// <summary>Takes pictures of games that run without a window. Use it on the thread that made it.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenHidden();
    private readonly FrameRenderer _renderer;

    public Photographer(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        _renderer = new FrameRenderer(_window.Gl);
    }

    public int Width { get; }
    public int Height { get; }
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Multisampling;
    public DrawCount LastFrame => _renderer.LastFrame;

    /// <summary>Tells a game the size of its screen and lets it take pictures of its own, as a window would.</summary>
    public void Attach(Runtime runtime)
    {
        runtime.MakeCurrent();
        _renderer.Attach(Width, Height);
    }

    /// <summary>What the game's screen shows now.</summary>
    public Texture Take(Runtime runtime)
    {
        Attach(runtime);
        _window.MakeCurrent();
        var picture = _renderer.CaptureFrame(Width, Height, AntiAliasing);
        return _window.Gl.GetError() is not GLEnum.NoError and var error
            ? throw new InvalidOperationException($"OpenGL reports {error}.")
            : picture;
    }

    /// <summary>Writes what the game's screen shows now to a PNG file.</summary>
    public void Save(Runtime runtime, string path) => Take(runtime).Save(path);

    public void Dispose() => _window.Dispose();
}
