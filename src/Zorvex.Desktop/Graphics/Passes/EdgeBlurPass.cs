/*
 * Draws a picture's colour texture into another target through the EdgeBlur shader, as one
 * four-cornered strip without any vertex buffer.
 */
using Silk.NET.OpenGL;
using Zorvex.Desktop.Graphics.Gpu;

namespace Zorvex.Desktop.Graphics.Passes;

/// <summary>Copies a picture while softening its jagged edges.</summary>
internal sealed class EdgeBlurPass
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _emptyLayout;

    public EdgeBlurPass(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "EdgeBlur", []);
        _emptyLayout = gl.GenVertexArray();
    }

    public void Draw(FrameBuffer picture, Target target)
    {
        target.Bind(_gl);
        _program.Use();
        _gl.BindTextureAt(0, picture.ColorTexture);
        // The core profile refuses to draw without a vertex array bound, even one that holds no
        // attributes.
        _gl.BindVertexArray(_emptyLayout);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
