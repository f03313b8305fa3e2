/*
 * Assembles roadside signs from three meshes that are modelled once, on first use, and shared by
 * the signs. Build looks up the face's material by symbol and text, and a pair not seen before is
 * painted into a new texture. Painting runs from the background through PaintSymbol to the keys
 * and arrows, in a frame 4 wide and 2 high. That frame, the 512 by 256 texture and the face's quad
 * share the proportion 2:1, so change them together or the picture is stretched.
 */
using System.Collections.Concurrent;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Track;

/// <summary>A board on two posts with a picture and a word or two, big enough to read at full speed.</summary>
public static class SignBoard
{
    private const float Width = 3;
    private const float Height = 1.5f;
    /// <summary>
    /// Height of the board's centre, so the face spans 1.3 to 2.8. The posts hang from here too:
    /// for a drop of 2 they are stretched to 2.05 + 2 + 1 = 5.05 and end 1 below the ground. A
    /// negative drop counts as 0.
    /// </summary>
    private const float Lift = 2.05f;

    private const uint Navy = 0x1B2A47;
    private const uint Yellow = 0xFFC61A;
    private const uint White = 0xF8F6F0;
    private const uint KeyShadow = 0x98A3B5;
    private const uint Timber = 0x96622F;

    /// <summary>
    /// Entries stay for the life of the program, so each new text costs a texture for good. Two
    /// threads asking for the same new pair may both paint it, but both get the one that was
    /// stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(Symbol, string), Material> Faces = new();
    /// <summary>
    /// The board's front is at −0.05, so the face floats 0.005 before it and the two do not flicker
    /// through each other.
    /// </summary>
    private static readonly Lazy<Mesh> Face = new(() => Quad(Width, Height).At(0, Lift, -0.055f).ToMesh("Sign face"));

    private static readonly Lazy<Mesh> Board = new(() =>
        Box(Width + 0.16f, Height + 0.16f, 0.1f, bevel: 0.02f).At(0, Lift, 0).Paint(Timber).ToMesh("Sign")
    );

    // A metre long, hanging from their tops, to be stretched down to the ground.
    private static readonly Lazy<Mesh> Posts = new(() =>
        Box(0.15f, 1, 0.15f).At(0.36f * Width, -0.5f, 0.1f).Mirrored().Paint(Timber).ToMesh("Sign posts")
    );

    /// <summary>The picture on a sign: a key to press, or a warning.</summary>
    public enum Symbol
    {
        None,
        Up,
        Down,
        Left,
        Right,
        LeftAndRight,
        Space,
        Warning,
        Flag,
    }

    /// <summary>A sign that is read from −z.</summary>
    /// <param name="drop">How far below the sign's origin the ground lies.</param>
    public static Node Build(Symbol symbol, string text, float drop) =>
        new Node("Sign").With(
            new MeshRenderer(Board.Value, Finishes.Matt),
            new Node("Posts")
                .At(0, Lift, 0)
                .Scaled(1, Lift + MathF.Max(drop, 0) + 1, 1)
                .With(new MeshRenderer(Posts.Value, Finishes.Matt)),
            new Node("Face").With(
                new MeshRenderer(Face.Value, Faces.GetOrAdd((symbol, text), Paint)) { CastsShadows = false }
            )
        );

    // Unlit, so that it reads the same at night and against the sun.
    private static Material Paint((Symbol Symbol, string Text) sign) =>
        new("Sign")
        {
            IsLit = false,
            Texture = Painter.Texture(
                "Sign",
                512,
                256,
                painter => Paint(painter, sign.Symbol, sign.Text),
                repeats: false
            ),
        };

    private static void Paint(Painter painter, Symbol symbol, string text)
    {
        var (ground, ink) = symbol == Symbol.Warning ? (Yellow, Navy) : (Navy, Yellow);
        painter.Frame(-2, -1, 2, 1);
        // The ink covers everything first, and the inset ground then leaves 0.08 of it showing as
        // a border.
        painter.Fill(ink);
        painter.Rectangle(ground, -1.92f, -0.92f, 1.92f, 0.92f, rounding: 0.12f);
        // With no picture to share the board, the text is larger and centred.
        if (symbol == Symbol.None)
        {
            painter.Text(White, text, 0, 0, height: 0.7f, widest: 3.4f);
            return;
        }

        // Symbols are drawn around their own origin and raised here: a key from −0.46 to 0.47
        // lands between −0.16 and 0.77, above the text and inside the border.
        painter.At(0, 0.3f, () => PaintSymbol(painter, symbol));
        painter.Text(ink, text, 0, -0.53f, height: 0.46f, widest: 3.4f);
    }

    private static void PaintSymbol(Painter painter, Symbol symbol)
    {
        switch (symbol)
        {
            case Symbol.LeftAndRight:
                // Both calls end in the default case. With a half width of 0.47, the keys at ±0.55
                // leave a gap of 0.16.
                painter.At(-0.55f, 0, () => PaintSymbol(painter, Symbol.Left));
                painter.At(0.55f, 0, () => PaintSymbol(painter, Symbol.Right));
                break;
            case Symbol.Space:
                PaintKey(painter, halfWidth: 1.3f);
                painter.Text(Navy, "SPACE", 0, 0.05f, height: 0.34f);
                break;
            case Symbol.Warning:
                // The last point repeats the first to close the triangle.
                painter.Line(Navy, 0.12f, -0.52f, -0.4f, 0.52f, -0.4f, 0, 0.48f, -0.52f, -0.4f);
                painter.Text(Navy, "!", 0, -0.08f, height: 0.38f);
                break;
            case Symbol.Flag:
                painter.Polygon(0x2FCB62, -0.3f, 0.45f, 0.55f, 0.17f, -0.3f, -0.1f);
                painter.Line(White, 0.09f, -0.32f, -0.42f, -0.32f, 0.45f);
                break;
            // The four arrow keys. A new symbol without a case of its own would also come here and
            // show an arrow pointing up.
            default:
                PaintKey(painter, halfWidth: 0.47f);
                painter.At(0, 0.05f, () => PaintArrow(painter), DegreesOf(symbol));
                break;
        }
    }

    /// <summary>
    /// Turns are anticlockwise from the upward arrow that PaintArrow draws.
    /// </summary>
    private static float DegreesOf(Symbol arrow) =>
        arrow switch
        {
            Symbol.Left => 90,
            Symbol.Down => 180,
            Symbol.Right => -90,
            _ => 0,
        };

    /// <summary>
    /// The order matters: the white top covers all of the shadow but a strip 0.1 high at the
    /// bottom, which reads as the key's side.
    /// </summary>
    private static void PaintKey(Painter painter, float halfWidth)
    {
        painter.Rectangle(KeyShadow, -halfWidth, -0.46f, halfWidth, 0.4f, rounding: 0.14f);
        painter.Rectangle(White, -halfWidth, -0.36f, halfWidth, 0.47f, rounding: 0.14f);
    }

    /// <summary>
    /// Seven corners as x and y pairs, clockwise from the tip. It must point up, since DegreesOf
    /// counts from there.
    /// </summary>
    private static void PaintArrow(Painter painter) =>
        painter.Polygon(
            Navy,
            0,
            0.32f,
            0.3f,
            -0.02f,
            0.11f,
            -0.02f,
            0.11f,
            -0.3f,
            -0.11f,
            -0.3f,
            -0.11f,
            -0.02f,
            -0.3f,
            -0.02f
        );
}
