using Silk.NET.OpenGL;
using Zorvex.Desktop.Graphics.Gpu;
using Zorvex.Engine.Ui;

namespace Zorvex.Desktop.Graphics.Passes;

/// <summary>Draws the interface over what a target already holds.</summary>
internal sealed unsafe class InterfacePass
{
    private const int IndicesPerQuad = 6;
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GraphicsCard _card;
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly (ShaderProgram Program, int ScreenSize) _coloured;
    private readonly (ShaderProgram Program, int ScreenSize) _greyscale;
    private int _quadRoom;

    public InterfacePass(GraphicsCard card)
    {
        (_card, _gl) = (card, card.Gl);
        _coloured = Compile();
        _greyscale = Compile("WithGreyscale");

        (_layout, _vertices) = (_gl.GenVertexArray(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
    }

    /// <summary>
    /// Sends the textures that the list has changed, such as the atlas with a word that it has just learnt. Best done
    /// before the frame's view: sent in the middle of a frame, a texture waits for all that the card has been handed
    /// so far, and on a software renderer for the pixels that it fills.
    /// </summary>
    public void Ready(UiDrawList list)
    {
        foreach (var batch in list.Batches)
            _card.BindTexture(0, batch.Texture);
    }

    /// <summary>
    /// Draws a list that <see cref="Ready"/> has been given, with its textures as they were then: the next frame's
    /// list may have changed them since, and the atlas may even have started over.
    /// </summary>
    public DrawCount Draw(UiDrawList list, Target target)
    {
        int quads = list.Vertices.Length / 4;
        target.Bind(_gl);
        _gl.BindVertexArray(_layout);
        Upload(list.Vertices);
        if (quads > _quadRoom)
            MakeRoomFor(quads * 2);

        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
            Draw(batch, target);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        return new DrawCount(list.Batches.Length, quads * 2);
    }

    /// <summary>Hands the vertices to the card, into the stream buffer where it has room, and reads them from there.</summary>
    private void Upload(ReadOnlySpan<UiVertex> vertices)
    {
        var (buffer, firstByte) = (_vertices, 0);
        if (_card.Stream?.Write(vertices) is { } place)
            (buffer, firstByte) = (_card.Stream.Handle, place.Offset);
        else
        {
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        _gl.FloatAttribute<UiVertex>(0, count: 2, offset: firstByte);
        _gl.FloatAttribute<UiVertex>(1, count: 2, offset: firstByte + 8);
        _gl.ByteAttribute<UiVertex>(2, offset: firstByte + 16);
    }

    private (ShaderProgram, int) Compile(params string[] switches)
    {
        var program = new ShaderProgram(_gl, "Interface", switches);
        return (program, program.Uniform("screenSize"));
    }

    private void MakeRoomFor(int quads)
    {
        _quadRoom = quads;
        var indices = Enumerable.Range(0, quads).SelectMany(quad => QuadIndices.Select(corner => quad * 4 + corner));
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
    }

    private void Draw(in UiBatch batch, Target target)
    {
        var (program, screenSize) = batch.IsGreyscale ? _greyscale : _coloured;
        program.Use();
        _gl.Uniform2(screenSize, (float)target.Width, target.Height);
        _card.BindTextureAsSent(0, batch.Texture);

        var size = Vector2.Max(batch.Clip.Max - batch.Clip.Min, Vector2.Zero);
        _gl.Scissor((int)batch.Clip.Min.X, target.Height - (int)batch.Clip.Max.Y, (uint)size.X, (uint)size.Y);

        var firstIndex = (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(int));
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(batch.QuadCount * IndicesPerQuad),
            DrawElementsType.UnsignedInt,
            firstIndex
        );
    }
}
