namespace Zorvex.Game.Track.Meshes;

/// <summary>Two legs spread fore and aft from one top, tied by crossed braces at even depths.</summary>
/// <param name="Frame">Forward runs along the track, and up away from the ground.</param>
/// <param name="Spread">Each leg's lean from the vertical, in degrees.</param>
/// <param name="BraceTilt">Each brace's angle to the horizontal, in degrees.</param>
internal readonly record struct AFrame(
    Quaternion Frame,
    float Length,
    float Spread,
    float BraceSpacing,
    float BraceTilt
)
{
    // Crossing braces in one plane would flicker.
    private const float BraceShift = 0.01f;

    public IEnumerable<(Vector3 From, Vector3 To)> Beams(Vector3 top)
    {
        yield return (top, top + Pitched(90 - Spread) * Length);
        yield return (top, top + Pitched(90 + Spread) * Length);

        for (float depth = BraceSpacing; BraceSpacing > 0 && depth < Length; depth += BraceSpacing)
        {
            float upperReach = depth * Scalar.SinDegrees(Spread) / Scalar.CosDegrees(Spread - BraceTilt);
            float lowerReach = depth * Scalar.SinDegrees(Spread) / Scalar.CosDegrees(Spread + BraceTilt);
            var first = top - Frame.Up * depth - Frame.Right * BraceShift;
            var second = first - Frame.Right * BraceShift;
            yield return (first - Pitched(BraceTilt) * upperReach, first + Pitched(BraceTilt) * lowerReach);
            yield return (second + Pitched(-BraceTilt) * upperReach, second - Pitched(-BraceTilt) * lowerReach);
        }
    }

    private Vector3 Pitched(float degreesDown) => Quaternion.About(Frame.Right, degreesDown) * Frame.Forward;
}
