namespace Zorvex.Engine.Rendering;

/// <summary>
/// A part in two versions that take over from each other by how large one of its pieces looks, a bulb or a strut: in
/// full while the piece is big enough for its detail to show, plain below that, and if need be not at all once it is
/// under a pixel.
/// </summary>
public static class Plainer
{
    /// <summary>A pixel, as a share of the height of a screen 720 pixels high.</summary>
    private const float Pixel = 1 / 720f;

    /// <param name="pieceSize">The size of the piece, in the metres of the node that the pair is put in.</param>
    /// <param name="plainBelow">How many pixels high the piece is where the plain version takes over.</param>
    /// <param name="goneBelow">How many pixels high the piece is where the plain version goes too.</param>
    public static Node[] Pair(
        float pieceSize,
        float plainBelow,
        MeshRenderer detailed,
        MeshRenderer plain,
        float goneBelow = 0
    ) =>
        [
            new Node("Detailed").With(detailed, Detailed(pieceSize, plainBelow)),
            new Node("Plain").With(plain, Plain(pieceSize, plainBelow, goneBelow)),
        ];

    /// <summary>Shows the detailed version of a pair, for a node of its own that is not made by <see cref="Pair"/>.</summary>
    public static DetailLevel Detailed(float pieceSize, float plainBelow) =>
        new() { PartSize = pieceSize, MinScreenHeight = plainBelow * Pixel };

    /// <summary>Shows the plain version of a pair, for a node of its own that is not made by <see cref="Pair"/>.</summary>
    public static DetailLevel Plain(float pieceSize, float plainBelow, float goneBelow = 0) =>
        new()
        {
            PartSize = pieceSize,
            MinScreenHeight = goneBelow * Pixel,
            MaxScreenHeight = plainBelow * Pixel,
        };

    /// <summary>Leaves out all below its node once a piece of it, in the node's metres, is under so many pixels high.</summary>
    public static DetailLevel GoneBelow(float pieceSize, float pixels) =>
        new() { PartSize = pieceSize, MinScreenHeight = pixels * Pixel };
}
