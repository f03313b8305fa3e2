using Silk.NET.OpenGL;
using Zorvex.Desktop.Graphics.Gpu;
using Zorvex.Desktop.Graphics.Passes;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;
using Zorvex.Engine.Ui;
using Texture = Zorvex.Engine.Rendering.Texture;

namespace Zorvex.Desktop.Graphics;

/// <summary>How jagged edges are smoothed, from the cheapest way to the best.</summary>
public enum AntiAliasing
{
    None,
    EdgeBlur,
    Multisampling,
}

/// <summary>Draws the current game with OpenGL: its render textures, the view on its screen and its interface.</summary>
public sealed class FrameRenderer
{
    private readonly GraphicsCard _card;
    private readonly CameraPass _cameras;
    private readonly InterfacePass _interface;
    private EdgeBlurPass? _edgeBlur;
    private FrameBuffer? _screenScratch;
    private FrameBuffer? _textureScratch;
    private FrameBuffer? _readBack;

    public FrameRenderer(GL gl)
    {
        _card = new GraphicsCard(gl);
        _cameras = new CameraPass(_card);
        _interface = new InterfacePass(_card);

        // Everything that is blended is premultiplied.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string CardName => _card.Name;
    public DrawCount LastFrame { get; private set; }

    /// <summary>The best that this machine can afford at the current game's quality.</summary>
    public AntiAliasing AffordableAntiAliasing =>
        !_card.IsSoftware ? AntiAliasing.Multisampling
        : Stage.Instance.Quality == Quality.NoShadows ? AntiAliasing.None
        : AntiAliasing.EdgeBlur;

    /// <summary>Tells the current game the size of its screen, and lets it take pictures of its own.</summary>
    public void Attach(int width, int height)
    {
        Stage.Instance.ScreenSize = (width, height);
        Stage.Instance.Photographer = CaptureCamera;
        UiSystem.Instance.ScreenSize = new Vector2(width, height);
    }

    /// <summary>Draws a frame into the window.</summary>
    public void DrawToWindow(int width, int height) => DrawFrame(new Target(0, width, height), AffordableAntiAliasing);

    /// <summary>Draws a frame and reads it back.</summary>
    public Texture CaptureFrame(int width, int height, AntiAliasing antiAliasing)
    {
        var picture = FrameBuffer.Fit(ref _readBack, _card.Gl, width, height);
        DrawFrame(new Target(picture.Handle, width, height), antiAliasing);
        return Read(picture);
    }

    private Texture CaptureCamera(Camera camera, int width, int height)
    {
        var picture = FrameBuffer.Fit(ref _readBack, _card.Gl, width, height);
        Stage.Instance.BeginPicture();
        DrawMultisampled(camera, new Target(picture.Handle, width, height), ref _textureScratch);
        return Read(picture);
    }

    private static Texture Read(FrameBuffer picture)
    {
        byte[] pixels = picture.ReadPixels();
        return new Texture("Photograph", picture.Width, picture.Height, () => pixels) { Repeats = false };
    }

    private void DrawFrame(Target screen, AntiAliasing antiAliasing)
    {
        var stage = Stage.Instance;
        stage.ScreenSize = (screen.Width, screen.Height);
        var interfaceList = UiSystem.Instance.Draw(screen.Width, screen.Height);
        stage.BeginPicture();
        LastFrame = default;

        foreach (var camera in stage.Cameras)
            if (camera.Target is { } texture)
                DrawTexture(camera, texture);

        if (stage.ScreenCamera is { } screenCamera)
        {
            DrawView(screenCamera, screen, antiAliasing);
            stage.NoteVisibility(new View(screenCamera, screenCamera.Aspect));
        }
        else
            _cameras.Clear(screen, Color.Black);

        LastFrame += _interface.Draw(interfaceList, screen);
        _card.EndFrame();
    }

    private void DrawTexture(Camera camera, RenderTexture texture)
    {
        var target = new Target(_card.TargetOf(texture).Handle, texture.Width, texture.Height, IsUpsideDown: true);
        DrawMultisampled(camera, target, ref _textureScratch);
    }

    private void DrawView(Camera camera, Target screen, AntiAliasing antiAliasing)
    {
        switch (antiAliasing)
        {
            case AntiAliasing.Multisampling:
                DrawMultisampled(camera, screen, ref _screenScratch);
                break;
            case AntiAliasing.EdgeBlur:
                var jagged = FrameBuffer.Fit(ref _screenScratch, _card.Gl, screen.Width, screen.Height);
                LastFrame += _cameras.Draw(camera, screen with { FrameBuffer = jagged.Handle });
                (_edgeBlur ??= new EdgeBlurPass(_card.Gl)).Draw(jagged, screen);
                break;
            default:
                LastFrame += _cameras.Draw(camera, screen);
                break;
        }
    }

    private void DrawMultisampled(Camera camera, Target target, ref FrameBuffer? scratch)
    {
        var samples = FrameBuffer.Fit(ref scratch, _card.Gl, target.Width, target.Height, _card.Samples);
        LastFrame += _cameras.Draw(camera, target with { FrameBuffer = samples.Handle });
        samples.CopyTo(target.FrameBuffer);
    }
}
