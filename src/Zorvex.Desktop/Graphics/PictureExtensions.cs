using Zorvex.Engine.Rendering;

namespace Zorvex.Desktop.Graphics;

/// <summary>What tools and tests do with a picture once it is taken.</summary>
public static class PictureExtensions
{
    extension(Texture picture)
    {
        /// <summary>Writes a PNG file, and the folder for it.</summary>
        public void Save(string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, picture.ToPng());
        }

        /// <summary>The premultiplied colour at a place given as 0..1 from the top left.</summary>
        public Color ColorAt(float x, float y)
        {
            var pixel = picture.Pixels.AsSpan(
                ((int)(y * picture.Height) * picture.Width + (int)(x * picture.Width)) * 4
            );
            return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue);
        }
    }
}
