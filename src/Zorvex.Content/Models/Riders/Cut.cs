namespace Zorvex.Content.Models.Riders;

/// <summary>The cut of a top or a pair of trousers, in centimetres.</summary>
/// <param name="Looseness">How far the cloth stands off the trunk or the hips.</param>
/// <param name="LimbLooseness">The same for sleeves or trouser legs.</param>
/// <param name="LimbEnd">The height at which a short sleeve or leg ends and bare skin begins.</param>
/// <param name="Flare">How much wider a sleeve or leg grows towards its end.</param>
internal sealed record Cut(float Looseness, float LimbLooseness, float LimbEnd = 0, float Flare = 0)
{
    public static Cut Snug { get; } = new(0, 0);
    public static Cut Regular { get; } = new(.5f, .6f);
    public static Cut Jacket { get; } = new(1.3f, 1.2f);
    public static Cut Padded { get; } = new(2.4f, 2.2f);
    public static Cut Tee { get; } = new(.4f, .9f, LimbEnd: 127, Flare: .6f);
    public static Cut Robe { get; } = new(1.2f, .6f, Flare: 5);
    public static Cut Shorts { get; } = new(.4f, .6f, LimbEnd: 57, Flare: 1.6f);
}
