/*
 * Eases the clock's scale down while the bike is inside, and back to 1 after it leaves. Entering
 * starts the timer, and FrameStep then takes RampIn or RampOut according to isInside until the way
 * out is over. The scale is shared with other zones and with the pause, so no ramp advances while
 * the game is paused. A checkpoint or the end of the zone drops the ramp and, unless the game is
 * paused, sets the scale to 1.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Zones;

/// <summary>A volume in which the whole game runs in slow motion, eased in and out.</summary>
public sealed class SlowTimeZone : RunListener, ITriggerListener
{
    private const float PausedBelow = 0.1f;
    private const float ResumedAbove = 0.9f;

    public float EnterTime = 0.5f;
    public Easing EnterEase = Easing.EaseInOutQuad;
    public float ExitTime = 0.5f;
    public Easing ExitEase = Easing.EaseInOutQuad;
    public float TimeScale = 0.5f;
    public bool HasAutoExitAfterTime;
    public float AutoExitAfterTime = 1;

    private bool isInside;
    private bool isPaused;
    private bool isChanging;
    private float timer;

    private static bool IsGamePaused => Clock.TimeScale == 0;

    /// <summary>
    /// A scale below 0.1 marks a pause, which lasts until the scale rises above 0.9. In between, at
    /// 0.5 for example, the flag keeps the value it had, so slow motion alone doesn't count as a
    /// pause.
    /// </summary>
    public void OnTimeScaleChanged() =>
        isPaused = Clock.TimeScale < PausedBelow || (isPaused && Clock.TimeScale <= ResumedAbove);

    public override void OnCheckpoint() => ResetZone();

    public void ResetZone()
    {
        isInside = isPaused = isChanging = false;
        if (!IsGamePaused)
            Clock.TimeScale = 1;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (Helpers.IsBike(other))
            (isInside, isChanging, timer) = (true, true, 0);
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        // isChanging is left as it is: a ramp under way turns into the way out, but a zone that
        // has already eased out by itself doesn't start again.
        if (Helpers.IsBike(other))
            (isInside, timer) = (false, 0);
    }

    protected override void FrameStep()
    {
        if (!isChanging || isPaused || IsGamePaused)
            return;

        timer += Clock.FrameSeconds;
        if (isInside)
            RampIn();
        else
            RampOut();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        ResetZone();
    }

    // Each ramp goes one way only, so that of two zones the slower wins on the way in, and the faster on the way out.
    private void RampIn()
    {
        // With a TimeScale of 0.5, an eased half gives Lerp(1, 0.5, 0.5) = 0.75, which counts only
        // if the clock isn't slower already.
        if (timer <= EnterTime)
            Clock.TimeScale = MathF.Min(Clock.TimeScale, Scalar.Lerp(1, TimeScale, EnterEase.At(timer / EnterTime)));
        // The timer goes back to zero because RampOut measures ExitTime from here.
        if (HasAutoExitAfterTime && timer >= AutoExitAfterTime)
            (isInside, timer) = (false, 0);
    }

    private void RampOut()
    {
        isChanging = timer <= ExitTime;
        Clock.TimeScale = isChanging
            ? MathF.Max(Clock.TimeScale, Scalar.Lerp(TimeScale, 1, ExitEase.At(timer / ExitTime)))
            : 1;
    }
}
