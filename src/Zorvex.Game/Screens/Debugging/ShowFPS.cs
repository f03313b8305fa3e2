using System.Globalization;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Debugging;

/// <summary>The frame rate, now and on average, over everything else.</summary>
public sealed class ShowFPS : Singleton<ShowFPS>
{
    public Label text = null!;

    private const float Smoothing = 0.1f;

    private float _deltaTime;
    private int _framesMeasured;

    public float AvgFPS { get; private set; }

    public void ResetAvgFPS() => (_deltaTime, _framesMeasured, AvgFPS) = (0, 0, 0);

    protected override void FrameStep()
    {
        // The first frame stands for all before it: rising from nothing would put thousands into the average.
        _deltaTime =
            _framesMeasured == 0 ? Clock.RealFrameSeconds : float.Lerp(_deltaTime, Clock.RealFrameSeconds, Smoothing);
        if (_deltaTime <= 0)
            return;

        float current = 1 / _deltaTime;
        AvgFPS += (current - AvgFPS) / ++_framesMeasured;

        Span<char> line = stackalloc char[64];
        line.TryWrite(CultureInfo.InvariantCulture, $"({current:0.} fps, {AvgFPS:0.} avg fps)", out int length);
        text.SetText(line[..length]);
    }
}
