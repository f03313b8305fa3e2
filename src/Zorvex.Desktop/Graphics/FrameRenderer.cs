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

/// <summary>
/// Draws the current game with OpenGL: its render textures, the view on its screen and its interface.
/// </summary>
/// <remarks>
/// A window's frame is drawn in two halves around the game's next update. On a software renderer one thread sorts the
/// triangles into tiles while the others fill their pixels, and each waits for the other at the ends of a pass; split
/// this way, the pixels of one frame are filled while the game moves on and the driver draws the next frame's shadows.
/// </remarks>
public sealed class FrameRenderer
{
    private readonly GraphicsCard _card;
    private readonly CameraPass _cameras;
    private readonly InterfacePass _interface;
    private EdgeBlurPass? _edgeBlur;
    private FrameBuffer? _screenScratch;
    private FrameBuffer? _textureScratch;
    private FrameBuffer? _readBack;
    private readonly List<Box2> _covered = [];
    private Prepared? _ahead;
    private BegunFrame? _begun;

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

    /// <summary>Whether a frame has been begun in the window and not yet finished.</summary>
    public bool HasBegunFrame => _begun is not null;

    /// <summary>The best that this machine can afford at the current game's quality.</summary>
    public AntiAliasing AffordableAntiAliasing =>
        !_card.IsSoftware ? AntiAliasing.Multisampling
        : Stage.Instance.Quality == Quality.NoShadows ? AntiAliasing.None
        : AntiAliasing.EdgeBlur;

    /// <summary>Tells the current game the size of its screen, and lets it take pictures of its own.</summary>
    public void Attach(int width, int height)
    {
        (_ahead, _begun) = (null, null);
        Stage.Instance.ScreenSize = (width, height);
        Stage.Instance.Photographer = CaptureCamera;
        UiSystem.Instance.ScreenSize = new Vector2(width, height);
    }

    /// <summary>
    /// Draws the game's view as it stands into the window, leaving its edges and interface to
    /// <see cref="FinishWindowFrame"/>, which is best called after the game's next update.
    /// </summary>
    public void BeginWindowFrame(int width, int height)
    {
        if (_begun is not null)
            throw new InvalidOperationException("The frame begun before has not been finished.");
        _begun = BeginFrame(new Target(0, width, height), AffordableAntiAliasing);
        if (_card.IsSoftware)
            _card.Gl.Flush();
    }

    /// <summary>
    /// Finishes the frame begun last, ready to present. First it makes the next frame ready from the game as it stands
    /// now: it lays out its interface, then lights its view, drawing its shadows while the pixels of this one are filled
    /// and leaving out what lies wholly behind the opaque parts of that interface.
    /// </summary>
    public void FinishWindowFrame()
    {
        var begun = _begun ?? throw new InvalidOperationException("No frame has been begun.");
        _begun = null;
        var screen = begun.Screen;
        var nextInterface = UiSystem.Instance.Draw(screen.Width, screen.Height);
        _ahead = new Prepared(nextInterface, LightNow(screen, nextInterface), screen.Width, screen.Height);
        FinishFrame(begun);
    }

