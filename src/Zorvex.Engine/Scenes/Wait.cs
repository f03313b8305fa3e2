namespace Zorvex.Engine.Scenes;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double amount = 0, object? subject = null) =>
        (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait NextFrame => Frames(1);

    /// <summary>After this frame's cameras and layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>The first later frame by which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Goes on inside a physics step, so that what follows does not depend on the frame rate.</summary>
    public static Wait PhysicsSteps(int count) => new(WaitKind.PhysicsSteps, count);

    /// <summary>Game time counted in whole physics steps.</summary>
    public static Wait PhysicsSeconds(float seconds) => PhysicsSteps(Scalar.RoundToInt(seconds / Clock.StepSeconds));

    /// <summary>Goes straight on when the condition holds, and otherwise tests it once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}

internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    PhysicsSteps,
    EndOfFrame,
    Condition,
    Steps,
}
