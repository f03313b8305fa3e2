/*
 * Wraps an OpenGL framebuffer whose sample count decides its form: with none, colour goes to a
 * texture that can be sampled or read back; with some, to a renderbuffer that has to be copied out
 * first. Owners keep one in a field and ask Fit for it before each use, so it is rebuilt only when
 * its size or sample count changes. Creating, copying and reading all change the current
 * framebuffer bindings, so callers bind what they need afterwards.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>An off-screen picture with a depth buffer: a texture, or a multisampled buffer to be resolved into one.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _depth;
    /// <summary>
    /// Stays 0 without samples, just as ColorTexture stays 0 with them.
    /// </summary>
    private readonly uint _multisampledColor;

    public FrameBuffer(GL gl, int width, int height, int samples = 0)
    {
        _gl = gl;
        (Width, Height, Samples) = (width, height, samples);

        Handle = _gl.GenFramebuffer();
        // Has to stay bound through the calls below, which attach to whichever framebuffer is
        // current.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _depth = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 0)
            _multisampledColor = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            ColorTexture = AttachTexture();
    }

    public uint Handle { get; }
    public uint ColorTexture { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Keeps the buffer in a field if it has the wanted shape, and replaces it if not.</summary>
    public static FrameBuffer Fit(ref FrameBuffer? buffer, GL gl, int width, int height, int samples = 0)
    {
        if (buffer != null && (buffer.Width, buffer.Height, buffer.Samples) == (width, height, samples))
            return buffer;

        // The old handles die here, so a buffer got from an earlier Fit on the same field must not
        // be used after a call with another shape.
        buffer?.Dispose();
        return buffer = new FrameBuffer(gl, width, height, samples);
    }

    /// <summary>Copies the picture to another buffer of the same size, averaging its samples.</summary>
    public void CopyTo(uint target)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        // Leaves the target bound for both reading and drawing, so later draws land in it and not
        // in the samples.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    /// <summary>The picture as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        // Four bytes a pixel keep each row a multiple of four, so OpenGL's default pack alignment
        // adds no padding.
        int rowLength = Width * 4;
        var bottomUp = new byte[rowLength * Height];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        // Works only without samples, as OpenGL refuses to read pixels from a multisampled
        // framebuffer.
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var topDown = new byte[bottomUp.Length];
        // OpenGL gives the bottom row first. At 2 by 3 pixels a row is 8 bytes, so row 0 moves to
        // byte 16 and row 2 to byte 0.
        for (int row = 0; row < Height; row++)
            bottomUp.AsSpan(row * rowLength, rowLength).CopyTo(topDown.AsSpan((Height - 1 - row) * rowLength));
        return topDown;
    }

    /// <summary>
    /// One of the two colour names is always 0, which OpenGL's delete calls ignore.
    /// </summary>
    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffer(_depth);
        _gl.DeleteRenderbuffer(_multisampledColor);
        _gl.DeleteTexture(ColorTexture);
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary single-sample storage, so depth takes this path in both
        // forms and matches the colour's sample count.
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)Samples,
            format,
            (uint)Width,
            (uint)Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private uint AttachTexture()
    {
        uint texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)Width,
            (uint)Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // Only level 0 exists, and the default shrinking filter wants mipmaps; without this the
        // texture would be incomplete when sampled.
        _gl.SetSampling(TextureMinFilter.Linear, TextureMagFilter.Linear, TextureWrapMode.ClampToEdge);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture,
            0
        );
        return texture;
    }
}
