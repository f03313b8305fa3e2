using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Models.Props;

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
            new Node("Detailed").With(
                detailed,
                new DetailLevel { PartSize = pieceSize, MinScreenHeight = plainBelow * Pixel }
            ),
            new Node("Plain").With(
                plain,
                new DetailLevel
                {
                    PartSize = pieceSize,
                    MinScreenHeight = goneBelow * Pixel,
                    MaxScreenHeight = plainBelow * Pixel,
                }
            ),
        ];

    /// <summary>Leaves out all below its node once a piece of it, in the node's metres, is under so many pixels high.</summary>
    public static DetailLevel GoneBelow(float pieceSize, float pixels) =>
        new() { PartSize = pieceSize, MinScreenHeight = pixels * Pixel };
}
