namespace Zorvex.Engine.Ui;

internal sealed partial class Painter
{
    // Small letters are kept at several offsets within a pixel, so that they are both crisp and evenly spaced.
    private const int PhasesPerPixel = 3;
    private const float PhasedUpToPixels = 40;

    /// <param name="pen">The start of the glyph on its baseline.</param>
    /// <param name="outline">How far the shape is grown all round, in units.</param>
    public void DrawGlyph(in Glyph glyph, Vector2 pen, float size, float outline)
    {
        float pixelSize = MathF.Round(size * _resolution * 2) / 2;
        if (pixelSize < 1 || !Sees(Box2.Around(pen, new(size * 3))))
            return;

        float phase = 0;
        if (_isUpright)
        {
            var snapped = Snapped(pen);
            if (pixelSize <= PhasedUpToPixels)
                phase = MathF.Round((pen.X - snapped.X) * _canvasScale * PhasesPerPixel) / PhasesPerPixel;
            pen = snapped;
        }

        var region = _atlas.Find(new GlyphShape(glyph, pixelSize, MathF.Round(outline * _resolution * 2) / 2, phase));
        var corner = pen + region.Offset / _resolution;
        Quad(region.Page, new(corner, corner + region.Pixels / _resolution), region.Uv);
    }
}
