namespace Zorvex.Engine.Maths;

/// <summary>Evaluates an <see cref="Easing"/>.</summary>
public static class Easings
{
    private const float BackOvershoot = 1.70158f;
    private const float TwoWayBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far a change has come at time 0..1. Some easings overshoot 0..1 on the way.</summary>
    public static float At(this Easing easing, float t)
    {
        if (easing == Easing.Linear)
            return t;
        if (easing == Easing.Spring)
            return Spring(Scalar.Clamp01(t));

        // Every family lists its in, out and in-out forms in a row, and the last two mirror the first.
        int form = (easing < Easing.Linear ? easing - Easing.EaseInQuad : easing - Easing.EaseInBounce) % 3;
        var family = easing - form;
        return form switch
        {
            0 => In(family, t, BackOvershoot),
            1 => 1 - In(family, 1 - t, BackOvershoot),
            _ when t < 0.5f => In(family, 2 * t, TwoWayBackOvershoot) / 2,
            _ => 1 - In(family, 2 - 2 * t, TwoWayBackOvershoot) / 2,
        };
    }

    private static float In(Easing family, float t, float overshoot) =>
        family switch
        {
            _ when t is 0 or 1 => t,
            Easing.EaseInQuad => t * t,
            Easing.EaseInCubic => t * t * t,
            Easing.EaseInQuart => t * t * t * t,
            Easing.EaseInQuint => t * t * t * t * t,
            Easing.EaseInSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Easing.EaseInExpo => MathF.Pow(2, 10 * (t - 1)),
            Easing.EaseInCirc => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t)),
            Easing.EaseInBounce => 1 - Bounces(1 - t),
            Easing.EaseInBack => t * t * ((overshoot + 1) * t - overshoot),
            _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        };

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounces(float t)
    {
        float x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }

    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
}
