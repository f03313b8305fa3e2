namespace Zorvex.Game.Play.Platforms;

/// <summary>How far something has come between the two poses of a platform, and which way it is going.</summary>
internal sealed class PlatformRun
{
    /// <summary>0 at the start, 1 at the end.</summary>
    public float Status { get; set; }

    public bool IsAnimating { get; set; }

    public bool IsReversing { get; set; }

    public bool IsRotating { get; init; }

    /// <summary>The latest step jumped from the end back to the start.</summary>
    public bool HasStartedOver { get; private set; }

    public void Advance(float share, bool loops, bool loopsFromBeginning)
    {
        Status += IsReversing ? -share : share;
        HasStartedOver = loops && Status > 1 && (IsRotating || loopsFromBeginning);
        if (Status is >= 0 and <= 1)
            return;

        if (HasStartedOver)
            Status -= 1;
        else if (loops)
            (Status, IsReversing) = (Status < 0 ? -Status : 2 - Status, !IsReversing);
        else
            (Status, IsAnimating) = (Scalar.Clamp01(Status), false);
    }
}
