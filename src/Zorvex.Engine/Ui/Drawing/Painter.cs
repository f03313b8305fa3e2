using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Ui;

/// <summary>Turns what a visual draws in its own space into quads in the window's pixels.</summary>
internal sealed partial class Painter
{
    private readonly Atlas _atlas = new();

    // Two lists by turns: one frame's is still to be drawn while the next one's is laid out.
    private readonly UiDrawList[] _lists = [new(), new()];
    private Matrix3x2 _canvasToPixels;
    private Matrix3x2 _toPixels;
    private Box2 _clip;
    private float _canvasScale;
    private float _opacity;
    private bool _isGreyscale;

    /// <summary>Pixels of the atlas for each unit drawn.</summary>
    private float _resolution;

    /// <summary>Neither turned nor scaled, so that edges and letters can be put on whole pixels.</summary>
    private bool _isUpright;

    public UiDrawList List { get; private set; }
    public Color Color { get; set; }
    public ColorGradient? Gradient { get; set; }
    public Box2 GradientBox { get; set; }

    public Painter() => List = _lists[0];

    public void BeginFrame(Vector2 size, float scale)
    {
        _atlas.BeginFrame();
        List = List == _lists[0] ? _lists[1] : _lists[0];
        List.Clear();
        _canvasScale = scale;
        _canvasToPixels = new(scale, 0, 0, -scale, 0, size.Y);
    }

    public void Paint(Visual visual, in Placement at)
    {
        var matrix = at.ToCanvas;
        if (visual.Color.A <= 0 || MathF.Abs(matrix.GetDeterminant()) < 1e-6f)
            return;

        _toPixels = matrix * _canvasToPixels;
        var clipInPixels = at.Clip.Transformed(_canvasToPixels);
        _clip = new(Vector2.Round(clipInPixels.Min), Vector2.Round(clipInPixels.Max));
        _opacity = MathF.Min(at.Opacity, 1);
        _isGreyscale = at.IsGreyscale || visual.IsGreyscale;
        _isUpright = matrix with { Translation = default } == Matrix3x2.Identity;
        _resolution = _canvasScale * ResolutionStep(matrix);
        (Color, Gradient, GradientBox) = (visual.Color, visual.Gradient, at.Box);
        visual.Paint(this, at.Box);
    }

    public void Fill(Box2 box)
    {
        var white = _atlas.White;
        if (box.IsEmpty)
            return;

        box = Snapped(box);
        Quad(white.Page, box, Box2.Around(white.Uv.Centre, Vector2.Zero));
        Cover(box);
    }

    /// <summary>Draws a part, given in fractions, of a texture that as a whole would fill the box.</summary>
    public void Draw(Texture texture, Box2 box, Box2 part) =>
        Quad(texture, new(box.At(part.Min), box.At(part.Max)), part);

    /// <summary>Whether anything of the box would be seen, so that nothing is rasterised for what is scrolled away.</summary>
    public bool Sees(Box2 box) => box.Transformed(_toPixels).Overlaps(_clip);

    // A thing that pops or pulses passes through a few sizes in the atlas, not one for every frame.
    private static float ResolutionStep(in Matrix3x2 matrix)
    {
        float scale = MathF.Max(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        return scale switch
        {
            < 0.6f => 0.5f,
            < 1.25f => 1,
            _ => 2,
        };
    }

    /// <summary>Notes that the box, which is being drawn with opaque pixels, hides whatever is behind it.</summary>
    private void Cover(Box2 box)
    {
        if (!_isUpright || _opacity < 1 || Color.A < 1 || Gradient is { } gradient && !IsOpaque(gradient))
            return;

        // A pixel short of each edge, where a filtered texture may blend with what lies beyond the box.
        var pixels = box.Transformed(_toPixels).Intersect(_clip);
        List.Cover(pixels.Inset(1));

        static bool IsOpaque(in ColorGradient gradient) =>
            MathF.Min(
                MathF.Min(gradient.TopLeft.A, gradient.TopRight.A),
                MathF.Min(gradient.BottomLeft.A, gradient.BottomRight.A)
            ) >= 1;
    }

    private Box2 Snapped(Box2 box) => _isUpright ? new(Snapped(box.Min), Snapped(box.Max)) : box;

    private Vector2 Snapped(Vector2 point)
    {
        var pixels = Vector2.Transform(point, _toPixels);
        return point + (Vector2.Round(pixels) - pixels) / new Vector2(_canvasScale, -_canvasScale);
    }

    /// <param name="uv">Measured from the picture's lower left corner, like the box.</param>
    private void Quad(Texture texture, Box2 box, Box2 uv) => Quad(texture, box, uv, _toPixels);

    private void Quad(Texture texture, Box2 box, Box2 uv, in Matrix3x2 matrix)
    {
        if (box.IsEmpty || !box.Transformed(matrix).Overlaps(_clip))
            return;

        Span<UiVertex> quad = stackalloc UiVertex[4];
        for (int i = 0; i < quad.Length; i++)
        {
            var corner = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            var (point, texel) = (box.At(corner), uv.At(corner));
            quad[i] = new(Vector2.Transform(point, matrix), new(texel.X, 1 - texel.Y), PackedColorAt(point));
        }
        List.Add(quad, texture, _clip, _isGreyscale);
    }

    private uint PackedColorAt(Vector2 point)
    {
        var color = Color;
        if (Gradient is { } gradient && !GradientBox.IsEmpty)
            color *= gradient.At((point - GradientBox.Min) / GradientBox.Size);

        float alpha = Scalar.Clamp01(color.A) * _opacity;
        return (color * alpha).WithAlpha(alpha).ToRgba();
    }
}
