using Zorvex.Desktop.Graphics;
using Zorvex.Desktop.Hardware;
using Zorvex.Desktop.Windowing;
using Zorvex.Engine.Audio;
using Zorvex.Engine.Input;
using Zorvex.Game.Core.Loading;

namespace Zorvex.Desktop;

/// <summary>Joins a game to a window, its input devices and the speaker, and runs it frame by frame.</summary>
public sealed class GameHost : IDisposable
{
    /// <summary>Logged once, when the first frame without the loading screen has been shown.</summary>
    public const string ReadyMessage = "Ready to play";

    private const int FramesPerSecond = 60;

    private readonly GlWindow _window;
    private readonly Runtime _runtime;
    private readonly WindowEvents _events;
    private readonly Speaker _speaker;
    private readonly FramePacer _pacer = new(FramesPerSecond);
    private bool _wasReady;
    private bool _begunReady;

    public GameHost(GlWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);
        Renderer = new FrameRenderer(window.Gl);
        Renderer.Attach(window.PixelSize.Width, window.PixelSize.Height);
        Log.Info($"Drawing with {Renderer.CardName}");

        _speaker = new Speaker(Mixer.Instance);
        _events = new WindowEvents(window, Devices.Instance);
        _events.CloseRequested += () => runtime.WantsToQuit = true;
        _events.FocusChanged += runtime.SetFocus;
    }

    public FrameRenderer Renderer { get; }

    /// <summary>
    /// Waits until a frame is due, then takes the input and advances the game. The frame begun after the last update
    /// is finished and shown only now, so that its pixels were filled in while the game moved on; then the next one
    /// is begun.
    /// </summary>
    public void RunFrame()
    {
        float seconds = _pacer.WaitForNextFrame();
        _events.Poll();
        _runtime.RunFrame(seconds);
        if (Renderer.HasBegunFrame)
        {
            Renderer.FinishWindowFrame();
            _window.Present();
            if (_begunReady && !_wasReady)
            {
                _wasReady = true;
                Log.Info(ReadyMessage);
            }
        }
        if (!_window.IsMinimized)
        {
            var (width, height) = _window.PixelSize;
            Renderer.BeginWindowFrame(width, height);
            _begunReady = LoadingScreenUI.InstanceOrNull is { IsOn: false };
        }
    }

    public void Dispose()
    {
        _events.Dispose();
        _speaker.Dispose();
    }
}
