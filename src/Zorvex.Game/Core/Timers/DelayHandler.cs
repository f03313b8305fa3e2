namespace Zorvex.Game.Core.Timers;

/// <summary>A component's setting for doing something at once, or after a fixed or random delay in game time.</summary>
public sealed class DelayHandler : ICopiedWithOwner
{
    public bool randomizeDelay;
    public float delay;
    public Vector2 minMaxDelay = new(0, 1);

    private StepAlarms.Alarm? _pending;

    /// <summary>Runs the action. One that has to wait takes the place of whichever is still waiting.</summary>
    public void Invoke(Action action)
    {
        float seconds = randomizeDelay ? minMaxDelay.GetNextRandom() : delay;
        if (seconds > 0)
        {
            Reset();
            _pending = StepAlarms.Instance.Set(seconds, action);
        }
        else
        {
            action();
        }
    }

    public void Reset() => _pending?.Action = null;

    public void Dispose() => Reset();
}
