using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Models.Bikes;

/// <summary>A telescopic fork from the top clamp down to the axle: two legs whose halves slide into each other.</summary>
/// <param name="Spread">How far each leg stands from the bike's middle.</param>
/// <param name="SleeveColor">The colour of the thick half.</param>
internal sealed record ForkDesign(Vector3 Head, float Spread, float Radius, uint SleeveColor)
{
    /// <summary>Racing forks carry the thick half at the top.</summary>
    public bool IsUpsideDown { get; init; }

    public bool HasGaiters { get; init; }

    public Shape Upper(Vector3 axle)
    {
        float length = Vector3.Distance(Head, axle);
        var leg = IsUpsideDown
            ? Cylinder(Radius, length * .58f, 8).Paint(SleeveColor)
            : Cylinder(Radius * .72f, length * .7f, 8).Paint(Chrome);
        var gaiter = HasGaiters ? Bellows(length * .3f).At(0, length * .3f, 0) : Nothing;
        return (leg + gaiter).At(Spread, -2, 0).Mirrored().Along(Head, axle);
    }

    public Shape Lower(Vector3 axle)
    {
        float length = Vector3.Distance(Head, axle);
        var leg = IsUpsideDown
            ? Cylinder(Radius * .72f, length * .55f, 8).Paint(Chrome)
                + Box(Radius * 2, length * .26f, Radius * 1.3f, .6f).At(0, length * .17f, Radius * .7f).Paint(Black)
            : Cylinder(Radius, length * .44f, 8).Paint(SleeveColor);
        var foot = BikeParts.Disc(Radius * 1.25f, Radius * 2.2f, 8).Paint(Gunmetal);
        var caliper = Box(3.5f, 9, 5, 1).TurnX(20).At(Spread - 1.5f, 6, -9).Paint(Red);
        return ((leg + foot).At(Spread, 0, 0).Mirrored() + caliper).Along(axle, Head);
    }

    /// <summary>The two clamps and the steering head between them, which stay with the frame.</summary>
    public Shape Clamps(Vector3 axle)
    {
        var clamp = Box(2 * (Spread + Radius) + 2, 3, 2 * Radius + 3, 1);
        return Group(clamp, clamp.At(0, 17, 0), Cylinder(3, 17, 6).At(0, 0, 2)).Paint(Gunmetal).Along(Head, axle);
    }

    private Shape Bellows(float length) =>
        Lathe([.. Enumerable.Range(0, 9).Select(i => new Vector2(Radius * (.95f + i % 2 * .35f), length * i / 8))], 6)
            .Paint(Black);
}
