/*
 * Owns a square depth texture and the frame buffer that draws into it. For each map, call
 * BeginDrawing, draw the casters, call EndDrawing, then Bind before drawing what reads it. Neither
 * EndDrawing nor the constructor restores the earlier frame buffer, so the caller must bind its
 * own target and viewport afterwards.
 */
using Silk.NET.OpenGL;
using Zorvex.Desktop.Graphics.Gpu;

namespace Zorvex.Desktop.Graphics.Passes;

/// <summary>How far the sun's light gets, over a square of the world.</summary>
internal sealed unsafe class ShadowMap
{
    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _frameBuffer;

    public ShadowMap(GL gl, int texels)
    {
        (_gl, Texels) = (gl, texels);
        _texture = gl.GenTexture();
        gl.BindTextureAt(SurfaceShader.ShadowUnit, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)texels,
            (uint)texels,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.SetSampling(TextureMinFilter.Linear, TextureMagFilter.Linear, TextureWrapMode.ClampToEdge);
        // A lookup now returns the outcome of comparing a given depth with the stored one, not the
        // depth itself.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture
        );

        _frameBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frameBuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            _texture,
            0
        );
        // There is no colour attachment, so colour output and reading are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Texels { get; }

    public void BeginDrawing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frameBuffer);
        _gl.Viewport(0, 0, (uint)Texels, (uint)Texels);
        // Clearing obeys the depth mask, which MeshPass.Draw turns back on when it ends.
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        // Pushes the stored depths slightly away, more on steep slopes, so that lit surfaces do
        // not shadow themselves.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(factor: 1.2f, units: 1);
    }

    public void EndDrawing() => _gl.Disable(EnableCap.PolygonOffsetFill);

    /// <summary>Lets the pictures drawn next read this map.</summary>
    public void Bind() => _gl.BindTextureAt(SurfaceShader.ShadowUnit, _texture);
}
