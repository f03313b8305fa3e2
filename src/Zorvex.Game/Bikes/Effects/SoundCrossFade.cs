using Zorvex.Engine.Audio;

namespace Zorvex.Game.Bikes.Effects;

/// <summary>Keeps one of several loops playing, and fades from each to the next.</summary>
internal sealed class SoundCrossFade
{
    private SoundSource _current = null!;
    private SoundSource? _previous;
    private float _currentVolume = 1;

    /// <summary>How long a whole fade takes.</summary>
    public float Seconds { get; set; } = 1;

    public void Start(SoundSource source) => (_current = source).Play();

    /// <summary>A fade that interrupts another goes on from the volumes that it had reached.</summary>
    public void FadeTo(SoundSource source, float fromSeconds = 0)
    {
        if (source == _current)
            return;

        if (_previous != source)
            _previous?.Stop();
        (_previous, _current, _currentVolume) = (_current, source, 1 - _currentVolume);
        source.Volume = _currentVolume;
        source.Play(fromSeconds);
    }

    public void Advance(float frameSeconds)
    {
        if (_previous is null)
            return;

        _currentVolume = Scalar.Clamp01(_currentVolume + frameSeconds / Seconds);
        (_current.Volume, _previous.Volume) = (_currentVolume, 1 - _currentVolume);
        if (_currentVolume < 1)
            return;

        _previous.Stop();
        _previous = null;
    }
}
