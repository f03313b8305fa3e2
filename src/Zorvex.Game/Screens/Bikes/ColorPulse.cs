namespace Zorvex.Game.Screens.Bikes;

/// <summary>The swing of an upgrade's colour: up along a curve over one period, back down, and up again.</summary>
internal struct ColorPulse
{
    private float _seconds;
    private bool _isFalling;

    public void Restart() => (_seconds, _isFalling) = (0, false);

    /// <summary>Moves on by a frame, and says how far between the low and the high colour the pulse now is.</summary>
    public float Step(float frameSeconds, float periodSeconds, FloatCurve curve)
    {
        _seconds += _isFalling ? -frameSeconds : frameSeconds;
        if (_seconds > periodSeconds)
            (_seconds, _isFalling) = (periodSeconds - frameSeconds, true);
        else if (_seconds < 0)
            (_seconds, _isFalling) = (frameSeconds, false);

        return Scalar.Clamp01(curve.Evaluate(_seconds / periodSeconds));
    }
}
