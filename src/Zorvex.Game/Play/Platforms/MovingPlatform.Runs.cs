/*
 * Keeps the progress of the moving objects and turns it into poses. LayOutRuns fills _runs with
 * one entry for each of _parts, at the same index, so the parts must exist before it is called. In
 * each physics step UpdateStatus advances the runs and SetPlatformTransforms then eases their
 * status and hands it to the parts. A run that comes to its end plays a sound and, if it went
 * forward, pushes the bike.
 */
namespace Zorvex.Game.Play.Platforms;

// The objects share one run, or each has its own: offset against the others, or with its own times.
public sealed partial class MovingPlatform
{
    private const float InstantSeconds = 0.001f;
    /// <summary>
    /// A stopped run below this status counts as still waiting for its delay, not as finished.
    /// </summary>
    private const float UnstartedStatus = 0.1f;
    private const float ShortestAxis = 0.1f;

    /// <summary>Also says whether the platform as a whole is moving, when the objects have runs of their own.</summary>
    private PlatformRun _shared = new();
    private PlatformRun[] _runs = [];
    private float timer;

    private bool IsUsingCustomTimes => TimePeriodArray.Length > 0;

    private bool HasSeparateRuns => IsUsingCustomTimes || RandomOffset || OffsetArray.Length > 0;

    private void LayOutRuns()
    {
        timer = 0;
        // The first object alone decides whether a shared run turns or travels.
        _shared = new PlatformRun { Status = Offset01, IsRotating = _parts is [{ StaysInPlace: true }, ..] };
        // Without separate runs the entries are all the same object, so advancing _shared moves
        // every part.
        _runs = [.. _parts.Select((_, i) => HasSeparateRuns ? RunOf(i) : _shared)];
    }

    private PlatformRun RunOf(int index)
    {
        var run = new PlatformRun { IsRotating = _parts[index].StaysInPlace, IsAnimating = true };
        // With custom times, only objects without a delay set off at once; the others are woken by
        // UpdateSeparateRun. RandomOffset wins over OffsetArray.
        if (IsUsingCustomTimes)
            run.IsAnimating = StartImmediately && MathF.Abs(Entry(DelayedStartTimeArray, index, 0)) < InstantSeconds;
        else
            run.Status = RandomOffset ? Helpers.RandomFloat01 : Entry(OffsetArray, index, 0);
        return run;
    }

    private void UpdateStatus()
    {
        if (!HasSeparateRuns)
        {
            Advance(_shared, TimePeriod, ForceAfterFinish, ForceDirectionTransform);
            return;
        }

        // Time adds up only while the platform is moving, so delays count from its start and not
        // from the loading of the level.
        timer += Clock.StepSeconds;
        for (int i = 0; i < _runs.Length; i++)
            UpdateSeparateRun(i);
    }

    private void UpdateSeparateRun(int index)
    {
        var run = _runs[index];
        if (run is { IsAnimating: false, Status: < UnstartedStatus } && timer > Entry(DelayedStartTimeArray, index, 0))
        {
            run.IsAnimating = true;
            _sounds.PlayStartSound();
        }
        if (!run.IsAnimating)
            return;

        Advance(
            run,
            Entry(TimePeriodArray, index, TimePeriod),
            Entry(ForceAfterFinishArray, index, ForceAfterFinish),
            Entry(ForceDirectionTransformArray, index, ForceDirectionTransform)
        );
        if (!run.IsAnimating && IsUsingCustomTimes)
            _sounds.PlayEndSound(index);
    }

    private void Advance(PlatformRun run, float period, float force, Node? direction)
    {
        // The period must be above zero. With steps of 0.02 s and a period of 4 s, each step adds
        // 0.005 to the status.
        run.Advance(Clock.StepSeconds / period, IsLooping, IsLoopingFromBeginning);
        if (run.IsAnimating)
            return;

        _sounds.PlayEndSound();
        if (!run.IsReversing)
            GiveForce(force, direction);
    }

    private void SetPlatformTransforms()
    {
        for (int i = 0; i < _parts.Length; i++)
        {
            var run = _runs[i];
            var easing = run.IsReversing
                ? Entry(EasingBackwardArray, i, EasingBackward)
                : Entry(EasingArray, i, Easing);
            // The status is clamped before easing, and the eased value again for travel, since an
            // easing may overshoot 0..1.
            float eased = easing.At(Scalar.Clamp01(run.Status));
            if (run.IsRotating)
                _parts[i].Spin(AxisOf(i) * -360 * (ShouldEaseRotation ? eased : run.Status));
            else
                _parts[i].Travel(Scalar.Clamp01(eased), isJump: run.HasStartedOver);
        }
    }

    /// <summary>
    /// A missing entry gives a zero vector, which has no direction, so it falls back to forward
    /// just as a near-zero entry does.
    /// </summary>
    private Vector3 AxisOf(int index) =>
        Entry(RotatingAxis, index, default) is var axis && !axis.ApproximatelyEquals(default, ShortestAxis)
            ? axis
            : Vector3.Forward;
}
