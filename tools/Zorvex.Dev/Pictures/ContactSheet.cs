/*
 * Gathers pictures, then copies them row by row into a near-square grid, filled left to right and
 * downwards in the order they were added. The first picture sets the cell size, so Join needs at
 * least one.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Dev.Pictures;

/// <summary>Lays out pictures of one size in rows, to be seen at a glance.</summary>
internal sealed class ContactSheet
{
    private const int BytesPerPixel = 4;

    private readonly List<Texture> _pictures = [];

    public void Add(Texture picture) => _pictures.Add(picture);

    public Texture Join()
    {
        var (width, height) = (_pictures[0].Width, _pictures[0].Height);
        // Five pictures give 3 columns and 2 rows; the sixth cell stays zero.
        int columns = Scalar.CeilToInt(MathF.Sqrt(_pictures.Count));
        int rows = Scalar.CeilToInt(_pictures.Count / (float)columns);

        int rowBytes = width * BytesPerPixel;
        var sheet = new byte[rowBytes * columns * height * rows];
        // With 3 columns and a height of 100, picture 4 starts at (100 * 3 + 1) * rowBytes.
        foreach (var (i, picture) in _pictures.Index())
            for (int y = 0; y < height; y++)
                Array.Copy(
                    picture.Pixels,
                    y * rowBytes,
                    sheet,
                    ((i / columns * height + y) * columns + i % columns) * rowBytes,
                    rowBytes
                );
        return new Texture("Contact sheet", width * columns, height * rows, () => sheet);
    }
}
