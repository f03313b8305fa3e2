namespace Zorvex.Engine.Rendering;

/// <summary>A texture that a camera draws into every frame. Its picture lives on the graphics card only.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base("Render texture", Math.Max(width, 1), Math.Max(height, 1), () => [])
    {
        Repeats = false;
        HasMipmaps = false;
    }
}
