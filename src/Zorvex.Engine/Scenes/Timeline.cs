namespace Zorvex.Engine.Scenes;

/// <summary>Turns frames of any length into game time and whole physics steps.</summary>
internal sealed class Timeline
{
    // Time beyond this is dropped, so a stalled window cannot ask for more steps than a frame can run.
    private const double LongestFrameSeconds = 0.25;
    private const double StepSeconds = 0.01;

    // Sixty frames of 1/60 s must make a hundred steps, though their sum falls a hair short of a second.
    private const double RoundingSlack = 1e-7;

    private double _unsteppedSeconds;

    public float Scale { get; set; } = 1;
    public float FrameSeconds { get; private set; }
    public float RealFrameSeconds { get; private set; }
    public double Seconds { get; private set; }
    public double RealSeconds { get; private set; }
    public int FrameCount { get; private set; }
    public int StepCount { get; private set; }
    public float StepFraction => Scalar.Clamp01((float)(_unsteppedSeconds / StepSeconds));

    public void BeginFrame(double realSeconds)
    {
        double gameSeconds = Math.Min(realSeconds, LongestFrameSeconds) * Scale;
        FrameCount++;
        RealFrameSeconds = (float)realSeconds;
        RealSeconds += realSeconds;
        FrameSeconds = (float)gameSeconds;
        Seconds += gameSeconds;
        _unsteppedSeconds += gameSeconds;
    }

    public bool TryBeginStep()
    {
        if (_unsteppedSeconds + RoundingSlack < StepSeconds)
            return false;

        _unsteppedSeconds -= StepSeconds;
        StepCount++;
        return true;
    }
}
