using Silk.NET.OpenGL;
using Zorvex.Engine.Rendering;
using Texture = Zorvex.Engine.Rendering.Texture;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>A texture on the graphics card.</summary>
internal sealed class GpuTexture(GL gl, bool isSoftware) : IDisposable
{
    private const float Anisotropy = 8;

    private FrameBuffer? _frameBuffer;
    private uint _handle;
    private int? _version;

    public FrameBuffer AsTarget(RenderTexture texture) =>
        _frameBuffer ??= new FrameBuffer(gl, texture.Width, texture.Height);

    /// <summary>Binds the texture to a unit, uploading it first if the original has changed.</summary>
    /// <param name="sendsChanges">Whether what has changed in the texture since it was last sent goes across first.</param>
    public void Bind(int unit, Texture texture, bool sendsChanges = true)
    {
        if (texture is RenderTexture)
        {
            gl.BindTextureAt(unit, _frameBuffer?.ColorTexture ?? 0);
            return;
        }

        if (_version is null)
            _handle = gl.GenTexture();
        gl.BindTextureAt(unit, _handle);
        if (_version == texture.Version || (!sendsChanges && _version is not null))
            return;

        if (_version is { } sent && texture.RowsChangedSince(sent) is var (top, rows) && rows < texture.Height)
            UploadRows(texture, top, rows);
        else
            Upload(texture);
    }

    public void Dispose()
    {
        _frameBuffer?.Dispose();
        gl.DeleteTexture(_handle);
    }

    /// <summary>Sends only the rows that changed: a texture that is filled bit by bit, such as the interface's
    /// atlas, would otherwise go across whole for every word that it learns.</summary>
    private void UploadRows(Texture texture, int top, int rows)
    {
        _version = texture.Version;
        int rowBytes = texture.Width * 4;
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            0,
            top,
            (uint)texture.Width,
            (uint)rows,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels.AsSpan(top * rowBytes, rows * rowBytes)
        );
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void Upload(Texture texture)
    {
        _version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels
        );

        // Mixing two mipmaps, let alone anisotropy, multiplies the cost of a texture on a software renderer.
        var mipmapped = isSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.SetSampling(texture.HasMipmaps ? mipmapped : TextureMinFilter.Linear, TextureMagFilter.Linear, wrap);
        if (texture.IsStrip)
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureWrapT,
                (int)TextureWrapMode.ClampToEdge
            );
        if (!texture.HasMipmaps)
            return;

        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (!isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }
}
