namespace Zorvex.Engine.Ui;

internal sealed partial class Painter
{
    private const int ExactUpToPixels = 96;
    private const int SoftPixels = 128;
    private const float SizeStep = 1.125f;

    /// <summary>Draws a part, given in fractions, of a sprite that as a whole would fill the box.</summary>
    public void Draw(Sprite sprite, Box2 box, Box2 part)
    {
        if (box.IsEmpty || part.IsEmpty || !Sees(box))
            return;

        if (sprite.Texture is { } texture)
        {
            Draw(texture, box, part);
            return;
        }

        box = Snapped(box);
        var region = _atlas.Find(sprite, PixelsFor(sprite, box.Size));
        if (part == Box2.Unit && !sprite.IsSoft)
        {
            // The clear pixel round each picture is drawn too, which gives a turned or leaning edge its softness.
            part = Box2.Unit.Inset(new Insets(-1 / region.Pixels.X, -1 / region.Pixels.Y));
        }
        DrawPart(region, new(box.At(part.Min), box.At(part.Max)), part, Leaning(sprite, box));
    }

    /// <summary>Draws a sprite turned about its centre, at its natural resolution whatever its size.</summary>
    public void DrawLoose(Sprite sprite, Vector2 centre, Vector2 size, float radians)
    {
        var matrix = Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(centre) * _toPixels;
        var box = Box2.Around(Vector2.Zero, size);
        if (sprite.Texture is { } texture)
            Quad(texture, box, Box2.Unit, matrix);
        else
            DrawPart(_atlas.Find(sprite, PixelsFor(sprite, sprite.Size)), box, Box2.Unit, matrix);
    }

    /// <summary>
    /// Draws a sprite in nine pieces, so that its border keeps its shape: only the eight round the middle for a hollow
    /// one, unless it is faded, when what lies over its middle would let the missing middle show.
    /// </summary>
    public void DrawSliced(Sprite sprite, Box2 box, float borderScale, bool isHollow = false)
    {
        if (box.IsEmpty || !Sees(box))
            return;

        box = Snapped(box);
        var region = _atlas.Find(sprite, PixelsFor(sprite, sprite.Size * borderScale));
        var rim = sprite.Border;
        float shrink = MathF.Min(borderScale, MathF.Min(box.Width / rim.Horizontal, box.Height / rim.Vertical));
        var inner = box.Inset(rim * shrink);
        var innerPart = new Box2(Vector2.Zero, sprite.Size).Inset(rim);
        var texel = Vector2.One / region.Pixels;
        var fringe = texel * sprite.Size * shrink;

        ReadOnlySpan<Vector2> edges = [box.Min - fringe, inner.Min, inner.Max, box.Max + fringe];
        ReadOnlySpan<Vector2> cuts =
        [
            -texel,
            innerPart.Min / sprite.Size,
            innerPart.Max / sprite.Size,
            Vector2.One + texel,
        ];
        var matrix = Leaning(sprite, box);
        bool leavesMiddle = isHollow && _opacity >= 1;
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                if (!(leavesMiddle && x == 1 && y == 1))
                    DrawPart(region, Cell(edges, x, y), Cell(cuts, x, y), matrix);
        }

        if (!leavesMiddle && sprite.Slant == 0 && _atlas.IsOpaque(region, Cell(cuts, 1, 1)))
            Cover(inner);
    }

    private static Box2 Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(lines[x].X, lines[y].Y, lines[x + 1].X, lines[y + 1].Y);

    private void DrawPart(in AtlasRegion region, Box2 box, Box2 part, in Matrix3x2 matrix) =>
        Quad(region.Page, box, new(region.Uv.At(part.Min), region.Uv.At(part.Max)), matrix);

    private Matrix3x2 Leaning(Sprite sprite, Box2 box) =>
        new Matrix3x2(1, 0, sprite.Slant, 1, -sprite.Slant * box.Centre.Y, 0) * _toPixels;

    private Vector2 PixelsFor(Sprite sprite, Vector2 units)
    {
        if (sprite.IsSoft)
            return Vector2.Round(sprite.Size * SoftPixels / MathF.Max(sprite.Size.X, sprite.Size.Y));

        return new(Stepped(units.X * _resolution), Stepped(units.Y * _resolution));

        static float Stepped(float pixels)
        {
            if (pixels > ExactUpToPixels)
                pixels =
                    ExactUpToPixels * MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(pixels / ExactUpToPixels, SizeStep)));
            return Math.Clamp(MathF.Round(pixels), 1, Atlas.LargestPicture);
        }
    }
}
