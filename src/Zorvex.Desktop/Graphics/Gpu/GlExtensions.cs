using Silk.NET.OpenGL;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>Short forms of the OpenGL calls that always come in the same groups.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>Sets how the bound texture is read.</summary>
        public void SetSampling(TextureMinFilter shrunk, TextureMagFilter enlarged, TextureWrapMode wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrunk);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarged);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        public void BindTextureAt(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Feeds an attribute with floats from the bound buffer of <typeparamref name="T"/>.</summary>
        public void FloatAttribute<T>(uint index, int count, int offset)
            where T : unmanaged
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
        }

        /// <summary>Feeds an attribute with four bytes from the bound buffer, read as 0..1.</summary>
        public void ByteAttribute<T>(uint index, int offset)
            where T : unmanaged
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(
                index,
                4,
                VertexAttribPointerType.UnsignedByte,
                true,
                (uint)sizeof(T),
                (void*)offset
            );
        }

        public void SetMatrix(int uniform, Matrix4x4 matrix) => gl.UniformMatrix4(uniform, 1, false, (float*)&matrix);
    }
}
