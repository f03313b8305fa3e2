using Zorvex.Engine.Audio;

namespace Zorvex.Content.Sounds.Synthesis;

/// <summary>
/// A value over time: a tone, a noise, or an envelope that shapes one. Signals combine with + and *, and a plain
/// number is one too. Oscillators and filters have state, so a signal is played once, from its start.
/// </summary>
public sealed class Signal(Func<float, float> next)
{
    public const float Rate = Mixer.SampleRate;

    private float _lastTime = float.NaN;
    private float _lastValue;

    public static implicit operator Signal(float value) => new(_ => value);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public static Signal Sum(IEnumerable<Signal> signals) => signals.Aggregate((a, b) => a + b);

    /// <summary>The sample at a time in seconds. Asking again gives the same, so one signal may feed several.</summary>
    public float At(float time)
    {
        if (time != _lastTime)
            (_lastTime, _lastValue) = (time, next(time));
        return _lastValue;
    }
}