    /// <summary>Draws a frame and reads it back.</summary>
    public Texture CaptureFrame(int width, int height, AntiAliasing antiAliasing)
    {
        var picture = FrameBuffer.Fit(ref _readBack, _card.Gl, width, height);
        FinishFrame(BeginFrame(new Target(picture.Handle, width, height), antiAliasing));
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

    /// <summary>What is left of a frame once its view is drawn: the view's edges, and the interface over them.</summary>
    private sealed record BegunFrame(Target Screen, UiDrawList Interface, FrameBuffer? Jagged);

    /// <summary>A frame made ready to draw: its interface laid out, and its view lit under what that covers.</summary>
    private sealed record Prepared(UiDrawList Interface, Lighting Lighting, int Width, int Height);

    private BegunFrame BeginFrame(Target screen, AntiAliasing antiAliasing)
    {
        var stage = Stage.Instance;
        stage.ScreenSize = (screen.Width, screen.Height);
        var (interfaceList, lighting, _, _) = TakeAhead(screen) ?? PrepareNow(screen);
        LastFrame = lighting.Drawn;

        FrameBuffer? jagged = null;
        if (lighting.Screen is { } view)
        {
            jagged = DrawView(view, screen, antiAliasing);
            stage.NoteVisibility(new View(view.Camera, view.Camera.Aspect));
        }
        else
            _cameras.Clear(screen, Color.Black);
        return new BegunFrame(screen, interfaceList, jagged);
    }

    private void FinishFrame(BegunFrame begun)
    {
        if (begun.Jagged is { } jagged)
            (_edgeBlur ??= new EdgeBlurPass(_card.Gl)).Draw(jagged, begun.Screen);
        LastFrame += _interface.Draw(begun.Interface, begun.Screen);
        _card.EndFrame();
    }

    /// <summary>How a picture of the world began: its render textures drawn and the screen camera's view lit.</summary>
    private readonly record struct Lighting(LitView? Screen, DrawCount Drawn);

    /// <summary>The frame made ready ahead, with its textures sent, if it is still good for this screen.</summary>
    private Prepared? TakeAhead(Target screen)
    {
        var ahead = _ahead;
        _ahead = null;
        if (ahead is null || (ahead.Width, ahead.Height) != (screen.Width, screen.Height))
            return null;
        if (!IsStillValid(ahead.Lighting, screen))
            return null;

        _interface.Ready(ahead.Interface);
        return ahead;
    }

    private Prepared PrepareNow(Target screen)
    {
        var interfaceList = UiSystem.Instance.Draw(screen.Width, screen.Height);
        _interface.Ready(interfaceList);
        return new Prepared(interfaceList, LightNow(screen, interfaceList), screen.Width, screen.Height);
    }

    /// <summary>Begins a picture of the world as it stands now, under an interface.</summary>
    private Lighting LightNow(Target screen, UiDrawList interfaceList)
    {
        var stage = Stage.Instance;
        stage.BeginPicture();
        var drawn = default(DrawCount);
        foreach (var camera in stage.Cameras)
            if (camera.Target is { } texture)
                drawn += DrawTexture(camera, texture);
        if (stage.ScreenCamera is not { } screenCamera)
            return new Lighting(null, drawn);

        var lit = _cameras.Light(
            screenCamera,
            screen.Width / (float)screen.Height,
            CoveredParts(interfaceList, screen)
        );
        return new Lighting(lit, drawn);
    }

    /// <summary>The parts of the screen that an interface covers, in fractions of it from its lower left corner.</summary>
    private List<Box2> CoveredParts(UiDrawList interfaceList, Target screen)
    {
        _covered.Clear();
        var size = new Vector2(screen.Width, screen.Height);
        foreach (var pixels in interfaceList.Covered)
        {
            var (min, max) = (pixels.Min / size, pixels.Max / size);
            _covered.Add(new Box2(min.X, 1 - max.Y, max.X, 1 - min.Y));
        }
        return _covered;
    }

    /// <summary>A picture begun ahead is drawn only as it was begun: for the same camera, screen shape and quality.</summary>
    private static bool IsStillValid(in Lighting ahead, Target screen) =>
        ahead.Screen?.Camera == Stage.Instance.ScreenCamera
        && (
            ahead.Screen is not { } lit
            || (lit.Aspect == screen.Width / (float)screen.Height && lit.Quality == Stage.Instance.Quality)
        );

    private DrawCount DrawTexture(Camera camera, RenderTexture texture)
    {
        var target = new Target(_card.TargetOf(texture).Handle, texture.Width, texture.Height, IsUpsideDown: true);
        return DrawMultisampled(camera, target, ref _textureScratch);
    }

    /// <summary>Draws a lit view, and gives the picture that still wants its edges blurred, if any.</summary>
    private FrameBuffer? DrawView(in LitView lit, Target screen, AntiAliasing antiAliasing)
    {
        switch (antiAliasing)
        {
            case AntiAliasing.Multisampling:
                var samples = FrameBuffer.Fit(ref _screenScratch, _card.Gl, screen.Width, screen.Height, _card.Samples);
                LastFrame += _cameras.Draw(lit, screen with { FrameBuffer = samples.Handle });
                samples.CopyTo(screen.FrameBuffer);
                return null;
            case AntiAliasing.EdgeBlur:
                var jagged = FrameBuffer.Fit(ref _screenScratch, _card.Gl, screen.Width, screen.Height);
                LastFrame += _cameras.Draw(lit, screen with { FrameBuffer = jagged.Handle });
                return jagged;
            default:
                LastFrame += _cameras.Draw(lit, screen);
                return null;
        }
    }

    private DrawCount DrawMultisampled(Camera camera, Target target, ref FrameBuffer? scratch)
    {
        var samples = FrameBuffer.Fit(ref scratch, _card.Gl, target.Width, target.Height, _card.Samples);
        var drawn = _cameras.Draw(camera, target with { FrameBuffer = samples.Handle });
        samples.CopyTo(target.FrameBuffer);
        return drawn;
    }
}
