namespace Zorvex.Engine.Physics.Joints;

/// <summary>Pulls a joint back to where it took hold, per metre or radian. The default pulls nothing.</summary>
public readonly record struct JointSpring(float Stiffness, float Damping)
{
    internal float Softness => 1 / (Damping + Clock.StepSeconds * Stiffness);
    internal float Bias => Clock.StepSeconds * Stiffness * Softness;
}

/// <summary>How far a joint may turn either way, in degrees.</summary>
public readonly record struct AngleRange(float Low, float High)
{
    public static AngleRange Within(float degrees) => new(-degrees, degrees);
}
