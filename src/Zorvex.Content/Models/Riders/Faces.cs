/*
 * Assembles the rider's head out of painted shapes round the middle of the skull, with +Z ahead
 * and +Y up. Head picks the parts: the neck is there in any case, Showing adds face and hair, and
 * isMale chooses proportions and colours. Paired features are modelled on the right and mirrored.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Inks;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Models.Shapes.Sketch;

namespace Zorvex.Content.Models.Riders;

/// <summary>How much of the rider's own head a hat or helmet leaves to be seen.</summary>
internal enum Showing
{
    /// <summary>
    /// Head compares these with &gt;=, so they must stay in order from least to most shown.
    /// </summary>
    NeckOnly,
    Face,
    FaceAndHair,
}

/// <summary>The rider's two heads, in centimetres round the middle of the skull.</summary>
internal static class Faces
{
    private const uint MaleHair = 0x4A2E1B;
    private const uint FemaleHair = 0x9C4A1C;

    /// <summary>Where the middle of the skull is on the standing rider.</summary>
    public static Vector3 Middle => new(0, 167, 1);

    /// <summary>
    /// The ponytail does not depend on showing, so it hangs out even under a closed helmet.
    /// </summary>
    public static Shape Head(bool isMale, Showing showing) =>
        Group(
            Standing("-18 -6.5 3.6 10.6, -6 -6 4.4 9.8", sides: 8).Paint(Color.Hex(Skin) * .9f),
            showing >= Showing.Face ? Face(isMale) : Nothing,
            showing >= Showing.FaceAndHair ? Hair(isMale) : Nothing,
            isMale ? Nothing : Ponytail()
        );

    private static Shape Face(bool isMale)
    {
        const string Skull =
            "-12.4 3.4 8.2 5.4, -10.4 -1.6 9.7 11.8, -6 -6.6 10.3 16, 0 -10 10.3 17.6, 5 -10.6 10.1 17.8, "
            + "9 -9 8.3 15, 11.8 -5 4.5 8.5, 12.6 0 0 0";
        // Scales the width fully at y = -11 and not at all at -1; at -6 the female face is thus
        // .93 as wide.
        float jaw = isMale ? 1.04f : .86f;
        var skull = Standing(Skull, 2.2f, 14)
            .Warp(p => p with { X = p.X * float.Lerp(1, jaw, Scalar.InverseLerp(-1, -11, p.Y)) });
        var nose = Lying("9 -4 1.5 2.6, 11 -4.2 -1.4 3.2, 12.3 -3.8 -2.6 1.4", 2, 6, 1);
        var ear = Ellipsoid(1, 2.6f, 1.7f, 6).At(8.9f, -1, -.6f);
        // Points are given as forward, up, sideways. The ends lie .9 higher than the middle, which
        // makes the smile.
        var smile = Pipe("9.4 -5.9 -3.1, 10.1 -6.8 -1.2, 10.1 -6.8 1.2, 9.4 -5.9 3.1", isMale ? .36f : .55f, sides: 4);
        return Group(
            Group(skull, nose, ear.Mirrored()).Paint(Skin),
            Eye(isMale).Mirrored(),
            smile.Paint(isMale ? 0x8E4636u : 0xC83C4Au)
        );
    }

    /// <summary>
    /// Modelled facing ahead at the origin, then turned and moved to the right. The iris reaches
    /// 1.05 forward, past the white's .8, so it is not buried.
    /// </summary>
    private static Shape Eye(bool isMale) =>
        Group(
                Ellipsoid(1.9f, 1.55f, .8f, 8).Paint(White),
                Ellipsoid(1.05f, 1.25f, .5f, 6).At(-.2f, 0, .55f).Paint(isMale ? 0x2B1D14u : 0x1D5A44u),
                Box(4.4f, isMale ? 1 : .55f, 1)
                    .TurnZ(isMale ? 4 : 3)
                    .At(0, 2.8f, .2f)
                    .Paint(isMale ? MaleHair : FemaleHair),
                isMale ? Nothing : Box(4.2f, .5f, 1).TurnZ(6).At(.3f, 1.4f, .4f).Paint(Black)
            )
            .TurnY(18)
            .At(3.9f, .6f, 9.35f);

    private static Shape Hair(bool isMale)
    {
        // The tilt lifts the front rim to about 1.8 + 11.9 × sin 24° ≈ 6.6, clear of the brows.
        var crown = Dome(9.9f, 11.9f, 11.9f, 14).TurnX(-24).At(0, 1.8f, -.3f);
        var side = isMale
            ? Ellipsoid(1, 4.4f, 2, 6).At(8.6f, 1.8f, 2.4f)
            : Ellipsoid(2, 7.5f, 4.6f, 6).At(8.4f, -.6f, .6f);
        return Group(crown, Ellipsoid(8.8f, 7, 7, 8).At(0, -.6f, -4.6f), side.Mirrored())
            .Paint(isMale ? MaleHair : FemaleHair);
    }

    /// <summary>
    /// The band sits on the horn's second point, where the hair is drawn in to 2.4; move both
    /// together.
    /// </summary>
    private static Shape Ponytail() =>
        Horn("-7 -6 0 2.8, -15 -9 0 2.4, -21 -13 0 4, -25 -21 0 3, -26 -29 0 0", 6).Paint(FemaleHair)
        + Torus(2.5f, .9f, 6, 4).TurnX(62).At(0, -9, -15).Paint(Teal);
}
