namespace Zorvex.Engine.Tweening;

/// <summary>
/// A value that changes over time, or a delayed call. It first moves in the next tween phase, so it can be set up
/// by chained calls; keep it to cancel it. Of two tweens on one value, the later one wins.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    private readonly float _seconds;
    private readonly Action<float>? _apply;
    private Easing _easing = Easing.Linear;
    private FloatCurve? _curve;
    private SceneItem? _owner;
    private Action? _onStart;
    private Action? _onComplete;
    private float _elapsed;
    private int _passes = 1;
    private bool _isPingPong;
    private bool _isRealTime;
    private bool _hasStarted;

    private Tween(float seconds, Action<float>? apply)
    {
        (_seconds, _apply) = (seconds, apply);
        TweenPlayer.Instance.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Reports the eased progress, from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => new(seconds, apply);

    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(seconds, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween Value(Color from, Color to, float seconds, Action<Color> apply) =>
        new(seconds, t => apply(Color.Lerp(from, to, t)));

    public static Tween Delay(float seconds, Action action) => new Tween(seconds, apply: null).OnComplete(action);

    public Tween Eased(Easing easing) => Set(ref _easing, easing);

    /// <summary>Takes the progress from a curve over 0..1; without one the easing applies.</summary>
    public Tween Along(FloatCurve? curve) => Set(ref _curve, curve);

    public Tween After(float delaySeconds) => Set(ref _elapsed, -delaySeconds);

    /// <summary>Plays this many times in all; 0 counts as 1, and <see cref="Endless"/> never completes.</summary>
    public Tween Repeated(int times) => Set(ref _passes, times == 0 ? 1 : times);

    /// <summary>Plays there and back this many times.</summary>
    public Tween PingPong(int roundTrips = Endless) =>
        Set(ref _isPingPong, true).Repeated(roundTrips < 0 ? Endless : 2 * Math.Max(roundTrips, 1));

    /// <summary>Ignores the time scale, and so runs during a pause.</summary>
    public Tween InRealTime(bool isRealTime = true) => Set(ref _isRealTime, isRealTime);

    /// <summary>Is cancelled when the item is destroyed. Merely hiding it changes nothing.</summary>
    public Tween OwnedBy(SceneItem owner) => Set(ref _owner, owner);

    /// <summary>Calls back when the delay is over.</summary>
    public Tween OnStart(Action? action) => Set(ref _onStart, _onStart + action);

    public Tween OnComplete(Action? action) => Set(ref _onComplete, _onComplete + action);

    /// <summary>Stops where it is, without the completion callback. Harmless once the tween is over.</summary>
    public void Cancel() => IsRunning = false;

    /// <summary>Stops where it is and runs the completion callback, unless the tween is over.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _onComplete?.Invoke();
    }

    internal void Advance()
    {
        if (_owner is { IsDestroyed: true })
            Cancel();
        if (!IsRunning)
            return;

        _elapsed += _isRealTime ? Clock.RealFrameSeconds : Clock.FrameSeconds;
        if (_elapsed < 0)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            _onStart?.Invoke();
        }

        float passes = _seconds > 0 ? _elapsed / _seconds : Math.Abs(_passes);
        bool isOver = _passes != Endless && passes >= _passes;
        if (IsRunning)
            _apply?.Invoke(Shape(isOver ? (_isPingPong ? 0 : 1) : PlaceInPass(passes)));
        if (isOver)
            Complete();
    }

    private float PlaceInPass(float passes) => _isPingPong ? Scalar.Bounce(passes, 1) : passes % 1;

    private float Shape(float t) => _curve?.Evaluate(t) ?? _easing.At(t);

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
